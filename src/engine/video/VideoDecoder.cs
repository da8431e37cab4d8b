/*
 * Runs ffmpeg on a worker thread and hands its raw pictures to the frame code without making it
 * wait. Run starts the process, and ReadPictures fills buffers from free and queues them in
 * decoded. TryShowNext shows one and returns its buffer to free, so the same few go round for the
 * whole run. Stop cancels the token, which kills the process and wakes the worker.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Tallowgate.Engine;

/// <summary>
/// One run of the system's ffmpeg, read a few pictures ahead on a thread of its own. The process ends when it is stopped
/// or the game is; if the game is killed, it ends on its broken pipe.
/// </summary>
internal sealed class VideoDecoder
{
    public const int PicturesPerSecond = 24;

    /// <summary>
    /// Also the number of buffers; at 640 by 360 each takes 921,600 bytes. With none free the
    /// reader waits, and so does ffmpeg once the pipe is full.
    /// </summary>
    private const int PicturesAhead = 3;

    private readonly BlockingCollection<byte[]> free = [];
    private readonly ConcurrentQueue<byte[]> decoded = new();
    private readonly CancellationTokenSource stopping = new();
    private volatile bool hasEnded;

    public VideoDecoder(string file, int width, int height)
    {
        GameLoop.Stopping += Stop;
        new Thread(() => Run(file, width, height)) { Name = "Video decoder", IsBackground = true }.Start();
    }

    /// <summary>Where ffmpeg is, looked for once.</summary>
    public static Lazy<string?> Program { get; set; } = new(() => FindProgram(Environment.GetEnvironmentVariable("PATH")));

    /// <summary>
    /// The order matters: hasEnded is set after the last picture is queued, so testing the queue
    /// first could miss that picture.
    /// </summary>
    public bool IsExhausted => hasEnded && decoded.IsEmpty;

    public bool HasShownAny { get; private set; }

    public static string? FindProgram(string? searchPath)
    {
        var program = (searchPath ?? "").Split(Path.PathSeparator)
            .Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))
            .FirstOrDefault(File.Exists);
        if (program is null)
            EngineLog.Warning("ffmpeg is not installed, so no video will be shown.");
        return program;
    }

    public bool TryShowNext(Sprite target)
    {
        if (!decoded.TryDequeue(out var picture))
            return false;

        target.Update(picture);
        // Only after the update, as the worker may overwrite the buffer once it is back.
        free.Add(picture);
        return HasShownAny = true;
    }

    public void Stop()
    {
        GameLoop.Stopping -= Stop;
        stopping.Cancel();
    }

    /// <summary>
    /// Padding makes each picture exactly width by height, which ReadPictures counts on: 1920 by
    /// 1080 into 640 by 480 becomes 640 by 360, with 60 rows above and below.
    /// </summary>
    private static string[] Arguments(string file, int width, int height) =>
    [
        "-loglevel", "quiet", "-filter_threads", "1", .. VideoInput.Arguments(file), "-an", "-threads", "1",
        "-vf", $"fps={PicturesPerSecond},scale={width}:{height}:force_original_aspect_ratio=decrease," +
            $"format=rgba,pad={width}:{height}:-1:-1",
        "-f", "rawvideo", "pipe:1",
    ];

    private void Run(string file, int width, int height)
    {
        try
        {
            if (Program.Value is not { } program)
                return;

            using var process = Process.Start(new ProcessStartInfo(program, Arguments(file, width, height))
            {
                RedirectStandardOutput = true,
                CreateNoWindow = true,
            })!;
            // If Stop came first, registering kills the process at once.
            using (stopping.Token.Register(process.Kill))
            using (var pictures = process.StandardOutput.BaseStream)
                ReadPictures(pictures, width * height * 4);
            process.Kill();
            process.WaitForExit();
        }
        catch (Exception exception) when (exception is Win32Exception or IOException or ArgumentException)
        {
            EngineLog.Error($"The video {file} cannot be decoded: {exception.Message}");
        }
        finally
        {
            // Set on failure and without a program too, so that the player can tell that no
            // picture will come.
            hasEnded = true;
        }
    }

    private void ReadPictures(Stream pictures, int bytesEach)
    {
        for (var i = 0; i < PicturesAhead; i++)
            free.Add(new byte[bytesEach]);

        try
        {
            // A short read means the stream has ended, and the partial picture is dropped.
            while (free.Take(stopping.Token) is var picture
                && pictures.ReadAtLeast(picture, bytesEach, throwOnEndOfStream: false) == bytesEach)
                decoded.Enqueue(picture);
        }
        catch (OperationCanceledException)
        {
            // Stopped while waiting for room.
        }
    }
}
