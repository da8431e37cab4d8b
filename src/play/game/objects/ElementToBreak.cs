namespace Tallowgate.Play;

/// <summary>One piece of an object. It is attached while its body is kinematic.</summary>
public sealed class ElementToBreak : Component
{
    /// <summary>A head this low flattens the pieces within <see cref="FlatteningReach"/> of its middle.</summary>
    private const float FlatteningHeight = 1.8f;
    private const float FlatteningReach = 1.5f;

    public ObjectToPress? parent;

    /// <summary>A burst lets it drop where it is.</summary>
    public bool doNotExplode;

    /// <summary>Where it flies; zero leaves that to chance.</summary>
    public Vector3 forceDirection;

    private Collider? collider;
    private Rigidbody? rigidbody;
    private bool isBreaking;

    /// <summary>The smaller pieces that break with it.</summary>
    public List<ElementToBreak> allElements { get; } = [];

    public bool IsAttached => rigidbody is { IsKinematic: true };

    /// <summary>Makes a piece of every mesh on and below an object.</summary>
    public static IEnumerable<ElementToBreak> AllBelow(SceneObject root) =>
        root.GetAllBelow<MeshRenderer>().Select(mesh => mesh.Get<ElementToBreak>() ?? mesh.SceneObject.Add<ElementToBreak>());

    /// <summary>Comes loose: in a burst of that force, or by itself when the force is 0.</summary>
    public void Break(float explodeForce)
    {
        // The head asks in every step that it spends inside the piece; only a burst has anything to add.
        if (!IsAttached || (isBreaking && explodeForce <= 0))
            return;

        isBreaking = true;
        parent ??= Game.instance.objectToPress;
        var delay = parent is { randomBreakTime: true } ? Dice.Range(0f, 0.15f) : 0f;
        Tweens.Delay(delay, () => ComeLoose(explodeForce)).BoundTo(this);
    }

    /// <summary>Knocks it away. It is gone by the time that its object is removed.</summary>
    public void Sweep(Vector3 impulse)
    {
        if (IsDestroyed || rigidbody is null)
            return;

        rigidbody.IsKinematic = false;
        rigidbody.AddImpulse(impulse);
        Dwindle(after: 0f);
    }

    public void Dwindle(float after) =>
        Transform.TweenScale(0.05f, 0.5f).WithEase(Ease.InCubic).WithDelay(after).OnComplete(SceneObject.Destroy);

    protected override void OnCreate()
    {
        collider = Get<BoxCollider>() is { Enabled: true } box ? box : Get<ConvexCollider>();
        rigidbody = Get<Rigidbody>();
        rigidbody?.IsKinematic = true;
        if (parent is { handleNesting: true })
            allElements.AddRange(AllBelow(SceneObject));
    }

    protected override void OnFrame()
    {
        var game = Game.instance;
        if (game.HeadHeight <= FlatteningHeight
            && Vector3.Distance(game.topPress.Transform.Position, Transform.Position) < FlatteningReach)
            SceneObject.SetActive(false);
    }

    private void ComeLoose(float explodeForce)
    {
        collider?.IsTrigger = false;
        rigidbody!.IsKinematic = false;
        LeaveCarrier();

        var strength = explodeForce > 0 && !doNotExplode ? explodeForce : parent?.randomForce ?? 0f;
        if (strength > 0)
        {
            var impulse = (forceDirection == Vector3.Zero ? Dice.InsideUnitSphere : AimedDirection()) * strength;
            rigidbody.AddImpulse(impulse);
            rigidbody.AngularVelocity += Dice.InsideUnitSphere * (impulse.Length() / rigidbody.Mass * 1.5f);
        }

        foreach (var piece in allElements)
            piece.Break(explodeForce);
        Game.instance.PlayRandomSfx();
        if (explodeForce <= 0)
            Vibrations.RandomHaptic();
    }

    /// <summary>A piece that hung from another would otherwise be swung about as that one tumbles.</summary>
    private void LeaveCarrier()
    {
        if (Transform.Parent?.SceneObject.Get<ElementToBreak>() is not null && parent.Exists())
            Transform.SetParent(parent.fragmentsContainer ?? parent.Transform);
    }

    /// <summary>The direction turns with the object, so that outward stays outward.</summary>
    private Vector3 AimedDirection() => Vector3.Transform(forceDirection, parent?.Transform.Rotation ?? Quaternion.Identity);
}
