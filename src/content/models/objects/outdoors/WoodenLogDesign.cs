/*
 * Wraps a plain core in separate staves of bark and adds a stub, a leafy twig and toadstools.
 * Sculpt varies the staves by their index, so the bark looks uneven but comes out the same each
 * time. Leaf and toadstool are made once at the origin and reused at smaller scales, while the
 * twig is drawn in model space and the leaves placed at its tip.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A length of trunk with ridged bark, growth rings, a sprouting branch and toadstools at its foot.</summary>
internal sealed class WoodenLogDesign() : ObjectDesign(ShreddableObjectType.WoodenLog, Temper.Crunchy, Sfx.WOODLOG, Sfx.WOOD)
{
    public override float Height => 2.7f;

    public override Vector3 Grain => new(1, 0.55f, 1);

    public override Vector3 PreviewTurn => new(-8, 15, 0);

    protected override Model Sculpt()
    {
        // The extra points along the top at 2.6 give the flat end edges near the colour changes.
        // Only faces pointing up get rings: a radius of 0.69 is Tan and 0.55 is Sand, while the
        // sides stay Sand.
        var heartwood = Lathe((0, 0.05), (0.9, 0.05), (0.9, 2.6), (0.72, 2.6, 0), (0.66, 2.6, 0), (0.48, 2.6, 0), (0.42, 2.6, 0),
            (0.2, 2.6, 0), (0, 2.6))
            .Painted((at, way) =>
                (way.Y > 0.9 && double.Hypot(at.X, at.Z) is (> 0.65 and < 0.72) or (> 0.41 and < 0.48) or < 0.2
                    ? Tan : Sand).Wood);
        // Staves 0.44 wide stand about 0.41 apart round the core, so they overlap and hide it.
        // Height cycles through 2.56, 2.52 and 2.48, depth alternates, and the shade steps 0, 0.2,
        // 0.1.
        var bark = Many(14, i =>
            Box(0.44, 2.56 - i % 3 * 0.04, 0.24, 0.09).At(0, 1.28, -0.92 - i % 2 * 0.03).Turned(y: i * 360.0 / 14)
            .Painted(Brown.Darker(i * 5 % 3 * 0.1f).Wood));
        var stub = Cone(0.32, 0.25, 0.8).Painted(Brown.Wood) + Cylinder(0.19, 0.04).At(0, 0.4).Painted(Sand.Wood);
        var leaf = Extrude(0.05, 0.02, Outline.Smooth(Outline.Symmetric((0, 0, 0), (0.26, 0.22), (0, 0.62, 0))));
        var cap = Dome(0.32).Scaled(1, 0.8, 1);
        var dot = Ball(0.06, 0.06, 0.02).Painted(White.Matte);
        var toadstool = cap.Painted(Red.Glazed) + dot.On(cap, 0, 0.1).Around(5)
            + Cone(0.14, 0.1, 0.4).At(0, -0.18).Painted(Cream.Matte);
        return new Model(inside: Sand)
            .Add(heartwood)
            .Add(bark, inside: Tan)
            .Add(stub.Turned(z: -50).At(1.15, 1.55, -0.1))
            .Add(Limb(0.09, (-0.9, 1.5, -0.3), (-1.3, 1.85, -0.4, 0.05)), Brown.Wood)
            .Add((leaf + leaf.Scaled(0.8).Turned(z: 65)).At(-1.28, 1.83, -0.4), Green.Plastic, inside: Lime)
            .Add(toadstool.At(-0.55, 0.38, -1.15) + toadstool.Scaled(0.65).At(-0.05, 0.25, -1.25), inside: Cream);
    }
}
