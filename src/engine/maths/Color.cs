/*
 * Does its colour arithmetic on Vector4, so blending and multiplying treat alpha like the other
 * channels. Results are not clamped.
 */
namespace Tallowgate.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    /// <summary>
    /// Takes channels from 0 to 255: Hex(0xFF8000) passes 255, 128 and 0, which gives about (1,
    /// 0.5, 0).
    /// </summary>
    public static Color Bytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    /// <summary>
    /// Multiplies alpha too, so White changes nothing and a tint with alpha 0.5 halves the opacity.
    /// </summary>
    public static Color operator *(Color left, Color right) => From(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so that the blend leaves the opacity alone.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
