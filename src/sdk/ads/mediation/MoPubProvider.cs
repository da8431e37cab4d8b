/*
 * Connects the shared mediation rules to a vendor that is addressed by ad unit ids and reports its
 * initialization through a callback. StartVendor stores the ids and starts the vendor, CanServe
 * refuses requests until it is initialized, and OnSdkInitialized then begins the first loads.
 * Video loading is guarded here by whileVideoCaching, while interstitials and banners use the base
 * class's guards. Failed video and interstitial loads pass through BackOff, which allows one
 * waiting retry for each.
 */
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>The second provider. It loads videos itself, and retries failed loads after 0, 2, 4 and more seconds.</summary>
public sealed class MoPubProvider : MediationProvider, IMoPubListener
{
    public const string AdMediationName = "MoPub";

    private const float BackOffStepSeconds = 2f;

    private readonly IMoPubSdk vendor = Vendors.Linked.MoPub;
    /// <summary>
    /// Delegates made from the same method on the same object compare equal, so each new LoadVideo
    /// delegate matches the one already waiting. A lambda created on each call would not be
    /// recognized.
    /// </summary>
    private readonly HashSet<Action> waitingRetries = [];
    private string rewardedId = "";
    private string interstitialId = "";
    private string bannerId = "";
    private bool loadsInterstitialsUnasked;
    private bool whileVideoCaching;
    private int videoFailCount;
    private int interstitialFailCount;

    protected override string MediationName => AdMediationName;

    public void OnSdkInitialized()
    {
        vendor.SetPartnerConsent(HasConsent);
        if (loadsInterstitialsUnasked)
            After(Wait.EndOfFrame, LoadInterstitial);
        LoadVideo();
        // Catches up on a ShowBanner made before the vendor was ready; with no banner wanted it
        // does nothing.
        LoadBanner();
    }

    public void OnVideoLoaded()
    {
        (whileVideoCaching, videoFailCount) = (false, 0);
        Events.OnVideoCachedSuccessfulEvent();
    }

    public void OnVideoLoadFailed()
    {
        // Lowered first, because LoadVideo returns at once while it is set and the retry would
        // come to nothing.
        whileVideoCaching = false;
        Events.OnVideoCachedFailEvent();
        BackOff(ref videoFailCount, LoadVideo);
    }

    public void OnVideoExpired() => LoadVideo();

    public void OnInterstitialExpired() => LoadInterstitial();

    public override void OnInterstitialLoaded()
    {
        interstitialFailCount = 0;
        base.OnInterstitialLoaded();
    }

    public override void OnInterstitialLoadFailed()
    {
        // The base call clears the loading flag, without which the retried LoadInterstitial would
        // be refused.
        base.OnInterstitialLoadFailed();
        BackOff(ref interstitialFailCount, LoadInterstitial);
    }

    public override void OnInterstitialClosed()
    {
        // A close with no ad on screen is announced as a failed load; the base method then ignores
        // it.
        if (!IsAdShowed)
            Events.OnInterstitialCachedFailEvent();
        base.OnInterstitialClosed();
    }

    protected override void StartVendor(string[] ids, bool autoInterstitialCaching)
    {
        (rewardedId, interstitialId, bannerId) = (ids[0], ids[1], ids[2]);
        loadsInterstitialsUnasked = autoInterstitialCaching;
        vendor.SetListener(this);
        Vendors.Linked.AppsFlyer.StartAdRevenueForMoPub();
        foreach (var format in (AdType[])[AdType.banner, AdType.interstitial, AdType.rewarded])
            vendor.LoadPlugin(format, IdOf(format));
        vendor.Initialize(MoPubConfigurator.GetConfiguration(rewardedId));
    }

    protected override bool CanServe(AdType format) => vendor.IsInitialized && IdOf(format) != "";

    protected override bool HasVideo(string placement)
    {
        if (vendor.HasVideo(rewardedId))
            return true;

        // Asking for a missing video also requests one, so the answer may change without a
        // separate load call.
        LoadVideo();
        return false;
    }

    protected override void PlayVideo(string placement) => vendor.ShowVideo(rewardedId);

    /// <summary>
    /// The next video is requested while the outcome of this one is still open, and the base
    /// class's wait of one second begins only after that.
    /// </summary>
    protected override void BeginDecision() => After(Wait.EndOfFrame, () =>
    {
        LoadVideo();
        base.BeginDecision();
    });

    protected override bool HasInterstitial() => vendor.IsInterstitialReady(interstitialId);

    protected override void RequestInterstitial() => vendor.RequestInterstitial(interstitialId);

    protected override void PresentInterstitial(string placement) => vendor.ShowInterstitial(interstitialId);

    protected override void RequestBanner() => vendor.RequestBanner(bannerId, width: 320, height: 50);

    protected override void SetBannerVisible(bool visible) => vendor.SetBannerVisible(bannerId, visible);

    protected override void DestroyBanner() => vendor.DestroyBanner(bannerId);

    private string IdOf(AdType format) => format switch
    {
        AdType.rewarded => rewardedId,
        AdType.interstitial => interstitialId,
        _ => bannerId,
    };

    private void LoadVideo()
    {
        if (whileVideoCaching || !CanServe(AdType.rewarded))
            return;

        // Raised before the request, so that a failure reported during the call can lower it
        // again.
        whileVideoCaching = true;
        vendor.RequestVideo(rewardedId);
    }

    /// <summary>A question about readiness loads too, and its failure must not start a second chain of retries.</summary>
    private void BackOff(ref int failCount, Action load)
    {
        // A failure that arrives while a retry is waiting changes neither the delay nor the count.
        if (!waitingRetries.Add(load))
            return;

        // The count is read before it is raised, so failures in a row wait 0, 2, 4 and 6 seconds;
        // a successful load sets it back to 0.
        After(Wait.RealSeconds(BackOffStepSeconds * failCount), () => Retry(load));
        failCount = Saturating.Add(failCount, 1);
    }

    private void Retry(Action load)
    {
        // Removed before loading, or a failure during that load would find its entry still there
        // and queue no further retry.
        waitingRetries.Remove(load);
        load();
    }
}
