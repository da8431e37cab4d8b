/*
 * Samples a gradient at evenly spaced borders and has the shader draw the bands between them as
 * one triangle strip. The constructor compiles Bands into the shader as BANDS, so both sides agree
 * on the count. Paint then uploads the colours, made opaque, on every call.
 */
using System.Runtime.InteropServices;

namespace Tallowgate.Desktop;

/// <summary>Covers the whole picture with a gradient, from its start at the bottom to its end at the top.</summary>
public sealed class BackgroundPainter
{
    private const int Bands = 20;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly int colorsLocation;
    private readonly uint noVertices;

    public BackgroundPainter(GL gl)
    {
        this.gl = gl;
        program = ShaderProgram.Load(gl, "background", $"#define BANDS {Bands}\n");
        colorsLocation = program.Location("colors");
        noVertices = gl.GenVertexArray();
    }

    public void Paint(Gradient gradient)
    {
        // Twenty bands have 21 borders, counting both ends.
        Span<Color> colors = stackalloc Color[Bands + 1];
        for (var border = 0; border <= Bands; border++)
            colors[border] = gradient.Evaluate((float)border / Bands).WithAlpha(1f);

        program.Use();
        gl.Uniform4(colorsLocation, MemoryMarshal.Cast<Color, float>(colors));
        gl.BindVertexArray(noVertices);
        // Two vertices to a border make 42. No vertex data is bound, but a core profile still
        // needs a vertex array to draw.
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, (Bands + 1) * 2);
    }
}
