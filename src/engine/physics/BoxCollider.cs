/*
 * Describes a box in its object's own space and has Physics place it again when a running one
 * changes.
 */
namespace Tallowgate.Engine;

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Bounds LocalBounds => new(Center - Size / 2, Center + Size / 2);

    /// <summary>
    /// Picks the corner whose signs match the direction's.
    /// </summary>
    internal override Vector3 Farthest(Vector3 direction) => Center + Vector3.CopySign(Size / 2, direction);
}
