/*
 * Turns a hollow jug, paints its bands, then pulls a lip out of the rim with Spouted. The finished
 * jug is also the surface on which Sculpt seats the flowers and leaves. The lip goes towards
 * negative x, opposite the handle.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A round-bellied jug of milk, painted with blue flowers.</summary>
internal sealed class CeramicJugDesign() : ObjectDesign(ShreddableObjectType.CeramicJug, Temper.Brittle, Sfx.CERAMIC)
{
    public override float Height => 3f;

    public override Color? Stain => White;

    public override Vector3 PreviewTurn => new(-6, 8, 0);

    protected override Model Sculpt()
    {
        // Painting comes before the deformation, so the bands are set by height on the plain round
        // jug.
        var jug = Lathe(30, Outline.Smooth((0, 0), (0.72, 0, 0.05), (0.66, 0.18, 0.05), (1.35, 0.9), (1.05, 1.75), (0.52, 2.25),
            (0.8, 3, 0.06), (0.66, 3, 0.06), (0.4, 2.25), (0.9, 1.65), (1.1, 0.9), (0.5, 0.3), (0, 0.3)))
            .Painted(White.Glazed)
            .Painted(Blue.Glazed, Region.Above(2.78) | Region.Below(0.38) | Region.Band(1.92, 2.1))
            .Painted(Yellow.Glazed, Region.Band(2.16, 2.24))
            .Deformed(Spouted, detail: 1);
        // The petal is moved off centre before use, so that Dial and Turned swing it around the
        // flower's middle.
        var petal = Ball(1, sides: 8).Scaled(0.12, 0.2, 0.06).At(0, 0.27);
        var flower = petal.Dial(7).Painted(Blue.Glazed) + Fittings.Stud(0.14, Amber.Glazed).At(0, 0, -0.02);
        var leaf = petal.Turned(z: -55).Painted(Green.Glazed) + petal.Turned(z: -125).Painted(Green.Glazed);
        var sprig = flower.On(jug, 0, 1.15) + leaf.Scaled(0.8).On(jug, 0.48, 1.15).Mirrored();
        return new Model(inside: Terracotta.Lighter(0.3f))
            .Add(jug)
            .Add(sprig.BothFaces() + flower.Scaled(0.6).On(jug, 0, 1.15).Turned(y: 90))
            .Add(Tube(0.15, (0.66, 2.55, 0), (1.25, 2.72, 0), (1.68, 2.2, 0), (1.5, 1.55, 0), (1.1, 1.3, 0)), Blue.Glazed)
            .Add(Cylinder(0.56, 0.1).At(0, 2.58), Cream.Glazed, inside: White);
    }

    /// <summary>Pulls the left of the rim out into a lip.</summary>
    private static Vector3 Spouted(Vector3 p)
    {
        // Three factors limit the pull: height, growing as a square from y = 2.3 to 3; closeness
        // to z = 0; and distance to the left, full from x = -0.5. The rim point (-0.8, 3, 0) gets
        // 1 and moves to (-1.25, 3.12, 0); at y = 2.65 the pull is a quarter.
        var pull = MathF.Pow(Maths.Clamp01((p.Y - 2.3f) / 0.7f), 2) * MathF.Exp(-p.Z * p.Z * 9) * Maths.Clamp01(-p.X * 2);
        return p + new Vector3(-0.45f, 0.12f, 0) * pull;
    }
}
