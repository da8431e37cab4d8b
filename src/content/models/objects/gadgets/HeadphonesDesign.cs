/*
 * Builds one ear cup upright along Y, then lays it on its side, angles it and mirrors it. The
 * headband is two arcs about the same centre at Y 1.72.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>Padded over-ear headphones with glowing rings.</summary>
internal sealed class HeadphonesDesign() : ObjectDesign(ShreddableObjectType.Headphones, Temper.Crunchy, Sfx.PLASTIC, Sfx.PHONE)
{
    public override float Height => 3f;

    protected override Model Sculpt()
    {
        // Core alone would also whiten the middle of the inner face at 0.1; joining it with
        // Above(0.3) keeps the white to the outer plate.
        var cup = Lathe((0, 0.1), (0.72, 0.1), (0.72, 0.42, 0.2), (0.45, 0.56), (0, 0.56))
            .Painted(White.Glazed, Region.Core(0.42) & Region.Above(0.3))
            + Ring(0.52, 0.22).Flat().Painted(Charcoal.Rubber)
            + Ring(0.44, 0.045).Flat().At(0, 0.56).Painted(Cyan.Glowing)
            + Extrude(0.08, 0.02, Outline.Star(5, 0.28, 0.13)).Flat().At(0, 0.57).Painted(Yellow.Glazed);
        // The cup is stretched after Sideways, so the 1.1 acts on its height. The pad's arc
        // reaches 1.08 + 0.14 = 1.22, the middle of the outer band, so the two overlap.
        return new Model(inside: Slate)
            .Add(cup.Sideways().Scaled(1, 1.1, 1).Turned(y: 22, z: -10).At(0.8, 0.85).Mirrored(), Magenta.Glazed)
            .Add(Arc(1.22, 0.1, 8, 172).Scaled(1, 1, 2.4).At(0, 1.72), Magenta.Glazed)
            .Add(Arc(1.08, 0.14, 40, 140).Scaled(1, 1, 1.7).At(0, 1.72), Charcoal.Rubber)
            .Add(Box(0.12, 0.7, 0.3).Turned(z: -4).At(1.19, 1.65).Mirrored(), Silver.Chrome);
    }
}
