/*
 * Checks that simplifying a mesh leaves fewer triangles without opening its surface or shifting
 * its colours. A red pot with a blue spot is simplified at two tolerances, and the remaining
 * indices are read in threes against the untouched vertices. Gap then measures how far each former
 * vertex lies from what is left of its colour.
 */
using Tallowgate.Content;

namespace Tallowgate.Tests;

public class MeshSimplifierTests
{
    [Theory]
    [InlineData(0.008f, 0.85f)]
    [InlineData(0.032f, 0.6f)]
    public void Fewer_triangles_keep_the_skin_closed_and_each_paint_where_it_was(float tolerance, float shareLeft)
    {
        var pot = Shape.Cylinder(1, 2, round: 0.3)
            .Painted(Palette.Red.Plastic).Painted(Palette.Blue.Plastic, Region.Spot(0, 0, -1, 0.6));
        var mesh = new Model().Add(pot).ToMesh();
        var left = new MeshSimplifier(mesh).Simplify(tolerance);
        Assert.InRange(left.Length, 3, mesh.Indices.Length * shareLeft);

        var triangles = left.Select(index => mesh.Vertices[index]).Chunk(3).ToList();
        Assert.All(triangles, corners => Assert.Single(corners.DistinctBy(corner => corner.Color)));
        // Edges are compared by position, since vertices in one place may differ in colour; in a
        // closed skin a neighbour runs along each edge the other way.
        var edges = triangles
            .SelectMany(t => Enumerable.Range(0, 3).Select(i => (t[i].Position, t[(i + 1) % 3].Position))).ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));

        // Merges next to each other add up, so a vertex may end farther off than any one of them took it.
        Assert.All(mesh.Vertices, vertex => Assert.InRange(
            triangles.Where(corners => corners[0].Color == vertex.Color).Min(corners => Gap(vertex.Position, corners)),
            0, 2 * tolerance));
    }

    /// <summary>
    /// Measures to the nearest point of the face, not to the nearest corner.
    /// </summary>
    private static float Gap(Vector3 point, Vertex[] corners)
    {
        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
        return Vector3.Distance(point, Triangles.Blend(Triangles.Nearest(point, a, b, c), a, b, c));
    }
}
