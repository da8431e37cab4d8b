/*
 * Cuts a ten-sided stone, tints its facets by the way they face and sets it in a gold foot with
 * five claws. The stone is lifted by 0.2, so its point sits inside the foot, whose top is at 0.45,
 * and the claws lean out to meet its lower slope.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A brilliant-cut diamond balanced in a golden claw.</summary>
internal sealed class DiamondDesign()
    : ObjectDesign(ProjectConstants.diamondId, "Diamond", Temper.Stubborn, [Sfx.DIAMOND])
{
    public override float Height => 2.7f;

    public override int PieceCount => 44;

    protected override Model Sculpt()
    {
        Color[] fire = [Cyan, Sky.Lighter(0.5f), Cyan.Lighter(0.35f), Blue.Lighter(0.3f), Cyan.Lighter(0.75f)];
        // The flat top takes the palest colour, index 4. Other facets turn their direction into a
        // number: (1, 0, 0) gives 37, and 37 % 5 picks index 2. Abs keeps the index from going
        // negative.
        var stone = Gem(10, (0, 0), (0.85, 0.98), (1.55, 1.7), (1.55, 1.82), (1.3, 2.2), (0.9, 2.45), (0, 2.45))
            .Painted((_, way) =>
                new Surface(fire[way.Y > 0.99 ? 4 : (int)MathF.Abs(way.X * 37 + way.Y * 23 + way.Z * 11) % 5], 1, 0.25f, 0.35f));
        return new Model()
            .Add(stone.At(0, 0.2), Cyan.Glowing with { Gloss = 1, Glow = 0.4f })
            .Add(Lathe((0, 0), (0.8, 0), (0.8, 0.12), (0.3, 0.22, 0.15), (0.36, 0.45), (0, 0.45)), Gold.Metal)
            .Add(Tube(0.07, (0.25, 0.3, 0), (0.55, 0.65, 0), (0.75, 1, 0, 0.1)).Around(5), Gold.Metal);
    }
}
