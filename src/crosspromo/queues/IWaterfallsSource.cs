namespace Pellmoor.CrossPromo;

/// <summary>Fetches the creatives on its own schedule, and hands each unit's list to that unit's controller.</summary>
public interface IWaterfallsSource
{
    void Initialize(Func<AdUnit, IAdUnitController?> getAdController);

    void Deinitialize();
}

/// <summary>One creative, as a source describes it.</summary>
/// <param name="internalId">The promoted application's identifier.</param>
/// <param name="hostAssetUrl">The page that hosts the creative, where its format has one.</param>
/// <param name="contentAssetsUrl">The creative's files; every format uses the one under <see cref="ContentKey"/>.</param>
public readonly record struct WaterfallEntry(
    string? internalId, string targetPlacement, string? hostAssetUrl, IReadOnlyDictionary<string, string?> contentAssetsUrl,
    string? impressionUrl = null, string? clickUrl = null, string? displayName = null, string? creationId = null,
    string? mediaType = null)
{
    public const string ContentKey = "video";
}
