/*
 * Builds the gamepad upright with its face toward negative Z, then leans it back on two legs.
 * Sculpt gathers sticks, pad and buttons as one flat group and shifts it by -0.35, half the body's
 * thickness, to bring it to the surface. Most side parts are made once on the right and mirrored.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A two-handled game controller with sticks, triggers and sweet-coloured buttons.</summary>
internal sealed class GamepadDesign() : ObjectDesign(ShreddableObjectType.Gamepad, Temper.Crunchy, Sfx.XBOX)
{
    public override float Height => 2.3f;

    public override float WholeBelow => 0.8f;

    public override Vector3 PreviewTurn => new(0, 16, 0);

    protected override Model Sculpt()
    {
        // The outline lists the right half, from the middle back to the middle. The region changes
        // over on the line Y = 0.1 + 0.85 × (|X| - 0.7), which cuts across the grips: at |X| 1.4
        // it lies at 0.695. The absolute value keeps both sides alike.
        var body = Extrude(0.7, 0.28, Outline.Smooth(Outline.Symmetric(
                (0, 0.62), (0.7, 0.62), (1.05, -0.1), (1.8, 0), (1.6, 1.5), (1.25, 2.15), (0.5, 2.05), (0, 2.05))))
            .Painted(Charcoal.Rubber, Region.Where(p => p.Y - 0.1 - (Math.Abs(p.X) - 0.7) * 0.85));
        // The stick is a stack along Z, from the glowing ring at 0 to the rubber cap at -0.3.
        var stick = Fittings.Disc(0.29, 0.1, Cyan.Glowing) + Fittings.Stud(0.23, Charcoal.Plastic).At(0, 0, -0.03)
            + Fittings.Disc(0.08, 0.3, Charcoal.Plastic).At(0, 0, -0.15) + Fittings.Disc(0.2, 0.1, Slate.Rubber).At(0, 0, -0.3);
        var controls = Fittings.DirectionPad(0.62, White.Plastic).At(-0.98, 1.48) + Fittings.ActionButtons(0.135).At(0.98, 1.48)
            + stick.At(0.42, 1.02).Mirrored() + Capsule(0.06, 0.24).Sideways().At(0.3, 1.62).Mirrored().Painted(White.Plastic)
            + Extrude(0.12, 0.03, Outline.Star(5, 0.15, 0.08)).At(0, 1.66).Painted(Yellow.Glowing);
        // The legs come after the 8 degree turn, so their feet stay where the points put them.
        return new Model()
            .Add(body, Purple.Plastic, inside: Fittings.Circuit)
            .Add(controls.At(0, 0, -0.35))
            .Add(Box(0.65, 0.25, 0.34, 0.1).Turned(z: -8).At(0.92, 2.1, -0.04).Mirrored(), Yellow.Plastic)
            .Add(Box(0.36, 0.5, 0.3, 0.12).Turned(x: -20).At(0.92, 1.82, 0.38).Mirrored(), Yellow.Plastic)
            .Add(Box(1.1, 0.8, 0.25, 0.1).At(0, 1.35, 0.34), Lilac.Plastic)
            .Turned(x: 8)
            .Add(Limb(0.1, (1.2, 0.9, 0.4), (1.2, 0.08, 0.85)).Mirrored(), Charcoal.Plastic);
    }
}
