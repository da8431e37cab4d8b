using SkiaSharp;

namespace Tallowgate.Desktop;

/// <summary>Makes the bitmaps that go into the atlas: premultiplied, with a clear rim that keeps turned edges smooth.</summary>
internal static class Bitmaps
{
    public const int Rim = 1;

    /// <summary>Paints a picture of the given size; the rim comes on top of that.</summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width + 2 * Rim, height + 2 * Rim, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Rim, Rim);
        canvas.ClipRect(SKRect.Create(width, height));
        paint(canvas);
        return bitmap;
    }
}
