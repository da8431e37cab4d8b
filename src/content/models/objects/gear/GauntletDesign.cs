/*
 * Assembles an armoured fist from the cuff up: cuff, palm, four fingers, thumb and two crests.
 * Sculpt defines one rivet, one finger and one crest and reuses them at different places, sizes
 * and angles, so a change to any of these shows wherever it is used. Parts painted early keep
 * their gold, and the silver given to Add covers what is left.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A knight's steel fist, raised against the press, with spiked knuckles and a crested cuff.</summary>
internal sealed class GauntletDesign() : ObjectDesign(ShreddableObjectType.Gauntlet, Temper.Stubborn, Sfx.METAL, Sfx.CAN)
{
    public override float Height => 3.3f;
    public override int PieceCount => 38;
    public override float Toughness => 1.1f;
    public override float WholeBelow => 1f;
    public override Vector3 PreviewTurn => new(0, 18, 0);

    protected override Model Sculpt()
    {
        var rivet = Ball(0.075, sides: 8).Painted(Gold.Metal);
        var finger = Box(0.5, 0.56, 1.2, 0.2).At(0, 0, -0.1)
            + Box(0.43, 0.1, 0.5, 0.04).At(0, -0.28, -0.44).Painted(Gold.Metal)
            + Box(0.47, 0.56, 0.52, 0.2).Turned(x: 14).At(0, -0.52, -0.44)
            + rivet.At(0, 0, -0.69)
            + Lathe(10, (0, 0), (0.17, 0, 0), (0, 0.34)).At(0, 0.26, -0.1).Painted(Gold.Metal);
        // Heights of the four fingers, read by index in the Many call below; the array needs at
        // least as many entries as that call's count, or the lookup throws.
        double[] knuckles = [2.72, 2.82, 2.76, 2.62];
        var thumb = Limb(0.4, (-0.55, 1.55, -0.1), (-1.05, 1.95, -0.45, 0.31))
            + Box(1.15, 0.48, 0.46, 0.2).Painted(Gold.Metal, Region.Strip(-0.04, 0.06)).Turned(z: -4).At(-0.55, 1.9, -0.78)
            + rivet.At(-0.85, 1.92, -1);
        var cuff = Lathe((0, 0), (1.25, 0, 0), (0.8, 0.95, 0), (0, 0.95)).Painted(Crimson.Glazed)
            + Cylinder(1.3, 0.2, 0.08).At(0, 0.1).Painted(Gold.Metal)
            + Cone(0.92, 0.76, 0.24).At(0, 1) + Cone(0.82, 0.7, 0.24).At(0, 1.22)
            + rivet.Scaled(1.2).At(0, 0.5, -1.02).Around(8);
        // Only the right half of the shield is listed; Symmetric supplies the left.
        var shield = Extrude(0.14, 0.04, Outline.Symmetric((0, -0.42), (0.36, -0.12, 0.2), (0.36, 0.3), (0, 0.36)));
        var crest = shield.Painted(Gold.Metal) + shield.Scaled(0.76).At(0, 0, -0.05).Painted(Blue.Glazed)
            + Extrude(0.1, 0, Outline.Star(4, 0.22, 0.08)).At(0, 0, -0.09).Painted(White.Glazed);
        // Finger i stands at x = 0.52i - 0.78, giving -0.78, -0.26, 0.26 and 0.78. At 0.5 wide
        // they keep a gap of 0.02, and the turn of 4.5 to -4.5 degrees fans them out.
        return new Model(inside: Steel)
            .Add(cuff.Scaled(1, 1, 0.8), Silver.Metal)
            .Add(Box(1.6, 1.4, 0.9, 0.3).Tapered(1.25, 1).At(0, 1.95, 0), Brown.Rubber, inside: Tan)
            .Add(Box(1.7, 1.3, 0.5, 0.2).Tapered(1.25, 1).At(0, 1.95, 0.35), Silver.Metal)
            .Add(Many(4, i => finger.Turned(z: 4.5 - i * 3).At(i * 0.52 - 0.78, knuckles[i])) + thumb, Silver.Metal)
            .Add(crest.Turned(x: 20).At(0, 0.6, -0.86) + crest.Scaled(1.2).Turned(y: 180).At(0, 2, 0.62));
    }
}
