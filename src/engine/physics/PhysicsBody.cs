/*
 * Rebuild turns the listed colliders into one Jitter body and must have made one before BeforeStep
 * runs. Around each solver step, BeforeStep carries the scene's state in and AfterStep carries a
 * free body's velocities out; Show then writes a pose between two steps to the transform. The
 * solver leads a dynamic body, while the transform leads a kinematic or static one. Both
 * directions lean on the last pose known to both sides: a transform that differs from it was moved
 * from outside.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tallowgate.Engine;

/// <summary>Keeps one of the solver's bodies and one transform in step: a rigid body's, or a lone collider's.</summary>
internal sealed class PhysicsBody(Transform transform, Rigidbody? owner)
{
    /// <summary>A kinematic body that is moved farther than this in one step has jumped, and hits nothing on the way.</summary>
    private const float LongestGlide = 1f;

    /// <summary>
    /// In radians a second. A faster spin is scaled down about the same axis, so 30 becomes 20.
    /// </summary>
    private const float FastestSpin = 20f;

    private RigidBody? solved;
    /// <summary>
    /// The mean of the colliders' inner points, relative to the transform's position and rotation.
    /// The solver places a body by this point, the scene by the transform's origin.
    /// </summary>
    private Vector3 centerOfMass;
    /// <summary>
    /// The solver's pose just before the latest step, from which Show blends.
    /// </summary>
    private Pose previous;
    private Pose shown;

    public List<Collider> Colliders { get; } = [];

    public bool NeedsRebuilding { get; set; }

    /// <summary>Whether there is anything left for the solver to do with it.</summary>
    public bool IsNeeded => Colliders.Count > 0 || owner is { IsRunning: true, IsKinematic: false };

    public RigidBody? Solved => solved;

    private bool IsFree => solved?.MotionType == MotionType.Dynamic;

    private Pose SolvedPose => new(solved!.Position - Vector3.Transform(centerOfMass, solved.Orientation), solved.Orientation);

    public void Rebuild(World world)
    {
        if (solved is not null)
            world.Remove(solved);
        (solved, NeedsRebuilding) = (null, false);
        if (!IsNeeded)
            return;

        previous = shown = Pose.Of(transform);
        // Undoes position and rotation but not scale, so scaling stays in the shapes.
        var toBody = Matrix4x4.CreateTranslation(-shown.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(shown.Rotation));
        // Without colliders a unit cube stands in, so that the inertia has a size to come from.
        var bounds = Colliders.Count > 0 ? Bounds.Empty : new Bounds(new Vector3(-0.5f), new Vector3(0.5f));
        centerOfMass = Vector3.Zero;
        foreach (var collider in Colliders)
        {
            var placement = collider.Transform.LocalToWorld * toBody;
            bounds = bounds.Including(collider.LocalBounds.Through(placement));
            centerOfMass += Vector3.Transform(collider.InnerPoint, placement) / Colliders.Count;
        }

        solved = world.CreateRigidBody();
        Place(shown);
        // The minimum size keeps a flat or thin body's inertia above zero.
        ApplySettings(solved, Vector3.Max(bounds.Size, new Vector3(0.05f)));
        toBody *= Matrix4x4.CreateTranslation(-centerOfMass);
        // Preserve keeps the mass and inertia that ApplySettings has just set.
        foreach (var collider in Colliders)
            solved.AddShape(
                new ColliderShape(collider, collider.Transform.LocalToWorld * toBody), MassInertiaUpdateMode.Preserve);
    }

    public void BeforeStep()
    {
        if (IsFree)
        {
            // Comes before the pose is recorded, so that an outside move is not blended as motion.
            FollowOutsideMoves();
            PassOnVelocity(solved!, owner!);
            previous = SolvedPose;
        }
        else
        {
            GlideTo(Pose.Of(transform));
        }
    }

    public void AfterStep()
    {
        if (IsFree)
            (owner!.Velocity, owner.AngularVelocity) = (solved!.Velocity, solved.AngularVelocity);
    }

    /// <summary>Puts the transform where the body is at this moment between two steps.</summary>
    public void Show(float fraction)
    {
        if (!IsFree || NeedsRebuilding)
            return;

        FollowOutsideMoves();
        // At fraction 0.25, interpolating shows a quarter of the last step, and extrapolating
        // (1.25) a quarter of a step past its end.
        var pose = Pose.Between(previous, SolvedPose, owner!.Interpolation switch
        {
            RigidbodyInterpolation.Interpolate => fraction,
            RigidbodyInterpolation.Extrapolate => 1 + fraction,
            _ => 1,
        });
        if (pose.IsNear(shown))
            return;

        (transform.Position, transform.Rotation) = (pose.Position, pose.Rotation);
        // Read back from the transform, so that rounding there does not pass for an outside move.
        shown = Pose.Of(transform);
    }

    private static void PassOnVelocity(RigidBody body, Rigidbody from)
    {
        var spin = from.AngularVelocity + (Vector3)JVector.Transform(from.PendingAngularImpulse, body.Data.InverseInertiaWorld);
        if (spin.Length() > FastestSpin)
            spin *= FastestSpin / spin.Length();
        from.PendingAngularImpulse = Vector3.Zero;

        // Setting a velocity wakes the body, so one that has not changed is left alone.
        if (from.Velocity != (Vector3)body.Velocity || spin != (Vector3)body.AngularVelocity)
            (body.Velocity, body.AngularVelocity) = (from.Velocity, spin);
    }

    private void ApplySettings(RigidBody body, Vector3 size)
    {
        if (owner is null)
        {
            body.MotionType = MotionType.Static;
            return;
        }

        // The inertia of a solid box: mass 12 and size (1, 2, 3) give 13, 10 and 5 on the
        // diagonal.
        var squared = size * size * owner.Mass / 12;
        var inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
        body.SetMassInertia(inertia, owner.Mass);
        body.MotionType = owner.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        (body.Friction, body.Restitution) = (owner.Friction, owner.Bounciness);
        body.Damping =
            (Maths.Clamp01(owner.Drag * Clock.FixedDeltaTime), Maths.Clamp01(owner.AngularDrag * Clock.FixedDeltaTime));
        // The cast needs both enums to give each axis the same bit.
        body.AllowedMotion = MotionAxes.All & ~(MotionAxes)owner.Constraints;
        body.EnableCcd = !owner.IsKinematic && owner.CollisionDetection != CollisionDetectionMode.Discrete;
    }

    /// <summary>
    /// Applies the difference instead of the pose itself, so the solver's lead survives: shown at
    /// 2, solved at 2.3 and moved to 5 gives 5.3.
    /// </summary>
    private void FollowOutsideMoves()
    {
        var actual = Pose.Of(transform);
        if (actual.IsNear(shown))
            return;

        var (shift, turn) = (actual.Position - shown.Position, actual.Rotation * Quaternion.Conjugate(shown.Rotation));
        Place(SolvedPose.Moved(shift, turn));
        (previous, shown) = (previous.Moved(shift, turn), actual);
    }

    private void GlideTo(Pose target)
    {
        var body = solved!;
        var isAtRest = target.IsNear(shown);
        // A body that has just stopped still has its old velocity, so it goes on once more to have
        // that cleared.
        if (isAtRest && body.Velocity == JVector.Zero && body.AngularVelocity == JVector.Zero)
            return;

        var glides = !isAtRest && owner is not null && Vector3.Distance(target.Position, shown.Position) < LongestGlide;
        // A gliding body starts from the old pose and is carried to the target by its velocity;
        // others are put there directly.
        Place(glides ? shown : target);
        if (owner is not null)
        {
            var turn = target.Rotation * Quaternion.Conjugate(shown.Rotation);
            var pace = glides ? 1 / Clock.FixedDeltaTime : 0;
            body.Velocity = (CenterAt(target) - CenterAt(shown)) * pace;
            // For a small turn, twice the quaternion's vector part is the angle times the axis.
            // The sign of W picks the shorter way round.
            body.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2, turn.W) * pace;
        }

        shown = target;
    }

    private Vector3 CenterAt(Pose pose) => pose.Position + Vector3.Transform(centerOfMass, pose.Rotation);

    private void Place(Pose pose) => (solved!.Position, solved.Orientation) = (CenterAt(pose), pose.Rotation);
}
