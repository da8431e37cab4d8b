namespace Tallowgate.Desktop;

/// <summary>Which of a mesh's triangles to draw.</summary>
internal enum MeshParts
{
    Solid,
    SeeThrough,
    All,

    /// <summary>All, for a shadow: its paints may come out wrong.</summary>
    Form,
}

/// <summary>A mesh in the graphics card's memory. It is drawn in full until its coarser levels have been worked out.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private DetailLevel[] levels;
    private Task<DetailLevels>? simplifying;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        simplifying = Background.Run(() => new DetailLevels(mesh, simplified: true));

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        levels = Upload(new DetailLevels(mesh, simplified: false));
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 28);
    }

    public long LastUsedFrame { get; set; }

    /// <summary>
    /// Draws the fewest triangles that stay within about <paramref name="tolerance"/> of the mesh, and answers how many.
    /// </summary>
    public int Draw(MeshParts parts, float tolerance)
    {
        gl.BindVertexArray(layout);
        if (simplifying is { IsCompleted: true })
            (levels, simplifying) = (Upload(simplifying.Result), null);

        var rank = levels.Length - 1;
        while (levels[rank].Tolerance > tolerance || (levels[rank].IsFormOnly && parts != MeshParts.Form))
            rank--;
        var first = parts == MeshParts.SeeThrough ? levels[rank].SolidEnd : levels[rank].Start;
        var end = parts == MeshParts.Solid ? levels[rank].SolidEnd : levels[rank].End;
        gl.DrawElements(PrimitiveType.Triangles, (uint)(end - first), DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        return (end - first) / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private DetailLevel[] Upload(DetailLevels details)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, details.Indices, BufferUsageARB.StaticDraw);
        return details.Levels;
    }

    private void Describe(uint attribute, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(
            attribute, count, type, normalized: type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}
