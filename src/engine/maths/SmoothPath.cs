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
        return Maths.CatmullRom(Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), t).AsVector3();

        Vector4 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)].AsVector4();
    }
}
