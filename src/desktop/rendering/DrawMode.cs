namespace Tallowgate.Desktop;

/// <summary>
/// The few combinations of OpenGL's switches that a frame uses. A software driver compiles each shader anew for each.
/// </summary>
internal sealed record DrawMode(bool TestsDepth, bool WritesDepth, bool Blends, bool CullsBacks)
{
    /// <summary>Replaces what is there.</summary>
    public static DrawMode Cover { get; } = new(TestsDepth: false, WritesDepth: true, Blends: false, CullsBacks: false);

    public static DrawMode Solid { get; } = new(TestsDepth: true, WritesDepth: true, Blends: false, CullsBacks: true);

    /// <summary>Fills in around what is nearer.</summary>
    public static DrawMode Behind { get; } = new(TestsDepth: true, WritesDepth: false, Blends: false, CullsBacks: false);

    public static DrawMode FadingSolid { get; } = Solid with { Blends = true };

    public static DrawMode SeeThrough { get; } = new(TestsDepth: true, WritesDepth: false, Blends: true, CullsBacks: true);

    /// <summary>Pictures, text and particles among solid things.</summary>
    public static DrawMode FlatInWorld { get; } = new(TestsDepth: true, WritesDepth: false, Blends: true, CullsBacks: false);

    public static DrawMode Interface { get; } = new(TestsDepth: false, WritesDepth: true, Blends: true, CullsBacks: false);

    public void Apply(GL gl)
    {
        gl.Switch(EnableCap.DepthTest, TestsDepth);
        gl.Switch(EnableCap.Blend, Blends);
        gl.Switch(EnableCap.CullFace, CullsBacks);
        gl.DepthMask(WritesDepth);
    }
}
