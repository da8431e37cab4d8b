using System.IO.Compression;
using System.Text;

namespace Pellmoor.Assets;

/// <summary>
/// A zip archive of named assets, read from the disk as they are asked for. A bundle can be loaded once at a time.
/// </summary>
public sealed class AssetBundle
{
    private static readonly Dictionary<string, AssetBundle> Loaded = [];

    private readonly ZipArchive archive;

    private AssetBundle(ZipArchive archive, string path)
    {
        this.archive = archive;
        AssetNames = [.. archive.Entries.Where(entry => entry.Name != "").Select(entry => entry.FullName)];
        Name = archive.Comment is { Length: > 0 } comment ? comment : path;
    }

    /// <summary>The archive's comment; its path when it has none.</summary>
    public string Name { get; }

    public IReadOnlyList<string> AssetNames { get; }

    public static AssetBundle? FindLoaded(string? name) => Loaded.GetValueOrDefault(name ?? "");

    /// <summary>Null when the bundle has no asset of that name.</summary>
    public byte[]? LoadBytes(string assetName)
    {
        if (archive.GetEntry(assetName) is not { } entry)
            return null;

        using var content = entry.Open();
        using var bytes = new MemoryStream();
        content.CopyTo(bytes);
        return bytes.ToArray();
    }

    public string? LoadText(string assetName) => LoadBytes(assetName) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public Sprite? LoadTexture(string assetName) => AssetsResourcesLoader.DecodeTexture(LoadBytes(assetName));

    /// <summary>What was loaded from the bundle stays usable.</summary>
    public void Unload()
    {
        if (FindLoaded(Name) == this)
            Loaded.Remove(Name);
        Close();
    }

    /// <summary>Reads the table of contents, on any thread. Null when the file is not a bundle.</summary>
    internal static AssetBundle? Open(string path)
    {
        FileStream? file = null;
        try
        {
            file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            return new AssetBundle(new ZipArchive(file), path);
        }
        catch (Exception exception) when (exception is InvalidDataException || Files.IsFailure(exception))
        {
            file?.Dispose();
            return null;
        }
    }

    /// <summary>This bundle, now counted as loaded; null when one of its name already is.</summary>
    internal AssetBundle? Register()
    {
        if (Loaded.TryAdd(Name, this))
            return this;

        Close();
        return null;
    }

    internal void Close() => archive.Dispose();
}
