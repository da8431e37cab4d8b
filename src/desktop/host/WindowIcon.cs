using SkiaSharp;
using Svg.Skia;

namespace Tallowgate.Desktop;

/// <summary>The picture that stands for the game in title bars and task lists.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static string File => Packaged.PathOf("art/window-icon.svg");

    public static SKBitmap Paint()
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var art = new SKSvg();
        canvas.Clear();
        canvas.DrawPicture(art.Load(File));
        return icon;
    }
}
