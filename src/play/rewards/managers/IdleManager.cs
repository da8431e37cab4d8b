namespace Tallowgate.Play;

/// <summary>
/// Notices when the player has been away, from the game or only from its controls, and offers gold for that time.
/// </summary>
public sealed class IdleManager : Component
{
    private const string LastTimeKey = "lastTime";
    private const int RewardStep = 5;

    /// <summary>Thirty days: a call back from further off reaches no one. 0 reminds at once.</summary>
    private const int LongestReminderMinutes = 30 * 24 * 60;

    /// <summary>
    /// Thirty days, as the free item's waits: the longest absence that is paid, and the longest that one must be away to be
    /// paid at all.
    /// </summary>
    private const int LongestAbsenceMinutes = 30 * 24 * 60;

    /// <summary>
    /// The shortest absence that is paid, a second: with none, every tap after the shortest pause would bring an offer.
    /// </summary>
    private const float ShortestAbsenceMinutes = 1f / 60;

    public static IdleManager instance { get; private set; } = null!;

    /// <summary>The absence on offer, and its gold before any multiplier.</summary>
    public TimeSpan lastOfflineTime;
    public int lastBaseVcValue;

    public TimerState currentState = TimerState.Idle;

    private float idleTimer;

    public enum TimerState
    {
        Active,
        Idle,
    }

    public static int VideoMultiplier => GoldReward.Multiplier("adVcMultiplierIdle", 5);

    private bool IsOfferWaiting => IsCallPending(nameof(TryShowWelcomeBack));

    public void Init()
    {
        if (ShreddableObjectsManager.queueIsSetup)
            OnActive();
        else
            ShreddableObjectsManager.OnQueueSetup += OnActive;
    }

    public void OnIdle() => Enter(TimerState.Idle);

    public void OnActive()
    {
        if (!ShreddableObjectsManager.queueIsSetup || currentState != TimerState.Idle)
            return;

        if (TimeStamp.Load(LastTimeKey) is { } lastTime)
            GiveReward(-TimeStamp.Until(lastTime));
        Enter(TimerState.Active);
    }

    /// <summary>An offer that is still waiting grows by the new absence instead of giving way to it.</summary>
    public void GiveReward(TimeSpan away)
    {
        if (away.TotalMinutes < RemoteParameters.GetParameter("minTimeInIdle", 60f, ShortestAbsenceMinutes, LongestAbsenceMinutes))
            return;

        lastOfflineTime = IsOfferWaiting ? lastOfflineTime + away : away;
        lastBaseVcValue = GetBonusByTime((int)lastOfflineTime.TotalMinutes);
        if (!IsOfferWaiting)
            CallEvery(0.5f, TryShowWelcomeBack, firstAfter: 0.5f);
        TryShowWelcomeBack();
    }

    public int GetBonusByTime(int minutes)
    {
        var catalogue = ShreddableObjectsManager.instance;
        var goldPerMinute = RemoteParameters.GetParameter("useAverageQueueValueWelcomeBack", true)
            ? RemoteParameters.GetParameter("baseVcPerMinuteModifierAverage", 0.09f, 0f, GoldReward.LargestShareOfAnObject)
                * catalogue.avgQueueValue
            : catalogue.GetQueueValue()
                * RemoteParameters.GetParameter("baseVcPerMinuteModifierQueue", 0.0006f, 0f, GoldReward.LargestShareOfTheQueue);
        var limit = RemoteParameters.GetParameter("minutesLimitForWelcomeBack", 720, 0, LongestAbsenceMinutes);
        var gold = int.CreateSaturating(goldPerMinute * Math.Min(minutes, limit));
        return Math.Max(gold / RewardStep * RewardStep, RewardStep);
    }

    public void TryShowWelcomeBack()
    {
        if (!WaitingRewards.IsViewFree || !QVSDKWrapper.IsVideoAvailable(VideoVariant.WelcomeBack))
            return;

        CancelCalls(nameof(TryShowWelcomeBack));
        PanelsManager.Instance.ShowPopup(PanelsManager.Popup.WelcomeBack);
    }

    /// <summary>Schedules both calls to come back: the free item's and the idle income's.</summary>
    public void ScheduleNotification()
    {
        if (QVSDKWrapper.notificationsManager is not { } notifications)
            return;

        QVSDKWrapper.ClearNotifications();
        FreeUnlockController.instance.ScheduleNotification();

        var minutes = RemoteParameters.GetParameter("timeToNotificationWelcomeBackInMinutes", 720, 0, LongestReminderMinutes);
        var amount = GetBonusByTime(minutes).Times(VideoMultiplier);
        var body = RemoteParameters.GetParameter("enableCoinQuantityInNotification", false) && amount > 1000
            ? LocalizationTerms.Notifications.New_Reward_Body_Amount.Replace("{NEW_REWARD_AMOUNT}", amount.KiloFormat())
            : LocalizationTerms.Notifications.New_Reward_Body;
        var title = LocalizationTerms.Notifications.New_Reward_Title;
        var due = Clock.UtcNow.AddMinutes(minutes);
        notifications.Schedule(new Notification(QVSDKWrapper.notificationChannelID, title, body, due));
    }

    /// <summary>A place to watch an amount while tuning the income. It does nothing.</summary>
    public void DebugVc(int value) { }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        idleTimer += Clock.DeltaTime;
        if (Input.AnyPressed)
        {
            idleTimer = 0;
            OnActive();
        }

        // Under a second the player would be away between two taps.
        if (currentState == TimerState.Active && idleTimer > RemoteParameters.GetDelay("timeToIdleState", 60f))
            OnIdle();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            OnIdle();
            ScheduleNotification();
        }
        else
        {
            QVSDKWrapper.ClearNotifications();
            OnActive();
        }
    }

    protected override void OnQuit() => OnIdle();

    private void Enter(TimerState state)
    {
        if (currentState == state)
            return;

        currentState = state;
        TimeStamp.Store(LastTimeKey, TimeStamp.Now);
    }
}
