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
    [SerializeToJsonAs("banner")] public List<BannerQueueResponseElement?>? banners;
    [SerializeToJsonAs("interstitial")] public List<InterstitialQueueResponseElement?>? interstitials;
    [SerializeToJsonAs("rewarded")] public List<RewardedQueueResponseElement?>? rewarded;
    [SerializeToJsonAs("video")] public List<EmbeddedSquareQueueResponseElement?>? embeddedSquares;
}

/// <summary>One creative: the application that it promotes, and where a click leads.</summary>
public abstract class QueueResponseElement
{
    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("app_name")] public string? appName;
    [SerializeToJsonAs("click_url")] public string? clickUrl;
    [SerializeToJsonAs("app_type")] public string? mediaType;

    internal abstract AssetCollection? Assets { get; }

    /// <summary>The wire name of the first text longer than its use can bear, or null when every text fits.</summary>
    internal string? OverlongText()
    {
        (string Member, string? Text, int MaxLength)[] texts =
        [
            ("app_id", appId, AdTextLengths.Identifier),
            ("app_name", appName, AdTextLengths.Name),
            ("app_type", mediaType, AdTextLengths.Kind),
            ("click_url", clickUrl, AdTextLengths.Address),
            .. (Assets?.Addresses ?? []).Select(asset => ($"assets.{asset.Member}", asset.Address, AdTextLengths.Address)),
        ];
        return texts.FirstOrDefault(text => text.Text?.Length > text.MaxLength).Member;
    }
}

/// <summary>A creative with the files of its ad unit.</summary>
public abstract class QueueResponseElement<TAssets> : QueueResponseElement where TAssets : AssetCollection
{
    public TAssets? assets;

    internal override AssetCollection? Assets => assets;
}

/// <summary>A banner on offer.</summary>
public sealed class BannerQueueResponseElement : QueueResponseElement<BannerAssetCollection>;

/// <summary>A video for the square on offer.</summary>
public sealed class EmbeddedSquareQueueResponseElement : QueueResponseElement<EmbeddedSquareAssetCollection>;

/// <summary>An interstitial on offer.</summary>
public sealed class InterstitialQueueResponseElement : QueueResponseElement<InterstitialAssetCollection>;

/// <summary>A rewarded ad on offer.</summary>
public sealed class RewardedQueueResponseElement : QueueResponseElement<RewardedAssetCollection>;
