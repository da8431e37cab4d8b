/*
 * Covers a dome with raised plates, rings it with a two-coloured rim and adds the tortoise's head,
 * feet and tail. Plate stacks three Tiers at the top of the dome, and Sculpt tips copies down the
 * sides and spreads them around. The shell is stretched upwards only after the plates are on, so
 * dome and plates keep together. Head and feet are made at their own origins and placed last.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A high-domed shell of ringed plates, with a glazed garden tortoise looking out of it.</summary>
internal sealed class TortoiseShellDesign()
    : ObjectDesign(ShreddableObjectType.TortoiseShell, Temper.Stubborn, Sfx.BRICK, Sfx.WOOD)
{
    public override float Height => 2.6f;
    public override int PieceCount => 34;
    public override float WholeBelow => 1.3f;
    public override Vector3 PreviewTurn => new(-4, 14, 0);

    protected override Model Sculpt()
    {
        // Five- and six-sided plates tile the dome as they do a football.
        var (five, six) = (Plate(5, 0.42, 1.22), Plate(6, 0.5, 1.19).Turned(y: 30));
        // A plate is tipped about x first and then spread about y; the other order would send it
        // elsewhere. The tilts of 63.4, 37.4 and 79.2 degrees are those of a football's faces
        // measured from a five-sided one, and the 36 degree turn sets the six-sided plates between
        // the five-sided ones.
        var carapace = Dome(1.2).Painted(Chocolate.Wood) + five + five.Turned(y: 180).Turned(x: -63.4).Around(5)
            + (six.Turned(x: -37.4) + six.Turned(x: -79.2)).Turned(y: 36).Around(5);
        var rim = Lathe(20, (0, -0.22), (1.42, -0.22, 0.14), (1.42, 0.1, 0.14), (0, 0.22))
            .Painted(Amber.Glazed).Painted(Sand.Glazed, Region.Wedges(10));
        var skull = Ball(0.58, 0.54, 0.56);
        var head = skull + Fittings.Eye(0.12).On(skull, 0.25, 0.12).Mirrored()
            + Arc(0.2, 0.03, 205, 335).At(0, 0.17).On(skull, 0, -0.2).Painted(Forest.Matte)
            + Ball(0.1, 0.07, 0.03).On(skull, 0.4, -0.12).Mirrored().Painted(Pink.Matte);
        var foot = Lathe(14, (0, 0), (0.4, 0, 0.1), (0.3, 0.7, 0), (0, 0.7))
            + Many(3, i => Ball(0.09, sides: 6).At(0, 0.09, -0.35).Turned(y: i * 32 - 32)).Painted(Cream.Glazed);
        // Moving the foot out to z -1.12 before the 45 degree turn puts the four feet on the
        // diagonals, clear of head and tail.
        return new Model(inside: Cream)
            .Add(carapace.Scaled(1, 1.3, 1).At(0, 0.8) + rim.At(0, 0.76))
            .Add(Cone(0.85, 1.2, 0.35, round: 0.1).At(0, 0.42), Sand.Glazed)
            .Add(Limb(0.3, (0, 0.5, -0.9), (0, 0.9, -1.5)) + head.Turned(y: -22).At(0, 1.3, -1.62), Lime.Glazed)
            .Add(foot.At(0, 0, -1.12).Turned(y: 45).Around(4) + Limb(0.16, (0, 0.45, 1), (0, 0.4, 1.5, 0.05)), Lime.Glazed)
            .Turned(y: 32);
    }

    /// <summary>
    /// The tiers narrow as they rise, so a rim of each lower one stays in view: a radius of 0.5
    /// gives 0.5, 0.36 and 0.2, with tops at 0.07, 0.13 and 0.17.
    /// </summary>
    private static Shape Plate(int sides, double radius, double height) =>
        (Tier(sides, radius, 0.07, Forest.Lighter(0.06f)) + Tier(sides, radius * 0.72, 0.13, Green)
            + Tier(sides, radius * 0.4, 0.17, Yellow)).At(0, height);

    /// <summary>
    /// The outer edge is bevelled by 0.06, so radius must be larger than that; the smallest used
    /// here is 0.42 * 0.4 = 0.168. The base at -0.15 sinks into the dome.
    /// </summary>
    private static Shape Tier(int sides, double radius, double top, Color color) =>
        Lathe(sides, (0, -0.15, 0), (radius * 0.9, -0.15, 0), (radius, top - 0.06, 0), (radius - 0.06, top, 0), (0, top, 0))
            .Faceted().Painted(color.Glazed);
}
