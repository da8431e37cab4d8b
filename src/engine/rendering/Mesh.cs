namespace Tallowgate.Engine;

/// <summary>
/// Triangles that never change, so any thread may build them and any number of objects may share them.
/// For a triangle a, b, c the cross product of b - a and c - a points outward.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices, Bounds) = (vertices, indices, Bounds.Empty);
        foreach (var vertex in vertices)
        {
            Bounds = Bounds.Including(vertex.Position);
            HasSeeThroughParts |= vertex.Color >> 24 < 255;
        }
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public bool HasSeeThroughParts { get; }
}
