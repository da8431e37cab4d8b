using Pellmoor.Assets;

namespace Pellmoor.CrossPromo;

/// <summary>
/// Downloads the creatives' files, a few at a time and the most urgent first. Each address is tried once in a run, unless
/// the cache lets its file go to make room.
/// </summary>
public sealed class AssetsDownloadManager : ITemporaryFileUser
{
    private readonly Lock requestLock = new();
    private readonly Dictionary<string, CreativeAssetRequest> requests = [];

    /// <summary>
    /// In the order of asking, which settles equal priorities. It holds a handful, so it is searched, not sorted.
    /// </summary>
    private readonly List<CreativeAssetRequest> queue = [];

    private int activeDownloads;

    public int MaximumActiveDownloads { get; set; } = 3;

    /// <summary>Raised with the address of a file that could not be downloaded, on the main thread.</summary>
    public event Action<string>? Failed;

    /// <summary>Raised with the address of a file that the cache let go to make room, on the main thread.</summary>
    public event Action<string>? LetGo;

    /// <summary>Tells whether a file is being shown; the cache keeps those.</summary>
    public Func<string, bool>? IsShowing { get; set; }

    /// <param name="priority">Lower is sooner. Asking again for a file that still waits makes it more urgent.</param>
    public void QueueAssetDownload(string remoteUrl, bool isContent, AdData element, float priority)
    {
        lock (requestLock)
        {
            if (!requests.TryGetValue(remoteUrl, out var request))
                queue.Add(request = requests[remoteUrl] = new CreativeAssetRequest(remoteUrl) { priority = priority });
            else if (request.IsLetGo && !queue.Contains(request))
            {
                request.priority = priority;
                queue.Add(request);
            }
            else
                request.priority = MathF.Min(request.priority, priority) * 0.5f;

            request.Deliver(element, isContent);
            ProcessNextQueueElement();
        }
    }

    /// <summary>Whether the address is waiting for its turn.</summary>
    public bool IsQueued(string assetUrl)
    {
        lock (requestLock)
            return queue.Exists(request => request.remoteUrl == assetUrl);
    }

    public bool HasFailed(string assetUrl)
    {
        lock (requestLock)
            return requests.GetValueOrDefault(assetUrl) is { hasFailed: true };
    }

    public void ProcessNextQueueElement()
    {
        lock (requestLock)
        {
            if (activeDownloads >= MaximumActiveDownloads || queue.MinBy(each => each.priority) is not { } request)
                return;

            activeDownloads++;
            queue.Remove(request);
            request.isBeingDownloaded = true;
            Core.Assets?.DownloadTemporaryResource(request.remoteUrl, resourceVersion: 1,
                succeeded: download => OnDownloaded(request, download.DestinationPath), failed: _ => OnEnded(request, path: null));
        }
    }

    /// <summary>
    /// Takes a file that could not be loaded or shown out of the cache, and out of every creative that has it. Like a failed
    /// download it is not tried again in this run; the next run fetches it anew.
    /// </summary>
    public void Discard(string remoteUrl)
    {
        lock (requestLock)
        {
            if (!requests.TryGetValue(remoteUrl, out var request))
                requests[remoteUrl] = request = new CreativeAssetRequest(remoteUrl);
            queue.Remove(request);
            request.Drop();
        }

        Log.WarningFormat("[CP] Dropped asset {0}, which could not be shown", remoteUrl);
        DeleteFile(remoteUrl);
    }

    public bool IsInUse(string path) => IsShowing?.Invoke(path) == true;

    public void Removed(string path)
    {
        List<string> gone;
        lock (requestLock)
            gone = [.. requests.Values.Where(request => request.Forget(path)).Select(request => request.remoteUrl)];
        gone.ForEach(url => LetGo?.Invoke(url));
    }

    /// <summary>The files that the cache let go, and that nobody has asked for since.</summary>
    public List<string> LetGoUrls()
    {
        lock (requestLock)
        {
            return [.. requests.Values.Where(request => request.IsLetGo && !queue.Contains(request))
                .Select(request => request.remoteUrl)];
        }
    }

    /// <summary>Forgets what is waiting. What has started still arrives.</summary>
    public void StopAllDownloads()
    {
        lock (requestLock)
        {
            queue.ForEach(request => requests.Remove(request.remoteUrl));
            queue.Clear();
        }
    }

    /// <summary>
    /// A video counts as arrived once the decoder has found it sound, on a worker; until then it holds its download's place.
    /// One that is not sound leaves the cache and fails like a download, and the queues that waited for it move on. The answer
    /// comes on the main thread.
    /// </summary>
    private async void OnDownloaded(CreativeAssetRequest request, string path)
    {
        // Without a decoder it cannot be checked, nor played: it waits in the cache for one.
        if (AdData.IsVideoFile(path) && await VideoCheck.IsSoundAsync(path) == false)
        {
            DeleteFile(request.remoteUrl);
            OnEnded(request, path: null, "[CP] Could not use asset {0}");
            return;
        }

        OnEnded(request, path);
    }

    private static void DeleteFile(string remoteUrl)
    {
        try
        {
            Core.Assets?.DeleteTemporaryResource(remoteUrl);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error(exception);
        }
    }

    private void OnEnded(CreativeAssetRequest request, string? path, string failure = "[CP] Could not download asset {0}")
    {
        if (path is null)
            Log.ErrorFormat(failure, request.remoteUrl);
        else
            Log.InfoFormat("[CP] Received asset {0} {1}", request.remoteUrl, path);

        lock (requestLock)
        {
            request.End(path);
            activeDownloads--;
            ProcessNextQueueElement();
        }

        if (path is null)
            Failed?.Invoke(request.remoteUrl);
    }
}
