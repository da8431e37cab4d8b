namespace Pellmoor.Assets;

/// <summary>Looks for a resource in the package, at its older place in the cache, in the cache, and last on its server.</summary>
[RequiredServices]
public sealed partial class AssetsService : CoreService, AssetsModule
{
    private readonly List<string> defaultVariants = [];
    private AssetsConfigNode? node;

    private AssetsConfigNode Node => node ?? throw new InvalidOperationException("The assets service is not initialized.");

    public void AddDefaultVariant(string variantIdentifier) => defaultVariants.Add(variantIdentifier);

    public List<string> GetDefaultVariants() => defaultVariants;

    public bool IsDownloadingResource(string resourceIdentifier, string? variantIdentifier = null) =>
        Resolve(resourceIdentifier, variantIdentifier).Variant.IsDownloading;

    public IAssetRequest? GetCurrentDownloadRequest(string resourceIdentifier, string? variantIdentifier = null) =>
        Resolve(resourceIdentifier, variantIdentifier).Variant.DownloadRequest;

    public void CancelDownload(string resourceIdentifier, string? variantIdentifier = null)
    {
        var request = GetCurrentDownloadRequest(resourceIdentifier, variantIdentifier);
        if (request is null)
        {
            var withVariant = variantIdentifier is null ? "" : $" with variant {variantIdentifier}";
            Log.Warning($"There is no asset download request being active for the resource: {resourceIdentifier}{withVariant}.");
        }

        CancelIfDownloading(request);
    }

    public bool IsResourceUpToDate(string resourceIdentifier, string? variantIdentifier = null) =>
        Resolve(resourceIdentifier, variantIdentifier).IsUpToDate();

    public void DeleteCachedResource(string resourceIdentifier, string? variantIdentifier = null) =>
        Cache.DeleteFile(Resolve(resourceIdentifier, variantIdentifier).CachePath, deleteEmptyParentDirectories: true);

    public string GetCachedResourcePath(string resourceIdentifier, string? variantIdentifier = null) =>
        Cache.GetGlobalPath(Cache.Locate(Resolve(resourceIdentifier, variantIdentifier).CachePath));

    public void DownloadResource(
        string resourceIdentifier, string? variantIdentifier = null, Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null, Action<IAssetFileDownloadRequest>? failed = null)
    {
        var asset = Resolve(resourceIdentifier, variantIdentifier);
        var url = asset.Url;
        if (asset.IsUpToDate() || asset.TryMoveFromOlderLocation())
        {
            progressChangedTo?.Invoke(1f);
            var path = Cache.Locate(asset.CachePath);
            succeeded?.Invoke(AssetFileDownloadRequest.Settled(url, path, AssetsRequestStatusCode.Success));
        }
        else if (asset.Variant.IsDownloading)
        {
            progressChangedTo?.Invoke(1f);
            failed?.Invoke(AssetFileDownloadRequest.Settled(url, asset.CachePath, AssetsRequestStatusCode.AlreadyDownloading));
        }
        else
        {
            var request = new AssetRequest();
            asset.Download(request, progressChangedTo, failed, succeeded: download =>
            {
                request.Succeed();
                succeeded?.Invoke(download);
            });
        }
    }

    public ITextureRequest LoadTexture(
        string resourceIdentifier, string? variantIdentifier = null,
        Action<ITextureRequest>? ended = null, Action<ITextureRequest>? progressUpdated = null)
    {
        var request = new TextureRequest(ended, progressUpdated);
        LoadResource(request, Resolve(resourceIdentifier, variantIdentifier));
        return request;
    }

    public IBundleRequest LoadBundle(
        string resourceIdentifier, string? variantIdentifier = null,
        Action<IBundleRequest>? ended = null, Action<IBundleRequest>? progressUpdated = null)
    {
        var asset = Resolve(resourceIdentifier, variantIdentifier);
        var request = new BundleRequest(ended, progressUpdated) { Bundle = AssetBundle.FindLoaded(asset.Variant.resourceName) };
        if (request.Bundle is null)
        {
            LoadResource(request, asset);
            return request;
        }

        Log.InfoFormat("Loading asset bundle \"{0}\" from memory...", request.Bundle.Name);
        request.Finish(success: true);
        return request;
    }

    protected override void Initialize()
    {
        node = Core.Config.GetDeserializedPropertyTree<AssetsConfigNode>(AssetsConfigNode.ConfigNodeKey);
        CacheClearing.ClearCache(node);
        room.MakeRoom(0);
    }

    protected override void Deinitialize()
    {
        defaultVariants.Clear();
        foreach (var variant in Node.Resources.SelectMany(resource => resource.GetVariants()))
            CancelIfDownloading(variant.DownloadRequest);
        node = null;
    }

    private static void CancelIfDownloading(IAssetRequest? request)
    {
        if (request?.State == AssetRequestState.Downloading)
            request.CancelDownload();
    }

    private static void LoadResource(AssetRequest request, ResolvedAsset asset)
    {
        if (asset.HasPackagedCopy)
        {
            if (asset.Variant.versionInPackagedAssets > asset.Variant.requiredVersion)
                Log.Warning($"Resource {asset} version in packaged assets {Cache.HigherThanRequired}");
            Log.Info($"Loading resource {asset} from packaged assets...");
            AssetsResourcesLoader.LoadResourceFromFile(
                request, asset.Variant.packagedAssetsPath!, TargetDirectory.PackagedAssets);
        }
        else if (asset.TryMoveFromOlderLocation() || asset.IsCached())
        {
            Log.Info($"Loading resource {asset} from local cache...");
            AssetsResourcesLoader.LoadResourceFromFile(request, Cache.Locate(asset.CachePath), Cache.CacheTargetDirectory);
        }
        else if (asset.Variant.IsDownloading)
        {
            request.Fail(
                AssetsRequestStatusCode.AlreadyDownloading,
                "Another request is already downloading the resource variant. " +
                "Check if any request is downloading the variant before starting the download. ");
        }
        else
        {
            asset.Download(request, progressChangedTo: null, failed: null,
                succeeded: download => AssetsResourcesLoader.LoadDownloaded(request, download));
        }
    }

    private ResolvedAsset Resolve(string resourceIdentifier, string? variantIdentifier)
    {
        var resource = Node.FindResource(resourceIdentifier);
        var variant = variantIdentifier is null ? resource.GetVariant(defaultVariants) : resource.GetVariant(variantIdentifier);
        return new ResolvedAsset(Node, resource, variant);
    }
}
