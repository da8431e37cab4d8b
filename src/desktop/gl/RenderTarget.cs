/*
 * Keeps one framebuffer for life and rebuilds its storage in Bind whenever the window's size has
 * changed. Texture is therefore replaced on a resize: read it after Bind and do not hold on to it.
 * With samples above zero, colour goes to a renderbuffer and Texture stays 0.
 */
namespace Tallowgate.Desktop;

/// <summary>A picture off the screen, with a depth buffer, that follows the window's size.</summary>
internal sealed class RenderTarget(GL gl, int samples = 0) : IDisposable
{
    private uint colorBuffer;
    private uint depthBuffer;
    private Vector2 size;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    /// <summary>The picture. A target with several samples a pixel has none, and is copied into one that has.</summary>
    public uint Texture { get; private set; }

    public void Bind()
    {
        // Binding comes before the size check because the attachments below go to whichever
        // framebuffer is bound.
        gl.DrawInto(Framebuffer);
        if (size == Display.Size)
            return;

        size = Display.Size;
        FreeStorage();
        depthBuffer = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 0)
        {
            colorBuffer = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        Texture = gl.CreateEmptyTexture(Display.Width, Display.Height, InternalFormat.Rgba8, PixelFormat.Rgba);
        // Replaces the linear filter on the texture that CreateEmptyTexture has just left bound.
        gl.SetTextureFilter(GLEnum.Nearest);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    public void Dispose()
    {
        FreeStorage();
        gl.DeleteFramebuffer(Framebuffer);
    }

    private uint AttachBuffer(FramebufferAttachment place, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples asks for ordinary storage, so one call serves both kinds. Depth and colour
        // must have the same number of samples for the framebuffer to be complete.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Display.Width, (uint)Display.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private void FreeStorage()
    {
        // OpenGL ignores the name 0, so this also works before the first Bind and for the kind of
        // colour storage that this target lacks.
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
    }
}
