namespace Tallowgate.Engine;

/// <summary>A gradient's colour at a time from 0 to 1.</summary>
public readonly record struct ColorKey(Color Color, float Time);

/// <summary>A gradient's opacity at a time from 0 to 1.</summary>
public readonly record struct AlphaKey(float Alpha, float Time);

/// <summary>Colours that blend into each other. Keys are in order of time, and the outermost hold to the ends.</summary>
public sealed class Gradient(Color first, Color second)
{
    public Gradient() : this(Color.White, Color.White)
    {
    }

    public ColorKey[] ColorKeys { get; private set; } = [new(first, 0f), new(second, 1f)];

    public AlphaKey[] AlphaKeys { get; private set; } = [new(first.A, 0f), new(second.A, 1f)];

    /// <summary>Copies the keys in; it allocates only when their number changes.</summary>
    public void SetKeys(ReadOnlySpan<ColorKey> colorKeys, ReadOnlySpan<AlphaKey> alphaKeys) =>
        (ColorKeys, AlphaKeys) = (Overwrite(ColorKeys, colorKeys), Overwrite(AlphaKeys, alphaKeys));

    public Color Evaluate(float time)
    {
        var (color, alpha) = (ColorKeys[0].Color, AlphaKeys[0].Alpha);
        for (var i = 1; i < ColorKeys.Length; i++)
            color = Color.Lerp(color, ColorKeys[i].Color, Progress(time, ColorKeys[i - 1].Time, ColorKeys[i].Time));
        for (var i = 1; i < AlphaKeys.Length; i++)
            alpha = float.Lerp(alpha, AlphaKeys[i].Alpha, Progress(time, AlphaKeys[i - 1].Time, AlphaKeys[i].Time));
        return color.WithAlpha(alpha);
    }

    private static float Progress(float time, float from, float to) =>
        time >= to ? 1f : Maths.Clamp01((time - from) / (to - from));

    private static T[] Overwrite<T>(T[] keys, ReadOnlySpan<T> with)
    {
        if (keys.Length != with.Length)
            return with.ToArray();

        with.CopyTo(keys);
        return keys;
    }
}
