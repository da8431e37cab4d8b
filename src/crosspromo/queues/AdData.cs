namespace Pellmoor.CrossPromo;

/// <summary>One creative in a queue, and where its files are on the device once they have arrived.</summary>
public sealed class AdData(WaterfallEntry entry)
{
    public readonly string? internalIdentifier = entry.internalId;
    public readonly string? name = entry.displayName;
    public readonly string? remoteHostAssetUrl = entry.hostAssetUrl;
    public readonly string? remoteContentAssetUrl = entry.contentAssetsUrl[WaterfallEntry.ContentKey];

    public string? localHostAssetUrl;
    public string? localContentAssetUrl;

    public DisplayedAdInfo Info { get; } = new(
        entry.targetPlacement, entry.creationId, entry.internalId, entry.displayName, entry.clickUrl, entry.impressionUrl,
        entry.mediaType);

    public bool ContentAssetReady => string.IsNullOrEmpty(remoteContentAssetUrl) || localContentAssetUrl is not null;

    public bool HostAssetReady => string.IsNullOrEmpty(remoteHostAssetUrl) || localHostAssetUrl is not null;

    /// <summary>Known once the content has arrived, by the extension that its type gave it.</summary>
    public bool IsVideo => localContentAssetUrl is { } path && IsVideoFile(path);

    public static bool IsVideoFile(string path) => path.EndsWith(".mp4", StringComparison.Ordinal);

    public void SetLocalUrl(string? path, bool isContent) => (isContent ? ref localContentAssetUrl : ref localHostAssetUrl) = path;
}
