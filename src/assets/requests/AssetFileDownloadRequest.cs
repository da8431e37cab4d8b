namespace Pellmoor.Assets;

/// <summary>Downloads a file into the cache, writes its sidecar and gives it the extension of its content type.</summary>
/// <param name="sizeLimit">The most bytes that a file of a content type may have; any number without it.</param>
/// <param name="room">Where the file must find room before it is written; anywhere without it.</param>
public sealed class AssetFileDownloadRequest(
    string url, string relativeSavePath, uint version, int timeout, Func<string?, long>? sizeLimit = null,
    TemporaryRoom? room = null)
    : IAssetFileDownloadRequest
{
    private readonly FileDownloadRequest download = new(url, relativeSavePath, Cache.CacheTargetDirectory, timeout)
    {
        DispatchEventsInMainThread = true,
        OverwriteIfExists = true,
        SizeLimit = sizeLimit,
    };

    private bool downloadStarted;

    /// <summary>Raised before either of the caller's callbacks.</summary>
    internal event Action? Ended;

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public int StatusCode { get; set; }

    public string? Error { get => field ?? download.Error; private set; }

    public string DestinationPath => Cache.GetGlobalPath(RelativeSavePath);

    public string FileUrl => download.FileUrl;

    internal string RelativeSavePath { get; private set; } = relativeSavePath;

    public void StartDownload(
        Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null)
    {
        if (IsDone || downloadStarted)
        {
            Log.Error(IsDone
                ? "The download process has already been finalized."
                : "The download process has already been started");
            return;
        }

        downloadStarted = true;
        download.DownloadProgressChangedTo += progressChangedTo;
        if (room is not null)
            download.Reserve = (_, bytes) => OnMainThread(() => room.Hold(this, RelativeSavePath, bytes));
        download.Executed += () =>
        {
            // The room was held on the main thread before this was handed to it, so it is released after.
            var status = download.StatusCode == FileDownloaderStatusCode.Success ? Keep() : Discard();
            room?.Release(this);
            Finalize(status);
            (IsSuccessful ? succeeded : failed)?.Invoke(this);
        };
        download.StartDownload();
    }

    public void CancelDownload() => download.CancelDownload();

    /// <summary>A request that has its answer without downloading.</summary>
    internal static AssetFileDownloadRequest Settled(string url, string relativePath, int statusCode)
    {
        var request = new AssetFileDownloadRequest(url, relativePath, version: 0, timeout: 0);
        request.Finalize(statusCode);
        return request;
    }

    private static Task<bool> OnMainThread(Func<bool> work)
    {
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        ThreadUtility.ExecuteOnMainThread(() =>
        {
            try
            {
                answer.SetResult(work());
            }
            catch (Exception exception)
            {
                answer.SetException(exception);
            }
        });
        return answer.Task;
    }

    private void Finalize(int statusCode)
    {
        (IsDone, IsSuccessful, StatusCode) = (true, statusCode == AssetsRequestStatusCode.Success, statusCode);
        Ended?.Invoke();
    }

    private int Keep()
    {
        try
        {
            RelativeSavePath = Cache.Admit(RelativeSavePath, version, download.ContentType);
            return AssetsRequestStatusCode.Success;
        }
        catch (Exception exception) when (exception is InvalidOperationException || Files.IsFailure(exception))
        {
            Error = $"Could not create meta file for asset '{RelativeSavePath}' in version '{version}'. " +
                "The file might be corrupted.";
            Log.Error(Error);
            return AssetsRequestStatusCode.ResourceSaveFailed;
        }
    }

    private int Discard()
    {
        try
        {
            Cache.DeleteFile(RelativeSavePath, deleteEmptyParentDirectories: true);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error(exception);
        }

        return AssetsRequestStatusCode.AnalyzeFileDownloaderStatusCode(download.StatusCode);
    }
}
