using static Pellmoor.Assets.AssetsUtility;

namespace Pellmoor.Assets;

/// <summary>
/// Keeps the files fetched by address within <see cref="TemporaryFileSizes.TotalBytes"/> together. A download holds room for
/// the most that it may bring from the moment its headers come; when a file would not fit, the least recently used files
/// go first, and never one that is in use or still arriving. Main thread only.
/// </summary>
public sealed class TemporaryRoom
{
    private readonly Dictionary<object, (string Entry, long Bytes)> held = [];

    public ITemporaryFileUser? User { get; set; }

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
            return MakeRoomAmong(Entries(), bytes);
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
        var arriving = held.Values.Select(each => each.Entry).ToHashSet();
        foreach (var file in files.OrderBy(file => file.LastUsed))
        {
            if (bytes <= TemporaryFileSizes.TotalBytes - taken)
                return true;
            if (arriving.Contains(file.Entry) || User?.IsInUse(Cache.GetGlobalPath(file.Path)) == true)
                continue;

            if (Remove(file))
                taken -= file.Bytes;
        }

        return bytes <= TemporaryFileSizes.TotalBytes - taken;
    }

    private bool Remove(TemporaryFile file)
    {
        Log.InfoFormat("Removed a temporary file to make room in the cache: {0}", file.Path);
        try
        {
            Cache.DeleteFile(file.Entry, deleteEmptyParentDirectories: false);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error(exception);
            return false;
        }

        User?.Removed(Cache.GetGlobalPath(file.Path));
        return !File.Exists(Cache.GetGlobalPath(file.Path));
    }

    /// <summary>The entries of the area. A file without a sidecar is not one, and the tidying at start sees to it.</summary>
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

    private sealed record TemporaryFile(string Entry, string Path, long Bytes, DateTime LastUsed);
}
