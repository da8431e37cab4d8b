/*
 * Turns photographs into PNG files, either one icon or a captioned sheet. Both public methods only
 * describe the drawing, in a callback, and leave the surface, the encoding and the writing to
 * Save. SaveIcon first finds the subject by its opaque pixels, so it needs pictures with a
 * transparent background.
 */
using SkiaSharp;

namespace Tallowgate.Workbench;

/// <summary>Crops, scales and lays out the photographer's pictures.</summary>
internal static class Darkroom
{
    private const int CaptionHeight = 30;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Saves the picture as a square that its subject just fills.</summary>
    public static void SaveIcon(SKImage picture, int size, string path) => Save(size, size, path, canvas =>
    {
        var subject = SubjectOf(picture);
        // The longer side fills 96% of the icon: a subject 300 by 200 in an icon of 256 is scaled
        // by 0.82, to about 246 by 164.
        var scale = size * 0.96f / Math.Max(subject.Width, subject.Height);
        // The last transform acts first: the subject's middle is moved to the origin, scaled there
        // and then carried to the icon's centre.
        canvas.Translate(size / 2f, size / 2f);
        canvas.Scale(scale);
        canvas.DrawImage(picture, -subject.MidX, -subject.MidY, Smooth);
    });

    /// <summary>Saves the pictures in rows, with a caption under each run of pictures that belong together.</summary>
    public static void SaveSheet(
        IReadOnlyList<SKImage> pictures, IReadOnlyList<string> captions, int columns, int cell, string path)
    {
        // Twelve pictures with four captions make runs of three. There must be at least one
        // caption, and no fewer pictures than captions, as both counts are divided by.
        var (run, rowHeight) = (pictures.Count / captions.Count, cell + CaptionHeight);
        // The rows are rounded up: 13 pictures in 6 columns need (13 + 5) / 6 = 3.
        Save(Math.Min(columns, pictures.Count) * cell, (pictures.Count + columns - 1) / columns * rowHeight, path, canvas =>
        {
            using var face = SKTypeface.FromFile(Typeface.File);
            using var font = new SKFont(face, 16);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(new SKColor(0x6f, 0x8f, 0xd8));
            foreach (var (index, picture) in pictures.Index())
            {
                var place = SKRect.Create(index % columns * cell, index / columns * rowHeight, cell, cell);
                canvas.DrawImage(picture, place, Smooth);
                // The caption is centred across its whole run from the first picture, so columns
                // must be a multiple of the run for a run to stay in one row.
                if (index % run == 0)
                    canvas.DrawText(captions[index / run], place.Left + run * cell / 2f, place.Bottom + 14,
                        SKTextAlign.Center, font, ink);
            }
        });
    }

    private static SKRect SubjectOf(SKImage picture)
    {
        using var bitmap = SKBitmap.FromImage(picture);
        // Pixels come row by row, so the remainder by the width is x and the quotient is y. Nearly
        // clear pixels do not count.
        var covered = bitmap.Pixels.Index().Where(static pixel => pixel.Item.Alpha > 8).Aggregate(
            Bounds.Empty, (bounds, pixel) =>
                bounds.Including(new Vector3(pixel.Index % picture.Width, pixel.Index / picture.Width, 0)));
        // The maximum is the last pixel's index, and one more takes in its far edge: pixels 10 to
        // 19 are 10 wide.
        return new SKRect(covered.Min.X, covered.Min.Y, covered.Max.X + 1, covered.Max.Y + 1);
    }

    private static void Save(int width, int height, string path, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        draw(surface.Canvas);
        // This looks into the surface's own memory, so it must be encoded before the surface is
        // disposed of.
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9))!;
        Files.WriteAtomically(Path.GetFullPath(path), png.AsSpan());
    }
}
