namespace Tallowgate.Content;

/// <summary>
/// Has the objects that are about to come up modelled and cut in the background, and lets go of the others,
/// so that no frame waits for one and only a handful are in memory.
/// </summary>
internal sealed class ObjectStock : Component
{
    /// <summary>How many places of the queue are made ready: a whole row of the belt, and one more.</summary>
    private const int Lookahead = 6;

    private readonly Dictionary<int, ObjectTemplate> templates = [];
    private HashSet<ObjectTemplate> stocked = [];
    private (List<int>? Queue, int Index) lastSeen;

    /// <summary>One template for every kind of object and for the special ones, kept inactive.</summary>
    public List<ObjectToPress> BuildTemplates()
    {
        var shelf = new SceneObject("Templates", Transform, active: false).Transform;
        foreach (var design in ObjectDesigns.All)
            templates[design.Id] = new ObjectTemplate(design, shelf);
        return [.. templates.Values.Select(template => template.Rules)];
    }

    /// <summary>
    /// The queue is not drawn until the intro ends, so the intro is spent on the objects most likely to lead it.
    /// </summary>
    protected override void OnFirstFrame()
    {
        if (App.IsHeadless)
            return;

        ShreddableObjectsManager.instance.SetupDataFromJson();
        Restock([.. ProgressionManager.instance.unlockedElements.TakeLast(2 * Lookahead).Reverse().Select(id => templates[id])]);
    }

    protected override void OnLateFrame()
    {
        var catalogue = ShreddableObjectsManager.instance;
        var now = (catalogue.queueElementsToSpawn, catalogue.currentElementIndex);
        if (!ShreddableObjectsManager.queueIsSetup || now == lastSeen)
            return;

        lastSeen = now;
        Restock([.. Upcoming(catalogue).Select(id => templates[id])]);
    }

    private static IEnumerable<int> Upcoming(ShreddableObjectsManager catalogue)
    {
        var queue = catalogue.queueElementsToSpawn;
        for (var ahead = 0; ahead < Lookahead; ahead++)
            yield return queue[(catalogue.currentElementIndex + ahead) % queue.Count];

        yield return ProjectConstants.keyId;
        yield return ProjectConstants.goldMultiplierId;
        yield return ProjectConstants.diamondId;
        if (ProgressionManager.instance.nextItemToUnlock is { } next)
            yield return (int)next.type;
    }

    private void Restock(HashSet<ObjectTemplate> wanted)
    {
        foreach (var template in templates.Values.Except(wanted))
        {
            template.Strip();
            ObjectLibrary.Forget(template.Design);
        }

        foreach (var template in wanted.Except(stocked))
            ObjectLibrary.Prepare(template.Design);
        stocked = wanted;
    }
}
