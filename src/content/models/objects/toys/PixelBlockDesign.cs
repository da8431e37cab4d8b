/*
 * Generates a five-wide cube of pixels from integer coordinates, drops three of them, adds four on
 * top and hangs a pixel face on the front. The local Pixel function turns a coordinate into a
 * placed, coloured box.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A grinning block of sunset-coloured pixels around a glowing core, with a few of its pixels astray.</summary>
internal sealed class PixelBlockDesign() : ObjectDesign(ShreddableObjectType.MinecraftCube, Temper.Crunchy, Sfx.MINECRAFT)
{
    private const double Size = 0.5;

    public override float Height => 2.85f;
    public override int PieceCount => 50;
    public override float WholeBelow => 1f;
    public override Vector3 PreviewTurn => new(-4, 22, 0);

    protected override Model Sculpt()
    {
        // The index is y + 2, so the six colours cover y from -2 to 3, the last being for the
        // stray pixels on top. A pixel outside that range would throw.
        Color[] layers = [Purple, Magenta, Coral, Orange, Amber, Yellow];
        (int, int, int)[] missing = [(2, 2, -2), (-2, 2, 2), (-2, 1, 2)];
        (int, int, int)[] astray = [(-1, 3, -1), (-1, 3, 0), (0, 3, 0), (1, 3, 1)];
        var block =
            from x in Enumerable.Range(-2, 5)
            from y in Enumerable.Range(-2, 5)
            from z in Enumerable.Range(-2, 5)
            select (x, y, z);
        var face = Fittings.Pixels(Size * 0.4,
            static dot => (dot switch { 'w' => White, 'p' => Blush, _ => Navy.Darker(0.5f) }).Plastic,
            ".w##...w##.",
            ".###...###.",
            ".###...###.",
            "...........",
            "pp#.....#pp",
            "...#...#...",
            "....###....");
        // The front of the block lies at -2.5 * 0.5 = -1.25, and the face is set 0.03 further out.
        return new Model()
            .Add(Group(block.Except(missing).Concat(astray).Select(Pixel)))
            .Add(face.Scaled(1, 1, 2.4).At(0, -0.02, -Size * 2.5 - 0.03));

        Shape Pixel((int X, int Y, int Z) at)
        {
            // Only the inner 3 by 3 by 3 pixels have a largest coordinate below 2. The parity of x
            // + y + z lightens alternate pixels of the shell like a chessboard.
            var isCore = Math.Max(Math.Abs(at.X), Math.Max(Math.Abs(at.Y), Math.Abs(at.Z))) < 2;
            var color = layers[at.Y + 2].Lighter((at.X + at.Y + at.Z) % 2 == 0 ? 0.2f : 0);
            return Box(Size, Size, Size, isCore ? 0 : 0.045).At(at.X * Size, at.Y * Size, at.Z * Size)
                .Painted(isCore ? Cyan.Glowing : color.Glazed);
        }
    }
}
