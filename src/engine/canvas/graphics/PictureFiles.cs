using SkiaSharp;

namespace Tallowgate.Engine;

/// <summary>
/// Pictures read from files, each decoded once for the size that it is shown in: showing it again decodes nothing, and the
/// renderer, which keeps its textures by sprite, keeps one for it. A file that is written anew is read anew.
/// </summary>
internal static class PictureFiles
{
    private const int MostKept = 8;
    private const long MostBytesKept = 32L << 20;

    /// <summary>The least recently asked for first.</summary>
    private static readonly List<(Key Key, Lazy<Sprite?> Sprite)> Kept = [];

    /// <summary>A file that cannot be read or decoded gives null, and again the next time, until it changes.</summary>
    public static Sprite? Read(string file, Vector2 within)
    {
        var found = new FileInfo(file);
        if (!found.Exists)
            return null;

        var key = new Key(found.FullName, found.Length, found.LastWriteTimeUtc, Pixels(within.X), Pixels(within.Y));
        Lazy<Sprite?> entry;
        lock (Kept)
        {
            var index = Kept.FindIndex(kept => kept.Key == key);
            entry = index >= 0 ? Kept[index].Sprite : new(() => Decode(key.Path, within));
            if (index >= 0)
                Kept.RemoveAt(index);
            Kept.Add((key, entry));
        }

        var sprite = entry.Value;
        lock (Kept)
            Trim();
        return sprite;
    }

    private static int Pixels(float length) => (int)MathF.Ceiling(Math.Clamp(length, 0f, int.MaxValue));

    private static Sprite? Decode(string path, Vector2 within)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var data = SKData.Create(file);
            return data is not null && PictureDecoder.Decode(data, within) is var (width, height, rgba)
                ? Sprite.FromPixels(width, height, rgba)
                : null;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return null;
        }
    }

    private static void Trim()
    {
        while (Kept.Count > MostKept || (Kept.Count > 1 && BytesKept() > MostBytesKept))
            Kept.RemoveAt(0);

        static long BytesKept() => Kept.Sum(static kept =>
            kept.Sprite is { IsValueCreated: true, Value.Pixels: { } pixels } ? pixels.LongLength : 0);
    }

    private readonly record struct Key(string Path, long Length, DateTime Written, int Width, int Height);
}
