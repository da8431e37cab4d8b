/*
 * Draws a 3D picture into an offscreen target, then copies an area of it to another framebuffer
 * through the "edges" shader. Callers call Begin, draw, then call End. With Smoothing.Multisample
 * the drawing lands in a four-sample target that End first resolves into the plain one; otherwise
 * it goes straight to the plain one, and FILTER is 1 in the shader only for Smoothing.Filter.
 */
namespace Tallowgate.Desktop;

/// <summary>Catches a 3D drawing off the screen, and passes it on with its edges smoothed.</summary>
internal sealed class EdgeSmoother : IDisposable
{
    private readonly GL gl;
    private readonly RenderTarget picture;
    private readonly RenderTarget? samples;
    private readonly ShaderProgram program;
    private readonly int areaLocation;
    private readonly int opacityLocation;
    private readonly uint noVertices;

    public EdgeSmoother(GL gl, Smoothing smoothing)
    {
        this.gl = gl;
        picture = new RenderTarget(gl);
        samples = smoothing == Smoothing.Multisample ? new RenderTarget(gl, samples: 4) : null;
        program = ShaderProgram.Load(gl, "edges", $"#define FILTER {(smoothing == Smoothing.Filter ? 1 : 0)}\n");
        (areaLocation, opacityLocation) = (program.Location("area"), program.Location("opacity"));
        noVertices = gl.GenVertexArray();
    }

    public void Begin() => (samples ?? picture).Bind();

    /// <summary>Draws an area of what was caught, given in pixels, into <paramref name="framebuffer"/>.</summary>
    public void End(uint framebuffer, Rect area, float opacity = 1f)
    {
        if (samples is not null)
        {
            var (left, bottom, right, top) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Max.X, (int)area.Max.Y);
            picture.Bind();
            // Only the read side moves to the samples, so the picture just bound stays the
            // destination. The two rectangles are identical because OpenGL cannot scale while
            // resolving samples.
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, samples.Framebuffer);
            gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        gl.DrawInto(framebuffer);
        program.Use();
        // The shader gets the area as fractions of the display: an edge at pixel 270 of 1080
        // becomes 0.25.
        var (min, max) = (area.Min / Display.Size, area.Max / Display.Size);
        gl.Uniform4(areaLocation, min.X, min.Y, max.X, max.Y);
        gl.Uniform1(opacityLocation, opacity);
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        picture.Dispose();
        samples?.Dispose();
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
