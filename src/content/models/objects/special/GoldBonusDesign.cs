using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A stack of gold bars, each stamped with a star.</summary>
internal sealed class GoldBonusDesign()
    : ObjectDesign(ProjectConstants.goldMultiplierId, "GoldBonus", Temper.Stubborn, [Sfx.GOLDBAR])
{
    public override float Height => 2.2f;

    public override float Toughness => 0.9f;

    protected override Model Sculpt()
    {
        var gold = Amber.Metal with { Gloss = 0.85f, Glow = 0.08f };
        var stamp = Extrude(0.08, 0.02, Outline.Star(5, 0.25, 0.12)).Painted(Lemon.Metal);
        var ingot = Box(1.06, 0.72, 2, 0.06).Tapered(0.74, 0.86);
        var bar = ingot + stamp.On(ingot, 0, 0).BothFaces();
        var fineness = Lettering("999", 0.3).Flat().Turned(y: -90).At(0, 0.36).Painted(Lemon.Metal);
        return new Model()
            .Add(bar.Row(3, x: 1.1) + bar.Row(2, x: 1.1).At(0, 0.72) + (bar + fineness).At(0, 1.44), gold);
    }
}
