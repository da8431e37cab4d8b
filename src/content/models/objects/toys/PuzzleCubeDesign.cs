/*
 * Stacks three layers of dark blocks and covers the sides and top with tiles, whose colours come
 * from one list read at different starting points. The top layer and the top tiles are turned by
 * 20 degrees together.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A scrambled puzzle cube with sweet-coloured tiles, caught in the middle of a turn.</summary>
internal sealed class PuzzleCubeDesign() : ObjectDesign(ShreddableObjectType.RubiksCube, Temper.Crunchy, Sfx.PLASTIC, Sfx.CANDY)
{
    public override float Height => 2.5f;

    public override int PieceCount => 25;

    public override float WholeBelow => 1.6f;

    public override Vector3 PreviewTurn => new(-8, 30, 0);

    protected override Model Sculpt()
    {
        Color[] colors = [Magenta, Lime, Purple, Cyan, Blush, Magenta, Teal, Purple, Lime, Amber, Cyan, Blush, Amber];
        // The remainder wraps the list of 13: Tiles(11) takes entries 11, 12 and 0.
        Shape Tiles(int first) => Many(3, i =>
            Box(0.62, 0.62, 0.16, 0.06).At(i * 0.76 - 0.76, 0, -1.12).Painted(colors[(first + i) % colors.Length].Glazed));
        Shape Layer(int level) =>
            Box(0.75, 0.75, 0.75, 0.06).Row(3, x: 0.76).Row(3, z: 0.76)
                + Many(4, side => Tiles(level * 4 + side * 3).Turned(y: side * 90));
        // Laid flat, the tiles sit at height 1.12, and lowering them by 0.76 brings them to the
        // top of a single layer.
        var top = Many(3, row => Tiles(5 + row * 5).At(0, row * 0.76 - 0.76)).Flat().At(0, -0.76);
        return new Model(inside: Lilac)
            .Add(Layer(0) + Layer(1).At(0, 0.76) + (Layer(2) + top).Turned(y: 20).At(0, 1.52), Navy.Darker(0.2f).Plastic);
    }
}
