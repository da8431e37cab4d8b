/*
 * Short forms for OpenGL state changes. The texture helpers act on whichever 2D texture is bound,
 * so bind first; CreateEmptyTexture leaves its new one bound, which lets its callers go on setting
 * options.
 */
namespace Tallowgate.Desktop;

/// <summary>OpenGL chores that several passes share.</summary>
internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Makes and binds an empty texture with linear filtering.</summary>
    public static unsafe uint CreateEmptyTexture(this GL gl, int width, int height, InternalFormat format, PixelFormat layout)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is drawn or cleared.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        // OpenGL's default filter expects mipmaps. Only level 0 exists here, so without this the
        // texture would be incomplete and could not be sampled properly.
        gl.SetTextureFilter(GLEnum.Linear);
        gl.SetTextureOption(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTextureOption(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetTextureFilter(this GL gl, GLEnum filter)
    {
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, filter);
        gl.SetTextureOption(TextureParameterName.TextureMagFilter, filter);
    }

    public static void SetTextureOption(this GL gl, TextureParameterName option, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, option, (int)value);

    /// <summary>Sends what follows to a framebuffer of the window's size; 0 is the window itself.</summary>
    public static void DrawInto(this GL gl, uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport does not belong to the framebuffer, so one left by a pass of another size
        // would otherwise stay in force.
        gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
    }
}
