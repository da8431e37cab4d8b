namespace Tallowgate.Engine;

/// <summary>What the masks leave visible, in window pixels: a rectangle, and within it the innermost rounded mask.</summary>
public readonly record struct Clip(Rect Bounds, Rect Rounded = default, float CornerRadius = 0)
{
    public static Clip Window => new(Display.SafeArea);

    public bool IsEmpty => Bounds.Width <= 0 || Bounds.Height <= 0;

    public Clip Within(Rect mask, float cornerRadius)
    {
        var bounds = Bounds.Intersect(mask);
        return cornerRadius > 0
            ? new Clip(bounds, mask, MathF.Min(cornerRadius, MathF.Min(mask.Width, mask.Height) / 2))
            : this with { Bounds = bounds };
    }
}
