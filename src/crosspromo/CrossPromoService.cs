using Pellmoor.Assets;
using Pellmoor.Consent;

namespace Pellmoor.CrossPromo;

/// <summary>
/// Hands out house ads for the publisher's other games, and passes their impressions and clicks to its targets.
/// </summary>
[RequiredServices(typeof(IAssetsService)), InitializeAfterServices(typeof(IConsentService))]
public sealed class CrossPromoService : ICoreService, ICrossPromoService
{
    /// <summary>In the order of <see cref="AdUnit"/>.</summary>
    private readonly IAdUnitController[] controllers;

    private readonly IAdFilter filter = new LocalAdFilter();
    private readonly AdTargets<IImpressionTarget> impressionTargets = new("impression", "impression");
    private readonly AdTargets<IClickTarget> clickTargets = new("click", "invoking click");
    private CrossPromoConfigNode? node;
    private IWaterfallsSource? waterfallsSource;

    public CrossPromoService() => controllers =
    [
        new EmbeddedSquareController(this), new BannerController(this),
        new InterstitialController(this), new RewardedController(this),
    ];

    public bool IsInitialized { get; private set; }

    public AssetsDownloadManager AssetsDownloadManager { get; } = new();

    public void Initialize()
    {
        node = Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(CrossPromoConfigNode.ConfigNodeKey);
        AssetsDownloadManager.MaximumActiveDownloads = node.maximumConcurrentDownloads;
        waterfallsSource = ReflectionUtility.CreateInstance(node.waterfallsSource) as IWaterfallsSource;
        if (waterfallsSource is null)
        {
            Log.Error("Could not initialize Cross Promo service. " + (string.IsNullOrEmpty(node.waterfallsSource)
                ? "The waterfall source is not set!"
                : "The waterfall source instance type is not assignable to IWaterfallsSource!"));
            return;
        }

        IsInitialized = true;
        impressionTargets.Initialize();
        clickTargets.Initialize();
        filter.Initialize();
        Array.ForEach(controllers, controller => controller.Initialize());
        waterfallsSource.Initialize(GetAdUnitController);
    }

    public void Deinitialize()
    {
        waterfallsSource?.Deinitialize();
        if (!IsInitialized)
            return;

        impressionTargets.Deinitialize();
        clickTargets.Deinitialize();
        Array.ForEach(controllers, controller => controller.Deinitialize());
        filter.Deinitialize();
        AssetsDownloadManager.StopAllDownloads();
        (node, IsInitialized) = (null, false);
    }

    public bool IsAdAvailable(AdUnit adUnit) => IsAdAvailable(adUnit, GetAdUnitConfiguration(adUnit).defaultPlacementIdentifier);

    public bool IsAdAvailable(AdUnit adUnit, string? placement) =>
        !string.IsNullOrEmpty(placement) && GetAdUnitController(adUnit).IsAdAvailableForPlacement(placement);

    public bool IsAdAvailable<T>() where T : IAd => IsAdAvailable(UnitOf<T>());

    public bool IsAdAvailable<T>(string? placement) where T : IAd => IsAdAvailable(UnitOf<T>(), placement);

    public IAd? GetAd(AdUnit adUnit) => GetAd(adUnit, GetAdUnitConfiguration(adUnit).defaultPlacementIdentifier);

    public IAd? GetAd(AdUnit adUnit, string? placement) => GetAdUnitController(adUnit).GetAdForPlacement(placement ?? "");

    public T? GetAd<T>() where T : class, IAd => GetAd(UnitOf<T>()) as T;

    public T? GetAd<T>(string? placement) where T : class, IAd => GetAd(UnitOf<T>(), placement) as T;

    public IAdUnitController GetAdUnitController(AdUnit adUnit) =>
        (uint)adUnit < controllers.Length ? controllers[(int)adUnit] : throw new ArgumentOutOfRangeException(nameof(adUnit));

    public AdUnitConfiguration GetAdUnitConfiguration(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => node?.embeddedSquareConfiguration ?? new(),
        AdUnit.Banner => node?.bannerConfiguration ?? new(),
        AdUnit.Interstitial => node?.interstitialConfiguration ?? new(),
        AdUnit.Rewarded => node?.rewardedConfiguration ?? new(),
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit)),
    };

    public bool CanShowAd(AdFilterArgs args) => filter.CanShowAd(args);

    /// <summary>
    /// Drops a creative whose content could not be loaded or shown: its file leaves the cache and every queue, and the
    /// creatives behind it get their files, so that the next ad asked for is another one.
    /// </summary>
    public void DiscardCreative(AdData creative)
    {
        creative.SetLocalUrl(null, isContent: true);
        DiscardContent(creative.remoteContentAssetUrl);
    }

    /// <summary>The same, for whoever knows only the file: the one that plays or draws it.</summary>
    /// <param name="localPath">The absolute path that the creative was shown from. An unknown one changes nothing.</param>
    public void DiscardCreativeFile(string? localPath) => DiscardContent(AssetsDownloadManager.FindRemoteUrl(localPath));

    /// <summary>The same, for a file that was found unfit before any creative had it.</summary>
    internal void DiscardAsset(string remoteUrl) => DiscardContent(remoteUrl);

    /// <summary>Moves the placement's queue on to the next creative, and reports without waiting for the network.</summary>
    public void ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info) => _ = impressionTargets.Offer(
        target => target.ExecuteImpression(adUnit, info),
        first: () => GetAdUnitController(adUnit).AdvanceQueue(info.placementIdentifier));

    public void ExecuteClick(AdUnit adUnit, DisplayedAdInfo info) =>
        _ = clickTargets.Offer(target => target.ExecuteClick(adUnit, info));

    private void DiscardContent(string? remoteUrl)
    {
        if (string.IsNullOrEmpty(remoteUrl))
            return;

        AssetsDownloadManager.Discard(remoteUrl);
        foreach (var controller in controllers.OfType<AdUnitControllerBase>())
            controller.QueueNextDownloads();
    }

    private static AdUnit UnitOf<T>() =>
        typeof(T) == typeof(EmbeddedSquare) ? AdUnit.EmbeddedSquare
        : typeof(T) == typeof(Banner) ? AdUnit.Banner
        : typeof(T) == typeof(Interstitial) ? AdUnit.Interstitial
        : typeof(T) == typeof(Rewarded) ? AdUnit.Rewarded
        : throw new ArgumentException($"Unsupported ad type: {typeof(T)}");
}
