using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A knight's steel glove, raised and open, with jointed fingers and a brass-trimmed cuff.</summary>
internal sealed class GauntletDesign() : ObjectDesign(ShreddableObjectType.Gauntlet, Temper.Stubborn, Sfx.METAL, Sfx.CAN)
{
    public override float Height => 3.3f;

    public override int PieceCount => 38;

    public override float Toughness => 1.1f;

    public override Vector3 PreviewTurn => new(0, 14, 0);

    protected override Model Sculpt()
    {
        static Shape Finger(double length) => Many(3, joint =>
            (Lathe(12, (0, 0), (0.15, 0, 0), (0.19, length * 0.36, 0.05), (0, length * 0.42)).Painted(Silver.Metal)
                .Painted(Brass.Metal, Region.Above(length * 0.29)))
            .Scaled(1 - joint * 0.06, 1, 1 - joint * 0.06).Turned(x: joint * 12)
            .At(0, joint * length * 0.31, joint * joint * 0.025))
            + Limb(0.135, (0, length * 0.85, 0.2), (0, length * 1.08, 0.3, 0.08)).Painted(Silver.Metal);
        var cuff = Lathe((0, 0), (0.95, 0), (0.92, 0.18), (0.86, 0.2), (0.55, 1.1), (0, 1.1))
            .Painted(Crimson.Glazed, Region.Band(0.2, 0.6)).Painted(Brass.Metal, Region.Below(0.2) | Region.Band(0.6, 0.68))
            + Fittings.Stud(0.07, Gold.Metal).Turned(x: 18).At(0, 0.4, -0.79).Around(10);
        var plates = Many(3, i => Cone(0.66 + i * 0.02, 0.55 + i * 0.04, 0.22).At(0, 1.08 + i * 0.17));
        var shield = Extrude(0.12, 0.04, Outline.Symmetric((0, -0.36), (0.3, -0.1, 0.2), (0.3, 0.25), (0, 0.3)));
        double[] lengths = [0.95, 1.08, 1, 0.78];
        return new Model()
            .Add((cuff + plates).Scaled(1, 1, 0.75), Steel.Lighter(0.3f).Metal)
            .Add(Box(1.2, 1, 0.62, 0.22).Tapered(1.22, 0.9).At(0, 1.9).Painted(Brown.Rubber, Region.Behind(0.12)), Silver.Metal)
            .Add(Many(4, i => Finger(lengths[i]).Turned(z: 10 - i * 8).At(i * 0.36 - 0.54, 2.3)))
            .Add(Finger(0.85).Scaled(1.15).Turned(z: 48).At(-0.5, 1.6, 0.02))
            .Add(Cone(0.14, 0.02, 0.26).Facing().Row(4, x: 0.35).At(0, 2.26, -0.34), Gold.Metal)
            .Add(shield.At(0, 1.83, -0.3), Crimson.Glazed)
            .Add(Extrude(0.1, 0.03, Outline.Star(4, 0.22, 0.08)).At(0, 1.84, -0.36), Gold.Metal);
    }
}
