using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A block built of sky-blue pixels with a pixel heart on each side, crumbling at its top corners.</summary>
internal sealed class PixelBlockDesign() : ObjectDesign(ShreddableObjectType.MinecraftCube, Temper.Crunchy, Sfx.MINECRAFT)
{
    public override float Height => 2.5f;

    public override int PieceCount => 50;

    public override float WholeBelow => 0.8f;

    public override Vector3 PreviewTurn => new(-4, 28, 0);

    protected override Model Sculpt()
    {
        const int side = 7;
        const double size = 0.36;
        Color[] shades = [Blue.Darker(0.25f), Blue, Sky, Cyan, Cyan.Lighter(0.6f)];
        var pixels =
            from x in Enumerable.Range(-side / 2, side)
            from y in Enumerable.Range(-side / 2, side)
            from z in Enumerable.Range(-side / 2, side)
            where Math.Abs(x) + y + Math.Abs(z) < (x * z > 0 ? 8 : 9)
            let isCore = Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z))) < side / 2
            let speckle = (x * x * 5 + y * y * 2 + z * z * 7 + x * y * z + x + z * 2 + 99) % 7 % 3
            let color = isCore ? (speckle == 0 ? Amber : Yellow) : shades[(y + 3) / 3 + speckle]
            select Box(size, size, size, 0).At(x * size, y * size, z * size).Painted(color.Plastic);
        var heart = Fittings.Pixels(size * 0.62, static dot => (dot switch { 'w' => White, 'd' => Crimson, _ => Red }).Glazed,
            ".rr.rr.", "rwrrrrd", "rrrrrrd", ".rrrrd.", "..rrd..", "...d...");
        return new Model()
            .Add(Group(pixels))
            .Add(heart.Scaled(1, 1, 4).At(0, -0.1, -size * side / 2 - 0.05).Around(4));
    }
}
