/*
 * Builds the calculator upright, with its front toward negative Z, and tilts it at the end. Sculpt
 * sets keys and display out flat around their own origins, then moves them onto the front of the
 * case, which lies at -0.21. The order of the model's calls matters, because the tilt comes
 * between the case and its stand.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A desk calculator with a solar cell and big keys, leaning on its stand.</summary>
internal sealed class CalculatorDesign() : ObjectDesign(ShreddableObjectType.Calculator, Temper.Crunchy, Sfx.CANDY, Sfx.PLASTIC)
{
    public override float Height => 3f;

    public override int PieceCount => 42;

    public override float WholeBelow => 0.8f;

    public override bool Nests => true;

    public override Vector3 PreviewTurn => new(0, 18, 0);

    protected override Model Sculpt()
    {
        // The order of the signs is the layout, four to a row. The sign '=' has index 14, so it
        // lands in column 2 of row 3, at X 0.25 and Y 0.36; column 3 holds the orange operators.
        const string signs = "789/456×123-0.=+";
        var keys = Many(signs.Length, i => (signs[i] == '=' ? Fittings.Key('=', 0.44, 0.38, Green, White)
                : i % 4 == 3 ? Fittings.Key(signs[i], 0.44, 0.38, Orange, White)
                : Fittings.Key(signs[i], 0.44, 0.38, White, Navy))
            .At(i % 4 * 0.5 - 0.75, 1.68 - i / 4 * 0.44));
        var display = Panel(2, 0.66, 0.14).Painted(Navy.Plastic) + Panel(1.82, 0.5, 0.18, 0.05).Painted(Mint.Glazed)
            + Lettering("3.14", 0.32, 0.09).At(0.22, 0, -0.09).Painted(Charcoal.Matte);
        // Turned leans what has been added so far by 12 degrees. The stand is added after it and
        // so keeps its own angle of -20.
        return new Model()
            .Add(Box(2.3, 3.1, 0.42, 0.2).At(0, 1.55), Blue.Plastic, inside: Fittings.Circuit)
            .Add(keys.At(0, 0, -0.24) + display.At(0, 2.3, -0.22))
            .Add(Box(0.22, 0.17, 0.06, 0.02).Row(4, x: 0.23).At(0.45, 2.8, -0.21), Chocolate.Glazed)
            .Add(Panel(0.4, 0.17, 0.14, 0.08).At(-0.72, 2.8, -0.21), Red.Glazed)
            .Add(Panel(1.2, 0.55).At(0, 2.45, 0.21), Sky.Plastic)
            .Add(Fittings.Disc(0.07, 0.06, Silver.Chrome).Grid(2, 2, 1.7, 2.4).At(0, 1.55, 0.21))
            .Turned(x: 12)
            .Add(Box(1.3, 1.9, 0.12).Turned(x: -20).At(0, 0.9, 0.85), Navy.Plastic);
    }
}
