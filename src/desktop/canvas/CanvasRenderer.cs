namespace Tallowgate.Desktop;

/// <summary>
/// Draws every canvas as quads over art and lettering that were baked beforehand. All baking and uploading is done in
/// <see cref="Prepare"/>, because touching a texture in the middle of a frame makes the driver wait for that frame.
/// </summary>
internal sealed class CanvasRenderer
{
    private const int FramesBetweenSweeps = 600;
    private const int FramesKeptUnused = 3600;

    /// <summary>
    /// A window is usually dragged through many sizes; art that is out of sight is baked for the last of them only.
    /// </summary>
    private const int FramesAfterResize = 20;

    private readonly InterfaceModels models;
    private readonly LabelCache labels;
    private readonly CanvasOrder order = CanvasOrder.ForDrawing();
    private readonly QuadBatch windowQuads;
    private readonly QuadBatch worldQuads;
    private readonly GraphicPainter windowPainter;
    private readonly GraphicPainter worldPainter;
    private readonly List<(int QuadsBefore, CanvasItem Item)> shownModels = [];
    private int framesUntilLookAhead = 1;
    private int framesUntilSweep = FramesBetweenSweeps;

    public CanvasRenderer(GL gl, InterfaceModels models)
    {
        var atlas = new TextureAtlas(gl);
        (this.models, Shaders, Sprites, labels) = (models, new QuadShaders(gl), new SpriteCache(atlas), new LabelCache(atlas));
        (windowQuads, worldQuads) = (new QuadBatch(gl, Shaders), new QuadBatch(gl, Shaders));
        windowPainter = new GraphicPainter(windowQuads, Sprites, labels);
        worldPainter = new GraphicPainter(worldQuads, Sprites, labels);
        Display.Resized += () => framesUntilLookAhead = FramesAfterResize;
    }

    public QuadShaders Shaders { get; }

    public SpriteCache Sprites { get; }

    /// <summary>An opaque screen fills the window in this frame, so the 3D scene need not be drawn.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>Works out this frame's quads. Call it before anything is drawn.</summary>
    public void Prepare()
    {
        Sprites.UploadFinished();
        if (--framesUntilSweep == 0)
            Sweep();
        PrepareWindow();
        PrepareWorld();
        if (framesUntilLookAhead > 0 && --framesUntilLookAhead == 0)
            OrderHiddenArt();
    }

    /// <summary>Draws the canvases that stand in the 3D scene.</summary>
    public void DrawWorldCanvases(in Matrix4x4 viewProjection) => worldQuads.Draw(viewProjection);

    /// <summary>Draws the interface over the bound framebuffer, with premultiplied blending on and the depth test off.</summary>
    public void Draw()
    {
        var pixelsToClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Display.Size, 0))
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        var drawn = 0;
        foreach (var (quadsBefore, item) in shownModels)
        {
            windowQuads.Draw(pixelsToClip, drawn, quadsBefore);
            drawn = quadsBefore;
            windowQuads.ClipTo(item.Clip);
            models.Draw((MeshRenderer)item.Component, item.Root.WorldToPixels * pixelsToClip, item.Alpha);
            windowQuads.ClipTo(default);
        }

        windowQuads.Draw(pixelsToClip, drawn, windowQuads.Count);
    }

    private void PrepareWindow()
    {
        windowQuads.Clear();
        shownModels.Clear();
        HidesWorld = false;
        Canvas? root = null;
        var worldToPixels = Matrix4x4.Identity;
        var items = order.Collect();
        for (var i = FirstInSight(items); i < items.Count; i++)
        {
            var item = items[i];
            if (item.Clip.IsEmpty)
                continue;
            if (item.Root != root)
                (root, worldToPixels) = (item.Root, item.Root.WorldToPixels);

            var placement = Placement.InWindow(item.Component.Transform.LocalToWorld * worldToPixels, item.Clip);
            switch (item.Component)
            {
                case Image image when windowPainter.Paint(image, item.Alpha, placement):
                    HidesWorld = true;
                    shownModels.Clear();
                    break;
                case Label label:
                    windowPainter.Paint(label, item.Alpha, placement);
                    break;
                case ParticleSystem particles:
                    windowPainter.Paint(particles, item.Alpha, worldToPixels, item.Clip);
                    break;
                case MeshRenderer { Mesh: not null } when placement.Density > 0:
                    shownModels.Add((windowQuads.Count, item));
                    break;
            }
        }
    }

    /// <summary>
    /// Where the last plain fill that hides the whole window lies: what comes before it is neither baked nor drawn.
    /// A curtain that is faded in from the first frame would otherwise have the start-up wait for lettering behind it.
    /// </summary>
    private static int FirstInSight(List<CanvasItem> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            if (items[i] is { Component: Image { Sprite: null } image, Clip.IsEmpty: false } item
                && GraphicPainter.HidesWindow(image, item.Alpha, Placement.InWindow(
                    image.Transform.LocalToWorld * item.Root.WorldToPixels, item.Clip)))
                return i;
        }

        return 0;
    }

    private void PrepareWorld()
    {
        worldQuads.Clear();
        if (HidesWorld || Camera.Main is not { } camera)
            return;

        foreach (var item in order.Collect(inWorld: true))
        {
            if (item.Component is Image image)
                worldPainter.Paint(image, item.Alpha, Placement.InWorld(image.Transform, camera));
            else if (item.Component is Label label)
                worldPainter.Paint(label, item.Alpha, Placement.InWorld(label.Transform, camera));
        }
    }

    /// <summary>
    /// Has the art of the screens that are not showing baked in the background, so that it is there when they open.
    /// </summary>
    private void OrderHiddenArt()
    {
        foreach (var component in Scene.TopLevel.SelectMany(static top => top.SceneObject.GetAllBelow<Component>()))
        {
            if (component is Image { Sprite: { } sprite } image)
                Sprites.Prepare(sprite, GraphicPainter.PixelsFor(image, sprite, Canvas.PixelsPerUnit));
            else if (component is ParticleSystem { Transform.IsInInterface: true } particles)
                Sprites.Prepare(SpriteCache.NamedOrDot(particles.Sprite), GraphicPainter.PixelsFor(particles));
            else if (component is ParticleSystem inWorld)
                Sprites.Prepare(SpriteCache.NamedOrDot(inWorld.Sprite), WorldSprites.ParticlePixels);
            else if (component is SpriteRenderer flat)
                Sprites.Prepare(SpriteCache.NamedOrDot(flat.Sprite), WorldSprites.SpritePixels);
        }
    }

    private void Sweep()
    {
        framesUntilSweep = FramesBetweenSweeps;
        Sprites.ForgetUnusedSince(Clock.FrameCount - FramesKeptUnused);
        labels.ForgetUnusedSince(Clock.FrameCount - FramesKeptUnused);
    }
}
