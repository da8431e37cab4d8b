using SkiaSharp;

namespace Tallowgate.Engine;

/// <summary>
/// Turns an encoded picture into RGBA rows from the top, with straight alpha, no larger than it is shown. Its header is read
/// first, so that a picture too large to decode is refused before anything is allocated for its pixels.
/// </summary>
internal static class PictureDecoder
{
    private const int LongestSide = 8192;

    /// <summary>
    /// The most pixels decoded at once, a 4096 by 4096 picture: 64 MB, given back once it is scaled down. A video's pictures
    /// are held to it too.
    /// </summary>
    internal const long MostPixels = 4096L * 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <param name="within">The pixels that it is shown in, keeping its proportions; null keeps its own size.</param>
    public static (int Width, int Height, byte[] Rgba)? Decode(SKData data, Vector2? within = null)
    {
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0, Height: > 0 } stored)
            return null;

        var shown = within is { } box ? Fit(stored.Size, box) : stored.Size;
        var decoded = DecodedSize(codec, shown);
        if (stored.Width > LongestSide || stored.Height > LongestSide || (long)decoded.Width * decoded.Height > MostPixels)
        {
            EngineLog.Warning($"A picture of {stored.Width} by {stored.Height} pixels is too large to decode.");
            return null;
        }

        var straight = new SKImageInfo(shown.Width, shown.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (decoded == shown)
            return codec.GetPixels(straight, out var rgba) == SKCodecResult.Success ? (shown.Width, shown.Height, rgba) : null;

        // Scaling mixes neighbours, which only premultiplied colours do right.
        using var whole = new SKBitmap(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var scaled = new SKBitmap(straight.WithAlphaType(SKAlphaType.Premul));
        using var result = new SKBitmap(straight);
        var isDecoded = whole.GetPixels() != IntPtr.Zero
            && codec.GetPixels(whole.Info, whole.GetPixels()) == SKCodecResult.Success
            && whole.ScalePixels(scaled, Smooth) && scaled.PeekPixels().ReadPixels(result.PeekPixels());
        return isDecoded ? (shown.Width, shown.Height, result.Bytes) : null;
    }

    /// <summary>The largest size with those proportions that fits the box, but never more than the picture has.</summary>
    private static SKSizeI Fit(SKSizeI picture, Vector2 box)
    {
        var scale = MathF.Min(1f, MathF.Min(box.X / picture.Width, box.Y / picture.Height));
        if (!(scale > 0f))
            return picture;

        return new SKSizeI(
            Math.Clamp((int)MathF.Round(picture.Width * scale), 1, picture.Width),
            Math.Clamp((int)MathF.Round(picture.Height * scale), 1, picture.Height));
    }

    /// <summary>
    /// The smallest size that the codec can decode to which still covers the size shown. A JPEG can be decoded at an eighth,
    /// a quarter or a half; other kinds only whole.
    /// </summary>
    private static SKSizeI DecodedSize(SKCodec codec, SKSizeI shown)
    {
        if (shown == codec.Info.Size)
            return shown;

        foreach (var scale in (ReadOnlySpan<float>)[0.125f, 0.25f, 0.5f])
        {
            var size = codec.GetScaledDimensions(scale);
            if (size.Width >= shown.Width && size.Height >= shown.Height)
                return size;
        }

        return codec.Info.Size;
    }
}
