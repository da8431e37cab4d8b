/*
 * Turns a hollow bottle, then fits the label, badge, foil and cap around it using nearby radii.
 * Those radii are typed in separately, so a change to the bottle's profile means checking them
 * again.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A green soda bottle with a paper label and a crimped cap.</summary>
internal sealed class GlassBottleDesign() : ObjectDesign(ShreddableObjectType.GlassBottle, Temper.Brittle, Sfx.GLASS)
{
    public override float Height => 3.3f;

    public override int PieceCount => 40;

    public override Vector3 PreviewTurn => new(0, 8, -14);

    protected override Model Sculpt()
    {
        var bottle = SmoothLathe(
            (0, 0), (0.72, 0, 0.18), (0.7, 0.5), (0.7, 1.95), (0.27, 2.45), (0.25, 3.15, 0.02),
            (0.17, 3.15, 0.02), (0.19, 2.42), (0.61, 1.9), (0.61, 0.16, 0.1), (0, 0.16));
        // The sleeve's inner radius of 0.68 sinks into the 0.7 glass, while 0.735 stands just
        // proud of it.
        var label = Lathe((0.68, 0.5), (0.735, 0.5), (0.735, 1.5), (0.68, 1.5))
            .Painted(Red.Plastic, Region.Below(0.62) | Region.Above(1.38));
        var badge = Ball(0.6, 0.58, 0.05).Painted(Red.Plastic)
            + Lettering("POP", 0.3, 0.13).At(0, 0, -0.05).Painted(White.Plastic);
        // The badge is tilted while flat, then bent to a radius of 0.74, a hair outside the label,
        // before it is raised to y = 1.
        return new Model()
            .Add(bottle + Ring(0.26, 0.05).Flat().At(0, 2.98), Green.Glass)
            .Add(label, Cream.Plastic)
            .Add(badge.Turned(z: 10).Wrapped(0.74).At(0, 1))
            .Add(Lathe((0.25, 2.6), (0.34, 2.5), (0.29, 2.82), (0.24, 2.82)), Gold.Metal)
            .Add(Cylinder(0.3, 0.18, round: 0.06).At(0, 3.21) + Limb(0.04, (0.32, 3.12, 0), (0.27, 3.24, 0)).Around(14),
                Red.Metal);
    }
}
