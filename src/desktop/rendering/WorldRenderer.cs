namespace Tallowgate.Desktop;

/// <summary>Draws the background and what the main camera sees, at one graphics level.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly GL gl;
    private readonly BackgroundPainter background;
    private readonly CanvasRenderer canvases;
    private readonly MeshShader shader;
    private readonly ShadowMap? shadows;
    private readonly VisibleMeshes visible = new();

    public WorldRenderer(GL gl, MeshStore meshes, BackgroundPainter background, CanvasRenderer canvases, GraphicsLevel level)
    {
        (this.gl, this.background, this.canvases, Level) = (gl, background, canvases, level);
        shader = new MeshShader(gl, meshes, level.LitPerPixel, level.ShadowTaps);
        shadows = level.ShadowTaps > 0 ? new ShadowMap(gl, meshes, level.ShadowSize) : null;
        Smoother = level.Smoothing == Smoothing.None ? null : new EdgeSmoother(gl, level.Smoothing);
    }

    public GraphicsLevel Level { get; }

    public EdgeSmoother? Smoother { get; }

    /// <param name="gradient">Null leaves the background transparent.</param>
    public void Draw(uint framebuffer, Camera? camera, Gradient? gradient)
    {
        if (camera is null)
        {
            gl.DrawInto(framebuffer);
            DrawBackground(gradient);
            return;
        }

        visible.Gather(camera);
        DrawMode.Solid.Apply(gl);
        shadows?.Draw(camera, visible.Casters);

        gl.DrawInto(framebuffer);
        Smoother?.Begin();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawBackground(gradient);
        DrawMeshes(camera);
        DrawMode.FlatInWorld.Apply(gl);
        canvases.DrawWorldCanvases(camera.View * camera.Projection);

        DrawMode.Cover.Apply(gl);
        Smoother?.End(framebuffer, Display.SafeArea);
    }

    public void Dispose()
    {
        shader.Dispose();
        shadows?.Dispose();
        Smoother?.Dispose();
    }

    private void DrawBackground(Gradient? gradient)
    {
        DrawMode.Cover.Apply(gl);
        if (gradient is null)
            gl.Clear(ClearBufferMask.ColorBufferBit);
        else
            background.Paint(gradient);
    }

    private void DrawMeshes(Camera camera)
    {
        shader.Begin(camera.View, camera.Projection, shadows);
        DrawMode.Solid.Apply(gl);
        for (var rank = 0; rank < visible.Count; rank++)
        {
            if (!visible[rank].IsFaded)
                shader.DrawSolid(visible[rank]);
        }

        DrawMode.SeeThrough.Apply(gl);
        for (var rank = visible.Count - 1; rank >= 0; rank--)
        {
            if (visible[rank].IsFaded || visible[rank].HasGlass)
                shader.DrawSeeThrough(visible[rank]);
        }
    }
}
