using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tallowgate.Engine;

/// <summary>
/// Decodes a downloaded video once through, on a worker, and tells whether it may be played: a damaged one would play as
/// smeared blocks, and one with pictures larger than a picture may have would need a decoder of hundreds of megabytes. The
/// decoder reads the size from the stream itself, so it is refused before any picture is made, whatever the file claims.
/// The verdict is kept for the file as it is, until it is written anew.
/// </summary>
public static class VideoCheck
{
    private const int MostKept = 64;

    private static readonly ConcurrentDictionary<(string Path, long Length, DateTime Written), bool> Verdicts = new();

    /// <summary>Null when there is no decoder to ask, or the game stopped before it answered.</summary>
    public static Task<bool?> IsSoundAsync(string file)
    {
        if (VideoDecoder.Program.Value is not { } program)
            return Task.FromResult<bool?>(null);

        var found = new FileInfo(file);
        var key = (found.FullName, found.Exists ? found.Length : -1, found.LastWriteTimeUtc);
        if (Verdicts.TryGetValue(key, out var known))
            return Task.FromResult<bool?>(known);

        // It is never disposed: the game may be calling it from the list of those to tell of a stop, taken before the check
        // let go of it. With no timer, it holds nothing but its memory.
        var stopping = new CancellationTokenSource();
        Action stop = stopping.Cancel;
        GameLoop.Stopping += stop;
        return Task.Run(() =>
        {
            try
            {
                var isSound = Decode(program, found.FullName, stopping.Token);
                if (isSound is { } verdict)
                {
                    if (Verdicts.Count >= MostKept)
                        Verdicts.Clear();
                    Verdicts[key] = verdict;
                }

                return isSound;
            }
            finally
            {
                GameLoop.Stopping -= stop;
            }
        });
    }

    // Only errors are written, and the first one ends it.
    private static string[] Arguments(string file) =>
    [
        "-v", "error", "-xerror", "-err_detect", "explode", .. VideoInput.Arguments(file), "-an", "-f", "null", "-",
    ];

    private static bool? Decode(string program, string file, CancellationToken stopping)
    {
        string? firstError;
        int exitCode;
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, Arguments(file))
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            })!;
            using (stopping.Register(process.Kill))
            {
                var written = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                firstError = process.StandardError.ReadLine();
                process.StandardError.BaseStream.CopyTo(Stream.Null);
                process.WaitForExit();
                written.Wait();
            }

            exitCode = process.ExitCode;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or IOException)
        {
            EngineLog.Error($"The video {file} cannot be checked: {exception.Message}");
            return null;
        }

        if (stopping.IsCancellationRequested)
            return null;
        if (exitCode == 0 && firstError is null)
            return true;

        EngineLog.Warning($"The video {file} does not decode cleanly, so it is not shown: {firstError ?? $"ffmpeg ended with {exitCode}"}");
        return false;
    }
}
