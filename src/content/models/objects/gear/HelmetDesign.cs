/*
 * Shapes a hollow skull, then dresses it with a visor, gold trim and a plume. The visor is built
 * first at its own origin because the vents are positioned against its surface; both are then
 * raised by the same 1.06. The eye slit is painted on, not cut.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A knight's helmet with a barred visor and a scarlet plume.</summary>
internal sealed class HelmetDesign() : ObjectDesign(ShreddableObjectType.Helmet, Temper.Stubborn, Sfx.METAL, Sfx.METAL_CAN)
{
    public override float Height => 3.2f;

    public override Vector3 PreviewTurn => new(0, 32, 0);

    protected override Model Sculpt()
    {
        // The profile runs down the outside and back up the inside, leaving a wall about 0.12
        // thick; the order of the points is what makes the skull hollow.
        var skull = SmoothLathe(
            (0, 2.5), (0.95, 2.4), (1.08, 1.2), (0.72, 0.45), (1.15, 0, 0.03), (1.02, 0, 0.03), (0.6, 0.45), (0.96, 1.2),
            (0.85, 2.3), (0, 2.38));
        skull = skull.Painted(Black.Matte, Region.Band(1.42, 1.7) & Region.InFront(-0.45));
        var beak = Extrude(0.72, 0.05, (-1.05, 0.2), (-1, -0.75, 0.5), (0, -1.42, 0.12), (1, -0.75, 0.5), (1.05, 0.2),
            (0.85, 0.2), (0, -0.9), (-0.85, 0.2));
        var visor = beak.Flat().Scaled(0.9, 1, 0.86).Tapered(1.14);
        // Slits at x = 0.17, 0.37 and 0.57 are mirrored into six.
        var vents = Many(3, i => Box(0.08, 0.36, 0.05).On(visor, 0.17 + i * 0.2, 0)).Mirrored();
        // Later strands end lower and nearer, from y = 2.6 and z = 1.4 down to 1.7 and 1.22, so
        // the plume cascades in alternating reds.
        var plume = Many(4, i => Tube(0.1, (0, 2.6, 0), (0, 3 - i * 0.1, 0.2 + i * 0.08, 0.22), (0, 3.05 - i * 0.24, 0.85, 0.24),
            (0, 2.6 - i * 0.3, 1.4 - i * 0.06, 0.06))
            .Painted((i % 2 == 0 ? Red : Crimson).Rubber));
        return new Model()
            .Add(skull + visor.At(0, 1.06), Silver.Metal)
            .Add(vents.At(0, 1.06), Black.Matte)
            .Add(Ring(0.99, 0.08).Flat().At(0, 1.78) + Ring(1.1, 0.08).Flat().At(0, 0.08)
                + Cone(0.26, 0.16, 0.3).At(0, 2.58), Gold.Metal)
            .Add(Tube(0.07, (0, 1.4, -1.08), (0, 1.8, -1.02), (0, 2.25, -0.72), (0, 2.48, -0.1)), Gold.Metal)
            .Add(Cylinder(0.24, 0.16, round: 0.07).Sideways().At(1.04, 1.3).Mirrored(), Gold.Metal)
            .Add(plume, inside: Coral);
    }
}
