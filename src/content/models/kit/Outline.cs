/*
 * Builds corner lists for common flat shapes and turns any corner list into the points and normals
 * that solids are lofted from. The makers only place corners and say how far each is rounded;
 * Trace does the rounding later, for extrusions as closed loops and for lathes as open or closed
 * profiles. Anticlockwise settles the direction first, since Trace puts its normals on the right,
 * which is outward only for an anticlockwise loop.
 */
namespace Tallowgate.Content;

/// <summary>Ready-made flat outlines to extrude, and the rounding of any outline's corners.</summary>
public static class Outline
{
    private const float LongestRun = 0.6f;

    /// <summary>Rounds every corner that has no rounding of its own as far as it goes, which makes one flowing curve.</summary>
    public static Corner[] Smooth(params Corner[] corners) => [.. corners.Select(static c => c with { Round = c.Round ?? 100f })];

    public static Corner[] Rectangle(double width, double height, double round = 0.1, double x = 0, double y = 0) =>
    [
        (x - width / 2, y - height / 2, round), (x + width / 2, y - height / 2, round),
        (x + width / 2, y + height / 2, round), (x - width / 2, y + height / 2, round),
    ];

    /// <summary>
    /// The eight corners lie outside the circle, at 1.082 for radius 1, so that the middles of the
    /// sides touch it. Smoothing makes the curves meet at those middles.
    /// </summary>
    public static Corner[] Circle(double radius, double x = 0, double y = 0) =>
        Smooth(Around(8, _ => radius / Math.Cos(Math.PI / 8), x, y));

    public static Corner[] Polygon(int sides, double radius) => Around(sides, _ => radius);

    public static Corner[] Star(int points, double outer, double inner) =>
        Around(points * 2, step => step % 2 == 0 ? outer : inner);

    public static Corner[] Heart(double width) =>
    [
        .. Smooth(Symmetric((0, -0.48, 0.03), (0.54, 0), (0.5, 0.44), (0.14, 0.48), (0, 0.24, 0.01)))
            .Select(corner => corner with { Position = corner.Position * (float)width }),
    ];

    /// <summary>A whole outline from its right half.</summary>
    public static Corner[] Symmetric(params Corner[] half) =>
    [
        .. half,
        .. Enumerable.Reverse(half).Where(static c => c.Position.X != 0)
            .Select(static c => c with { Position = c.Position * new Vector2(-1, 1) }),
    ];

    /// <summary>
    /// The sign of the summed cross products tells the direction. Corners that already run
    /// anticlockwise come back as the same array.
    /// </summary>
    internal static Corner[] Anticlockwise(Corner[] corners) =>
        corners.Select((corner, i) => Vector2.Cross(corner.Position, corners[(i + 1) % corners.Length].Position)).Sum() >= 0
            ? corners
            : [.. Enumerable.Reverse(corners)];

    /// <summary>
    /// Points along the rounded outline, with normals to the right of the way it runs. An <paramref name="inset"/> moves
    /// them to the left and never changes their number.
    /// </summary>
    internal static List<(Vector2 Position, Vector2 Normal)> Trace(Corner[] corners, bool isClosed, float round, float inset = 0)
    {
        var traced = new List<(Vector2, Vector2)>();
        for (var i = 0; i < corners.Length; i++)
        {
            var here = Moved(i);
            var (start, end) = (Vector2.Lerp(here, Moved(i - 1), Share(i, -1)), Vector2.Lerp(here, Moved(i + 1), Share(i, 1)));
            var (normalIn, normalOut) = Normals(i);
            var angle = MathF.Acos(Math.Clamp(Vector2.Dot(normalIn, normalOut), -1, 1));
            var reach = Share(i, -1) * Length(i - 1) + Share(i, 1) * Length(i);
            // A right angle rounded by 0.1 has reach 0.2 and gets 2 steps. A sharp corner still
            // gets 1, which puts two points in one place, each with the normal of its own side.
            // Steps and runs are measured before the inset, so rings of different inset match
            // point for point.
            var steps = Math.Max(1, (int)MathF.Round(MathF.Sqrt(reach * angle) * 4.2f));
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                var (from, to) = (Vector2.Lerp(start, here, t), Vector2.Lerp(here, end, t));
                // A quadratic curve with the corner as its control point. The ends take the exact
                // normals of the sides, so straight stretches shade flat.
                traced.Add((Vector2.Lerp(from, to, t), step == 0 ? normalIn : step == steps ? normalOut : RightOf(to - from)));
            }

            // Splits the straight left between two roundings: 1.5 makes 3 runs and so 2 extra
            // points. The last corner of an open outline has no side after it.
            var runs = IsEnd(i) && i > 0 ? 0 : (int)MathF.Ceiling(Length(i) * (1 - Share(i, 1) - Share(i + 1, -1)) / LongestRun);
            for (var run = 1; run < runs; run++)
                traced.Add((Vector2.Lerp(end, Vector2.Lerp(Moved(i + 1), here, Share(i + 1, -1)), (float)run / runs), normalOut));
        }

        return traced;

        Corner At(int i) => corners[(i + corners.Length) % corners.Length];
        bool IsEnd(int i) => !isClosed && (i <= 0 || i >= corners.Length - 1);
        float Length(int i) => Vector2.Distance(At(i).Position, At(i + 1).Position);
        float Round(int i) => IsEnd(i) ? 0 : At(i).Round ?? round;
        Vector2 Side(int i) => RightOf(At(i + 1).Position - At(i).Position);
        (Vector2, Vector2) Normals(int i) =>
            !IsEnd(i) ? (Side(i - 1), Side(i)) : i <= 0 ? (Side(0), Side(0)) : (Side(i - 1), Side(i - 1));

        // The fraction of the side toward a neighbour that a corner's rounding takes, leaving the neighbour its due.
        float Share(int i, int toward)
        {
            var length = MathF.Max(Length(toward > 0 ? i : i - 1), 1e-6f);
            // The neighbour may claim up to half the side. On a side of 1, roundings of 0.8 and
            // 0.3 get 0.7 and 0.3; two of 100 get half each.
            return MathF.Min(Round(i), length - MathF.Min(Round(i + toward), length / 2)) / length;
        }

        Vector2 Moved(int i)
        {
            var (before, after) = Normals(i);
            // Shifts both adjoining sides by the inset: at a right angle the corner moves 1.41
            // times as far. The floor of 0.25 limits that to 2.83 times at sharp spikes.
            return At(i).Position - (before + after) * inset / MathF.Max(1 + Vector2.Dot(before, after), 0.25f);
        }
    }

    private static Vector2 RightOf(Vector2 way) => new Vector3(way.Y, -way.X, 0).Normalized().AsVector2();

    /// <summary>
    /// Starts straight up and runs anticlockwise: four corners of radius 1 are (0, 1), (-1, 0), (0,
    /// -1) and (1, 0).
    /// </summary>
    private static Corner[] Around(int count, Func<int, double> radius, double x = 0, double y = 0) =>
    [
        .. Enumerable.Range(0, count).Select(step =>
            (Corner)(x - radius(step) * Math.Sin(Math.Tau * step / count), y + radius(step) * Math.Cos(Math.Tau * step / count))),
    ];
}
