/*
 * Builds the phone from the charger up, with its front toward negative Z. The keypad and the head
 * with the screen are made apart and moved onto the body, each sunk a little way into its
 * neighbour so that no gap shows. Most parts carry their own paint, and the aerial and the ball on
 * its tip are placed by matching coordinates.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A brick of a mobile phone in its charger, with a fat aerial and a smiling screen. It is very hard to break.</summary>
internal sealed class OldMobilePhoneDesign() : ObjectDesign(ShreddableObjectType.OldMobilePhone, Temper.Stubborn, Sfx.PHONE)
{
    public override float Height => 3.3f;
    public override float Toughness => 1.25f;
    public override int PieceCount => 34;
    public override float WholeBelow => 0.7f;
    public override Vector3 PreviewTurn => new(0, 22, 0);

    protected override Model Sculpt()
    {
        const string signs = "123456789";
        // The digits run three to a row: '6' has index 5, so it sits at X 0.5 and Y 1.01.
        var keys = Many(signs.Length, i =>
                Fittings.Key(signs[i], 0.44, 0.32, White, Navy).At(i % 3 * 0.5 - 0.5, 1.38 - i / 3 * 0.37))
            + Box(0.68, 0.22, 0.22, 0.06).At(-0.38, 1.72).Painted(Green.Glazed)
            + Box(0.68, 0.22, 0.22, 0.06).At(0.38, 1.72).Painted(Red.Glazed);
        var ink = Forest.Darker(0.5f).Matte;
        // The three bars grow by 0.1 while their centres rise by 0.05, so their feet stay level at
        // -0.07.
        var smile = Fittings.Pixels(0.09, _ => ink, ".#...#.", ".#...#.", ".......", "#.....#", ".#####.").At(0.14, 0)
            + Many(3, i => Box(0.07, 0.1 + i * 0.1, 0.05, 0).At(i * 0.1 - 0.54, i * 0.05 - 0.02)).Painted(ink);
        // Both screen panels are centred at Z -0.58, and their thickness decides which shows: the
        // navy one ends at -0.64, the lime one at -0.66, where the smile lies.
        var brow = Box(2, 1.15, 1.2, 0.24).Painted(Orange.Plastic)
            + Panel(1.56, 0.76, 0.12).At(0, -0.08, -0.58).Painted(Navy.Plastic)
            + Panel(1.38, 0.6, 0.16, 0.06).At(0, -0.08, -0.58).Painted(Lime.Glowing) + smile.At(0, -0.08, -0.66)
            + Box(0.12, 0.08, 0.12, 0).Row(5, x: 0.2).At(0, 0.41, -0.53).Painted(Chocolate.Matte);
        var charger = Box(2.5, 0.48, 1.7, 0.16).Tapered(0.92).At(0, 0.14).Painted(Teal.Plastic)
            + Fittings.Stud(0.08, Lime.Glowing).Row(3, x: 0.26).At(0, 0.14, -0.81);
        // The body starts at 0.15 and the charger's top is at 0.38, so the phone stands 0.23 deep
        // in it.
        return new Model(inside: Fittings.Circuit)
            .Add(Box(1.9, 2.1, 1.05, 0.2).At(0, 1.2), Cream.Plastic)
            .Add(Panel(1.62, 1.5, 0.1).At(0, 1.17, -0.51), Navy.Plastic)
            .Add(keys.At(0, 0, -0.54) + brow.At(0, 2.5, -0.02))
            .Add(Limb(0.22, (0.58, 3, 0.1), (0.58, 3.5, 0.1, 0.14)), Navy.Rubber, inside: Grey)
            .Add(Ball(0.2).At(0.58, 3.56, 0.1) + Box(0.2, 0.34, 0.4).Row(2, y: 0.44).At(0.95, 1.35), Red.Glazed, inside: Coral)
            .Add(Box(1.4, 1.3, 0.3, 0.06).At(0, 1.15, 0.52), Orange.Plastic)
            .Add(charger, inside: Mint);
    }
}
