/*
 * Builds the pumpkin around the origin with its front toward negative Z. Sculpt turns an outline
 * into the gourd and passes it through Ribbed, while the face starts as flat plates that get a
 * curve of their own. The two curves are separate, so a new gourd outline calls for a new look at
 * the face.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A ribbed pumpkin with a lantern's grin and a curling vine.</summary>
internal sealed class PumpkinDesign() : ObjectDesign(ShreddableObjectType.Pumpkin, Temper.Soft, Sfx.PINEAPPLE)
{
    public override float Height => 2.7f;

    public override int PieceCount => 30;

    public override Color? Stain => Orange;

    public override Vector3 PreviewTurn => new(0, 12, 0);

    protected override Model Sculpt()
    {
        var gourd = Lathe(60, Outline.Smooth((0, -0.9), (0.7, -1.25), (1.55, -0.7), (1.55, 0.65), (0.7, 1.25), (0, 0.85)))
            .Deformed(Ribbed, detail: 2);
        var eye = Extrude(0.2, 0.02, (0.2, 0.12), (0.85, 0.12), (0.55, 0.6));
        var nose = Extrude(0.2, 0.02, Outline.Polygon(3, 0.16)).At(0, -0.08);
        var grin = Extrude(0.2, 0.02, Outline.Symmetric(
            (0, -0.72), (0.55, -0.66, 0.3), (1, -0.15), (0.5, -0.34), (0.42, -0.5), (0.24, -0.52), (0.2, -0.38), (0, -0.38)));
        // Carries the flat face out to a dome: at the centre the root is about 1.51, so Z 0
        // becomes -1.47. What is under the root must not fall below zero, or the points turn to
        // NaN; the eye's corner at (0.85, 0.12) still leaves 1.55.
        var face = (eye.Mirrored() + nose + grin)
            .Deformed(p => p with { Z = p.Z - MathF.Sqrt(2.28f - p.X * p.X - p.Y * p.Y * 0.75f) + 0.04f });
        var leaf = Extrude(0.06, 0.02, Outline.Smooth(Outline.Star(5, 0.62, 0.3))).Turned(x: 70, z: 10);
        return new Model(inside: Amber)
            .Add(gourd, Orange.Plastic)
            .Add(face, Chocolate.Darker(0.3f).Matte)
            .Add(Tube(0.15, (0, 0.85, 0, 0.32), (0.02, 1.25, 0, 0.18), (0.22, 1.58, 0)), Olive.Wood)
            .Add(leaf.At(-0.5, 1.2, -0.3)
                + Coil(0.12, 0.035, 0.7, 3).Turned(z: -80).At(0.55, 1.28, -0.1), Green.Plastic, inside: Lime)
            .Filled(Yellow.Plastic, Region.Spot(0, 0, 0, 0.85))
            .Seeded(Ball(1, sides: 4).Scaled(0.07, 0.12, 0.03).Painted(Cream.Plastic));
    }

    /// <summary>
    /// The absolute cosine of five times the angle peaks ten times a turn, which makes ten ribs.
    /// Angle 0 keeps its full size, 18 degrees shrinks to 0.9, and Y shrinks along with X and Z.
    /// </summary>
    private static Vector3 Ribbed(Vector3 at) => at * (0.9f + 0.1f * MathF.Abs(MathF.Cos(MathF.Atan2(at.X, at.Z) * 5)));
}
