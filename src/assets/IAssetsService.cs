namespace Pellmoor.Assets;

/// <summary>
/// Turns configured resources and bare addresses into files on the device, textures and bundles. Main thread only.
/// Where no variant is named, the resource's first variant among the default ones is meant.
/// </summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Prefix + "assetsServiceType", "Pellmoor.Assets.AssetsService")]
[ServiceInitializationConfiguration(true)]
public interface IAssetsService : ICoreService
{
    void AddDefaultVariant(string variantIdentifier);

    List<string> GetDefaultVariants();

    bool IsDownloadingResource(string resourceIdentifier, string? variantIdentifier = null);

    IAssetRequest? GetCurrentDownloadRequest(string resourceIdentifier, string? variantIdentifier = null);

    void CancelDownload(string resourceIdentifier, string? variantIdentifier = null);

    bool IsResourceUpToDate(string resourceIdentifier, string? variantIdentifier = null);

    void DeleteCachedResource(string resourceIdentifier, string? variantIdentifier = null);

    /// <summary>The absolute path of the resource in the cache, whether or not a file is there.</summary>
    string GetCachedResourcePath(string resourceIdentifier, string? variantIdentifier = null);

    void DownloadResource(
        string resourceIdentifier, string? variantIdentifier = null, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest>? failed = null);

    /// <summary>A file that is already cached is reported within the call. An empty address fails with no request.</summary>
    void DownloadTemporaryResource(
        string? url, uint resourceVersion, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest?>? failed = null);

    bool IsTemporaryResourceUpToDate(string url, uint resourceVersion);

    void DeleteTemporaryResource(string url);

    /// <summary>Asked before a file fetched by address is removed to make room for another, and told after.</summary>
    ITemporaryFileUser? TemporaryFileUser { get; set; }

    /// <summary>The absolute path of the address's file; null when the cache has no record of it.</summary>
    string? GetCachedTemporaryResourcePath(string url);

    ITextureRequest LoadTexture(
        string resourceIdentifier, string? variantIdentifier,
        Action<ITextureRequest>? ended = null, Action<ITextureRequest>? progressUpdated = null);

    ITextureRequest LoadTemporaryTexture(
        string url, uint resourceVersion, Action<ITextureRequest>? ended = null, Action<ITextureRequest>? progressUpdated = null);

    IBundleRequest LoadBundle(
        string resourceIdentifier, string? variantIdentifier,
        Action<IBundleRequest>? ended = null, Action<IBundleRequest>? progressUpdated = null);

    IBundleRequest LoadTemporaryBundle(
        string url, uint resourceVersion, Action<IBundleRequest>? ended = null, Action<IBundleRequest>? progressUpdated = null);

    // The same for the default variant.
    void DownloadResource(
        string resourceIdentifier, Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest>? failed) =>
        DownloadResource(resourceIdentifier, variantIdentifier: null, progressChangedTo, succeeded, failed);

    ITextureRequest LoadTexture(
        string resourceIdentifier, Action<ITextureRequest>? ended = null, Action<ITextureRequest>? progressUpdated = null) =>
        LoadTexture(resourceIdentifier, variantIdentifier: null, ended, progressUpdated);

    IBundleRequest LoadBundle(
        string resourceIdentifier, Action<IBundleRequest>? ended = null, Action<IBundleRequest>? progressUpdated = null) =>
        LoadBundle(resourceIdentifier, variantIdentifier: null, ended, progressUpdated);

    // Until it is loaded, a bundle is a resource like any other.
    bool IsBundleUpToDate(string resourceIdentifier, string? variantIdentifier = null) =>
        IsResourceUpToDate(resourceIdentifier, variantIdentifier);

    void DeleteCachedBundle(string resourceIdentifier, string? variantIdentifier = null) =>
        DeleteCachedResource(resourceIdentifier, variantIdentifier);

    void DownloadBundle(
        string resourceIdentifier, string? variantIdentifier = null, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest>? failed = null) =>
        DownloadResource(resourceIdentifier, variantIdentifier, progressChangedTo, succeeded, failed);

    void DownloadBundle(
        string resourceIdentifier, Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded, Action<IAssetFileDownloadRequest>? failed) =>
        DownloadResource(resourceIdentifier, progressChangedTo, succeeded, failed);
}

/// <summary>The service's older name.</summary>
public interface AssetsModule : IAssetsService;

/// <summary>Gives the facade its property for this service, which lies a layer above it.</summary>
public static class CoreAssets
{
    extension(Core)
    {
        public static IAssetsService? Assets => Core.GetService<IAssetsService>();
    }
}
