/*
 * Stacks gold bars in rows of three and two, with coin piles, a large medal and glints, on a
 * cushion whose top is y 0. Sculpt makes one bar, medal and coin and repeats them by Row and Pile.
 * Heights follow from the parts: bars 0.66 high sit at 0.33 and 0.99, and the side piles start at
 * 0.66 on the lower row.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A hoard on red velvet: a stack of stamped gold bars, piles of coins and one great coin on top.</summary>
internal sealed class GoldBonusDesign()
    : ObjectDesign(ProjectConstants.goldMultiplierId, "GoldBonus", Temper.Stubborn, [Sfx.GOLDBAR])
{
    public override float Height => 3f;
    public override float Toughness => 0.9f;
    public override Vector3 PreviewTurn => new(0, 16, 0);

    protected override Model Sculpt()
    {
        var gold = Amber.Chrome with { Metal = 0.9f, Glow = 0.1f };
        // Pillowed runs before the taper, so it sees the plain box. The middle of an end stays at
        // z 0.85, while a corner at x 0.5, y 0.33 is drawn in to about 0.71.
        var ingot = Box(1, 0.66, 1.7, 0.1).Deformed(Pillowed, detail: 0.75).Tapered(0.76, 0.86);
        var bar = ingot + Extrude(0.1, 0, Outline.Star(5, 0.22, 0.11)).On(ingot, 0, 0).Painted(Lemon.Glazed);
        // The star is 0.28 thick, so it reaches 0.14 on either side, level with the raised rim and
        // above the sunken centre at 0.07.
        var medal = Lathe(24, (0, -0.07), (0.5, -0.07, 0), (0.56, -0.14, 0), (0.7, -0.12, 0.06), (0.7, 0.12, 0.06),
                (0.56, 0.14, 0), (0.5, 0.07, 0), (0, 0.07)).Painted(gold).Facing()
            + Extrude(0.28, 0.05, Outline.Star(5, 0.44, 0.22)).Painted(Lemon.Metal);
        var coin = Lathe(12, (0, 0), (0.3, 0, 0), (0.35, 0.07, 0.05), (0.3, 0.14, 0), (0, 0.14));
        // Coins rise by their own thickness, 0.14, and the sine shifts them by at most 0.04, so a
        // pile looks casual but still touches throughout.
        Shape Pile(int coins) => Many(coins, i => coin.At(Math.Sin(i * 2.4) * 0.04, i * 0.14));
        var glint = Extrude(0.04, 0, Outline.Star(4, 0.3, 0.07));
        return new Model()
            .Add(bar.Row(3, x: 1.02).At(0, 0.33) + bar.Row(2, x: 1.02).At(0, 0.99), gold)
            .Add(medal.At(0, 1.98, -0.2))
            .Add(Pile(5).At(1.25, 0.66, -0.35) + Pile(3).At(-1.25, 0.66, -0.35), gold)
            .Add(Pile(2).At(-0.55, 0, -1.15) + Pile(1).At(0.6, 0, -1.15), gold)
            .Add(glint.At(-0.5, 2.38, -0.36) + glint.Scaled(0.8).At(0.84, 1.24, -0.74), White.Glowing)
            .Add(Box(3.3, 0.3, 2.6, 0.15).At(0, -0.15, -0.25), Crimson.Rubber);
    }

    /// <summary>Swells a bar's ends, since flat metal mirrors one colour and curved metal gleams.</summary>
    private static Vector3 Pillowed(Vector3 p) => p with { Z = p.Z * (1 - 0.5f * p.X * p.X - 0.4f * p.Y * p.Y) };
}
