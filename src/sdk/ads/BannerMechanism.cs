using Pellmoor;
using Pellmoor.CrossPromo;

namespace Tallowgate.Sdk;

/// <summary>
/// Fills the banner slot, by turns with the provider's banner and a house banner, and clears it under full-screen ads.
/// </summary>
public sealed class BannerMechanism : SdkComponent
{
    private const string RefreshKey = "BannerRefreshTime";
    private const string IntervalKey = "WrenflyBannerInterval";
    private const float DefaultRefreshSeconds = 20f;

    private IAd? houseBanner;
    private bool bannerShouldBeShowed;
    private bool bannerOnScreen;
    private bool wrenflyOnScreen;
    private bool interstitialOnScreen;
    private bool timerRunning;
    private int count;
    private int interval;
    private float refreshSeconds = DefaultRefreshSeconds;
    private double shownAt;

    /// <summary>The remote texts that the period and the interval were read from, so that each is parsed once.</summary>
    private string? refreshText, intervalText;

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
        count = Saturating.Add(count, 1);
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

    /// <summary>
    /// The remote configuration is read at each show, so a value fetched since serves; a text is parsed again only when it
    /// has changed.
    /// </summary>
    private void ReadPacing()
    {
        var text = FirebaseRemoteConfig.GetValueForKey(RefreshKey);
        if (text != refreshText)
            (refreshText, refreshSeconds) = (text, RefreshFrom(text, refreshSeconds));

        text = FirebaseRemoteConfig.GetValueForKey(IntervalKey);
        if (text != intervalText)
            (intervalText, interval) = (text, IntervalFrom(text));
    }

    /// <summary>
    /// Under a second the banners would flicker, and below 0 swap at every frame: the default serves. A text that is no number
    /// keeps the period that served before.
    /// </summary>
    private static float RefreshFrom(string text, float previous)
    {
        if (text == "")
            return DefaultRefreshSeconds;
        if (!NumberText.TryParse(text, out float seconds))
        {
            OutsideNumber.Warn(RefreshKey, text, "is not a number", previous);
            return previous;
        }

        // A period of 0 is how the default is asked for, so it is no mistake to warn of.
        return seconds == 0
            ? DefaultRefreshSeconds
            : OutsideNumber.Read(RefreshKey, text, DefaultRefreshSeconds, OutsideNumber.ShortestDelaySeconds, float.MaxValue);
    }

    /// <summary>
    /// Every whole number has a meaning: above 0 every N-th banner is a house banner, and any other but 0 refreshes. So the
    /// range is all of them, and only a text that is no whole number is warned of.
    /// </summary>
    private static int IntervalFrom(string text)
    {
        if (text == "")
            return 0;
        if (NumberText.TryParse(text, out int interval))
            return interval;

        OutsideNumber.Warn(IntervalKey, text, "is not a whole number", 0);
        return 0;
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
