namespace Tallowgate.Desktop;

/// <summary>The scene's depth as the key light sees it, around what the camera looks at.</summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>How far a shadow's edge is spread, as a share of the map's side.</summary>
    public const float Blur = 1.1f / 512;

    private static readonly Matrix4x4 ClipToMap = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly ShaderProgram program;
    private readonly int toClipLocation;
    private readonly int size;
    private readonly uint texture;
    private readonly uint framebuffer;
    private Matrix4x4 worldToClip;

    public ShadowMap(GL gl, MeshStore meshes, int size)
    {
        (this.gl, this.meshes, this.size) = (gl, meshes, size);
        program = ShaderProgram.Load(gl, "shadow");
        toClipLocation = program.Location("toClip");

        texture = gl.CreateTargetTexture(size, size, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
        gl.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 WorldToMap => worldToClip * ClipToMap;

    /// <summary>How far off a surface, in the world's units, its shadow must be looked up for it not to shade itself.</summary>
    public float SurfaceOffset { get; private set; }

    public void Draw(Camera camera, ReadOnlySpan<PlacedMesh> casters)
    {
        Aim(camera);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Use();
        foreach (ref readonly var caster in casters)
        {
            if (!caster.IsWithin(worldToClip))
                continue;

            gl.FrontFace(caster.ToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            program.Set(toClipLocation, caster.ToWorld * worldToClip);
            meshes[caster.Mesh].Draw(MeshParts.All);
        }
    }

    public void BindTexture() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private void Aim(Camera camera)
    {
        var eye = camera.Transform;
        var distance = MathF.Max(Vector3.Dot(camera.Focus - eye.Position, eye.Forward), 1f);
        var halfHeight = (camera.OrthographicSize is null ? distance : 1f) / camera.Projection.M22;

        // In steps of an eighth of an octave, so that rounding in the camera's place cannot make the map breathe.
        var radius = MathF.Pow(2, MathF.Round(MathF.Log2(halfHeight * Math.Clamp(Display.Aspect, 1f, 1.6f)) * 8) / 8);
        var texel = radius * 2 / size;
        SurfaceOffset = texel * 1.2f + Blur * radius * 2;

        // The map moves by whole texels, so that shadows keep still while the camera shakes.
        var toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Vector3.Transform(MeshShader.KeyDirection, eye.Rotation), eye.Up);
        var center = Vector3.Round(Vector3.Transform(eye.Position + eye.Forward * distance, toLight) / texel) * texel;
        worldToClip = toLight * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 0.4f / radius);
    }
}
