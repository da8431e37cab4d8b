namespace Tallowgate.Desktop;

/// <summary>The programs that fill quads. Each does no more than its quads need, because a processor may be running it.</summary>
internal sealed class QuadShaders(GL gl)
{
    private readonly Variant?[] variants = new Variant?[4];

    public void Use(bool textured, in Clip clip, in Matrix4x4 toClip)
    {
        var (texturedBit, roundedBit) = (textured ? 1 : 0, clip.CornerRadius > 0 ? 1 : 0);
        var variant = variants[texturedBit * 2 + roundedBit] ??= new Variant(
            ShaderProgram.Load(gl, "quad", $"#define TEXTURED {texturedBit}\n#define ROUNDED {roundedBit}\n"));
        variant.Program.Use();
        if (variant.ToClip != toClip)
            variant.Program.Set(variant.ToClipAt, toClip);
        variant.ToClip = toClip;
        if (roundedBit == 0)
            return;

        gl.Uniform4(
            variant.MaskBoxAt, clip.Rounded.Center.X, clip.Rounded.Center.Y, clip.Rounded.Width / 2, clip.Rounded.Height / 2);
        gl.Uniform1(variant.MaskRadiusAt, clip.CornerRadius);
    }

    /// <summary>One program, and the matrix that it was last given.</summary>
    private sealed class Variant(ShaderProgram program)
    {
        public ShaderProgram Program { get; } = program;

        public int ToClipAt { get; } = program.Location("toClip");

        public int MaskBoxAt { get; } = program.Location("maskBox");

        public int MaskRadiusAt { get; } = program.Location("maskRadius");

        public Matrix4x4 ToClip { get; set; }
    }
}
