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
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>On the processor, multisampling alone costs as much as the rest of the frame.</summary>
    private static readonly GraphicsLevel[] InSoftware =
    [
        new(LitPerPixel: false, ShadowSize: 0, ShadowTaps: 0, Smoothing.None),
        new(LitPerPixel: true, ShadowSize: 256, ShadowTaps: 1, Smoothing.None),
        new(LitPerPixel: true, ShadowSize: 512, ShadowTaps: 1, Smoothing.Filter),
        new(LitPerPixel: true, ShadowSize: 1024, ShadowTaps: 8, Smoothing.Multisample),
    ];

    private static readonly GraphicsLevel[] OnACard =
    [
        new(LitPerPixel: false, ShadowSize: 0, ShadowTaps: 0, Smoothing.None),
        new(LitPerPixel: true, ShadowSize: 512, ShadowTaps: 4, Smoothing.None),
        new(LitPerPixel: true, ShadowSize: 1024, ShadowTaps: 8, Smoothing.Multisample),
        new(LitPerPixel: true, ShadowSize: 2048, ShadowTaps: 24, Smoothing.Multisample),
    ];

    /// <summary>The four levels, plainest first, for the OpenGL driver of that name.</summary>
    public static GraphicsLevel[] AllFor(string driver) => Array.Exists(SoftwareDrivers, driver.Contains) ? InSoftware : OnACard;
}
