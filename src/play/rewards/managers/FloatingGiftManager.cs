namespace Tallowgate.Play;

/// <summary>
/// Decides when the next gift flies, and keeps the stage that raises its video multiplier after each plain claim.
/// </summary>
public sealed class FloatingGiftManager : Component
{
    public static FloatingGiftManager instance { get; private set; } = null!;

    private static int Stage
    {
        get => SaveDataManager.GetInt("FloatingGiftStage", 0);
        set => SaveDataManager.SetInt("FloatingGiftStage", value);
    }

    private static int MaxFreeStage => RemoteParameters.GetParameter("maxFreeFloatingGiftStage", 2);

    public void Init()
    {
        EngineLog.Info(TutorialManager.instance.currentUnlockItemStep.ToString());
        if (TutorialManager.IsFinished)
            ResetOnTutorial();
    }

    /// <summary>Schedules the first gift of a session.</summary>
    public void ResetOnTutorial() => ScheduleGift(
        RemoteParameters.GetParameter("minTimeToShowFloatingGiftInSecondsFirstTime", 30),
        RemoteParameters.GetParameter("maxTimeToShowFloatingGiftInSecondsFirstTime", 40));

    public void OnConsumeGift() => ScheduleGift(
        RemoteParameters.GetParameter("minTimeToShowFloatingGiftInSeconds", 110),
        RemoteParameters.GetParameter("maxTimeToShowFloatingGiftInSeconds", 130));

    public void OnMissOutGift()
    {
        Stage = Stage + 1 < RemoteParameters.GetParameter("maxFloatingGiftStage", 5) ? Stage + 1 : MaxFreeStage;
        OnConsumeGift();
    }

    public int GetCurrentGifMultiplier() => Stage < MaxFreeStage ? 1 : Stage - MaxFreeStage + 2;

    public void SpawnFloatingGift() => Panels.floatingGift.TweenGift();

    protected override void OnCreate() => instance = this;

    private void ScheduleGift(int minSeconds, int maxSeconds)
    {
        CancelCalls(nameof(SpawnFloatingGift));
        CallAfter(Dice.Range(minSeconds, maxSeconds), SpawnFloatingGift);
    }
}
