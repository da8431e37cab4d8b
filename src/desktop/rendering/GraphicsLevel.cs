namespace Tallowgate.Desktop;

/// <summary>How jagged edges are smoothed.</summary>
internal enum Smoothing
{
    None,

    /// <summary>The finished picture is blurred along the edges found in it.</summary>
    Filter,

    /// <summary>Four samples a pixel.</summary>
    Multisample,
}

/// <summary>What one of the four graphics levels draws.</summary>
/// <param name="LitPerPixel">Otherwise light is worked out at the corners, and highlights are coarse.</param>
/// <param name="ShadowSize">Texels along a side of the shadow map.</param>
/// <param name="ShadowTaps">Filtered looks at the shadow map for each pixel; none means no shadows.</param>
internal sealed record GraphicsLevel(bool LitPerPixel, int ShadowSize, int ShadowTaps, Smoothing Smoothing)
{
    private static readonly GraphicsLevel[] Levels =
    [
        new(LitPerPixel: false, ShadowSize: 0, ShadowTaps: 0, Smoothing.None),
        new(LitPerPixel: true, ShadowSize: 256, ShadowTaps: 1, Smoothing.None),
        new(LitPerPixel: true, ShadowSize: 512, ShadowTaps: 1, Smoothing.Filter),
        new(LitPerPixel: true, ShadowSize: 1024, ShadowTaps: 8, Smoothing.Multisample),
    ];

    public static GraphicsLevel Chosen => Levels[Math.Clamp(Display.GraphicsLevel, 0, Levels.Length - 1)];
}
