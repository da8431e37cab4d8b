/*
 * Cuts edges of a solid at new points and divides the faces beside them, handing back another
 * solid. Each entry point supplies a rule that judges one edge, and Split applies it in a single
 * pass: it collects the edges to cut, places the new points, then replaces the faces. Refined and
 * Scored repeat such passes through HalvedWhile, and Scored ends with a cut along the field's zero
 * line. Existing points keep their indices and new ones follow them, which Crack and Rim rely on
 * to recognise the points of a crack.
 */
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
    /// <summary>
    /// Bounds the growth in faces: an edge can be halved to 1/128 of its length, and one still too
    /// long after that stays.
    /// </summary>
    private const int MostPasses = 7;

    /// <summary>Halves edges until none is longer than <paramref name="longest"/>.</summary>
    public static Solid Refined(this Solid solid, float longest) =>
        solid.HalvedWhile((a, b) => Vector3.DistanceSquared(a, b) > longest * longest);

    /// <summary>Lays edges along the line where <paramref name="field"/> is zero, more finely where that line curves.</summary>
    public static Solid Scored(this Solid solid, Func<Vector3, float> field)
    {
        // A field that runs straight along an edge needs no halving, as interpolation finds its
        // zero. With ends 0.1 and -0.1 and 0.02 in the middle, the deviation of 0.02 exceeds the
        // tolerance, so an edge 0.2 long is halved.
        solid = solid.HalvedWhile((a, b) =>
        {
            var (length, middle) = (Vector3.Distance(a, b), field((a + b) / 2));
            return length > ShortestBorderEdge && MathF.Abs(middle) < length * 0.55f
                && MathF.Abs(middle - (field(a) + field(b)) / 2) > BorderTolerance;
        });
        // Values within OnBorder become exactly zero, so an edge ending there is not split again a
        // hair's breadth from its end.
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
            // Split returns the same solid when no edge qualifies, so an unchanged array means
            // that further passes would do nothing.
            if (solid.Points == points)
                break;
        }

        return solid;
    }

    /// <summary>
    /// The fraction counts from the lower-numbered point: heights 0.3 and -0.1 give 0.3 / 0.4 =
    /// 0.75 of the way to the higher one.
    /// </summary>
    private static Solid Split(this Solid solid, Func<int, int, float?> fractionAlong)
    {
        var (splits, extraFaces) = (new Dictionary<(int From, int To), (int Point, float Fraction)>(), 0);
        foreach (var face in solid.Faces)
            extraFaces += Consider(face.A, face.B) + Consider(face.B, face.C) + Consider(face.C, face.A);
        if (extraFaces == 0)
            return solid;

        var (points, faces, made) = (solid.Points, new Face[solid.Faces.Length + extraFaces], 0);
        // Resizing allocates a new array, so the points of the given solid stay untouched.
        Array.Resize(ref points, points.Length + splits.Count);
        foreach (var (edge, split) in splits)
            points[split.Point] = Vector3.Lerp(points[edge.From], points[edge.To], split.Fraction);
        foreach (var face in solid.Faces)
            Divide(face, Between(face.A, face.B), Between(face.B, face.C), Between(face.C, face.A));
        return solid with { Points = points, Faces = faces };

        int Consider(FaceCorner a, FaceCorner b)
        {
            var (from, to) = (Math.Min(a.Point, b.Point), Math.Max(a.Point, b.Point));
            if (fractionAlong(from, to) is not { } fraction)
                return 0;

            // The second face on an edge finds it present and keeps the first index, yet still
            // returns 1, because each face gains a triangle of its own.
            splits.TryAdd((from, to), (solid.Points.Length + splits.Count, fraction));
            return 1;
        }

        FaceCorner? Between(FaceCorner a, FaceCorner b)
        {
            var (from, to) = a.Point < b.Point ? (a, b) : (b, a);
            // The position is shared, but the normal blends this face's own corners, so a sharp
            // crease stays sharp.
            return splits.TryGetValue((from.Point, to.Point), out var split)
                ? new FaceCorner(split.Point, Vector3.Lerp(from.Normal, to.Normal, split.Fraction).Normalized())
                : null;
        }

        void Add(params ReadOnlySpan<Face> parts)
        {
            parts.CopyTo(faces.AsSpan(made));
            made += parts.Length;
        }

        void Divide(Face face, FaceCorner? onAb, FaceCorner? onBc, FaceCorner? onCa)
        {
            var (a, b, c) = (face.A, face.B, face.C);
            switch (onAb, onBc, onCa)
            {
                case (null, null, null):
                    Add(face);
                    break;
                case ({ } ab, null, null):
                    Add(face.With(a, ab, c), face.With(ab, b, c));
                    break;
                // Two cuts leave a quadrilateral beside the corner triangle; its shorter diagonal
                // avoids needlessly thin faces.
                case ({ } ab, { } bc, null) when Distance(a, bc) < Distance(ab, c):
                    Add(face.With(ab, b, bc), face.With(a, ab, bc), face.With(a, bc, c));
                    break;
                case ({ } ab, { } bc, null):
                    Add(face.With(ab, b, bc), face.With(a, ab, c), face.With(ab, bc, c));
                    break;
                case ({ } ab, { } bc, { } ca):
                    Add(face.With(a, ab, ca), face.With(ab, b, bc), face.With(bc, c, ca), face.With(ab, bc, ca));
                    break;
                default:
                    // Turns the face and its cuts together until a case above fits, which takes at
                    // most two turns and keeps the winding.
                    Divide(face.Shifted, onBc, onCa, onAb);
                    break;
            }
        }

        float Distance(FaceCorner from, FaceCorner to) => Vector3.DistanceSquared(points[from.Point], points[to.Point]);
    }
}
