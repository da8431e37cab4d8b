namespace Tallowgate.Engine;

/// <summary>
/// Sums the sounding voices into one mono signal that never clips. The audio device pulls it from its own thread.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 24;

    /// <summary>A burst asks for a sound for every piece; a few of them say it as well as sixty.</summary>
    private const int MaxStartsPerFrame = 3;

    private const float Ceiling = 0.89f;
    private const float RecoveryPerSample = 1f / (0.15f * SampleRate);

    private static readonly List<Voice> Voices = [];
    private static float gain = 1f;

    /// <summary>Set by the host once a device pulls. Until then sounds are dropped, and cost nothing.</summary>
    public static bool HasListener { get; set; }

    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Voices)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(output))
                    Voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            gain = MathF.Min(gain + (1f - gain) * RecoveryPerSample, Ceiling / MathF.Max(MathF.Abs(sample), 1e-6f));
            sample *= gain;
        }
    }

    internal static void Add(Voice voice)
    {
        if (!HasListener)
            return;
        if (!voice.Clip.IsReady)
            Task.Run(() => Guard.Run(voice.Clip, static clip => _ = clip.Samples));

        lock (Voices)
        {
            if (!voice.IsLoop && IsCrowdedOut(voice))
                return;
            if (Voices.Count >= MaxVoices)
                Voices.Find(static other => other is { IsLoop: false, IsStopping: false })?.Stop();
            Voices.Add(voice);
        }
    }

    internal static void StopAll(AudioSource source)
    {
        lock (Voices)
        {
            foreach (var voice in Voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }

    private static bool IsCrowdedOut(Voice voice)
    {
        var together = 0;
        foreach (var other in Voices)
        {
            if (other.StartFrame == voice.StartFrame && other.Source == voice.Source)
                together += other.Clip == voice.Clip ? MaxStartsPerFrame : 1;
        }

        return together >= MaxStartsPerFrame;
    }
}
