namespace Tallowgate.Engine;

/// <summary>Multiplies the graphic on its object by a blend of two colours, from one side to the other.</summary>
public sealed class GradientEffect : Component
{
    public Color Color1 { get; set; } = Color.White;

    public Color Color2 { get; set; } = Color.White;

    /// <summary>Degrees. At 0 the first colour is on top, at 90 on the left.</summary>
    public float Angle { get; set; }

    /// <summary>How strongly it shows, from 0 (not at all) to 1.</summary>
    public float Intensity { get; set => field = Maths.Clamp01(value); } = 1f;
}
