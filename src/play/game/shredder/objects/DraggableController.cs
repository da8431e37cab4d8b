/*
 * Carries an object from pick-up to the shredder's mouth. A press records the grab's distance,
 * offset and height; while dragging is set, OnFrame eases the object toward the pointer; letting
 * go marks it Released and may throw it. From then on DropIfOverMouth tests its place every frame,
 * and SetObjectInShredder swaps the whole model for the fragments. That sets isInShredder, which
 * makes CanBeDragged false and so ends the handling of the pointer.
 */
using static Tallowgate.Play.ShreddedObject;

namespace Tallowgate.Play;

/// <summary>Lets the player drag an object over the shredder and drop or throw it in.</summary>
public sealed class DraggableController : Component
{
    /// <summary>A throw takes its force from the pointer's way over about this many seconds.</summary>
    private const float ThrowMemory = 0.1f;
    /// <summary>
    /// Caps the throw, measured in the pointer's own units: a swing of 60 gives a force of 60, one
    /// of 400 gives 150.
    /// </summary>
    private const float StrongestThrow = 150f;

    public bool preventAddForce;

    private ShreddedObject shreddedObject = null!;
    private Rigidbody rigidbody = null!;
    private float distance;
    private float positionY;
    private Vector3 startDist;
    /// <summary>
    /// A single sample, replaced each time the timer runs out, so its age at release lies anywhere
    /// between zero and about ThrowMemory.
    /// </summary>
    private Vector2 mousePositionXSecondsAgo;
    private float lastMousePositionTimer;

    public bool dragging { get; private set; }

    public Vector3 destinationPosition { get; private set; }

    private bool CanBeDragged => GameManager.isDragElementsEnabled && !shreddedObject.isInShredder;

    public void OnMouseDownGlobal()
    {
        if (!CanBeDragged || Camera.Main is not { } camera)
            return;

        // Must be set before PointUnderPointer is called, which uses it as the length of the ray.
        // It stays fixed for the whole drag.
        distance = Vector3.Distance(Transform.Position, camera.Transform.Position);
        shreddedObject.currentShreddedObjectState = ShreddedObjectState.Dragged;
        dragging = true;
        // Keeps the offset between grab point and object, so that the object does not jump to the
        // pointer.
        startDist = Transform.Position - PointUnderPointer(camera);
        positionY = Transform.Position.Y;
        rigidbody.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationZ;
        RememberPointer();
        shreddedObject.CallDraggingStarted();
    }

    public void OnMouseUpGlobal()
    {
        if (!CanBeDragged || !dragging)
            return;

        shreddedObject.currentShreddedObjectState = ShreddedObjectState.Released;
        DropIfOverMouth();
        dragging = false;
        if (preventAddForce)
            return;

        var swing = new Vector3(Input.PointerPosition - mousePositionXSecondsAgo, 0f);
        rigidbody.Constraints = RigidbodyConstraints.None;
        rigidbody.AddForce(swing.Normalized() * MathF.Min(swing.Length(), StrongestThrow));
    }

    public void SetObjectInShredder()
    {
        // Both the mouth test and a contact with a knife lead here, and OnFrame repeats the first
        // while the state is Released; the swap must happen once.
        if (shreddedObject.isInShredder)
            return;

        dragging = false;
        shreddedObject.isInShredder = true;
        shreddedObject.fragmentsContainer.SetActive(true);
        shreddedObject.notFragmentedModel.SetActive(false);
        shreddedObject.fullObjectCollider?.Enabled = false;
        rigidbody.Constraints = RigidbodyConstraints.None;
    }

    protected override void OnCreate() => (shreddedObject, rigidbody) = (Require<ShreddedObject>(), Require<Rigidbody>());

    protected override void OnFrame()
    {
        // Stands before the CanBeDragged test, so a released object can still fall in after
        // dragging has been switched off.
        if (shreddedObject.currentShreddedObjectState == ShreddedObjectState.Released)
            DropIfOverMouth();
        if (!CanBeDragged)
            return;

        // The automatic branch may run every frame, because CallDraggingStarted drops its
        // listeners after the first call.
        if (dragging && Camera.Main is { } camera)
            FollowPointer(camera);
        else if (GameManager.isAutoShredActive && Transform.Position.Z <= -1.8f)
            shreddedObject.CallDraggingStarted();
    }

    private Vector3 PointUnderPointer(Camera camera) => camera.ScreenToRay(Input.PointerPosition).PointAt(distance);

    /// <summary>Moving the pointer up the window moves the object away, at the height where it was picked up.</summary>
    private void FollowPointer(Camera camera)
    {
        var point = PointUnderPointer(camera);
        var wanted = point + startDist;
        // Height becomes depth: a pointer 0.5 above the pick-up height adds 0.2, so a wanted Z of
        // -2.2 becomes -2.0 and, with the final offset, -1.95. The offset comes after the clamp,
        // so the real range is -2.4 to -1.613.
        var depth = Math.Clamp((point.Y - positionY) * 0.4f + wanted.Z, -2.45f, -1.663f) + 0.05f;
        destinationPosition = new Vector3(Math.Clamp(wanted.X, -0.2f, 0.2f), positionY, depth);
        // Covers a part of the remaining gap each frame, half of it at 0.02 seconds. The velocity
        // is then cleared so that physics does not carry the object on as well.
        Transform.Position += (destinationPosition - Transform.Position) * Clock.DeltaTime * 25f;
        rigidbody.Velocity = Vector3.Zero;

        lastMousePositionTimer -= Clock.DeltaTime;
        if (lastMousePositionTimer <= 0)
            RememberPointer();
    }

    private void RememberPointer() => (mousePositionXSecondsAgo, lastMousePositionTimer) = (Input.PointerPosition, ThrowMemory);

    private void DropIfOverMouth()
    {
        var machine = GameManager.instance.shredder ?? ShredderController.Instance;
        var gap = Vector3.Abs(Transform.Position - machine.Transform.Position);
        // X and Z are measured from the machine, Y from the world's origin: the object must be
        // within 0.25 sideways and 0.28 in depth, and no higher than 0.35.
        if (gap.X <= 0.25f && gap.Z <= 0.28f && Transform.Position.Y <= 0.35f)
            SetObjectInShredder();
    }
}
