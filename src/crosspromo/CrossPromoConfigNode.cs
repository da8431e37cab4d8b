namespace Pellmoor.CrossPromo;

/// <summary>The configuration node of the house ads.</summary>
public sealed class CrossPromoConfigNode : ConfigNode
{
    public const string ConfigNodeKey = "CrossPromo";

    /// <summary>The full name of an <see cref="IWaterfallsSource"/>.</summary>
    public string? waterfallsSource;

    public EmbeddedSquareAdUnitConfiguration? embeddedSquareConfiguration = new();
    public BannerAdUnitConfiguration? bannerConfiguration = new();
    public InterstitialConfiguration? interstitialConfiguration = new();
    public RewardedConfiguration? rewardedConfiguration = new();

    /// <summary>Read only on another platform.</summary>
    public string? iosSchemaTranslationUrl = "https://publisher.invalid/schemes.csv";

    /// <summary>
    /// At 0 no creative would ever arrive. The nearest creatives are asked for first, and each download holds a connection
    /// and a buffer, so more than 16 at once would only slow each of them.
    /// </summary>
    [Within(1, 16)] public int maximumConcurrentDownloads = 3;

    public override string Key => ConfigNodeKey;
}

/// <summary>The settings that every ad unit has.</summary>
public class AdUnitConfiguration
{
    public const string DefaultPlacement = "default";

    public string? defaultPlacementIdentifier = DefaultPlacement;
    /// <summary>
    /// The creatives of each placement fetched before they are due. At 0 the unit would never have one ready. More than ten
    /// ahead of the one on show would fill the cache, where one video may take 40 of its 256 MiB, with files that could be
    /// pushed out before their turn.
    /// </summary>
    [Within(1, 10)] public int adsDownloadedInAdvance = 1;
}

/// <summary>What the square does once it has reported a click.</summary>
public enum EmbeddedSquareBehaviourOnClick
{
    DoNothing,
    ShowNextVideo,
    Hide,
}

/// <summary>The square goes from one video to the next, so it keeps one more ready.</summary>
public sealed class EmbeddedSquareAdUnitConfiguration : AdUnitConfiguration
{
    public EmbeddedSquareBehaviourOnClick behaviourOnClick = EmbeddedSquareBehaviourOnClick.ShowNextVideo;

    public EmbeddedSquareAdUnitConfiguration() => adsDownloadedInAdvance = 2;
}

/// <summary>The settings of banners.</summary>
public sealed class BannerAdUnitConfiguration : AdUnitConfiguration;

/// <summary>The settings of interstitials.</summary>
public sealed class InterstitialConfiguration : AdUnitConfiguration;

/// <summary>The settings of rewarded ads.</summary>
public sealed class RewardedConfiguration : AdUnitConfiguration;
