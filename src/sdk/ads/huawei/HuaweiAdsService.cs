using System.Runtime.CompilerServices;
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>The provider of builds for Huawei's store: a thin layer over a native plug-in. Its events carry ad unit ids.</summary>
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

    private HuaweiAdsComponent Receiver => NativeProxyUtility.GetOrAddNativeProxy<HuaweiAdsComponent>(callbackObjectName);

    public void SetConsent(bool hasConsent) => Traced().hasConsent = hasConsent;

    public void Initialize(string[] ids, bool autoInterstitialCaching)
    {
        Traced();
        var pluginClass = Platform.Native.Class(NativeClass);
        plugin = pluginClass.Ask("getInstance");
        callbackObjectName = pluginClass.Get<string>("CALLBACK_OBJECT_NAME");
        Receiver.Service = this;

        plugin.Call("initialize", Interstitial.Id, Video.Id, Banner.Id);
        plugin.Call("setTestMode", Ombrix.GetLocalParameter("HUAWEI_ADS_TEST_MODE").Equals("true", StringComparison.OrdinalIgnoreCase));
        plugin.Call("setConsent", hasConsent);
        shouldAutoloadInterstitials = autoInterstitialCaching;
        LoadNextInterstitial();
        LoadNextVideo();
    }

    public void StartCachingInterstitial() => Traced().Load(Interstitial, "loadInterstitial");

    /// <summary>Without automatic loading, asking is what brings the next one.</summary>
    public bool IsInterstitialReady(string placement)
    {
        if (Traced().Is("isInterstitialLoaded"))
            return true;

        if (!shouldAutoloadInterstitials)
            LoadInterstitialUnlessLoading();
        return false;
    }

    public void ShowAdWithLocation(string placement)
    {
        if (Traced().Is("isInterstitialLoaded"))
            plugin.Call("showInterstitial");
        else
            LoadInterstitialUnlessLoading();
    }

    public bool IsVideoAvailable(string placement) => Traced().Is("isRewardedVideoLoaded");

    public bool IsVideoShowed() => Traced().Is("isRewardedVideoShown");

    public void LoadVideo() => Traced().Load(Video, "loadRewardedVideo");

    public void ShowVideo(string placement)
    {
        if (Traced().Is("isRewardedVideoLoaded"))
            plugin.Call("showRewardedVideo");
        else
            Events.VideoFailEvent?.Invoke(Video.Id, realVideo: true);
    }

    public void ShowBanner()
    {
        Traced().IsBannerWanted = true;
        if (Is("isBannerLoaded"))
            plugin.Call("showBanner");
        else
            Load(Banner, "loadBanner");
    }

    public void HideBanner()
    {
        Traced().IsBannerWanted = false;
        plugin.Call("hideBanner");
    }

    public void InvokeBannerShowEvent() => Traced().Events.BannerShowEvent?.Invoke();

    internal bool IsBannerWanted { get; private set; }

    internal void LoadNextInterstitial()
    {
        if (shouldAutoloadInterstitials && !Is("isInterstitialLoaded"))
            Receiver.After(Wait.RealSeconds(Interstitial.LoadDelay), StartCachingInterstitial);
    }

    internal void LoadNextVideo()
    {
        if (!Is("isRewardedVideoLoaded"))
            Receiver.After(Wait.RealSeconds(Video.LoadDelay), LoadVideo);
    }

    private void LoadInterstitialUnlessLoading()
    {
        if (!Is("isInterstitialLoading"))
            Load(Interstitial, "loadInterstitial");
    }

    private void Load(Unit unit, string method)
    {
        if (unit.Id != "")
            plugin.Call(method);
    }

    private bool Is(string question) => plugin.Call<bool>(question);

    private HuaweiAdsService Traced([CallerMemberName] string operation = "")
    {
        Log.InfoFormat("{0}::{1}", nameof(HuaweiAdsService), operation);
        return this;
    }

    /// <summary>An ad unit, with the wait before its next load: doubled by each failure, and reset by a success.</summary>
    internal sealed class Unit(string idKey)
    {
        private const float StartingLoadDelay = 0.5f;

        public string Id { get; } = PackagedConfiguration.Require(idKey);

        public float LoadDelay { get; private set; } = StartingLoadDelay;

        public void NoteLoaded() => LoadDelay = StartingLoadDelay;

        public void NoteLoadFailed() => LoadDelay *= 2f;
    }
}
