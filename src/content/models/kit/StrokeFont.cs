/*
 * Builds text from round-tipped tubes. Write looks up each character's strokes, spaces the letters
 * and centres the line, and Draw turns one stroke's digits into points for a curved wire or
 * straight limbs. A character missing from the table, such as a lower-case letter, throws
 * KeyNotFoundException.
 */
namespace Tallowgate.Content;

/// <summary>The letters that models carry, as strokes on a grid 4 wide and 6 high.</summary>
internal static class StrokeFont
{
    /// <summary>
    /// Step from one letter's centre to the next, in grid units, which leaves 1.9 between letters 4
    /// wide.
    /// </summary>
    private const double Advance = 5.9;

    /// <summary>
    /// Each word is a stroke through points of two digits, x then y. One that starts with ~ curves; the others are straight.
    /// </summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "~204046060020", ['1'] = "152620", ['2'] = "~0506464400 0040", ['3'] = "~0646432313 ~23434000",
        ['4'] = "30360242", ['5'] = "460603 ~0344413000", ['6'] = "~36060040440402", ['7'] = "064610",
        ['8'] = "~2343460603234340000323", ['9'] = "~10404606024244", ['A'] = "002640 1232", ['B'] = "0006 ~06464313 ~03434000",
        ['C'] = "~46060040", ['D'] = "0006 ~06464000", ['E'] = "46060040 0333", ['F'] = "460600 0333",
        ['G'] = "~4606004043 4323", ['H'] = "0006 4046 0343", ['I'] = "2026 1030 1636", ['J'] = "~46400002",
        ['K'] = "0006 461340", ['L'] = "060040", ['M'] = "0006224640", ['N'] = "00064046",
        ['O'] = "~204046060020", ['P'] = "0006 ~06464202", ['Q'] = "~204046060020 2240", ['R'] = "0006 ~06464303 2340",
        ['S'] = "~460603434000", ['T'] = "0646 2620", ['U'] = "~06004046", ['V'] = "062046",
        ['W'] = "0610243046", ['X'] = "0046 0640", ['Y'] = "062346 2320", ['Z'] = "06460040",
        ['+'] = "0343 2125", ['-'] = "0343", ['='] = "0242 0444", ['×'] = "0145 0541", ['/'] = "1036",
        ['.'] = "2020", [':'] = "2121 2525", ['!'] = "2622 2020", ['?'] = "~050646442322 2020",
        ['$'] = "~450503434101 2026", ['%'] = "0046 0505 4141", ['#'] = "1016 3036 0242 0444", [' '] = "",
    };

    public static Shape Write(string text, double height, double thickness)
    {
        var unit = height / 6;
        // Dropping empty entries gives a space no strokes, where Draw would fail on an empty
        // string. Three letters stand at -5.9, 0 and 5.9 units.
        return Shape.Many(text.Length, index => Shape
            .Group(Glyphs[text[index]].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(stroke => Draw(stroke, unit, thickness)))
            .At((index - (text.Length - 1) / 2.0) * Advance * unit, 0));
    }

    private static Shape Draw(string stroke, double unit, double thickness)
    {
        // Taking away the grid's middle, (2, 3), centres the letter: "46" becomes (2, 3) units,
        // its top right corner.
        Corner[] points = [.. stroke.TrimStart('~').Chunk(2)
            .Select(digits => (Corner)((digits[0] - '2') * unit, (digits[1] - '3') * unit))];
        // A straight stroke has a limb between each two neighbouring points. The dot "2020"
        // repeats one point, which Sweep turns into a ball.
        return stroke[0] == '~'
            ? Shape.Wire(thickness, 2 * unit, points)
            : Shape.Many(points.Length - 1, index =>
                Shape.Limb(thickness, new Vector3(points[index].Position, 0), new Vector3(points[index + 1].Position, 0)));
    }
}
