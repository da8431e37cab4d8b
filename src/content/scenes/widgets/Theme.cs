namespace Tallowgate.Content;

/// <summary>The two colours of a shaded surface, lit from above.</summary>
public readonly record struct Shade(Color Top, Color Bottom)
{
    public Shade(int top, int bottom)
        : this(Color.Hex(top), Color.Hex(bottom))
    {
    }

    public GradientEffect AsEffect() => new() { Color1 = Top, Color2 = Bottom };
}

/// <summary>The interface's one palette, and the measures that every screen keeps to.</summary>
public static class Theme
{
    /// <summary>The height at the bottom of the window that is left to the banner.</summary>
    public const float BannerHeight = 170;

    /// <summary>Outlines, shadows and dimmers.</summary>
    public static Color Ink { get; } = Color.Hex(0x231C52);

    public static Color Gold { get; } = Color.Hex(0xFFE14A);

    /// <summary>Running text on paper.</summary>
    public static Color Prose { get; } = Color.Hex(0x4A4484);

    /// <summary>Lesser text on a strong colour.</summary>
    public static Color Pale { get; } = Color.Hex(0xDCE9FF);

    /// <summary>Buying and accepting.</summary>
    public static Shade Green { get; } = new(0x8BEF3F, 0x1FB53C);

    /// <summary>Whatever a video pays for.</summary>
    public static Shade Orange { get; } = new(0xFFD23A, 0xFF8A12);

    /// <summary>Getting about, and the lesser of two choices.</summary>
    public static Shade Blue { get; } = new(0x58D0FF, 0x2480F2);

    public static Shade Purple { get; } = new(0xA971FF, 0x6334D8);

    public static Shade Pink { get; } = new(0xFF85C6, 0xEC2F8B);

    public static Shade Red { get; } = new(0xFF7A6B, 0xE0283F);

    public static Shade Navy { get; } = new(0x544DAA, 0x352D7C);

    public static Shade Paper { get; } = new(0xFFFFFF, 0xDFE8FF);

    public static Color[] Confetti { get; } = [Gold, Pink.Top, Blue.Top, Green.Top, Color.White];
}
