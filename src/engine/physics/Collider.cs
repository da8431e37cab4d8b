namespace Tallowgate.Engine;

/// <summary>A convex volume on a scene object: solid, or a trigger that only reports what enters it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The rigid body that carries it: the nearest on this object or above. Without one it stands still.</summary>
    public Rigidbody? Rigidbody { get; internal set; }

    public Bounds Bounds => LocalBounds.Through(Transform.LocalToWorld);

    internal abstract Bounds LocalBounds { get; }

    internal virtual Vector3 InnerPoint => LocalBounds.Center;

    internal PhysicsBody? Body { get; set; }

    internal bool AwaitsPlacing { get; set; }

    internal ITriggerListener? TriggerListener { get; set; }

    internal IContactListener? ContactListener { get; set; }

    /// <summary>The point of the volume that lies farthest in a direction, in the object's own space.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    protected internal override void OnEnable() => Physics.Reconsider(this);

    protected internal override void OnDisable() => Physics.Reconsider(this);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Physics.Reconsider(this);
    }
}

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Bounds LocalBounds => new(Center - Size / 2, Center + Size / 2);

    internal override Vector3 Farthest(Vector3 direction) => Center + Vector3.CopySign(Size / 2, direction);
}

/// <summary>A collider in the shape of a ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Bounds LocalBounds => new(new Vector3(-Radius), new Vector3(Radius));

    internal override Vector3 Farthest(Vector3 direction) => direction.Normalized() * Radius;
}

/// <summary>A collider that wraps a handful of points tightly.</summary>
public sealed class ConvexCollider : Collider
{
    private Bounds bounds;
    private Vector3 mean;

    public ReadOnlyMemory<Vector3> Points
    {
        get;
        set
        {
            (bounds, mean) = (Bounds.Empty, Vector3.Zero);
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
            if (distance > reach)
                (farthest, reach) = (point, distance);
        }

        return farthest;
    }
}
