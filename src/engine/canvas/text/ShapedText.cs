using System.Text.RegularExpressions;

namespace Tallowgate.Engine;

/// <summary>A text with its sprite tags resolved, which can be broken into lines and shaped. Measures are in ems.</summary>
internal sealed partial class ShapedText
{
    private const char SpriteMark = '\uFFFC';

    private readonly string text;
    private readonly byte[] levels;
    private readonly List<Sprite> sprites = [];
    private readonly Dictionary<(int Start, int End), Line> shapedLines = [];

    public ShapedText(string tagged)
    {
        text = SpriteTag().Replace(tagged.Replace(SpriteMark, ' '), tag =>
        {
            sprites.Add(Sprite.Named($"{tag.Groups[1]}/{tag.Groups[2]}"));
            return SpriteMark.ToString();
        });
        levels = TextDirection.Levels(text);
    }

    public int Length => text.Length;

    /// <summary>Breaks at line feeds, and at spaces where a line would be too wide. A word is never cut.</summary>
    public List<Line> Lines(float maxWidth)
    {
        var lines = new List<Line>();
        for (var start = 0; start <= text.Length;)
        {
            var paragraphEnd = Next('\n', start, text.Length);
            var end = paragraphEnd;
            if (Shape(start, end).Width > maxWidth)
            {
                end = Next(' ', start, paragraphEnd);
                while (end < paragraphEnd && Next(' ', end + 1, paragraphEnd) is var further
                    && Shape(start, further).Width <= maxWidth)
                    end = further;
            }

            lines.Add(Shape(start, end));
            start = end + 1;
        }

        return lines;
    }

    [GeneratedRegex("""<sprite="(\w+)" index=(\d+)>""")]
    private static partial Regex SpriteTag();

    private int Next(char wanted, int from, int end) =>
        text.IndexOf(wanted, from, end - from) is >= 0 and var found ? found : end;

    private Line Shape(int start, int end)
    {
        if (shapedLines.TryGetValue((start, end), out var known))
            return known;

        var glyphs = new List<Glyph>(end - start);
        var pen = 0f;
        foreach (var (first, length, level) in Runs(start, end))
        {
            if (text[first] != SpriteMark)
            {
                Typeface.Shape(text, first, length, rightToLeft: level == 1, glyphs, ref pen);
                continue;
            }

            var sprite = sprites[text.AsSpan(0, first).Count(SpriteMark)];
            glyphs.Add(new Glyph(0, sprite, first, new Vector2(pen + Typeface.SpriteMargin, 0)));
            pen += Typeface.SpriteHeight * sprite.Size.X / sprite.Size.Y + 2 * Typeface.SpriteMargin;
        }

        return shapedLines[(start, end)] = new Line(glyphs, pen);
    }

    /// <summary>The stretches of one direction, and each sprite by itself, from left to right.</summary>
    private List<(int Start, int Length, byte Level)> Runs(int start, int end)
    {
        var runs = new List<(int, int, byte)>();
        for (var i = start + 1; i <= end; i++)
        {
            if (i < end && levels[i] == levels[start] && text[i] != SpriteMark && text[start] != SpriteMark)
                continue;

            runs.Add((start, i - start, levels[start]));
            start = i;
        }

        TextDirection.Reorder(runs);
        return runs;
    }

    /// <summary>Glyphs from left to right, and the width that they take.</summary>
    public sealed record Line(List<Glyph> Glyphs, float Width);
}
