/*
 * Turns a hollow body with an open top, seats the spots on it, then adds the spout, whistle, lid
 * and handle. The lid, a flattened dome of radius 0.66, covers the opening of 0.55.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A spotted enamel kettle with a whistle and a wooden grip.</summary>
internal sealed class KettleDesign() : ObjectDesign(ShreddableObjectType.Kettle, Temper.Stubborn, Sfx.METAL_CAN, Sfx.METAL)
{
    public override float Height => 3f;

    public override Color? Stain => Sky;

    protected override Model Sculpt()
    {
        var body = Lathe((0, 0), (1.2, 0, 0.1), (1.32, 0.5, 0.6), (1.05, 1.6, 0.6), (0.55, 1.8), (0.55, 1.68), (0.95, 1.45, 0.4),
            (1.15, 0.14), (0, 0.14))
            .Painted(Silver.Chrome, Region.Below(0.22));
        var spot = Ball(0.15, 0.15, 0.03);
        // Seven pairs stand 360 / 7, about 51.4, degrees apart. The upper spot is turned by half
        // of that, 25.7, so the two rows are staggered; 7.0 keeps the fraction.
        var spots = Many(7, i => (spot.On(body, 0, 0.62) + spot.On(body, 0, 1.2).Turned(y: 25.7)).Turned(y: i * 360 / 7.0));
        // The wooden grip follows the same arc as the chrome handle but is thicker, 0.18 against
        // 0.08, so it wraps the metal between 50 and 130 degrees.
        return new Model(inside: Silver)
            .Add(body + Tube(0.2, (-1.05, 0.75, 0, 0.34), (-1.5, 1.05, 0, 0.24), (-1.72, 1.6, 0, 0.16)), Red.Glazed)
            .Add(spots, White.Glazed)
            .Add(Cylinder(0.21, 0.28, round: 0.06).Turned(z: 22).At(-1.75, 1.68), Silver.Chrome)
            .Add(Dome(0.66).Scaled(1, 0.35, 1).At(0, 1.77), Silver.Chrome)
            .Add(Ball(0.17).At(0, 2.1), Charcoal.Plastic)
            .Add(Arc(0.95, 0.08, -25, 205).At(0, 1.95), Silver.Chrome)
            .Add(Arc(0.95, 0.18, 50, 130).At(0, 1.95), Tan.Wood, inside: Sand);
    }
}
