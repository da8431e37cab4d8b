namespace Tallowgate.Play;

/// <summary>Offers the next locked object for a video: first after a few minutes of play, then once a day.</summary>
public sealed class FreeUnlockController : Component
{
    private const string DeadlineKey = "_game_timeToFreeUnlockEnd";
    private const int MinutesToReminder = 5;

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
            StartWaiting(RemoteParameters.GetParameter("timeToUnlockFirstTime", 5f));
        else
            timeToNextFreeItem = TimeStamp.Load(DeadlineKey);

        CallEvery(1f, RefreshBonusTimeLeft, firstAfter: 0f);
        OnTimeLoaded?.Invoke();
    }

    public void RefreshBonusTimeLeft()
    {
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

        StartWaiting(RemoteParameters.GetParameter("timeToUnlock", 1440f));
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

    private void StartWaiting(float minutes)
    {
        timeToNextFreeItem = TimeStamp.InSeconds((int)(minutes * 60));
        TimeStamp.Store(DeadlineKey, timeToNextFreeItem.Value);
        onFreeItemReadyNotified = false;
        RefreshBonusTimeLeft();
    }
}
