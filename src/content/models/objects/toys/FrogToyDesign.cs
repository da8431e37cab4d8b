/*
 * Builds the frog from squashed balls, with one side's eye, legs and feet mirrored to the other.
 * The head is kept at the origin while the cheeks and nostrils are set on it, so the offset (0,
 * 1.72, -0.2) appears twice and must stay the same in both places.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A wind-up frog with a wide grin.</summary>
internal sealed class FrogToyDesign() : ObjectDesign(ShreddableObjectType.FrogToy, Temper.Soft, Sfx.PLASTIC, Sfx.FABRIC)
{
    public override float Height => 2.6f;

    public override Color? Stain => Lime;

    protected override Model Sculpt()
    {
        var body = Ball(1.05, 0.9, 1).Painted(Lemon.Plastic, Region.Oval(0, -0.25, 0.62, 0.55));
        var head = Ball(1.08, 0.66, 0.85);
        // Each ball reaches further forward than the one behind it, so it shows: the lid ends at
        // 0.38, the white at 0.17 + 0.28 = 0.45 and the pupil at 0.35 + 0.15 = 0.5.
        var eye = Ball(0.38) + Ball(0.28).At(0, 0.02, -0.17).Painted(White.Glazed)
            + Ball(0.15).At(-0.03, 0.02, -0.35).Painted(Black.Glazed);
        // The toes fan out at -36, 0 and 36 degrees.
        var foot = Many(3, i => Limb(0.09, (0, 0, 0), (0, 0, -0.42, 0.13)).Turned(y: i * 36 - 36));
        var legs = Ball(0.36, 0.52, 0.66).Turned(z: -22).At(1.02, 0.6, 0.25) + Limb(0.17, (0.62, 1.05, -0.6), (0.6, 0.16, -0.85));
        var key = Limb(0.08, (0, 0, 0), (0, 0.6, 0)) + Ring(0.22, 0.08).At(0.24, 0.75).Mirrored();
        return new Model(inside: Mint)
            .Add(body.At(0, 0.92) + (head + eye.At(0.55, 0.6, -0.15).Mirrored()).At(0, 1.72, -0.2)
                + legs.Mirrored(), Green.Lighter(0.1f).Plastic)
            .Add(Tube(0.045, (-0.68, 1.76, -0.86), (-0.4, 1.58, -0.97), (0, 1.52, -1.01), (0.4, 1.58, -0.97),
                (0.68, 1.76, -0.86)), Forest.Matte)
            .Add((Ball(0.15, 0.11, 0.04).On(head, 0.82, 0.12).Painted(Pink.Matte) + Ball(0.04).On(head, 0.12, 0.2)).Mirrored()
                .At(0, 1.72, -0.2), Forest.Matte)
            .Add((foot.At(0.6, 0.13, -0.85) + foot.Turned(y: -35).At(1.12, 0.13, -0.05)).Mirrored(), Orange.Plastic)
            .Add(key.Turned(x: 62, y: 40).At(0.5, 1.3, 0.62), Gold.Metal);
    }
}
