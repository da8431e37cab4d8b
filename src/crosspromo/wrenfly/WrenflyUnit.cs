namespace Pellmoor.CrossPromo;

/// <summary>How one ad unit is asked for, and found in the answer.</summary>
/// <param name="LogName">What the log calls the unit's ads.</param>
internal sealed record WrenflyUnit(
    AdUnit Unit, string WireName, string LogName,
    Func<WrenflyConfigNode, bool> IsWanted, Func<QueueAdUnits, List<QueueResponseElement?>?> ElementsOf)
{
    private const float WidestStandardBanner = 700f;

    public static IReadOnlyList<WrenflyUnit> All { get; } =
    [
        new(AdUnit.Banner, "banner", "banners", node => node.queryForBanners, units => units.banners),
        new(AdUnit.EmbeddedSquare, "video", "embedded squares", node => node.queryForEmbeddedSquare, units => units.embeddedSquares),
        new(AdUnit.Interstitial, "interstitial", "interstitials", node => node.queryForInterstitials, units => units.interstitials),
        new(AdUnit.Rewarded, "rewarded", "rewarded", node => node.queryForRewarded, units => units.rewarded),
    ];

    /// <summary>The unit's creatives. An element that lacks its files is logged and left out.</summary>
    public List<WaterfallEntry> ReadEntries(QueueAdUnits units, WrenflyConfigNode node)
    {
        List<WaterfallEntry> entries = [];
        foreach (var element in ElementsOf(units) ?? [])
        {
            if (element?.assets is not { } assets || ContentOf(assets) is not { Length: > 0 } content)
            {
                Log.WarningFormat("[wrenfly] Skipped an element without its assets among the {0}: `{1}`", LogName, element?.appId);
                continue;
            }

            var host = Unit switch { AdUnit.Banner => node.bannerHtmlContainer, AdUnit.EmbeddedSquare => null, _ => assets.htmlUrl };
            entries.Add(new WaterfallEntry(
                element.appId, AdUnitConfiguration.DefaultPlacement, host,
                new Dictionary<string, string?> { [WaterfallEntry.ContentKey] = content },
                clickUrl: element.clickUrl, displayName: element.appName, creationId: content, mediaType: element.mediaType));
        }

        return entries;
    }

    private string? ContentOf(AssetCollection assets) =>
        Unit != AdUnit.Banner ? assets.videoUrl
        : BannerController.GetSupportedBannerSize().X > WidestStandardBanner ? assets.ipadBannerUrl
        : assets.standardBannerUrl;
}
