/*
 * Builds the car facing negative z, with paired parts mirrored, and turns the whole by 50 degrees
 * at the end. The bubble and its chrome ring use the same radius and the same stretch of 1.35 in
 * z, so the ring follows the glass.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A bubble-topped hover car with tail fins, riding on four glowing jets.</summary>
internal sealed class FutureCarDesign() : ObjectDesign(ShreddableObjectType.CyberCar, Temper.Stubborn, Sfx.METAL_CAN, Sfx.GLASS)
{
    public override float Height => 2.2f;

    public override int PieceCount => 42;

    public override float Toughness => 0.95f;

    public override Vector3 PreviewTurn => new(-6, 0, 0);

    protected override Model Sculpt()
    {
        // The bend makes the tail thicker than the nose and lowers both ends: a top point at y =
        // 0.35 goes to about 0.31 at z = 1.65 but to 0.12 at z = -1.65. Paint comes first, so its
        // limits refer to the straight box.
        var hull = Box(1.6, 0.7, 3.3, 0.33)
            .Painted(White.Glazed, Region.Strip(-0.22, 0.22)).Painted(Navy.Glazed, Region.Below(-0.14))
            .Deformed(p => p with { Y = p.Y * (1 + 0.16f * p.Z) - 0.05f * p.Z * p.Z }, detail: 0.5).At(0, 1.05);
        var wheel = Lathe(18, (0, -0.17), (0.46, -0.17, 0.1), (0.46, 0.17, 0.1), (0, 0.17)).Painted(Charcoal.Rubber)
            + Ring(0.3, 0.045).Flat().At(0, 0.17).Painted(Cyan.Glowing) + Dome(0.18).At(0, 0.12).Painted(Silver.Chrome);
        var jet = Cone(0.08, 0.3, 0.6).At(0, -0.35).Painted(Cyan.Glowing);
        // The tip is painted while the fin is still flat. The first turn then lays it along the
        // car and the second leans it outwards, so their order matters.
        var fin = Extrude(0.14, 0.05, (0.3, 0), (1.5, 0), (1.8, 1.05), (1.45, 1.05)).Painted(Yellow.Glazed, Region.Above(0.75))
            .Turned(y: -90).Turned(z: -14).At(0.58, 1.25);
        var exhaust = Fittings.Disc(0.24, 0.4, Silver.Chrome)
            + Limb(0.17, (0, 0, 0.15), (0, 0, 0.45, 0.04)).Painted(Orange.Glowing);
        return new Model()
            .Add(hull + fin.Mirrored(), Magenta.Glazed)
            .Add(Dome(0.68).Scaled(1, 1.25, 1.35).At(0, 1.33, 0.05), Cyan.Glass, inside: Cyan.WithAlpha(0.6f))
            .Add(Ring(0.68, 0.06).Flat().Scaled(1, 1, 1.35).At(0, 1.38, 0.05), Silver.Chrome)
            .Add(Box(0.6, 0.6, 0.2, 0.09).Turned(x: 14).At(0, 1.6, 0.4) + Ring(0.17, 0.04).At(0, 1.6, -0.35), Charcoal.Rubber)
            .Add((wheel.Turned(z: -62) + jet.At(0, -0.2)).Row(2, z: 1.9).At(0.9, 0.82).Mirrored())
            .Add(Limb(0.08, (0.3, 0.96, -1.62), (0.62, 1.02, -1.48)).Mirrored(), Lemon.Glowing)
            .Add(exhaust.At(0.38, 0.98, 1.55).Mirrored())
            .Turned(y: 50);
    }
}
