/*
 * Builds the clock in layers from the case towards the viewer, who looks from negative z: dial at
 * -0.42, numerals at -0.45, hands at -0.5 and the red hand at -0.54. Keeping that order stops one
 * layer from hiding the next. Bells, handle, feet and winding key are then set around the case.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A twin-bell alarm clock at ten past ten, with a heart of brass.</summary>
internal sealed class AlarmClockDesign() : ObjectDesign(ShreddableObjectType.AlarmClock, Temper.Crunchy, Sfx.METAL_CAN, Sfx.GLASS)
{
    public override float Height => 3f;

    public override bool Nests => true;

    protected override Model Sculpt()
    {
        var bell = Dome(0.52).Scaled(1, 0.8, 1) + Limb(0.06, (0, -0.3, 0), (0, 0.48, 0, 0.09));
        // Gives 12, 9, 6 and 3 for i = 0 to 3. Turning a numeral back before it is swung round the
        // dial keeps it upright.
        var hours = Many(4, i => Lettering($"{12 - i * 3}", 0.24, 0.13).Turned(z: i * -90).At(0, 0.7).Turned(z: i * 90));
        // Dots at 30 and 60 degrees, repeated in four quarters, mark the eight hours without a
        // numeral.
        var marks = (Ball(0.04).At(0, 0.76).Turned(z: 30) + Ball(0.04).At(0, 0.76).Turned(z: 60)).Dial(4);
        // The short hand points about 305 degrees clockwise from twelve and the long one about 60,
        // which reads 10:10.
        var hands = Limb(0.055, (0, 0, 0), (-0.36, 0.25, 0, 0.035)) + Limb(0.05, (0, 0, 0), (0.55, 0.32, 0, 0.025));
        return new Model(inside: Silver)
            .Add(Cylinder(1.15, 0.85, round: 0.2).Facing(), Red.Glazed)
            .Add(Cylinder(0.98, 0.06).Facing().At(0, 0, -0.42), Cream.Plastic)
            .Add(Ring(1, 0.08).At(0, 0, -0.44), Silver.Chrome)
            .Add((hours + marks).At(0, 0, -0.45) + hands.At(0, 0, -0.5), Charcoal.Plastic)
            .Add(Limb(0.018, (0.04, 0.14, -0.54), (-0.2, -0.62, -0.54)) + Ball(0.08).At(0, 0, -0.52), Red.Glazed)
            .Add(bell.At(0, 1.3).Turned(z: 33).Mirrored(), Gold.Metal)
            .Add(Arc(1, 0.055, 28, 152).At(0, 0.95) + Limb(0.04, (0, 1.1, 0), (0, 1.45, 0))
                + Capsule(0.09, 0.32).Sideways().At(0, 1.47), Silver.Chrome)
            .Add(Limb(0.08, (0.55, -0.9, 0.2), (0.82, -1.25, 0.3, 0.13)).Mirrored().BothFaces(), Silver.Chrome)
            .Add(Ball(0.17, 0.13, 0.04).At(0.16, 0).Mirrored().At(0, 0, 0.62) + Limb(0.05, (0, 0, 0.4), (0, 0, 0.62)), Gold.Metal)
            .Filled(Brass.Metal, Region.Spot(0, 0, 0, 0.6));
    }
}
