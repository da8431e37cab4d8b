namespace Tallowgate.Play;

/// <summary>Offers the next locked object for a video: first after a few minutes of play, then once a day.</summary>
public sealed class FreeUnlockController : Component
{
    private const string DeadlineKey = "_game_timeToFreeUnlockEnd";
    private const int MinutesToReminder = 5;

    /// <summary>
    /// A month at most. The longer wait is also how far ahead a stored deadline is believed, so a wait of years would let a
    /// clock set back keep the item away for years. A wait of 0 offers the next item at once.
    /// </summary>
    private const float LongestWaitMinutes = 30 * 24 * 60;

    public static FreeUnlockController instance { get; private set; } = null!;

    private long? timeToNextFreeItem;
    private bool onFreeItemReadyNotified;

    /// <summary>Raised every second with the time left, while there is any.</summary>
    public static event Action<TimeSpan>? OnTimeChange;

    public static event Action? OnTimeLoaded;

    /// <summary>Raised once for each deadline.</summary>
    public static event Action? OnFreeItemReady;

    public TimeSpan timeToNextFreeItemLeft => timeToNextFreeItem is { } deadline ? TimeStamp.Until(deadline) : TimeSpan.Zero;

    public bool freeItemIsAvailable => timeToNextFreeItemLeft <= TimeSpan.Zero;

    public bool anyItemToUnlock => ProgressionManager.instance.OrNull()?.nextItemToUnlock is not null;

    public void Init() => LoadBonusTime();

    public void LoadBonusTime()
    {
        if (SaveDataManager.GetString(DeadlineKey, "") == "")
            StartWaiting(FirstWaitMinutes);
        else
            timeToNextFreeItem = TimeStamp.LoadDeadline(DeadlineKey, FurthestDeadline, WholeWait);

        CallEvery(1f, RefreshBonusTimeLeft, firstAfter: 0f);
        OnTimeLoaded?.Invoke();
    }

    public void RefreshBonusTimeLeft()
    {
        BringDeadlineWithin();
        if (onFreeItemReadyNotified)
            return;

        onFreeItemReadyNotified = freeItemIsAvailable;
        if (onFreeItemReadyNotified)
            OnFreeItemReady?.Invoke();
        else
            OnTimeChange?.Invoke(timeToNextFreeItemLeft);
    }

    public void UnlockFreeItem()
    {
        if (ProgressionManager.instance.nextItemToUnlock is not { } item)
            return;

        StartWaiting(WaitMinutes);
        ProgressionManager.instance.UnlockElement((int)item.type);
    }

    public void ScheduleNotification()
    {
        var (body, due) = timeToNextFreeItem is { } deadline && !freeItemIsAvailable
            ? (LocalizationTerms.Notifications.New_Item_Body_Waiting, new DateTime(deadline, DateTimeKind.Utc))
            : (LocalizationTerms.Notifications.New_Item_Body_Forgot, Clock.UtcNow.AddMinutes(MinutesToReminder));
        QVSDKWrapper.notificationsManager?.Schedule(
            new Notification(QVSDKWrapper.notificationChannelID, LocalizationTerms.Notifications.New_Item_Title, body, due));
    }

    protected override void OnCreate() => instance = this;

    /// <summary>After the clock went back by more than a whole wait, a new wait begins; an offer made stands no longer.</summary>
    private void BringDeadlineWithin()
    {
        if (timeToNextFreeItem is not { } deadline)
            return;

        timeToNextFreeItem = TimeStamp.BringWithin(DeadlineKey, deadline, FurthestDeadline, WholeWait);
        if (timeToNextFreeItem == deadline || !onFreeItemReadyNotified)
            return;

        onFreeItemReadyNotified = false;
        OnTimeLoaded?.Invoke();
    }

    private static float FirstWaitMinutes => Wait("timeToUnlockFirstTime", 5f);

    private static float WaitMinutes => Wait("timeToUnlock", 1440f);

    private static float Wait(string key, float defaultMinutes) =>
        RemoteParameters.GetParameter(key, defaultMinutes, min: 0f, max: LongestWaitMinutes);

    /// <summary>The longer of the two waits, as the deadline does not tell which of them it ends.</summary>
    private static TimeSpan WholeWait => TimeSpan.FromSeconds(Math.Max(Seconds(FirstWaitMinutes), Seconds(WaitMinutes)));

    /// <summary>While the remote configuration may still bring a longer wait, any deadline is believed.</summary>
    private static TimeSpan FurthestDeadline => QVSDKWrapper.IsRemoteConfigSettled() ? WholeWait : TimeSpan.MaxValue;

    private static int Seconds(float minutes) => (int)(minutes * 60);

    private void StartWaiting(float minutes)
    {
        timeToNextFreeItem = TimeStamp.InSeconds(Seconds(minutes));
        TimeStamp.Store(DeadlineKey, timeToNextFreeItem.Value);
        onFreeItemReadyNotified = false;
        RefreshBonusTimeLeft();
    }
}
