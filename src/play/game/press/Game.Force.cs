namespace Tallowgate.Play;

// The contest between the press and the object: the force builds until a step gives way, and the head sinks to the next.
public sealed partial class Game
{
    private const float KilogramsPerSecond = 100f;

    private static readonly Channel<Game> Force =
        Channel<Game>.Of(game => game.currentPress, (game, kg) => game.currentPress = kg);

    public required Label weightLabel;

    private Tween currentPressTween;
    private int? shownKilograms;

    /// <summary>The force now, in kilograms.</summary>
    public float currentPress { get; private set; }

    /// <summary>The highest force reached on the current object.</summary>
    public float maxPress { get; private set; }

    /// <summary>The head has come to an object.</summary>
    public void ObjectTouched()
    {
        if (isObjectTouched || objectToPress is not { } target)
            return;

        if (IsOnBelt)
            (maxPress, maxDistanceReached) = (0f, TopHeight);
        target.isObjectTouched = true;
    }

    /// <summary>The head is in something: a piece that it sinks into comes off.</summary>
    public void PieceTrigger(Collider other)
    {
        if (other.SceneObject.Layer == Layers.Pieces && objectToPress is { } target && isObjectTouched && GivesWay(target))
            other.Get<ElementToBreak>()?.Break(0f);
    }

    public void ResetPressStuff(bool withPressing)
    {
        (maxPress, isFinishedInternal) = (0f, false);
        if (!IsOnBelt)
            (maxDistanceReached, isWaitingForNewObject) = (TopHeight, false);
        if (withPressing)
            isPressing = false;
    }

    private bool GivesWay(ObjectToPress target) => target.IsResistanceReached(target.isSmoothForce ? maxPress : currentPress);

    /// <summary>Lowers the head or builds the force. Answers true when the object is done instead.</summary>
    /// <param name="target">The object under the press.</param>
    /// <param name="regainsDepth">The head has been deeper before, and nothing stops it from going there again.</param>
    private bool Press(ObjectToPress target, bool regainsDepth)
    {
        var isSqueezed = target.squeeze && currentPress > 0;
        var isFreeToSink = !isObjectTouched || (HeadHeight >= BottomHeight && GivesWay(target)) || regainsDepth;
        if (!target.isFinishedInternal && !isSqueezed && isFreeToSink)
            Descend(target);
        else if (isObjectTouched && GivesWay(target))
            return true;
        else
            BuildForce(target);
        return false;
    }

    private void BuildForce(ObjectToPress target)
    {
        Shake();
        if (target.squeeze)
            HeadHeight = float.Lerp(HeadHeight, target.ContactHeight - target.pressDistance, 0.5f);
        currentPress += GameManager.instance.Damage * KilogramsPerSecond * Clock.DeltaTime;
    }

    /// <summary>Lets the object feel this frame's force, and shows the player how it stands.</summary>
    private void Crush(ObjectToPress target)
    {
        if (!target.squeeze)
            maxDistanceReached = MathF.Min(maxDistanceReached, HeadHeight);
        maxPress = MathF.Max(maxPress, currentPress);
        if (GivesWay(target) && !currentPressTween.IsAlive())
            currentPressTween = TweenForceTo(target.CurrentResistance() * Dice.Range(0.97f, 1.02f), 0.5f);

        target.OnUpdate(Clock.DeltaTime, currentPress);

        if (isObjectTouched && !isFinished)
            ShowProgress(target.resistances is [var only] ? Maths.Clamp01(maxPress / only) : target.DepthAt(maxDistanceReached));
        ShowForce();
    }

    /// <summary>The payout waits for the release.</summary>
    private void MarkFinished(ObjectToPress target)
    {
        HandleStain(target);
        CancelShake();
        isFinishedInternal = true;
        ShowProgress(1f);
    }

    private void ResetForce()
    {
        (isFinishedInternal, currentPress, maxPress, maxDistanceReached) = (false, 0f, 0f, TopHeight);
        currentPressTween.Kill();
        CancelShake();
    }

    private Tween TweenForceTo(float kilograms, float seconds) => Force.Tween(this, kilograms, seconds).WithEase(Ease.Linear);

    private void ShowForce()
    {
        var kilograms = (int)MathF.Round(currentPress);
        if (kilograms != shownKilograms)
            weightLabel.Text = FormattableString.Invariant($"{shownKilograms = kilograms} kg");
    }
}
