namespace Tallowgate.Play;

/// <summary>The shredder machine. Where the scene has none, an empty one stands in, and nothing done to it shows.</summary>
public sealed class ShredderController : Component
{
    private static ShredderController? instance;

    /// <summary>The points that loose fragments are pushed toward.</summary>
    public List<Transform> listAttractors = [];
    public Collider? colliderBoundingBox;
    public ShredderRotators? shredderRotators;
    public List<SceneObject> movingKnivesContainers = [];
    public List<ShredderMovingKnife> shredderMovingKnives = [];
    public List<MeshRenderer> allGears = [];
    public Label? textShredder;
    public ParticleSystem? psShredderBonusFloatingSparks;

    /// <summary>How many objects are in the knives.</summary>
    public int isWhileShredding;

    private float timeBetweenShake = 0.2f;

    public ShredderController() => shakeWhileShreeding = false;

    public static ShredderController Instance => instance ??= Scene.FindOrCreate<ShredderController>("Shredding Machine");

    /// <summary>Shaking is all that it does from frame to frame, so a machine that does not shake gets no frames.</summary>
    public bool shakeWhileShreeding { get => Enabled; set => Enabled = value; }

    public Transform? GetRandomAttractor() => listAttractors.Count > 0 ? Dice.Pick(listAttractors) : null;

    public void ApplyQuality()
    {
        var useShadows = QualityController.Instance.currentPhysicsQualityData.useShadowsOnShredder;
        foreach (var gear in allGears)
            gear.CastsShadows = gear.ReceivesShadows = useShadows;
    }

    // The gold bonus tells the machine when it starts and ends. The machine has no effect to show for it.
    public void BonusEffectEnable() { }

    public void BonusEffectDisable() { }

    protected override void OnFrame()
    {
        if (isWhileShredding <= 0)
            return;

        timeBetweenShake -= Clock.DeltaTime;
        if (timeBetweenShake > 0)
            return;

        Transform.LocalEulerAngles = new Vector3(Dice.Range(-0.2f, 0.2f), -90f, Dice.Range(-0.1f, 0.1f));
        timeBetweenShake = 0.01f;
    }
}
