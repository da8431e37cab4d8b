/*
 * Compiles a vertex and a fragment shader and links them into one OpenGL program. Load takes both
 * texts from the assembly's embedded resources through Source, and the constructor passes each to
 * Attach before linking; a failed compile or link throws with the driver's log. Set writes to
 * whichever program is current, so Use has to come before it.
 */
namespace Tallowgate.Desktop;

/// <summary>A vertex and a fragment shader, linked.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint program;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(program)}");
    }

    /// <summary>Builds the embedded pair NAME.vert and NAME.frag, each after the same <paramref name="preamble"/>.</summary>
    public static ShaderProgram Load(GL gl, string name, string preamble = "") =>
        new(gl, preamble + Source(name + ".vert"), preamble + Source(name + ".frag"));

    public void Use() => gl.UseProgram(program);

    public int Location(string uniform) => gl.GetUniformLocation(program, uniform);

    public unsafe void Set(int location, Matrix4x4 matrix) => gl.UniformMatrix4(location, 1, transpose: false, &matrix.M11);

    public void Dispose() => gl.DeleteProgram(program);

    /// <summary>An embedded file, with the files that it includes in place.</summary>
    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var lines = reader.ReadToEnd().Split('\n');
        // A line such as #include "light.glsl" splits at its quotes into exactly three pieces, and
        // the middle one is loaded the same way, so includes nest. Other lines pass unchanged.
        return string.Join(
            '\n', Array.ConvertAll(lines, line => line.Split('"') is ["#include ", var other, _] ? Source(other) : line));
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version first, so it goes ahead of even the preamble, and the shader
        // files carry none.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(program, shader);
        // OpenGL only marks an attached shader for deletion; it goes when the program does.
        gl.DeleteShader(shader);
    }
}
