/*
 * Sets a see-through ball on a turned foot and hangs a moon and stars inside it. Sculpt makes the
 * moon, star, foot and one claw first, then the Model chain places them, with Around repeating the
 * claw and the foot's gems about the upright axis. The ball's radius of 1.2 and centre at y 2
 * govern the rest: the floating shapes must stay inside it and the claws must touch it.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A fortune teller's ball with a moon and stars afloat in it, held by golden claws.</summary>
internal sealed class CrystalBallDesign() : ObjectDesign(ShreddableObjectType.GlassBall, Temper.Brittle, Sfx.GLASS, Sfx.DIAMOND)
{
    public override float Height => 3.1f;

    public override Color? Stain => Lilac;

    public override Vector3 PreviewTurn => new(0, 10, 0);

    protected override Model Sculpt()
    {
        var moon = Extrude(0.24, 0.06, Outline.Smooth(
            (0.25, 0.62, 0.02), (-0.3, 0.68), (-0.75, 0.15), (-0.5, -0.58), (0.25, -0.7),
            (0.6, -0.25, 0.02), (0.1, -0.38), (-0.25, -0.05), (-0.15, 0.42)));
        var star = Extrude(0.12, 0.03, Outline.Star(5, 0.26, 0.12));
        // Gold goes below 0.18 and above 0.56, which leaves a navy band between for the gems.
        var foot = Lathe((0, 0), (1.1, 0), (1.1, 0.16), (0.98, 0.2), (0.85, 0.55), (0.5, 0.68, 0.1), (0.75, 0.95), (0, 0.95))
            .Painted(Gold.Metal, Region.Below(0.18) | Region.Above(0.56));
        // The path hugs the ball: the point (1.4, -1.16) lies about 1.31 from its centre, and less
        // the tube's 0.1 that is just over 1.2. Move or resize the ball and this must follow.
        var claw = Tube(0.1, (0, 0.75, -0.5, 0.14), (0, 1, -0.95, 0.13), (0, 1.4, -1.16), (0, 1.68, -1.2, 0.04));
        return new Model()
            .Add(Ball(1.2).At(0, 2), Purple.Glass with { Color = Purple.WithAlpha(0.42f) }, inside: Lilac.WithAlpha(0.6f))
            .Add(moon.At(-0.05, 2.05) + star.At(0.42, 2.25, -0.2), Yellow.Glowing)
            .Add(star.Scaled(0.55).At(0.7, 1.85, -0.4) + star.Scaled(0.5).At(-0.55, 2.7, 0.3)
                + star.Scaled(0.6).At(0.45, 2.6, 0.5), White.Glowing)
            .Add(foot, Navy.Glazed)
            .Add(claw.Turned(y: 45).Around(4), Gold.Metal)
            .Add(Gem(6, (0, 0), (0.16, 0), (0.09, 0.12), (0, 0.12)).Turned(x: -70).At(0, 0.37, -0.89).Around(8), Magenta.Glazed);
    }
}
