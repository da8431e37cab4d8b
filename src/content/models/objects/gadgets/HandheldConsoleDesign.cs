/*
 * Builds an open folding console around its hinge, which lies along X through the origin. Lid and
 * deck are each made flat, facing negative Z, with their details stacked in thin layers toward the
 * viewer. Each is then shifted off the hinge and turned about it, so the angle between them can be
 * changed without parting them.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A folding pocket console, open in the middle of a game.</summary>
internal sealed class HandheldConsoleDesign()
    : ObjectDesign(ShreddableObjectType.GameConsoleB, Temper.Crunchy, Sfx.XBOX, Sfx.PHONE)
{
    public override float Height => 2.7f;

    public override int PieceCount => 40;

    public override Vector3 PreviewTurn => new(-8, 20, 0);

    protected override Model Sculpt()
    {
        // Twelve columns and seven rows of 0.16 make 1.92 by 1.12, just inside the blue screen of
        // 1.94 by 1.14. A change to the rows or the dot size has to keep that fit. The letter 'w'
        // is drawn by the White default.
        var game = Fittings.Pixels(0.16, static dot => (dot switch
            {
                'g' => Green, 'b' => Brown, 'y' => Yellow, 'r' => Red, 'p' => Pink, _ => White,
            }).Glowing,
            "r.r......ww.",
            "......y.wwww",
            "..pp........",
            "..pp.ggg..y.",
            "............",
            "gggg....gggg",
            "bbbb....bbbb");
        var lid = Box(2.9, 1.8, 0.26, 0.13).Painted(Yellow.Plastic) + Panel(2.2, 1.45).At(0, 0, -0.12).Painted(Charcoal.Glazed)
            + Box(1.94, 1.14, 0.04, 0).At(0, 0, -0.16).Painted(Blue.Glazed) + game.At(0, 0, -0.18)
            + Box(0.14, 0.05, 0.04, 0).Grid(2, 4, 2.52, 0.13).At(0, 0, -0.13).Painted(Charcoal.Matte)
            + Extrude(0.1, 0.03, Outline.Heart(0.9)).At(0, 0, 0.13).Painted(Coral.Glazed);
        var controls = Fittings.DirectionPad(0.8, Charcoal.Plastic).At(-0.82, 0) + Fittings.ActionButtons(0.16).At(0.82, 0)
            + Capsule(0.07, 0.32).Sideways().Row(2, x: 0.42).At(0, -0.5).Painted(Coral.Plastic)
            + Fittings.Stud(0.07, Green.Glowing).At(0, 0.4, -0.02);
        var deck = Box(2.9, 1.7, 0.36, 0.16).Painted(Yellow.Plastic) + Panel(2.6, 1.4).At(0, 0, -0.16).Painted(White.Plastic)
            + controls.At(0, 0, -0.2);
        // At has to come before Turned here. The lid's lower edge is 0.98 - 0.9 = 0.08 above the
        // hinge and the deck's upper edge 0.07 below it, so both edges stay within the hinge's
        // 0.18 radius as they swing.
        return new Model(inside: Fittings.Circuit)
            .Add(lid.At(0, 0.98).Turned(x: 8))
            .Add(deck.At(0, -0.92).Turned(x: 56))
            .Add(Cylinder(0.18, 0.8).Sideways().Row(3, x: 0.85), Coral.Plastic, inside: Coral)
            .Add(Limb(0.1, (1, -0.1, 0), (1, -1, 0.5)).Mirrored() + Limb(0.1, (-1, -1, 0.5), (1, -1, 0.5)), Slate.Plastic, Grey);
    }
}
