/*
 * Builds the barrel of the loudhailer upright along Y, so that its round parts share one axis and
 * its bands can be painted by height. The barrel is then laid over and lifted onto the grip, and
 * the finished model is turned as a whole.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A red and white loudhailer, standing on its grip.</summary>
internal sealed class MegaphoneDesign() : ObjectDesign(ShreddableObjectType.Megaphone, Temper.Crunchy, Sfx.PLASTIC, Sfx.METAL_CAN)
{
    public override float Height => 2.9f;

    protected override Model Sculpt()
    {
        // The outline climbs the outer wall to the rim at 1.9 and comes back down inside to (0,
        // 0.6), which leaves the horn hollow. The driver stands on that inner floor.
        var horn = Lathe((0, 0), (0.48, 0), (0.58, 0.8, 1), (1.1, 1.75), (1.12, 1.9, 0.06), (0.98, 1.9, 0.06), (0.45, 0.85, 1),
            (0, 0.6))
            .Painted(Red.Glazed, Region.Above(1.68));
        var driver = Limb(0.2, (0, 0.6, 0, 0.16), (0, 1.5, 0, 0.27)).Painted(Red.Glazed);
        var housing = Cylinder(0.58, 0.95, round: 0.2).At(0, -0.35).Painted(Yellow.Plastic, Region.Band(-0.2, -0.05))
            .Painted(Red.Glazed);
        var mouthpiece = Cone(0.42, 0.3, 0.3, round: 0.08).At(0, -0.92).Painted(Charcoal.Rubber);
        // Turning by 80 degrees rather than 90 leaves the mouth tipped slightly upward. The last
        // turn, -52 degrees about Y, swings it toward the front.
        return new Model(inside: Silver)
            .Add((horn + driver + housing + mouthpiece).Turned(z: 80).At(0.3, 1.8), White.Glazed)
            .Add(Box(0.46, 1.3, 0.42, round: 0.16).Turned(z: 8).At(0.65, 0.72) + Box(1.2, 0.18, 0.85, round: 0.08).At(0.55, 0.09),
                Charcoal.Rubber)
            .Add(Box(0.22, 0.36, 0.2, round: 0.08).Turned(z: 8).At(0.33, 0.95), Yellow.Plastic)
            .Turned(y: -52);
    }
}
