/*
 * Adapts one ad vendor's SDK to the shared mediation rules. The overrides answer the base class's
 * questions and carry out its requests, while the vendor's callbacks are traced and, where they
 * matter to the rules, passed on to the base class or to the events. StartVendor registers this
 * object as the listener, initializes the vendor and only then lets CanServe accept requests. No
 * video is ever requested here; OnVideoAvailabilityChanged merely reports whether the vendor has
 * one.
 */
namespace Tallowgate.Sdk;

/// <summary>
/// The default provider. Its vendor loads videos by itself and may cap placements; failed loads are not retried.
/// </summary>
public sealed class IronSourceProvider : MediationProvider, IIronSourceListener
{
    public const string AdMediationName = "IronSource";

    private readonly IIronSourceSdk vendor = Vendors.Linked.IronSource;
    private bool isInitialized;

    protected override string MediationName => AdMediationName;

    protected override string PlatformName => "ironSource";

    /// <summary>
    /// Only the exact text "TRUE" stops the revenue records. The analytics event for the same
    /// impression is logged either way.
    /// </summary>
    protected override bool ReportsRevenue => Ombrix.GetParameter("OMBRIX_DISABLE_SENDING_IMPRESSION_DATA_IS") != "TRUE";

    public override void ShowVideo(string placement)
    {
        Trace($"ShowVideoForCoin :: {placement}");
        base.ShowVideo(placement);
        // The base class sets the on-screen state before it calls the vendor, so OK does not mean
        // that the vendor has confirmed anything. A request that found no video is in the Failing
        // state by now and logs FAIL.
        Trace(IsVideoShowed() ? "showRewardedVideo OK" : "showRewardedVideo FAIL");
    }

    public void OnSegmentReceived(string name) => Trace($"onSegmentReceivedEvent :: {name}");

    public void OnVideoAvailabilityChanged(bool available)
    {
        Trace($"VideoAvailabilityChangedEvent :: {available}");
        if (available)
            Events.OnVideoCachedSuccessfulEvent();
        else
            Events.OnVideoCachedFailEvent();
    }

    public void OnVideoStarted() => Trace("RewardedVideoAdStartedEvent");

    public void OnVideoEnded() => Trace("RewardedVideoAdEndedEvent");

    public void OnInterstitialShowSucceeded() => Trace("OnInterstitialAdShowSucceeded");

    public override void OnVideoOpened() => Traced("RewardedVideoAdOpenedEvent", base.OnVideoOpened);

    public override void OnVideoRewarded(string placement) =>
        Traced($"RewardedVideoAdRewardedEvent :: {placement}", () => base.OnVideoRewarded(placement));

    public override void OnVideoClosed() => Traced("RewardedVideoAdClosedEvent", base.OnVideoClosed);

    public override void OnVideoShowFailed() => Traced("VideoFailEvent", base.OnVideoShowFailed);

    public override void OnInterstitialClicked() => Traced("OnInterstitialAdClicked", base.OnInterstitialClicked);

    public override void OnInterstitialClosed() => Traced("OnInterstitialAdClosed", base.OnInterstitialClosed);

    protected override void OnPause(bool paused) => vendor.OnApplicationPause(paused);

    protected override void StartVendor(string[] ids, bool autoInterstitialCaching)
    {
        // Without an application key the vendor is never started and isInitialized stays false, so
        // CanServe goes on refusing every format.
        if (ids[0] == "")
            return;

        // Segment, listener, consent and metadata are handed over before Init, so that the vendor
        // has them when it starts.
        vendor.SetSegment(IronSourceSegment.Describe());
        vendor.SetListener(this);
        vendor.SetConsent(HasConsent);
        // The inverse of consent: a player who consented gets "false".
        vendor.SetMetaData("do_not_sell", HasConsent ? "false" : "true");
        vendor.Init(applicationKey: ids[0]);
        isInitialized = true;
        if (autoInterstitialCaching)
            After(Wait.EndOfFrame, LoadInterstitial);
    }

    protected override bool CanServe(AdType format) => isInitialized;

    protected override bool HasVideo(string placement) =>
        (InterstitialMayReplaceVideo && IsInterstitialReady(InterstitialFor(placement)))
        || (vendor.IsVideoAvailable() && !vendor.IsVideoCapped(placement));

    protected override void PlayVideo(string placement) => vendor.ShowVideo(placement);

    protected override bool HasInterstitial() => vendor.IsInterstitialReady();

    protected override bool IsCapped(string placement) => vendor.IsInterstitialCapped(placement);

    protected override void RequestInterstitial() => Traced("LoadInterstitial", vendor.LoadInterstitial);

    protected override void PresentInterstitial(string placement) => vendor.ShowInterstitial(placement);

    protected override void RequestBanner() => vendor.LoadBanner();

    protected override void SetBannerVisible(bool visible) => vendor.SetBannerVisible(visible);

    protected override void DestroyBanner() => vendor.DestroyBanner();

    protected override void AnnounceBannerHidden()
    {
        EngineLog.Info("IronSourceProvider OnBannerHide");
        base.AnnounceBannerHidden();
    }

    private void Traced(string detail, Action step)
    {
        // Traced first, so that the log shows the callback ahead of whatever the step sets off.
        Trace(detail);
        step();
    }
}
