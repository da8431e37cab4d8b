/*
 * Builds the dragon from a few reusable parts and joins them into one Model. Sculpt shapes the
 * body in place, makes the head, claw and leg round their own origins, then moves them to fit the
 * body; -z is the front. Paint set on a part, such as the gold antlers, is kept when Add gives red
 * to the rest.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A red festival dragon with golden antlers, winding above a cloud.</summary>
internal sealed class ChineseDragonDesign()
    : ObjectDesign(ShreddableObjectType.ChineseDragon, Temper.Brittle, Sfx.CERAMIC, Sfx.GOLDBAR)
{
    public override float Height => 3.1f;

    protected override Model Sculpt()
    {
        // The fourth number at a point is the radius there, so the body is 0.38 thick at its lower
        // bends and thins to 0.1 at the tail. InFront(-0.22) keeps the stripes on the side facing
        // -z.
        var body = Tube(0.3, (-0.75, 2.35, -0.1, 0.33), (-0.55, 1.7, 0.05, 0.36), (-0.85, 1, 0, 0.38), (-0.3, 0.6, 0, 0.38),
            (0.25, 1.1, 0.05, 0.34), (0.6, 1.65, 0.1, 0.3), (1.1, 1.3, 0.1, 0.25), (1.4, 1.45, 0, 0.18), (1.45, 2.05, 0, 0.1))
            .Painted(Amber.Glazed, Region.Stripes(0.3, x: 0.5, y: 1) & Region.InFront(-0.22));
        var spike = Lathe(8, (0, -0.18), (0.15, -0.18, 0), (0, 0.2)).Scaled(1, 1, 0.5);
        // These positions are set by hand against the body. At x 0.62 its top is 1.65 + 0.3 =
        // 1.95, and a spike whose base is at 2.05 - 0.18 = 1.87 sinks in without a gap.
        var crest = spike.Turned(z: -80).At(-0.15, 1.85, 0.05) + spike.Turned(z: 45).At(0.12, 1.65, 0.08)
            + spike.At(0.62, 2.05, 0.1) + spike.Turned(z: -35).At(1.02, 1.78, 0.1);
        var eye = Ball(0.16).Painted(White.Glazed) + Ball(0.085).At(0.02, 0, -0.1).Painted(Black.Glazed)
            + Limb(0.05, (-0.1, 0.14, -0.08), (0.2, 0.26, 0)).Painted(Gold.Metal);
        var antler = Tube(0.07, (0.18, 0.3, 0.1), (0.3, 0.62, 0.25), (0.32, 0.9, 0.5, 0.035))
            + Limb(0.045, (0.29, 0.58, 0.22), (0.52, 0.78, 0.18));
        var whisker = Tube(0.03, (0.25, 0, -0.8), (0.6, 0.08, -0.8), (0.72, -0.25, -0.7), (0.92, -0.35, -0.6));
        var head = Ball(0.47, 0.42, 0.48) + Box(0.62, 0.28, 0.75, round: 0.13).At(0, 0, -0.52)
            + Box(0.52, 0.14, 0.65, round: 0.07).Turned(x: -22).At(0, -0.36, -0.42)
            + (eye.At(0.24, 0.24, -0.3) + (antler + whisker + Ball(0.09).At(0.15, 0.13, -0.8)).Painted(Gold.Metal)).Mirrored()
            + Lathe(6, (0, -0.1), (0.06, 0.08, 0), (0, 0.08)).Row(4, x: 0.14).At(0, -0.19, -0.8).Painted(White.Glazed)
            + spike.Scaled(1.4).Turned(x: 30).At(0, 0.55, 0.25).Dial(9).Painted(Teal.Glazed);
        var claw = Many(3, i => Limb(0.06, (0, 0, 0), (0, -0.08, -0.24, 0.03)).Turned(y: i * 40 - 40)).Painted(Gold.Metal);
        var leg = Limb(0.13, (0, 0, 0, 0.17), (-0.1, -0.4, -0.3, 0.1)) + claw.At(-0.1, -0.42, -0.33);
        // The cloud puffs use the same sum for half-height and centre, 0.3 or 0.35, so they all
        // rest on y 0.
        return new Model(inside: Bisque)
            .Add(body + head.Turned(y: 18).At(-0.75, 2.5, -0.2) + leg.At(-0.9, 1.1, -0.25) + leg.At(0.55, 1.2, -0.1), Red.Glazed)
            .Add(crest + Many(3, i => Ball(0.12, 0.32, 0.07).At(0, 0.25).Turned(z: i * 36 - 36)).At(1.45, 2.02), Teal.Glazed)
            .Add(Many(5, i => Ball(1, sides: 14).Scaled(0.5, 0.3 + i % 2 * 0.05, 0.62).At(i * 0.52 - 1.05, 0.3 + i % 2 * 0.05)),
                White.Glazed);
    }
}
