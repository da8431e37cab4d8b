/*
 * Sets a cage and blades around a shared centre at (0, 2.05, -0.25), with the motor behind and a
 * stand curving up to it. Cage and blades are modelled around the origin and moved by the same
 * offset, which keeps them concentric.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A mint desk fan with four blades in a wire cage.</summary>
internal sealed class ElectricFanDesign()
    : ObjectDesign(ShreddableObjectType.ElectricFan, Temper.Stubborn, Sfx.METAL_CAN, Sfx.PLASTIC)
{
    public override float Height => 3.2f;

    protected override Model Sculpt()
    {
        // The 20 degree turn pitches the blade before it is repeated, so the four copies share the
        // same twist.
        var blade = Extrude(0.06, 0.02, Outline.Smooth((-0.1, 0.1), (0.16, 0.1), (0.55, 0.8), (0.15, 1.08), (-0.4, 0.85)))
            .Turned(y: 20);
        // One wire bows from near the hub to the rim; twelve turns on both faces make 24.
        var spoke = Tube(0.022, (0, 0.2, -0.42), (0, 0.85, -0.36), (0, 1.13, 0));
        var cage = Ring(1.14, 0.06) + spoke.Dial(12).BothFaces() + Ring(0.75, 0.022).At(0, 0, -0.39);
        return new Model(inside: Silver)
            .Add(cage.At(0, 2.05, -0.25), Silver.Chrome)
            .Add(blade.Dial(4).Turned(z: 20).At(0, 2.05, -0.25), Orange.Glazed)
            .Add(Ball(0.27, 0.27, 0.12).At(0, 2.05, -0.66) + Limb(0.44, (0, 2.05, 0.35), (0, 2.05, 0.7, 0.36)), Mint.Glazed)
            .Add(Limb(0.14, (0, 2.05, -0.5), (0, 2.05, 0.2)), Charcoal.Plastic)
            .Add(Tube(0.18, (0, 0.3, 0.3, 0.26), (0, 1, 0.5), (0, 1.8, 0.5)) + Cone(0.98, 0.8, 0.34, round: 0.12).At(0, 0.17),
                Mint.Glazed)
            .Add(Cylinder(0.11, 0.14).Row(3, x: 0.3).At(0, 0.38, -0.45), Cream.Plastic);
    }
}
