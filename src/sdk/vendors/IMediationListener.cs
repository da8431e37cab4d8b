using System.Text.Json.Nodes;

namespace Tallowgate.Sdk;

/// <summary>One paid showing of an ad. <paramref name="Data"/> holds all that the vendor knows, under its own names.</summary>
public sealed record AdImpression(
    JsonObject? Data, string Network, string Format, string UnitName, string Currency, double? Revenue);

/// <summary>What both mediation vendors report, always on the main thread.</summary>
public interface IMediationListener
{
    void OnImpression(AdImpression impression);

    void OnVideoOpened();

    void OnVideoRewarded(string placement);

    void OnVideoClosed();

    void OnVideoShowFailed();

    void OnInterstitialLoaded();

    void OnInterstitialLoadFailed();

    void OnInterstitialOpened();

    void OnInterstitialClicked();

    void OnInterstitialClosed();

    void OnInterstitialShowFailed();

    void OnBannerLoaded();

    void OnBannerLoadFailed();

    void OnBannerClicked();
}
