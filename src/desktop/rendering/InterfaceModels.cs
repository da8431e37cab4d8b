namespace Tallowgate.Desktop;

/// <summary>Draws meshes within the interface: without perspective or shadows, and each over all that came before it.</summary>
internal sealed class InterfaceModels(GL gl, MeshStore meshes)
{
    /// <summary>Each model takes a slice of the depth buffer nearer than the last, so one clearing serves this many.</summary>
    private const int DepthSlices = 256;

    /// <summary>Pixels across, from which a model is worth a pass of its own to smooth its edges. Flying coins are not.</summary>
    private const float SmoothedSize = 110f;

    private readonly MeshShader shader = new(gl, meshes, litPerPixel: true, shadowTaps: 0);
    private EdgeSmoother? smoother;
    private uint framebuffer;
    private int slicesLeft;

    public void BeginFrame(uint target, EdgeSmoother? edgeSmoother) =>
        (framebuffer, smoother, slicesLeft) = (target, edgeSmoother, 0);

    /// <summary>
    /// Only x and y of <paramref name="worldToClip"/> count. Keeps the scissor, and leaves the interface's draw mode set.
    /// </summary>
    public void Draw(MeshRenderer renderer, in Matrix4x4 worldToClip, float alpha)
    {
        if (renderer.Mesh is { Indices.Length: > 0 } mesh)
            Draw(new PlacedMesh(mesh, renderer.Material, renderer.Transform.LocalToWorld), worldToClip, alpha);
    }

    public void Draw(in PlacedMesh placed, in Matrix4x4 worldToClip, float alpha)
    {
        if (alpha <= 0 || placed.Reach.Z <= 0 || !placed.IsWithin(worldToClip))
            return;

        var area = AreaOf(placed, worldToClip);
        if (smoother is not null && MathF.Max(area.Size.X, area.Size.Y) >= SmoothedSize)
        {
            smoother.Begin();
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            DrawInSlice(placed, worldToClip, slice: 0, opacity: 1f);
            smoother.End(framebuffer, area, alpha);
        }
        else
        {
            DrawInSlice(placed, worldToClip, TakeSlice(), alpha);
        }
    }

    private static Rect AreaOf(in PlacedMesh placed, in Matrix4x4 worldToClip)
    {
        var center = (Vector3.Transform(placed.Center, worldToClip).AsVector2() + Vector2.One) / 2 * Display.Size;
        var reach = Vector2.Abs(Vector3.TransformNormal(placed.Reach, worldToClip).AsVector2()) / 2 * Display.Size
            + new Vector2(2);
        var min = Vector2.Max(Vector2.Round(center - reach), Vector2.Zero);
        return new Rect(min, Vector2.Min(Vector2.Round(center + reach), Display.Size) - min);
    }

    private int TakeSlice()
    {
        if (slicesLeft == 0)
        {
            var isScissored = gl.IsEnabled(EnableCap.ScissorTest);
            gl.Disable(EnableCap.ScissorTest);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            gl.Switch(EnableCap.ScissorTest, isScissored);
            slicesLeft = DepthSlices;
        }

        return --slicesLeft;
    }

    private void DrawInSlice(in PlacedMesh placed, Matrix4x4 worldToClip, int slice, float opacity)
    {
        var depthScale = 0.99f / DepthSlices / placed.Reach.Z;
        (worldToClip.M13, worldToClip.M23, worldToClip.M33) = (0f, 0f, depthScale);
        worldToClip.M43 = (slice + 0.5f) * 2 / DepthSlices - 1 - placed.Center.Z * depthScale;
        shader.Begin(Matrix4x4.Identity, worldToClip, opacity: opacity);

        DrawMode.FadingSolid.Apply(gl);
        if (!placed.IsFaded)
            shader.DrawSolid(placed);
        DrawMode.SeeThrough.Apply(gl);
        if (placed.IsFaded || placed.HasGlass)
            shader.DrawSeeThrough(placed);
        DrawMode.Interface.Apply(gl);
    }
}
