using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tallowgate.Engine;

/// <summary>
/// A glyph or an inline sprite, standing for the character of that index. Its place is the start of its baseline.
/// </summary>
public readonly record struct Glyph(ushort Id, Sprite? Sprite, int Character, Vector2 Place);

/// <summary>The game's one font. Measures are in ems.</summary>
public static class Typeface
{
    public const float CapHeight = 0.714f;

    /// <summary>The height of an inline sprite, which is centred on the capitals.</summary>
    public const float SpriteHeight = 1.08f;

    /// <summary>The room on either side of an inline sprite.</summary>
    public const float SpriteMargin = 0.1f;

    private static readonly Lazy<(Font Font, float UnitsPerEm, Buffer Buffer)> Shaper = new(() =>
    {
        using var blob = Blob.FromFile(File);
        using var face = new Face(blob, 0);
        return (new Font(face), face.UnitsPerEm, new Buffer());
    });

    public static string File => Packaged.PathOf("fonts/OpenSans-ExtraBold.ttf");

    /// <summary>
    /// Adds the glyphs of a run of one direction from left to right, starting at <paramref name="pen"/> and moving it on.
    /// </summary>
    internal static void Shape(string text, int start, int length, bool rightToLeft, List<Glyph> glyphs, ref float pen)
    {
        var (font, unitsPerEm, buffer) = Shaper.Value;
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        font.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / unitsPerEm;
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, null, (int)infos[i].Cluster, offset + new Vector2(pen, 0)));
            pen += positions[i].XAdvance / unitsPerEm;
        }
    }
}
