/*
 * Lays out the visor, vents and badges on a flat sheet, wraps them round a sphere with OnShell,
 * then joins them to the shell. WithChin afterwards bends the joined helmet, so the trim moves
 * with the shell beneath it. The rear spoiler is added after both steps and is placed directly in
 * model space.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A full-face racing helmet with a mirrored visor and a foam lining.</summary>
internal sealed class MotorcycleHelmetDesign()
    : ObjectDesign(ShreddableObjectType.MotorcycleHelmet, Temper.Stubborn, Sfx.PLASTIC, Sfx.FABRIC)
{
    public override float Height => 2.7f;
    public override int PieceCount => 32;

    public override float Toughness => 0.9f;

    public override Vector3 PreviewTurn => new(0, 38, 0);

    protected override Model Sculpt()
    {
        // The navy strip is painted after the wider white one, leaving a white margin of 0.22 on
        // either side.
        var shell = SmoothLathe((0, -1), (1.08, -1, 0.1), (1.4, -0.5), (1.4, 0.58), (0.58, 1.4), (0, 1.4))
            .Painted(White.Glazed, Region.Strip(-0.42, 0.42) & Region.Above(-0.3))
            .Painted(Navy.Glazed, Region.Strip(-0.2, 0.2) & Region.Above(-0.3));
        var window = Outline.Symmetric((0, -0.3, 0.3), (0.9, -0.42, 0.5), (1.85, 0, 0.2), (1.85, 0.45, 0.2), (0, 0.7, 0.6));
        // The expression is negative within 0.12 of the slanted line x = 0.6y - 0.1, which marks
        // out a glint across the visor.
        var visor = Extrude(0.2, 0.05, window).Scaled(0.94, 0.82, 1).At(0, 0.03, -0.05).Painted(Blue.Chrome with { Metal = 0.5f })
            .Painted(Cyan.Glazed, Region.Where(p => Math.Abs(p.X - p.Y * 0.6 + 0.1) - 0.12));
        var face = Extrude(0.16, 0.04, window).Painted(Black.Rubber) + visor
            + Box(0.1, 0.3, 0.16, 0.04).Row(4, x: 0.2).At(0, -0.72).Painted(Charcoal.Plastic)
            + Panel(0.2, 0.36, 0.16).At(0.68, 1.05).Mirrored().Painted(Charcoal.Plastic)
            + Fittings.Disc(0.2, 0.36, Silver.Chrome).At(1.85, 0.24).Mirrored();
        var badge = Extrude(0.1, 0.03, Outline.Star(5, 0.42, 0.2)).At(2.75, 0).Mirrored().Painted(Yellow.Glazed);
        var helmet = shell + (face + badge).Deformed(OnShell, detail: 0.38)
            + Ring(1.08, 0.13).Flat().At(0, -1).Painted(Charcoal.Rubber);
        return new Model(inside: Red.Lighter(0.3f))
            .Add(helmet.Deformed(WithChin, detail: 1), Red.Glazed)
            .Add(Box(1.2, 0.14, 0.6, 0.06).Turned(x: 5).At(0, 0.85, 1.2), Navy.Glazed)
            .Filled(Cream.Matte, Region.Spot(0, 0, 0, 1.15));
    }

    private static Vector3 OnShell(Vector3 p)
    {
        // Flat x and y become angles by arc length on a radius of 1.4, and negative z becomes
        // height above the surface. The point (0, 0, -0.1) lands at (0, 0, -1.52), while x = 2.75
        // turns about 113 degrees, just behind the ear.
        var (around, up) = (float.SinCos(p.X / 1.4f), float.SinCos(p.Y / 1.4f));
        return new Vector3(around.Sin * up.Cos, up.Sin, -around.Cos * up.Cos) * (1.42f - p.Z);
    }

    /// <summary>
    /// Pushes the lower front forward and slightly down. Points with z at or above 0, or y at or
    /// above 0.5, stay put; (0, -0.8, -1.3) gets the full push and ends at (0, -0.92, -1.85).
    /// </summary>
    private static Vector3 WithChin(Vector3 p) =>
        p + new Vector3(0, -0.12f, -0.55f) * Maths.Clamp01(-p.Z / 1.3f) * Maths.Clamp01((0.5f - p.Y) / 1.3f);
}
