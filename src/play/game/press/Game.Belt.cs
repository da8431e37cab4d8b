namespace Tallowgate.Play;

// The belt. It runs along world x, and each object moves itself at the speed given here.
public sealed partial class Game
{
    public const float distanceBetweenObjects = 5.5f;

    /// <summary>Units a second at a belt speed of 1.</summary>
    public const float BeltPace = 3f;

    private const float FirstBeltDistance = -distanceBetweenObjects / 2;

    /// <summary>Cleared while another screen or a reward popup covers the game.</summary>
    public static bool IsBeltActive = true;

    public required BeltAnimator[] beltAnimators;

    private float beltDistancePassed = FirstBeltDistance;
    private float? baseBeltSpeed;

    public List<ObjectToPress> allObjectsToPress { get; } = [];

    /// <summary>Force was applied to an object in this frame.</summary>
    public bool isPressingItem { get; private set; }

    public bool isBeltMoving => IsBeltActive && GameStarted && !IsHeadOnObject && !IsHeadHeldDown && !isPressingItem;

    /// <summary>It follows the speed upgrade and the gold bonus.</summary>
    public float BeltSpeed =>
        isBeltMoving ? (baseBeltSpeed ?? SetupBeltSpeed()) * GameManager.instance.Speed / GameManager.instance.DefaultSpeed : 0f;

    public float elementOnBeltSpeed => BeltSpeed * BeltPace;

    private bool IsHeadOnObject =>
        objectToPress is { } target && topPress.Transform.Position.Y <= target.TopHeight && target.IsCentredWithin(1.5f);

    private bool IsHeadHeldDown => isPrePressing && HeadHeight < 5.5f;

    public float SetupBeltSpeed() => (baseBeltSpeed = RemoteParameters.GetParameter(
        "_GAME_BELT_SPEED", 1f, GameManager.SlowestSpeedFactor, GameManager.FastestSpeedFactor)).Value;

    private void RunBelt()
    {
        var speed = BeltSpeed;
        foreach (var animator in beltAnimators)
            animator.BeltSpeed = speed;

        beltDistancePassed += speed * BeltPace * Clock.DeltaTime;
        if (beltDistancePassed < distanceBetweenObjects)
            return;

        // One object a frame at most. Travel beyond a gap is dropped: saved up, it would bring objects while the belt stands.
        beltDistancePassed = (beltDistancePassed - distanceBetweenObjects) % distanceBetweenObjects;
        NextObject(instant: true, index: GameManager.instance.initialAmountOfItems - 1);
    }

    private void PutOnBelt(ObjectToPress incoming, float index)
    {
        incoming.Transform.LocalPosition = incoming.transitionPositions[2];
        incoming.Transform.Position -= new Vector3(index * distanceBetweenObjects, 0f, 0f);
        incoming.Transform.LocalEulerAngles += new Vector3(0f, Dice.Range(-50f, 50f), 0f);
        incoming.SetReady();
        (canPress, isWaitingForNewObject) = (true, false);
        allObjectsToPress.Add(incoming);
    }
}
