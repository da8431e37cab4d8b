/*
 * Turns loops of point indices into triangles. Fill joins each hole by a slit to an outline around
 * it, then clips corners off every resulting loop until two points remain. The index lists are
 * working storage, lengthened by bridging and used up by clipping, so a caller must not rely on
 * them afterwards.
 */
namespace Tallowgate.Content;

/// <summary>
/// Fills flat loops with triangles by clipping ears. Anticlockwise loops are outlines and clockwise ones are holes.
/// Every edge of every loop ends up in exactly one triangle even when the loops are tangled, so a solid stays watertight.
/// </summary>
internal static class Triangulation
{
    /// <param name="loops">Each a list of indices into <paramref name="points"/>.</param>
    public static List<(int A, int B, int C)> Fill(Vector2[] points, IEnumerable<List<int>> loops)
    {
        // Smallest first, so that the search below meets the inner of two nested outlines before
        // the outer one.
        var bySize = loops.Select(loop => (Loop: loop, Area: Area(points, loop)))
            .OrderBy(static each => MathF.Abs(each.Area)).ToList();
        var outlines = bySize.Where(static each => each.Area >= 0).Select(static each => each.Loop).ToList();
        // Slits run to the right, so the rightmost holes go first and those further left can
        // attach to them.
        foreach (var (hole, _) in bySize.Where(static each => each.Area < 0)
            .OrderByDescending(each => each.Loop.Max(i => points[i].X)))
        {
            if (outlines.Find(outline => Encloses(points, outline, hole)) is { } around)
                Bridge(points, around, hole);
            else
                outlines.Add(hole);
        }

        var triangles = new List<(int, int, int)>();
        foreach (var outline in outlines)
            ClipEars(points, outline, triangles);
        return triangles;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] points, List<int> loop) =>
        loop.Select((point, place) => (points[point], points[loop[(place + 1) % loop.Count]]));

    /// <summary>
    /// Twice the signed area: an anticlockwise unit square gives 2. Only the sign and the order of
    /// sizes matter.
    /// </summary>
    private static float Area(Vector2[] points, List<int> loop) =>
        Edges(points, loop).Sum(static edge => Vector2.Cross(edge.From, edge.To));

    private static bool Encloses(Vector2[] points, List<int> outline, List<int> hole)
    {
        // Counts the edges passing to the right of the hole's first point; an odd number means
        // inside. An end at exactly that height counts as below, so a shared corner is not counted
        // twice.
        var point = points[hole[0]];
        return Edges(points, outline).Count(edge =>
            edge.From.Y > point.Y != edge.To.Y > point.Y
            && Turn(edge.From, edge.To, point) > 0 == edge.To.Y > edge.From.Y) % 2 == 1;
    }

    /// <summary>
    /// Makes the hole part of the outline, by a slit from its rightmost point to the nearest point in plain view.
    /// </summary>
    private static void Bridge(Vector2[] points, List<int> outline, List<int> hole)
    {
        var start = hole.IndexOf(hole.MaxBy(point => points[point].X));
        var from = points[hole[start]];
        var nearestFirst = Enumerable.Range(0, outline.Count).OrderBy(place => Vector2.DistanceSquared(At(place), from)).ToList();
        // Looking only to the right keeps the slit clear of the hole itself. If no point
        // qualifies, the nearest one serves.
        var end = nearestFirst.FirstOrDefault(place =>
            At(place).X >= from.X && OpensToward(place) && IsInView(At(place)), nearestFirst[0]);
        // With outline 0 1 2 3, hole 4 5 6 7, end 1 and start 2, the loop becomes 0 1 6 7 4 5 6 1
        // 2 3.
        outline.InsertRange(end + 1, [.. hole[start..], .. hole[..(start + 1)], outline[end]]);

        Vector2 At(int place) => points[outline[(place + outline.Count) % outline.Count]];

        // A bridged point occurs at two places in the loop, and only the one whose inner angle
        // faces the hole may take the slit.
        bool OpensToward(int place)
        {
            var (before, here, after) = (At(place - 1), At(place), At(place + 1));
            var (leftOfFirst, leftOfSecond) = (Turn(before, here, from) > 0, Turn(here, after, from) > 0);
            return Turn(before, here, after) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
        }

        bool IsInView(Vector2 to) => !Edges(points, outline).Any(edge =>
            Turn(from, to, edge.From) * Turn(from, to, edge.To) < 0
                && Turn(edge.From, edge.To, from) * Turn(edge.From, edge.To, to) < 0);
    }

    /// <summary>The ear with the shortest cut goes first, which keeps the triangles plump.</summary>
    private static void ClipEars(Vector2[] points, List<int> loop, List<(int, int, int)> triangles)
    {
        const float NotAnEar = 1000f;
        var costs = Enumerable.Range(0, loop.Count).Select(Cost).ToList();
        while (loop.Count >= 3)
        {
            var best = Cheapest();
            // Costs of corners further off go stale as points vanish, so all are worked out again
            // before a bad corner is accepted. One corner goes each round regardless, so the loop
            // ends.
            if (costs[best] >= NotAnEar)
            {
                costs = [.. Enumerable.Range(0, loop.Count).Select(Cost)];
                best = Cheapest();
            }

            triangles.Add((loop[Wrap(best - 1)], loop[best], loop[Wrap(best + 1)]));
            loop.RemoveAt(best);
            costs.RemoveAt(best);
            costs[Wrap(best - 1)] = Cost(Wrap(best - 1));
            costs[Wrap(best)] = Cost(Wrap(best));
        }

        int Wrap(int place) => (place + loop.Count) % loop.Count;

        int Cheapest() => costs.IndexOf(costs.Min());

        float Cost(int place)
        {
            const float Flat = 1e-8f;
            var (a, b, c) = (points[loop[Wrap(place - 1)]], points[loop[place]], points[loop[Wrap(place + 1)]]);
            var area = Turn(a, b, c);
            // Bad corners rank by harm: a flat one costs about 1000, one bending inwards with area
            // -2 costs 1002.
            if (area <= Flat)
                return NotAnEar - area + Flat;

            foreach (var index in loop)
            {
                var other = points[index];
                // Bridged points share positions with other places in the loop, so a point lying
                // on a corner does not block the ear.
                if (Turn(c, a, other) >= -Flat && Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 && other != a
                    && other != b && other != c)
                    return NotAnEar + area;
            }

            return Vector2.DistanceSquared(a, c);
        }
    }
}
