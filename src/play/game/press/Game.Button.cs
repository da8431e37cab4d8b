namespace Tallowgate.Play;

// The press button: holding it starts the press, and letting go pays for a finished object.
public sealed partial class Game
{
    public required SceneObject pressButton;

    /// <summary>Seconds that the head takes back to the top after a payout.</summary>
    public required float pressUpTime;

    /// <summary>The button is held, by the player or by automatic pressing.</summary>
    public bool isPrePressing { get; private set; }

    public bool isPressing { get; private set; }

    public bool canPress { get; private set; }

    /// <summary>
    /// With 1 the head hovers over an incoming object; with 2 it lets go by itself at the bottom. Any other number does
    /// neither, so every number serves.
    /// </summary>
    public int pressMode => RemoteParameters.GetUnbounded("_GAME_PRESS_MODE", 1);

    private bool Hovers => pressMode == 1;

    private bool ReleasesAtBottom => pressMode == 2;

    private float ReturnTime => pressUpTime * (IsAutomatic ? 0.5f : 1f);

    public void ButtonDown()
    {
        isPrePressing = true;
        if (Hovers && pressTween.IsAlive())
        {
            pressTween.Kill();
            canPress = true;
        }

        if (!canPress || (!IsOnBelt && objectToPress is null) || isFinished)
            return;

        isPressing = true;
        PlayPressSounds();
    }

    public void ButtonUp() => ButtonUpInternal(changeState: true);

    /// <summary>The release. Without <paramref name="changeState"/> the button counts as still held.</summary>
    public void ButtonUpInternal(bool changeState)
    {
        if (changeState)
            isPrePressing = false;
        if (!canPress || isWaitingForNewObject)
            return;

        if (isFinished)
            PayFor(objectToPress!);

        currentPressTween.Kill();
        CancelShake();
        PlayReleaseSounds();
        isPressing = false;
        if (IsOnBelt)
            (maxPress, isFinishedInternal) = (0f, false);
    }

    private void PayFor(ObjectToPress finished)
    {
        if (IsOnBelt)
        {
            finished.OnFinish();
            return;
        }

        (canPress, isWaitingForNewObject) = (false, true);
        finished.OnFinish();
        TweenHeadTo(TopHeight, ReturnTime);
        arrival = Tweens.Delay(0f, () => NextObject(instant: false));
        Tweens.Delay(ReturnTime, tallowgateLoopSfx.Stop);
    }
}
