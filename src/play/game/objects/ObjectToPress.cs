namespace Tallowgate.Play;

/// <summary>
/// Something to crush: a whole model, the pieces that it is made of, and the resistance that it puts up, step by step.
/// The catalogue holds one as a template for each kind, and the press works on copies.
/// </summary>
public partial class ObjectToPress : Component, ITriggerListener
{
    public const string FullModelName = "FullModel";
    public const string FragmentsContainerName = "FragmentsContainer";

    public int objectId;
    public int gold;
    public int unlockPrice;

    /// <summary>Where a new object is placed first, the point that it passes, and its place under the press.</summary>
    public List<Vector3> transitionPositions = [new(0f, -2f, 6f), new(0f, 2.5f, 5f), Vector3.Zero];

    public List<AudioHelper.Sfx> sfx = [];
    public bool useStain;
    public Color stainColor = Color.Bytes(255, 235, 4);

    // How the unlocked-item popup shows the model.
    public Vector3 modelUiViewPosition;
    public Vector3 modelUiViewRotation;
    public Vector3 modelUiViewScale = Vector3.One;
    public Material[] modelUiMaterials = [];

    /// <summary>
    /// Gives a template its model and pieces just before they are needed, so that it can do without them until then.
    /// </summary>
    public Action? furnish;

    public bool isObjectTouched;

    public bool isReady { get; private set; }

    public BoxCollider collider { get; private set; } = null!;

    public Transform? fullModel => Part(FullModelName);

    public Transform? fragmentsContainer => Part(FragmentsContainerName);

    /// <summary>The height of the head when it is level with the object's top.</summary>
    public float TopHeight => Game.BottomHeight + GetColliderSize();

    /// <summary>The height of the head when it bears on the object.</summary>
    public float ContactHeight => TopHeight - 0.01f;

    public ObjectToPress CreateCopy(Transform parent)
    {
        furnish?.Invoke();
        return SceneObject.Copy(parent).Require<ObjectToPress>();
    }

    public void SetReady() => isReady = true;

    public float GetColliderSize() =>
        MathF.Max(collider.Size.X, MathF.Max(collider.Size.Y, collider.Size.Z)) * Transform.LocalScale.X;

    public void OnTriggerEnter(Collider other)
    {
        if (Game.instance.objectToPress == this)
            Game.instance.ObjectTouched();
    }

    /// <summary>It may have slid under a waiting head before its turn came.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (!isObjectTouched)
            OnTriggerEnter(other);
    }

    /// <summary>Hurls the whole object away, roughly along <paramref name="direction"/>.</summary>
    public void Throw(Vector3 direction)
    {
        var body = SceneObject.Add<Rigidbody>();
        var scatter = new Vector3(Dice.Range(-0.1f, 0.1f), Dice.Range(-0.01f, 0.25f), 0f);
        body.AddImpulse((direction + scatter) * Dice.Range(120f, 150f));
        body.AddTorque(Dice.InsideUnitSphere * 100f);
    }

    protected override void OnCreate()
    {
        collider = Require<BoxCollider>();
        (baseScale, basePosition) = (Transform.LocalScale.Y, Transform.LocalPosition.Y);
        for (var step = 0; step < resistances.Count; step++)
            resistances[step] *= Dice.Range(0.95f, 1.05f);

        allElements.AddRange(ElementToBreak.AllBelow((fragmentsContainer ?? Transform).SceneObject));
        foreach (var piece in allElements)
            piece.parent = this;
    }

    protected override void OnFrame() => UpdateMoving();

    private Transform? Part(string name)
    {
        furnish?.Invoke();
        return Transform.Find(name);
    }
}
