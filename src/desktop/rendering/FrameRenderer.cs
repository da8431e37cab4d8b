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
    private WorldRenderer? world;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        meshes = new MeshStore(gl);
        background = new BackgroundPainter(gl);
        interfaceModels = new InterfaceModels(gl, meshes);
        canvases = new CanvasRenderer(gl, interfaceModels);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Draw()
    {
        canvases.Prepare();
        while (ScreenCapture.Pending.TryDequeue(out var capture))
            Capture(capture);
        DrawInto(framebuffer: 0, withBackground: true);
        meshes.FreeUnused();
    }

    private void DrawInto(uint framebuffer, bool withBackground)
    {
        if (world?.Level != GraphicsLevel.Chosen)
        {
            world?.Dispose();
            world = new WorldRenderer(gl, meshes, background, canvases, GraphicsLevel.Chosen);
        }

        if (canvases.HidesWorld)
            gl.DrawInto(framebuffer);
        else
            world.Draw(framebuffer, Camera.Main, withBackground ? GradientBackground.Current?.Gradient ?? Night : null);
        DrawMode.Interface.Apply(gl);
        interfaceModels.BeginFrame(framebuffer, world.Smoother);
        canvases.Draw();
    }

    private void Capture(ScreenCapture capture)
    {
        using var target = new RenderTarget(gl);
        target.Bind();
        DrawInto(target.Framebuffer, withBackground: !capture.Transparent);
        PictureFile.SaveFramebuffer(gl, capture.Path);
    }
}
