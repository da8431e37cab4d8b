using static Pellmoor.Assets.AssetsUtility;

namespace Pellmoor.Assets;

/// <summary>
/// Keeps the files fetched by address within a total together. A download holds room for the most that it may bring from
/// the moment its headers come; when a file would not fit, the least recently used files go first, and never one that is in
/// use or still arriving. Main thread only.
/// </summary>
/// <param name="totalBytes">What the whole area may take, sidecars included.</param>
public sealed class TemporaryRoom(long totalBytes)
{
    private readonly Dictionary<object, (string Entry, long Bytes)> held = [];

    public ITemporaryFileUser? User { get; set; }

    public long TotalBytes { get; internal set; } = totalBytes;

    /// <summary>Holds room for a download until <see cref="Release"/>, making it if it must.</summary>
    /// <param name="download">Whatever stands for the download; one download holds room once.</param>
    /// <param name="entry">The entry that it will replace, which is not removed meanwhile.</param>
    /// <returns>False when even without every file that may go there is no room.</returns>
    public bool Hold(object download, string entry, long bytes)
    {
        Release(download);
        if (bytes < 0 || !MakeRoom(bytes))
            return false;

        held[download] = (entry, bytes);
        return true;
    }

    public void Release(object download) => held.Remove(download);

    /// <summary>Removes the least recently used files until the area and the new bytes fit within the total.</summary>
    public bool MakeRoom(long bytes)
    {
        try
        {
            return MakeRoomAmong([.. Entries(), .. Strays()], bytes);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.WarningFormat("Could not make room in the assets cache. {0}", exception.Message);
            return false;
        }
    }

    private bool MakeRoomAmong(List<TemporaryFile> files, long bytes)
    {
        var taken = files.Sum(file => file.Bytes) + held.Values.Sum(each => each.Bytes);
        var arriving = Arriving();
        foreach (var file in files.OrderBy(file => file.LastUsed))
        {
            if (bytes <= TotalBytes - taken)
                return true;
            if (arriving.Contains(file.Entry) || User?.IsInUse(Cache.GetGlobalPath(file.Path)) == true)
                continue;

            if (Remove(file))
                taken -= file.Bytes;
        }

        return bytes <= TotalBytes - taken;
    }

    private bool Remove(TemporaryFile file)
    {
        Log.InfoFormat("Removed a temporary file to make room in the cache: {0}", file.Path);
        try
        {
            if (file.Stray is { } stray)
                stray.Delete();
            else
                Cache.DeleteFile(file.Entry, deleteEmptyParentDirectories: false);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error(exception);
            return false;
        }

        if (file.Stray is { } removed)
        {
            removed.Refresh();
            return !removed.Exists && removed.LinkTarget is null;
        }

        User?.Removed(Cache.GetGlobalPath(file.Path));
        return !File.Exists(Cache.GetGlobalPath(file.Path));
    }

    /// <summary>The entries that downloads will replace: each is still arriving, at first beside its bare path, then at it.</summary>
    private HashSet<string> Arriving() => held.Values.Select(each => each.Entry).ToHashSet();

    /// <summary>
    /// What lies in the area and belongs to no entry. It takes room all the same, and goes first of all that is as old. A
    /// download that has just arrived lies at its bare path until it is admitted, and the room it holds counts it.
    /// </summary>
    private List<TemporaryFile> Strays()
    {
        var arriving = Arriving();
        List<TemporaryFile> strays = [];
        foreach (var stray in Cache.FindStrays(TemporaryFilesRelativePath))
        {
            var path = Cache.RelativePathOf(stray);
            try
            {
                var bytes = stray is FileInfo file ? file.Length : 0;
                if (!arriving.Contains(path))
                    strays.Add(new TemporaryFile(path, path, bytes, stray.LastAccessTimeUtc, stray));
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                // It vanished while it was looked at.
            }
        }

        return strays;
    }

    /// <summary>The entries of the area, each with its file and its sidecar.</summary>
    private static List<TemporaryFile> Entries()
    {
        List<TemporaryFile> files = [];
        foreach (var entry in Cache.GetEntries(TemporaryFilesRelativePath))
        {
            var path = Cache.Locate(entry);
            var file = new FileInfo(Cache.GetGlobalPath(path));
            var sidecar = new FileInfo(Cache.GetGlobalPath(entry + Cache.MetaExtension));
            try
            {
                var bytes = (file.Exists ? file.Length : 0) + (sidecar.Exists ? sidecar.Length : 0);
                files.Add(new TemporaryFile(entry, path, bytes, file.Exists ? file.LastAccessTimeUtc : DateTime.MinValue));
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                // It vanished while it was looked at.
            }
        }

        return files;
    }

    /// <param name="Stray">What lies there, when it belongs to no entry.</param>
    private sealed record TemporaryFile(
        string Entry, string Path, long Bytes, DateTime LastUsed, FileSystemInfo? Stray = null);
}
