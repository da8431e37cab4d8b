namespace Tallowgate.Play;

// How an object resists, sheds pieces and bursts.
public partial class ObjectToPress
{
    private const float BurstForce = 20f;

    /// <summary>The share of a step's resistance at which its pieces crack off.</summary>
    private const float CrackingPoint = 0.4f;

    private const float EarlyBurstChance = 0.3f;
    private const float DeepestSqueeze = 0.1f;

    /// <summary>The kilograms that each step takes, in pressing order. Each copy varies them a little.</summary>
    public List<float> resistances = [];

    /// <summary>Resistances are tested against the highest force reached, and not the present one.</summary>
    public bool isSmoothForce;

    /// <summary>Pieces carry smaller pieces that break with them.</summary>
    public bool handleNesting;

    /// <summary>It is soft, and gives a little until the force passes its first resistance.</summary>
    public bool squeeze;

    public bool randomBreakTime;
    public int amountOfElemetsToBreakPerResistance;

    /// <summary>In the one-object mode it bursts once the head is this close to the anvil.</summary>
    public float offset = 0.5f;

    /// <summary>The impulse of a piece that breaks off without a burst.</summary>
    public float randomForce;

    private readonly List<int> passedResistances = [];
    private bool didCheckExplosionForOtherResistances;
    private float baseScale;
    private float basePosition;

    /// <summary>It has burst.</summary>
    public bool isFinishedInternal { get; private set; }

    /// <summary>How far a soft object is pressed down.</summary>
    public float pressDistance { get; private set; }

    public List<ElementToBreak> allElements { get; } = [];

    public bool explodeValueByMode => true;

    public bool IsFinished() => isFinishedInternal;

    /// <summary>How deep a head at that height is: 0 at the object's top and 1 on the anvil.</summary>
    public float DepthAt(float headHeight) => Maths.Clamp01((TopHeight - headHeight) / GetColliderSize());

    public int GetCurrentResistanceIndex() =>
        (int)MathF.Round(MathF.Min(DepthAt(Game.instance.HeadHeight) * resistances.Count, resistances.Count - 1));

    public float CurrentResistance() => resistances[GetCurrentResistanceIndex()];

    public bool IsResistanceReached(float currentPress) => isFinishedInternal || currentPress >= CurrentResistance();

    public void UpdateScaleAndPosition(float currentPress)
    {
        if (!squeeze)
            return;

        var compression = DeepestSqueeze * Maths.Clamp01(currentPress / resistances[0]);
        pressDistance = compression * GetColliderSize();
        Transform.LocalScale = Transform.LocalScale.XZ(baseScale * (1f - compression));
        Transform.LocalPosition = Transform.LocalPosition.XZ(basePosition - pressDistance);
    }

    /// <summary>One frame under the working press.</summary>
    public virtual void OnUpdate(float deltaTime, float currentPress)
    {
        if (isFinishedInternal)
            return;

        if (currentPress > resistances[0])
            squeeze = false;

        var step = GetCurrentResistanceIndex();
        if (currentPress >= CrackingPoint * resistances[step] && !passedResistances.Contains(step))
            Crack(step);

        var isFlattened = Game.instance.currentGameMode == GameMode.Normal
            && Game.instance.HeadHeight < Game.BottomHeight + offset;
        if (BurstsUnder(currentPress) || isFlattened)
            ForceExplode(withFinish: true);
    }

    public void ForceExplode(bool withFinish)
    {
        SwapModels();
        foreach (var piece in allElements)
            piece.Break(BurstForce);
        Vibrations.ForceHeavyHaptic();
        if (withFinish)
            isFinishedInternal = true;
    }

    /// <summary>Sweeps the pieces off the anvil, toward the viewer.</summary>
    public void Cleanup()
    {
        var sweep = Game.instance.cameraContainer.Transform.Forward * -30f;
        foreach (var piece in allElements)
            piece.Sweep(sweep);
    }

    public void SwapModels()
    {
        if (fullModel is not { SceneObject.ActiveSelf: true } whole)
            return;

        whole.SceneObject.SetActive(false);
        fragmentsContainer?.SceneObject.SetActive(true);
    }

    /// <summary>A piece comes loose only after its delay, so one step may draw the same piece twice.</summary>
    private void Crack(int step)
    {
        SwapModels();
        passedResistances.Add(step);
        var attached = allElements.FindAll(piece => piece.IsAttached);
        for (var drawn = 0; drawn < amountOfElemetsToBreakPerResistance && attached.Count > 0; drawn++)
            Dice.Pick(attached).Break(0f);
    }

    /// <summary>It bursts at its last step, or by one draw of luck at the step before.</summary>
    private bool BurstsUnder(float force)
    {
        if (resistances.Count < 2 || force <= resistances[^2] || didCheckExplosionForOtherResistances)
            return force > resistances[^1];

        didCheckExplosionForOtherResistances = true;
        return Dice.Value < EarlyBurstChance;
    }
}
