using Pellmoor;
using Pellmoor.CrossPromo;
using Tallowgate.Sdk;

namespace Tallowgate.Play;

/// <summary>
/// The game's only door to the publisher's SDK, and the keeper of the game's own rules for when an ad may show.
/// This file starts the SDK and passes on its configuration; each kind of ad has a file of its own.
/// </summary>
public sealed partial class QVSDKWrapper : Component
{
    public const string notificationChannelID = "game_channel0";

    public static QVSDKWrapper instance = null!;
    public static bool isFirebaseRemoteConfigReady;

    public IEmbeddedSquarePlayer? wrenflyVideo;

    private static bool sfxStateBeforeWatchVideo;

    public static event Action? onRemoteConfigFetched;

    /// <summary>Absent until start-up, and on a device without notifications.</summary>
    public static INotifications? notificationsManager { get; private set; }

    public static bool IsRemoteConfigReady() => isFirebaseRemoteConfigReady && FirebaseRemoteConfig.FirebaseConfigReady;

    /// <summary>
    /// The remote configuration has had its first say: a fetch has ended, or none will be made. Before that every lookup
    /// answers its default, which may be tighter than the remote value by which a stored number was set.
    /// </summary>
    public static bool IsRemoteConfigSettled() =>
        IsRemoteConfigReady() || FirebaseRemoteConfig.FirebaseConfigFetched || AndroidUtils.IsHmsOnly();

    public static string GetRemoteParameter(string key) => IsRemoteConfigReady() ? FirebaseRemoteConfig.GetValueForKey(key) : "";

    /// <summary>The game packages no parameters: every lookup brings its own default.</summary>
    public static string GetLocalParameter(string key) => "";

    public static void SendEvent(string eventName) => Ombrix.SendEvent(eventName);

    public static void ShowConsent() => Ombrix.ShowConsent();

    /// <summary>Cancels the scheduled notifications and dismisses those on show.</summary>
    public static void ClearNotifications()
    {
        notificationsManager?.CancelScheduled();
        notificationsManager?.DismissShown();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => InitQV();

    protected override void OnFrame()
    {
        ShowWrenflyOnceReady();
        StartCachingInterstitialsOnceDue();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && PanelsManager.Instance.currentScreen == PanelsManager.Screen.Game)
            ShowWrenfly(unlockShow: false, WrenflyVariant.Menu);
    }

    private void InitQV()
    {
        notificationsManager = Platform.Notifications;
        SetupQVEvents();
        Ombrix.StartOmbrix();
        CallAfter(1f, ShowBanner);
        notificationsManager?.RegisterChannel(new(notificationChannelID, "Default Game Channel", "Generic notifications"));
        ClearNotifications();
    }

    private static void SetupQVEvents()
    {
        Ombrix.InitializationStartEvent += OnInitializationStart;
        Ombrix.VideoDisplayEvent += OnVideoDisplay;
        Ombrix.VideoSuccessEvent += OnVideoSuccess;
        Ombrix.VideoCancelEvent += OnVideoCancel;
        Ombrix.VideoFailEvent += OnVideoFail;
        Ombrix.InterstitialDisplayEvent += OnInterstitialDisplay;
        Ombrix.InterstitialCloseEvent += OnInterstitialEnd;
        Ombrix.InterstitialFailEvent += OnInterstitialEnd;
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += OnRemoteConfigFetched;
    }

    private static void OnInitializationStart()
    {
        var seconds = RemoteParameters.GetParameter(
            "_GAME_LOADING_TIME_ON_IS_INITIALIZATION", 0f, 0f, OutsideNumber.LongestWaitSeconds);
        if (seconds <= 0)
            return;

        Panels.overlayLoading.Enable(false);
        instance.CallAfter(seconds, Panels.overlayLoading.Disable);
    }

    private static void OnRemoteConfigFetched()
    {
        isFirebaseRemoteConfigReady = true;
        onRemoteConfigFetched?.Invoke();
    }

    /// <summary>Whether the remote switch of that name keeps something from a player who is still in the tutorial.</summary>
    private static bool WaitsForTutorial(string switchKey) =>
        !TutorialManager.IsFinished && RemoteParameters.GetParameter(switchKey, true);

    /// <summary>An ad may start while the last one still has the sound off, and that is not the player's choice.</summary>
    private static void MuteSound()
    {
        sfxStateBeforeWatchVideo |= SettingsManager.Instance.isEnabledSfx;
        SettingsManager.Instance.DisableSfx(save: false);
    }

    private static void RestoreSound()
    {
        if (sfxStateBeforeWatchVideo)
            SettingsManager.Instance.EnableSfx(save: false);
        sfxStateBeforeWatchVideo = false;
    }
}
