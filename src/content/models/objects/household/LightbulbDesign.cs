using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A lit bulb with a coiled filament and a screw base.</summary>
internal sealed class LightbulbDesign() : ObjectDesign(ShreddableObjectType.Lightbulb, Temper.Brittle, Sfx.GLASS)
{
    public override float Height => 3.2f;

    public override int PieceCount => 48;

    protected override Model Sculpt()
    {
        var glass = SmoothLathe((0.48, 1.02, 0), (0.52, 1.35), (1.08, 1.85), (1.08, 2.7), (0.46, 3.28), (0.01, 3.28, 0),
            (0.01, 3.2, 0), (0.42, 3.2), (1, 2.66), (1, 1.89), (0.45, 1.39), (0.4, 1.02, 0));
        var support = Tube(0.035, (0.1, 1.05, 0), (0.14, 1.7, 0), (0.42, 2.3, 0));
        return new Model(inside: Lemon)
            .Add(glass, Yellow.Glass with { Color = Yellow.Lighter(0.2f).WithAlpha(0.6f), Glow = 0.6f })
            .Add(Coil(0.14, 0.05, 0.84, turns: 4).Sideways().At(0, 2.32), Red.Glowing)
            .Add(support.Mirrored(), Charcoal.Metal)
            .Add(Cylinder(0.48, 0.8).At(0, 0.66) + Coil(0.47, 0.07, 0.56, turns: 3).At(0, 0.64), Silver.Chrome, inside: Grey)
            .Add(Cone(0.22, 0.42, 0.28).At(0, 0.14), Charcoal.Glazed, inside: Grey);
    }
}
