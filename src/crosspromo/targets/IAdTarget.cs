namespace Pellmoor.CrossPromo;

/// <summary>A creative that the player was shown.</summary>
/// <param name="creationId">The creative's identity: the address of its content.</param>
public readonly record struct DisplayedAdInfo(
    string placementIdentifier, string? creationId, string? promotedAppId, string? promotedAppName,
    string? clickTrackingUrl, string? impressionTrackingUrl, string? promotedMediaType);

/// <summary>Something that hears of ads. The service creates every such class; the highest priority is asked first.</summary>
public interface IAdTarget
{
    int Priority { get; }

    void Initialize() { }

    void Deinitialize() { }
}

/// <summary>Reports that an ad was seen.</summary>
public interface IImpressionTarget : IAdTarget
{
    /// <summary>False leaves the impression to the next target.</summary>
    Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo);
}

/// <summary>Takes the player to what an ad promotes.</summary>
public interface IClickTarget : IAdTarget
{
    /// <summary>False leaves the click to the next target.</summary>
    Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo);
}
