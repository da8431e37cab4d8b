using Pellmoor;
using Pellmoor.CrossPromo;

namespace Tallowgate.Sdk;

/// <summary>
/// Fills the banner slot, by turns with the provider's banner and a house banner, and clears it under full-screen ads.
/// </summary>
public sealed class BannerMechanism : SdkComponent
{
    private const float DefaultRefreshSeconds = 20f;

    /// <summary>Under a second the banners would flicker, and at 0 or below swap at every frame: the default serves.</summary>
    private const float ShortestRefreshSeconds = 1f;

    private IAd? houseBanner;
    private bool bannerShouldBeShowed;
    private bool bannerOnScreen;
    private bool wrenflyOnScreen;
    private bool interstitialOnScreen;
    private bool timerRunning;
    private int count;
    private int interval;
    private float refreshSeconds;
    private double shownAt;

    /// <summary>For how long the held house banner has been seen, over all its showings.</summary>
    private double wrenflyBannerTime;

    /// <summary>A house banner was shown.</summary>
    public event Action? BannerShown;

    /// <summary>The older name of <see cref="BannerShown"/>.</summary>
    public event Action? BannerShowedEvent
    {
        add => BannerShown += value;
        remove => BannerShown -= value;
    }

    public static BannerMechanism? Instance { get; private set; }

    public IAdsProvider? AdsProvider
    {
        get;
        set
        {
            field?.Events.BannerShowEvent -= CatchBanner;
            field = value;
            field?.Events.BannerShowEvent += CatchBanner;

            // The game asks once, and may have asked before there was anyone to serve it.
            if (bannerShouldBeShowed)
                ShowBanner();
        }
    }

    public void ShowBanner()
    {
        if (bannerOnScreen || interstitialOnScreen)
            return;

        HideBanner(userAction: true);
        bannerShouldBeShowed = timerRunning = true;
        shownAt = Clock.RealTime;
        ReadPacing();

        if (interval > 0 && count % interval == 0)
            ShowHouseBanner();
        else if (AdsProvider is { } provider)
            provider.ShowBanner();
        else
            return;

        bannerOnScreen = true;
        count++;
    }

    /// <summary>With <paramref name="userAction"/> the game wants it gone; without, it only makes way.</summary>
    public void HideBanner(bool userAction)
    {
        if (wrenflyOnScreen)
            wrenflyBannerTime += Clock.RealTime - shownAt;
        if (userAction)
            bannerShouldBeShowed = false;
        bannerOnScreen = wrenflyOnScreen = timerRunning = false;

        houseBanner?.Shown -= OnHouseBannerShown;
        if (wrenflyBannerTime > refreshSeconds)
        {
            houseBanner?.Destroy();
            (houseBanner, wrenflyBannerTime) = (null, 0);
        }

        houseBanner?.Hide();
        AdsProvider?.HideBanner();
    }

    public void FullscreenAdShowed()
    {
        interstitialOnScreen = true;
        if (bannerOnScreen)
            HideBanner(userAction: false);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Ombrix.InterstitialCloseEvent += AfterFullscreenAd;
        Ombrix.InterstitialFailEvent += AfterFullscreenAd;
        Ombrix.VideoCancelEvent += AfterFullscreenAd;
        Ombrix.VideoFailEvent += AfterFullscreenAd;
        Ombrix.VideoSuccessEvent += AfterFullscreenAd;
    }

    protected override void OnFrame()
    {
        if (!timerRunning || interval == 0 || Clock.RealTime - shownAt <= refreshSeconds)
            return;

        HideBanner(userAction: false);
        ShowBanner();
    }

    /// <summary>The remote value; <paramref name="unset"/> when there is none, and null when it is not a number.</summary>
    private static T? ReadRemote<T>(string key, T unset, string warning) where T : struct, INumberBase<T>
    {
        var text = FirebaseRemoteConfig.GetValueForKey(key);
        try
        {
            return text == "" ? unset : NumberText.Parse<T>(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            EngineLog.Warning(warning + exception.Message);
            return null;
        }
    }

    private void ReadPacing()
    {
        refreshSeconds = ReadRemote("BannerRefreshTime", DefaultRefreshSeconds, "wrenfly banner time refresh parse error: ")
            ?? refreshSeconds;
        if (refreshSeconds < ShortestRefreshSeconds)
            refreshSeconds = DefaultRefreshSeconds;
        interval = ReadRemote("WrenflyBannerInterval", 0, "wrenfly banner config parse error: ") ?? 0;
    }

    private void ShowHouseBanner()
    {
        wrenflyOnScreen = true;
        houseBanner ??= HouseAds.Get(AdUnit.Banner);
        houseBanner?.Shown += OnHouseBannerShown;
        houseBanner?.Show();
        AdsProvider?.HideBanner();
    }

    private void AfterFullscreenAd()
    {
        interstitialOnScreen = false;
        if (bannerShouldBeShowed)
            ShowBanner();
    }

    /// <summary>A provider's banner that loads late must not cover the house banner.</summary>
    private void CatchBanner()
    {
        if (wrenflyOnScreen)
            AdsProvider!.HideBanner();
    }

    private void OnHouseBannerShown() => BannerShown?.Invoke();
}
