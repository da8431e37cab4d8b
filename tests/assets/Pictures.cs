using SkiaSharp;

namespace Tallowgate.Tests;

/// <summary>Small encoded pictures that can be told apart by their width.</summary>
internal static class Pictures
{
    public static byte[] Png(int width) => Encode(width, SKEncodedImageFormat.Png);

    public static byte[] Jpeg(int width) => Encode(width, SKEncodedImageFormat.Jpeg);

    private static byte[] Encode(int width, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, 2);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(format, quality: 90);
        return data.ToArray();
    }
}
