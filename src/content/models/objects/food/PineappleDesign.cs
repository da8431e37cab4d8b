using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A ripe pineapple with spiralling scales and a spiky crown.</summary>
internal sealed class PineappleDesign() : ObjectDesign(ShreddableObjectType.Pineapple, Temper.Soft, Sfx.PINEAPPLE)
{
    public override float Height => 3.3f;

    public override int PieceCount => 32;

    public override Color? Stain => Yellow;

    protected override Model Sculpt()
    {
        static double Girth(double y) => 0.98 * Math.Sqrt(1 - Math.Pow(Math.Abs(y - 1.1) / 1.16, 2.8));
        var scale = Gem(4, (0, -0.1), (0.3, -0.04), (0, 0.16)).Turned(y: 45).Facing().Scaled(1, 0.9, 1);
        var scales = Many(9 * 10, i =>
        {
            var (row, y) = (i / 10, 0.2 + i / 10 * 0.225);
            var lean = double.RadiansToDegrees(Math.Atan2(Girth(y - 0.05) - Girth(y + 0.05), 0.1));
            return (scale.Painted((row > 6 && i % 3 == 0 ? Lime : i % 3 == 1 ? Yellow : Amber).Glazed)
                    + Gem(4, (0, 0), (0.055, 0), (0, 0.13)).Turned(x: -65).At(0, 0, -0.1).Painted(Brown.Wood))
                .Scaled(Girth(y), 1, 1).Turned(x: lean).At(0, y, -Girth(y)).Turned(y: i * 36 + row * 18);
        });
        var fruit = Lathe(24, [(0, 0), .. Enumerable.Range(0, 12).Select(i => (Corner)(Girth(i * 0.2), i * 0.2, 0)), (0, 2.2)]);
        return new Model(inside: Amber)
            .Add(fruit, Orange.Darker(0.25f).Plastic)
            .Add(scales)
            .Add(Leaf(0.65, 0.85).Around(7), Forest.Plastic, inside: Lime)
            .Add(Leaf(1.1, 0.65).Turned(y: 25).Around(6), Green.Plastic, inside: Lime)
            .Add(Leaf(1.45, 0.28).Around(4), Green.Lighter(0.2f).Plastic, inside: Lime)
            .Filled(Yellow.Glazed, Region.Core(0.84) & Region.Band(0.15, 2));
    }

    private static Shape Leaf(double height, double reach) =>
        Tube(0.12, (0, 2.05, -0.1), (0, 2.1 + height * 0.55, -0.1 - reach * 0.35, 0.11), (0, 2.1 + height, -0.1 - reach, 0.02))
            .Scaled(1.7, 1, 1);
}
