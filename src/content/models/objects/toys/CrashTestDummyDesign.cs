using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A jointed yellow dummy with target marks, waving bravely.</summary>
internal sealed class CrashTestDummyDesign() : ObjectDesign(ShreddableObjectType.CrashTestDummy, Temper.Soft, Sfx.PLASTIC, Sfx.FABRIC)
{
    public override float Height => 3.3f;

    public override bool Nests => true;

    protected override Model Sculpt()
    {
        var target = Cylinder(0.2, 0.06).Facing().Painted(Black.Matte, (Region.Above(0) & Region.RightOf(0)) | (Region.Below(0) & Region.LeftOf(0))).Painted(White.Plastic);
        var head = Ball(0.46, 0.52, 0.46);
        var chest = Box(0.86, 0.85, 0.58, round: 0.22).Tapered(1.25, 1);
        var leg = Capsule(0.2, 0.6).At(0.27, 0.95) + Capsule(0.17, 0.52).At(0.3, 0.42) + Box(0.36, 0.2, 0.62, round: 0.09).At(0.31, 0.1, -0.12);
        var arms = Limb(0.14, (-0.72, 2.05, 0), (-0.82, 1.78, 0)) + Limb(0.13, (-0.86, 1.5, -0.05), (-0.85, 1.3, -0.12)) + Ball(0.17).At(-0.84, 1.1, -0.16)
            + Limb(0.14, (0.78, 2.2, 0), (0.98, 2.18, 0)) + Limb(0.13, (1.17, 2.34, 0), (1.22, 2.55, 0)) + Ball(0.18, 0.2, 0.12).At(1.26, 2.78);
        var joints = (Ball(0.19).At(0.6, 2.2) + Ball(0.16).At(0.29, 0.67)).Mirrored() + Ball(0.13).At(-0.85, 1.63) + Ball(0.13).At(1.13, 2.2);
        var face = (Ball(0.06, 0.09, 0.04).On(head, 0.16, 0.03).Mirrored() + Box(0.26, 0.045, 0.06, round: 0).On(head, 0, -0.24)).Painted(Black.Matte);
        return new Model(inside: Peach)
            .Add((head + face + Ball(0.06).On(head, 0, -0.09) + target.Scaled(0.8).On(head, 0, 0.1).Turned(y: -66).Mirrored()).At(0, 2.98), Amber.Plastic)
            .Add((chest + target.Scaled(1.3).At(0, 0.05, -0.29).BothFaces()).At(0, 1.98) + Box(0.86, 0.3, 0.52, round: 0.14).At(0, 1.28), Amber.Plastic)
            .Add(leg.Mirrored() + arms, Amber.Plastic)
            .Add(joints + Cylinder(0.3, 0.09).Row(2, y: 0.1).At(0, 1.5) + Cylinder(0.17, 0.2).At(0, 2.45), Charcoal.Rubber);
    }
}
