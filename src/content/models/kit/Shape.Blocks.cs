/*
 * Builds boxes and extruded outlines by lofting rings of samples, each with a position and a
 * normal, through a SolidBuilder. Box stacks its rings from bottom to top and closes them with
 * rings shrunk to a point. Extrude lofts one wall per loop from front to back, then closes both
 * faces with triangles from Triangulation. Within one loft each ring has the same number of
 * samples in the same order, so changes to the step counts must reach all its rings.
 */
using static Tallowgate.Content.Knot;

namespace Tallowgate.Content;

/// <summary>Shapes with flat faces and rounded edges.</summary>
public sealed partial class Shape
{
    /// <summary>A box whose edges are rounded by <paramref name="round"/>; 0 makes the cheapest, sharp one.</summary>
    public static Shape Box(double width, double height, double depth, double round = 0.05)
    {
        var half = Vector(width, height, depth) / 2;
        // Held to the smallest half extent, so that the core below never turns negative.
        var radius = MathF.Min((float)round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var (core, steps) = (half - new Vector3(radius), BevelSteps(radius));
        return new Shape(new SolidBuilder().Loft([
            Lid(-1),
            .. Turn(-90, 0, steps).Select(rise => Level(rise, -1)),
            .. Turn(0, 90, steps).Select(rise => Level(rise, 1)),
            Lid(1),
        ]).Build());

        // All samples sit at the middle of the face, as many as in a Level ring, so the loft
        // closes the face as a fan.
        Sample[] Lid(int side) =>
            [.. Enumerable.Repeat(new Sample(Vector3.UnitY * half.Y * side, Vector3.UnitY * side), 4 * (steps + 1))];

        Sample[] Level(Vector2 rise, int side) =>
        [
            .. from quarter in Enumerable.Range(0, 4)
               from way in Turn(quarter * 90, quarter * 90 + 90, steps)
               let normal = new Vector3(way.X * rise.X, rise.Y, way.Y * rise.X)
               let corner = new Vector3(quarter is 0 or 3 ? 1 : -1, side, quarter < 2 ? 1 : -1)
               select new Sample(core * corner + normal * radius, normal),
        ];
    }

    /// <summary>A thin panel facing the viewer, with well-rounded corners and a slight bevel: a screen, a label, a key.</summary>
    public static Shape Panel(double width, double height, double depth = 0.08, double round = 0.12) =>
        Extrude(depth, Math.Min(depth / 3, 0.06), Outline.Rectangle(width, height, round));

    /// <summary>Gives a flat outline, which may be concave, a depth along z and bevelled edges.</summary>
    public static Shape Extrude(double depth, double bevel, params Corner[] outline) => Extrude(depth, bevel, outline, holes: []);

    public static Shape Extrude(double depth, double bevel, Corner[] outline, Corner[][] holes)
    {
        var (half, radius) = ((float)depth / 2, (float)Math.Min(bevel, depth / 2));
        var steps = BevelSteps(radius);
        var builder = new SolidBuilder();
        var (rim, loops) = (new List<Vector2>(), new List<List<int>>());
        // Running holes clockwise turns their wall normals into the opening, makes the inset widen
        // them at the faces, and marks them as holes for Triangulation.
        var clockwiseHoles = holes.Select(static hole => Enumerable.Reverse(Outline.Anticlockwise(hole)).ToArray());
        foreach (var loop in clockwiseHoles.Prepend(Outline.Anticlockwise(outline)))
        {
            Sample[][] rings =
            [
                .. Turn(90, 0, steps).Select(way => Level(loop, way, 1)),
                .. Turn(0, -90, steps).Select(way => Level(loop, way, -1)),
            ];
            builder.Loft(rings);
            var edge = rings[0].Select(static sample => sample.Position.AsVector2()).ToList();
            // Sharp corners trace two points in one place; dropping the repeats spares the
            // triangulation edges without length.
            edge = [.. edge.Where((point, index) => Vector2.Distance(point, edge[(index + 1) % edge.Count]) > 1e-5f)];
            // The indices start at the old end of the rim, so this must come before the points are
            // added.
            loops.Add([.. Enumerable.Range(rim.Count, edge.Count)]);
            rim.AddRange(edge);
        }

        foreach (var (a, b, c) in Triangulation.Fill([.. rim], loops))
        {
            builder.Triangle(Lid(a, 1), Lid(b, 1), Lid(c, 1));
            // The back face is seen from the other side, so its triangles run the opposite way.
            builder.Triangle(Lid(a, -1), Lid(c, -1), Lid(b, -1));
        }

        return new Shape(builder.Build());

        Sample Lid(int point, int side) => new(new Vector3(rim[point], Depth(side, side)), Vector3.UnitZ * side);

        float Depth(int side, float rise) => side * (half - radius) + rise * radius;

        Sample[] Level(Corner[] loop, Vector2 way, int side) =>
        [
            .. Outline.Trace(loop, isClosed: true, MathF.Max(radius, SoftEdge), inset: radius * (1 - way.X)).Select(point =>
                new Sample(new Vector3(point.Position, Depth(side, way.Y)), new Vector3(point.Normal * way.X, way.Y))),
        ];
    }

    /// <summary>
    /// Small bevels get a single step; a radius of 0.25 gets 3.
    /// </summary>
    private static int BevelSteps(float radius) => radius <= 0.06f ? 1 : (int)MathF.Ceiling(MathF.Sqrt(radius) * 6);
}
