namespace Tallowgate.Engine;

/// <summary>One sounding clip. A loop fades in and anything that is stopped fades out, so neither clicks.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, float pitch, bool loop)
{
    private const float FadePerSample = 1f / (0.03f * Mixer.SampleRate);

    private double position;
    private float fade = loop ? 0f : 1f;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsLoop => loop;

    public long StartFrame { get; } = Clock.FrameCount;

    public bool IsStopping { get; private set; }

    public void Stop() => IsStopping = true;

    /// <summary>Adds its next samples to <paramref name="output"/>, and answers whether it has more.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!clip.IsReady)
            return !IsStopping;

        var samples = clip.Samples;
        var fadeStep = IsStopping ? -FadePerSample : FadePerSample;
        foreach (ref var mixed in output)
        {
            if (loop && position >= samples.Length)
                position -= samples.Length;
            fade = MathF.Min(fade + fadeStep, 1f);
            if (position >= samples.Length || fade < 0f)
            {
                IsStopping = true;
                return false;
            }

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0f;
            mixed += float.Lerp(samples[index], next, (float)(position - index)) * volume * fade;
            position += pitch;
        }

        return true;
    }
}
