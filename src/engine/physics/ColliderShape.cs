/*
 * Lets the solver use a collider as one of its own shapes, by handing its questions to a
 * PlacedCollider made from the collider and its toBody matrix.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tallowgate.Engine;

/// <summary>A solid collider as a shape of the solver's body.</summary>
internal sealed class ColliderShape(Collider collider, Matrix4x4 toBody) : RigidBodyShape
{
    private readonly PlacedCollider placed = new(collider, toBody);

    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) => placed.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => placed.GetCenter(out point);
}
