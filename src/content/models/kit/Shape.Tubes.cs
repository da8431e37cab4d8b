namespace Tallowgate.Content;

/// <summary>Shapes that follow a path, and end in round tips.</summary>
public sealed partial class Shape
{
    /// <summary>A straight limb. Give a knot a radius of its own to make it taper.</summary>
    public static Shape Limb(double radius, Knot from, Knot to) => Sweep([Ends(from, radius), Ends(to, radius)]);

    /// <summary>An upright limb of that overall height.</summary>
    public static Shape Capsule(double radius, double height) =>
        Limb(radius, (0, radius - height / 2, 0), (0, height / 2 - radius, 0));

    /// <summary>A tube that curves smoothly through its knots: a handle, a cable, a tail.</summary>
    public static Shape Tube(double radius, params Knot[] knots)
    {
        var path = new List<Vector4>();
        for (var leg = 0; leg < knots.Length - 1; leg++)
        {
            var (a, b, c, d) = (At(leg - 1), At(leg), At(leg + 1), At(leg + 2));
            var steps = Math.Clamp((int)MathF.Round(MathF.Sqrt((c - b).AsVector3().Length()) * 6), 2, 8);
            path.AddRange(Enumerable.Range(0, steps).Select(step => (float)step / steps)
                .Select(t => Maths.CatmullRom(a, b, c, d, t)));
        }

        return Sweep([.. path, At(knots.Length)]);

        Vector4 At(int index) => Ends(knots[Math.Clamp(index, 0, knots.Length - 1)], radius);
    }

    /// <summary>
    /// A bent rod facing the viewer: straight between its corners, which are rounded by <paramref name="round"/>.
    /// </summary>
    public static Shape Wire(double radius, double round, params Corner[] corners) =>
        Sweep([.. Outline.Trace(corners, isClosed: false, (float)round)
            .Select(point => new Vector4(point.Position, 0, (float)radius))]);

    /// <summary>Part of a ring that faces the viewer, anticlockwise from 0 at the right: (180, 360) is a smile.</summary>
    public static Shape Arc(double radius, double thickness, double from, double to)
    {
        var steps = Math.Max(3, (int)(SolidBuilder.SidesFor((float)radius) * Math.Abs(to - from) / 360));
        return Sweep([.. Turn(from, to, steps).Select(way => new Vector4(way * (float)radius, 0, (float)thickness))]);
    }

    /// <summary>An upright spring.</summary>
    public static Shape Coil(double radius, double thickness, double height, double turns)
    {
        var steps = (int)(SolidBuilder.SidesFor((float)radius) * turns * 0.75);
        return Sweep([.. Turn(0, 360 * turns, steps).Select((way, step) =>
            new Vector4(way.X * (float)radius, (float)height * ((float)step / steps - 0.5f),
                way.Y * (float)radius, (float)thickness))]);
    }

    /// <summary>Raised capitals, digits and a few signs, centred and facing the viewer.</summary>
    public static Shape Lettering(string text, double height, double weight = 0.1) =>
        StrokeFont.Write(text, height, height * weight);

    private static Vector4 Ends(Knot knot, double radius) => new(knot.Position, knot.Radius ?? (float)radius);

    /// <param name="path">Places, each with the radius there as its fourth number.</param>
    private static Shape Sweep(Vector4[] path)
    {
        path = [.. path.Where((point, index) => index == 0 || (point - path[index - 1]).AsVector3().Length() > 1e-4f)];
        if (path is [var only])
            return Ball(only.W).At(only.X, only.Y, only.Z);

        var sides = SolidBuilder.SidesFor(path.Max(static point => point.W));
        var (rings, across) = (new List<Sample[]>(), new Vector3(0.013f, 0.027f, 1));
        for (var index = 0; index < path.Length; index++)
        {
            var (before, here, after) = (path[Math.Max(index - 1, 0)], path[index], path[Math.Min(index + 1, path.Length - 1)]);
            var along = ((here - before).AsVector3().Normalized() + (after - here).AsVector3().Normalized()).Normalized();
            across = (across - along * Vector3.Dot(across, along)).Normalized();

            // Each ring lies on the ball around its place, at the latitude where the tube's wall touches that ball.
            var narrowing = (before.W - after.W) / (after - before).AsVector3().Length();
            var touch = double.RadiansToDegrees(Math.Asin(Math.Clamp(narrowing, -0.95, 0.95)));
            var tipSteps = Math.Max(2, sides / 4);
            var latitudes = index == 0 ? Turn(-90, touch, tipSteps)
                : index == path.Length - 1 ? Turn(touch, 90, tipSteps)
                : Turn(touch, touch, 1).Take(1);
            rings.AddRange(latitudes.Select(latitude => Turn(0, 360, sides).Take(sides)
                .Select(way => (across * way.X + Vector3.Cross(along, across) * way.Y) * latitude.X + along * latitude.Y)
                .Select(normal => new Sample(here.AsVector3() + normal * here.W, normal)).ToArray()));
        }

        return new Shape(new SolidBuilder().Loft(rings).Build());
    }
}
