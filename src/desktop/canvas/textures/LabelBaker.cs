using SkiaSharp;

namespace Tallowgate.Desktop;

/// <summary>Everything that a label's bitmap depends on. Its opacity is left to the quad, so fading bakes nothing.</summary>
internal readonly record struct LabelLook(
    TextLayout Layout, float Density, Color Face, Color Outline, float ShadowDrop, int AlphaVersion)
{
    public static LabelLook Of(Label label, float density) => new(
        label.Layout, density, label.Color.WithAlpha(1), label.OutlineColor, label.ShadowDrop, label.AlphaVersion);
}

/// <summary>Paints a label's shadow, outline and letters into one bitmap.</summary>
internal sealed class LabelBaker
{
    private const int LongestSide = 4096;

    private readonly SKFont font = new(SKTypeface.FromFile(Typeface.File))
    {
        Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias, LinearMetrics = true,
    };

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKTextBlobBuilder builder = new();

    /// <summary>The bitmap and its bottom left corner, in pixels from the label's; null when there are no letters.</summary>
    public (SKBitmap Bitmap, Vector2 Corner)? Bake(Label label, LabelLook look)
    {
        font.Size = look.Layout.FontSize * look.Density;
        var outline = look.Layout.Request.OutlineWidth * font.Size;
        var drop = MathF.Round(look.ShadowDrop * font.Size);
        var letters = look.Layout.Glyphs.Where(static glyph => glyph.Sprite is null).ToArray();
        var ink = InkOf(letters, look.Density);
        if (ink.IsEmpty)
            return null;

        ink = SKRect.Inflate(
            SKRect.Union(ink, ink with { Location = ink.Location + new SKPoint(0, drop) }), outline + 1, outline + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        box.Size = new SKSizeI(Math.Min(box.Width, LongestSide), Math.Min(box.Height, LongestSide));
        var runs = letters.GroupBy(glyph => label.GetCharacterAlpha(glyph.Character))
            .Select(run => (Alpha: Maths.Clamp01(run.Key), Blob: BlobOf([.. run], look.Density))).ToList();
        var bitmap = Bitmaps.Paint(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            if (drop != 0)
                Draw(canvas, look.Outline, outline, drop);
            if (outline > 0)
                Draw(canvas, look.Outline, outline, 0);
            Draw(canvas, look.Face, 0, 0);
        });
        runs.ForEach(static run => run.Blob.Dispose());
        return (bitmap, new Vector2(box.Left, -box.Bottom));

        void Draw(SKCanvas canvas, Color color, float spread, float down)
        {
            (paint.Style, paint.StrokeWidth) = (spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * spread);
            foreach (var (alpha, blob) in runs)
            {
                // What lies behind a fading letter fades sooner, or it would show through and darken it.
                paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A * (spread > 0 ? alpha * alpha : alpha));
                canvas.DrawText(blob, 0, down, paint);
            }
        }
    }

    /// <summary>Skia counts y downwards. Baselines lie on whole pixels, which keeps the flat edges of letters crisp.</summary>
    private static SKPoint PlaceOf(Glyph glyph, float density) =>
        new(glyph.Place.X * density, -MathF.Round(glyph.Place.Y * density));

    private SKRect InkOf(Glyph[] letters, float density)
    {
        var bounds = new SKRect[letters.Length];
        font.GetGlyphWidths(Array.ConvertAll(letters, static glyph => glyph.Id), [], bounds);
        var ink = SKRect.Empty;
        for (var i = 0; i < letters.Length; i++)
        {
            if (bounds[i].IsEmpty)
                continue;

            bounds[i].Offset(PlaceOf(letters[i], density));
            ink = ink.IsEmpty ? bounds[i] : SKRect.Union(ink, bounds[i]);
        }

        return ink;
    }

    private SKTextBlob BlobOf(Glyph[] letters, float density)
    {
        builder.AddPositionedRun(
            Array.ConvertAll(letters, static glyph => glyph.Id), font,
            Array.ConvertAll(letters, glyph => PlaceOf(glyph, density)));
        return builder.Build()!;
    }
}
