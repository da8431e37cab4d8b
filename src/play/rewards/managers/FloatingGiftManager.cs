using Pellmoor;

namespace Tallowgate.Play;

/// <summary>
/// Decides when the next gift flies, and keeps the stage that raises its video multiplier after each plain claim.
/// </summary>
public sealed class FloatingGiftManager : Component
{
    public static FloatingGiftManager instance { get; private set; } = null!;

    private const string StageKey = "FloatingGiftStage";

    /// <summary>
    /// Until the remote configuration has had its say, a stage above the packaged top may be one that a raised top let the
    /// player reach, so it is read within the top but not stored lower.
    /// </summary>
    private static int Stage
    {
        get => SaveDataManager.GetInt(StageKey, 0, 0, TopStage, store: QVSDKWrapper.IsRemoteConfigSettled());
        set => SaveDataManager.SetInt(StageKey, value);
    }

    /// <summary>Stages are counted from 0: a stage below it would raise the multiplier of every gift.</summary>
    private static int MaxFreeStage => RemoteParameters.GetParameter("maxFreeFloatingGiftStage", 2, min: 0);

    private static int MaxStage => RemoteParameters.GetParameter("maxFloatingGiftStage", 5, min: 0);

    /// <summary>The highest stage that a claim stores: the one below the fall-back, or the fall-back itself.</summary>
    private static int TopStage => Math.Max(Math.Max(Saturating.Subtract(MaxStage, 1), MaxFreeStage), 0);

    public void Init()
    {
        EngineLog.Info(TutorialManager.instance.currentUnlockItemStep.ToString());
        if (TutorialManager.IsFinished)
            ResetOnTutorial();
    }

    /// <summary>Schedules the first gift of a session.</summary>
    public void ResetOnTutorial() => ScheduleGift(
        RemoteParameters.GetDelay("minTimeToShowFloatingGiftInSecondsFirstTime", 30),
        RemoteParameters.GetDelay("maxTimeToShowFloatingGiftInSecondsFirstTime", 40));

    public void OnConsumeGift() => ScheduleGift(
        RemoteParameters.GetDelay("minTimeToShowFloatingGiftInSeconds", 110),
        RemoteParameters.GetDelay("maxTimeToShowFloatingGiftInSeconds", 130));

    public void OnMissOutGift()
    {
        var next = Saturating.Add(Stage, 1);
        Stage = next < MaxStage ? next : MaxFreeStage;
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
