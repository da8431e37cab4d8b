using System.Runtime.InteropServices;

namespace Tallowgate.Engine;

/// <summary>
/// Finds fewer triangles over a mesh's own vertices that look the same from far enough away. It merges one point at a time
/// into a neighbour, unless that would move the skin, a border between paints or a crease too far, or bend the light.
/// </summary>
public sealed class MeshSimplifier
{
    private const int None = -1;

    /// <summary>A bent normal counts as a move of this share of its turn, times the width of the patch that it shades.</summary>
    private const float ShadingWeight = 0.7f;

    private readonly Vertex[] vertices;
    private readonly bool formOnly;

    /// <summary>The vertex at each corner of each triangle; <see cref="None"/> for the triangles that are gone.</summary>
    private readonly int[] corners;

    /// <summary>Vertices in one place, which differ in paint or normal, are one point and go by the first of them.</summary>
    private readonly int[] pointOf;

    // The corners at each point, as a chain.
    private readonly int[] firstCorner;
    private readonly int[] nextCorner;

    /// <summary>How far the skin around each point has moved already.</summary>
    private readonly float[] drift;

    private readonly List<Blade> fan = [];

    /// <param name="formOnly">Gives up paints, creases and light, which a shadow has no use for.</param>
    public MeshSimplifier(Mesh mesh, bool formOnly = false)
    {
        (vertices, this.formOnly) = (mesh.Vertices, formOnly);
        (pointOf, firstCorner, drift) = (new int[vertices.Length], new int[vertices.Length], new float[vertices.Length]);
        nextCorner = new int[mesh.Indices.Length];

        var points = new Dictionary<Vector3, int>(vertices.Length);
        for (var vertex = 0; vertex < vertices.Length; vertex++)
            pointOf[vertex] = points.TryAdd(vertices[vertex].Position, vertex) ? vertex : points[vertices[vertex].Position];
        corners = Array.ConvertAll(mesh.Indices, vertex => formOnly ? pointOf[vertex] : vertex);
        Array.Fill(firstCorner, None);
        for (var corner = 0; corner < corners.Length; corner++)
            Chain(corner);
    }

    /// <summary>
    /// The indices of what is left at that tolerance, in the mesh's units. It goes on from the last call, so ask finest first.
    /// </summary>
    public int[] Simplify(float tolerance)
    {
        // The cheap merges go first, so that the dear ones do not use up what the skin may drift.
        foreach (var share in (ReadOnlySpan<float>)[0.6f, 1f])
        {
            for (var point = 0; point < vertices.Length; point++)
                TryToMerge(point, tolerance * share);
        }

        return Array.FindAll(corners, static vertex => vertex != None);
    }

    private void TryToMerge(int point, float tolerance)
    {
        GatherFan(point);
        var (best, least) = (None, tolerance - drift[point]);
        foreach (var blade in fan)
        {
            if (CostOfMerging(pointOf[blade.Left], least) is var cost && cost < least)
                (best, least) = (pointOf[blade.Left], cost);
        }

        if (best == None)
            return;

        drift[best] = MathF.Max(drift[best], drift[point] + least);
        firstCorner[point] = None;
        foreach (var blade in fan)
        {
            if (Touches(blade, best))
            {
                corners.AsSpan(blade.Corner / 3 * 3, 3).Fill(None);
            }
            else
            {
                corners[blade.Corner] = HeirOf(blade.Tip, best);
                Chain(blade.Corner);
            }
        }
    }

    /// <summary>
    /// How far the look would move if the fan's point went to <paramref name="target"/>; at least the limit, if that is passed.
    /// </summary>
    private float CostOfMerging(int target, float limit)
    {
        var blades = CollectionsMarshal.AsSpan(fan);
        foreach (ref readonly var blade in blades)
        {
            if (!Touches(blade, target) && (Warps(blade, vertices[target].Position, limit) || HeirOf(blade.Tip, target) == None))
                return limit;
        }

        var cost = 0f;
        for (var i = 0; i < blades.Length && cost < limit; i++)
        {
            if (i == 0 || blades[i].Tip != blades[i - 1].Tip)
                cost = MathF.Max(cost, CostOfLosing(blades[i].Tip, target));
        }

        return cost;
    }

    /// <summary>
    /// How far the vertex would lie from the triangles that take its place, and how differently they would be lit there.
    /// </summary>
    private float CostOfLosing(int lost, int target)
    {
        var (gap, turn, area) = (float.PositiveInfinity, 0f, 0f);
        foreach (ref readonly var blade in CollectionsMarshal.AsSpan(fan))
        {
            area += blade.Tip == lost ? blade.Area : 0f;
            if (blade.Tip != lost || Touches(blade, target))
                continue;

            var (old, a, b, c) = (vertices[lost], vertices[HeirOf(lost, target)], vertices[blade.Left], vertices[blade.Right]);
            var weights = Triangles.Nearest(old.Position, a.Position, b.Position, c.Position);
            var distance = Vector3.Distance(old.Position, Triangles.Blend(weights, a.Position, b.Position, c.Position));
            var normal = Triangles.Blend(weights, a.Normal, b.Normal, c.Normal);
            if (distance < gap)
                (gap, turn) = (distance, Vector3.Distance(old.Normal, normal.Normalized()));
        }

        return formOnly ? gap : MathF.Max(gap, turn * MathF.Sqrt(area) * ShadingWeight);
    }

    /// <summary>Whether the triangle would leave its plane or turn over.</summary>
    private bool Warps(in Blade blade, Vector3 tip, float limit)
    {
        var (toLeft, toRight) = (vertices[blade.Left].Position - tip, vertices[blade.Right].Position - tip);
        var facing = Vector3.Cross(toLeft, toRight);
        return MathF.Abs(Vector3.Dot(toLeft, blade.Normal)) > 4 * limit
            || (blade.Area > 0 && Vector3.Dot(facing, blade.Normal) <= 0.3f * facing.Length());
    }

    /// <summary>
    /// The target's vertex on the same side of any border as the lost one. There is none if the merge would cross a border.
    /// </summary>
    private int HeirOf(int lost, int target)
    {
        foreach (ref readonly var blade in CollectionsMarshal.AsSpan(fan))
        {
            if (blade.Tip == lost && Touches(blade, target))
                return pointOf[blade.Left] == target ? blade.Left : blade.Right;
        }

        return None;
    }

    private bool Touches(in Blade blade, int point) => pointOf[blade.Left] == point || pointOf[blade.Right] == point;

    private void GatherFan(int point)
    {
        fan.Clear();
        for (var corner = firstCorner[point]; corner != None; corner = nextCorner[corner])
        {
            if (corners[corner] == None)
                continue;

            var first = corner / 3 * 3;
            var (tip, left, right) = (corners[corner], corners[first + (corner + 1) % 3], corners[first + (corner + 2) % 3]);
            var facing = Vector3.Cross(
                vertices[left].Position - vertices[tip].Position, vertices[right].Position - vertices[tip].Position);
            fan.Add(new Blade(corner, tip, left, right, facing.Normalized(), facing.Length() / 2));
        }
    }

    private void Chain(int corner)
    {
        var point = pointOf[corners[corner]];
        (nextCorner[corner], firstCorner[point]) = (firstCorner[point], corner);
    }

    /// <summary>One of the triangles around a point: its vertex there, and the other two.</summary>
    private readonly record struct Blade(int Corner, int Tip, int Left, int Right, Vector3 Normal, float Area);
}
