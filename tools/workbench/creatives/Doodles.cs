/*
 * Draws on a Skia canvas through extension methods, which the games and the house ads call in
 * painting order, since later shapes cover earlier ones. Block, Ball and PlayButton all end in
 * Glossy, which gives them one look, while Lettering and Face build theirs from the plain paints
 * made by Fill and Stroke. The methods that move or clip the canvas restore it before they return,
 * so callers can go on in their own coordinates.
 */
using SkiaSharp;

namespace Tallowgate.Workbench;

/// <summary>The outlined, glossy shapes that the invented games are drawn with. Colours are 0xRRGGBB.</summary>
internal static class Doodles
{
    private const uint Ink = 0x231C52, White = 0xFFFFFF;

    private static readonly SKTypeface Typeface = SKTypeface.FromFile(Packaged.PathOf("fonts/OpenSans-ExtraBold.ttf"));

    public static void Shade(this SKCanvas canvas, SKRect rect, uint top, uint bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [Opaque(top), Opaque(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }

    public static void Dot(this SKCanvas canvas, float x, float y, float radius, uint colour)
    {
        using var paint = Fill(Opaque(colour));
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Block(this SKCanvas canvas, SKRect rect, uint colour) => canvas.Glossy(rect, new SKSize(18, 18), colour);

    public static void Ball(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, uint colour) =>
        canvas.Glossy(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY), new SKSize(radiusX, radiusY), colour);

    public static void Face(this SKCanvas canvas, float x, float y, float size)
    {
        foreach (var side in (float[])[-15 * size, 15 * size])
        {
            canvas.Dot(x + side, y, 11 * size, White);
            // Both pupils are shifted the same way, right and down, so the face looks towards
            // where it is going.
            canvas.Dot(x + side + 2 * size, y + size, 6 * size, Ink);
        }

        using var line = Stroke(4 * size);
        // Skia's angles run clockwise from the right, so 20 to 160 degrees is the lower part of
        // the oval: a smile.
        canvas.DrawArc(SKRect.Create(x - 10 * size, y + 6 * size, 20 * size, 16 * size), 20, 140, useCenter: false, line);
    }

    /// <summary>Centred on <paramref name="x"/>, and narrowed if it would not fit a video's width.</summary>
    public static void Lettering(this SKCanvas canvas, string text, float x, float baseline, float size)
    {
        using var font = new SKFont(Typeface, size) { Subpixel = true };
        // Text that measures 500 is scaled by 430 / 500 = 0.86; text narrower than 430 keeps its
        // size, as the factor stops at 1.
        font.Size *= MathF.Min(1, 430 / font.MeasureText(text));
        using SKPaint outline = Stroke(size * 0.2f), face = Fill(Opaque(White));
        // The lower copy of the outline gives the letters a thick underside. The white face comes
        // last, because it has to cover the inner half of both strokes.
        canvas.DrawText(text, x, baseline + size * 0.07f, SKTextAlign.Center, font, outline);
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, outline);
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, face);
    }

    public static void PlayButton(this SKCanvas canvas, float x, float y, float scale)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.Glossy(SKRect.Create(-120, -36, 240, 72), new SKSize(36, 36), 0x3FD13F);
        canvas.Lettering("PLAY", 0, 13, 44);
    }

    private static void Glossy(this SKCanvas canvas, SKRect rect, SKSize corner, uint colour)
    {
        using var shape = new SKRoundRect(rect, corner.Width, corner.Height);
        using SKPaint body = Fill(Opaque(colour)), shadow = Fill(Opaque(Ink).WithAlpha(50)), outline = Stroke(5);
        // The body colour is darkened all over and then painted again a little higher, which
        // leaves a dark band only at the bottom. A height of 72 gives a band of about 10; from
        // about 114 up it stays at 16. The clip keeps the shifted copy inside the shape.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRoundRect(shape, antialias: true);
            canvas.DrawPaint(body);
            canvas.DrawPaint(shadow);
            canvas.Translate(0, -MathF.Min(rect.Height * 0.14f, 16));
            canvas.DrawRoundRect(shape, body);
        }

        // Drawn after the clip is gone, or the outer half of the line would be cut off.
        canvas.DrawRoundRect(shape, outline);
        using var gleam = Fill(Opaque(White).WithAlpha(130));
        // Measured by the shorter side, so that the gleam is not stretched on a long shape.
        var span = MathF.Min(rect.Width, rect.Height);
        canvas.DrawOval(rect.Left + span * 0.32f, rect.Top + span * 0.22f, span * 0.12f, span * 0.07f, gleam);
    }

    /// <summary>
    /// Callers pass colours without alpha, which SKColor would read as fully transparent.
    /// </summary>
    private static SKColor Opaque(uint colour) => new(0xFF000000 | colour);

    private static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true };

    private static SKPaint Stroke(float width) => new()
    {
        Color = Opaque(Ink), IsAntialias = true, IsStroke = true, StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };
}
