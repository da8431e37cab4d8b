namespace Tallowgate.Desktop;

/// <summary>Draws the background and what the main camera sees, at one graphics level.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>
    /// A software driver's threads fill in what they have been handed while this one sets up the next triangles.
    /// </summary>
    private const int TrianglesPerHandover = 8000;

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

        visible.Gather(camera, extra, shadowsLag: shadows?.IsFromLastFrame == true);
        sprites.Gather(camera);
        if (shadows?.IsFromLastFrame == false)
            DrawShadows(camera);

        gl.DrawInto(framebuffer);
        Smoother?.Begin();
        DrawBroadSolids(camera, gradient);
        DrawFineSolids(camera);
        DrawSeeThrough(camera);

        DrawMode.Cover.Apply(gl);
        Smoother?.End(framebuffer, Display.SafeArea);
        gl.Flush();
    }

    /// <summary>
    /// Casts the shadows of what was just drawn. Done last in a frame, for the next to use, it costs next to nothing:
    /// this thread would only be waiting for the picture to be filled in.
    /// </summary>
    public void DrawShadows(Camera camera)
    {
        gl.Flush();
        DrawMode.Solid.Apply(gl);
        shadows?.Draw(camera, visible.Casters);
    }

    /// <summary>The next picture casts its own.</summary>
    public void ForgetShadows() => shadows?.Forget();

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

    /// <summary>The background comes after them, so that it is painted only where they leave room.</summary>
    private void DrawBroadSolids(Camera camera, Gradient? gradient)
    {
        DrawMode.Solid.Apply(gl);
        shader.Begin(camera.View, camera.Projection, shadows);
        shader.DrawNothing();
        gl.Clear(ClearBufferMask.DepthBufferBit | (gradient is null ? ClearBufferMask.ColorBufferBit : 0));
        foreach (ref readonly var mesh in visible.Broad)
            shader.DrawSolid(mesh);

        DrawMode.Behind.Apply(gl);
        if (gradient is not null)
            background.Paint(gradient);
    }

    private void DrawFineSolids(Camera camera)
    {
        DrawMode.Solid.Apply(gl);
        shader.Begin(camera.View, camera.Projection, shadows);
        var waiting = TrianglesPerHandover;
        foreach (ref readonly var mesh in visible.Fine)
        {
            if (waiting >= TrianglesPerHandover)
            {
                gl.Flush();
                waiting = 0;
            }

            waiting += shader.DrawSolid(mesh);
        }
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
