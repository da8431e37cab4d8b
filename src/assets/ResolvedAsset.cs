namespace Pellmoor.Assets;

/// <summary>One variant of one configured resource, and the places where it may be found.</summary>
internal sealed class ResolvedAsset(AssetsConfigNode node, AssetsResource resource, AssetsResourceVariant variant)
{
    public AssetsResourceVariant Variant => variant;

    public string CachePath { get; } = AssetsUtility.GetVariantCachePath(resource, variant);

    /// <exception cref="ArgumentException">Neither the variant nor the node names a server.</exception>
    public string Url => AssetsUtility.CombineUri(
        variant.customServerConfig?.url is { Length: > 0 } custom ? custom : node.serverConfig?.url, variant.serverRelativePath);

    public bool HasPackagedCopy =>
        variant.packagedAssetsPath is { Length: > 0 } path
        && variant.versionInPackagedAssets >= variant.requiredVersion
        && FileUtility.FileExists(path, TargetDirectory.PackagedAssets);

    public bool IsCached() => Cache.IsCachedVersionUpToDate(CachePath, variant.requiredVersion);

    public bool IsUpToDate() => HasPackagedCopy || IsCached();

    /// <summary>The cache was once laid out like the server. A good copy found there replaces what is at the new place.</summary>
    public bool TryMoveFromOlderLocation()
    {
        var olderPath = AssetsUtility.GetFilePathInCache(variant.serverRelativePath);
        if (olderPath == CachePath || !Cache.IsCachedVersionUpToDate(olderPath, variant.requiredVersion))
            return false;

        Log.Info($"Moving resource {this} to the new path...");
        Cache.DeleteFile(CachePath, deleteEmptyParentDirectories: false);
        Cache.MoveFile(olderPath, CachePath);
        return true;
    }

    /// <summary>Downloads into the cache. The variant counts as downloading until the download has reported.</summary>
    public void Download(
        AssetRequest request, Action<float>? progressChangedTo,
        Action<AssetFileDownloadRequest>? failed, Action<AssetFileDownloadRequest> succeeded)
    {
        var download = new AssetFileDownloadRequest(Url, CachePath, variant.requiredVersion, node.timeout);
        Log.Info($"Downloading resource {this} from remote server...");
        variant.DownloadRequest = request;
        download.Ended += () => variant.DownloadRequest = null;
        AssetsResourcesLoader.DownloadFromRemote(request, download, progressChangedTo, succeeded, failed);
    }

    public override string ToString() =>
        $"\"{resource.identifier}\"" + (string.IsNullOrEmpty(variant.identifier) ? "" : $" variant \"{variant.identifier}\"");
}
