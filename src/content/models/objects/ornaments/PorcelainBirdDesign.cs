/*
 * Puts a bluebird together from stretched balls and thin limbs, on a turned stand with a gold
 * edge. Wings, tail, crest and toes are small fans made by Many, which varies the angle or
 * position by index. Sculpt sets the eye on the head at the origin, then moves both by (0, 2.38,
 * -0.45), and these offsets must agree.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A plump china bluebird on a gilded stand.</summary>
internal sealed class PorcelainBirdDesign() : ObjectDesign(ShreddableObjectType.PorcelainBird, Temper.Brittle, Sfx.CERAMIC)
{
    public override float Height => 2.9f;

    protected override Model Sculpt()
    {
        var body = Ball(0.88, 0.85, 1.05).Turned(x: 20).Painted(White.Glazed, Region.Spot(0, -0.45, -0.75, 1));
        var head = Ball(0.62).Painted(Peach.Glazed, Region.Spot(0, -0.45, -0.45, 0.5));
        var eye = Ball(0.11, 0.13, 0.06).Painted(Black.Glazed) + Ball(0.035).At(0.03, 0.05, -0.05).Painted(White.Glowing);
        // Shifting the feather by 0.5 brings its root near the origin, so later turns swing it
        // from the shoulder and not about its middle.
        var feather = Ball(0.1, 0.2, 0.62).At(0, 0, 0.5);
        // The three feathers shorten from 1.1 to 0.95 to 0.8 as they turn by 0, 17 and 34 degrees,
        // with the middle one white.
        var wing = Many(3, i => feather.Scaled(1, 1, 1.1 - i * 0.15).Turned(x: i * 17).Painted((i == 1 ? White : Blue).Glazed));
        return new Model(inside: Bisque)
            .Add(body.At(0, 1.45) + head.At(0, 2.38, -0.45), Sky.Glazed)
            .Add(eye.On(head, 0.33, 0.12).Mirrored().At(0, 2.38, -0.45))
            .Add(Limb(0.17, (0, 2.33, -0.98), (0, 2.3, -1.4, 0.03)), Amber.Glazed)
            .Add(wing.Turned(y: 12).At(0.8, 1.68, -0.42).Mirrored())
            .Add(Many(3, i => Ball(0.2, 0.08, 0.7).At(0, 0, 0.55).Turned(x: -42, y: i * 24 - 24)).At(0, 1.45, 0.75), Blue.Glazed)
            .Add(Many(3, i => Limb(0.05, (0, 0, 0), (0, 0.28, 0, 0.09)).Turned(x: i * 32 - 10)).At(0, 2.9, -0.45), Blue.Glazed)
            .Add((Limb(0.07, (0, 0.8, 0), (0, 0.36, 0)) + Many(3, i => Limb(0.06, (0, 0.36, 0), (i * 0.14 - 0.14, 0.34, -0.26))))
                .At(0.28, 0).Mirrored(), Gold.Metal)
            .Add(Lathe((0, 0), (0.95, 0), (0.95, 0.12), (0.78, 0.16, 0.08), (0.78, 0.3), (0, 0.3))
                .Painted(Gold.Metal, Region.Below(0.11)), White.Glazed)
            .Turned(y: 35);
    }
}
