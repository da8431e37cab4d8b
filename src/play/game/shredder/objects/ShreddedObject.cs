namespace Tallowgate.Play;

/// <summary>An object for the shredder: a model split into fragments, which the knives wear down one by one.</summary>
public partial class ShreddedObject : Component
{
    public required ShreddedObjectVariant variantParent;
    public required SceneObject notFragmentedModel;
    public required SceneObject fragmentsContainer;
    public List<ShreddedObjectFragment> fragments = [];
    public DraggableController? draggableController;

    /// <summary>Its slot among the session's active objects.</summary>
    public int index;
    public ShreddedObjectState currentShreddedObjectState;
    public bool isInShredder;

    /// <summary>The fragments know their neighbours.</summary>
    public bool isSetAdjacentFragments;

    /// <summary>Damage goes to the fragments themselves, and not to their groups.</summary>
    public bool ignoreGrouping;
    public bool damageAdjecentFragments;
    public float damagePercentToAdjecentFragments = 0.2f;

    /// <summary>Below this damage level the object takes no harm.</summary>
    public int upgradeLevelRequiredToDestroy = -1;
    public Color colorFragmentedParticle = Color.White;

    private Transform? containerFragmentedObjects;
    private bool isStartedNotified;
    private bool isFinishedNotified;

    public event Action<string>? onCollisionEnter;

    public event Action<float>? onShreadingUpdate;

    /// <summary>Whether it was shredded, and its slot.</summary>
    public event Action<bool, int>? onShreadingFinished;

    public event Action? onShreadingStarted;

    public event Action? onDraggingStarted;

    public event Action? onMovedOnBelt;

    public enum ShreddedObjectState { Intact, Dragged, Released, Shredded, Fragmented }

    public int ShreddableObjectId => variantParent.shreddableObjectId;

    public BoxCollider? fullObjectCollider { get; private set; }

    public int maxAmountOfElements { get; private set; }

    /// <summary>The fragments that are still attached.</summary>
    public int currentAmountOfElements { get; private set; }

    public bool IsBeingShredded => currentShreddedObjectState == ShreddedObjectState.Shredded;

    public bool IsTooTough => upgradeLevelRequiredToDestroy > ProgressionManager.instance.upgradeDamage;

    public void PrepareFragments()
    {
        colorFragmentedParticle = ShreddableObjectsManager.instance.GetParticleFragmentColor(ShreddableObjectId);
        foreach (var fragment in fragments)
            fragment.PrepareFragment();
    }

    public void NotifyStarted()
    {
        if (isStartedNotified)
            return;

        isStartedNotified = true;
        onShreadingStarted?.Invoke();
    }

    public void NotifyFinished(bool result)
    {
        if (isFinishedNotified)
            return;

        isFinishedNotified = true;
        onShreadingFinished?.Invoke(result, index);
        GameManager.instance.PauseGrindingAudio(index);
    }

    public void ReparentFragment(Transform fragment)
    {
        fragment.SetParent(containerFragmentedObjects);
        currentAmountOfElements--;
        onShreadingUpdate?.Invoke(GetShreddingProgress());
        if (currentAmountOfElements > 0)
            return;

        Finish(result: true);
        DestroyObject();
    }

    public void ReparentGroup(Transform group) => group.SetParent(containerFragmentedObjects);

    public void DestroyObject() => SceneObject.DestroyAfter(1f);

    /// <summary>Its listeners hear of it once.</summary>
    public void CallDraggingStarted()
    {
        onDraggingStarted?.Invoke();
        onDraggingStarted = null;
    }

    public void CallOnMovedOnBelt() => onMovedOnBelt?.Invoke();

    protected override void OnCreate()
    {
        fullObjectCollider = Get<BoxCollider>();
        currentShreddedObjectState = ShreddedObjectState.Intact;
        maxAmountOfElements = currentAmountOfElements = fragments.Count;
        containerFragmentedObjects = Scene.FindWithTag(ProjectConstants.tagContainerFragmentedObjects)?.Transform;
        currentHp = maxHp;
    }

    protected override void OnFrame()
    {
        CueSounds();
        if (isInShredder || Transform.Position.Y >= -1f)
            return;

        Finish(result: true);
        SceneObject.Destroy();
    }

    /// <summary>Fragments that were never shown get no callbacks, and would take their borrowed effects with them.</summary>
    protected override void OnDisable() =>
        fragmentsContainer.GetAllBelow<ShreddedObjectFragment>().ForEach(fragment => fragment.ReturnParticle());

    private void Finish(bool result)
    {
        currentShreddedObjectState = ShreddedObjectState.Fragmented;
        NotifyFinished(result);
    }
}
