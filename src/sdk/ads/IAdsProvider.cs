namespace Tallowgate.Sdk;

/// <summary>A source of interstitials, rewarded videos and the bottom banner.</summary>
public interface IAdsProvider
{
    AdProviderEvents Events { get; }

    /// <summary>The privacy consent; given before <see cref="Initialize"/>.</summary>
    void SetConsent(bool hasConsent);

    void Initialize(string[] ids, bool autoInterstitialCaching);

    void StartCachingInterstitial();

    bool IsInterstitialReady(string placement);

    /// <summary>Shows an interstitial. Callers ask <see cref="IsInterstitialReady"/> first.</summary>
    void ShowAdWithLocation(string placement);

    bool IsVideoAvailable(string placement);

    /// <summary>Whether a rewarded video is on screen.</summary>
    bool IsVideoShowed();

    /// <summary>Ends in exactly one of success, cancellation and failure.</summary>
    void ShowVideo(string placement);

    void ShowBanner();

    void HideBanner();
}
