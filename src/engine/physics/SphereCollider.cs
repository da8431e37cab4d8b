namespace Tallowgate.Engine;

/// <summary>A collider in the shape of a ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Bounds LocalBounds => new(new Vector3(-Radius), new Vector3(Radius));

    internal override Vector3 Farthest(Vector3 direction) => direction.Normalized() * Radius;
}
