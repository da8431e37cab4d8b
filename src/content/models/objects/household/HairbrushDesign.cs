using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A pink paddle brush with bead-tipped bristles, upright in its holder.</summary>
internal sealed class HairbrushDesign() : ObjectDesign(ShreddableObjectType.Hairbrush, Temper.Crunchy, Sfx.PLASTIC, Sfx.CANDY)
{
    public override float Height => 3.3f;

    protected override Model Sculpt()
    {
        var paddle = Extrude(0.3, 0.07, Outline.Smooth(Outline.Symmetric((0.24, 0.1), (0.27, 0.7), (0.15, 1.3), (0.8, 1.75), (0.85, 2.9), (0.4, 3.35))));
        var cushion = Ball(0.66, 0.82, 0.2);
        Shape Bristle(double x, double y) =>
            (Lathe(5, (0, 0), (0.03, 0), (0.025, 0.36), (0, 0.36)).Painted(White.Plastic) + Ball(0.055, sides: 6).At(0, 0.37).Painted(Yellow.Plastic))
            .Facing().On(cushion, x, y);
        int[] rows = [3, 4, 5, 6, 5, 4, 3];
        return new Model(inside: Blush)
            .Add(paddle.Painted(Purple.Rubber, Region.Band(0.55, 1.15)), Pink.Glazed)
            .Add((cushion + Many(rows.Length, row => Many(rows[row], i => Bristle((i - (rows[row] - 1) / 2.0) * 0.2, row * 0.21 - 0.63)))).At(0, 2.42, -0.12), Purple.Rubber)
            .Add(Extrude(0.1, 0.04, Outline.Heart(0.8)).At(0, 2.45, 0.16), White.Glazed)
            .Turned(y: 20)
            .Add(Cone(0.72, 0.45, 0.42, round: 0.12).At(0, 0.21).Painted(Gold.Metal, Region.Above(0.33)), White.Glazed);
    }
}
