/*
 * Lays three courses of brick with mortar between them and tufts of moss. Sculpt prepares a pitted
 * whole brick, a half brick and a holed one, then places them by hand so that the joints of the
 * first two courses are staggered. Courses one and two lie 0.76 apart, which is a brick's 0.66
 * plus a 0.1 joint, and the mortar boxes are made thicker than the joints to leave no gaps.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A corner of a wall: holed clay bricks in fat mortar, with moss in the joints.</summary>
internal sealed class BrickDesign() : ObjectDesign(ShreddableObjectType.Brick, Temper.Crunchy, Sfx.BRICK)
{
    public override float Height => 2.3f;

    public override int PieceCount => 42;

    protected override Model Sculpt()
    {
        var brick = Extrude(0.66, 0.06, Outline.Rectangle(1.56, 1.1, 0.07),
            holes: [.. new[] { -0.45, 0, 0.45 }.Select(x => Outline.Circle(0.15, x))]).Flat();
        var plain = Box(1.56, 0.66, 1.1, 0.06);
        var half = Box(0.72, 0.66, 1.1, 0.06);
        // The pits are centred on z -0.55, the front face of a brick 1.1 deep, so half of each
        // shows.
        var pits = Ball(0.06, 0.04, 0.02).At(-0.45, 0.12, -0.55) + Ball(0.04, 0.03, 0.02).At(-0.3, 0.02, -0.55)
            + Ball(0.07, 0.04, 0.02).At(0.5, -0.15, -0.55);
        var pitted = plain + pits.Painted(Crimson.Darker(0.3f).Matte);
        var tuft = Many(4, i => Limb(0.06, (0, 0, 0), (0, 0.3 + i % 2 * 0.12, 0, 0.015)).Turned(z: i * 24 - 36));
        // Turning one brick by 180 degrees about z moves its pits, so it doesn't repeat its
        // neighbour. The lower bed is 1.04 deep against the bricks' 1.1, which sets that mortar
        // back by 0.03.
        return new Model(inside: Orange.Lighter(0.2f))
            .Add(pitted.At(-0.83, 0.33) + half.At(1.25, 1.09), Terracotta.Wood)
            .Add(pitted.Turned(z: 180).At(0.83, 0.33) + half.At(-1.25, 1.09), Terracotta.Darker(0.15f).Wood)
            .Add(pitted.At(0, 1.09), Coral.Darker(0.08f).Wood)
            .Add(brick.Turned(y: 6).At(-0.35, 1.87), Terracotta.Wood)
            .Add(Box(3.16, 0.16, 1.04, 0.08).At(0, 0.71) + Box(1.75, 0.2, 1.14, 0.1).At(-0.35, 1.48), Bisque.Matte,
                inside: Bisque)
            .Add(Box(0.16, 0.62, 1.02).At(0, 0.35) + Box(0.16, 0.62, 1.02).At(0.835, 1.08).Mirrored(), Bisque.Matte,
                inside: Bisque)
            .Add(tuft.At(1.1, 1.42, -0.2) + tuft.Scaled(0.8).At(-1.2, 0.06, -0.62), Lime.Plastic, inside: Green);
    }
}
