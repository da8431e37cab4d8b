/*
 * Puts together a water pistol in side view, with the barrel towards positive x and the tank lying
 * along the top. Parts drawn as outlines get their thickness in z, while the barrel, tank and
 * bands are turned upright and laid sideways. No part is mirrored, since the solids run through
 * the body and show on both sides.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A water pistol with a blue tank, on a stand shaped like a splash.</summary>
internal sealed class ToyGunDesign() : ObjectDesign(ShreddableObjectType.ToyGun, Temper.Crunchy, Sfx.PLASTIC)
{
    public override float Height => 2.5f;

    public override Color? Stain => Sky;

    public override Vector3 PreviewTurn => new(0, -18, 0);

    protected override Model Sculpt()
    {
        var grip = Extrude(0.5, 0.15, (-1.35, 0.05), (-0.6, 0.05), (-0.3, 1.3), (-1, 1.3));
        // The profile turns back at the end, from 0.92 to 0.8 at radius 0.1, which sinks a bore of
        // 0.12 into the muzzle.
        var barrel = Lathe((0, 0), (0.26, 0), (0.22, 0.6), (0.32, 0.64), (0.3, 0.92, 0.08), (0.1, 0.92), (0.1, 0.8), (0, 0.8));
        // At 0.72 the bolt is thicker than the 0.66 body, so it stands out by 0.03 on either side.
        var bolt = Extrude(
            0.72, 0.02, (-0.55, 0.14, 0), (0.05, 0.14, 0), (0, 0.02, 0), (0.55, -0.12, 0), (-0.2, -0.12, 0), (-0.12, 0, 0));
        // The grip's ridges step 0.055 in x for 0.2 in height, which follows the lean of the
        // grip's edges.
        return new Model()
            .Add(Box(2.15, 0.75, 0.66, 0.26).At(-0.25, 1.5), Lime.Plastic)
            .Add(grip + Cylinder(0.37, 0.1).Sideways().Row(2, x: 0.17).At(0.85, 1.5), Purple.Plastic)
            .Add(Box(0.42, 0.07, 0.56).Row(4, x: 0.055, y: 0.2).At(-0.85, 0.6), Lilac.Plastic)
            .Add(barrel.Sideways().At(0.78, 1.5) + Box(0.88, 0.18, 0.6, 0.08).At(-0.97, 0.09), Orange.Plastic)
            .Add(Wire(0.06, 0.25, (-0.45, 0.62), (0.25, 0.62), (0.3, 1.2)), Purple.Plastic)
            .Add(Tube(0.08, (-0.2, 1.2, 0), (-0.2, 0.95, 0), (-0.05, 0.82, 0, 0.05)), Orange.Plastic)
            .Add(bolt.At(-0.3, 1.5), Orange.Plastic)
            .Add(Capsule(0.38, 1.5).Sideways().At(-0.4, 2.16), Cyan.Glazed)
            .Add(Cylinder(0.4, 0.12).Sideways().Row(2, x: 0.6).At(-0.4, 2.16)
                + Cylinder(0.2, 0.25).Sideways().At(-1.2, 2.16), Yellow.Plastic)
            .Add(Extrude(0.16, 0.06, Outline.Smooth(Outline.Star(6, 1.25, 0.7))).Flat().Scaled(1.2, 1, 0.8)
                .At(-0.4, -0.04), Sky.Glazed);
    }
}
