using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tallowgate.Tests;

/// <summary>
/// A power cut cannot be staged, so the real program runs under a trace of its system calls, which shows in what order it
/// asks the system to write a file, to keep it on the device, and to give it a name.
/// </summary>
public partial class PowerCutTests
{
    private static readonly string[] Tracer =
    [
        "strace", "--follow-forks", "--seccomp-bpf", "--quiet=all", "--decode-fds=path", "--string-limit=0", "--signal=none",
        "--trace=execve,write,pwrite64,writev,pwritev,pwritev2,fsync,fdatasync,rename,renameat,renameat2",
    ];

    [Fact]
    public void Each_file_that_the_game_replaces_is_on_the_device_before_it_takes_the_old_ones_name()
    {
        // At the start the damaged store is moved aside, so nothing of it is written, and the store and its spare copy are
        // written anew.
        using var folder = new PlayerFolder().Write("settings.json", "{\"int\": {\"_game_gold\": 9");
        string[] replaced = ["settings.json", "settings.backup.json"];
        var trace = folder.PathOf("trace.txt");
        using var screen = new VirtualScreen();
        using (var tracer = ChildProcess.Under([.. Tracer, $"--output={trace}"], "tallowgate", screen,
                   new Dictionary<string, string?>(), "--data-dir", folder.Path, "--size", "540x960"))
        {
            try
            {
                tracer.WaitUntil(() => File.Exists(trace) && replaced.All(Replacements(trace, folder.Path).ContainsKey),
                    "the store to be written");
            }
            finally
            {
                // A tracer that is killed lets its program run on, so the program goes first.
                KillTraced(trace);
                tracer.WaitForExit();
            }
        }

        var replacements = Replacements(trace, folder.Path);
        Assert.Superset(replaced.ToHashSet(), replacements.Keys.ToHashSet());
        Assert.All(replacements, file => Assert.True(file.Value, $"{file.Key} took its name before it was on the device."));
    }

    /// <summary>
    /// Each file in the folder that a temporary file beside it replaced, and whether all that was written to the temporary
    /// file was kept on the device first.
    /// </summary>
    private static Dictionary<string, bool> Replacements(string trace, string folder)
    {
        var isKept = new Dictionary<string, bool>();
        var replacements = new Dictionary<string, bool>();
        foreach (var line in Lines(trace))
        {
            if (Call().Match(line) is not { Success: true } call || !call.Groups["file"].Value.StartsWith(folder + "/"))
                continue;

            var (name, file, target) = (call.Groups["name"].Value, call.Groups["file"].Value, call.Groups["target"].Value);
            if (!name.StartsWith("rename"))
                isKept[file] = name.EndsWith("sync");
            else if (file == target + ".tmp")
                replacements[Path.GetRelativePath(folder, target)] = isKept.GetValueOrDefault(file);
        }

        return replacements;
    }

    /// <summary>The first line is the start of the program, so it carries the program's process id.</summary>
    private static void KillTraced(string trace)
    {
        if (!File.Exists(trace) || Lines(trace).FirstOrDefault() is not { } first)
            return;

        try
        {
            using var program = Process.GetProcessById(int.Parse(first.Split(' ')[0]));
            program.Kill();
        }
        catch (ArgumentException)
        {
            // It has ended already.
        }
    }

    /// <summary>Reads what the tracer has written so far.</summary>
    private static IEnumerable<string> Lines(string trace)
    {
        using var reader = new StreamReader(new FileStream(trace, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        while (reader.ReadLine() is { } line)
            yield return line;
    }

    /// <summary>A call on a file descriptor shows its path in angle brackets, and a rename its two paths in quotes.</summary>
    [GeneratedRegex(@"^\d+\s+(?<name>\w+)\((?:\w+<[^>]*>, )?" +
        @"(?:\d+<(?<file>[^>]+)>|""(?<file>[^""]+)"", (?:\w+<[^>]*>, )?""(?<target>[^""]+)"")")]
    private static partial Regex Call();
}
