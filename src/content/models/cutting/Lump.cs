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
    public static IEnumerable<Lump> Separate(Solid solid, List<Face> faces)
    {
        var groups = new DisjointSets(solid.Points.Length);
        foreach (var face in faces)
        {
            groups.Join(face.A.Point, face.B.Point);
            groups.Join(face.A.Point, face.C.Point);
        }

        var renumbered = new int[solid.Points.Length];
        Array.Fill(renumbered, -1);
        foreach (var part in faces.GroupBy(face => groups.RootOf(face.A.Point)))
        {
            var points = new List<Vector3>();
            var own = part.Select(face => face.With(Adopt(face.A), Adopt(face.B), Adopt(face.C))).ToArray();
            yield return new Lump(solid with { Points = [.. points], Faces = own });

            FaceCorner Adopt(FaceCorner corner)
            {
                if (renumbered[corner.Point] < 0)
                {
                    renumbered[corner.Point] = points.Count;
                    points.Add(solid.Points[corner.Point]);
                }

                return corner with { Point = renumbered[corner.Point] };
            }
        }
    }

    /// <summary>Judged by their boxes, which errs toward keeping near neighbours together.</summary>
    public bool Touches(Lump other) => GapTo(other) < TouchingGap;

    public float GapTo(Lump other) =>
        Vector3.Max(Vector3.Zero, Vector3.Max(Bounds.Min - other.Bounds.Max, other.Bounds.Min - Bounds.Max)).Length();
}
