namespace Tallowgate.Desktop;

/// <summary>
/// The premultiplied colour of a graphic at each point of its rectangle: its own, its groups' alpha and its gradient.
/// </summary>
internal readonly struct Tint
{
    private readonly Vector4 first;
    private readonly Vector4 second;
    private readonly Vector2 middle;

    /// <summary>How much of the way from the first colour to the second one unit along each axis is.</summary>
    private readonly Vector2 slope;

    public Tint(Color color) => first = second = QuadBatch.Premultiplied(color);

    public Tint(Color color, GradientEffect? gradient, Rect rect)
        : this(color)
    {
        if (gradient is not { Enabled: true })
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(gradient.Angle));
        var direction = new Vector2(sin, -cos);
        first = QuadBatch.Premultiplied(color * gradient.Color1) * gradient.Intensity;
        second = QuadBatch.Premultiplied(color * gradient.Color2) * gradient.Intensity;
        (middle, slope) = (rect.Center, direction / MathF.Max(1e-3f, Vector2.Dot(Vector2.Abs(direction), rect.Size)));
    }

    public bool IsInvisible => MathF.Max(first.W, second.W) < 0.002f;

    public bool IsOpaque => MathF.Min(first.W, second.W) > 0.998f;

    public Vector4 At(Vector2 point) => Vector4.Lerp(first, second, Maths.Clamp01(0.5f + Vector2.Dot(point - middle, slope)));
}
