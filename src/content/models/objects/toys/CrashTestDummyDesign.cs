/*
 * Builds a seated dummy facing negative z, with the seat added last behind and below it. The head
 * is finished around the origin, because its eyes, mouth and plaster are placed on the bare skull,
 * and only then tilted and raised as one piece. The target shape serves both the sides of the head
 * and the chest.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A big-headed dummy with target marks and a plaster, belted into its seat and waving bravely.</summary>
internal sealed class CrashTestDummyDesign()
    : ObjectDesign(ShreddableObjectType.CrashTestDummy, Temper.Soft, Sfx.PLASTIC, Sfx.FABRIC)
{
    public override float Height => 3.3f;
    public override bool Nests => true;
    public override float WholeBelow => 0.9f;

    protected override Model Sculpt()
    {
        // The sign of x * y picks the quarter: (0.1, 0.1) gives a positive product and black,
        // (-0.1, 0.1) a negative one and white. A point on an axis gives zero and falls to white.
        var target = Lathe(16, (0, -0.06), (0.27, -0.06, 0), (0.27, 0.04, 0), (0, 0.05)).Facing()
            .Painted(static (at, _) => (at.X * at.Y > 0 ? Black : White).Plastic);
        var skull = Ball(0.8, 0.74, 0.72);
        var plaster = Box(0.46, 0.17, 0.08, 0.04).Painted(Cream.Matte);
        // The two plaster strips cross 80 degrees apart, and the second is moved by -0.01 in z so
        // that their front faces do not lie in one plane.
        var head = skull + Fittings.Eye(0.11).On(skull, 0.27, -0.02).Mirrored()
            + Arc(0.2, 0.035, 205, 335).At(0, 0.18).On(skull, 0, -0.36).Painted(Black.Matte)
            + (plaster.Turned(z: 30) + plaster.Turned(z: -50).At(0, 0, -0.01)).On(skull, -0.26, 0.42)
            + target.Turned(y: -72).At(0.75, 0.06, -0.22).Mirrored();
        var leg = Limb(0.28, (0.32, 0.68, -0.1), (0.44, 0.68, -0.55, 0.25))
            + Ball(0.22).At(0.48, 0.66, -0.8).Painted(Charcoal.Rubber)
            + Box(0.5, 0.72, 0.4, 0.2).Turned(x: -14, z: -12).At(0.54, 0.66, -1.1);
        // The arms are written out separately rather than mirrored, because one hand rests at
        // height 0.95 and the other is raised to 2.24.
        var arms = Limb(0.2, (-0.78, 1.5, 0), (-0.95, 1.15, -0.25)) + Ball(0.25).At(-0.95, 0.95, -0.52)
            + Limb(0.2, (0.85, 1.62, -0.05), (1.2, 1.85, -0.2))
            + Ball(0.27, 0.3, 0.18).At(1.38, 2.24, -0.28) + Limb(0.09, (1.25, 2.15, -0.3), (1.06, 2.28, -0.34));
        var joints = Ball(0.24).At(0.62, 1.56).Mirrored() + Cylinder(0.3, 0.2).At(0, 1.8);
        var belt = Box(1.3, 0.2, 0.94, 0.06).At(0, 0.92).Painted(Red.Rubber)
            + Box(0.32, 0.27, 0.1, 0.04).At(0, 0.92, -0.48).Painted(Silver.Chrome);
        var seat = Box(2, 0.46, 1.7, 0.2).At(0, 0.23, -0.05) + Box(1.9, 2, 0.46, 0.2).Turned(x: 6).At(0, 1.25, 0.68);
        return new Model(inside: Peach)
            .Add(head.Turned(z: 6).At(-0.04, 2.54, -0.08), Amber.Plastic)
            .Add(Box(1.2, 1.3, 0.86, 0.3).At(0, 1.12) + target.At(0, 1.36, -0.43) + leg.Mirrored() + arms, Amber.Plastic)
            .Add(joints, Charcoal.Rubber)
            .Add(belt)
            .Add(seat.Painted(Sky.Rubber, Region.Strip(-0.6, 0.6)), Blue.Plastic, inside: Lemon);
    }
}
