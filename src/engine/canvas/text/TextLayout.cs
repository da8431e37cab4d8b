namespace Tallowgate.Engine;

/// <summary>Everything that decides where a label's glyphs go.</summary>
public readonly record struct TextRequest(
    string Text, Vector2 Room, float FontSize, float MinFontSize, bool Wrap,
    TextAlignment Alignment, VerticalAlignment VerticalAlignment, float LineSpacing, float OutlineWidth);

/// <summary>A text fitted into a rectangle. Measures are canvas units from the rectangle's bottom left corner.</summary>
public sealed class TextLayout
{
    /// <summary>The height that one line needs, in ems.</summary>
    private const float LineHeight = 1.1f;

    private const float ShrinkStep = 0.95f;

    private readonly List<Glyph> glyphs = [];

    internal TextLayout(TextRequest request)
    {
        Request = request;
        var text = new ShapedText(request.Text);
        var lines = text.Lines(float.PositiveInfinity);
        CharacterCount = text.Length;
        PreferredWidth = Measure(lines).X * request.FontSize;

        FontSize = request.FontSize;
        while (request.Wrap)
        {
            lines = text.Lines(request.Room.X / FontSize - 2 * request.OutlineWidth);
            if (LargestFit(lines) >= FontSize || FontSize <= request.MinFontSize)
                break;
            FontSize = MathF.Max(request.MinFontSize, FontSize * ShrinkStep);
        }

        FontSize = MathF.Max(request.MinFontSize, MathF.Min(FontSize, LargestFit(lines)));
        Size = Measure(lines) * FontSize;
        LineCount = lines.Count;
        Place(lines);
    }

    public TextRequest Request { get; }

    /// <summary>The size of the letters, after any shrinking.</summary>
    public float FontSize { get; }

    public Vector2 Size { get; }

    public float PreferredWidth { get; }

    public int CharacterCount { get; }

    public int LineCount { get; }

    /// <summary>Line by line, each from left to right.</summary>
    public IReadOnlyList<Glyph> Glyphs => glyphs;

    private Vector2 Measure(List<ShapedText.Line> lines) =>
        new(lines.Max(static line => line.Width) + 2 * Request.OutlineWidth,
            LineHeight + (lines.Count - 1) * Request.LineSpacing);

    private float LargestFit(List<ShapedText.Line> lines)
    {
        var fit = Request.Room / Vector2.Max(Measure(lines), new Vector2(0.01f));
        return MathF.Min(fit.X, fit.Y);
    }

    /// <summary>It is the capitals that are centred in a line, as the eye expects on a button.</summary>
    private void Place(List<ShapedText.Line> lines)
    {
        var (across, down) = ((int)Request.Alignment / 2f, (int)Request.VerticalAlignment / 2f);
        var outline = Request.OutlineWidth * FontSize;
        var baseline = Request.Room.Y - (Request.Room.Y - Size.Y) * down - (LineHeight + Typeface.CapHeight) / 2 * FontSize;
        foreach (var line in lines)
        {
            var start = new Vector2(outline + (Request.Room.X - 2 * outline - line.Width * FontSize) * across, baseline);
            foreach (var glyph in line.Glyphs)
                glyphs.Add(glyph with { Place = start + glyph.Place * FontSize });
            baseline -= Request.LineSpacing * FontSize;
        }
    }
}
