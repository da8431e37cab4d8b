/*
 * Describes places on a triangle by corner weights that sum to 1. Nearest finds such weights, and
 * Blend turns weights into a position.
 */
namespace Tallowgate.Engine;

/// <summary>Places on a triangle, given as the weights of its three corners.</summary>
public static class Triangles
{
    public static Vector3 Blend(Vector3 weights, Vector3 a, Vector3 b, Vector3 c) => a * weights.X + b * weights.Y + c * weights.Z;

    /// <summary>The place on the triangle that is nearest to a point.</summary>
    public static Vector3 Nearest(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        (a, b, c) = (a - point, b - point, c - point);
        // The point is now the origin, so lengths below are distances from it.
        var normal = Vector3.Cross(b - a, c - a);
        // Signed areas opposite each corner; all are positive only when the point projects inside
        // the triangle. Otherwise the nearest place is on an edge.
        var areas = new Vector3(AreaOver(b, c), AreaOver(c, a), AreaOver(a, b));
        if (areas is { X: > 0, Y: > 0, Z: > 0 })
            return areas / Vector3.Sum(areas);

        var (ab, bc, ca) = (Along(a, b), Along(b, c), Along(c, a));
        return Nearer(Nearer(new Vector3(1 - ab, ab, 0), new Vector3(0, 1 - bc, bc)), new Vector3(ca, 0, 1 - ca));

        float AreaOver(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), normal);

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Blend(one, a, b, c).LengthSquared() <= Blend(other, a, b, c).LengthSquared() ? one : other;

        // The floor on the divisor makes an edge of no length give 0 instead of dividing by zero.
        static float Along(Vector3 from, Vector3 to) =>
            Maths.Clamp01(Vector3.Dot(from, from - to) / MathF.Max(Vector3.DistanceSquared(from, to), 1e-20f));
    }
}
