namespace Pellmoor.Assets;

/// <summary>The addresses of resources, and the names of their cache entries. No input leads out of the cache.</summary>
public static class AssetsUtility
{
    public const string ResourcesRelativePath = "AssetBundles";
    public const string TemporaryFilesRelativePath = "Temp";

    public static string CombineUri(string? baseUri, string? relativeUri) => string.IsNullOrEmpty(baseUri)
        ? throw new ArgumentException("Server url cannot be empty.")
        : $"{baseUri.TrimEnd('/')}/{relativeUri?.TrimStart('/')}";

    public static string GetFilePathInCache(string? relativePath)
    {
        var names = (relativePath ?? "").Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries).DefaultIfEmpty("");
        return Path.Combine([ResourcesRelativePath, .. names.Select(FileUtility.ToSafeFileName)]);
    }

    public static string GetVariantCachePath(AssetsResource resource, AssetsResourceVariant variant) =>
        GetFilePathInCache($"{resource.identifier}/{variant.identifier}");

    /// <summary>Where the address's file lies, with the extension that its sidecar names if it has one.</summary>
    public static string GetTemporaryCachePathForUrl(string url, out AssetMetadata? meta)
    {
        var entry = GetTemporaryEntryForUrl(url);
        meta = Cache.GetFileMeta(entry);
        return entry + meta?.fileExtension;
    }

    /// <summary>The cache entry of an address, such as Temp/promo_123456789.</summary>
    public static string GetTemporaryEntryForUrl(string url)
    {
        var name = url[(url.LastIndexOf('/') + 1)..];
        if (name.LastIndexOf('.') is var dot and >= 0)
            name = name[..dot];

        var hash = Hash(url);
        return Path.Combine(TemporaryFilesRelativePath,
            FormattableString.Invariant($"{FileUtility.ToSafeFileName(name + "_")}{(hash < 0 ? -hash : hash)}"));
    }

    /// <summary>The names of stored files depend on this, so it must never change.</summary>
    private static int Hash(string url)
    {
        Span<int> lanes = [5381, 5381];
        for (var i = 0; i < url.Length && url[i] != '\0'; i++)
            lanes[i % 2] = (lanes[i % 2] * 33) ^ url[i];
        return lanes[0] + (lanes[1] * 1566083941);
    }
}
