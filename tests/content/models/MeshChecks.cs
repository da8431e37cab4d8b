/*
 * Measures a mesh for the tests from its corner positions and packed colours. Each check streams
 * Triangles, which resolves the index list into corner triples, and Outward supplies both the
 * direction and the size of a face.
 */
namespace Tallowgate.Tests;

/// <summary>Measures meshes from their triangles alone, as the renderer would meet them.</summary>
internal static class MeshChecks
{
    /// <summary>
    /// Adds the signed tetrahedra from the origin to each face, so the sum is a volume only when
    /// IsClosed holds, and negative when the faces wind inward.
    /// </summary>
    public static float Volume(this Mesh mesh) =>
        mesh.Triangles().Sum(static t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;

    /// <summary>Every edge is run as often one way as the other.</summary>
    public static bool IsClosed(this Mesh mesh) => mesh.Triangles()
        .SelectMany(static t => t.Select((corner, i) => (From: corner.Position, To: t[(i + 1) % 3].Position)))
        .SelectMany(static edge => new[] { (Edge: edge, Count: 1), (Edge: (edge.To, edge.From), Count: -1) })
        .AggregateBy(static run => run.Edge, 0, static (sum, run) => sum + run.Count)
        .All(static balance => balance.Value == 0);

    public static float Area(this Mesh mesh, Func<Vertex[], bool> counts) =>
        mesh.Triangles().Where(counts).Sum(static t => Outward(t).Length());

    /// <summary>
    /// Judges a triangle by its first corner's colour alone.
    /// </summary>
    public static float AreaOf(this Mesh mesh, Color color) => mesh.Area(t => t[0].Color == Vertex.Pack(color.ToVector()));

    public static Vector3 Outward(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;

    private static IEnumerable<Vertex[]> Triangles(this Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3);
}
