namespace Pellmoor.CrossPromo;

/// <summary>The queues of one ad unit.</summary>
public abstract class AdUnitControllerBase(CrossPromoService service) : IAdUnitController
{
    private OrderedDictionary<string, AdQueue> placementQueues = [];

    public bool IsAvailable { get; private set; }

    public abstract AdUnit SupportedAdUnit { get; }

    protected CrossPromoService Service => service;

    public virtual void Initialize() { }

    public virtual void Deinitialize() { }

    public abstract IAd? GetAdForPlacement(string placement);

    public void SetWaterfallsData(IReadOnlyList<WaterfallEntry> entries)
    {
        Log.InfoFormat("[CP] Received waterfalls for {0}. Entries: {1}", SupportedAdUnit, entries.Count);
        placementQueues = [];
        foreach (var placement in entries.GroupBy(entry => entry.targetPlacement, entry => new AdData(entry)))
            placementQueues[placement.Key] = new AdQueue(placement.Key, [.. placement], service.AssetsDownloadManager, CanShow);

        Log.InfoFormat("[CP] Finished setting waterfalls data for {0}", SupportedAdUnit);
        foreach (var queue in placementQueues.Values)
            queue.StartDownloadingAssets(service.GetAdUnitConfiguration(SupportedAdUnit).adsDownloadedInAdvance);
        IsAvailable = true;
    }

    public bool IsAdAvailableForPlacement(string placement) => NextCreative(placement, requireHostContent: false) is not null;

    public void AdvanceQueue(string placement)
    {
        if (string.IsNullOrEmpty(placement))
            Exceptions.Throw(new ArgumentNullException(nameof(placement)));
        else if (placementQueues.TryGetValue(placement, out var queue))
            queue.Advance();
    }

    /// <summary>Asks in each queue for the files of the next creative that lacks them.</summary>
    /// <param name="failedUrl">When given, only the queues that waited for this file ask.</param>
    internal void QueueNextDownloads(string? failedUrl = null)
    {
        foreach (var queue in placementQueues.Values.Where(queue => failedUrl is null || queue.Refers(failedUrl)))
            queue.QueueNextAdForDownload();
    }

    /// <summary>Asks again for a file that the cache let go, in each queue that has nothing else to show.</summary>
    /// <returns>Whether any queue asked.</returns>
    internal bool AskAgain(string url)
    {
        var asked = false;
        foreach (var queue in placementQueues.Values.Where(queue => queue.Refers(url)))
            asked |= queue.AskAgain(url);
        return asked;
    }

    protected AdData? NextCreative(string placement, bool requireHostContent) =>
        IsAvailable && placementQueues.TryGetValue(placement, out var queue)
            ? queue.GetNextReadyQueueElement(requireHostContent, requireAssetContent: true)
            : null;

    /// <summary>A video that this system cannot play would be a blank ad.</summary>
    private bool CanShow(AdData creative) =>
        (!(SupportedAdUnit == AdUnit.EmbeddedSquare || creative.IsVideo) || VideoPlayer.IsSupported)
        && service.CanShowAd(new AdFilterArgs(creative.internalIdentifier, creative.internalIdentifier, creative.name));
}
