/*
 * Sculpts the cat from overlapping balls and limbs on a gold plinth. One foreleg and one haunch
 * are mirrored to make pairs, while the tail and earring are added once and stay on one side. The
 * head is shaped at the origin and then lifted into place.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A slender cat of dark stone, sitting upright in a jewelled collar.</summary>
internal sealed class BastetStatueDesign()
    : ObjectDesign(ShreddableObjectType.BastetStatue, Temper.Brittle, Sfx.CERAMIC, Sfx.BRICK)
{
    public override float Height => 3.3f;

    protected override Model Sculpt()
    {
        var stone = Navy.Darker(0.1f).Glazed;
        var head = Ball(0.48, 0.43, 0.44);
        // The pupil is deeper than the eye, 0.055 against 0.04, so it shows in front of the glow.
        var eye = Ball(0.14, 0.085, 0.04).Painted(Lime.Glowing) + Ball(0.035, 0.08, 0.055).Painted(Black.Glazed);
        var ear = Cone(0.22, 0.03, 0.62).Scaled(1, 1, 0.55)
            + Cone(0.12, 0.02, 0.4).Scaled(1, 1, 0.5).At(0, 0, -0.06).Painted(Gold.Metal);
        var foreleg = Limb(0.13, (0.22, 1.65, -0.35, 0.19), (0.2, 0.5, -0.55, 0.12))
            + Ball(0.16, 0.12, 0.22).At(0.2, 0.47, -0.63);
        var haunch = Ball(0.3, 0.48, 0.55).At(0.42, 0.82, 0.3) + Ball(0.16, 0.11, 0.3).At(0.52, 0.46, -0.15);
        // The bands are painted before the collar is tilted, so they tilt with it.
        var collar = Cone(0.56, 0.31, 0.42).Painted(Teal.Glazed, Region.Band(-0.13, -0.03))
            .Painted(Red.Glazed, Region.Band(0.04, 0.11));
        // Eyes are seated on the head at the origin, then moved by the same (0, 2.7, -0.25) as the
        // head; change both offsets together. The plinth is painted after being raised, so its
        // band of 0.12 to 0.26 is centred on its middle height, 0.19.
        return new Model(inside: Grey)
            .Add(Limb(0.5, (0, 0.95, 0.35, 0.58), (0, 1.8, -0.12, 0.44)) + Limb(0.28, (0, 1.9, -0.12), (0, 2.5, -0.2)), stone)
            .Add((head + Ball(0.2, 0.15, 0.16).At(0, -0.16, -0.36) + ear.Turned(z: -14).At(0.3, 0.52).Mirrored())
                .At(0, 2.7, -0.25), stone)
            .Add((foreleg + haunch).Mirrored()
                + Tube(0.09, (0, 0.55, 0.85), (0.7, 0.46, 0.8), (0.85, 0.6, 0.3), (0.88, 1.25, 0.35), (1.05, 1.45, 0.3)), stone)
            .Add(eye.Turned(z: 18).On(head, 0.2, 0.06).Mirrored().At(0, 2.7, -0.25))
            .Add(collar.Turned(x: -14).At(0, 2.1, -0.16) + Ball(0.07, 0.05, 0.05).At(0, 2.61, -0.76)
                + Ring(0.13, 0.03).At(0.52, 2.93, -0.28), Gold.Metal)
            .Add(Box(1.9, 0.38, 2.1, round: 0.06).At(0, 0.19).Painted(Teal.Glazed, Region.Band(0.12, 0.26)), Gold.Metal,
                inside: Sand);
    }
}
