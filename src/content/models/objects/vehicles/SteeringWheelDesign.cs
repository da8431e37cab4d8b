/*
 * Builds the wheel flat around the origin and then tips it back by 14 degrees. The column and base
 * are added after that turn, so they stay upright and their positions must be matched to the
 * tipped wheel.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A three-spoke racing wheel on its column, with a horn in the middle.</summary>
internal sealed class SteeringWheelDesign()
    : ObjectDesign(ShreddableObjectType.SteeringWheel, Temper.Crunchy, Sfx.PLASTIC, Sfx.METAL)
{
    public override float Height => 3f;

    protected override Model Sculpt()
    {
        // White goes on last because it crosses the red at the top, and Above(0) keeps it off the
        // bottom of the rim.
        var rim = Ring(1.25, 0.19)
            .Painted(Red.Plastic, Region.Above(0.72) | Region.Below(-0.72))
            .Painted(White.Plastic, Region.Strip(-0.11, 0.11) & Region.Above(0));
        // The spoke ends at 1.2, inside the rim, whose inner edge is at 1.25 - 0.19 = 1.06.
        var spoke = Extrude(0.1, 0.03, [(0.2, -0.3), (1.2, -0.16), (1.2, 0.16), (0.2, 0.3)],
            holes: [Outline.Circle(0.09, 0.66), Outline.Circle(0.065, 0.92)]);
        return new Model()
            .Add(rim, Charcoal.Plastic, inside: Sand)
            .Add(spoke.Turned(z: -6).Mirrored() + spoke.Turned(z: -90), Silver.Metal)
            .Add(Cylinder(0.48, 0.3, round: 0.08).Facing() + Cone(0.2, 0.3, 0.7).Facing().At(0, 0, 0.45), Charcoal.Plastic)
            .Add(Ball(0.045).At(0, 0.39, -0.15).Dial(6), Silver.Chrome)
            .Add(Ball(0.3, 0.3, 0.1).At(0, 0, -0.15), Yellow.Glazed)
            .Add(Extrude(0.06, 0.01, Outline.Star(5, 0.2, 0.09)).At(0, 0, -0.24), Red.Glazed)
            .Turned(x: 14)
            .Add(Limb(0.2, (0, -0.18, 0.7), (0, -1.3, 0.8)) + Box(1.6, 0.24, 1.7, 0.1).At(0, -1.5, 0.3), Slate.Plastic);
    }
}
