namespace Tallowgate.Content;

/// <summary>A solid that is all in one piece, with the measurements that the cutter asks for again and again.</summary>
internal sealed class Lump
{
    private const float TouchingGap = 0.02f;

    public Lump(Solid solid)
    {
        (Solid, Bounds) = (solid, solid.Measure());
        foreach (var face in solid.Faces)
        {
            var area = solid.Area(face);
            Area += area.Length();
            Volume += Vector3.Dot(solid.Middle(face) - Bounds.Center, area) / 3;
        }
    }

    public Solid Solid { get; }

    public Bounds Bounds { get; }

    public float Area { get; }

    public float Volume { get; }

    /// <summary>The connected parts among some faces of a solid, each with only the points that it uses.</summary>
    public static IEnumerable<Lump> Separate(Solid solid, IEnumerable<Face> faces)
    {
        var (groups, facesAt) = (new DisjointSets(solid.Points.Length), new int[solid.Points.Length]);
        foreach (var face in faces)
        {
            groups.Join(face.A.Point, face.B.Point);
            groups.Join(face.A.Point, face.C.Point);
            facesAt[face.A.Point]++;
        }

        // Faces are large, so they are counted first and copied once.
        var parts = Enumerable.Range(0, facesAt.Length).Where(point => facesAt[point] > 0)
            .AggregateBy(groups.RootOf, 0, (count, point) => count + facesAt[point])
            .ToDictionary(static part => part.Key, part => new Part(solid, part.Value));
        var renumbered = new int?[solid.Points.Length];
        foreach (var face in faces)
            parts[groups.RootOf(face.A.Point)].Add(face, renumbered);
        return parts.Values.Select(static part => part.ToLump());
    }

    /// <summary>Judged by their boxes, which errs toward keeping near neighbours together.</summary>
    public bool Touches(Lump other) => GapTo(other) < TouchingGap;

    public float GapTo(Lump other) =>
        Vector3.Max(Vector3.Zero, Vector3.Max(Bounds.Min - other.Bounds.Max, other.Bounds.Min - Bounds.Max)).Length();

    /// <summary>One connected part, gathering its faces and numbering its points anew.</summary>
    private sealed class Part(Solid whole, int faceCount)
    {
        private readonly Face[] faces = new Face[faceCount];
        private readonly List<Vector3> points = new(faceCount / 2 + 2);
        private int added;

        public void Add(Face face, int?[] renumbered) =>
            faces[added++] = face.With(Adopt(face.A, renumbered), Adopt(face.B, renumbered), Adopt(face.C, renumbered));

        public Lump ToLump() => new(whole with { Points = [.. points], Faces = faces });

        private FaceCorner Adopt(FaceCorner corner, int?[] renumbered)
        {
            if (renumbered[corner.Point] is null)
                points.Add(whole.Points[corner.Point]);
            return corner with { Point = renumbered[corner.Point] ??= points.Count - 1 };
        }
    }
}
