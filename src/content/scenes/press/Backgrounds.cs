namespace Tallowgate.Content;

/// <summary>The skies behind the press. All are pale below and vivid above, so that no blend of them turns muddy.</summary>
internal static class Backgrounds
{
    public static List<Gradient> Presets() =>
    [
        Sky(0xFFDDB0, 0xFF85CE),
        Sky(0xC8FFDC, 0x35CDF5),
        Sky(0xFFF8C8, 0x4FD0FF),
        Sky(0xFFC8E8, 0xA084FF),
        Sky(0xE6FFC0, 0x3FDCE8),
        Sky(0xFFD2C2, 0xCE82FF),
        Sky(0xFFDEF4, 0x6FAEFF),
    ];

    private static Gradient Sky(int lower, int upper) => new(Color.Hex(lower), Color.Hex(upper));
}
