namespace Pellmoor.Assets;

/// <summary>One file's download into the cache. It reports on the main thread.</summary>
public interface IAssetFileDownloadRequest
{
    bool IsDone { get; }

    bool IsSuccessful { get; }

    /// <summary>One of <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; set; }

    string? Error { get; }

    /// <summary>The absolute path of the file; after success, with the extension that it received.</summary>
    string DestinationPath { get; }

    string FileUrl { get; }

    void StartDownload(
        Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null);

    void CancelDownload();
}
