using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tallowgate.Engine;

/// <summary>A collider's volume carried into another space, in the form that the solver's geometry tests take.</summary>
internal readonly struct PlacedCollider(Collider collider, Matrix4x4 placement) : ISupportMappable
{
    public static PlacedCollider InWorld(Collider collider) => new(collider, collider.Transform.LocalToWorld);

    public void SupportMap(in JVector direction, out JVector result)
    {
        var along = ((Vector3)direction).AsVector4();
        var local = new Vector3(
            Vector4.Dot(placement.X, along), Vector4.Dot(placement.Y, along), Vector4.Dot(placement.Z, along));
        result = Vector3.Transform(collider.Farthest(local), placement);
    }

    public void GetCenter(out JVector point) => point = Vector3.Transform(collider.InnerPoint, placement);
}
