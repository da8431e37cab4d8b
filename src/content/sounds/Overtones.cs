namespace Tallowgate.Content;

/// <summary>The pitches at which struck things ring, as multiples of the lowest.</summary>
internal static class Overtones
{
    public static readonly float[] Bar = [1f, 2.76f, 5.4f, 8.93f];
    public static readonly float[] Bowl = [1f, 1.51f, 2.32f, 3.11f, 4.25f];
    public static readonly float[] Sheet = [1f, 1.19f, 1.56f, 2.03f, 2.51f, 3.37f, 4.1f];
    public static readonly float[] Block = [1f, 1.83f, 2.9f];
    public static readonly float[] Chime = [1f, 2f, 3.01f, 4.17f];
    public static readonly float[] Square = [1f, 3f, 5f, 7f];
}
