using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A brick of a mobile phone, with an aerial and a green screen. It is famously hard to break.</summary>
internal sealed class OldMobilePhoneDesign() : ObjectDesign(ShreddableObjectType.OldMobilePhone, Temper.Stubborn, Sfx.PHONE)
{
    public override float Height => 3.3f;

    public override float Toughness => 1.25f;

    public override int PieceCount => 34;

    public override float WholeBelow => 0.7f;

    public override Vector3 PreviewTurn => new(0, 22, -6);

    protected override Model Sculpt()
    {
        const string signs = "123456789×0#";
        var body = Extrude(0.8, 0.16, (-0.72, 0, 0.15), (0.72, 0, 0.15), (0.8, 2, 0.5), (0.78, 3.1, 0.3), (-0.78, 3.1, 0.3),
            (-0.8, 2, 0.5));
        var keys = Many(signs.Length, i =>
                Fittings.Key(signs[i], 0.34, 0.26, White, Charcoal).At(i % 3 * 0.39 - 0.39, 1.27 - i / 3 * 0.31))
            + Box(0.5, 0.2, 0.22, 0.1).At(-0.3, 1.62).Painted(Green.Glazed)
            + Box(0.5, 0.2, 0.22, 0.1).At(0.3, 1.62).Painted(Red.Glazed);
        var marks = Lettering("HI!", 0.28, 0.11).At(0.04, -0.1) + Box(0.22, 0.1, 0.04, 0).At(0.3, 0.2)
            + Many(4, i => Box(0.05, 0.05 + i * 0.035, 0.04, 0).At(i * 0.08 - 0.42, 0.16 + i * 0.0175));
        var screen = Panel(1.25, 0.85, 0.12).Painted(Silver.Metal) + Panel(1.08, 0.68, 0.16, 0.06).Painted(Lime.Glowing)
            + marks.At(0, 0, -0.08).Painted(Forest.Darker(0.5f).Matte);
        return new Model()
            .Add(body, Slate.Plastic, inside: Fittings.Circuit)
            .Add(keys.At(0, 0, -0.38) + screen.At(0, 2.25, -0.39))
            .Add(Box(0.07, 0.14, 0.06, 0.03).Row(5, x: 0.13).At(0, 2.83, -0.39), Black.Matte)
            .Add(Limb(0.17, (0.45, 3, 0.05), (0.45, 3.55, 0.05, 0.11)), Charcoal.Rubber)
            .Add(Ball(0.15).At(0.45, 3.6, 0.05) + Box(0.14, 0.32, 0.26).Row(2, y: 0.4).At(0.78, 2.3), Orange.Plastic)
            .Add(Box(1.2, 1.7, 0.35, 0.12).At(0, 0.95, 0.42), Orange.Plastic)
            .Add(Box(0.6, 0.06, 0.06, 0).Row(3, y: 0.14).At(0, 1.35, 0.6), Charcoal.Plastic);
    }
}
