/*
 * Does the arithmetic of axis-aligned boxes: they are grown from Empty through Including, tested
 * against points or other boxes, and carried through a matrix.
 */
namespace Tallowgate.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first point included becomes both corners: min(+∞, 3) and max(−∞, 3)
    /// are both 3.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));

    public Vector3 Size => Max - Min;

    public Vector3 Center => (Min + Max) / 2;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box along the axes around this one, once it has been moved, scaled and turned.</summary>
    public Bounds Through(in Matrix4x4 matrix)
    {
        var (center, half) = (Vector3.Transform(Center, matrix), Size / 2);
        // Absolute values add up the reach of every edge: half sizes (2, 1, 1) turned 90 degrees
        // about z become (1, 2, 1).
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
