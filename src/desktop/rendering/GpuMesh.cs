namespace Tallowgate.Desktop;

/// <summary>Which of a mesh's triangles to draw.</summary>
internal enum MeshParts
{
    Solid,
    SeeThrough,
    All,
}

/// <summary>A mesh in the graphics card's memory, its solid triangles first and its see-through ones after them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly int solidCount;
    private readonly int totalCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        solidCount = totalCount = mesh.Indices.Length;
        var order = mesh.HasSeeThroughParts ? SolidFirst(mesh, out solidCount) : mesh.Indices;

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, order, BufferUsageARB.StaticDraw);
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 28);
    }

    public long LastUsedFrame { get; set; }

    public void Draw(MeshParts parts)
    {
        var first = parts == MeshParts.SeeThrough ? solidCount : 0;
        var end = parts == MeshParts.Solid ? solidCount : totalCount;
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(end - first), DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private static int[] SolidFirst(Mesh mesh, out int solidCount)
    {
        var (solid, seeThrough) = (new List<int>(mesh.Indices.Length), new List<int>());
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            (mesh.Vertices[mesh.Indices[i]].Color >> 24 == byte.MaxValue ? solid : seeThrough).AddRange(mesh.Indices.AsSpan(i, 3));
        solidCount = solid.Count;
        return [.. solid, .. seeThrough];
    }

    private void Describe(uint attribute, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, type, normalized: type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}
