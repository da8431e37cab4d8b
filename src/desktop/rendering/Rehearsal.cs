namespace Tallowgate.Desktop;

/// <summary>
/// Drivers compile a shader only when it is first drawn with, and again for each draw mode. So that this never stalls play,
/// the frames after the first each begin by drawing one kind of thing, which the real picture then covers.
/// </summary>
internal sealed class Rehearsal(GL gl, CanvasRenderer canvases, InterfaceModels models)
{
    private static readonly Mesh Prop = new(
        [.. Triangle(new Surface(Color.White)), .. Triangle(new Surface(Color.White.WithAlpha(0.5f)))], [0, 1, 2, 3, 4, 5]);

    private readonly QuadBatch quads = new(gl, canvases.Shaders);
    private IEnumerator<bool>? acts;

    /// <summary>Starts again, for a renderer with shaders of its own.</summary>
    public void Begin(WorldRenderer world) => acts = Acts(world);

    public void Continue() => acts?.MoveNext();

    private static Vertex[] Triangle(Surface surface) =>
        Array.ConvertAll([-Vector3.One, Vector3.UnitY, Vector3.UnitX], corner => new Vertex(corner, -Vector3.UnitZ, surface));

    private static PlacedMesh PropAt(Vector3 place, float size) =>
        new(Prop, Material.Default, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(place));

    private IEnumerator<bool> Acts(WorldRenderer world)
    {
        do
            yield return true;
        while (Dot() is null);

        foreach (var clip in (Clip[])[default, Clip.Window.Within(Display.SafeArea, cornerRadius: 1)])
        {
            gl.DrawInto(0);
            DrawMode.Interface.Apply(gl);
            DrawQuads(clip);
            yield return true;
        }

        foreach (var size in (float[])[0.01f, 1f])
        {
            gl.DrawInto(0);
            DrawMode.Interface.Apply(gl);
            models.BeginFrame(0, world.Smoother);
            models.Draw(PropAt(Vector3.Zero, size), Matrix4x4.Identity, alpha: 1f);
            yield return true;
        }

        while (Camera.Main is null)
            yield return true;

        world.Draw(0, Camera.Main, new Gradient(Color.Black, Color.White), PropAt(Camera.Main.Focus, 1f));
        world.Smoother?.Begin();
        DrawMode.FlatInWorld.Apply(gl);
        DrawQuads(clip: default);
    }

    private AtlasRegion? Dot() => canvases.Sprites.Get(SpriteCache.NamedOrDot(null), WorldSprites.ParticlePixels);

    private void DrawQuads(Clip clip)
    {
        var corners = Array.ConvertAll(
            [Vector3.Zero, Vector3.UnitX, Vector3.One, Vector3.UnitY], at => new QuadVertex(at, default, default));
        quads.Clear();
        foreach (var page in (AtlasPage?[])[null, Dot()?.Page])
        {
            quads.Add(new QuadStyle(page, clip), corners);
            quads.Add(new QuadStyle(page, clip, IsOpaque: true), corners);
        }

        quads.Draw(Matrix4x4.CreateScale(0.1f));
    }
}
