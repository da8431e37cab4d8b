/*
 * Assembles a white cat from rounded solids, then adds black features, a red collar and base, and
 * a gold bell and coin. Sculpt lays the face and nose on the head while it is still at the origin.
 * Head, face and nose are then moved by the same offset, (0, 2.3, -0.1), in separate calls, so
 * changing one means changing all three.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A beckoning china cat with a bell and a great gold coin.</summary>
internal sealed class LuckyCatDesign() : ObjectDesign(ShreddableObjectType.LuckyCat, Temper.Brittle, Sfx.CERAMIC, Sfx.GOLDBAR)
{
    public override float Height => 3.2f;

    protected override Model Sculpt()
    {
        var body = Ball(0.98, 1, 0.85).Painted(Orange.Glazed, Region.Spot(-0.9, 0.1, 0.2, 0.55));
        var head = Ball(0.95, 0.76, 0.8).Painted(Orange.Glazed, Region.Spot(0.6, 0.6, -0.2, 0.48));
        var ear = Cone(0.33, 0.06, 0.55).Scaled(1, 1, 0.6)
            + Cone(0.2, 0.03, 0.36).Scaled(1, 1, 0.5).At(0, 0.02, -0.09).Painted(Red.Glazed);
        var whiskers = Many(3, i => Limb(0.018, (0, 0, 0), (0.28, 0, 0)).Turned(z: i * 18 - 18)).On(head, 0.55, -0.17);
        // The mouth arc has radius 0.11 and its centre at x 0.11, so with its mirror image it
        // nearly meets at the middle and forms two joined curves.
        var face = (Arc(0.15, 0.035, 10, 170).On(head, 0.36, 0.04) + Arc(0.11, 0.025, 190, 360).On(head, 0.11, -0.2) + whiskers)
            .Mirrored();
        // The disc is stretched to an oval before the star is added, so the star keeps its shape.
        var coin = Cylinder(0.46, 0.14).Facing().Scaled(1, 1.3, 1)
            + Extrude(0.1, 0.03, Outline.Star(5, 0.33, 0.15)).At(0, 0, -0.07).Painted(Red.Glazed);
        // The arms are written out separately, since one is raised and the other bent to the
        // front; only the feet are mirrored.
        var paws = Limb(0.26, (0.8, 1.45, -0.2), (1.18, 2.3, -0.4)) + Ball(0.3).At(1.18, 2.38, -0.5)
            + Limb(0.23, (-0.8, 1.4, -0.35), (-0.42, 1.12, -0.85));
        return new Model(inside: Bisque)
            .Add(body.At(0, 1.05) + (head + ear.Turned(z: -24).At(0.6, 0.74).Mirrored()).At(0, 2.3, -0.1), White.Glazed)
            .Add(paws + Ball(0.34, 0.24, 0.4).At(0.56, 0.42, -0.58).Mirrored()
                + Tube(0.13, (0, 0.45, 0.7), (-0.4, 0.6, 1), (-0.5, 1.2, 0.95)), White.Glazed)
            .Add(face.At(0, 2.3, -0.1), Black.Glazed)
            .Add(Ball(0.08, 0.06, 0.05).On(head, 0, -0.1).At(0, 2.3, -0.1) + Ball(0.14, 0.13, 0.05).At(1.18, 2.36, -0.78),
                Pink.Glazed)
            .Add(Ring(0.68, 0.1).Flat().At(0, 1.72, -0.07) + Box(2.1, 0.36, 1.9, round: 0.14).At(0, 0.15), Red.Glazed)
            .Add(Ball(0.16).At(0, 1.58, -0.85) + coin.Turned(x: 8, z: 10).At(-0.02, 0.85, -0.9), Gold.Metal);
    }
}
