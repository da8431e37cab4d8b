namespace Tallowgate.Content;

/// <summary>A point in space, written (x, y, z), or (x, y, z, radius) where a tube changes its thickness.</summary>
public readonly record struct Knot(Vector3 Position, float? Radius = null)
{
    public static implicit operator Knot(Vector3 position) => new(position);

    public static implicit operator Knot((double X, double Y, double Z) at) => new(Vector(at.X, at.Y, at.Z));

    public static implicit operator Knot((double X, double Y, double Z, double Radius) at) =>
        new(Vector(at.X, at.Y, at.Z), (float)at.Radius);

    /// <summary>The kit takes doubles so that designs can be written without suffixes; this is where they narrow.</summary>
    internal static Vector3 Vector(double x, double y, double z) => new((float)x, (float)y, (float)z);
}
