/*
 * Builds the computer from the ground up: case, swivel foot, monitor, and a keyboard in front,
 * toward negative Z. Monitor and keyboard are made upright around their own origins and placed
 * last. Details lie at the front of the panel beneath them, so a change to a panel's thickness
 * means moving what lies on it.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A beige desktop computer with a deep green-screen monitor, a disk drive and a keyboard.</summary>
internal sealed class RetroComputerDesign()
    : ObjectDesign(ShreddableObjectType.ClassicComputer, Temper.Crunchy, Sfx.PLASTIC, Sfx.GLASS, Sfx.XBOX)
{
    public override float Height => 2.9f;

    public override int PieceCount => 46;

    public override Vector3 PreviewTurn => new(-4, 24, 0);

    protected override Model Sculpt()
    {
        var text = Lettering("HELLO", 0.24).At(0, 0.28) + Lettering("RUN", 0.24).At(-0.24, -0.14)
            + Box(0.17, 0.28, 0.04, 0).At(0.27, -0.14);
        // The rear housing is tapered upward and then turned by 90 degrees about X, which sends
        // its narrow end to the back at Z 1.3, where the vents are. The dark glass is 0.2 thick
        // about -0.33 and so ends at -0.43, the depth of the text.
        var monitor = Box(2.2, 1.8, 0.7, 0.16).Painted(Bisque.Plastic)
            + Box(1.95, 1.1, 1.6, 0.14).Tapered(0.65).Turned(x: 90).At(0, 0, 0.75).Painted(Bisque.Darker(0.1f).Plastic)
            + Panel(1.9, 1.4, 0.1, 0.2).At(0, 0.07, -0.33).Painted(Slate.Plastic)
            + Panel(1.7, 1.2, 0.2, 0.25).At(0, 0.07, -0.33).Painted(Forest.Darker(0.55f).Glazed)
            + text.At(0, 0.05, -0.43).Painted(Lime.Glowing)
            + Fittings.Stud(0.055, Red.Glowing).At(0.8, -0.73, -0.35)
            + Box(0.8, 0.06, 0.06, 0).Row(4, y: 0.15).At(0, 0, 1.3).Painted(Slate.Matte);
        var drive = Panel(1.05, 0.34, 0.08, 0.04).Painted(Charcoal.Plastic) + Box(0.7, 0.07, 0.4, 0.02).Painted(Blue.Plastic);
        var cap = Box(0.19, 0.19, 0.14, 0.03);
        // The two grids share their rows: the letter keys sit at 0.25 and 0.01, the orange pad at
        // 0.25, 0.01 and -0.23, with the long bar level with that last row.
        var keyboard = Box(2.6, 0.95, 0.18, 0.08).Painted(Bisque.Plastic)
            + (cap.Grid(8, 2, 0.23, 0.24).At(-0.26, 0.13).Painted(White.Plastic)
                + cap.Grid(2, 3, 0.23, 0.24).At(0.98, 0.01).Painted(Orange.Plastic)
                + Box(1.3, 0.17, 0.14, 0.03).At(-0.26, -0.24).Painted(Brown.Plastic)).At(0, 0, -0.12);
        // The keyboard is turned by 72 degrees to lie face up, short of flat by 18, so its back
        // edge is the higher one.
        return new Model()
            .Add(Box(2.6, 0.75, 1.9, 0.1).At(0, 0.375, 0.3), Bisque.Plastic, inside: Fittings.Circuit)
            .Add(Cylinder(0.55, 0.25).At(0, 0.82, 0.15), Slate.Plastic)
            .Add(monitor.At(0, 1.8, -0.15), inside: Slate)
            .Add(drive.At(0.55, 0.5, -0.65))
            .Add(Box(0.07, 0.3, 0.06, 0).Row(5, x: 0.15).At(-0.75, 0.5, -0.65)
                + Box(0.35, 0.18, 0.08).Row(3, x: 0.6).At(0, 0.4, 1.25), Slate.Matte)
            .Add(keyboard.Turned(x: 72).At(0, 0.22, -1.2));
    }
}
