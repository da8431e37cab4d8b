namespace Tallowgate.Desktop;

/// <summary>Draws the background and what the main camera sees, at one graphics level.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly GL gl;
    private readonly BackgroundPainter background;
    private readonly CanvasRenderer canvases;
    private readonly WorldSprites sprites;
    private readonly MeshShader shader;
    private readonly ShadowMap? shadows;
    private readonly VisibleMeshes visible = new();

    public WorldRenderer(
        GL gl, MeshStore meshes, BackgroundPainter background, CanvasRenderer canvases, WorldSprites sprites, GraphicsLevel level)
    {
        (this.gl, this.background, this.canvases, this.sprites, Level) = (gl, background, canvases, sprites, level);
        shader = new MeshShader(gl, meshes, level.LitPerPixel, level.ShadowTaps);
        shadows = level.ShadowTaps > 0 ? new ShadowMap(gl, meshes, level.ShadowSize) : null;
        Smoother = level.Smoothing == Smoothing.None ? null : new EdgeSmoother(gl, level.Smoothing);
    }

    public GraphicsLevel Level { get; }

    public EdgeSmoother? Smoother { get; }

    /// <param name="gradient">Null leaves the background transparent.</param>
    /// <param name="extra">A mesh to draw that is not in the scene.</param>
    public void Draw(uint framebuffer, Camera? camera, Gradient? gradient, PlacedMesh? extra = null)
    {
        if (camera is null)
        {
            gl.DrawInto(framebuffer);
            DrawBackground(gradient);
            return;
        }

        visible.Gather(camera, extra);
        sprites.Gather(camera);
        DrawMode.Solid.Apply(gl);
        shadows?.Draw(camera, visible);

        gl.DrawInto(framebuffer);
        Smoother?.Begin();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawBackground(gradient);
        DrawSolids(camera);
        DrawSeeThrough(camera);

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

    private void DrawSolids(Camera camera)
    {
        DrawMode.Solid.Apply(gl);
        shader.Begin(camera.View, camera.Projection, shadows);
        foreach (ref readonly var mesh in visible.Broad)
            shader.DrawSolid(mesh);

        // A software driver's threads fill those in while this one sets up the many small triangles of the rest.
        gl.Flush();
        foreach (ref readonly var mesh in visible.Fine)
            shader.DrawSolid(mesh);
    }

    /// <summary>Stains and signs lie on solid things, so glass is drawn over them, and particles over all.</summary>
    private void DrawSeeThrough(Camera camera)
    {
        var worldToClip = camera.View * camera.Projection;
        DrawMode.FlatInWorld.Apply(gl);
        sprites.DrawSprites(worldToClip);
        canvases.DrawWorldCanvases(worldToClip);

        DrawMode.SeeThrough.Apply(gl);
        shader.Begin(camera.View, camera.Projection, shadows);
        foreach (ref readonly var mesh in visible.SeeThrough)
            shader.DrawSeeThrough(mesh);

        DrawMode.FlatInWorld.Apply(gl);
        sprites.DrawParticles(worldToClip);
    }
}
