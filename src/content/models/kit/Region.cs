using static Tallowgate.Content.Knot;

namespace Tallowgate.Content;

/// <summary>
/// A part of space to paint. Regions combine with &amp;, | and !. Flat borders are cheap; curved ones cost triangles.
/// </summary>
public sealed class Region
{
    /// <summary>How far from the origin a repeating pattern reaches.</summary>
    private const double Reach = 4;

    private readonly Func<Vector3, bool> contains;
    private readonly Func<Vector3, float>[] borders;

    private Region(Func<Vector3, bool> contains, params IEnumerable<Func<Vector3, float>> borders) =>
        (this.contains, this.borders) = (contains, [.. borders]);

    public static Region operator &(Region a, Region b) => new(p => a.contains(p) && b.contains(p), [.. a.borders, .. b.borders]);

    public static Region operator |(Region a, Region b) => new(p => a.contains(p) || b.contains(p), [.. a.borders, .. b.borders]);

    public static Region operator !(Region region) => new(p => !region.contains(p), region.borders);

    /// <summary>Wherever the function is negative. It should be roughly the distance to the border.</summary>
    public static Region Where(Func<Vector3, double> distance) => new(p => distance(p) < 0, p => (float)distance(p));

    public static Region Above(double y) => Where(p => y - p.Y);

    public static Region Below(double y) => Where(p => p.Y - y);

    public static Region RightOf(double x) => Where(p => x - p.X);

    public static Region LeftOf(double x) => Where(p => p.X - x);

    public static Region InFront(double z = 0) => Where(p => p.Z - z);

    public static Region Behind(double z = 0) => Where(p => z - p.Z);

    /// <summary>Between two heights.</summary>
    public static Region Band(double from, double to) => Above(from) & Below(to);

    /// <summary>Between two values of x.</summary>
    public static Region Strip(double from, double to) => RightOf(from) & LeftOf(to);

    /// <summary>Within a ball.</summary>
    public static Region Spot(double x, double y, double z, double radius) =>
        Where(p => Vector3.Distance(p, Vector(x, y, z)) - radius);

    /// <summary>An oval as the viewer sees it, on everything in front of z = 0: a face, a belly.</summary>
    public static Region Oval(double x, double y, double radiusX, double radiusY) => Where(p =>
        Math.Max(p.Z, (double.Hypot((p.X - x) / radiusX, (p.Y - y) / radiusY) - 1) * Math.Min(radiusX, radiusY)));

    /// <summary>Within that distance of the upright axis.</summary>
    public static Region Core(double radius) => Where(p => double.Hypot(p.X, p.Z) - radius);

    /// <summary>Every other layer of that width, counted along the direction (x, y, z).</summary>
    public static Region Stripes(double width, double x = 0, double y = 0, double z = 0)
    {
        var (way, count) = (Vector(x, y, z).Normalized(), (int)(Reach / width));
        return new Region(
            p => (int)Math.Floor(Vector3.Dot(p, way) / width) % 2 == 0,
            Enumerable.Range(-count, 2 * count + 1)
                .Select(line => (Func<Vector3, float>)(p => Vector3.Dot(p, way) - (float)(line * width))));
    }

    /// <summary>That many slices around the upright axis, with gaps as wide between them, as on a beach ball.</summary>
    public static Region Wedges(int count) => new(
        p => (int)Math.Floor(Math.Atan2(p.Z, p.X) / Math.PI * count) % 2 == 0,
        Enumerable.Range(0, count).Select(line => float.SinCosPi((float)line / count))
            .Select(static turn => (Func<Vector3, float>)(p => p.Z * turn.CosPi - p.X * turn.SinPi)));

    /// <summary>The region as it lies after its model has been moved.</summary>
    internal Region Moved(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var back);
        return new Region(
            p => contains(Vector3.Transform(p, back)),
            borders.Select(border => (Func<Vector3, float>)(p => border(Vector3.Transform(p, back)))));
    }

    internal Solid Paint(Solid solid, Surface paint, Func<Face, bool> takesPaint)
    {
        var scored = borders.Aggregate(solid, Subdivision.Scored);
        return scored.WithFaces(face => takesPaint(face) && contains(scored.Middle(face)) ? face with { Paint = paint } : face);
    }
}
