namespace Tallowgate.Engine;

/// <summary>Plays one clip of its own, looping or not, and any number of one-shots. A disabled source is silent.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    /// <summary>Raised for every sound that starts, whether or not there is a device to hear it on.</summary>
    public static event Action<AudioClip>? Played;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Each one-shot is detuned by up to this share, so that repeats do not sound alike.</summary>
    public float PitchSpread { get; set; }

    public bool IsPlaying => voice is { IsStopping: false };

    /// <summary>Starts <see cref="Clip"/> from its beginning; what it was playing fades away.</summary>
    public void Play()
    {
        Stop();
        voice = Start(Clip, volume: 1f, pitch: 1f, Loop);
    }

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1f) =>
        Start(clip, volume, PitchSpread > 0 ? 1f + Dice.Range(-PitchSpread, PitchSpread) : 1f, loop: false);

    /// <summary>Stops <see cref="Clip"/>. One-shots ring out.</summary>
    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected internal override void OnDisable()
    {
        voice = null;
        Mixer.StopAll(this);
    }

    private Voice? Start(AudioClip? clip, float volume, float pitch, bool loop)
    {
        if (clip is null || !IsRunning)
            return null;

        Played?.Invoke(clip);
        var started = new Voice(this, clip, volume, pitch, loop);
        Mixer.Add(started);
        return started;
    }
}
