/*
 * Lets an ad unit load only after LoadPlugin has registered it and the deferred part of Initialize
 * has run. The Request methods go through Serve, which checks both before it loads. The methods
 * that ask about, show or destroy an ad make no such check and act on the one placeholder of their
 * format, whichever ad unit is named.
 */
namespace Tallowgate.Device;

/// <summary>
/// The second mediation vendor. It takes a moment to initialize, and serves only the ad units that it was told of.
/// </summary>
internal sealed class MoPubStandIn(AdNetwork ads) : MediationStandIn<IMoPubListener>(ads), IMoPubSdk
{
    /// <summary>
    /// Pairs match on both parts, so a unit registered for banners is still refused as an
    /// interstitial.
    /// </summary>
    private readonly HashSet<(AdType, string)> units = [];

    public MoPubConfiguration? Configuration { get; private set; }

    public void LoadPlugin(AdType format, string adUnitId) => units.Add((format, adUnitId));

    public void Initialize(MoPubConfiguration configuration)
    {
        Configuration = configuration;
        Later.Run(() =>
        {
            // Start comes first, because a listener that requests an ad inside OnSdkInitialized
            // would otherwise be refused by Serve. The listener has to be set by the time this
            // runs.
            Start();
            Listener.OnSdkInitialized();
        });
    }

    public void SetPartnerConsent(bool granted) => HasConsent = granted;

    public void RequestVideo(string adUnitId) =>
        Serve(AdType.rewarded, adUnitId, () => Ads.Video.Load(Listener.OnVideoLoaded, Listener.OnVideoLoadFailed));

    public bool HasVideo(string adUnitId) => Ads.Video.IsLoaded;

    public void ShowVideo(string adUnitId) => PlayVideo(placement: "default");

    public void RequestInterstitial(string adUnitId) => Serve(AdType.interstitial, adUnitId, FetchInterstitial);

    public bool IsInterstitialReady(string adUnitId) => Ads.Interstitial.IsLoaded;

    public void ShowInterstitial(string adUnitId) => PlayInterstitial(placement: "default");

    public void RequestBanner(string adUnitId, int width, int height) => Serve(AdType.banner, adUnitId, FetchBanner);

    public void SetBannerVisible(string adUnitId, bool visible) => Ads.Banner.SetVisible(visible);

    public void DestroyBanner(string adUnitId) => Ads.Banner.Destroy();

    private void Serve(AdType format, string adUnitId, Action load)
    {
        if (!IsInitialized || !units.Contains((format, adUnitId)))
            throw new InvalidOperationException($"A {format} was requested before the SDK was initialized for its ad unit.");
        load();
    }
}
