/*
 * Paints a smooth turned doll in layers, lays her face, flower, leaves and dots on the surface,
 * and colours her inside in two nested zones. Sculpt makes the doll at her final height, so On
 * takes model heights for her ornaments, while the features are set on the face at its own origin
 * and travel with it. The order of paints and fills matters, as later ones lie within earlier
 * ones.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A painted nesting doll, with smaller dolls' colours within her.</summary>
internal sealed class MatriochkaDesign() : ObjectDesign(ShreddableObjectType.Matriochka, Temper.Crunchy, Sfx.WOOD)
{
    public override float Height => 3.1f;

    public override bool Nests => true;

    public override Vector3 PreviewTurn => new(0, 10, 0);

    protected override Model Sculpt()
    {
        // Blue covers all below 1.72, then gold takes the lowest 0.15 and cream an oval apron. The
        // red given in Add is left for the part above.
        var doll = SmoothLathe((0, 0), (0.75, 0, 0.05), (0.72, 0.14, 0.02), (1.25, 0.85), (0.95, 1.8), (0.68, 2.05), (0.86, 2.7),
            (0.55, 3.12), (0, 3.12))
            .Painted(Blue.Glazed, Region.Below(1.72))
            .Painted(Gold.Metal, Region.Below(0.15))
            .Painted(Cream.Glazed, Region.Oval(0, 0.92, 0.72, 0.62));
        // The value is zero along y = 0.4 - 0.7|x|, which draws the hairline: 0.4 at the middle,
        // down to 0.05 at x 0.5.
        var face = Ball(0.56, 0.52, 0.3).Painted(Amber.Glazed, Region.Where(p => 0.4 - Math.Abs(p.X) * 0.7 - p.Y));
        var eye = Ball(0.06, 0.085, 0.03).Painted(Navy.Glazed) + Ball(0.022).At(0.02, 0.03, -0.025).Painted(White.Glowing);
        var features = (eye.On(face, 0.19, 0.02) + Ball(0.11, 0.09, 0.02).On(face, 0.3, -0.17).Painted(Pink.Plastic)).Mirrored()
            + Arc(0.1, 0.025, 215, 325).At(0, 0.08).On(face, 0, -0.24).Painted(Crimson.Glazed);
        var flower = Ball(0.11, 0.15, 0.04).At(0, 0.2).Dial(6).Painted(Red.Glazed)
            + Ball(0.11, 0.11, 0.07).Painted(Yellow.Glazed);
        // The dots alternate between heights 0.75 and 1.25 and run from 63 to 297 degrees, which
        // leaves the front free for the apron. The yellow fill, radius 0.45, must follow the teal
        // one of 0.8 to show at its centre.
        return new Model(inside: Sand)
            .Add(doll, Red.Glazed)
            .Add((face + features).At(0, 2.46, -0.65), Peach.Lighter(0.3f).Glazed)
            .Add(Ring(0.5, 0.05).Scaled(1.05, 1, 1).At(0, 2.46, -0.69), Gold.Metal)
            .Add(flower.On(doll, 0, 1))
            .Add(Ball(0.2, 0.08, 0.03).Turned(z: 25).On(doll, 0.36, 0.68).Mirrored(), Green.Glazed)
            .Add(Ball(0.22, 0.11, 0.07).Turned(z: -25).On(doll, 0.22, 1.7).Mirrored() + Ball(0.1).On(doll, 0, 1.8), Yellow.Glazed)
            .Add(Many(14, i => Ball(0.07, 0.07, 0.03).On(doll, 0, 0.75 + i % 2 * 0.5).Turned(y: 63 + i * 18)), White.Glazed)
            .Filled(Teal.Glazed, Region.Spot(0, 1.05, 0, 0.8))
            .Filled(Yellow.Glazed, Region.Spot(0, 1.05, 0, 0.45));
    }
}
