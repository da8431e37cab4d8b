/*
 * Keeps the solver's world in line with the scene. Changes are only noted at first: Reconsider
 * queues a collider, and Refresh marks a body for rebuilding. Step then places the queued
 * colliders, rebuilds the marked bodies, drops those with nothing solved, runs the solver and
 * reports touches. ShowBodies displays the bodies by the fraction of a fixed step that has passed.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tallowgate.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>
/// The simulation of the scene's colliders and rigid bodies. Changes to them take effect at the next fixed step.
/// </summary>
public static class Physics
{
    private static readonly List<Collider> Colliders = [];
    /// <summary>
    /// Colliders here have AwaitsPlacing set, which keeps one from being queued twice.
    /// </summary>
    private static readonly List<Collider> Unplaced = [];
    private static readonly List<PhysicsBody> Bodies = [];
    /// <summary>
    /// For each layer, a mask of those it ignores.
    /// </summary>
    private static readonly int[] IgnoredLayers = new int[32];
    private static readonly TouchWatch Watch = new();
    private static World? world;

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>How many bodies the solver holds.</summary>
    public static int BodyCount => Bodies.Count;

    /// <summary>Keeps two layers from colliding and from entering each other's triggers.</summary>
    public static void IgnoreLayers(int first, int second)
    {
        // Both directions are recorded, so CanTouch needs to look up only one of them.
        IgnoredLayers[first] |= Layers.Mask(second);
        IgnoredLayers[second] |= Layers.Mask(first);
    }

    /// <summary>The nearest collider on the ray, triggers included.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance, int layerMask = Layers.All)
    {
        // Queued changes are placed first, so a ray meets colliders that have changed since the
        // last step.
        PlaceColliders();
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            // The limit shrinks to the nearest hit so far; at equal distance the later collider in
            // the list wins.
            if ((layerMask & Layers.Mask(collider.SceneObject.Layer)) != 0
                && NarrowPhase.RayCast(PlacedCollider.InWorld(collider), ray.Origin, ray.Direction, out var distance, out _)
                && distance <= (nearest?.Distance ?? maxDistance))
            {
                nearest = new RayHit(collider, ray.PointAt(distance), distance);
            }
        }

        return nearest;
    }

    /// <summary>Has the solver's code compiled on another thread, so that the first burst does not stall a frame.</summary>
    public static void WarmUp()
    {
        if (!App.IsHeadless)
            Task.Run(DropSomeBoxes);
    }

    internal static bool CanTouch(Collider first, Collider second) =>
        (IgnoredLayers[first.SceneObject.Layer] & Layers.Mask(second.SceneObject.Layer)) == 0;

    internal static void Reconsider(Collider collider)
    {
        if (!collider.AwaitsPlacing)
            Unplaced.Add(collider);
        collider.AwaitsPlacing = true;
    }

    /// <summary>A rigid body has come or gone, so the colliders below it may have a new owner.</summary>
    internal static void Reconsider(Rigidbody rigidbody)
    {
        foreach (var collider in rigidbody.SceneObject.GetAllBelow<Collider>())
            Reconsider(collider);
        Refresh(rigidbody);
    }

    internal static void Refresh(Rigidbody rigidbody)
    {
        // A kinematic rigid body gets no solver body here; Place makes one once a solid collider
        // needs it.
        if (rigidbody.Body is not null || !rigidbody.IsKinematic)
            Refresh(BodyOf(rigidbody));
    }

    internal static void Step()
    {
        PlaceColliders();
        foreach (var body in Bodies)
        {
            // The world is created with the first rebuild, so a scene without bodies never has
            // one.
            if (body.NeedsRebuilding)
                body.Rebuild(world ??= new World { BroadPhaseFilter = new LayerFilter(), SolverIterations = (5, 2) });
        }

        Bodies.RemoveAll(static body => body.Solved is null);
        if (world is not null)
        {
            world.Gravity = Gravity;
            Bodies.ForEach(static body => body.BeforeStep());
            world.Step(Clock.FixedDeltaTime, multiThread: false);
            Bodies.ForEach(static body => body.AfterStep());
        }

        // Runs even without a world, because triggers get no solver body and may be the only
        // colliders.
        Watch.Report(Colliders);
    }

    internal static void ShowBodies() => Bodies.ForEach(static body => body.Show(Clock.FixedStepFraction));

    internal static void Stop()
    {
        Bodies.Clear();
        world?.Dispose();
        // Step creates another world when a body next needs rebuilding.
        world = null;
    }

    private static PhysicsBody BodyOf(Rigidbody rigidbody) => rigidbody.Body ??= new PhysicsBody(rigidbody.Transform, rigidbody);

    private static void Refresh(PhysicsBody body)
    {
        // Must be tested before the mark is set: a body with nothing solved and no mark is not in
        // the list yet, and the mark would hide that.
        if (body is { Solved: null, NeedsRebuilding: false })
            Bodies.Add(body);
        body.NeedsRebuilding = true;
    }

    private static void PlaceColliders()
    {
        if (Unplaced.Count == 0)
            return;

        // Goes by the flag, so it must run before Place clears it; otherwise a collider that is
        // placed again would be listed twice.
        Colliders.RemoveAll(static collider => collider.AwaitsPlacing);
        Unplaced.ForEach(Place);
        Unplaced.Clear();
    }

    private static void Place(Collider collider)
    {
        // The former body is rebuilt without this collider, even if the collider now stops running
        // or becomes a trigger.
        if (collider.Body is { } former)
        {
            former.Colliders.Remove(collider);
            Refresh(former);
        }

        (collider.Body, collider.AwaitsPlacing) = (null, false);
        if (!collider.IsRunning)
            return;

        Colliders.Add(collider);
        var rigidbody = collider.Rigidbody = collider.SceneObject.GetInParents<Rigidbody>();
        // A listener on the collider's own object comes before the rigid body's. Both kinds are
        // looked up at placing, not at each touch.
        collider.TriggerListener = collider.Get<ITriggerListener>() ?? rigidbody?.Get<ITriggerListener>();
        collider.ContactListener = collider.Get<IContactListener>() ?? rigidbody?.Get<IContactListener>();
        if (collider.IsTrigger)
            return;

        // Solid colliders under one rigid body share its body; one without a rigid body gets a
        // body to itself.
        collider.Body = rigidbody is null ? new PhysicsBody(collider.Transform, owner: null) : BodyOf(rigidbody);
        collider.Body.Colliders.Add(collider);
        Refresh(collider.Body);
    }

    private static void DropSomeBoxes()
    {
        // A world of its own keeps this thread away from the scene's.
        using var scratch = new World();
        for (var i = 0; i < 8; i++)
        {
            var box = scratch.CreateRigidBody();
            box.AddShape(new BoxShape(1f));
            // Boxes of edge 1 set 0.98 apart overlap by 0.02, so there are contacts to solve from
            // the start. The lowest is static and carries the pile.
            box.Position = new JVector(0.05f * i, 0.98f * i, 0);
            box.MotionType = i == 0 ? MotionType.Static : MotionType.Dynamic;
        }

        for (var step = 0; step < 120; step++)
            scratch.Step(Clock.FixedDeltaTime, multiThread: false);
        scratch.Clear();
    }

    /// <summary>Keeps apart the shapes whose layers ignore each other.</summary>
    private sealed class LayerFilter : IBroadPhaseFilter
    {
        /// <summary>
        /// Relies on the world holding only ColliderShape; another kind of shape would fail the
        /// cast.
        /// </summary>
        public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
            CanTouch(((ColliderShape)first).Collider, ((ColliderShape)second).Collider);
    }
}
