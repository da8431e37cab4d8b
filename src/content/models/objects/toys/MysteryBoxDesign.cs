/*
 * Stacks a box, four decorated sides, a layer of sweets and a tilted lid, then gives the model a
 * filling and loose seeds. One side is built facing front and repeated around the upright axis.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A present with a question mark on every side, its lid lifted by the sweets within.</summary>
internal sealed class MysteryBoxDesign()
    : ObjectDesign(ShreddableObjectType.QuestionMarkCube, Temper.Crunchy, Sfx.CANDY, Sfx.WOOD)
{
    public override float Height => 3f;

    public override Color? Stain => Pink;

    protected override Model Sculpt()
    {
        // The limit 0.73 lies just inside the raised ring, whose inner edge is at 0.74. A point at
        // (0.6, 0.6) is 0.85 out and turns gold, while (0.5, 0.5) is 0.71 out and turns navy.
        var side = Lathe(24, (0, 0), (0.86, 0, 0), (0.8, 0.09, 0.05), (0.74, 0.05, 0), (0, 0.05)).Facing()
                .Painted(static (at, _) => double.Hypot(at.X, at.Y) > 0.73 ? Gold.Metal : Navy.Glazed)
            + Lettering("?", 1, 0.125).At(0, 0, -0.06).Painted(Yellow.Glowing);
        var loop = Ring(0.3, 0.08).Scaled(1.4, 0.8, 2.6).At(0.42, 0).Turned(z: 24).At(0, 0.26);
        var lid = Box(2.36, 0.42, 2.36, 0.08).Painted(Teal.Glazed)
                .Painted(Yellow.Glazed, Region.Strip(-0.2, 0.2) | (Region.Behind(-0.2) & Region.InFront(0.2)))
            + (loop.Mirrored() + Ball(0.21).At(0, 0.3)).Painted(Yellow.Glazed);
        Color[] flavours = [Pink, Lime, Cyan, Orange];
        // Integer division makes two rows of four: i = 5 is column 1, row 1, at (-0.11, 2.07,
        // 0.75). Height grows with x to follow the lid's tilt.
        var sweets = Many(8, i =>
                Ball(0.2, sides: 10).At(i % 4 * 0.44 - 0.55, 2.02 + i % 4 * 0.05, i / 4 * 1.5 - 0.75)
                    .Painted(flavours[i % 4].Glazed))
            + Ball(0.22).Row(2, z: 0.5).At(0.78, 2.14).Painted(Red.Glazed);
        return new Model()
            .Add(Box(2.1, 2, 2.1, 0.08).At(0, 1), Purple.Glazed)
            .Add(side.At(0, 0.98, -1.04).Around(4))
            .Add(sweets)
            .Add(lid.Turned(z: 9).At(0, 2.36))
            .Filled(Pink.Glazed, Region.Band(0.2, 1.8))
            .Seeded(Ball(0.08, sides: 4).Painted(Lemon.Glowing));
    }
}
