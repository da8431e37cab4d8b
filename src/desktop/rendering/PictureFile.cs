using SkiaSharp;

namespace Tallowgate.Desktop;

/// <summary>Writes what was drawn to a PNG file.</summary>
internal static class PictureFile
{
    public static unsafe void SaveFramebuffer(GL gl, string path)
    {
        using var picture = new SKBitmap(Display.Width, Display.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // OpenGL counts rows from the bottom, and the file from the top.
        for (var row = 0; row < picture.Height; row++)
        {
            var line = picture.GetPixels() + (picture.Height - 1 - row) * picture.RowBytes;
            gl.ReadPixels(0, row, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)line);
        }

        try
        {
            using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
            Files.WriteAtomically(path, png.AsSpan());
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            EngineLog.Error($"The screen capture {path} was not saved: {exception.Message}");
        }
    }
}
