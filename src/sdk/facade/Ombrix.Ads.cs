/*
 * Offers the game static calls for showing ads and static events for their outcomes. Rewarded
 * videos go straight to the ads provider, while interstitials and banners go through mechanisms
 * that StartAdMechanisms creates. SetAdEvents later connects the provider, whose events are passed
 * on to the game and, for displays, fills and failures, to the analytics tracker. Until then
 * adsProvider is null, and the methods here allow for that.
 */
namespace Tallowgate.Sdk;

// Showing ads. Each request for a video or an interstitial ends in exactly one outcome event.
public sealed partial class Ombrix
{
    private IAdsProvider? adsProvider;

    public static event Action? VideoDisplayEvent;

    public static event Action? VideoClickEvent;

    public static event Action? VideoSuccessEvent;

    public static event Action? VideoCancelEvent;

    public static event Action? VideoFailEvent;

    public static event Action? InterstitialDisplayEvent;

    public static event Action? InterstitialClickEvent;

    public static event Action? InterstitialCloseEvent;

    public static event Action? InterstitialFailEvent;

    public static event Action? BannerDisplayEvent;

    /// <summary>
    /// Comparing with true turns the null of a missing SDK or provider into false.
    /// </summary>
    public static bool IsRewardedReady(string placement) => Running?.adsProvider?.IsVideoAvailable(placement) == true;

    public static bool IsRewardedShowed() => Running?.adsProvider?.IsVideoShowed() == true;

    public static void ShowRewarded(string placement)
    {
        if (Instance is not { } sdk)
            return;

        // The banner mechanism is told before the ad is requested, and not at all when no video is
        // ready, since no full-screen ad is then expected to cover the game.
        if (IsRewardedReady(placement))
            sdk.bannerMechanism.FullscreenAdShowed();
        // ShowVideo is called even when no video is ready, which leaves the provider to report the
        // outcome. With no provider the failure is raised here, at the end of the frame, so the
        // caller gets VideoFailEvent after ShowRewarded has returned.
        if (sdk.adsProvider is { } provider)
            provider.ShowVideo(placement);
        else
            sdk.After(Wait.EndOfFrame, () => sdk.OnVideoFailed(placement, realVideo: true));
    }

    public static bool IsInterstitialReady(string placement) =>
        Running?.interstitialMechanism.IsInterstitialReady(placement) == true;

    public static void ShowInterstitial(string placement)
    {
        if (Instance is not { } sdk)
            return;

        if (IsInterstitialReady(placement))
            sdk.bannerMechanism.FullscreenAdShowed();
        // Asked whether or not an ad is ready, so that the mechanism can answer a request it can't
        // fill with its fail event.
        sdk.interstitialMechanism.ShowInterstitial(placement);
    }

    public static void StartCachingInterstitial() => Running?.adsProvider?.StartCachingInterstitial();

    public static void ShowBanner() => Running?.bannerMechanism.ShowBanner();

    public static void HideBanner() => Running?.bannerMechanism.HideBanner(userAction: true);

    /// <summary>
    /// Decides under which ad type a video event is reported: with realVideo false, a display or
    /// failure on the video path counts as an interstitial.
    /// </summary>
    private static AdType TypeOf(bool realVideo) => realVideo ? AdType.rewarded : AdType.interstitial;

    /// <summary>They are heard from the start, so that a request made before there is a provider still gets its answer.</summary>
    private void StartAdMechanisms()
    {
        interstitialMechanism = AddChild<InterstitialMechanism>();
        interstitialMechanism.Initialize();
        interstitialMechanism.InterstitialClickEvent += () => InterstitialClickEvent?.Invoke();
        interstitialMechanism.InterstitialCloseEvent += () => InterstitialCloseEvent?.Invoke();
        interstitialMechanism.InterstitialFailEvent += () => InterstitialFailEvent?.Invoke();
        interstitialMechanism.InterstitialDisplayEvent += placement =>
        {
            // Tracked before the game's handlers run, so an exception thrown in one of them can't
            // lose the record.
            analyticsTracker.TrackDisplay(AdType.interstitial, placement);
            InterstitialDisplayEvent?.Invoke();
        };

        bannerMechanism = AddChild<BannerMechanism>();
        bannerMechanism.BannerShown += () => BannerDisplayEvent?.Invoke();
    }

    /// <summary>
    /// Handlers are added and not removed here, so call this once for a provider; a second call
    /// would raise the game's events twice and double the tally of displays.
    /// </summary>
    private void SetAdEvents(IAdsProvider provider)
    {
        adsProvider = provider;
        var events = provider.Events;
        events.BannerShowEvent += () => BannerDisplayEvent?.Invoke();
        events.VideoCachedSuccessfulEvent += () => analyticsTracker.TrackFill(AdType.rewarded);
        events.VideoClickEvent += _ => VideoClickEvent?.Invoke();
        events.VideoSuccessEvent += _ => VideoSuccessEvent?.Invoke();
        events.VideoFailEvent += OnVideoFailed;
        events.VideoDisplayEvent += (placement, realVideo) =>
        {
            analyticsTracker.TrackDisplay(TypeOf(realVideo), placement);
            VideoDisplayEvent?.Invoke();
        };
        events.VideoCaneceledEvent += _ =>
        {
            VideoCancelEvent?.Invoke();
            analyticsTracker.TrackFill(AdType.rewarded);
        };
    }

    /// <summary>
    /// Serves both the provider's fail event and the request made without a provider, so the two
    /// look alike to the game and in analytics.
    /// </summary>
    private void OnVideoFailed(string placement, bool realVideo)
    {
        analyticsTracker.TrackAdFail(TypeOf(realVideo), placement);
        VideoFailEvent?.Invoke();
    }
}
