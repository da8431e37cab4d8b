/*
 * Builds the digger in side view with its arm reaching towards positive x. The boom, dipper,
 * bucket, ram and pins are drawn straight in the model's coordinates and overlap at the joints, so
 * moving one joint means changing the parts on both sides of it. The track and cab are built
 * around their own origins and placed at the end.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A yellow digger on caterpillar tracks, with its toothed bucket raised.</summary>
internal sealed class ToyExcavatorDesign()
    : ObjectDesign(ShreddableObjectType.ToyExcavator, Temper.Crunchy, Sfx.PLASTIC, Sfx.METAL_CAN)
{
    public override float Height => 2.6f;

    public override int PieceCount => 44;

    public override bool Nests => true;

    public override Color? Stain => Brown;

    public override Vector3 PreviewTurn => new(0, -22, 0);

    protected override Model Sculpt()
    {
        var tread = Box(0.1, 0.08, 0.46, 0);
        // The corner radius 0.28 is half the height, so the ends are half circles centred at x =
        // 0.72. Seven treads run along the top and bottom, and three more go round an end at -45,
        // -90 and -135 degrees before being mirrored.
        var track = (Extrude(0.42, 0.05, Outline.Rectangle(2, 0.56, 0.28)) + tread.Grid(7, 2, 0.23, 0.58)
                + Many(3, i => tread.At(0, 0.28).Turned(z: -45 - i * 45).At(0.72, 0)).Mirrored()).Painted(Charcoal.Rubber)
            + Fittings.Disc(0.19, 0.5, Orange.Plastic).Row(4, x: 0.46);
        // One pane is a little deeper than the cab and the other a little wider, so glass shows on
        // the front and back and on both sides.
        var cab = Box(0.95, 1, 1.1, 0.12).Painted(Yellow.Plastic) + Box(0.68, 0.56, 1.14, 0.06).At(0, 0.1).Painted(Sky.Glazed)
            + Box(0.99, 0.56, 0.84, 0.06).At(0, 0.1).Painted(Sky.Glazed) + Box(1.08, 0.12, 1.2).At(0, 0.53).Painted(Red.Plastic)
            + Capsule(0.12, 0.34).At(0, 0.62).Painted(Orange.Glowing);

        var boom = Extrude(0.34, 0.06, (-0.05, 0.95), (0.32, 0.9), (0.68, 2.05, 0.2), (1.45, 2.42), (1.35, 2.7),
            (0.35, 2.35, 0.3));
        var dipper = Extrude(0.26, 0.06, (1.12, 2.8), (1.42, 2.85), (1.98, 1.45), (1.78, 1.38));
        var bucket = Extrude(0.75, 0.05, (1.68, 1.5), (2.1, 1.5, 0.2), (2.25, 0.95, 0.35), (1.75, 0.62, 0.3), (1.25, 0.8))
            .Painted(Red.Plastic) + Cone(0.09, 0.02, 0.28).Turned(z: 70).Row(4, z: 0.19).At(1.2, 0.84).Painted(Silver.Metal);
        // The thick and thin halves of the ram meet at (0.68, 1.55, 0).
        var ram = Limb(0.07, (0.55, 1, 0), (0.68, 1.55, 0)).Painted(Charcoal.Plastic)
            + Limb(0.04, (0.68, 1.55, 0), (0.88, 2.25, 0));
        var pin = Fittings.Disc(0.11, 0.44, Charcoal.Plastic);
        var engine = Box(1.9, 0.55, 1.3, 0.12).At(-0.45, 0.98) + Box(0.6, 0.5, 1.2, 0.14).At(-1.08, 1.3);
        // The track's height of 0.33 is the tread's offset plus half its thickness, 0.29 + 0.04,
        // which stands it on y = 0.
        return new Model()
            .Add(track.At(-0.4, 0.33, 0.52).BothFaces() + Cylinder(0.5, 0.45).At(-0.4, 0.55).Painted(Slate.Metal))
            .Add(engine.Painted(Charcoal.Plastic, Region.Band(0.85, 1.08) & Region.Stripes(0.16, x: 1, y: 1)), Yellow.Plastic)
            .Add(cab.At(-0.35, 1.65))
            .Add(boom + dipper, Yellow.Plastic)
            .Add(bucket + pin.At(1.36, 2.55) + pin.At(1.87, 1.52))
            .Add(ram + Tube(0.07, (-1.12, 1.5, 0.3), (-1.12, 1.9, 0.3), (-1.26, 2.05, 0.3)), Silver.Chrome);
    }
}
