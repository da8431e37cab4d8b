using static Pellmoor.FileDownloaderStatusCode;

namespace Pellmoor;

/// <summary>
/// Downloads one file on the thread pool, and ends with either <see cref="Succeded"/> or <see cref="Failed"/>, then
/// <see cref="Executed"/>. The bytes stream into a file beside the destination, which takes its place only when whole.
/// </summary>
public sealed class FileDownloadRequest
{
    /// <summary>Ends the name of a file that is still arriving, or was when the program ended.</summary>
    public const string UnfinishedExtension = ".unfinished";

    private static int lastNumber;

    private readonly CoreWebClient request;
    private readonly CancellationTokenSource cancellation = new();

    /// <param name="timeout">The longest silence in milliseconds; a minute unless given.</param>
    public FileDownloadRequest(string fileUrl, string destinationPath, int timeout = 0) =>
        (FileUrl, DestinationPath, request) = (fileUrl, destinationPath, new CoreWebClient { Timeout = timeout });

    public FileDownloadRequest(string fileUrl, string destinationPath, TargetDirectory targetDirectory, int timeout = 0)
        : this(fileUrl, FileUtility.GetGlobalPathToFile(destinationPath, targetDirectory), timeout) { }

    /// <summary>Saves under the address's own file name.</summary>
    public FileDownloadRequest(string fileUrl, TargetDirectory targetDirectory, int timeout = 0)
        : this(fileUrl, FileUtility.ToSafeFileName(fileUrl[(fileUrl.LastIndexOf('/') + 1)..]), targetDirectory, timeout) { }

    public event Action<float>? DownloadProgressChangedTo;

    public event Action? DownloadProgressChanged;

    public event Action? Succeded;

    public event Action? Failed;

    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    public string FileUrl { get; }

    public string DestinationPath { get; }

    public bool OverwriteIfExists { get; set; }

    /// <summary>Without it the events are raised on the pool's thread.</summary>
    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    public float DownloadProgress { get; private set; }

    public bool Completed { get; private set; }

    public string? Error { get; private set; }

    /// <summary>One of <see cref="FileDownloaderStatusCode"/>.</summary>
    public int StatusCode { get; private set; }

    public string? ContentType => request.ContentType;

    /// <summary>The most bytes that a file of the given content type may have. A longer one fails and leaves nothing.</summary>
    public Func<string?, long>? SizeLimit
    {
        get => request.SizeLimit;
        set => request.SizeLimit = value;
    }

    /// <inheritdoc cref="CoreWebClient.Reserve"/>
    public Func<string?, long, Task<bool>>? Reserve
    {
        get => request.Reserve;
        set => request.Reserve = value;
    }

    public void StartDownload()
    {
        if (!OverwriteIfExists && File.Exists(DestinationPath))
        {
            Complete(FileAlreadyExist, $"Destination target file ({DestinationPath}) exists. " +
                "Set OverwriteIfExists to true, if you want to enable file overwrites.");
            return;
        }

        try
        {
            // Made here, on the caller's thread, so that the folder is not taken for an empty one while the server thinks.
            var path = Path.GetFullPath($"{DestinationPath}.{Interlocked.Increment(ref lastNumber)}{UnfinishedExtension}");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var unfinished = File.Create(path, bufferSize: 0);
            _ = Task.Run(() => Download(unfinished));
        }
        catch (Exception exception)
        {
            FailRequest(exception);
        }
    }

    public void CancelDownload() => cancellation.Cancel();

    private static bool IsDiskFull(IOException exception) =>
        OperatingSystem.IsWindows() ? (exception.HResult & 0xffff) is 112 or 39 : exception.HResult == 28;

    private async Task Download(FileStream unfinished)
    {
        try
        {
            try
            {
                using (unfinished)
                    await request.DownloadAsync(FileUrl, unfinished, ReportProgress, cancellation.Token);
                File.Move(unfinished.Name, DestinationPath, overwrite: true);
            }
            catch
            {
                File.Delete(unfinished.Name);
                throw;
            }

            Complete(Success, error: null);
        }
        catch (Exception exception)
        {
            FailRequest(exception);
        }
    }

    private void ReportProgress(int percentage)
    {
        var progress = DownloadProgress = percentage / 100f;
        Raise(DownloadProgressChanged);
        if (DownloadProgressChangedTo is { } listeners)
            Raise(() => listeners(progress));
    }

    private void FailRequest(Exception exception)
    {
        var (status, error) = exception switch
        {
            OperationCanceledException => (WebRequestCanceled, "Request has been cancelled."),
            TimeoutException => (FileDownloaderStatusCode.Timeout, "Request timed out."),
            HttpRequestException => (AnalyzeHttpStatusCode(request.StatusCode), exception.Message),
            NoRoomException => (NoSpaceOnDisk, exception.Message),
            IOException io when IsDiskFull(io) => (NoSpaceOnDisk, "There is no space on the disk to download the file"),
            IOException => (FileSaveFailed, $"Unhandled IO exception during file download.\n{exception}"),
            _ => (FileSaveFailed, $"Unhandled exception during file download.\n{exception}"),
        };
        Complete(status == Success ? UnknownError : status, error);
    }

    private void Complete(int status, string? error)
    {
        (StatusCode, Error, Completed) = (status, error, true);
        Raise(status == Success ? Succeded : Failed);
        Raise(Executed);
    }

    private void Raise(Action? listeners)
    {
        if (DispatchEventsInMainThread)
            ThreadUtility.ExecuteOnMainThread(listeners);
        else
            Guard.Run(listeners);
    }
}
