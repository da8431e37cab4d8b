/*
 * Supplies the cassette's traits to ObjectDesign and its shape through Sculpt. Sculpt forms the
 * parts around their own origins, then places and colours them in one chain of Add calls. The
 * front faces negative z, so the lettering sits at about -0.35.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A video cassette on its long edge, with its reels showing and a sunset label.</summary>
internal sealed class VhsCassetteDesign() : ObjectDesign(ShreddableObjectType.VhsCassette, Temper.Crunchy, Sfx.PLASTIC)
{
    public override float Height => 2.1f;

    protected override Model Sculpt()
    {
        var window = Outline.Rectangle(0.72, 0.95, 0.2, x: 1.02, y: -0.1);
        // The two holes mirror each other at x = 1.02 and -1.02 and let the reels and tape show.
        // Moving them means moving the reels at 0.97 and the tape packs too.
        var shell = Extrude(
            0.62, 0.06, Outline.Rectangle(3.2, 1.9), holes: [window, Outline.Rectangle(0.72, 0.95, 0.2, x: -1.02, y: -0.1)]);
        var reel = Cylinder(0.3, 0.5).Facing().Painted(White.Plastic)
            + Box(0.07, 0.13, 0.54, 0).At(0, 0.16).Dial(6).Painted(Slate.Plastic);
        // The bands are 0.12 high and share edges at -0.3 and -0.18, so no cream shows between
        // them.
        var label = Panel(1.2, 1.05, 0.06, 0.08)
            .Painted(Red.Plastic, Region.Band(-0.42, -0.3))
            .Painted(Orange.Plastic, Region.Band(-0.3, -0.18))
            .Painted(Yellow.Plastic, Region.Band(-0.18, -0.06));
        // The label's z of 0.31 is half the shell's depth of 0.62, which puts it on the surface.
        return new Model(inside: Slate)
            .Add(shell + Box(2.9, 1.2, 0.1).At(0, -0.1), Charcoal.Plastic)
            .Add(Box(3.24, 0.36, 0.7, 0.06).At(0, 0.82), Slate.Plastic)
            .Add(Cylinder(0.62, 0.36).Facing().At(-0.88, -0.1)
                + Cylinder(0.44, 0.36).Facing().At(0.95, -0.1), Brown.Glazed, inside: Chocolate)
            .Add(reel.At(0.97, -0.1).Mirrored())
            .Add(label.At(0, -0.1, 0.31).BothFaces(), Cream.Plastic)
            .Add(Lettering("MOVIE", 0.2, 0.13).At(0, 0.15, -0.34), Navy.Plastic)
            .Add(Lettering("E-180", 0.15).At(1.1, 0.82, -0.35)
                + Extrude(0.06, 0.01, Outline.Polygon(3, 0.13)).At(0, 0.8, -0.35), White.Plastic)
            .Add(Box(0.04, 0.2, 0.04, 0).Row(22, x: 0.13).At(0, -0.78, -0.31), Slate.Plastic);
    }
}
