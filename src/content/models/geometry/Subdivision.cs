namespace Tallowgate.Content;

/// <summary>
/// Splits the edges of a solid without changing its form. Whether an edge splits depends on that edge alone,
/// so the faces on both sides agree and the skin stays watertight.
/// </summary>
internal static class Subdivision
{
    private const float OnBorder = 1e-4f;
    private const float BorderTolerance = 0.012f;
    private const float ShortestBorderEdge = 0.05f;
    private const int MostPasses = 7;

    /// <summary>Halves edges until none is longer than <paramref name="longest"/>.</summary>
    public static Solid Refined(this Solid solid, float longest) =>
        solid.HalvedWhile((a, b) => Vector3.DistanceSquared(a, b) > longest * longest);

    /// <summary>Lays edges along the line where <paramref name="field"/> is zero, more finely where that line curves.</summary>
    public static Solid Scored(this Solid solid, Func<Vector3, float> field)
    {
        solid = solid.HalvedWhile((a, b) =>
        {
            var (length, middle) = (Vector3.Distance(a, b), field((a + b) / 2));
            return length > ShortestBorderEdge && MathF.Abs(middle) < length * 0.55f
                && MathF.Abs(middle - (field(a) + field(b)) / 2) > BorderTolerance;
        });
        return solid.SplitAtZero(Array.ConvertAll(solid.Points, point =>
            field(point) is var value && MathF.Abs(value) > OnBorder ? value : 0));
    }

    /// <summary>Adds a point, after the existing ones, on each edge whose ends have heights of opposite sign.</summary>
    public static Solid SplitAtZero(this Solid solid, float[] heights) =>
        solid.Split((a, b) => heights[a] * heights[b] < 0 ? heights[a] / (heights[a] - heights[b]) : null);

    private static Solid HalvedWhile(this Solid solid, Func<Vector3, Vector3, bool> isTooLong)
    {
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var points = solid.Points;
            solid = solid.Split((a, b) => isTooLong(points[a], points[b]) ? 0.5f : null);
            if (solid.Points == points)
                break;
        }

        return solid;
    }

    private static Solid Split(this Solid solid, Func<int, int, float?> fractionAlong)
    {
        var (points, faces) = (new List<Vector3>(solid.Points), new List<Face>(solid.Faces.Length + 64));
        var added = new Dictionary<(int, int), int>();
        foreach (var face in solid.Faces)
            Divide(face, Between(face.A, face.B), Between(face.B, face.C), Between(face.C, face.A));
        return added.Count == 0 ? solid : solid with { Points = [.. points], Faces = [.. faces] };

        FaceCorner? Between(FaceCorner from, FaceCorner to)
        {
            if (from.Point > to.Point)
                (from, to) = (to, from);
            if (fractionAlong(from.Point, to.Point) is not { } fraction)
                return null;

            if (added.TryAdd((from.Point, to.Point), points.Count))
                points.Add(Vector3.Lerp(points[from.Point], points[to.Point], fraction));
            return new FaceCorner(added[(from.Point, to.Point)], Vector3.Lerp(from.Normal, to.Normal, fraction).Normalized());
        }

        void Divide(Face face, FaceCorner? onAb, FaceCorner? onBc, FaceCorner? onCa)
        {
            var (a, b, c) = (face.A, face.B, face.C);
            switch (onAb, onBc, onCa)
            {
                case (null, null, null):
                    faces.Add(face);
                    break;
                case ({ } ab, null, null):
                    faces.AddRange(face.With(a, ab, c), face.With(ab, b, c));
                    break;
                case ({ } ab, { } bc, null) when Distance(a, bc) < Distance(ab, c):
                    faces.AddRange(face.With(ab, b, bc), face.With(a, ab, bc), face.With(a, bc, c));
                    break;
                case ({ } ab, { } bc, null):
                    faces.AddRange(face.With(ab, b, bc), face.With(a, ab, c), face.With(ab, bc, c));
                    break;
                case ({ } ab, { } bc, { } ca):
                    faces.AddRange(face.With(a, ab, ca), face.With(ab, b, bc), face.With(bc, c, ca), face.With(ab, bc, ca));
                    break;
                default:
                    Divide(face.Shifted, onBc, onCa, onAb);
                    break;
            }
        }

        float Distance(FaceCorner from, FaceCorner to) => Vector3.DistanceSquared(points[from.Point], points[to.Point]);
    }
}
