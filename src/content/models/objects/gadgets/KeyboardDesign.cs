/*
 * Builds the keyboard flat around the origin, facing negative Z, then tilts it by 12 degrees. Keys
 * makes a run of lettered caps with Cap, which also makes the wide and coloured ones on its own.
 * The four rows share a grid of seven columns, 0.43 apart both ways.
 */
using static Tallowgate.Content.Palette;
using static Tallowgate.Content.Shape;

namespace Tallowgate.Content;

/// <summary>A chunky keyboard with pastel keys, propped up at a slant.</summary>
internal sealed class KeyboardDesign() : ObjectDesign(ShreddableObjectType.Keyboard, Temper.Crunchy, Sfx.PLASTIC, Sfx.CANDY)
{
    public override float Height => 2.2f;

    public override int PieceCount => 40;

    public override float WholeBelow => 0.75f;

    public override bool Nests => true;

    public override Vector3 PreviewTurn => new(0, 14, 0);

    protected override Model Sculpt()
    {
        // Dividing by the width takes the same 0.07 off the top of a narrow cap and a wide one:
        // 0.4 gives a factor of 0.825, 2.12 gives 0.967.
        static Shape Cap(double width, Color color) =>
            Box(width, 0.2, 0.4, 0.05).Tapered(1 - 0.07 / width, 0.82).Facing().Painted(color.Plastic);
        // The run starts at its own origin, so the At that places it names the centre of the first
        // key.
        static Shape Keys(string letters) => Many(letters.Length, i =>
            (Cap(0.4, White) + Lettering($"{letters[i]}", 0.16, 0.13).At(0, 0, -0.1).Painted(Slate.Plastic)).At(i * 0.43, 0));
        // A cap over n columns is n × 0.43 - 0.03 wide: 0.83 for two, 2.12 for five. QWERTY starts
        // at -0.86 and ends at -0.86 + 5 × 0.43 = 1.29, the last column. The legs follow Turned
        // and so are not tilted.
        return new Model()
            .Add(Box(3.3, 2, 0.3, 0.14), Teal.Plastic)
            .Add(Panel(3.08, 1.78).At(0, 0, -0.13), Charcoal.Plastic)
            .Add((Cap(0.4, Coral).At(-1.29, 0.645) + Keys("QWERTY").At(-0.86, 0.645)).At(0, 0, -0.24))
            .Add((Keys("ASDFG").At(-1.29, 0.215) + Cap(0.83, Yellow).At(1.075, 0.215)).At(0, 0, -0.24))
            .Add((Cap(0.83, Sky).At(-1.075, -0.215) + Keys("ZXCV").At(-0.43, -0.215)
                + Cap(0.4, Sky).At(1.29, -0.215)).At(0, 0, -0.24))
            .Add((Cap(0.4, Pink).At(1.29, -0.645).Mirrored() + Cap(2.12, Mint).At(0, -0.645)).At(0, 0, -0.24))
            .Add(Tube(0.05, (0.6, 0.9, 0.1), (0.7, 1.05, 0.35), (0.9, 0.5, 0.6), (0.6, -0.3, 0.6)), Coral.Rubber)
            .Turned(x: 12)
            .Add(Limb(0.09, (1.1, 0.4, 0.25), (1.1, -0.91, 0.9)).Mirrored(), Slate.Plastic);
    }
}
