/*
 * Turns a hollow cup on the lathe, adds handles and a medal, and stands it on a wooden plinth with
 * a lettered plate. Sculpt keeps the cup in its final position, so the medal can be set on its
 * surface by model height and the handle drawn straight against its wall.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>The winner's cup, two-handled, on a wooden plinth.</summary>
internal sealed class GoldenCupDesign() : ObjectDesign(ShreddableObjectType.GoldenCup, Temper.Stubborn, Sfx.GOLDBAR, Sfx.METAL)
{
    public override float Height => 3.2f;

    protected override Model Sculpt()
    {
        // The profile climbs the outside to the rim at 3.2, then comes down the inside to 1.68 at
        // the axis, which makes the bowl hollow.
        var cup = Lathe((0, 0.6), (0.62, 0.6), (0.6, 0.74, 0.08), (0.17, 0.9, 0.2), (0.15, 1.45, 0.1), (0.85, 1.7, 0.6),
            (0.98, 3), (1.1, 3.05, 0.05), (1.08, 3.2, 0.05), (0.86, 3.2, 0.05), (0.72, 1.85, 0.5), (0, 1.68));
        var handle = Tube(0.1, (0.92, 2.8, 0), (1.4, 2.98, 0), (1.6, 2.5, 0), (1.2, 2.05, 0), (0.7, 1.85, 0));
        var medal = Cylinder(0.42, 0.1).Facing().Painted(Red.Glazed)
            + Extrude(0.12, 0.03, Outline.Star(5, 0.35, 0.16)).At(0, 0, -0.05).Painted(White.Glazed);
        // The plinth reaches 0.63 and the cup starts at 0.6, so they overlap. The lettering lies
        // 0.05 in front of its plate to stay visible.
        return new Model(inside: Amber)
            .Add(cup + handle.Mirrored() + Ball(0.27, 0.16, 0.27).At(0, 1.22), Gold.Metal)
            .Add(medal.On(cup, 0, 2.5).BothFaces())
            .Add(Box(1.6, 0.6, 1.6, round: 0.08).At(0, 0.33) + Box(1.8, 0.14, 1.8).At(0, 0.07), Chocolate.Wood, inside: Tan)
            .Add(Panel(0.9, 0.34, round: 0.05).At(0, 0.38, -0.8), Gold.Metal)
            .Add(Lettering("1ST", 0.2).At(0, 0.38, -0.85), Chocolate.Matte);
    }
}
