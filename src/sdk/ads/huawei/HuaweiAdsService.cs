/*
 * Forwards ad requests to a native plug-in by method name, and asks the plug-in, not local fields,
 * whether an ad is loaded, loading or shown. Initialize fetches the plug-in instance and the
 * callback object's name, on which the other calls depend; SetConsent only stores a flag for
 * Initialize to pass on, so it has to come earlier still. Each ad unit carries its own wait, which
 * LoadNextInterstitial and LoadNextVideo apply before they ask for another load.
 */
using System.Runtime.CompilerServices;
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>
/// The provider of builds for Huawei's store: a thin layer over a native plug-in. Its events carry ad unit ids.
/// </summary>
public sealed class HuaweiAdsService : IAdsProvider
{
    public const string NativeClass = "com.quorvane.plugins.huawei.ads.HuaweiAds";

    private INativeObject plugin = null!;
    private string callbackObjectName = "";
    private bool hasConsent;
    private bool shouldAutoloadInterstitials;

    public AdProviderEvents Events { get; } = new();

    internal Unit Interstitial { get; } = new("HUAWEI_ADS_INTERSTITIAL_ID");

    internal Unit Video { get; } = new("HUAWEI_ADS_VIDEO_ID");

    internal Unit Banner { get; } = new("HUAWEI_ADS_BANNER_ID");

    internal bool IsBannerWanted { get; private set; }

    /// <summary>
    /// Found by the name that the plug-in itself reports, so it can be used only after Initialize
    /// has read that name.
    /// </summary>
    private HuaweiAdsComponent Receiver => NativeProxyUtility.GetOrAddNativeProxy<HuaweiAdsComponent>(callbackObjectName);

    public void SetConsent(bool hasConsent)
    {
        Trace();
        this.hasConsent = hasConsent;
    }

    public void Initialize(string[] ids, bool autoInterstitialCaching)
    {
        Trace();
        var pluginClass = Platform.Native.Class(NativeClass);
        plugin = pluginClass.Ask("getInstance");
        callbackObjectName = pluginClass.Get<string>("CALLBACK_OBJECT_NAME");
        // Linked before the plug-in is told to initialize, so that a callback raised during that
        // call already finds its service.
        Receiver.Service = this;

        plugin.Call("initialize", Interstitial.Id, Video.Id, Banner.Id);
        plugin.Call("setTestMode", PackagedConfiguration.IsOnInAnyCase("HUAWEI_ADS_TEST_MODE"));
        plugin.Call("setConsent", hasConsent);
        // Must be set before the next line, since LoadNextInterstitial does nothing while it is
        // false.
        shouldAutoloadInterstitials = autoInterstitialCaching;
        LoadNextInterstitial();
        LoadNextVideo();
    }

    public void StartCachingInterstitial()
    {
        Trace();
        Load(Interstitial, "loadInterstitial");
    }

    /// <summary>Without automatic loading, asking is what brings the next one.</summary>
    public bool IsInterstitialReady(string placement)
    {
        Trace();
        if (Is("isInterstitialLoaded"))
            return true;

        // With automatic loading on, the question stays a pure question: loads are then left to
        // LoadNextInterstitial.
        if (!shouldAutoloadInterstitials)
            LoadInterstitialUnlessLoading();
        return false;
    }

    public void ShowAdWithLocation(string placement)
    {
        Trace();
        if (Is("isInterstitialLoaded"))
            plugin.Call("showInterstitial");
        else
            LoadInterstitialUnlessLoading();
    }

    public bool IsVideoAvailable(string placement)
    {
        Trace();
        return Is("isRewardedVideoLoaded");
    }

    public bool IsVideoShowed()
    {
        Trace();
        return Is("isRewardedVideoShown");
    }

    public void LoadVideo()
    {
        Trace();
        Load(Video, "loadRewardedVideo");
    }

    public void ShowVideo(string placement)
    {
        Trace();
        // Asks the plug-in first, because a request without a loaded video ends at once in the
        // fail event. No load is started here, and the event carries the ad unit id in place of
        // the placement.
        if (Is("isRewardedVideoLoaded"))
            plugin.Call("showRewardedVideo");
        else
            Events.OnVideoFailEvent(Video.Id, realVideo: true);
    }

    public void ShowBanner()
    {
        Trace();
        // Recorded before the plug-in is asked, because a banner that is not loaded yet is only
        // requested here and not shown; the wish has to outlast this call.
        IsBannerWanted = true;
        if (Is("isBannerLoaded"))
            plugin.Call("showBanner");
        else
            Load(Banner, "loadBanner");
    }

    public void HideBanner()
    {
        Trace();
        IsBannerWanted = false;
        plugin.Call("hideBanner");
    }

    public void InvokeBannerShowEvent()
    {
        Trace();
        Events.OnBannerShowEvent();
    }

    internal void LoadNextInterstitial()
    {
        // Nothing is asked again after the wait: StartCachingInterstitial then requests a load
        // whatever has happened meanwhile. Videos, unlike interstitials, are scheduled without
        // regard to the autoload flag.
        if (shouldAutoloadInterstitials && !Is("isInterstitialLoaded"))
            Receiver.After(Wait.RealSeconds(Interstitial.LoadDelay), StartCachingInterstitial);
    }

    internal void LoadNextVideo()
    {
        if (!Is("isRewardedVideoLoaded"))
            Receiver.After(Wait.RealSeconds(Video.LoadDelay), LoadVideo);
    }

    /// <summary>
    /// The compiler fills in the calling member's name, so a bare Trace() in ShowBanner logs
    /// "HuaweiAdsService::ShowBanner". Calling it from a lambda or helper would log the member that
    /// encloses the call.
    /// </summary>
    private static void Trace([CallerMemberName] string operation = "") =>
        Log.InfoFormat("{0}::{1}", nameof(HuaweiAdsService), operation);

    private void LoadInterstitialUnlessLoading()
    {
        if (!Is("isInterstitialLoading"))
            Load(Interstitial, "loadInterstitial");
    }

    private void Load(Unit unit, string method)
    {
        // A unit with an empty id is skipped silently, with no event to say so.
        if (unit.Id != "")
            plugin.Call(method);
    }

    private bool Is(string question) => plugin.Call<bool>(question);

    /// <summary>An ad unit, with the wait before its next load: doubled by each failure, and reset by a success.</summary>
    internal sealed class Unit(string idKey)
    {
        private const float StartingLoadDelay = 0.5f;

        public string Id { get; } = PackagedConfiguration.Require(idKey);

        public float LoadDelay { get; private set; } = StartingLoadDelay;

        public void NoteLoaded() => LoadDelay = StartingLoadDelay;

        /// <summary>
        /// Three failures in a row take the wait from 0.5 to 1, 2 and then 4 seconds.
        /// </summary>
        public void NoteLoadFailed() => LoadDelay *= 2f;
    }
}
