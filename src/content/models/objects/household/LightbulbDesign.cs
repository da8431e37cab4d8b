/*
 * Encloses a glowing disc and filament in a thin glass shell, then seats it on a threaded socket
 * and a base. The glass reaches down to y = 0.98 and the thread up to 1.05, so the two overlap
 * with no gap.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A plump bulb with a heart for a filament, alight in a socket with a pull chain.</summary>
internal sealed class LightbulbDesign() : ObjectDesign(ShreddableObjectType.Lightbulb, Temper.Brittle, Sfx.GLASS)
{
    public override float Height => 3.3f;
    public override int PieceCount => 44;
    public override Vector3 PreviewTurn => new(0, 14, 0);

    protected override Model Sculpt()
    {
        var glass = SmoothLathe((0.56, 0.98, 0), (0.6, 1.22), (1.22, 1.62), (1.22, 2.65), (0.55, 3.3), (0.01, 3.3, 0),
            (0.01, 3.22, 0), (0.51, 3.22), (1.14, 2.61), (1.14, 1.66), (0.53, 1.27), (0.48, 0.98, 0));
        // Half of the heart, drawn as one strand and completed by Mirrored.
        var filament = Wire(0.085, 0.3, (0.16, 1), (0.16, 1.5), (-0.62, 2.15), (-0.5, 2.68), (-0.1, 2.68), (0, 2.4)).Mirrored();
        // Seven points 0.125 apart alternate between radius 0.62 and 0.5, forming ridges; the end
        // points on the axis close the solid.
        var thread = Lathe(20, [(0, 0.3), .. Enumerable.Range(0, 7).Select(static i =>
            (Corner)(i % 2 == 0 ? 0.62 : 0.5, 0.3 + i * 0.125, 0.05)), (0, 1.05)]);
        // The squared term makes the beads sag faster as they go out: y is 0.62, 0.605, 0.56, then
        // 0.485.
        var chain = Many(4, i => Ball(0.055, sides: 6).At(0.66 + i * 0.1, 0.62 - i * i * 0.015, -0.1))
            + Limb(0.05, (1.03, 0.42, -0.1), (1.08, 0.2, -0.1, 0.11));
        return new Model(inside: Lemon)
            .Add(glass, Yellow.Glass with { Color = Amber.Lighter(0.15f).WithAlpha(0.28f), Glow = 0.8f })
            .Add(Ball(1, sides: 20).Scaled(0.98, 0.92, 0.1).At(0, 2.2), Yellow.Glowing)
            .Add(filament.At(0, 0, -0.13).BothFaces(), Red.Glowing, inside: Orange)
            .Add(thread, Silver.Chrome, inside: Grey)
            .Add(chain, Gold.Metal)
            .Add(Cone(0.98, 0.74, 0.36, round: 0.1).At(0, 0.16), Teal.Glazed, inside: Cream);
    }
}
