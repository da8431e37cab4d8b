/*
 * Builds the telephone on Y 0 with its dial toward negative Z. The body comes first because the
 * dial and the rear slats are laid on its sloping sides with On. The receiver is separate and
 * rests on the cradle by matching heights alone, so the two have to be moved together.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A cherry-red telephone with a dial, a fat receiver and a curly cord.</summary>
internal sealed class RotaryPhoneDesign() : ObjectDesign(ShreddableObjectType.OldPhone, Temper.Crunchy, Sfx.PHONE, Sfx.METAL)
{
    public override float Height => 2.4f;

    public override int PieceCount => 40;

    public override Vector3 PreviewTurn => new(-4, 18, 0);

    protected override Model Sculpt()
    {
        var body = Box(2.4, 1.5, 2.2, 0.3).Tapered(0.62, 0.42).At(0, 0.85);
        // The digits run 1 to 9 and then 0, by (i + 1) % 10. Their angles go from 0.6 to 5.55
        // radians, which leaves a gap of about 76 degrees on the right, where the silver finger
        // stop lies.
        var holes = Many(10, i => (Fittings.Disc(0.115, 0.04, White.Plastic)
                + Lettering($"{(i + 1) % 10}", 0.12, 0.13).At(0, 0, -0.02).Painted(Black.Plastic))
            .At(0.47 * Math.Cos(0.55 * i + 0.6), 0.47 * Math.Sin(0.55 * i + 0.6), -0.11));
        var dial = Fittings.Disc(0.7, 0.16, Cream.Plastic) + Fittings.Disc(0.63, 0.22, Charcoal.Glazed) + holes
            + Fittings.Stud(0.25, Gold.Metal).At(0, 0, -0.1)
            + Limb(0.035, (0.4, -0.05, -0.15), (0.68, -0.12, -0.1)).Painted(Silver.Chrome);
        var cup = (Dome(0.48) + Cylinder(0.46, 0.14).At(0, -0.06).Painted(Cream.Plastic)).Turned(z: -16).At(1.2, 1.72);
        var receiver = Tube(0.21, (-1.2, 2.02, 0), (-0.65, 2.25, 0), (0.65, 2.25, 0), (1.2, 2.02, 0)) + cup.Mirrored();
        // The U is drawn across X and turned by 90 degrees so that it opens along Z and the
        // receiver can lie through it. Its floor at 1.98 plus the wire's 0.06 gives 2.04, the
        // underside of a receiver 0.21 thick about 2.25.
        var cradle = Wire(0.06, 0.15, (-0.27, 2.25), (-0.27, 1.98), (0.27, 1.98), (0.27, 2.25)).Turned(y: 90)
            + Cylinder(0.09, 0.45).At(0, 1.76);
        // The slats are laid on the front slope first and then turned half round to the back,
        // which fits because the body is centred on the Y axis.
        return new Model()
            .Add(body, Red.Glazed, inside: Coral)
            .Add(Box(2.45, 0.2, 2.25, 0.1).At(0, 0.1), Charcoal.Plastic)
            .Add(dial.On(body, 0, 0.9))
            .Add(receiver, Red.Glazed)
            .Add(cradle.At(0.48, 0).Mirrored(), Gold.Metal)
            .Add(Coil(0.13, 0.04, 1.4, 7).Turned(z: 4).At(1.42, 0.95, -0.1)
                + Limb(0.05, (1.55, 0.25, -0.1), (1.1, 0.2, 0)), Charcoal.Rubber)
            .Add(Box(0.9, 0.06, 0.08, 0.02).Row(3, y: 0.16).On(body, 0, 0.8).Turned(y: 180), Crimson.Plastic)
            .Filled(Brass.Metal, Region.Band(0.5, 0.9));
    }
}
