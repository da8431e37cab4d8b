/*
 * Forms a china pig with a slot, a coin half in it and a golden filling. Sculpt moves the body to
 * y 1.3 at once, so eyes and cheeks set on it need no further offset; snout, ears, coin and
 * daisies are made at the origin and placed in the chain. The closing Turned swings the whole pig
 * by 34 degrees.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A plump china pig full of coins, with one more going into the slot.</summary>
internal sealed class PiggyBankDesign() : ObjectDesign(ShreddableObjectType.PiggyBank, Temper.Brittle, Sfx.CERAMIC, Sfx.GOLDBAR)
{
    public override float Height => 3.1f;

    public override int PieceCount => 34;

    public override Vector3 PreviewTurn => Vector3.Zero;

    protected override Model Sculpt()
    {
        var body = Ball(1.15, 1.05, 1.35).At(0, 1.3);
        var snout = Cylinder(0.36, 0.45, 0.1).Facing().Painted(Coral.Lighter(0.25f).Glazed)
            + Ball(0.06, 0.1, 0.04).At(0.13, 0, -0.22).Mirrored().Painted(Crimson.Glazed);
        var ear = Extrude(0.18, 0.07, (-0.32, 0), (0.32, 0), (0, 0.7, 0.16))
            + Extrude(0.1, 0.03, (-0.18, 0.1), (0.18, 0.1), (0, 0.5, 0.08)).At(0, 0, -0.06).Painted(Magenta.Glazed);
        // The sign is raised to the coin's face, half its 0.11 thickness, and Around(2) repeats it
        // on the back.
        var coin = Fittings.Disc(0.44, 0.11, Yellow.Glazed) + Ring(0.41, 0.065).Painted(Gold.Metal)
            + Lettering("$", 0.45).At(0, 0, -0.055).Around(2).Painted(Amber.Darker(0.25f).Metal);
        var daisy = Ball(1, sides: 8).Scaled(0.11, 0.15, 0.05).At(0, 0.2).Dial(5).Painted(White.Glazed)
            + Fittings.Stud(0.11, Yellow.Glazed);
        // Mirrored and then BothFaces turn one leg into four. The slot's long side runs along z
        // and the coin's face along x, so turns of 25 and -65 degrees, 90 apart, bring them into
        // line. The filling's radius of 0.92 stays within the body's smallest half-width, 1.05,
        // leaving a shell of at least 0.13.
        return new Model(inside: White)
            .Add(body + ear.Turned(x: -22, z: -28).At(0.52, 1.9, -0.6).Mirrored(), Pink.Glazed)
            .Add(Cone(0.24, 0.34, 0.7, 0.08).At(0.58, 0.35, 0.62).Mirrored().BothFaces()
                .Painted(Magenta.Glazed, Region.Below(0.15)), Pink.Glazed)
            .Add(snout.At(0, 1.2, -1.38) + Fittings.Eye(0.12).On(body, 0.42, 1.68).Mirrored())
            .Add(Ball(0.17, 0.12, 0.04).On(body, 0.68, 1.25).Mirrored(), Coral.Glazed)
            .Add(daisy.Turned(y: 90).At(-1.14, 1.3, 0.2).Mirrored())
            .Add(Coil(0.14, 0.055, 0.36, 2).Facing().At(0, 1.5, 1.46), Pink.Glazed)
            .Add(Box(0.2, 0.14, 0.9).Turned(y: 25).At(0, 2.28, 0.1), Crimson.Darker(0.4f).Matte)
            .Add(coin.Turned(y: -65).At(0, 2.6, 0.1), inside: Gold)
            .Filled(Amber.Metal, Region.Spot(0, 1.3, 0, 0.92))
            .Seeded(Fittings.Coin(0.14))
            .Turned(y: 34);
    }
}
