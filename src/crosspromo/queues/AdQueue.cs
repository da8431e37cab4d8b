namespace Pellmoor.CrossPromo;

/// <summary>
/// The creatives of one placement, shown round robin. One that was passed over for want of its files is shown when they come.
/// </summary>
public sealed class AdQueue(
    string placementId, IReadOnlyList<AdData> queue, AssetsDownloadManager downloads, Func<AdData, bool> canShow)
{
    private const float LaterPriority = 2f;

    private readonly Lock queueLock = new();
    private readonly List<int> notReadyElements = [];
    private int currentAdIndex;
    private bool isAnyAdReady;

    private enum Readiness
    {
        Unfit,
        MissingFiles,
        Ready,
    }

    /// <summary>
    /// The first creative of every placement downloads before the second of any. One that may not be shown does not count:
    /// only an impression fetches more, so the queue would wait for it for good.
    /// </summary>
    public void StartDownloadingAssets(int adsDownloadedInAdvance)
    {
        Log.InfoFormat("[CP] Starting assets prewarm for placement {0}", placementId);
        lock (queueLock)
        {
            foreach (var (index, creative) in queue.Where(canShow).Take(adsDownloadedInAdvance).Index())
            {
                if (!string.IsNullOrEmpty(creative.remoteContentAssetUrl))
                    downloads.QueueAssetDownload(creative.remoteContentAssetUrl, isContent: true, creative, priority: index);
                if (!string.IsNullOrEmpty(creative.remoteHostAssetUrl))
                    downloads.QueueAssetDownload(creative.remoteHostAssetUrl, isContent: false, creative, priority: index);
            }
        }
    }

    public bool IsNextAdAvailable(bool requireHostContent, bool requireAssetContent) =>
        GetNextReadyQueueElement(requireHostContent, requireAssetContent) is not null;

    public AdData? GetNextReadyQueueElement(bool requireHostContent, bool requireAssetContent)
    {
        lock (queueLock)
        {
            // Until something can be shown, nothing counts as passed over.
            for (var index = 0; index < queue.Count && !isAnyAdReady; index++)
                isAnyAdReady = IsReadyAt(index);
            if (!isAnyAdReady)
                return null;

            if (currentAdIndex >= queue.Count)
                currentAdIndex = 0;
            foreach (var index in notReadyElements)
            {
                if (IsReadyAt(index) && notReadyElements.Remove(index))
                    return queue[index];
            }

            for (var moves = 0; moves < queue.Count; moves++, currentAdIndex = (currentAdIndex + 1) % queue.Count)
            {
                var readiness = notReadyElements.Contains(currentAdIndex) ? Readiness.Unfit : ReadinessAt(currentAdIndex);
                if (readiness == Readiness.Ready)
                    return queue[currentAdIndex];
                if (readiness == Readiness.MissingFiles)
                    notReadyElements.Add(currentAdIndex);
            }

            return null;
        }

        Readiness ReadinessAt(int index) => ReadinessOf(queue[index], requireHostContent, requireAssetContent);

        // This is asked every frame while an ad is awaited. Without its files a creative cannot be ready, and the filter
        // that it would pass first asks the device.
        bool IsReadyAt(int index) =>
            queue[index] is { ContentAssetReady: true, HostAssetReady: true } && ReadinessAt(index) == Readiness.Ready;
    }

    public void Advance()
    {
        lock (queueLock)
            currentAdIndex++;
        QueueNextAdForDownload();
    }

    /// <summary>
    /// Asks for the files of the first creative that lacks some which nobody has asked for. One whose file failed can never
    /// be shown in this run, and is passed over.
    /// </summary>
    public void QueueNextAdForDownload()
    {
        lock (queueLock)
        {
            foreach (var creative in queue)
            {
                if (HasFailed(creative.remoteContentAssetUrl) || HasFailed(creative.remoteHostAssetUrl))
                    continue;

                var content = !creative.ContentAssetReady && TryQueue(creative, creative.remoteContentAssetUrl!, isContent: true);
                var host = !creative.HostAssetReady && TryQueue(creative, creative.remoteHostAssetUrl!, isContent: false);
                if (content || host)
                    return;
            }
        }
    }

    /// <summary>
    /// Asks again for a file that the cache let go, if without it nothing of this placement can be shown. The position and
    /// the creatives passed over stay as they are.
    /// </summary>
    /// <returns>Whether it asked.</returns>
    public bool AskAgain(string url)
    {
        lock (queueLock)
        {
            if (queue.Any(creative => creative is { ContentAssetReady: true, HostAssetReady: true }
                && ReadinessOf(creative, requireHost: false, requireContent: true) == Readiness.Ready))
                return false;

            foreach (var creative in queue.Where(canShow))
            {
                if (creative.remoteContentAssetUrl == url && !creative.ContentAssetReady)
                    return TryQueue(creative, url, isContent: true);
                if (creative.remoteHostAssetUrl == url && !creative.HostAssetReady)
                    return TryQueue(creative, url, isContent: false);
            }

            return false;
        }
    }

    /// <summary>Whether a creative of this placement has that file.</summary>
    public bool Refers(string url) => queue.Any(creative =>
        creative.remoteContentAssetUrl == url || creative.remoteHostAssetUrl == url);

    private bool HasFailed(string? url) => !string.IsNullOrEmpty(url) && downloads.HasFailed(url);

    /// <summary>
    /// A file that failed is never fetched again, so asking for it must not use up the turn of the creatives behind it.
    /// </summary>
    private bool TryQueue(AdData creative, string url, bool isContent)
    {
        if (downloads.IsQueued(url) || downloads.HasFailed(url))
            return false;

        downloads.QueueAssetDownload(url, isContent, creative, LaterPriority);
        return true;
    }

    private Readiness ReadinessOf(AdData creative, bool requireHost, bool requireContent) =>
        (requireHost && string.IsNullOrEmpty(creative.remoteHostAssetUrl))
        || (requireContent && string.IsNullOrEmpty(creative.remoteContentAssetUrl))
        || !canShow(creative) ? Readiness.Unfit
        : creative is { ContentAssetReady: true, HostAssetReady: true } ? Readiness.Ready
        : Readiness.MissingFiles;
}
