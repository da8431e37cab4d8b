/*
 * Carries ad news from a provider to its listeners. C# lets an event be raised only inside its
 * declaring type, so each event has an internal On method through which code of this assembly
 * raises it. Handlers run within the raiser's call, in the order they subscribed, and with no
 * subscriber the call does nothing.
 */
namespace Tallowgate.Sdk;

/// <summary>
/// What happened to a rewarded video; <paramref name="realVideo"/> is false when an interstitial stood in for it.
/// </summary>
public delegate void VideoHandler(bool realVideo);

/// <inheritdoc cref="VideoHandler"/>
public delegate void PlacedVideoHandler(string placement, bool realVideo);

/// <summary>Everything that an ad provider announces. All three providers raise their events through one of these.</summary>
public sealed class AdProviderEvents
{
    public event Action? GetInterstitialRequestEvent;
    public event Action? InterstitialCachedSuccessfulEvent;
    /// <summary>
    /// Tells of a failed load, while AdFailEvent is the one that InterstitialMechanism passes on as
    /// a failed interstitial.
    /// </summary>
    public event Action? InterstitialCachedFailEvent;
    /// <summary>
    /// The text is the placement; HuaweiAdsComponent fills it with the Id of its interstitial.
    /// </summary>
    public event Action<string>? InterstitialDisplayEvent;
    public event Action? InterstitialClickedEvent;
    /// <summary>
    /// InterstitialMechanism passes this on as its InterstitialCloseEvent.
    /// </summary>
    public event Action? EndOfAdEvent;
    public event Action? AdFailEvent;

    public event Action? GetVideoRequestEvent;
    public event Action? VideoCachedSuccessfulEvent;
    public event Action? VideoCachedFailEvent;
    public event PlacedVideoHandler? VideoDisplayEvent;
    public event VideoHandler? VideoClickEvent;
    public event VideoHandler? VideoSuccessEvent;
    public event VideoHandler? VideoCaneceledEvent;
    /// <summary>
    /// Names the placement, which the success and cancel events leave out.
    /// </summary>
    public event PlacedVideoHandler? VideoFailEvent;

    /// <summary>
    /// BannerMechanism listens to this to hide a provider's banner that turns up while a house
    /// banner is on screen, so a provider that showed one without raising it would go unnoticed.
    /// </summary>
    public event Action? BannerShowEvent;
    public event Action? BannerHideEvent;
    public event Action? BannerIsNotShownEvent;
    public event Action<string>? ClickOnBannerEvent;

    internal void OnGetInterstitialRequestEvent() => GetInterstitialRequestEvent?.Invoke();

    internal void OnInterstitialCachedSuccessfulEvent() => InterstitialCachedSuccessfulEvent?.Invoke();

    internal void OnInterstitialCachedFailEvent() => InterstitialCachedFailEvent?.Invoke();

    internal void OnInterstitialDisplayEvent(string placement) => InterstitialDisplayEvent?.Invoke(placement);

    internal void OnInterstitialClickedEvent() => InterstitialClickedEvent?.Invoke();

    internal void OnEndOfAdEvent() => EndOfAdEvent?.Invoke();

    internal void OnAdFailEvent() => AdFailEvent?.Invoke();

    internal void OnGetVideoRequestEvent() => GetVideoRequestEvent?.Invoke();

    internal void OnVideoCachedSuccessfulEvent() => VideoCachedSuccessfulEvent?.Invoke();

    internal void OnVideoCachedFailEvent() => VideoCachedFailEvent?.Invoke();

    internal void OnVideoDisplayEvent(string placement, bool realVideo) => VideoDisplayEvent?.Invoke(placement, realVideo);

    internal void OnVideoClickEvent(bool realVideo) => VideoClickEvent?.Invoke(realVideo);

    internal void OnVideoSuccessEvent(bool realVideo) => VideoSuccessEvent?.Invoke(realVideo);

    internal void OnVideoCaneceledEvent(bool realVideo) => VideoCaneceledEvent?.Invoke(realVideo);

    internal void OnVideoFailEvent(string placement, bool realVideo) => VideoFailEvent?.Invoke(placement, realVideo);

    internal void OnBannerShowEvent() => BannerShowEvent?.Invoke();

    internal void OnBannerHideEvent() => BannerHideEvent?.Invoke();

    internal void OnBannerIsNotShownEvent() => BannerIsNotShownEvent?.Invoke();

    internal void OnClickOnBannerEvent(string network) => ClickOnBannerEvent?.Invoke(network);
}
