using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A finned ray gun with a glowing plasma chamber, on a display stand.</summary>
internal sealed class SpaceBlasterDesign() : ObjectDesign(ShreddableObjectType.ScifiRifle, Temper.Stubborn, Sfx.CAN, Sfx.DIAMOND)
{
    public override float Height => 2.5f;

    public override Color? Stain => Lime;

    public override Vector3 PreviewTurn => new(0, 14, 0);

    protected override Model Sculpt()
    {
        var tank = SmoothLathe((0, -1.5), (0.4, -1.4), (0.66, -0.7), (0.5, 0.05, 0.05), (0, 0.05))
            .Painted(Silver.Chrome).Painted(Red.Glazed, Region.Band(-1.1, -0.2));
        var emitter = Cylinder(0.17, 1.2).At(0, 0.6).Painted(Lime.Glowing)
            + Many(3, i => Cylinder(0.52 - i * 0.08, 0.1, 0.05).At(0, 0.3 + i * 0.27)).Painted(Cyan.Glazed)
            + Cone(0.15, 0.34, 0.28).At(0, 1.2).Painted(Gold.Metal) + Limb(0.05, (0, 1.3, 0), (0, 1.55, 0)).Painted(Gold.Metal)
            + Ball(0.16).At(0, 1.62).Painted(Lime.Glowing);
        var fin = Extrude(0.12, 0.04, (-0.3, 0.45), (-0.9, 0.95, 0.3), (-1.55, 1), (-1.2, 0.3));
        var grip = Box(0.5, 1.25, 0.42, 0.17).Painted(Navy.Rubber)
            + Capsule(0.04, 0.36).Sideways().Row(4, y: 0.17).At(0, -0.1, -0.21).BothFaces().Painted(Gold.Metal);
        var gauge = Fittings.Disc(0.28, 0.2, Gold.Metal) + Fittings.Stud(0.21, Lime.Glowing).At(0, 0, -0.09);
        return new Model()
            .Add((tank + emitter).Sideways())
            .Add(fin, Yellow.Glazed)
            .Add(gauge.At(-0.62, 0, -0.52).BothFaces())
            .Add(grip.Turned(z: -16).At(-0.85, -0.95))
            .Add(Wire(0.05, 0.25, (-0.1, -0.45), (-0.05, -1.05), (-0.7, -1.02))
                + Arc(0.22, 0.06, 150, 250).At(-0.2, -0.64), Gold.Metal)
            .Turned(z: 12)
            .Add(Cone(1, 0.88, 0.2).Scaled(1.15, 1, 0.7).At(-0.3, -1.78), Purple.Glazed)
            .Add(Limb(0.06, (0.3, -1.7, 0), (0.42, -0.1, 0)), Silver.Chrome)
            .Filled(Lime.Glowing, Region.Spot(-0.6, -0.13, 0, 0.42));
    }
}
