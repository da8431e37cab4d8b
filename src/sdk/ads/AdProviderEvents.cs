namespace Tallowgate.Sdk;

/// <summary>What happened to a rewarded video; <paramref name="realVideo"/> is false when an interstitial stood in for it.</summary>
public delegate void VideoHandler(bool realVideo);

/// <inheritdoc cref="VideoHandler"/>
public delegate void PlacedVideoHandler(string placement, bool realVideo);

/// <summary>Everything that an ad provider announces. Its provider raises these; others only subscribe.</summary>
public sealed class AdProviderEvents
{
    public Action? GetInterstitialRequestEvent;
    public Action? InterstitialCachedSuccessfulEvent;
    public Action? InterstitialCachedFailEvent;
    public Action<string>? InterstitialDisplayEvent;
    public Action? InterstitialClickedEvent;
    public Action? EndOfAdEvent;
    public Action? AdFailEvent;

    public Action? GetVideoRequestEvent;
    public Action? VideoCachedSuccessfulEvent;
    public Action? VideoCachedFailEvent;
    public PlacedVideoHandler? VideoDisplayEvent;
    public VideoHandler? VideoClickEvent;
    public VideoHandler? VideoSuccessEvent;
    public VideoHandler? VideoCaneceledEvent;
    public PlacedVideoHandler? VideoFailEvent;

    public Action? BannerShowEvent;
    public Action? BannerHideEvent;
    public Action? BannerIsNotShownEvent;
    public Action<string>? ClickOnBannerEvent;
}
