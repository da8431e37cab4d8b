/*
 * Sculpts the kart and its driver by joining primitive shapes with + and handing them to a Model
 * in painted groups. Sculpt first makes the shapes that need their own paint or are easier to
 * place as a unit, then adds each group under one paint. Paired parts are modelled on the positive
 * x side and doubled by Mirrored. The last step turns the finished model 22 degrees, so every
 * position before it is given for a kart pointing along the z axis.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A racing kart, number 7, with its helmeted driver at the wheel.</summary>
internal sealed class ToyGoKartDesign() : ObjectDesign(ShreddableObjectType.ToyGoKart, Temper.Crunchy, Sfx.PLASTIC, Sfx.XBOX)
{
    public override float Height => 2.4f;

    protected override Model Sculpt()
    {
        // Raised by its own radius, so the 0.36 front wheel and the 0.48 rear wheel both rest on
        // height 0. The hub is 0.54 long against the tyre's 0.48, which makes it show past the
        // tyre's sides.
        Shape Wheel(double radius) =>
            (Cylinder(radius, 0.48, round: 0.14).Painted(Charcoal.Rubber) + Cylinder(radius * 0.52, 0.54).Painted(Yellow.Plastic))
                .Sideways().At(0, radius);
        var nose = Box(0.95, 0.5, 1, round: 0.18).Turned(x: -18).Painted(White.Glazed, Region.Strip(-0.14, 0.14));
        var helmet = Ball(0.5).Painted(White.Glazed, Region.Strip(-0.1, 0.1))
            + Ball(0.42, 0.22, 0.3).At(0, -0.02, -0.26).Painted(Navy.Chrome);
        // Ends beside the hand at (0.28, 1.18, -0.3) and the steering ring at height 1.14, so
        // moving any one of these means moving the others.
        var arm = Limb(0.12, (0.33, 1.3, 0.25), (0.3, 1.18, -0.25));
        return new Model(inside: Silver)
            .Add(Box(1.3, 0.3, 2.2, round: 0.12).At(0, 0.4) + nose.At(0, 0.66, -0.72)
                + Box(1.7, 0.12, 0.5).Turned(x: -12).At(0, 1.5, 1.1), Red.Glazed)
            .Add((Wheel(0.36).At(0.85, 0, -0.75) + Wheel(0.48).At(0.9, 0, 0.7)).Mirrored())
            .Add(Limb(0.09, (-0.7, 0.34, -1.3), (0.7, 0.34, -1.3)) + Limb(0.06, (0.45, 0.5, 1), (0.45, 1.45, 1.1)).Mirrored(),
                Silver.Chrome)
            .Add(Box(0.9, 0.95, 0.2, round: 0.1).Turned(x: 10).At(0, 0.98, 0.68)
                + Ring(0.27, 0.06).Turned(x: -25).At(0, 1.14, -0.3), Charcoal.Rubber)
            .Add(Capsule(0.36, 1.1).At(0, 1.05, 0.27) + arm.Mirrored() + helmet.At(0, 1.92, 0.22), Blue.Glazed)
            .Add(Ball(0.14).At(0.28, 1.18, -0.3).Mirrored() + Cylinder(0.26, 0.06).Turned(x: -62).At(0, 0.7, -1.24),
                White.Plastic)
            .Add(Lettering("7", 0.26, weight: 0.14).Turned(x: 28).At(0, 0.72, -1.28), Black.Matte)
            .Turned(y: 22);
    }
}
