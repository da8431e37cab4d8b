/*
 * Builds the radio standing near Y 0 with its front toward negative Z. Speaker, scale and knobs
 * are made flat around their own origins, then set out together and shifted by -0.62, which is
 * where the cream front panel ends. The handle, the aerial and the back are placed on the case
 * directly.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A kitchen radio with a round speaker, a tuning scale, a handle and an aerial.</summary>
internal sealed class RadioDesign() : ObjectDesign(ShreddableObjectType.Radio, Temper.Crunchy, Sfx.PHONE, Sfx.FABRIC)
{
    public override float Height => 2.75f;

    public override int PieceCount => 40;

    protected override Model Sculpt()
    {
        // Each slat is a chord of a circle of radius about 0.65, just inside the disc's 0.66: the
        // middle one is 1.30 long, the outer two 0.84. A slat one step further out would be at
        // 0.66, where the root turns to NaN.
        var speaker = Fittings.Disc(0.66, 0.08, Chocolate.Matte) + Ring(0.66, 0.06).At(0, 0, -0.04).Painted(Gold.Metal)
            + Many(7, i => Capsule(0.035, 2 * Math.Sqrt(0.42 - Math.Pow((i - 3) * 0.165, 2))).Sideways()
                .At(0, (i - 3) * 0.165, -0.05))
                .Painted(Gold.Metal);
        // Even ticks are 0.18 long and odd ones 0.1, so the scale begins and ends with a long
        // tick, at -0.44 and 0.44.
        var scale = Panel(1.1, 0.6, 0.1).Painted(Amber.Glowing)
            + (Many(9, i => Box(0.025, i % 2 == 0 ? 0.18 : 0.1, 0.04, 0).At(i * 0.11 - 0.44, -0.13))
                + Lettering("FM", 0.16, 0.12).At(-0.25, 0.14)).At(0, 0, -0.05).Painted(Chocolate.Matte)
            + Box(0.05, 0.5, 0.08, 0).At(0.17, 0, -0.06).Painted(Red.Plastic);
        var knob = Prism(10, (0, 0), (0.22, 0), (0.19, 0.2), (0, 0.2)).Facing().Painted(Coral.Plastic)
            + Fittings.Stud(0.11, Gold.Metal).At(0, 0, -0.2);
        // The handle's ends are at 2, a little below the case top at 2.055, so they are rooted in
        // it.
        return new Model()
            .Add(Box(3.1, 1.95, 1.15, 0.3).At(0, 1.08), Mint.Darker(0.1f).Glazed, inside: Fittings.Circuit)
            .Add(Panel(2.8, 1.6, 0.2, 0.25).At(0, 1.08, -0.52), Cream.Plastic)
            .Add((speaker.At(-0.6, 1.08) + scale.At(0.72, 1.4) + knob.Row(2, x: 0.58).At(0.72, 0.7)).At(0, 0, -0.62))
            .Add(Wire(0.1, 0.3, (-0.95, 2), (-0.95, 2.6), (0.95, 2.6), (0.95, 2)), Brown.Rubber)
            .Add(Box(0.28, 0.2, 0.26).Row(4, x: 0.33).At(0, 2.08, -0.15), Cream.Plastic)
            .Add(Limb(0.05, (1.15, 1.95, 0.32), (1.5, 2.65, 0.32, 0.03)) + Ball(0.09).At(1.5, 2.65, 0.32), Silver.Chrome)
            .Add(Box(0.3, 0.2, 0.8).At(1, 0.1).Mirrored()
                + Box(0.08, 0.5, 0.06, 0).Row(9, x: 0.22).At(0, 1.42, 0.57), Chocolate.Plastic)
            .Add(Panel(1.7, 0.5).At(0, 0.72, 0.57), Cream.Plastic);
    }
}
