using System.Collections.Concurrent;
using SkiaSharp;

namespace Tallowgate.Engine;

/// <summary>The edges of a sprite that do not stretch, in canvas units.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom);

/// <summary>A picture for the interface: a packaged SVG or PNG file, or pixels made while the game runs.</summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> ByName = [];

    private readonly Lazy<(Vector2 Size, SliceBorder Border)> shape;

    private Sprite(string name, string? file, Func<(Vector2, SliceBorder)> readShape) =>
        (Name, File, shape) = (name, file, new(readShape));

    public string Name { get; }

    /// <summary>Where a packaged sprite is read from.</summary>
    public string? File { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size => shape.Value.Size;

    public SliceBorder Border => shape.Value.Border;

    /// <summary>
    /// Of a sprite made from pixels: RGBA rows from the top, with straight alpha. Other threads lock it to read.
    /// </summary>
    public byte[]? Pixels { get; private init; }

    /// <summary>Counts the updates of the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>The packaged sprite of a name such as "ui/button_green". A missing one is logged, and draws nothing.</summary>
    public static Sprite Named(string name) => ByName.GetOrAdd(name, static name =>
    {
        if (SpriteFile.Locate(name) is { } file)
            return new Sprite(name, file, () => SpriteFile.ReadShape(file));

        EngineLog.Warning($"There is no sprite \"{name}\".");
        return new Sprite(name, file: null, static () => (new Vector2(100), default));
    });

    public static Sprite? Find(string name) => SpriteFile.Locate(name) is null ? null : Named(name);

    /// <summary>The sprite keeps the array.</summary>
    public static Sprite FromPixels(int width, int height, byte[]? rgba = null)
    {
        rgba ??= new byte[width * height * 4];
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * 4);
        return new Sprite("pixels", file: null, () => (new Vector2(width, height), default)) { Pixels = rgba };
    }

    /// <summary>Reads a PNG, JPEG, GIF or WebP picture; null when the bytes are none of these, or too many pixels.</summary>
    public static Sprite? Decode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        return PictureDecoder.Decode(data) is var (width, height, rgba) ? FromPixels(width, height, rgba) : null;
    }

    /// <summary>
    /// A picture file as it is shown within so many pixels, no larger: the same file at the same size is the same sprite.
    /// Null when it cannot be read, is not a picture, or has too many pixels.
    /// </summary>
    public static Sprite? Read(string file, Vector2 within) => PictureFiles.Read(file, within);

    /// <summary>Replaces the pixels with as many others, such as the next frame of a video.</summary>
    public void Update(ReadOnlySpan<byte> rgba)
    {
        lock (Pixels!)
            rgba.CopyTo(Pixels);
        Version++;
    }

    public override string ToString() => Name;
}
