/*
 * Builds a hollow clay pot in a saucer, fills it with soil and grows a smiling flower from it.
 * Sculpt composes the flower round its own centre, already painted, then tips and lifts it as one
 * to the top of the stem. Pot, soil and stem are written in model heights and depend on one
 * another's numbers.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A clay pot with one big, cheerful flower.</summary>
internal sealed class FlowerpotDesign() : ObjectDesign(ShreddableObjectType.Flowerpot, Temper.Brittle, Sfx.CERAMIC, Sfx.BRICK)
{
    public override float Height => 3.2f;

    public override Color? Stain => Chocolate;

    protected override Model Sculpt()
    {
        // The profile rises outside to the rim at 1.55 and returns inside to a floor at 0.25; the
        // soil follows that inner wall from 0.27.
        var pot = Lathe(
            (0, 0.1), (0.68, 0.1), (0.92, 1.15), (1.06, 1.15, 0.06), (1.08, 1.55, 0.06), (0.88, 1.55, 0.06), (0.56, 0.25),
            (0, 0.25));
        var leaf = Extrude(0.07, 0.03, Outline.Smooth(Outline.Symmetric((0, 0, 0), (0.42, 0.38), (0, 1, 0))));
        var petals = Ball(0.21, 0.33, 0.08).Turned(x: -14, y: 12).At(0, 0.5).Dial(8);
        var heart = Ball(0.33, 0.33, 0.17);
        var face = Ball(0.035, 0.055, 0.02).On(heart, 0.11, 0.06).Mirrored() + Arc(0.12, 0.02, 210, 330).At(0, 0, -0.165);
        var flower = petals.Painted(Pink.Plastic) + heart.Painted(Yellow.Plastic) + face.Painted(Chocolate.Glazed);
        // The diamonds match the pot's wall, which at height 0.72 has a radius of about 0.82 and
        // leans out by about 13 degrees. The stem starts at 1.4, below the soil's top at 1.5, so
        // it looks rooted.
        return new Model(inside: Orange.Lighter(0.3f))
            .Add(pot + Lathe((0, 0), (0.8, 0), (0.95, 0.24), (0.82, 0.24), (0, 0.12)), Terracotta.Wood)
            .Add(Extrude(0.06, 0.02, Outline.Polygon(4, 0.15)).Turned(x: -13).At(0, 0.72, -0.82).Around(10), Cream.Matte)
            .Add(SmoothLathe((0, 0.27), (0.53, 0.27, 0), (0.84, 1.38, 0), (0.4, 1.5), (0, 1.5)), Chocolate.Matte,
                inside: Chocolate)
            .Add(Tube(0.075, (0, 1.4, 0), (-0.08, 2, 0.05), (0, 2.7, 0.05))
                + leaf.Turned(z: 58).At(0, 1.55).Mirrored(), Green.Plastic, inside: Lime)
            .Add(flower.Turned(x: 12).At(0, 2.75, -0.1), inside: Blush);
    }
}
