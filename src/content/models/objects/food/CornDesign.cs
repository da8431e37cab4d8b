/*
 * Describes the corn and sculpts it from a smooth core, rings of kernels and husk leaves. Sculpt
 * places the kernels by Girth, and Leaf bends a ball into each blade.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A cob of plump kernels, standing in its half-peeled husk.</summary>
internal sealed class CornDesign() : ObjectDesign(ShreddableObjectType.Corn, Temper.Crunchy, Sfx.CORN)
{
    public override float Height => 3.2f;

    public override int PieceCount => 40;

    public override Color? Stain => Yellow;

    protected override Model Sculpt()
    {
        // Radius of the cob at a row: 0.53 at row 3, its widest, and about 0.23 at row 11. From
        // row 12 on the root would be of a negative number, giving NaN.
        static double Girth(int row) => 0.53 * Math.Sqrt(1 - Math.Pow((row - 3) / 8.9, 2));
        var kernel = Ball(1, sides: 6).Turned(x: 90).Scaled(0.185, 0.16, 0.14);
        // Whole-number division gives the row, 11 kernels to each. Every row starts at the same
        // angle, so the kernels line up in columns, and they narrow as the girth shrinks.
        var kernels = Many(12 * 11, i => kernel.Scaled(0.45 + Girth(i / 11), 1, 1).At(0, 0.62 + i / 11 * 0.225, -Girth(i / 11))
            .Turned(y: i * 360.0 / 11).Painted((i * 7 % 9 == 0 ? Amber : i % 5 == 0 ? Lemon : Yellow).Glazed));
        return new Model(inside: Cream)
            .Add(SmoothLathe((0, 0.3), (0.55, 0.3), (0.6, 1.8), (0.3, 3.25), (0, 3.25)), Amber.Plastic)
            .Add(kernels, inside: Lemon)
            .Add(Leaf(2.5, 0.55).Turned(y: 72).Mirrored() + Leaf(2.7, 0.3).Turned(y: 180), Green.Plastic, inside: Mint)
            .Add(Leaf(1.35, 0.3) + Leaf(1.9, 0.45).Turned(y: 130).Mirrored(), Lime.Plastic, inside: Mint)
            .Add(SmoothLathe((0, 0), (0.36, 0, 0.05), (0.28, 0.18), (0.62, 0.4), (0.6, 0.6), (0, 0.6)),
                Lime.Darker(0.1f).Plastic);
    }

    /// <summary>A leaf that hugs the cob below and curls away by its tip.</summary>
    private static Shape Leaf(double length, double curl) => Ball(1, sides: 14).Deformed(p =>
    {
        // Runs from 0 at the base to 1 at the tip. Its cube keeps the curl near the tip, while the
        // square of across draws the edges in around the cob.
        var rise = (p.Y + 1) / 2;
        var across = p.X * 0.55f * (1.15f - rise * 0.85f);
        var distance = 0.35f + 0.4f * MathF.Min(1, MathF.Sqrt(rise * 4 + 0.02f))
            + (float)curl * rise * rise * rise - across * across * 0.6f;
        return new Vector3(across, 0.25f + rise * (float)length, p.Z * 0.06f - distance);
    }, detail: 1);
}
