namespace Tallowgate.Content;

/// <summary>
/// The line where a crack meets a solid's skin. It starts with a point on every edge that it crosses; most of those lie
/// on straight stretches, and dropping them halves the triangles of the pieces.
/// </summary>
internal sealed class Rim
{
    private const float SkinTolerance = 0.006f;
    private const float BrokenTolerance = 0.022f;

    private readonly Solid solid;
    private readonly int firstPoint;
    private readonly Face[] faces;
    private readonly bool[] isDropped;
    private readonly List<Face> fan = [];
    private readonly List<int>[] facesAround;

    /// <param name="solid">Freshly split and held by no one else: its faces are changed in place.</param>
    /// <param name="firstPoint">The solid's points from this one on are those of the rim.</param>
    public Rim(Solid solid, int firstPoint)
    {
        (this.solid, this.firstPoint) = (solid, firstPoint);
        (faces, isDropped) = (solid.Faces, new bool[solid.Faces.Length]);
        facesAround = [.. solid.Points[firstPoint..].Select(static _ => new List<int>(8))];
        for (var index = 0; index < faces.Length; index++)
        {
            var face = solid.Faces[index];
            foreach (var point in (ReadOnlySpan<int>)[face.A.Point, face.B.Point, face.C.Point])
            {
                if (point >= firstPoint)
                    facesAround[point - firstPoint].Add(index);
            }
        }
    }

    public IEnumerable<Face> Faces => faces.Where((_, index) => !isDropped[index]);

    /// <summary>
    /// The rim as loops of its points, counted from its first, that run anticlockwise around what lies below the crack.
    /// </summary>
    public List<List<int>> Trace(Func<Face, bool> isAbove)
    {
        var onward = Array.ConvertAll(facesAround, static _ => new Stack<int>(1));
        for (var point = 0; point < onward.Length; point++)
        {
            foreach (var index in facesAround[point])
            {
                if (From(faces[index], point + firstPoint) is var face && face.B.Point >= firstPoint && isAbove(face))
                    onward[point].Push(face.B.Point - firstPoint);
            }
        }

        var loops = new List<List<int>>();
        for (var start = 0; start < onward.Length; start++)
        {
            var loop = new List<int>();
            for (var point = start; onward[point].TryPop(out var next); point = next)
                loop.Add(point);
            if (loop.Count >= 3)
                loops.Add(Straightened(loop));
        }

        return loops;
    }

    /// <summary>The face, starting from that point.</summary>
    private static Face From(Face face, int point) => face.A.Point == point ? face : From(face.Shifted, point);

    private List<int> Straightened(List<int> loop)
    {
        for (var place = 0; place < loop.Count && loop.Count > 4; place++)
        {
            var (before, after) = (loop[(place + loop.Count - 1) % loop.Count], loop[(place + 1) % loop.Count]);
            if (loop.IndexOf(loop[place]) == loop.LastIndexOf(loop[place])
                && TryDrop(before + firstPoint, loop[place] + firstPoint, after + firstPoint))
                loop.RemoveAt(place--);
        }

        return loop;
    }

    /// <summary>
    /// Slides a point onto the next one, unless that would show: by a bend, a moved border of paint or a folded face.
    /// </summary>
    private bool TryDrop(int before, int point, int after)
    {
        var around = facesAround[point - firstPoint];
        around.RemoveAll(index => isDropped[index]);
        fan.Clear();
        foreach (var index in around)
            fan.Add(From(faces[index], point));

        var (start, end) = (solid.Points[before], solid.Points[after]);
        var bend = Vector3.Cross((end - start).Normalized(), solid.Points[point] - start).Length();
        if (bend > (fan.TrueForAll(static face => face.IsCut) ? BrokenTolerance : SkinTolerance)
            || fan.Exists(face => face.Paint != fan[0].Paint || Folds(face)))
            return false;

        for (var place = 0; place < fan.Count; place++)
            (faces[around[place]], isDropped[around[place]]) = (Slid(fan[place]), Vanishes(fan[place]));
        facesAround[after - firstPoint].AddRange(around);
        return true;

        bool Vanishes(Face face) => face.B.Point == after || face.C.Point == after;

        bool Folds(Face face) =>
            !Vanishes(face) && Vector3.Dot(solid.Area(face), solid.Area(face with { A = new(after, default) })) <= 0;

        Face Slid(Face face)
        {
            foreach (var other in fan)
            {
                if (Vanishes(other) && Vector3.Dot(other.A.Normal, face.A.Normal) > 0.999f)
                    return face with { A = From(other, after).A };
            }

            return face with { A = face.A with { Point = after } };
        }
    }
}
