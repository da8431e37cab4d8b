/*
 * Builds a ray gun along the x axis, tilts it, and stands it on a level piece of moon. The tank
 * and emitter are turned upright as profiles and laid on their side together, so they share one
 * axis. Small parts such as the badge and grip carry their own paint and are added without a
 * material.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A stubby ray gun with a fat finned tank full of plasma, planted on a piece of the moon.</summary>
internal sealed class SpaceBlasterDesign() : ObjectDesign(ShreddableObjectType.ScifiRifle, Temper.Stubborn, Sfx.CAN, Sfx.DIAMOND)
{
    public override float Height => 3.3f;
    public override Color? Stain => Lime;
    public override Vector3 PreviewTurn => new(0, 10, 0);

    protected override Model Sculpt()
    {
        // The cream bands are painted after the red, which covers the whole tank.
        var tank = SmoothLathe((0, -1.5), (0.5, -1.45), (0.84, -0.65), (0.6, 0.25, 0.05), (0, 0.25))
            .Painted(Red.Glazed).Painted(Cream.Glazed, Region.Above(-0.02) | Region.Below(-1.25));
        static Shape Vane(double radius) => Lathe(20, (0, -0.09), (radius, -0.09, 0.09), (radius, 0.09, 0.09), (0, 0.09));
        // The second vane is smaller and higher, with radius 0.58 at 0.78 against 0.7 at 0.48, so
        // the discs taper towards the muzzle.
        var emitter = Cylinder(0.3, 0.9).At(0, 0.65).Painted(Lime.Glowing)
            + Many(2, i => Vane(0.7 - i * 0.12).At(0, 0.48 + i * 0.3)).Painted(Cyan.Glazed)
            + Cone(0.26, 0.5, 0.3).At(0, 1.1).Painted(Gold.Metal) + Ball(0.3).At(0, 1.36).Painted(Lime.Glowing);
        var fin = Extrude(0.2, 0.06, (-0.3, 0.6), (-0.85, 1.25, 0.3), (-1.55, 1.3, 0.08), (-1.25, 0.4));
        var grip = Box(0.74, 1.7, 0.62, 0.24).Painted(Blue.Plastic)
            + Box(0.4, 0.1, 0.68, 0.04).Row(3, y: 0.2).At(0, -0.1).Painted(Cream.Plastic);
        var bolt = Extrude(0.1, 0, (0.1, 0.3), (-0.18, -0.05), (-0.02, -0.05), (-0.1, -0.3), (0.18, 0.07), (0.02, 0.07));
        // The navy disc is narrower but deeper than the gold one, so it stands out in front and
        // leaves a gold rim.
        var badge = Fittings.Disc(0.46, 0.3, Gold.Metal) + Fittings.Disc(0.37, 0.36, Navy.Glazed)
            + bolt.At(0, 0, -0.17).Painted(Yellow.Glowing);
        var moon = Dome(1.2).Scaled(1.1, 0.42, 0.8);
        var crater = Lathe(10, (0, -0.1), (0.3, -0.1, 0), (0.21, 0.08, 0.04), (0.13, 0.02, 0), (0, 0.02))
            .Painted(Lilac.Darker(0.15f).Matte).Facing();
        // The order matters here: the turn tilts the gun parts added so far, and the moon comes
        // after it to stay level. The filling is also placed in turned coordinates: the widest
        // part of the tank, 0.65 back along the axis, ends up near (-0.62, -0.2).
        return new Model()
            .Add((tank + emitter).Sideways())
            .Add(fin, Yellow.Glazed)
            .Add(badge.At(-0.62, 0, -0.61).BothFaces())
            .Add(grip.Turned(z: -16).At(-0.82, -1.2))
            .Add(Wire(0.08, 0.3, (0.1, -0.5), (0.12, -1.3), (-0.6, -1.25)) + Arc(0.26, 0.08, 150, 250).At(-0.02, -0.84),
                Gold.Metal)
            .Turned(z: 18)
            .Add((moon + crater.On(moon, 0.62, 0.25) + crater.Scaled(0.7).On(moon, -0.55, 0.2)).At(-0.25, -2.4), Lilac.Matte)
            .Filled(Lime.Glowing, Region.Spot(-0.6, -0.2, 0, 0.5));
    }
}
