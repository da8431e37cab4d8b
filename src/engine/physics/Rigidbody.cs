namespace Tallowgate.Engine;

/// <summary>Whether a fast body is swept so that it cannot pass through a thin one. All but the first are.</summary>
public enum CollisionDetectionMode
{
    Discrete,
    Continuous,
    ContinuousDynamic,
    ContinuousSpeculative,
}

/// <summary>Where a body is shown between two fixed steps.</summary>
public enum RigidbodyInterpolation
{
    None,
    Interpolate,
    Extrapolate,
}

/// <summary>The world axes along and about which a body may not move.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,
}

/// <summary>
/// Lets physics move its object, with the solid colliders on and below it. A kinematic body follows its transform instead,
/// and pushes the others. Moving a free body's transform, or a parent's, carries the body along.
/// </summary>
public sealed class Rigidbody : Component
{
    public bool IsKinematic { get; set => Change(ref field, value); }

    public float Mass { get; set => Change(ref field, value); } = 1f;

    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    public float Bounciness { get; set => Change(ref field, value); } = 0.15f;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set => Change(ref field, value); } = 0.1f;

    public float AngularDrag { get; set => Change(ref field, value); } = 0.6f;

    public RigidbodyConstraints Constraints { get; set => Change(ref field, value); }

    public CollisionDetectionMode CollisionDetection { get; set => Change(ref field, value); }

    public RigidbodyInterpolation Interpolation { get; set; } = RigidbodyInterpolation.Interpolate;

    [NotCopied]
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world axes.</summary>
    [NotCopied]
    public Vector3 AngularVelocity { get; set; }

    internal Vector3 PendingAngularImpulse { get; set; }

    internal PhysicsBody? Body { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Acts for one fixed step, as do <see cref="AddAcceleration"/> and <see cref="AddTorque"/>.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedDeltaTime);

    public void AddAcceleration(Vector3 acceleration) => Velocity += acceleration * Clock.FixedDeltaTime;

    public void AddTorque(Vector3 torque) => PendingAngularImpulse += torque * Clock.FixedDeltaTime;

    protected internal override void OnEnable() => Physics.Reconsider(this);

    protected internal override void OnDisable() => Physics.Reconsider(this);

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Physics.Refresh(this);
    }
}
