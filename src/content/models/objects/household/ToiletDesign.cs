/*
 * Combines a turned bowl with boxes for the pedestal and cistern, then adds the seat, raised lid,
 * water, lever and paper roll. The user's side faces negative z, with the cistern behind at z =
 * 1.3. Round parts are stretched along z into ovals.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A china toilet with its lid up, water in the bowl and a roll on the cistern.</summary>
internal sealed class ToiletDesign() : ObjectDesign(ShreddableObjectType.Toilet, Temper.Brittle, Sfx.CERAMIC)
{
    public override float Height => 3.1f;

    public override int PieceCount => 46;

    public override float Toughness => 1.2f;

    public override Color? Stain => Sky;

    public override Vector3 PreviewTurn => new(-6, 32, 0);

    protected override Model Sculpt()
    {
        var bowl = SmoothLathe(
            (0, 0), (0.66, 0, 0.05), (0.62, 0.14, 0.05), (0.36, 0.45), (0.88, 0.8), (0.9, 1.35, 0.06), (0.68, 1.35, 0.06),
            (0.6, 0.9), (0, 0.7));
        // The seat's hole, 0.56, is narrower than the bowl's 0.68 opening and its outer edge,
        // 0.94, is wider than the rim, so it overlaps on both sides.
        var seat = Lathe((0.56, 1.35), (0.94, 1.35), (0.94, 1.5, 0.1), (0.56, 1.5, 0.1));
        var roll = Lathe((0.1, 0), (0.27, 0), (0.27, 0.42), (0.1, 0.42));
        // Water and bowl share the 1.18 stretch, which keeps the water's edge against the wall.
        // The roll's profile starts at y = 0, so placing it at 2.86 stands it on the cistern lid,
        // whose top is 2.76 + 0.1.
        return new Model(inside: Bisque)
            .Add(bowl.Scaled(1, 1, 1.18) + Box(0.8, 1.4, 0.75, 0.2).At(0, 0.7, 1.18) + Box(0.7, 0.6, 1, 0.2).At(0, 0.3, 0.7),
                White.Glazed)
            .Add(Box(1.6, 1.4, 0.66, 0.16).Tapered(1.12, 1.05).At(0, 2, 1.3)
                + Box(1.95, 0.2, 0.84, 0.09).At(0, 2.76, 1.3), White.Glazed)
            .Add(seat.Scaled(1, 1, 1.14)
                + Cylinder(0.66, 0.12, round: 0.06).Facing().Scaled(1.08, 1, 1).Turned(x: 6).At(0, 2.08, 0.86), Teal.Plastic)
            .Add(Cylinder(0.66, 0.05).Scaled(1, 1, 1.18).At(0, 1.18), Cyan.Glazed, inside: Sky)
            .Add(Ball(0.1).At(-0.9, 2.45, 1.2) + Limb(0.05, (-0.95, 2.45, 1.2), (-0.97, 2.4, 0.8, 0.07)), Gold.Metal)
            .Add(roll.At(0.5, 2.86, 1.3), Pink.Matte, inside: Blush);
    }
}
