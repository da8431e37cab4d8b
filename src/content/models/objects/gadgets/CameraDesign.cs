/*
 * Builds the camera standing on Y 0 with its front toward negative Z. The lens is made upright and
 * turned to face the front, and the rear screen is made as if it were a front and then turned half
 * round. Parts with paint of their own keep it, and the material given to Add serves the rest.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A camera in leather and chrome, with a big lens and a flash on top.</summary>
internal sealed class CameraDesign() : ObjectDesign(ShreddableObjectType.Camera, Temper.Stubborn, Sfx.PHONE, Sfx.GLASS)
{
    public override float Height => 2.7f;

    public override float Toughness => 0.9f;

    protected override Model Sculpt()
    {
        // The box is raised before it is painted, so the band from 0.22 to 1.35 is measured from
        // the ground, on a body that runs from 0 to 1.8.
        var body = Box(3, 1.8, 1, 0.25).At(0, 0.9).Painted(Teal.Rubber, Region.Band(0.22, 1.35));
        // The bands are heights along the upright barrel, so painting has to come before Facing.
        // The glass sits at 0.71, just under the recess floor at 0.72, and bulges by 0.55 × 0.3 to
        // about 0.875, a little past the rim at 0.85.
        var lens = Lathe((0, 0), (0.78, 0), (0.78, 0.2), (0.68, 0.2), (0.68, 0.6), (0.74, 0.62), (0.74, 0.85), (0.6, 0.85),
                (0.54, 0.72), (0, 0.72))
            .Painted(Charcoal.Plastic).Painted(Silver.Chrome, Region.Below(0.21)).Painted(Red.Glazed, Region.Band(0.48, 0.56))
            + Dome(0.55).Scaled(1, 0.3, 1).At(0, 0.71).Painted(Blue.Glazed).Painted(Navy.Darker(0.4f).Glazed, Region.Core(0.3))
            + Ball(0.11, 0.03, 0.08).At(-0.22, 0.85, 0.22).Painted(White.Glowing);
        var flash = Box(1.05, 0.62, 0.6, 0.12).Painted(Charcoal.Plastic)
            + Box(0.15, 0.4, 0.1, 0.04).Row(5, x: 0.16).At(0, 0, -0.29).Painted(Lemon.Glowing);
        // These parts are placed for the front at Z -0.5 and then turned by 180 degrees, which
        // also swaps the sides: the screen at X -0.3 ends up at 0.3 on the back.
        var screen = Panel(1.6, 1).Painted(Charcoal.Plastic) + Panel(1.4, 0.8, 0.12).Painted(Sky.Glowing)
            + Extrude(0.15, 0.01, (-0.62, -0.36), (0.62, -0.36), (0.25, 0.05), (0.05, -0.15), (-0.25, 0.22))
                .Painted(Green.Plastic);
        return new Model()
            .Add(body + Box(1.3, 0.45, 0.9, 0.08).Tapered(0.6, 0.8).At(0.1, 1.95), Silver.Metal, inside: Fittings.Circuit)
            .Add(lens.Facing().At(0.1, 0.88, -0.48), inside: Slate)
            .Add(flash.At(0.1, 2.52) + Box(0.4, 0.2, 0.4).At(0.1, 2.2).Painted(Slate.Plastic))
            .Add(Box(0.5, 1.1, 0.4, 0.18).At(-1.1, 0.78, -0.48), Brown.Rubber)
            .Add(Cylinder(0.17, 0.25).At(-1.05, 1.88), Red.Glazed)
            .Add(Prism(12, (0, 0), (0.26, 0), (0.26, 0.2), (0, 0.2)).At(1.1, 1.78), Charcoal.Plastic)
            .Add(Panel(0.4, 0.24).At(1.03, 1.5, -0.5), Navy.Glazed)
            .Add(Fittings.Stud(0.08, Orange.Glowing).At(-0.75, 1.52, -0.5))
            .Add(Ring(0.13, 0.04).At(1.56, 1.4).Mirrored(), Gold.Metal)
            .Add((screen.At(-0.3, 0.8) + Fittings.DirectionPad(0.5, White.Plastic).At(0.92, 0.8)).At(0, 0, -0.5).Turned(y: 180));
    }
}
