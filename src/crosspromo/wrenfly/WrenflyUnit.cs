namespace Pellmoor.CrossPromo;

/// <summary>How one ad unit is asked for, and found in the answer.</summary>
/// <param name="LogName">What the log calls the unit's ads.</param>
internal sealed record WrenflyUnit(
    AdUnit Unit, string WireName, string LogName,
    Func<WrenflyConfigNode, bool> IsWanted, Func<QueueAdUnits, IEnumerable<QueueResponseElement?>?> ElementsOf)
{
    /// <summary>
    /// The most ads of one unit that are kept, the first in showing order. A queue is looked through every frame while an ad
    /// is awaited, and each ad is tried in turn; a hundred outlast a long session's showings.
    /// </summary>
    public const int MostAds = 100;

    public static IReadOnlyList<WrenflyUnit> All { get; } =
    [
        new(AdUnit.Banner, "banner", "banners", node => node.queryForBanners, units => units.banners),
        new(AdUnit.EmbeddedSquare, "video", "embedded squares",
            node => node.queryForEmbeddedSquare, units => units.embeddedSquares),
        new(AdUnit.Interstitial, "interstitial", "interstitials",
            node => node.queryForInterstitials, units => units.interstitials),
        new(AdUnit.Rewarded, "rewarded", "rewarded", node => node.queryForRewarded, units => units.rewarded),
    ];

    /// <summary>
    /// The unit's creatives, of its first <see cref="MostAds"/> elements. An element that lacks its files, or holds a text
    /// longer than its use can bear, is logged and left out.
    /// </summary>
    public List<WaterfallEntry> ReadEntries(QueueAdUnits units, WrenflyConfigNode node)
    {
        var elements = ElementsOf(units) ?? [];
        if (elements.Count() is > MostAds and var offered)
            Log.Warning($"[wrenfly] Kept the first {MostAds} of the {offered} {LogName} in the answer.");

        List<WaterfallEntry> entries = [];
        foreach (var element in elements.Take(MostAds))
        {
            if (element?.OverlongText() is { } overlong)
            {
                Log.Warning($"[wrenfly] Skipped a malformed element among the {LogName}: its `{overlong}` is too long.");
                continue;
            }

            if (element?.Assets is not { ContentUrl: { Length: > 0 } content } assets)
            {
                Log.Warning($"[wrenfly] Skipped an element without its assets among the {LogName}: `{element?.appId}`");
                continue;
            }

            entries.Add(new WaterfallEntry(
                element.appId, AdUnitConfiguration.DefaultPlacement, assets.HostUrl(node),
                new Dictionary<string, string?> { [WaterfallEntry.ContentKey] = content },
                clickUrl: element.clickUrl, displayName: element.appName, creationId: content, mediaType: element.mediaType));
        }

        return entries;
    }
}
