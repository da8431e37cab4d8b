/*
 * Maps the calls of the native ads plug-in onto the interstitial, video and banner slots of an
 * AdNetwork. What happens in a slot goes back to the game as a message to the scene object named
 * by CallbackObjectName, sent through Later and so never within the call. Load and Show build the
 * message names from a kind and an outcome, so "Video" gives OnVideoLoadSucceeded; changing a kind
 * changes what the receiver must answer to.
 */
namespace Tallowgate.Device;

/// <summary>
/// The ads plug-in of builds for Huawei's store. It reports by messages, and pays no revenue that the game hears of.
/// </summary>
internal sealed class HuaweiAdsPlugin(AdNetwork ads) : NativeStandIn
{
    public string CallbackObjectName => "HuaweiAds";

    public bool IsTestMode { get; private set; }

    public bool HasConsent { get; private set; }

    public HuaweiAdsPlugin GetInstance() => this;

    /// <summary>
    /// To be called once, as each call subscribes again: after two, one click would send two
    /// messages.
    /// </summary>
    public void Initialize(string interstitialId, string videoId, string bannerId) =>
        ads.Banner.Clicked += () => Send("OnBannerClicked");

    public void SetTestMode(bool value) => IsTestMode = value;

    public void SetConsent(bool value) => HasConsent = value;

    public void LoadInterstitial() => Load(ads.Interstitial, "Interstitial");

    public bool IsInterstitialLoaded() => ads.Interstitial.IsLoaded;

    public bool IsInterstitialLoading() => ads.Interstitial.IsLoading;

    public void ShowInterstitial() => Show(ads.Interstitial, "Interstitial", closed: _ => Send("OnInterstitialClosed"));

    public void LoadRewardedVideo() => Load(ads.Video, "Video");

    public bool IsRewardedVideoLoaded() => ads.Video.IsLoaded;

    public bool IsRewardedVideoShown() => ads.Video.IsShowing;

    public void ShowRewardedVideo() => Show(ads.Video, "Video", closed: wasWatched =>
    {
        // The order is fixed. A watched video sends OnVideoFinished, OnVideoRewarded and
        // OnVideoClosed; one left early sends OnVideoCancelled and OnVideoClosed.
        if (wasWatched)
            Send("OnVideoFinished");
        Send(wasWatched ? "OnVideoRewarded" : "OnVideoCancelled");
        Send("OnVideoClosed");
    });

    public void LoadBanner() => Load(ads.Banner, "Banner");

    public bool IsBannerLoaded() => ads.Banner.IsLoaded;

    public void ShowBanner()
    {
        ads.Banner.SetVisible(true);
        // IsShowing is read after the request to show, so the message tells the outcome and not
        // the wish.
        Send(ads.Banner.IsShowing ? "OnBannerOpened" : "OnBannerFailed");
    }

    public void HideBanner()
    {
        // Asked before hiding, while the slot still tells whether there was a banner to close;
        // hiding a hidden one sends nothing.
        if (ads.Banner.IsShowing)
            Send("OnBannerClosed");
        ads.Banner.SetVisible(false);
    }

    private void Load(AdSlot slot, string kind) =>
        slot.Load(() => Send($"On{kind}LoadSucceeded"), () => Send($"On{kind}LoadFailed"));

    private void Show(FullScreenSlot slot, string kind, Action<bool> closed) => slot.Show(new AdShowing(
        Opened: () => Send($"On{kind}Opened"),
        Clicked: () => Send($"On{kind}Clicked"),
        Closed: closed,
        Failed: () => Send($"On{kind}Failed")));

    private void Send(string message) => Later.Send(CallbackObjectName, message);
}
