namespace Tallowgate.Play;

// The timed gold bonus. It runs by the calendar, so it also runs out while the game is closed.
public sealed partial class ProgressionManager
{
    private const string BonusEndKey = "_game_timeToBonusEnd";

    /// <summary>The most that one video adds to a running bonus: the diamond's.</summary>
    public const int LongestVideoExtensionSeconds = 30;

    /// <summary>Freezes the countdown's display and keeps the bonus from ending, while a video plays.</summary>
    public bool blockTimeRefresh;

    /// <summary>The time left, and its share of a whole bonus.</summary>
    public static event Action<TimeSpan, float>? OnBonusTimeChange;

    public static event Action? OnTimeLoaded;

    public static event Action? OnBonusFinish;

    public bool goldBonusActive { get; private set; }

    public long timeToBonusEnd { get; private set; }

    public float defGoldBonusMultiplier => GoldReward.Multiplier("goldBonusMultiplier", 3);

    public int bonusDurationInSeconds => VideoGrant.Seconds("bonusDurationInSeconds", 60);

    public float goldBonusMultiplier => goldBonusActive ? defGoldBonusMultiplier : 1f;

    public TimeSpan bonusTimeLeft => goldBonusActive ? TimeStamp.Until(timeToBonusEnd) : TimeSpan.Zero;

    public void LoadBonusTime()
    {
        timeToBonusEnd = TimeStamp.LoadDeadline(BonusEndKey, FurthestBonusEnd, WholeBonus) ?? 0;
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
        if (!goldBonusActive)
            return;

        // Videos in quick succession stop at the furthest end, which the next second would otherwise cut to a whole bonus.
        var extended = timeToBonusEnd + seconds * TimeSpan.TicksPerSecond;
        SetBonusEnd(extended - TimeStamp.Now > FurthestBonusEnd.Ticks ? TimeStamp.Now + FurthestBonusEnd.Ticks : extended);
    }

    public void RefreshBonusTimeLeft()
    {
        if (goldBonusActive)
            timeToBonusEnd = TimeStamp.BringWithin(BonusEndKey, timeToBonusEnd, FurthestBonusEnd, WholeBonus);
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

    private TimeSpan WholeBonus => TimeSpan.FromSeconds(bonusDurationInSeconds);

    /// <summary>
    /// A whole bonus and one video's extension: no end lies further ahead unless the clock went back. While the remote
    /// configuration may still bring a longer bonus, any end is believed.
    /// </summary>
    private TimeSpan FurthestBonusEnd => QVSDKWrapper.IsRemoteConfigSettled()
        ? TimeSpan.FromSeconds((long)bonusDurationInSeconds + LongestVideoExtensionSeconds)
        : TimeSpan.MaxValue;

    private void SetBonusEnd(long ticks)
    {
        timeToBonusEnd = ticks;
        TimeStamp.Store(BonusEndKey, ticks);
        SaveDataManager.Save();
    }
}
