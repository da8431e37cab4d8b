/*
 * Describes the pineapple and sculpts it around an upright axis, with its front toward -z. Girth
 * sets both the fruit's profile and the place, width and lean of each scale, so the two stay in
 * contact when it changes. Leaf makes one blade at the front, which Sculpt copies around the axis
 * to form the crown.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A plump pineapple on holiday: cushioned scales, a crown of broad leaves and pink sunglasses.</summary>
internal sealed class PineappleDesign() : ObjectDesign(ShreddableObjectType.Pineapple, Temper.Soft, Sfx.PINEAPPLE)
{
    public override float Height => 3.3f;
    public override int PieceCount => 32;
    public override float WholeBelow => 1.05f;
    public override Color? Stain => Yellow;
    public override Vector3 PreviewTurn => new(0, 16, 0);

    protected override Model Sculpt()
    {
        // Radius at a height: 1.1 in the middle, at y = 1.1, and about 0.41 at 0 and 2.2. More
        // than 1.16 from the middle it gives NaN.
        static double Girth(double y) => 1.1 * Math.Sqrt(1 - Math.Pow(Math.Abs(y - 1.1) / 1.16, 2.8));
        var cushion = Lathe(4, (0, -0.12), (0.33, -0.06, 0), (0.22, 0.09, 0.1), (0, 0.1)).Facing().Scaled(1, 0.8, 1);
        var eye = Gem(3, (0, 0), (0.055, 0), (0, 0.05)).Facing().At(0, 0, -0.09).Painted(Brown.Wood);
        var scales = Many(8 * 10, i =>
        {
            var (row, y) = (i / 10, 0.2 + i / 10 * 0.257);
            // The slope of the side, measured over 0.1 of height. It is positive above the middle,
            // where scales tip back, and negative below, where they tip forward.
            var lean = double.RadiansToDegrees(Math.Atan2(Girth(y - 0.05) - Girth(y + 0.05), 0.1));
            // Scaling and leaning work about the origin, so they come before the move out to the
            // surface. Ten scales stand 36 degrees apart, and 18 more per row sets each row in the
            // gaps of the one below.
            return (cushion.Painted((row < 2 ? Amber.Darker(0.05f) : row < 4 ? Gold : Yellow).Plastic) + eye)
                .Scaled(Girth(y), 1, 1).Turned(x: lean).At(0, y, -Girth(y)).Turned(y: i * 36 + row * 18);
        });
        var fruit = Lathe(16, [(0, 0), .. Enumerable.Range(0, 9).Select(i => (Corner)(Girth(i * 0.275), i * 0.275, 0)),
            (0, 2.2)]);
        var rim = Outline.Smooth((-0.42, 0.27, 0.1), (-0.36, -0.3), (0.34, -0.3), (0.48, 0.31, 0.08));
        var lens = Extrude(0.12, 0.04, rim).Painted(Magenta.Glazed)
            + Extrude(0.12, 0, rim).Scaled(0.76, 0.72, 1).At(0, 0, -0.03).Painted(Navy.Darker(0.4f).Glazed)
            + Box(0.06, 0.26, 0.04, 0).Turned(z: -30).At(-0.1, 0.02, -0.09).Painted(White.Glowing);
        // Only the right half is made here. The bridge reaches 0.02 past the centre, so it meets
        // its mirror image without a gap.
        var glasses = lens.Turned(y: -18).At(0.48, 1.35, -1.2)
            + Limb(0.05, (0.9, 1.55, -1.05), (1.2, 1.5, -0.1)) + Box(0.14, 0.1, 0.1, 0).At(0.05, 1.5, -1.32);
        return new Model(inside: Amber)
            .Add(fruit.Painted(Olive.Plastic, Region.Above(2.02)), Orange.Darker(0.12f).Plastic)
            .Add(scales)
            .Add(glasses.Mirrored(), Magenta.Glazed, inside: Pink)
            .Add(Leaf(1.05, lean: 48).Around(6), Forest.Lighter(0.08f).Plastic, inside: Lime)
            .Add(Leaf(1.25, lean: 22).Turned(y: 30).Around(5), Green.Plastic, inside: Lime)
            .Add(Leaf(1.35, lean: 2).Around(3), Lime.Darker(0.1f).Plastic, inside: Lime)
            .Filled(Yellow.Glazed, Region.Band(0.15, 2));
    }

    /// <summary>
    /// The bend comes before the lean, so it follows the leaf's own length. The base is set at 2.1,
    /// inside the fruit's top at 2.2, and a larger lean tips the leaf farther outward.
    /// </summary>
    private static Shape Leaf(double length, double lean) =>
        Lathe(6, (0, 0), (0.16, 0.05, 0), (0.3, length * 0.5, 0.4), (0, length)).Scaled(1, 1, 0.4)
            .Deformed(static p => p with { Z = p.Z - p.Y * p.Y * 0.2f }, detail: 1).Turned(x: -lean).At(0, 2.1, -0.1);
}
