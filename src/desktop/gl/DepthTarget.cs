/*
 * Pairs a depth texture with a framebuffer that has no colour. Bind directs drawing into it and
 * sets the viewport to the square, so the next pass must set both again, as DrawInto does.
 */
namespace Tallowgate.Desktop;

/// <summary>A square of depths to draw into, which a shader then compares against.</summary>
internal sealed class DepthTarget : IDisposable
{
    private readonly GL gl;
    private readonly int size;
    private readonly uint framebuffer;

    public DepthTarget(GL gl, int size)
    {
        (this.gl, this.size, framebuffer) = (gl, size, gl.GenFramebuffer());
        Texture = gl.CreateEmptyTexture(size, size, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
        // A shadow sampler now gets the result of the comparison instead of the stored depth.
        gl.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        // With no colour attached, drawing and reading colour are switched off, or some OpenGL
        // versions would call the framebuffer incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
    }
}
