namespace Pellmoor.CrossPromo;

/// <summary>The ad server's answer to a <see cref="QueuePayload"/>.</summary>
public sealed class QueueResponse
{
    [SerializeToJsonAs("app")] public string? appId;
    [SerializeToJsonAs("ad_units")] public QueueAdUnits? queueAdUnits;
}

/// <summary>Each unit's creatives, in the order in which they are to be shown.</summary>
public sealed class QueueAdUnits
{
    [SerializeToJsonAs("banner")] public List<QueueResponseElement?>? banners;
    [SerializeToJsonAs("interstitial")] public List<QueueResponseElement?>? interstitials;
    [SerializeToJsonAs("rewarded")] public List<QueueResponseElement?>? rewarded;
    [SerializeToJsonAs("video")] public List<QueueResponseElement?>? embeddedSquares;
}

/// <summary>One creative of any unit.</summary>
public sealed class QueueResponseElement
{
    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("app_name")] public string? appName;
    [SerializeToJsonAs("click_url")] public string? clickUrl;
    [SerializeToJsonAs("app_type")] public string? mediaType;
    public AssetCollection? assets;
}

/// <summary>
/// A creative's files. A banner has the two pictures, a square the video, a full-screen ad the page and the video.
/// </summary>
public sealed class AssetCollection
{
    [SerializeToJsonAs("standard")] public string? standardBannerUrl;
    [SerializeToJsonAs("ipad")] public string? ipadBannerUrl;
    [SerializeToJsonAs("html")] public string? htmlUrl;
    [SerializeToJsonAs("video")] public string? videoUrl;
}
