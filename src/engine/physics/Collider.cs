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
