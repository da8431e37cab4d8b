using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tallowgate.Desktop;

/// <summary>Plays the engine's mixer through the default sound card. Without a card the game is silent.</summary>
internal sealed unsafe class AudioOutput
{
    private const int ChunkSamples = 1024;

    private SDL_AudioStream* stream;

    public void Open()
    {
        if (stream is not null)
            return;

        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        Mixer.HasListener = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!Mixer.HasListener)
            EngineLog.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>Lets go of the card. Merely pausing it would leave a thread feeding it silence.</summary>
    public void Close()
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
