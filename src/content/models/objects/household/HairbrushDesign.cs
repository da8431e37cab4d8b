/*
 * Builds the brush, comb and tub apart, then leans the first two in opposite directions inside the
 * tub. Bristles are seated on the cushion while it is still at the origin, and the pair is then
 * moved onto the paddle together.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A big pink brush with beaded bristles and a bow, sharing a striped tub with a comb.</summary>
internal sealed class HairbrushDesign() : ObjectDesign(ShreddableObjectType.Hairbrush, Temper.Crunchy, Sfx.PLASTIC, Sfx.CANDY)
{
    public override float Height => 3.3f;
    public override Vector3 PreviewTurn => new(0, 20, 0);

    protected override Model Sculpt()
    {
        var paddle = Extrude(0.46, 0.11, Outline.Smooth(Outline.Symmetric(
            (0.26, 0.15), (0.3, 0.8), (0.18, 1.35), (0.98, 1.7), (1.02, 3), (0.45, 3.45))));
        var cushion = Ball(0.8, 0.86, 0.24);
        var bristle = (Lathe(6, (0, 0), (0.055, 0, 0), (0.04, 0.36, 0), (0, 0.36)).Painted(White.Plastic)
            + Ball(0.08, sides: 8).At(0, 0.38).Painted(Yellow.Glazed)).Facing();
        // Bristles per row, 19 in total; the widest row crosses the middle of the oval cushion.
        int[] rows = [3, 4, 5, 4, 3];
        // Centres a row on x = 0: four bristles land at -0.45, -0.15, 0.15 and 0.45. Dividing by
        // 2.0 keeps the half step, which integer division would drop, shifting even rows sideways.
        var bristles = Many(rows.Length, row => Many(rows[row], i =>
            bristle.On(cushion, (i - (rows[row] - 1) / 2.0) * 0.3, row * 0.3 - 0.6)));
        var bow = Limb(0.07, (0.08, 0, 0), (0.36, 0.03, 0, 0.22)).Scaled(1, 1, 0.6).Mirrored() + Ball(0.13).At(0, 0, -0.05);
        var brush = paddle.Painted(Pink.Glazed)
            + (cushion.Painted(Purple.Rubber) + bristles).At(0, 2.45, -0.18)
            + bow.At(0, 1.3, -0.3).Painted(Red.Glazed)
            + Extrude(0.1, 0.04, Outline.Heart(1)).At(0, 2.45, 0.24).Painted(White.Glazed);
        var comb = Box(0.26, 2.4, 0.16, 0.06).At(0, 1.3) + Box(0.5, 0.09, 0.1, 0.03).Row(8, y: 0.17).At(0.3, 1.84);
        // The tub is solid up to y = 0.5, which hides the lower ends of the handle and comb.
        var tub = Lathe((0, 0), (0.85, 0, 0.1), (1, 0.9, 0.05), (0.88, 0.9, 0.05), (0.8, 0.5, 0), (0, 0.5))
            .Painted(White.Glazed, Region.Wedges(7));
        return new Model()
            .Add(brush.Turned(z: 10).At(-0.1, 0), inside: Blush)
            .Add(comb.Turned(z: -15).At(0.42, 0.1, 0.1), Amber.Glazed)
            .Add(tub.Scaled(1, 1, 0.75), Teal.Glazed, inside: Cream);
    }
}
