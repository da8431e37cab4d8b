using System.Diagnostics;

namespace Tallowgate.Tests;

/// <summary>
/// A sound server of one test's own, with a speaker that plays into nothing and can be listened to. It can be stopped and
/// started again at the same address, as a player's can.
/// </summary>
public sealed class SoundServer : IDisposable
{
    private const int SampleRate = 44100;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowgate-sound-");
    private ChildProcess? server;

    public SoundServer()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The sound server is a Linux one.");
        Start();
    }

    /// <summary>Where a program finds this server: the variables to put in its environment.</summary>
    public IReadOnlyDictionary<string, string?> Environment => new Dictionary<string, string?>
    {
        ["XDG_RUNTIME_DIR"] = folder.FullName, ["PULSE_SERVER"] = Address, ["SDL_AUDIO_DRIVER"] = null,
    };

    private string Address => "unix:" + Path.Combine(folder.FullName, "pulse", "native");

    public void Start()
    {
        Directory.CreateDirectory(Path.Combine(folder.FullName, "pulse"));
        server = Tool("pulseaudio",
            "--daemonize=no", "--use-pid-file=no", "--exit-idle-time=-1", "--disallow-exit", "--disable-shm",
            "-n", "--load=module-native-protocol-unix auth-anonymous=1 socket=" + Address[5..],
            "--load=module-null-sink sink_name=speakers");
        server.WaitUntil(() => Control("info") is not null, "the sound server");
    }

    public void Stop()
    {
        server?.Signal("TERM");
        server?.WaitForExit();
        server?.Dispose();
        server = null;
    }

    /// <summary>Adds another speaker and makes it the one that programs play through unless they choose.</summary>
    public void ChangeDefault(string speaker)
    {
        Assert.NotNull(Control("load-module", "module-null-sink", $"sink_name={speaker}"));
        Assert.NotNull(Control("set-default-sink", speaker));
    }

    /// <summary>Listens to a speaker for a second, and answers the loudest sample heard, from 0 to 1.</summary>
    public float Loudest(string speaker = "speakers")
    {
        using var listener = Process.Start(new ProcessStartInfo(
            "parec", ["--raw", "--format=s16le", "--channels=1", $"--rate={SampleRate}", $"--device={speaker}.monitor"])
        {
            RedirectStandardOutput = true, Environment = { ["PULSE_SERVER"] = Address },
        })!;
        var heard = new byte[SampleRate * sizeof(short)];
        listener.StandardOutput.BaseStream.ReadExactly(heard);
        listener.Kill();
        listener.WaitForExit();
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(heard);
        var loudest = 0;
        foreach (var sample in samples)
            loudest = Math.Max(loudest, Math.Abs((int)sample));
        return loudest / 32768f;
    }

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }

    /// <summary>Answers what the control tool printed, or null if it failed.</summary>
    private string? Control(params string[] arguments)
    {
        using var control = Tool("pactl", arguments);
        return control.WaitForExit() == 0 ? control.Output : null;
    }

    private ChildProcess Tool(string program, params string[] arguments) => new(new ProcessStartInfo(program, arguments)
    {
        Environment =
        {
            ["HOME"] = folder.FullName, ["XDG_RUNTIME_DIR"] = folder.FullName, ["PULSE_SERVER"] = Address,
            ["PULSE_RUNTIME_PATH"] = Path.Combine(folder.FullName, "pulse"),
            ["PULSE_STATE_PATH"] = Path.Combine(folder.FullName, "state"),
            ["DISPLAY"] = null, ["DBUS_SESSION_BUS_ADDRESS"] = null,
        },
    });
}
