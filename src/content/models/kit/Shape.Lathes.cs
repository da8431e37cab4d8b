namespace Tallowgate.Content;

/// <summary>Shapes that are turned about the upright axis.</summary>
public sealed partial class Shape
{
    /// <summary>The slight rounding that lets an edge catch the light.</summary>
    private const float SoftEdge = 0.035f;

    /// <summary>
    /// Spins a profile of (radius, height) corners. One that starts and ends on the axis makes a body or a cup;
    /// any other is closed on itself and makes a band, such as a tyre.
    /// </summary>
    public static Shape Lathe(params Corner[] profile) =>
        Lathe(SolidBuilder.SidesFor(profile.Max(static c => c.Position.X)), profile);

    /// <summary>
    /// A lathe with a chosen number of sides: more for one that will be deformed, fewer for one repeated often.
    /// </summary>
    public static Shape Lathe(int sides, params Corner[] profile)
    {
        var isBand = profile[0].Position.X != 0 || profile[^1].Position.X != 0;
        var traced = Outline.Trace(Outline.Anticlockwise(profile), isBand, SoftEdge);
        return Spin(isBand ? [.. traced, traced[0]] : traced, sides);
    }

    /// <summary>A lathe whose profile flows past its corners in one curve, except those given a rounding of their own.</summary>
    public static Shape SmoothLathe(params Corner[] profile) => Lathe(Outline.Smooth(profile));

    /// <summary>A lathe with a few flat sides, one of them facing the viewer: a nut, a pencil, a pyramid.</summary>
    public static Shape Prism(int sides, params Corner[] profile) => Lathe(sides, profile).Turned(y: 180.0 / sides).Faceted();

    /// <summary>A cut stone: every other ring of the profile is turned by half a side, which makes triangular facets.</summary>
    public static Shape Gem(int sides, params Corner[] profile) => new Shape(new SolidBuilder()
        .Loft(profile.Select((corner, ring) => Circle(corner.Position, Vector2.UnitX, sides, ring / 2f))).Build()).Faceted();

    public static Shape Ball(double radius, int? sides = null)
    {
        var around = sides ?? SolidBuilder.SidesFor((float)radius);
        return Spin(Turn(-90, 90, around / 2).Select(way => (way * (float)radius, way)), around);
    }

    /// <summary>An ellipsoid with these three radii.</summary>
    public static Shape Ball(double x, double y, double z) =>
        Ball(1, SolidBuilder.SidesFor((float)(x + y + z) / 3)).Scaled(x, y, z);

    /// <summary>Half a ball, standing on y = 0.</summary>
    public static Shape Dome(double radius)
    {
        var sides = SolidBuilder.SidesFor((float)radius);
        var top = Turn(0, 90, Math.Max(2, sides / 4)).Select(way => (way * (float)radius, way));
        return Spin([(Vector2.Zero, -Vector2.UnitY), (new Vector2((float)radius, 0), -Vector2.UnitY), .. top], sides);
    }

    public static Shape Cylinder(double radius, double height, double round = SoftEdge) => Cone(radius, radius, height, round);

    public static Shape Cone(double bottom, double top, double height, double round = SoftEdge) =>
        Lathe((0, -height / 2), (Math.Max(bottom, 0.01), -height / 2, round),
            (Math.Max(top, 0.01), height / 2, round), (0, height / 2));

    /// <summary>A ring that faces the viewer. <paramref name="thickness"/> is the radius of its wire.</summary>
    public static Shape Ring(double radius, double thickness)
    {
        var wire = Turn(0, 360, SolidBuilder.SidesFor((float)thickness));
        var profile = wire.Select(way => (new Vector2((float)radius, 0) + way * (float)thickness, way));
        return Spin(profile, SolidBuilder.SidesFor((float)(radius + thickness))).Facing();
    }

    private static Shape Spin(IEnumerable<(Vector2 Position, Vector2 Normal)> profile, int sides) =>
        new(new SolidBuilder().Loft(profile.Select(point => Circle(point.Position, point.Normal, sides))).Build());

    private static Sample[] Circle(Vector2 position, Vector2 normal, int sides, float shift = 0) =>
    [
        .. Enumerable.Range(0, sides).Select(side => float.SinCosPi(2 * ((side + shift) % sides) / sides))
            .Select(turn => new Sample(
            new Vector3(position.X * turn.SinPi, position.Y, -position.X * turn.CosPi),
            new Vector3(normal.X * turn.SinPi, normal.Y, -normal.X * turn.CosPi))),
    ];

    /// <summary>Directions from one angle to another, both included.</summary>
    private static IEnumerable<Vector2> Turn(double from, double to, int steps) => Enumerable.Range(0, steps + 1)
        .Select(step => (float)double.Lerp(from, to, (double)step / steps) / 180)
        .Select(static halfTurns => new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)));
}
