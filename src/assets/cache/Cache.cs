namespace Pellmoor.Assets;

/// <summary>
/// The downloaded files in the player's folder. An entry is a relative path such as Temp/promo_1: its sidecar is
/// Temp/promo_1.meta, and its file bears the extension that the sidecar names. It is cached only while both exist.
/// </summary>
public static class Cache
{
    public const string MetaExtension = ".meta";
    public const TargetDirectory CacheTargetDirectory = TargetDirectory.PersistentDataPath;

    internal const string HigherThanRequired = "is higher than required. It can cause unexpected error in future updates.";

    /// <summary>
    /// A sidecar holds a version, a content type as the server sent it and an extension: far less than this, since headers
    /// are read within 64 KiB. A larger one is not read.
    /// </summary>
    private const long MostSidecarBytes = 64 << 10;

    public static string GetGlobalPath(string relativePath, TargetDirectory root = CacheTargetDirectory) =>
        FileUtility.GetGlobalPathToFile(relativePath, root);

    /// <summary>The relative path of the entry's file, whether or not it is there.</summary>
    public static string Locate(string entry) => entry + GetFileMeta(entry)?.fileExtension;

    public static bool ContainsFile(string entry, TargetDirectory root = CacheTargetDirectory) =>
        FindCached(entry, root) is not null;

    public static uint GetFileVersion(string entry, TargetDirectory root = CacheTargetDirectory) =>
        FindCached(entry, root)?.fileVersion
        ?? throw new FileNotFoundException($"File \"{entry}\" could not be found in cache.");

    public static bool IsCachedVersionUpToDate(string entry, uint requiredVersion)
    {
        var version = FindCached(entry)?.fileVersion;
        if (version > requiredVersion)
            Log.Warning($"Cached resource '{entry}' version {HigherThanRequired}");
        return version >= requiredVersion;
    }

    /// <summary>The relative path of the address's file; null when it is not cached in any version.</summary>
    public static string? GetCachedFilePathForUrl(string remoteUrl, uint version, out bool isUpToDate)
    {
        var entry = AssetsUtility.GetTemporaryEntryForUrl(remoteUrl);
        var meta = FindCached(entry);
        if (meta?.fileVersion > version)
            Log.Warning($"Cached resource for URL '{remoteUrl}' version {HigherThanRequired}");
        isUpToDate = meta?.fileVersion >= version;
        return meta is null ? null : entry + meta.fileExtension;
    }

    /// <summary>
    /// Null when the sidecar is missing or cannot be believed. Only a plain file of a sidecar's size is read: never a link,
    /// which may lead anywhere, nor a pipe, which has no size and would wait for a writer.
    /// </summary>
    public static AssetMetadata? GetFileMeta(string entry, TargetDirectory root = CacheTargetDirectory)
    {
        try
        {
            if (new FileInfo(GetGlobalPath(entry + MetaExtension, root)) is not { Exists: true, Length: > 0 and <= MostSidecarBytes }
                    sidecar || IsLink(sidecar))
                return null;

            var meta = LoadFileMeta(entry + MetaExtension, root);
            return AssetMetadata.Extensions.Contains(meta?.fileExtension) ? meta : null;
        }
        catch (Exception exception) when (Json.IsFormatError(exception) || Files.IsFailure(exception))
        {
            return null;
        }
    }

    /// <summary>A sidecar just as it is stored; null when there is none.</summary>
    public static AssetMetadata? LoadFileMeta(string fileMetaPath, TargetDirectory root = CacheTargetDirectory) =>
        FileUtility.ReadTextFile(fileMetaPath, root) is { } text ? Json.DeserializeFromString<AssetMetadata>(text) : null;

    public static void SaveFileMeta(AssetMetadata meta, string fileMetaPath, TargetDirectory root = CacheTargetDirectory) =>
        FileUtility.WriteTextFile(fileMetaPath, Json.SerializeToString(meta), root);

    public static void CreateFileMeta(string entry, uint version, string? mimeType, string fileExtension)
    {
        if (!Exists(entry))
            throw new InvalidOperationException($"Meta file cannot be created for non existing file: \"{entry}\".");

        SaveFileMeta(new AssetMetadata(version, mimeType, fileExtension), entry + MetaExtension);
    }

    /// <summary>Moves a whole entry, or nothing.</summary>
    public static void MoveFile(string oldEntry, string newEntry, TargetDirectory root = CacheTargetDirectory)
    {
        if (FindCached(oldEntry, root) is not { fileExtension: var extension })
            return;

        FileUtility.MoveFile(oldEntry + extension, newEntry + extension, root);
        if (!Exists(oldEntry + extension, root))
            FileUtility.MoveFile(oldEntry + MetaExtension, newEntry + MetaExtension, root);
    }

    /// <summary>Deletes a file with its sidecar.</summary>
    /// <param name="relativePath">The entry, or its file with the extension.</param>
    public static void DeleteFile(string relativePath, bool deleteEmptyParentDirectories)
    {
        var bare = Path.ChangeExtension(relativePath, null);
        var entry = !Exists(relativePath + MetaExtension) && Locate(bare) == relativePath ? bare : relativePath;
        var meta = GetFileMeta(entry);
        FileUtility.DeleteFile(entry + MetaExtension, CacheTargetDirectory);

        // Without a sidecar to say which extension the file has, it may have any; but the name may be another entry's.
        foreach (var extension in meta is null ? AssetMetadata.Extensions : ["", meta.fileExtension!])
        {
            if (!Exists(entry + extension + MetaExtension))
                FileUtility.DeleteFile(entry + extension, CacheTargetDirectory);
        }

        if (deleteEmptyParentDirectories)
            RemoveEmptyParentDirectories(entry);
    }

    public static void RemoveEmptyParentDirectories(string relativePath, TargetDirectory root = CacheTargetDirectory)
    {
        try
        {
            for (var path = relativePath; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
            {
                var folder = new DirectoryInfo(GetGlobalPath(path, root));
                if (folder.Exists && !folder.EnumerateFileSystemInfos().Any())
                    folder.Delete();
            }
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or DirectoryNotFoundException)
        {
            // An empty folder does no harm.
        }
    }

    /// <summary>The relative paths of the files whose sidecars lie in that folder or below it.</summary>
    public static List<string> GetFilesInDirectory(string relativePathToSearch) =>
        [.. GetEntries(relativePathToSearch).Where(entry => GetFileMeta(entry) is not null).Select(Locate)];

    public static DateTime GetLastAccessTimeToFile(string relativePath, TargetDirectory root = CacheTargetDirectory) =>
        File.GetLastAccessTimeUtc(GetGlobalPath(relativePath, root));

    /// <summary>Many file systems do not record reading, and retention goes by this time.</summary>
    internal static void RenewLastAccessTime(string relativePath)
    {
        try
        {
            File.SetLastAccessTimeUtc(GetGlobalPath(relativePath), Clock.UtcNow);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // The file is then downloaded again sooner than it need be.
        }
    }

    internal static IEnumerable<string> GetEntries(string folder) =>
        FindFiles(folder, MetaExtension).Select(sidecar => sidecar[..^MetaExtension.Length]);

    /// <summary>The relative paths of the plain files with that ending in the folder or below it.</summary>
    internal static IEnumerable<string> FindFiles(string folder, string extension) =>
        Items(folder).Where(item => item is FileInfo && !IsLink(item) && item.Name.EndsWith(extension, StringComparison.Ordinal))
            .Select(RelativePathOf);

    /// <summary>
    /// What lies in the folder or below it and is neither an entry's file nor its sidecar: a file that no sidecar names, a
    /// link, a pipe. Files still arriving are not among them.
    /// </summary>
    internal static List<FileSystemInfo> FindStrays(string folder)
    {
        HashSet<string> known = [];
        foreach (var entry in GetEntries(folder))
            known.UnionWith([entry + MetaExtension, Locate(entry)]);

        return [.. Items(folder).Where(item => !known.Contains(RelativePathOf(item))
            && !item.Name.EndsWith(FileDownloadRequest.UnfinishedExtension, StringComparison.Ordinal))];
    }

    internal static string RelativePathOf(FileSystemInfo item) => Path.GetRelativePath(GetGlobalPath(""), item.FullName);

    internal static bool IsLink(FileSystemInfo item) => item.Attributes.HasFlag(FileAttributes.ReparsePoint);

    /// <summary>
    /// Everything in the folder and its subfolders but the subfolders themselves. A link is listed as itself and never
    /// followed, so that nothing outside the folder is ever seen; a subfolder that cannot be read is passed over.
    /// </summary>
    private static IEnumerable<FileSystemInfo> Items(string folder)
    {
        Stack<DirectoryInfo> pending = new([new DirectoryInfo(GetGlobalPath(folder))]);
        while (pending.TryPop(out var directory))
        {
            FileSystemInfo[] items;
            try
            {
                items = directory.Exists ? directory.GetFileSystemInfos() : [];
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                continue;
            }

            foreach (var item in items)
            {
                if (item is DirectoryInfo subfolder && !IsLink(item))
                    pending.Push(subfolder);
                else
                    yield return item;
            }
        }
    }

    /// <summary>Makes an entry of the file just downloaded to its bare path, and returns where the file now lies.</summary>
    internal static string Admit(string entry, uint version, string? contentType)
    {
        // Two downloads of one address that end in the same frame leave one file, which the first has admitted.
        if (!Exists(entry) && FindCached(entry)?.fileVersion == version)
            return Locate(entry);

        // The older file goes first, so that at no moment does it lie under the new sidecar.
        if (Exists(entry) && Locate(entry) is var older && older != entry)
            FileUtility.DeleteFile(older, CacheTargetDirectory);

        var extension = AssetMetadata.ExtensionFor(contentType);
        CreateFileMeta(entry, version, contentType, extension);
        if (extension != "")
            File.Move(GetGlobalPath(entry), GetGlobalPath(entry + extension), overwrite: true);
        RenewLastAccessTime(entry + extension);
        return entry + extension;
    }

    private static bool Exists(string relativePath, TargetDirectory root = CacheTargetDirectory) =>
        FileUtility.FileExists(relativePath, root);

    private static AssetMetadata? FindCached(string entry, TargetDirectory root = CacheTargetDirectory) =>
        GetFileMeta(entry, root) is { } meta && Exists(entry + meta.fileExtension, root) ? meta : null;
}
