namespace Tallowgate.Engine;

/// <summary>A Catmull-Rom curve through two or more points, measured so that it can be travelled at an even speed.</summary>
public sealed class SmoothPath
{
    private const int SamplesPerLeg = 16;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public SmoothPath(Vector3[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesPerLeg + 1];
        for (var sample = 1; sample < distances.Length; sample++)
            distances[sample] = distances[sample - 1] + Vector3.Distance(AtSample(sample - 1), AtSample(sample));
    }

    /// <summary>The point at that fraction of the curve's length.</summary>
    public Vector3 At(float fraction)
    {
        var distance = Maths.Clamp01(fraction) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return AtSample(found);

        var before = ~found - 1;
        return AtSample(before + (distance - distances[before]) / (distances[before + 1] - distances[before]));
    }

    private Vector3 AtSample(float sample)
    {
        var leg = Math.Min((int)(sample / SamplesPerLeg), points.Length - 2);
        var t = sample / SamplesPerLeg - leg;
        var (a, b, c, d) = (points[Math.Max(leg - 1, 0)], points[leg], points[leg + 1], points[Math.Min(leg + 2, points.Length - 1)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
