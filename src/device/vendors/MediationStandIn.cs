/*
 * Turns placeholder ads into the callbacks that a mediation vendor's SDK would make. A derived
 * class calls Start once, then the Fetch and Play methods, which hand the listener's methods to
 * the banner, interstitial or video. Opening a video or interstitial comes back through a virtual
 * hook, which tells the listener and then calls ReportImpression. SetListener has to come before
 * these calls, because they read Listener as they run.
 */
using System.Text.Json.Nodes;

namespace Tallowgate.Device;

/// <summary>
/// What the two mediation vendors' stand-ins do alike: load and show placeholder ads, and report each impression.
/// </summary>
internal abstract class MediationStandIn<TListener>(AdNetwork ads) where TListener : class, IMediationListener
{
    private const string Network = "placeholder";

    public bool IsInitialized { get; private set; }

    public bool? HasConsent { get; protected set; }

    protected AdNetwork Ads => ads;

    protected TListener Listener { get; private set; } = null!;

    public void SetListener(TListener listener) => Listener = listener;

    /// <summary>
    /// Binding OnBannerClicked needs a listener that is already set, and throws on null. A second
    /// call would subscribe again and report a banner's impression twice.
    /// </summary>
    protected void Start()
    {
        IsInitialized = true;
        ads.Banner.Appeared += () => ReportImpression(AdType.banner, "bottom", revenue: 0.0005);
        ads.Banner.Clicked += Listener.OnBannerClicked;
    }

    protected void FetchInterstitial() => ads.Interstitial.Load(Listener.OnInterstitialLoaded, Listener.OnInterstitialLoadFailed);

    protected void FetchBanner() => ads.Banner.Load(Listener.OnBannerLoaded, Listener.OnBannerLoadFailed);

    protected void PlayVideo(string placement) => ads.Video.Show(new AdShowing(
        Opened: () => OnVideoOpened(placement),
        Clicked: static () => { },
        Closed: wasWatched => OnVideoClosed(placement, wasWatched),
        Failed: Listener.OnVideoShowFailed));

    protected void PlayInterstitial(string placement) => ads.Interstitial.Show(new AdShowing(
        Opened: () => OnInterstitialOpened(placement),
        Clicked: Listener.OnInterstitialClicked,
        Closed: _ => Listener.OnInterstitialClosed(),
        Failed: Listener.OnInterstitialShowFailed));

    protected virtual void OnVideoOpened(string placement)
    {
        Listener.OnVideoOpened();
        ReportImpression(AdType.rewarded, placement, revenue: 0.02);
    }

    protected virtual void OnVideoClosed(string placement, bool wasWatched)
    {
        // The reward goes out before the close, so by OnVideoClosed the listener knows whether one
        // was earned.
        if (wasWatched)
            Listener.OnVideoRewarded(placement);
        Listener.OnVideoClosed();
    }

    protected virtual void OnInterstitialOpened(string placement)
    {
        Listener.OnInterstitialOpened();
        ReportImpression(AdType.interstitial, placement, revenue: 0.01);
    }

    /// <summary>
    /// The enum member's own name becomes the reported text, so renaming one changes the data: a
    /// rewarded ad gives "rewarded", "placeholder rewarded" and 0.02 USD.
    /// </summary>
    private void ReportImpression(AdType format, string placement, double revenue)
    {
        var data = new JsonObject
        {
            ["network"] = Network,
            ["format"] = $"{format}",
            ["placement"] = placement,
            ["revenue"] = revenue,
        };
        Listener.OnImpression(new AdImpression(data, Network, $"{format}", $"{Network} {format}", "USD", revenue));
    }
}
