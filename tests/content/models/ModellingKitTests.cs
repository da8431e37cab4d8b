/*
 * Builds models from the shapes and compares the resulting meshes with values worked out by hand,
 * through the measures in MeshChecks. The shape theory looks its cases up by name in one table,
 * while the other tests check painted regions, sticking one shape on another, and the pieces that
 * the cutter makes. Expected areas and volumes come from geometry, with tolerances for curves
 * built of flat faces.
 */
using Tallowgate.Content;

namespace Tallowgate.Tests;

/// <summary>The shapes that models are made of, and the cutter that breaks them.</summary>
public sealed class ModellingKitTests
{
    /// <summary>
    /// Volumes are exact for the ideal solid. The cup, for example, is a cylinder of radius 1 and
    /// height 2 less a bore of radius 0.5 and depth 1: 2π - 0.25π = 1.75π. The ring is 2π · 1 times
    /// its section, π · 0.4².
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Shapes = new()
    {
        ["box"] = (Shape.Box(1, 2, 3), 6),
        ["sharp box"] = (Shape.Box(1, 2, 3, round: 0), 6),
        ["fully rounded box"] = (Shape.Box(2, 2, 2, round: 5), Math.PI * 4 / 3),
        ["mirrored ellipsoid"] = (Shape.Ball(1, 2, 0.5).Scaled(-1, 1, 1), Math.PI * 4 / 3),
        ["dome"] = (Shape.Dome(1), Math.PI * 2 / 3),
        ["cone"] = (Shape.Cone(1, 0, 3), Math.PI),
        ["cup, drawn clockwise"] = (Shape.Lathe((0, 1), (0.5, 1), (0.5, 2), (1, 2), (1, 0), (0, 0)), Math.PI * 1.75),
        ["ring"] = (Shape.Ring(1, 0.4), Math.Tau * Math.PI * 0.16),
        ["capsule"] = (Shape.Capsule(0.5, 3), Math.PI * (0.5 + 1.0 / 6)),
        ["arc"] = (Shape.Arc(2, 0.5, 0, 180), Math.PI * (Math.PI / 2 + 1.0 / 6)),
        ["concave outline"] = (Shape.Extrude(1, 0.05, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["plate with holes"] =
            (Shape.Extrude(1, 0.02, Outline.Rectangle(4, 2), [Outline.Circle(0.5, -1), Outline.Circle(0.5, 1)]), 8 - Math.PI / 2),
        ["pyramid"] = (Shape.Box(2, 3, 2, round: 0).Tapered(0.01), 4),
        ["wrapped plate"] = (Shape.Box(2, 1, 0.2, round: 0).Wrapped(1), 0.4),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory, MemberData(nameof(ShapeNames))]
    public void A_shape_is_a_closed_solid_of_its_true_volume_whose_normals_look_outward(string name)
    {
        var (shape, volume) = Shapes[name];
        var mesh = new Model().Add(shape).ToMesh();

        Assert.True(mesh.IsClosed());
        // Flat facets cut inside a convex curve, so more is allowed below the true volume than
        // above it.
        Assert.InRange(mesh.Volume(), volume * 0.94, volume * 1.03);
        // A face counts against the shape as soon as one of its corners has a normal pointing
        // against the winding.
        Assert.Equal(0, mesh.Area(static t => t.Any(corner => Vector3.Dot(corner.Normal, MeshChecks.Outward(t)) < 0)), 0.001);
    }

    [Fact]
    public void Paint_covers_exactly_its_region_even_within_one_large_face()
    {
        var mesh = new Model().Add(Shape.Box(2, 2, 2, round: 0)
            .Painted(Palette.Red.Matte, Region.Band(0.5, 0.75))
            .Painted(Palette.Blue.Matte, Region.Spot(0.4, -0.1, -1, 0.3))).ToMesh();

        Assert.True(mesh.IsClosed());
        // The four sides have a perimeter of 8, and the band is 0.25 high.
        Assert.Equal(8 * 0.25, mesh.AreaOf(Palette.Red), 0.001);
        Assert.Equal(Math.PI * 0.09, mesh.AreaOf(Palette.Blue), 0.02);
    }

    [Fact]
    public void A_shape_is_stuck_on_the_nearest_surface_and_one_that_misses_is_refused()
    {
        var body = Shape.Ball(1).At(0, 0, 3) + Shape.Ball(1);

        // On the unit ball x = 0.6 and y = 0 leave z = ±0.8. The nearest surface is the one at the
        // lowest z, not that of the ball standing at z = 3.
        Assert.Equal(0, Vector3.Distance(new Vector3(0.6f, 0, -0.8f), Shape.Ball(0.1).On(body, 0.6, 0).Bounds.Center), 0.02);
        Assert.Throws<ArgumentException>(() => Shape.Ball(0.1).On(body, 2, 0));
    }

    [Fact]
    public void Pieces_show_rind_and_flesh_only_where_they_broke_and_come_out_the_same_each_time()
    {
        var melon = new Model(inside: Palette.Cream).Add(Shape.Ball(1), Palette.Green.Glazed)
            .Filled(Palette.Red.Matte, Region.Spot(0, 0, 0, 0.8));
        var pieces = new Cutter(seed: 1).Cut(melon, 20);
        float Total(Color color) => pieces.Sum(piece => piece.Mesh.AreaOf(color));

        Assert.Equal(melon.ToMesh().AreaOf(Palette.Green), Total(Palette.Green), 0.1);
        Assert.InRange(Total(Palette.Red) / Total(Palette.Cream), 1, 4);
        // The last piece is compared, as a difference in any earlier cut could shift it.
        Assert.Equal(pieces[^1].Mesh.Vertices, new Cutter(seed: 1).Cut(melon, 20)[^1].Mesh.Vertices);
    }

    [Fact]
    public void The_pieces_of_a_pipe_leave_its_bore_open()
    {
        var pipe = new Model().Add(Shape.Lathe((0.8, 0), (1, 0), (1, 3), (0.8, 3)));

        // A piece's mesh lies around its own centre, so adding the centre brings a face back to
        // the pipe's place. A face whose middle is nearer the axis than 0.72 would close the bore
        // of 0.8; the margin leaves room for flat facets.
        Assert.All(new Cutter(seed: 2).Cut(pipe, 20), static piece => Assert.Equal(0, piece.Mesh.Area(t =>
            ((t[0].Position + t[1].Position + t[2].Position) / 3 + piece.Center) is var middle
                && float.Hypot(middle.X, middle.Z) < 0.72f)));
    }
}
