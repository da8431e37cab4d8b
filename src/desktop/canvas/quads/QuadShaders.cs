namespace Tallowgate.Desktop;

/// <summary>The programs that fill quads. Each does no more than its quads need, because a processor may be running it.</summary>
internal sealed class QuadShaders(GL gl)
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 color;
        uniform mat4 toClip;
        out vec2 uv;
        out vec4 tint;
        void main() {
            gl_Position = toClip * vec4(position, 1.0);
            uv = texel;
            tint = color;
        }
        """;

    private const string FragmentSource = """
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D atlas;
        uniform vec4 maskBox;
        uniform float maskRadius;
        out vec4 result;
        void main() {
            result = tint;
        #if TEXTURED
            result *= texture(atlas, uv);
        #endif
        #if ROUNDED
            vec2 beyond = max(abs(gl_FragCoord.xy - maskBox.xy) - maskBox.zw + maskRadius, 0.0);
            result *= clamp(maskRadius - length(beyond) + 0.5, 0.0, 1.0);
        #endif
        }
        """;

    private readonly Variant?[] variants = new Variant?[4];

    public unsafe void Use(bool textured, in Clip clip, Matrix4x4 toClip)
    {
        var (texturedBit, roundedBit) = (textured ? 1 : 0, clip.CornerRadius > 0 ? 1 : 0);
        var variant = variants[texturedBit * 2 + roundedBit] ??= new Variant(
            new ShaderProgram(gl, VertexSource, $"#define TEXTURED {texturedBit}\n#define ROUNDED {roundedBit}\n{FragmentSource}"));
        variant.Program.Use();
        if (variant.ToClip != toClip)
            gl.UniformMatrix4(variant.ToClipAt, 1, transpose: false, &toClip.M11);
        variant.ToClip = toClip;
        if (roundedBit == 0)
            return;

        gl.Uniform4(variant.MaskBoxAt, clip.Rounded.Center.X, clip.Rounded.Center.Y, clip.Rounded.Width / 2, clip.Rounded.Height / 2);
        gl.Uniform1(variant.MaskRadiusAt, clip.CornerRadius);
    }

    private sealed class Variant(ShaderProgram program)
    {
        public ShaderProgram Program { get; } = program;

        public int ToClipAt { get; } = program.Location("toClip");

        public int MaskBoxAt { get; } = program.Location("maskBox");

        public int MaskRadiusAt { get; } = program.Location("maskRadius");

        public Matrix4x4 ToClip { get; set; }
    }
}
