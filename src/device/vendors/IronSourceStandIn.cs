/*
 * Carries out the mediation SDK's calls on the slots of an AdNetwork and reports to an
 * IIronSourceListener. Loading and showing run through the base class, and the overrides add this
 * vendor's extra events around the base ones. Init starts a cycle that needs no calls from the
 * game: a video is loaded, another is loaded when one closes, and a failed load is tried again
 * after a pause. Changes in availability are reported through AnnounceAvailability, which leaves
 * out repeats.
 */
namespace Tallowgate.Device;

/// <summary>The default mediation vendor. It keeps a video loaded by itself.</summary>
internal sealed class IronSourceStandIn(AdNetwork ads) : MediationStandIn<IIronSourceListener>(ads), IIronSourceSdk
{
    private const float VideoRetrySeconds = 5f;

    /// <summary>
    /// Null until the first announcement, so that even a first answer of false is reported.
    /// </summary>
    private bool? announcedAvailability;

    public IReadOnlyDictionary<string, string> Segment { get; private set; } = new Dictionary<string, string>();

    public Dictionary<string, string> MetaData { get; } = [];

    public HashSet<string> CappedPlacements { get; } = [];

    public bool IsPaused { get; private set; }

    public void SetSegment(IReadOnlyDictionary<string, string> customValues) => Segment = customValues;

    public void SetConsent(bool hasConsent) => HasConsent = hasConsent;

    public void SetMetaData(string key, string value) => MetaData[key] = value;

    public void Init(string applicationKey)
    {
        Start();
        Later.Run(() => Listener.OnSegmentReceived("desktop"));
        KeepVideoLoaded();
    }

    public void OnApplicationPause(bool paused) => IsPaused = paused;

    public bool IsVideoAvailable() => Ads.Video.IsLoaded;

    public bool IsVideoCapped(string placement) => CappedPlacements.Contains(placement);

    public void ShowVideo(string placement)
    {
        // A capped placement fails on a later frame without touching the slot, so a loaded video
        // remains for other placements.
        if (IsVideoCapped(placement))
            Later.Run(Listener.OnVideoShowFailed);
        else
            PlayVideo(placement);
    }

    public void LoadInterstitial() => FetchInterstitial();

    public bool IsInterstitialReady() => Ads.Interstitial.IsLoaded;

    public bool IsInterstitialCapped(string placement) => CappedPlacements.Contains(placement);

    public void ShowInterstitial(string placement) => PlayInterstitial(placement);

    public void LoadBanner() => FetchBanner();

    public void SetBannerVisible(bool visible) => Ads.Banner.SetVisible(visible);

    public void DestroyBanner() => Ads.Banner.Destroy();

    protected override void OnVideoOpened(string placement)
    {
        base.OnVideoOpened(placement);
        Listener.OnVideoStarted();
        // Opening may have used up the loaded video, so availability is checked again here.
        AnnounceAvailability();
    }

    protected override void OnVideoClosed(string placement, bool wasWatched)
    {
        // The end is reported before the base class handles the closing, and only if the video was
        // watched. The next load comes last, after the listener has heard about this one.
        if (wasWatched)
            Listener.OnVideoEnded();
        base.OnVideoClosed(placement, wasWatched);
        KeepVideoLoaded();
    }

    protected override void OnInterstitialOpened(string placement)
    {
        base.OnInterstitialOpened(placement);
        Listener.OnInterstitialShowSucceeded();
    }

    /// <summary>
    /// A failed load schedules this same method again, with no limit on the tries: when loads keep
    /// failing at once, they are about 5 real seconds apart.
    /// </summary>
    private void KeepVideoLoaded() => Ads.Video.Load(AnnounceAvailability, failed: () =>
    {
        AnnounceAvailability();
        Later.Run(VideoRetrySeconds, KeepVideoLoaded);
    });

    private void AnnounceAvailability()
    {
        // With checks that find false, false and true, the listener hears false and then true; the
        // second false equals the stored value and stops here.
        if (announcedAvailability == IsVideoAvailable())
            return;

        // Stored before the listener is called, so that a check made from within its handler finds
        // the new value and does not announce it twice.
        announcedAvailability = IsVideoAvailable();
        Listener.OnVideoAvailabilityChanged(IsVideoAvailable());
    }
}
