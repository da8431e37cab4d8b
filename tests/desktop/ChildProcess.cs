using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tallowgate.Tests;

/// <summary>A program that a test has started, and all that it has printed. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output => string.Join('\n', output);

    public string[] ErrorLines => [.. errors];

    /// <summary>The most memory that the program has held so far, as the system counts it on Linux.</summary>
    public long PeakBytes =>
        File.ReadLines($"/proc/{process.Id}/status").Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024).Single();

    /// <summary>Starts one of our programs from beside the tests, on a screen or with none, and with no sound card.</summary>
    public static ChildProcess Ours(string program, VirtualScreen? screen, params string[] arguments) =>
        Ours(program, screen, new Dictionary<string, string?>(), arguments);

    /// <summary>The same, with more variables in its environment.</summary>
    public static ChildProcess Ours(
        string program, VirtualScreen? screen, IReadOnlyDictionary<string, string?> environment, params string[] arguments) =>
        Under([], program, screen, environment, arguments);

    /// <summary>The same, started by another program, such as a tracer, that takes the command to run after its own.</summary>
    public static ChildProcess Under(
        string[] runner, string program, VirtualScreen? screen, IReadOnlyDictionary<string, string?> environment,
        params string[] arguments)
    {
        string[] command = ["dotnet", Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments];

        // A test run in the background ignores SIGINT, and so would its children.
        if (OperatingSystem.IsLinux())
            command = ["env", "--default-signal", .. command];
        command = [.. runner, .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            Environment =
            {
                ["DISPLAY"] = screen?.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "none", ["LANG"] = "en_US.UTF-8", ["LC_ALL"] = null,
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return new ChildProcess(start);
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"Gave up waiting for {what}. The program said: {string.Join('\n', errors)}");
        }
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Answers the exit status.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");

        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
