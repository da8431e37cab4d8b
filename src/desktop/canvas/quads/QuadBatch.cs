using System.Runtime.InteropServices;

namespace Tallowgate.Desktop;

/// <summary>A corner of a quad. Its colour is premultiplied; with an alpha of zero it adds its light.</summary>
internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector4 Color);

/// <summary>What neighbouring quads must share to be drawn in one call. Without a page they are plain colour.</summary>
internal readonly record struct QuadStyle(AtlasPage? Page, Clip Clip = default, bool IsOpaque = false);

/// <summary>
/// Gathers quads in the order in which they are to be drawn, and draws them in as few calls as that order allows.
/// </summary>
internal sealed unsafe class QuadBatch
{
    /// <summary>As many as sixteen bits can index.</summary>
    private const int MaxQuads = 16384;

    private readonly GL gl;
    private readonly QuadShaders shaders;
    private readonly List<QuadVertex> vertices = [];
    private readonly List<(QuadStyle Style, int End)> runs = [];
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private bool isUploaded;

    public QuadBatch(GL gl, QuadShaders shaders)
    {
        (this.gl, this.shaders, vertexArray, vertexBuffer) = (gl, shaders, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        var offset = 0;
        foreach (var (attribute, floats) in (ReadOnlySpan<(uint, int)>)[(0, 3), (1, 2), (2, 4)])
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(
                attribute, floats, VertexAttribPointerType.Float, false, (uint)sizeof(QuadVertex), (void*)offset);
            offset += floats * sizeof(float);
        }

        ReadOnlySpan<byte> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MaxQuads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>How many quads there are.</summary>
    public int Count => vertices.Count / 4;

    public static Vector4 Premultiplied(Color color) => new(new Vector3(color.R, color.G, color.B) * color.A, color.A);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>The corners go round the quad.</summary>
    public void Add(in QuadStyle style, params ReadOnlySpan<QuadVertex> corners)
    {
        if (Count == MaxQuads)
            return;

        vertices.AddRange(corners);
        if (runs.Count > 0 && runs[^1].Style == style)
            runs[^1] = (style, Count);
        else
            runs.Add((style, Count));
        isUploaded = false;
    }

    /// <summary>Adds a whole picture, given by its centre and its two half axes.</summary>
    public void Add(in AtlasRegion picture, Vector3 center, Vector3 right, Vector3 up, Vector4 color, in Clip clip = default)
    {
        var (low, high) = (picture.Uv(new Vector2(-0.5f)), picture.Uv(picture.Size + new Vector2(0.5f)));
        Add(new QuadStyle(picture.Page, clip),
            new QuadVertex(center - right - up, low, color),
            new QuadVertex(center + right - up, new Vector2(high.X, low.Y), color),
            new QuadVertex(center + right + up, high, color),
            new QuadVertex(center - right + up, new Vector2(low.X, high.Y), color));
    }

    public void Draw(in Matrix4x4 toClip) => Draw(toClip, 0, Count);

    /// <summary>Draws the quads from one index up to another. Blending must be on, and is left on.</summary>
    public void Draw(in Matrix4x4 toClip, int from, int to)
    {
        if (from >= to)
            return;

        gl.BindVertexArray(vertexArray);
        gl.ActiveTexture(TextureUnit.Texture0);
        Upload();
        foreach (var (style, end) in runs)
        {
            var count = Math.Min(end, to) - from;
            if (count <= 0)
                continue;

            Apply(style, toClip);
            gl.DrawElements(
                PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedShort, (void*)(from * 6 * sizeof(ushort)));
            from += count;
        }

        gl.Enable(EnableCap.Blend);
        ClipTo(default);
    }

    /// <summary>Sets the scissor; the default clip takes it away.</summary>
    public void ClipTo(in Clip clip)
    {
        if (clip == default || clip == Clip.Window)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        var (min, max) = (Vector2.Round(clip.Bounds.Min), Vector2.Round(clip.Bounds.Max));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    private void Apply(in QuadStyle style, in Matrix4x4 toClip)
    {
        shaders.Use(textured: style.Page is not null, style.Clip, toClip);
        if (style.Page is { } page)
            gl.BindTexture(TextureTarget.Texture2D, page.Texture);
        gl.Switch(EnableCap.Blend, !style.IsOpaque);
        ClipTo(style.Clip);
    }

    private void Upload()
    {
        if (isUploaded)
            return;

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        isUploaded = true;
    }
}
