namespace Tallowgate.Content;

/// <summary>The skies behind the press. All are warm below and cool above, so that no fade between two passes through grey.</summary>
internal static class Backgrounds
{
    public static List<Gradient> Presets() =>
    [
        Sky(0xFFC58F, 0xF279D2),
        Sky(0xD9F58C, 0x35CDEB),
        Sky(0xFFE27A, 0x4FB4FF),
        Sky(0xFFB0CF, 0x9A82FA),
        Sky(0xFFD3A1, 0x3FD4E0),
        Sky(0xFFBBA6, 0xC97BFF),
        Sky(0xF3F08A, 0x7F9BFF),
    ];

    private static Gradient Sky(int lower, int upper) => new(Color.Hex(lower), Color.Hex(upper));
}
