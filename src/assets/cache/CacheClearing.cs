using static Pellmoor.Assets.AssetsUtility;

namespace Pellmoor.Assets;

/// <summary>The tidying of the cache at start. Nothing that it finds there can keep the service from starting.</summary>
internal static class CacheClearing
{
    public static void ClearCache(AssetsConfigNode node)
    {
        var configured = node.Resources
            .SelectMany(resource => resource.GetVariants().Select(variant => GetVariantCachePath(resource, variant)))
            .ToHashSet();

        Sweep(ResourcesRelativePath, "Removed undefined assets resource from the cache: {0}",
            entry => !configured.Contains(entry));
        Sweep(TemporaryFilesRelativePath, "Removed unused assets temporary file from the cache: {0}",
            entry => DaysUnused(entry) > node.temporaryResourcesRetention);

        // Nothing can use what no sidecar names, and it would take room from what can.
        Try(() =>
        {
            foreach (var stray in Cache.FindStrays(TemporaryFilesRelativePath))
            {
                Log.InfoFormat("Removed an unknown file from the cache: {0}", Cache.RelativePathOf(stray));
                Try(stray.Delete);
            }
        });
    }

    private static double DaysUnused(string entry) =>
        (Clock.UtcNow - Cache.GetLastAccessTimeToFile(Cache.Locate(entry))).TotalDays;

    private static void Sweep(string area, string message, Func<string, bool> isUnwanted) => Try(() =>
    {
        foreach (var leftover in Cache.FindFiles(area, FileDownloadRequest.UnfinishedExtension))
            Try(() => FileUtility.DeleteFile(leftover, Cache.CacheTargetDirectory));

        foreach (var entry in Cache.GetEntries(area))
        {
            if (Cache.GetFileMeta(entry) is null)
                Log.WarningFormat("Removed a file with an unreadable meta file from the cache: {0}", entry);
            else if (isUnwanted(entry))
                Log.InfoFormat(message, Cache.Locate(entry));
            else
                continue;

            Try(() => Cache.DeleteFile(entry, deleteEmptyParentDirectories: area == ResourcesRelativePath));
        }
    });

    private static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.WarningFormat("Could not clear the assets cache. {0}", exception.Message);
        }
    }
}
