/*
 * Holds the base colours that designs name, each built once from a hex value. They carry colour
 * alone; gloss, metal and glow come from the finish properties on Color, which turn an entry into
 * a Surface. No entry is derived from another, so changing one leaves its neighbours alone but
 * recolours every design that names it.
 */
namespace Tallowgate.Content;

/// <summary>The colours of the toy world. A finish makes one a surface: <c>Palette.Teal.Glazed</c>.</summary>
public static class Palette
{
    /// <summary>
    /// Model.Add uses White.Plastic for whatever arrives without paint, so a change to this value
    /// also reaches shapes that never name it.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF7F7F4);
    public static readonly Color Cream = Color.Hex(0xFFF0CF);
    public static readonly Color Bisque = Color.Hex(0xEBD9BC);
    public static readonly Color Silver = Color.Hex(0xD5DBE3);
    public static readonly Color Grey = Color.Hex(0x9AA3B0);
    public static readonly Color Steel = Color.Hex(0x7C8AA0);
    public static readonly Color Slate = Color.Hex(0x4A5468);
    public static readonly Color Charcoal = Color.Hex(0x2E3340);
    public static readonly Color Black = Color.Hex(0x191B24);

    /// <summary>
    /// Two hex digits each for red, green and blue: 0xF0362F is 240, 54 and 47.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF0362F);
    public static readonly Color Crimson = Color.Hex(0xC01F38);
    public static readonly Color Coral = Color.Hex(0xFF6F5C);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Blush = Color.Hex(0xFFC2C7);
    public static readonly Color Magenta = Color.Hex(0xE53C9B);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);
    public static readonly Color Amber = Color.Hex(0xFFB21E);
    public static readonly Color Yellow = Color.Hex(0xFFD92E);
    public static readonly Color Lemon = Color.Hex(0xFFF07A);

    public static readonly Color Lime = Color.Hex(0xA2DE32);
    public static readonly Color Green = Color.Hex(0x3DBE4B);
    public static readonly Color Forest = Color.Hex(0x1C7A3C);
    public static readonly Color Olive = Color.Hex(0x7C8F3A);
    public static readonly Color Mint = Color.Hex(0x8FE8C4);
    public static readonly Color Teal = Color.Hex(0x14B8B0);
    public static readonly Color Cyan = Color.Hex(0x35D6F5);
    public static readonly Color Sky = Color.Hex(0x6FC2FF);
    public static readonly Color Blue = Color.Hex(0x2678F0);
    public static readonly Color Navy = Color.Hex(0x223A85);
    public static readonly Color Purple = Color.Hex(0x8A4BE0);
    public static readonly Color Lilac = Color.Hex(0xC3A4F7);

    /// <summary>
    /// Gold and Brass are plain hues here; a metallic look comes only with a finish such as Metal
    /// or Chrome.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC533);
    public static readonly Color Brass = Color.Hex(0xD9A441);
    public static readonly Color Terracotta = Color.Hex(0xD2603A);
    public static readonly Color Peach = Color.Hex(0xFFC596);
    public static readonly Color Sand = Color.Hex(0xEFCB8A);
    public static readonly Color Tan = Color.Hex(0xCF9655);
    public static readonly Color Brown = Color.Hex(0x8F562E);
    public static readonly Color Chocolate = Color.Hex(0x57321E);
}
