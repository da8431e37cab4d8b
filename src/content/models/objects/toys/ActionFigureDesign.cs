/*
 * Assembles a standing figure from parts that overlap, so the joints need no exact fit. Sculpt
 * models a limb for positive x alone and mirrors it for the other side. The chest and head stay at
 * the origin until the badge and eyes have been set on them with On, and then shape and detail get
 * the same offset.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A caped hero with his fists on his hips.</summary>
internal sealed class ActionFigureDesign() : ObjectDesign(ShreddableObjectType.ActionFigure, Temper.Crunchy, Sfx.PLASTIC)
{
    public override float Height => 3.3f;

    public override bool Nests => true;

    public override Vector3 PreviewTurn => new(0, 15, 0);

    protected override Model Sculpt()
    {
        var chest = Box(0.7, 0.95, 0.6, 0.26).Tapered(1.8, 1.15);
        var head = Box(0.74, 0.8, 0.7, 0.3).Painted(Purple.Plastic, Region.Band(-0.04, 0.19));
        var eye = Ball(0.1, 0.07, 0.03).Painted(White.Plastic) + Ball(0.04).At(-0.01, 0, -0.01).Painted(Black.Glazed);
        var badge = Extrude(0.1, 0.03, Outline.Star(5, 0.33, 0.16));
        // The bend grows towards the hem: at y = 1 the shift is zero, while at y = -1 and x = 0 it
        // is 2 * 0.24 = 0.48 backwards. The cosine varies it across the width to make folds.
        var cape = Box(1.9, 2, 0.07).Tapered(0.45, 1)
            .Deformed(p => p with { Z = p.Z + (1 - p.Y) * (0.2f + 0.04f * MathF.Cos(p.X * 8)) }, detail: 0.3);
        var arm = Limb(0.24, (0.6, 2.25, 0), (1.02, 1.88, 0.05, 0.16));
        // The glove starts almost where the arm ends, near (1.02, 1.87, 0.05), which closes the
        // elbow. Move both points together.
        var glove = Limb(0.18, (1.02, 1.86, 0.05), (0.65, 1.58, -0.05, 0.13)) + Ball(0.19).At(0.55, 1.52, -0.08);
        var boot = Limb(0.21, (0.38, 0.66, 0), (0.45, 0.3, 0, 0.16)) + Ball(0.2, 0.15, 0.32).At(0.46, 0.24, -0.12);
        return new Model()
            .Add(chest.At(0, 2) + (arm + Limb(0.23, (0.2, 1.3, 0), (0.38, 0.7, 0, 0.16))).Mirrored(), Teal.Plastic)
            .Add((glove + boot).Mirrored() + Box(0.8, 0.36, 0.58, 0.17).At(0, 1.36), Purple.Plastic)
            .Add(Box(0.84, 0.15, 0.64, 0.07).At(0, 1.56) + Panel(0.26, 0.22).At(0, 1.56, -0.33)
                + badge.On(chest, 0, 0.08).At(0, 2), Yellow.Plastic)
            .Add(head.At(0, 2.84) + Ball(0.07).At(0, 2.78, -0.36), Peach.Plastic)
            .Add(eye.On(head, 0.16, 0.07).Mirrored().At(0, 2.84))
            .Add(Arc(0.2, 0.025, 235, 305).At(0, 2.83, -0.33), Crimson.Plastic)
            .Add(Ball(0.41, 0.22, 0.4).At(0, 3.16, 0.04)
                + Ball(0.24, 0.13, 0.16).Turned(z: 15).At(0.05, 3.22, -0.27), Chocolate.Plastic)
            .Add(cape.At(0, 1.5, 0.33), Orange.Plastic)
            .Add(Cylinder(1, 0.14).At(0, 0.07, 0.1), Slate.Plastic);
    }
}
