namespace Pellmoor.Assets;

// Files fetched by their bare address. They are not tracked: two calls for one address download it twice.
public sealed partial class AssetsService
{
    private readonly TemporaryRoom room = new(TemporaryFileSizes.TotalBytes);

    /// <summary>What the area may hold in all. It is set before the first download, by those who want a smaller area.</summary>
    internal long TemporaryTotalBytes
    {
        get => room.TotalBytes;
        set => room.TotalBytes = value;
    }

    public ITemporaryFileUser? TemporaryFileUser
    {
        get => room.User;
        set => room.User = value;
    }

    public void DownloadTemporaryResource(
        string? url, uint resourceVersion, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest?>? failed = null)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.ErrorFormat("Invalid url `{0}`.", url);
            progressChangedTo?.Invoke(1f);
            failed?.Invoke(null);
        }
        else if (UseCachedFile(url, resourceVersion) is { } path)
        {
            progressChangedTo?.Invoke(1f);
            succeeded?.Invoke(AssetFileDownloadRequest.Settled(url, path, AssetsRequestStatusCode.Success));
        }
        else
        {
            Log.InfoFormat("Downloading resource \"{0}\" from remote server...", url);
            NewTemporaryDownload(url, resourceVersion).StartDownload(progressChangedTo, succeeded, failed);
        }
    }

    public bool IsTemporaryResourceUpToDate(string url, uint resourceVersion) =>
        Cache.GetCachedFilePathForUrl(url, resourceVersion, out var isUpToDate) is not null && isUpToDate;

    public void DeleteTemporaryResource(string url) =>
        Cache.DeleteFile(AssetsUtility.GetTemporaryEntryForUrl(url), deleteEmptyParentDirectories: true);

    public string? GetCachedTemporaryResourcePath(string url)
    {
        var path = AssetsUtility.GetTemporaryCachePathForUrl(url, out var meta);
        if (meta is null)
            return null;

        Cache.RenewLastAccessTime(path);
        return Cache.GetGlobalPath(path);
    }

    public ITextureRequest LoadTemporaryTexture(
        string url, uint resourceVersion,
        Action<ITextureRequest>? ended = null, Action<ITextureRequest>? progressUpdated = null) =>
        LoadTemporary(new TextureRequest(ended, progressUpdated), url, resourceVersion);

    public IBundleRequest LoadTemporaryBundle(
        string url, uint resourceVersion, Action<IBundleRequest>? ended = null, Action<IBundleRequest>? progressUpdated = null) =>
        LoadTemporary(new BundleRequest(ended, progressUpdated), url, resourceVersion);

    /// <summary>
    /// The path of the address's file if it is up to date; its retention then starts anew. One larger than its kind may be
    /// was kept before there were limits, and it goes, so that it is downloaded again.
    /// </summary>
    private static string? UseCachedFile(string url, uint version)
    {
        if (Cache.GetCachedFilePathForUrl(url, version, out var isUpToDate) is not { } path || !isUpToDate)
            return null;

        if (!IsOversized(url, path))
        {
            Cache.RenewLastAccessTime(path);
            return path;
        }

        Log.WarningFormat("Removed a temporary file larger than its kind may be from the cache: {0}", path);
        try
        {
            Cache.DeleteFile(path, deleteEmptyParentDirectories: true);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error(exception);
        }

        return null;
    }

    private static bool IsOversized(string url, string path)
    {
        AssetsUtility.GetTemporaryCachePathForUrl(url, out var meta);
        try
        {
            return new FileInfo(Cache.GetGlobalPath(path)).Length > TemporaryFileSizes.MaximumFor(meta?.mimeType);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return false;
        }
    }

    private T LoadTemporary<T>(T request, string url, uint version) where T : AssetRequest
    {
        if (UseCachedFile(url, version) is { } path)
        {
            Log.InfoFormat("Will load resource '{0}' from local cache under path '{1}'.", url, path);
            AssetsResourcesLoader.LoadResourceFromFile(request, path, Cache.CacheTargetDirectory);
        }
        else
        {
            Log.InfoFormat("Will download resource '{0}' from remote server.", url);
            AssetsResourcesLoader.DownloadResourceFromRemoteAndLoad(request, NewTemporaryDownload(url, version));
        }

        return request;
    }

    private AssetFileDownloadRequest NewTemporaryDownload(string url, uint version) =>
        new(url, AssetsUtility.GetTemporaryEntryForUrl(url), version, Node.timeout, TemporaryFileSizes.MaximumFor, room);
}
