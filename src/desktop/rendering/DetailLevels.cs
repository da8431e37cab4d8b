using System.Runtime.InteropServices;

namespace Tallowgate.Desktop;

/// <summary>
/// A stretch of a mesh's indices that draws all of it: its solid triangles first and its see-through ones after them.
/// </summary>
/// <param name="Tolerance">How far it strays from the mesh, in the mesh's units.</param>
internal readonly record struct DetailLevel(float Tolerance, int Start, int SolidEnd, int End, bool IsFormOnly);

/// <summary>
/// One mesh's triangles, in full and then ever fewer of them. A software driver sets every triangle up on the main thread,
/// however small it is, so the ones that make no difference to the picture are most of a frame's time.
/// </summary>
internal sealed class DetailLevels
{
    /// <summary>In a window of the usual size, the second is a little under half a pixel at the press.</summary>
    private static readonly float[] Tolerances = [0.004f, 0.008f, 0.016f, 0.032f];

    private readonly List<DetailLevel> levels = [];
    private readonly List<int> indices = [];
    private readonly Mesh mesh;

    /// <param name="simplified">Adds the coarser levels, which takes too long for the main thread.</param>
    public DetailLevels(Mesh mesh, bool simplified)
    {
        this.mesh = mesh;
        indices.Capacity = mesh.Indices.Length * (simplified ? 5 : 1);
        Add(0f, mesh.Indices);
        if (!simplified)
            return;

        var simplifier = new MeshSimplifier(mesh);
        foreach (var tolerance in Tolerances)
            Add(tolerance, simplifier.Simplify(tolerance));

        var former = new MeshSimplifier(mesh, formOnly: true);
        former.Simplify(Tolerances[0]);
        Add(Tolerances[^1], former.Simplify(Tolerances[^1]), isFormOnly: true);
    }

    /// <summary>Finest first.</summary>
    public DetailLevel[] Levels => [.. levels];

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    private void Add(float tolerance, int[] triangles, bool isFormOnly = false)
    {
        var start = indices.Count;
        AddPart(triangles, solid: true);
        var solidEnd = indices.Count;
        AddPart(triangles, solid: false);
        levels.Add(new DetailLevel(tolerance, start, solidEnd, indices.Count, isFormOnly));
    }

    private void AddPart(int[] triangles, bool solid)
    {
        for (var i = 0; i < triangles.Length; i += 3)
        {
            if (mesh.Vertices[triangles[i]].Color >> 24 == byte.MaxValue == solid)
                indices.AddRange(triangles.AsSpan(i, 3));
        }
    }
}
