/*
 * Turns a hollow cup on the lathe, then uses its surface to seat the cat's face. Eyes, nose,
 * whiskers, mouth and forehead marks are placed with On(cup, ...), so they depend on the cup's
 * profile, while ears, tail and paws have fixed positions that must be adjusted by hand if the cup
 * changes.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A ginger cat of a mug, with ears on its rim and a striped tail for a handle.</summary>
internal sealed class CatMugDesign() : ObjectDesign(ShreddableObjectType.CatMug, Temper.Brittle, Sfx.CERAMIC, Sfx.CANDY)
{
    public override float Height => 2.7f;

    public override Color? Stain => Cream;

    public override Vector3 PreviewTurn => new(-10, 8, 0);

    protected override Model Sculpt()
    {
        // The profile climbs the outside to the rim at y = 2 and returns down the inside to a
        // floor at 0.2.
        var cup = SmoothLathe((0, 0), (0.9, 0, 0.1), (1.4, 0.7), (1.15, 2, 0.07), (1, 2, 0.07), (1.18, 0.8), (0.75, 0.2),
            (0, 0.2))
            .Painted(Orange.Glazed).Painted(Cream.Glazed, Region.Oval(0, 0.55, 0.75, 0.55))
            .Painted(Terracotta.Glazed, Region.Behind(0.3) & Region.Band(0.5, 1.75) & Region.Stripes(0.25, y: 1));
        var ear = Extrude(0.2, 0.07, (-0.42, 0), (0.42, 0), (0.1, 0.95, 0.15))
            + Extrude(0.1, 0.03, (-0.22, 0.2), (0.26, 0.2), (0.08, 0.68, 0.08)).At(0, 0, -0.07).Painted(Pink.Glazed);
        // Offsets of -1, 0 and 1 make the outer whiskers spread from 0.06 to 0.15 off the middle
        // one.
        var whiskers = Many(3, i => Limb(0.022, (-0.2, 0.06 * (i - 1), -0.02), (0.25, 0.15 * (i - 1), -0.02)))
            .On(cup, 0.82, 0.85);
        // The arc covers the lower half of a circle with one end near x = 0, so its mirror image
        // meets it there.
        var mouth = Arc(0.13, 0.028, 180, 350).At(0.13, 0).Mirrored().On(cup, 0, 0.82);
        var tail = Tube(0.17, (1.15, 0.5, 0), (1.75, 0.62, 0), (1.95, 1.15, 0), (1.6, 1.6, 0), (1.35, 1.75, 0), (1.5, 2.15, 0))
            .Painted(Terracotta.Glazed, Region.Stripes(0.25, y: 1)).Painted(Cream.Glazed, Region.Above(2));
        // The drink's radius of 1.07 slightly exceeds the inner wall's, roughly 1.04 at that
        // height, so its edge is hidden in the cup.
        return new Model(inside: Bisque)
            .Add(cup)
            .Add(ear.At(0, 1.75, -1.08).Turned(y: -40).Mirrored() + tail, Orange.Glazed)
            .Add(Fittings.Eye(0.17).On(cup, 0.46, 1.27).Mirrored())
            .Add(Extrude(0.14, 0.04, (-0.15, 0.08), (0.15, 0.08), (0, -0.11)).On(cup, 0, 0.96), Magenta.Glazed)
            .Add(whiskers.Mirrored() + mouth, Chocolate.Glazed)
            .Add(Ball(0.06, 0.2, 0.04).Row(3, x: 0.22).On(cup, 0, 1.72), Terracotta.Glazed)
            .Add(Ball(0.28, 0.18, 0.3).At(0.5, 0.17, -1.02).Mirrored(), Cream.Glazed)
            .Add(Cylinder(1.07, 0.1).At(0, 1.72), White.Glazed, inside: White);
    }
}
