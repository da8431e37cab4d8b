namespace Tallowgate.Sdk;

/// <summary>An ad network under the second mediation SDK: its adapter's class and that adapter's settings.</summary>
public sealed record MediatedNetwork(string AdapterClass, IReadOnlyDictionary<string, string> Settings);

/// <summary>What the second mediation SDK starts with.</summary>
public sealed record MoPubConfiguration(string AdUnitId, int LogLevel, IReadOnlyList<MediatedNetwork> Networks);

/// <summary>The calls that we make on the second mediation SDK. Requests carry no keywords, location or customer id.</summary>
public interface IMoPubSdk
{
    bool IsInitialized { get; }

    void SetListener(IMoPubListener listener);

    void LoadPlugin(AdType format, string adUnitId);

    void Initialize(MoPubConfiguration configuration);

    void SetPartnerConsent(bool granted);

    void RequestVideo(string adUnitId);

    bool HasVideo(string adUnitId);

    void ShowVideo(string adUnitId);

    void RequestInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId);

    /// <summary>Loads a banner for the bottom centre.</summary>
    void RequestBanner(string adUnitId, int width, int height);

    void SetBannerVisible(string adUnitId, bool visible);

    void DestroyBanner(string adUnitId);
}

/// <summary>What <see cref="IMoPubSdk"/> reports.</summary>
public interface IMoPubListener : IMediationListener
{
    void OnSdkInitialized();

    void OnVideoLoaded();

    void OnVideoLoadFailed();

    void OnVideoExpired();

    void OnInterstitialExpired();
}
