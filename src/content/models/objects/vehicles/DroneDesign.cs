/*
 * Assembles the drone around the upright axis, with a body in the middle, four arms and a rotor at
 * the end of each arm. A rotor is built at one corner and then swung round by quarter turns. The
 * arms end at that same corner, 0.98 out in x and z, so both sets of numbers must change together.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A four-rotor drone with a camera slung between its landing skids.</summary>
internal sealed class DroneDesign() : ObjectDesign(ShreddableObjectType.Drone, Temper.Crunchy, Sfx.PLASTIC, Sfx.CAN)
{
    public override float Height => 2.1f;

    public override float Toughness => 0.85f;

    public override bool Nests => true;

    public override Vector3 PreviewTurn => new(-16, 20, 0);

    protected override Model Sculpt()
    {
        // The ball is squashed to a half-length of 0.3 and moved out by 0.29, so its inner end
        // reaches the rotor's axis.
        var blade = Ball(1, sides: 10).Scaled(0.3, 0.035, 0.12).Turned(x: 18).At(0.29, 0);
        var guard = Ring(0.62, 0.05).Flat().At(0, 0.26) + Limb(0.03, (0, 0, 0), (0.44, 0.24, 0.44)).Around(2);
        // The index sets the blades 35 degrees further round on the next rotor and gives even
        // rotors a red lamp and odd ones a green lamp.
        Shape Rotor(int index) => (Cylinder(0.18, 0.36, 0.06).Painted(Charcoal.Plastic) + guard.Painted(Orange.Plastic)
            + blade.Around(3).Turned(y: index * 35).At(0, 0.28).Painted(Slate.Glazed)
                + Dome(0.1).At(0, 0.28).Painted(Silver.Chrome)
            + Ball(0.11).At(0, -0.2).Painted((index % 2 == 0 ? Red : Green).Glowing)).At(0.98, 1.72, 0.98);
        // The body is raised before it is painted, so the limits 1.3 and 1.28 are heights in the
        // finished model.
        var body = Box(1.15, 0.7, 1.5, 0.33).At(0, 1.4).Painted(Orange.Glazed, Region.Strip(-0.18, 0.18) & Region.Above(1.3))
            .Painted(Slate.Plastic, Region.Below(1.28));
        var camera = Ball(0.36).Painted(White.Glazed) + Fittings.Disc(0.25, 0.25, Charcoal.Plastic).At(0, 0, -0.28)
            + Fittings.Stud(0.18, Blue.Glazed).At(0, 0, -0.39);
        var skid = Tube(0.07, (0.35, 1.2, 0), (0.68, 0.8, 0), (0.8, 0.1, 0)).Row(2, z: 0.7)
            + Limb(0.08, (0.8, 0.08, -0.8), (0.8, 0.08, 0.8));
        return new Model()
            .Add(body, White.Glazed, inside: Fittings.Circuit)
            .Add(Limb(0.17, (0.3, 1.42, 0.35), (0.98, 1.66, 0.98, 0.11)).Around(4), White.Glazed)
            .Add(Many(4, i => Rotor(i).Turned(y: i * 90)))
            .Add(camera.At(0, 0.72, -0.3) + Cylinder(0.12, 0.3).At(0, 1.05, -0.3).Painted(Charcoal.Plastic))
            .Add(Ball(0.1, 0.06, 0.05).At(0.28, 1.45, -0.73).Mirrored(), Cyan.Glowing)
            .Add(skid.Mirrored(), Charcoal.Plastic);
    }
}
