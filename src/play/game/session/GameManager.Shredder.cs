/*
 * Keeps the shredder's objects in an array of slots and passes the pointer to the newest one.
 * GetEmptySpot and GetSpotToReplaceItem search the slots from the end and give -1 for none. Each
 * frame first updates the objects being shredded, then sends presses and releases to
 * lastCreatedObject until its shredded object is in the shredder.
 */
namespace Tallowgate.Play;

// The slots of the objects that are in the shredder at once, and the pointer's way to the newest of them.
public sealed partial class GameManager
{
    public ShredderController? shredder;
    public AudioSource[] grindingAudioSources = [];
    public ShreddedObject?[] currentlyActiveObjects = [];

    public static bool isDragElementsEnabled
    {
        get;
        set
        {
            // The drag ends before the field changes, so OnMouseUpGlobal still runs under the old
            // value.
            if (!value)
                instance.OrNull()?.lastCreatedObject?.OnMouseUpGlobal();
            field = value;
        }
    } = true;

    public DraggableController? lastCreatedObject { get => field.OrNull(); set; }

    public ShreddedObject? lastCreatedShreddedObject { get => field.OrNull(); set; }

    /// <summary>
    /// An upgradeMultipleShred of 2 gives 3 slots; zero or less still gives one.
    /// </summary>
    public void SetupShreddingObjectsSize() =>
        Array.Resize(ref currentlyActiveObjects, Math.Max(ProgressionManager.instance.upgradeMultipleShred, 0) + 1);

    /// <summary>The last empty slot; -1 when there is none, or while an object still waits to be shredded.</summary>
    public int GetEmptySpot() => Array.Exists(currentlyActiveObjects, item => item.Exists() && !item.IsBeingShredded)
        ? -1
        : Array.FindLastIndex(currentlyActiveObjects, item => !item.Exists());

    public int GetSpotToReplaceItem() =>
        Array.FindLastIndex(currentlyActiveObjects, item => !item.Exists() || !item.isInShredder);

    public void RespawnNewObject()
    {
        // When every slot's object is in the shredder the spot is -1, so nothing is removed.
        if (GetSpotToReplaceItem() is not (>= 0 and var spot))
            return;

        currentlyActiveObjects[spot].OrNull()?.SceneObject.Destroy();
        currentlyActiveObjects[spot] = null;
    }

    public void PauseGrindingAudio(int index) => grindingAudioSources.ElementAtOrDefault(index)?.Stop();

    protected override void OnFrame()
    {
        foreach (var item in currentlyActiveObjects)
        {
            if (item.Exists() && item.IsBeingShredded)
                item.GetShreddingProgress();
        }

        if (lastCreatedObject is not { } draggable || lastCreatedShreddedObject is { isInShredder: true })
            return;

        if (Input.PointerPressed && IsPointerOnOwnCollider())
            draggable.OnMouseDownGlobal();
        // A release counts wherever the pointer is, so a drag that has left the collider still
        // ends.
        if (Input.PointerReleased)
            draggable.OnMouseUpGlobal();
    }

    private bool IsPointerOnOwnCollider() =>
        Camera.Main is { } camera
        && Physics.Raycast(camera.ScreenToRay(Input.PointerPosition), camera.Far, Layers.Mask(SceneObject.Layer)) is { } hit
        && hit.Collider.SceneObject == SceneObject;
}
