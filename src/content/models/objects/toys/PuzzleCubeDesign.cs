using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A scrambled puzzle cube, caught in the middle of a turn.</summary>
internal sealed class PuzzleCubeDesign() : ObjectDesign(ShreddableObjectType.RubiksCube, Temper.Crunchy, Sfx.PLASTIC, Sfx.CANDY)
{
    public override float Height => 2.3f;

    public override int PieceCount => 25;

    public override float WholeBelow => 1.6f;

    public override Vector3 PreviewTurn => new(-8, 30, 0);

    protected override Model Sculpt()
    {
        Color[] colors = [Red, Yellow, Blue, White, Green, Red, Orange, Blue, Yellow, Yellow, Green, White, Orange];
        Shape Tiles(int first) => Many(3, i =>
            Panel(0.62, 0.62, 0.07, 0.1).At(i * 0.76 - 0.76, 0, -1.13).Painted(colors[(first + i) % colors.Length].Glazed));
        Shape Layer(int level) =>
            Box(0.75, 0.75, 0.75, 0.06).Row(3, x: 0.76).Row(3, z: 0.76)
                + Many(4, side => Tiles(level * 4 + side * 3).Turned(y: side * 90));
        var top = Many(3, row => Tiles(5 + row * 5).At(0, row * 0.76 - 0.76)).Flat().At(0, -0.76);
        return new Model(inside: Slate)
            .Add(Layer(0) + Layer(1).At(0, 0.76) + (Layer(2) + top).Turned(y: 20).At(0, 1.52), Black.Plastic);
    }
}
