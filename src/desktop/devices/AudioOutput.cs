using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace Tallowgate.Desktop;

/// <summary>
/// Plays the engine's mixer through the system's default sound device, and follows it there when the default changes.
/// Without a device the game plays on in silence, and looks for one again now and then, so that sound which went comes back.
/// </summary>
internal sealed unsafe class AudioOutput
{
    private const int ChunkSamples = 1024;

    /// <summary>A sound server that has stopped says nothing when it starts again, so a silent game asks every so often.</summary>
    private const ulong SecondsBetweenTries = 3;

    private SDL_AudioStream* stream;
    private bool holdsAudio;
    private bool isWanted;

    /// <summary>The device went away, or none opened: only a fresh start of the sound system finds a server that came back.</summary>
    private bool isLost;

    private bool hasSaidSilent;
    private ulong nextTry;

    static AudioOutput() => HushAlsa();

    /// <summary>Starts playing, on the first picture and whenever the window comes back.</summary>
    public void Open()
    {
        isWanted = true;
        if (stream is null)
            Connect(afresh: isLost);
    }

    /// <summary>Lets go of the device. Merely pausing it would leave a thread feeding it silence.</summary>
    public void Close()
    {
        isWanted = false;
        Drop();
    }

    /// <summary>Called once a frame: a silent game tries again, now and then.</summary>
    public void KeepPlaying()
    {
        if (isWanted && stream is null && SDL_GetTicksNS() >= nextTry)
            Connect(afresh: true);
    }

    /// <summary>Hears of sound devices that come and go.</summary>
    public void Notice(in SDL_AudioDeviceEvent change)
    {
        if (!isWanted || change.recording)
            return;

        // A new default is followed by the device itself. A device that went may have been the one playing, or the sound
        // server may have gone with all of its devices, which the system would not say; starting afresh finds out.
        if (change.type == SDL_EVENT_AUDIO_DEVICE_REMOVED && stream is not null)
        {
            Drop();
            Connect(afresh: true);
        }
        else if (change.type == SDL_EVENT_AUDIO_DEVICE_ADDED && stream is null)
        {
            Connect(afresh: false);
        }
    }

    private void Connect(bool afresh)
    {
        if (afresh && holdsAudio)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            holdsAudio = false;
        }

        if (!holdsAudio)
            holdsAudio = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (holdsAudio)
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is not null && !SDL_ResumeAudioStreamDevice(stream))
            Drop();

        // What a fresh start says about the devices it found is already known.
        if (afresh)
            SDL_FlushEvents((uint)SDL_EVENT_AUDIO_DEVICE_ADDED, (uint)SDL_EVENT_AUDIO_DEVICE_FORMAT_CHANGED);

        isLost = stream is null;
        Mixer.HasListener = !isLost;
        if (!isLost)
            return;

        nextTry = SDL_GetTicksNS() + SecondsBetweenTries * 1_000_000_000;
        if (!hasSaidSilent)
            EngineLog.Info("Playing without sound: no sound device could be opened");
        hasSaidSilent = true;
    }

    private void Drop()
    {
        Mixer.HasListener = false;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = neededBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            Mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    /// <summary>
    /// On a machine with no card, the Linux sound library fills the terminal with complaints unless someone takes them.
    /// </summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
