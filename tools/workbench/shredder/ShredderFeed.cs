using Tallowgate.Content;
using Tallowgate.Play;

namespace Tallowgate.Workbench;

/// <summary>Starts the knives, keeps an object on the feed table, and shows on the machine how far it has got.</summary>
internal sealed class ShredderFeed(ShredderController machine, ObjectDesign design) : Component
{
    private static Vector3 OnTheTable => new(0, ShredderModels.RimHeight * ShredderMachine.Scale, -2.32f);

    protected override void OnEnable() => QualityController.Instance.onPhysicsQualityChange += PrepareWaitingObject;

    protected override void OnDisable() => QualityController.Instance.onPhysicsQualityChange -= PrepareWaitingObject;

    protected override void OnFirstFrame() => machine.shredderRotators!.StartRotators();

    protected override void OnFrame()
    {
        if (GameManager.instance.lastCreatedShreddedObject is null)
            Serve(FragmentedObject.Build(design, OnTheTable));
    }

    /// <summary>Its fragments are still hidden, so they do not hear of a new preset themselves.</summary>
    private static void PrepareWaitingObject()
    {
        if (GameManager.instance.lastCreatedShreddedObject is { isInShredder: false } waiting)
            waiting.PrepareFragments();
    }

    private void Serve(ShreddedObject item)
    {
        var (session, readout) = (GameManager.instance, machine.textShredder!);
        (session.lastCreatedShreddedObject, session.lastCreatedObject) = (item, item.draggableController);
        session.currentlyActiveObjects = [item];
        (readout.Text, machine.isWhileShredding) = ("DRAG IT IN", 0);
        item.onShreadingStarted += () => (readout.Text, machine.isWhileShredding) = ("0%", 1);
        item.onShreadingUpdate += _ => readout.Text = $"{100 - 100 * item.currentAmountOfElements / item.maxAmountOfElements}%";
    }
}
