namespace Tallowgate.Content;

/// <summary>The skies behind the press, each from its lower colour to its upper.</summary>
internal static class Backgrounds
{
    public static List<Gradient> Presets() =>
    [
        Sky(0xFFC9A3, 0xFF7FA8),
        Sky(0xA5F3DC, 0x3CC5E8),
        Sky(0xFFE9A0, 0xFFA05E),
        Sky(0xF7C3F0, 0x9C8BF7),
        Sky(0xD4F7A5, 0x4FD8AE),
        Sky(0xC2ECFF, 0xB59BFF),
        Sky(0xFFD6DE, 0x7FD0FF),
    ];

    private static Gradient Sky(int lower, int upper) => new(Color.Hex(lower), Color.Hex(upper));
}
