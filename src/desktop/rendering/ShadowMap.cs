namespace Tallowgate.Desktop;

/// <summary>The scene's depth as the key light sees it, around what the camera looks at.</summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>How far a shadow's edge is spread, as a share of the map's side.</summary>
    public const float Blur = 1.1f / 512;

    /// <summary>
    /// How far the view may stray from the map's middle, as a share of its radius, before the map follows. A shake stays within
    /// it.
    /// </summary>
    private const float Slack = 0.06f;

    private static readonly Matrix4x4 ClipToMap = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly ShaderProgram program;
    private readonly int toClipLocation;
    private readonly int size;
    private readonly DepthTarget depths;
    private Matrix4x4 worldToClip;
    private Vector3 center;
    private float radius;
    private long? drawnFrame;

    public ShadowMap(GL gl, MeshStore meshes, int size)
    {
        (this.gl, this.meshes, this.size) = (gl, meshes, size);
        depths = new DepthTarget(gl, size);
        program = ShaderProgram.Load(gl, "shadow");
        toClipLocation = program.Location("toClip");
    }

    public bool IsFromLastFrame => drawnFrame == Clock.FrameCount - 1;

    public Matrix4x4 WorldToMap => worldToClip * ClipToMap;

    /// <summary>How far off a surface, in the world's units, its shadow must be looked up for it not to shade itself.</summary>
    public float SurfaceOffset => radius * 2 * (1.2f / size + Blur * 1.3f);

    public void Draw(Camera camera, ReadOnlySpan<PlacedMesh> casters)
    {
        drawnFrame = Clock.FrameCount;
        Aim(camera);
        program.Use();
        depths.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (ref readonly var caster in casters)
        {
            if (!caster.IsWithin(worldToClip))
                continue;

            gl.FrontFace(caster.ToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            program.Set(toClipLocation, caster.ToWorld * worldToClip);
            meshes[caster.Mesh].Draw(MeshParts.Form, tolerance: caster.UnitsPerPixel(worldToClip, size));
        }
    }

    public void Forget() => drawnFrame = null;

    public void BindTexture() => gl.BindTexture(TextureTarget.Texture2D, depths.Texture);

    public void Dispose()
    {
        program.Dispose();
        depths.Dispose();
    }

    private void Aim(Camera camera)
    {
        var eye = camera.Transform;
        var distance = MathF.Max(Vector3.Dot(camera.Focus - eye.Position, eye.Forward), 1f);
        var wantedRadius = (camera.OrthographicSize is null ? distance : 1f) / camera.Projection.M22
            * Math.Clamp(Display.Aspect, 1f, 1.6f);
        var wantedCenter = eye.Position + eye.Forward * distance;
        if (Vector3.Distance(wantedCenter, center) + MathF.Abs(wantedRadius - radius) > radius * Slack)
            (center, radius) = (wantedCenter, wantedRadius);

        var toLight = Matrix4x4.CreateLookToLeftHanded(center, -Vector3.Transform(MeshShader.KeyDirection, eye.Rotation), eye.Up);
        worldToClip = toLight * Matrix4x4.CreateScale(1 / radius, 1 / radius, 0.4f / radius);
    }
}
