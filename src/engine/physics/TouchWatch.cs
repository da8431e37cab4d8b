/*
 * Report collects touching pairs by two routes: it tests listening colliders against all others
 * for triggers, and reads the solver's arbiters for contacts. Each kind has its own Touches, which
 * compares the pairs with those of the previous call to tell enter, stay and exit. A pair missing
 * from a single call therefore counts as ended.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tallowgate.Engine;

/// <summary>
/// Finds the overlaps and contacts that somebody listens for. The solver knows no triggers, so they are tested here.
/// </summary>
internal sealed class TouchWatch
{
    /// <summary>
    /// Runs parallel to the collider list by index, and is filled afresh by each Report so that
    /// bounds are worked out once per collider.
    /// </summary>
    private readonly List<Bounds> bounds = [];

    private readonly Touches overlaps = new(static touch =>
    {
        var listener = touch.Own.TriggerListener;
        if (touch.Phase == TouchPhase.Enter)
            listener?.OnTriggerEnter(touch.Other);
        else if (touch.Phase == TouchPhase.Stay)
            listener?.OnTriggerStay(touch.Other);
        else
            listener?.OnTriggerExit(touch.Other);
    });

    private readonly Touches contacts = new(static touch =>
    {
        var listener = touch.Own.ContactListener;
        if (touch.Phase == TouchPhase.Enter)
            listener?.OnContactEnter(touch.Other);
        else if (touch.Phase == TouchPhase.Stay)
            listener?.OnContactStay(touch.Other);
        else
            listener?.OnContactExit(touch.Other);
    });

    public void Report(List<Collider> colliders)
    {
        bounds.Clear();
        foreach (var collider in colliders)
            bounds.Add(collider.Bounds);

        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].TriggerListener is not null)
                FindOverlaps(colliders, i);
            if (colliders[i] is { ContactListener: not null, Body.Solved: { } body })
                FindContacts(colliders[i], body);
        }

        // Listeners are told only after both searches end, so their code does not run in the
        // middle of the loops.
        overlaps.Report();
        contacts.Report();
    }

    /// <summary>
    /// The key holds the shape ids of both sides; this finds the one that belongs to the given
    /// body, or null.
    /// </summary>
    private static Collider? ColliderOf(RigidBody body, ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return ((ColliderShape)shape).Collider;
        }

        return null;
    }

    private void FindOverlaps(List<Collider> colliders, int index)
    {
        var own = colliders[index];
        for (var i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            // Cheap tests come first and the exact one last. Comparing rigidbodies also rules out
            // a collider with itself, and two that both have none.
            if (bounds[index].Overlaps(bounds[i])
                && (own.IsTrigger || other.IsTrigger)
                && own.Rigidbody != other.Rigidbody
                && Physics.CanTouch(own, other)
                && NarrowPhase.Overlap(
                    PlacedCollider.InWorld(own), PlacedCollider.InWorld(other), JQuaternion.Identity, JVector.Zero))
            {
                overlaps.Add(own, other);
            }
        }
    }

    private void FindContacts(Collider own, RigidBody body)
    {
        foreach (var arbiter in body.Contacts)
        {
            var key = arbiter.Handle.Data.Key;
            // A body's arbiters cover all its colliders, so those made by a sibling are passed
            // over.
            if (ColliderOf(body, key) == own
                && ColliderOf(arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1, key) is { } other)
                contacts.Add(own, other);
        }
    }
}
