namespace Tallowgate.Play;

// The timed gold bonus. It runs by the calendar, so it also runs out while the game is closed.
public sealed partial class ProgressionManager
{
    private const string BonusEndKey = "_game_timeToBonusEnd";

    /// <summary>Freezes the countdown's display and keeps the bonus from ending, while a video plays.</summary>
    public bool blockTimeRefresh;

    /// <summary>The time left, and its share of a whole bonus.</summary>
    public static event Action<TimeSpan, float>? OnBonusTimeChange;

    public static event Action? OnTimeLoaded;

    public static event Action? OnBonusFinish;

    public bool goldBonusActive { get; private set; }

    public long timeToBonusEnd { get; private set; }

    public float defGoldBonusMultiplier => GoldReward.Multiplier("goldBonusMultiplier", 3);

    public int bonusDurationInSeconds => RemoteParameters.GetParameter("bonusDurationInSeconds", 60);

    public float goldBonusMultiplier => goldBonusActive ? defGoldBonusMultiplier : 1f;

    public TimeSpan bonusTimeLeft => goldBonusActive ? TimeStamp.Until(timeToBonusEnd) : TimeSpan.Zero;

    public void LoadBonusTime()
    {
        timeToBonusEnd = TimeStamp.Load(BonusEndKey) ?? 0;
        goldBonusActive = timeToBonusEnd > TimeStamp.Now;
        CancelCalls(nameof(RefreshBonusTimeLeft));
        CallEvery(1f, RefreshBonusTimeLeft, firstAfter: 0f);
        OnTimeLoaded?.Invoke();
    }

    public void ActivateBonus()
    {
        goldBonusActive = true;
        SetBonusEnd(TimeStamp.InSeconds(bonusDurationInSeconds));
        RefreshBonusTimeLeft();
    }

    public void IncreaseBonusTime(int seconds)
    {
        if (goldBonusActive)
            SetBonusEnd(timeToBonusEnd + seconds * TimeSpan.TicksPerSecond);
    }

    public void RefreshBonusTimeLeft()
    {
        if (blockTimeRefresh || !goldBonusActive)
            return;

        var left = bonusTimeLeft;
        if (left.TotalSeconds > 1)
        {
            OnBonusTimeChange?.Invoke(left, (float)left.TotalSeconds / bonusDurationInSeconds);
            return;
        }

        goldBonusActive = false;
        OnBonusFinish?.Invoke();
    }

    private void SetBonusEnd(long ticks)
    {
        timeToBonusEnd = ticks;
        TimeStamp.Store(BonusEndKey, ticks);
        SaveDataManager.Save();
    }
}
