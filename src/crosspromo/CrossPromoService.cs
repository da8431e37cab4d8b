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

    /// <summary>The creative last handed out for each unit and placement, which is the one that shows there.</summary>
    private readonly Dictionary<(AdUnit, string), AdData> onShow = [];

    private bool isQueueing;
    private bool queueAgain;

    /// <summary>The files let go and asked for again since the last impression.</summary>
    private readonly HashSet<string> askedAgain = [];

    public CrossPromoService()
    {
        controllers =
        [
            new EmbeddedSquareController(this), new BannerController(this),
            new InterstitialController(this), new RewardedController(this),
        ];
        AssetsDownloadManager.Failed += url => QueueNextDownloads(url);
        AssetsDownloadManager.LetGo += AskAgain;
        AssetsDownloadManager.IsShowing = IsShowing;
    }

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
        if (Core.Assets is { } assets)
            assets.TemporaryFileUser = AssetsDownloadManager;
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
        if (Core.Assets is { } assets && assets.TemporaryFileUser == AssetsDownloadManager)
            assets.TemporaryFileUser = null;
        onShow.Clear();
        askedAgain.Clear();
        (node, IsInitialized) = (null, false);
    }

    public bool IsAdAvailable(AdUnit adUnit) => IsAdAvailable(adUnit, GetAdUnitConfiguration(adUnit).defaultPlacementIdentifier);

    public bool IsAdAvailable(AdUnit adUnit, string? placement) =>
        !string.IsNullOrEmpty(placement) && GetAdUnitController(adUnit).IsAdAvailableForPlacement(placement);

    public bool IsAdAvailable<T>() where T : IAd => IsAdAvailable(UnitOf<T>());

    public bool IsAdAvailable<T>(string? placement) where T : IAd => IsAdAvailable(UnitOf<T>(), placement);

    public IAd? GetAd(AdUnit adUnit) => GetAd(adUnit, GetAdUnitConfiguration(adUnit).defaultPlacementIdentifier);

    /// <summary>The files of the ad handed out are in use from now on, and stay in the cache while they show.</summary>
    public IAd? GetAd(AdUnit adUnit, string? placement)
    {
        var ad = GetAdUnitController(adUnit).GetAdForPlacement(placement ?? "");
        if (ad is HouseAd { Creative: var creative })
        {
            onShow[(adUnit, placement ?? "")] = creative;
            foreach (var url in new[] { creative.remoteContentAssetUrl, creative.remoteHostAssetUrl })
            {
                if (!string.IsNullOrEmpty(url))
                    Core.Assets?.GetCachedTemporaryResourcePath(url);
            }
        }

        return ad;
    }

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

    /// <summary>
    /// Moves the placement's queue on to the next creative, and reports without waiting for the network. A queue left with
    /// nothing to show asks again for the files that the cache let go.
    /// </summary>
    public void ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info) => _ = impressionTargets.Offer(
        target => target.ExecuteImpression(adUnit, info),
        first: () =>
        {
            GetAdUnitController(adUnit).AdvanceQueue(info.placementIdentifier);
            askedAgain.Clear();
            AssetsDownloadManager.LetGoUrls().ForEach(AskAgain);
        });

    public void ExecuteClick(AdUnit adUnit, DisplayedAdInfo info) =>
        _ = clickTargets.Offer(target => target.ExecuteClick(adUnit, info));

    private void DiscardContent(string? remoteUrl)
    {
        if (string.IsNullOrEmpty(remoteUrl))
            return;

        AssetsDownloadManager.Discard(remoteUrl);
        QueueNextDownloads(failedUrl: null);
    }

    /// <summary>
    /// A queue that has nothing else to show asks at once for a file that the cache let go; the others ask when their turn
    /// comes. Fetching it may make the cache let go another file, and that one a third: so each file is asked for again only
    /// once between two impressions. When the room cannot hold all that the queues need, they take turns as ads are shown,
    /// and never fetch and let go in a loop.
    /// </summary>
    private void AskAgain(string url)
    {
        if (askedAgain.Contains(url))
            return;

        var asked = false;
        foreach (var controller in controllers.OfType<AdUnitControllerBase>())
            asked |= controller.AskAgain(url);
        if (asked)
            askedAgain.Add(url);
    }

    private bool IsShowing(string path) =>
        onShow.Values.Any(creative => creative.localContentAssetUrl == path || creative.localHostAssetUrl == path);

    /// <summary>
    /// A failure can be reported within the call that asks for the next file, so a failure met meanwhile asks again once
    /// this has ended, rather than deeper and deeper.
    /// </summary>
    private void QueueNextDownloads(string? failedUrl)
    {
        if (isQueueing)
        {
            queueAgain = true;
            return;
        }

        isQueueing = true;
        try
        {
            do
            {
                queueAgain = false;
                foreach (var controller in controllers.OfType<AdUnitControllerBase>())
                    controller.QueueNextDownloads(failedUrl);
            }
            while (queueAgain);
        }
        finally
        {
            isQueueing = false;
        }
    }

    private static AdUnit UnitOf<T>() =>
        typeof(T) == typeof(EmbeddedSquare) ? AdUnit.EmbeddedSquare
        : typeof(T) == typeof(Banner) ? AdUnit.Banner
        : typeof(T) == typeof(Interstitial) ? AdUnit.Interstitial
        : typeof(T) == typeof(Rewarded) ? AdUnit.Rewarded
        : throw new ArgumentException($"Unsupported ad type: {typeof(T)}");
}
