using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>An empty, high-domed shell of six-sided plates, with arches for a head and four legs.</summary>
internal sealed class TortoiseShellDesign()
    : ObjectDesign(ShreddableObjectType.TortoiseShell, Temper.Stubborn, Sfx.BRICK, Sfx.WOOD)
{
    public override float Height => 2.15f;

    public override int PieceCount => 34;

    public override float WholeBelow => 1.2f;

    public override Vector3 PreviewTurn => new(-8, 30, 0);

    protected override Model Sculpt()
    {
        static Shape Plate(double radius, double tilt) =>
            (Tier(radius, 0, Olive) + Tier(radius * 0.72, 0.07, Lime.Darker(0.12f)) + Tier(radius * 0.42, 0.13, Amber))
            .Turned(y: 30).At(0, 1.36).Turned(x: -tilt);
        static Shape Tier(double radius, double top, Color color) =>
            Prism(6, (0, -0.2, 0), (radius, -0.2, 0), (radius, top - 0.06, 0), (radius - 0.06, top, 0), (0, top, 0))
                .Painted(color.Wood);
        var carapace = Dome(1.3).Painted(Chocolate.Wood) + Plate(0.55, 0) + Plate(0.5, 40).Turned(y: 30).Around(6)
            + Plate(0.44, 66).Around(6) + Plate(0.36, 78).Turned(y: 30).Around(6);
        var rim = Many(18, i => Box(0.5, 0.2, 0.5, 0.06).Turned(x: -28).At(0, 0, -1.36).Turned(y: i * 20)
            .Painted((i % 2 == 0 ? Amber : Brown).Glazed));
        var belly = Lathe((0, -0.65), (1.2, -0.65, 0.2), (1.36, -0.45), (0, -0.45))
            .Painted(Tan.Wood, Region.Stripes(0.45, z: 1));
        var bridge = Box(0.5, 0.5, 0.3, 0.1).At(0, -0.28, -1.15);
        return new Model(inside: Cream)
            .Add((carapace + rim).Deformed(ArchedForHead, detail: 1))
            .Add(belly + (bridge.Turned(y: 35) + bridge.Turned(y: 90) + bridge.Turned(y: 155)).Mirrored(), Sand.Plastic)
            .Add(Cylinder(1.12, 1), Black.Matte);
    }

    /// <summary>Lifts the front of the rim.</summary>
    private static Vector3 ArchedForHead(Vector3 p) =>
        p with { Y = p.Y + 0.36f * MathF.Exp(-p.X * p.X * 2.5f) * Maths.Clamp01(-p.Z) * Maths.Clamp01(1 - p.Y) };
}
