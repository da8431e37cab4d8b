namespace Tallowgate.Sdk;

/// <summary>The calls that we make on the default mediation SDK. It loads rewarded videos by itself.</summary>
public interface IIronSourceSdk
{
    /// <summary>Switches client-side callbacks on, and says who gets them.</summary>
    void SetListener(IIronSourceListener listener);

    void SetSegment(IReadOnlyDictionary<string, string> customValues);

    void SetConsent(bool hasConsent);

    void SetMetaData(string key, string value);

    void Init(string applicationKey);

    void OnApplicationPause(bool paused);

    bool IsVideoAvailable();

    bool IsVideoCapped(string placement);

    void ShowVideo(string placement);

    void LoadInterstitial();

    bool IsInterstitialReady();

    bool IsInterstitialCapped(string placement);

    void ShowInterstitial(string placement);

    /// <summary>Loads a banner as wide as the screen, for its bottom.</summary>
    void LoadBanner();

    void SetBannerVisible(bool visible);

    void DestroyBanner();
}

/// <summary>What <see cref="IIronSourceSdk"/> reports.</summary>
public interface IIronSourceListener : IMediationListener
{
    void OnSegmentReceived(string name);

    void OnVideoAvailabilityChanged(bool available);

    void OnVideoStarted();

    void OnVideoEnded();

    void OnInterstitialShowSucceeded();

    // Where a click on the banner leads is the vendor's affair, so a listener need not hear of it.
    void OnBannerScreenPresented() { }

    void OnBannerScreenDismissed() { }

    void OnBannerLeftApplication() { }
}
