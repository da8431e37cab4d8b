using static Tallowgate.Content.Knot;

namespace Tallowgate.Content;

/// <summary>
/// One or more closed solids to build a <see cref="Model"/> from. A shape never changes, so one can be placed many times.
/// Shapes are made centred on the origin, with their front toward -z, and as finely as their size needs when the whole
/// model is about three units high. Angles are in degrees. This part places, repeats and paints them.
/// </summary>
public sealed partial class Shape
{
    private Shape(params IEnumerable<Solid> solids) => Solids = [.. solids];

    public Bounds Bounds => Solids.Aggregate(Bounds.Empty, static (bounds, solid) => bounds.Including(solid.Measure()));

    internal Solid[] Solids { get; }

    public static Shape operator +(Shape left, Shape right) => Group(left, right);

    public static Shape Group(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(static shape => shape.Solids));

    /// <summary>One shape for each number from 0 up to <paramref name="count"/>.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    public Shape At(double x, double y, double z = 0) => Transformed(Matrix4x4.CreateTranslation(Vector(x, y, z)));

    /// <summary>
    /// About the origin: by z (top to the left), then x (top away from the viewer), then y (front to the left).
    /// </summary>
    public Shape Turned(double x = 0, double y = 0, double z = 0) => Turned(Maths.Euler(Vector(x, y, z)));

    /// <summary>Lays an upright shape down so that its top faces the viewer: a dial, a lens, a button.</summary>
    public Shape Facing() => Turned(x: -90);

    /// <summary>Lays an upright shape down so that its top points along +x: a wheel, a barrel.</summary>
    public Shape Sideways() => Turned(z: -90);

    /// <summary>Lays a shape that faces the viewer on its back, so that it faces up.</summary>
    public Shape Flat() => Turned(x: 90);

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    public Shape Scaled(double x, double y, double z) => Transformed(Matrix4x4.CreateScale(Vector(x, y, z)));

    /// <summary>
    /// Sticks this shape on the front of <paramref name="body"/> at (x, y), tilted to lie on the surface there.
    /// </summary>
    public Shape On(Shape body, double x, double y)
    {
        var origin = Vector(x, y, body.Bounds.Min.Z - 1);
        var (distance, normal) = body.Solids.Select(solid => solid.Hit(origin, Vector3.UnitZ)).MinBy(static hit => hit?.Distance)
            ?? throw new ArgumentException($"The body has no surface at ({x}, {y}).", nameof(body));
        var tilt = Vector3.RadiansToDegrees(new Vector3(MathF.Asin(normal.Y), MathF.Atan2(-normal.X, -normal.Z), 0));
        return Turned(tilt.X, tilt.Y).At(x, y, origin.Z + distance);
    }

    /// <summary>This shape and its mirror image, left and right.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>This shape and its mirror image, front and back.</summary>
    public Shape BothFaces() => this + Scaled(1, 1, -1);

    /// <summary>Copies a step apart, centred on where this one stands.</summary>
    public Shape Row(int count, double x = 0, double y = 0, double z = 0) =>
        Many(count, index => At(x * index, y * index, z * index))
            .At(x * (1 - count) / 2, y * (1 - count) / 2, z * (1 - count) / 2);

    public Shape Grid(int columns, int rows, double stepX, double stepY) => Row(columns, x: stepX).Row(rows, y: stepY);

    /// <summary>Copies all the way around the upright axis.</summary>
    public Shape Around(int count) => Many(count, index => Turned(y: 360.0 * index / count));

    /// <summary>Copies around the line of sight, like the marks on a dial.</summary>
    public Shape Dial(int count) => Many(count, index => Turned(z: 360.0 * index / count));

    /// <summary>Narrows (or widens) toward the top, where width and depth are multiplied by these factors.</summary>
    public Shape Tapered(double width, double? depth = null)
    {
        var (bounds, top) = (Bounds, Vector(width, 1, depth ?? width));
        return Each(solid => solid.Warped(point =>
            bounds.Center + (point - bounds.Center) * Vector3.Lerp(Vector3.One, top, (point.Y - bounds.Min.Y) / bounds.Size.Y)));
    }

    /// <summary>Moves every point, after splitting the edges longer than <paramref name="detail"/>.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move, double detail = 0.4) =>
        Each(solid => solid.Refined((float)detail).Warped(move));

    /// <summary>Bends a shape made flat at z = 0 onto the front of an upright cylinder: a label, lettering on a mug.</summary>
    public Shape Wrapped(double radius) => Deformed(
        point => Vector(Math.Sin(point.X / radius) * (radius - point.Z), point.Y,
            -Math.Cos(point.X / radius) * (radius - point.Z)),
        detail: Math.Sqrt(radius) * 0.35);

    /// <summary>Shades each triangle flat.</summary>
    public Shape Faceted() => Each(static solid => solid.WithFaces(face =>
    {
        var normal = (solid.Area(face) * 1000).Normalized();
        return face.With(face.A with { Normal = normal }, face.B with { Normal = normal }, face.C with { Normal = normal });
    }));

    /// <summary>Paints whatever has no paint yet.</summary>
    public Shape Painted(Surface paint) => Each(solid => solid.WithFaces(face => face with { Paint = face.Paint ?? paint }));

    /// <summary>Paints over a region, with a crisp border.</summary>
    public Shape Painted(Surface paint, Region region) => Each(solid => region.Paint(solid, paint, static _ => true));

    /// <summary>Paints each triangle by its middle and its outward direction: facets, pixels, the sides of a cube.</summary>
    public Shape Painted(Func<Vector3, Vector3, Surface> paint) =>
        Each(solid => solid.WithFaces(face =>
            face with { Paint = paint(solid.Middle(face), (solid.Area(face) * 1000).Normalized()) }));

    internal Shape Each(Func<Solid, Solid> change) => new(Solids.Select(change));

    private Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    private Shape Transformed(Matrix4x4 matrix) => Each(solid => solid.Transformed(matrix));
}
