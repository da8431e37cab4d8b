/*
 * Measures its points when they are set and searches them one by one for the farthest in a
 * direction.
 */
namespace Tallowgate.Engine;

/// <summary>A collider that wraps a handful of points tightly.</summary>
public sealed class ConvexCollider : Collider
{
    private Bounds bounds;
    private Vector3 mean;

    /// <summary>
    /// Points altered in place later leave the measured bounds and mean as they were.
    /// </summary>
    public ReadOnlyMemory<Vector3> Points
    {
        get;
        set
        {
            (bounds, mean) = (Bounds.Empty, Vector3.Zero);
            // Adding point / count each time sums to the mean; without points the loop never
            // divides.
            foreach (var point in value.Span)
                (bounds, mean) = (bounds.Including(point), mean + point / value.Length);
            Change(ref field, value);
        }
    }

    internal override Bounds LocalBounds => bounds;

    internal override Vector3 InnerPoint => mean;

    internal override Vector3 Farthest(Vector3 direction)
    {
        var (farthest, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in Points.Span)
        {
            var distance = Vector3.Dot(point, direction);
            // On a tie the earlier point stays.
            if (distance > reach)
                (farthest, reach) = (point, distance);
        }

        return farthest;
    }
}
