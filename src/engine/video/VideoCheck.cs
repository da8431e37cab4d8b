using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tallowgate.Engine;

/// <summary>
/// Decodes a video once through before it is first played, and tells whether the decoder found it sound: a damaged one
/// would play as smeared blocks. The verdict is kept for the file as it is, until it is written anew.
/// </summary>
internal static class VideoCheck
{
    private const int MostKept = 64;

    private static readonly ConcurrentDictionary<(string Path, long Length, DateTime Written), bool> Verdicts = new();

    public static bool IsSound(string program, string file, CancellationToken stopping)
    {
        var found = new FileInfo(file);
        var key = (found.FullName, found.Exists ? found.Length : -1, found.LastWriteTimeUtc);
        if (Verdicts.TryGetValue(key, out var isSound))
            return isSound;

        isSound = Decode(program, found.FullName, stopping);
        if (stopping.IsCancellationRequested)
            return false;

        if (Verdicts.Count >= MostKept)
            Verdicts.Clear();
        return Verdicts[key] = isSound;
    }

    // As for playing: the format and the whitelist come before the input, and only errors are written, which stop it.
    private static string[] Arguments(string file) =>
    [
        "-nostdin", "-v", "error", "-xerror", "-threads", "1", "-err_detect", "explode",
        "-protocol_whitelist", "file", "-f", "mp4", "-i", "file:" + file, "-an", "-f", "null", "-",
    ];

    private static bool Decode(string program, string file, CancellationToken stopping)
    {
        using var process = Process.Start(new ProcessStartInfo(program, Arguments(file))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        })!;
        string? firstError;
        using (stopping.Register(process.Kill))
        {
            var written = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            firstError = process.StandardError.ReadLine();
            process.StandardError.BaseStream.CopyTo(Stream.Null);
            process.WaitForExit();
            written.Wait();
        }

        if (process.ExitCode == 0 && firstError is null)
            return true;

        var reason = firstError ?? $"ffmpeg ended with {process.ExitCode}";
        if (!stopping.IsCancellationRequested)
            EngineLog.Warning($"The video {file} does not decode cleanly, so it is not shown: {reason}");
        return false;
    }
}
