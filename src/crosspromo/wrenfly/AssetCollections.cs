namespace Pellmoor.CrossPromo;

/// <summary>The addresses of a creative's files, as the ad server lists them.</summary>
public abstract class AssetCollection
{
    /// <summary>The picture or video to show.</summary>
    internal abstract string? ContentUrl { get; }

    /// <summary>The page that hosts the content, where the format has one.</summary>
    internal virtual string? HostUrl(WrenflyConfigNode node) => null;

    /// <summary>Every address that the server listed, under its wire name.</summary>
    internal abstract IEnumerable<(string Member, string? Address)> Addresses { get; }
}

/// <summary>A banner's picture, in two widths. All banners share one hosting page.</summary>
public sealed class BannerAssetCollection : AssetCollection
{
    private const float WidestStandardBanner = 700f;

    [SerializeToJsonAs("standard")] public string? standardBannerUrl;
    [SerializeToJsonAs("ipad")] public string? ipadBannerUrl;

    internal override string? ContentUrl =>
        BannerController.GetSupportedBannerSize().X > WidestStandardBanner ? ipadBannerUrl : standardBannerUrl;

    internal override IEnumerable<(string Member, string? Address)> Addresses =>
        [("standard", standardBannerUrl), ("ipad", ipadBannerUrl)];

    internal override string? HostUrl(WrenflyConfigNode node) => node.bannerHtmlContainer;
}

/// <summary>A square's video.</summary>
public sealed class EmbeddedSquareAssetCollection : AssetCollection
{
    [SerializeToJsonAs("video")] public string? videoUrl;

    internal override string? ContentUrl => videoUrl;

    internal override IEnumerable<(string Member, string? Address)> Addresses => [("video", videoUrl)];
}

/// <summary>A full-screen ad's video, and the page that hosts it.</summary>
public abstract class FullScreenAssetCollection : AssetCollection
{
    [SerializeToJsonAs("html")] public string? htmlUrl;
    [SerializeToJsonAs("video")] public string? videoUrl;

    internal override string? ContentUrl => videoUrl;

    internal override string? HostUrl(WrenflyConfigNode node) => htmlUrl;

    internal override IEnumerable<(string Member, string? Address)> Addresses => [("html", htmlUrl), ("video", videoUrl)];
}

/// <summary>An interstitial's files.</summary>
public sealed class InterstitialAssetCollection : FullScreenAssetCollection;

/// <summary>A rewarded ad's files.</summary>
public sealed class RewardedAssetCollection : FullScreenAssetCollection;
