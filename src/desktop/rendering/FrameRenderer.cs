/*
 * Owns the renderers, which share one mesh store, and runs them in a fixed order each frame. Draw
 * first replaces the world renderer if the graphics level has changed, then advances the
 * rehearsal, serves waiting captures and paints the screen. Captures and the screen both go
 * through DrawInto, each with its own target and background.
 */
namespace Tallowgate.Desktop;

/// <summary>Draws a whole frame: the background, the world and then the interface.</summary>
internal sealed class FrameRenderer
{
    private static readonly Gradient Night = new(Color.Black, Color.Black);

    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly BackgroundPainter background;
    private readonly InterfaceModels interfaceModels;
    private readonly CanvasRenderer canvases;
    private readonly WorldSprites sprites;
    private readonly Rehearsal rehearsal;
    private readonly GraphicsLevel[] levels;
    private WorldRenderer world;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        meshes = new MeshStore(gl);
        background = new BackgroundPainter(gl);
        interfaceModels = new InterfaceModels(gl, meshes);
        canvases = new CanvasRenderer(gl, interfaceModels);
        sprites = new WorldSprites(new QuadBatch(gl, canvases.Shaders), canvases.Sprites);
        rehearsal = new Rehearsal(gl, canvases, interfaceModels);
        levels = GraphicsLevel.AllFor(gl.GetStringS(StringName.Renderer));
        world = CreateWorld();
        // Expects colours already multiplied by their alpha: half-transparent white arrives as
        // 0.5, not 1.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>
    /// A setting outside the table picks its nearest end: with four levels, 7 gives index 3.
    /// </summary>
    private GraphicsLevel ChosenLevel => levels[Math.Clamp(Display.GraphicsLevel, 0, levels.Length - 1)];

    public void Draw()
    {
        canvases.Prepare();
        if (world.Level != ChosenLevel)
        {
            world.Dispose();
            world = CreateWorld();
        }

        // The rehearsal draws into framebuffer 0, so it must come before the picture that covers
        // it.
        rehearsal.Continue();
        while (ScreenCapture.Pending.TryDequeue(out var capture))
            Capture(capture);
        DrawInto(framebuffer: 0, withBackground: true);
        if (!canvases.HidesWorld && Camera.Main is { } camera)
            world.DrawShadows(camera);
        gl.DrawInto(0);
        meshes.FreeUnused();
    }

    private WorldRenderer CreateWorld()
    {
        var created = new WorldRenderer(gl, meshes, background, canvases, sprites, ChosenLevel);
        // Drops any rehearsal under way, which would otherwise go on drawing with the replaced
        // world.
        rehearsal.Begin(created);
        return created;
    }

    private void DrawInto(uint framebuffer, bool withBackground)
    {
        if (canvases.HidesWorld)
            gl.DrawInto(framebuffer);
        else
            world.Draw(framebuffer, Camera.Main, withBackground ? GradientBackground.Current?.Gradient ?? Night : null);
        DrawMode.Interface.Apply(gl);
        // Leaves no depth slices, so the first model to take one clears the depth the world left
        // behind.
        interfaceModels.BeginFrame(framebuffer, world.Smoother);
        canvases.Draw();
    }

    private void Capture(ScreenCapture capture)
    {
        using var target = new RenderTarget(gl);
        world.ForgetShadows();
        target.Bind();
        DrawInto(target.Framebuffer, withBackground: !capture.Transparent);
        PictureFile.SaveFramebuffer(gl, capture.Path);
    }
}
