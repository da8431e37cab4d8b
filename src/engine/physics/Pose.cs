/*
 * Lets PhysicsBody read, shift, blend and compare places in world space without touching a
 * transform.
 */
namespace Tallowgate.Engine;

/// <summary>Where a body is in the world and how it is turned.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, Quaternion.Normalize(transform.Rotation));

    /// <summary>
    /// An amount above 1 carries on past the second pose.
    /// </summary>
    public static Pose Between(Pose from, Pose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Lerp(from.Rotation, to.Rotation, amount));

    /// <summary>
    /// The turn leaves the position alone.
    /// </summary>
    public Pose Moved(Vector3 shift, Quaternion turn) => new(Position + shift, Quaternion.Normalize(turn * Rotation));

    /// <summary>
    /// Limits are squared: positions may differ by about 0.00003.
    /// </summary>
    public bool IsNear(Pose other) =>
        Vector3.DistanceSquared(Position, other.Position) < 1e-9f && (Rotation - other.Rotation).LengthSquared() < 1e-10f;
}
