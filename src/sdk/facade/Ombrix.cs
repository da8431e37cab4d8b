using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>
/// The publisher's SDK, as a game sees it: static operations and events over one lasting scene object.
/// Once that object is destroyed, questions are answered with false or the empty text, and no ad is shown.
/// </summary>
public sealed partial class Ombrix : SdkComponent
{
    private const string FirstSessionKey = "OMBRIX_FIRST_SESSION";

    private static Ombrix? instance;

    private readonly AnalyticsTracker analyticsTracker = new();
    private InterstitialMechanism interstitialMechanism = null!;
    private BannerMechanism bannerMechanism = null!;
    private DeviceRegionMechanism deviceRegionMechanism = null!;
    private bool isFirstSession;
    private bool isPaused;

    private Ombrix()
    {
    }

    /// <summary>The game was resumed after a pause.</summary>
    public static event Action? BackFromBackgroundEvent;

    // This platform has no game centre to log in to, so these are never raised.
    public static event Action? LoginInGCSuccessfullEvent { add { } remove { } }

    public static event Action? LoginInGCFailEvent { add { } remove { } }

    public static event Action? LoggedOutGC { add { } remove { } }

    /// <summary>The SDK, started if need be; null once it is destroyed.</summary>
    public static Ombrix? Instance
    {
        get
        {
            StartOmbrix();
            return Running;
        }
    }

    private static Ombrix? Running => instance.OrNull();

    public static void StartOmbrix()
    {
        if (instance is not null)
            return;

        instance = new SceneObject(nameof(Ombrix)).Add(new Ombrix());
        instance.Start();
    }

    public static string GetRemoteParameter(string key) => Running is null ? "" : FirebaseRemoteConfig.GetValueForKey(key);

    /// <summary>The value in the packaged property list.</summary>
    public static string GetLocalParameter(string key) => Running is null ? "" : PackagedConfiguration.Get(key);

    /// <summary>The remote value, or the packaged one when that is empty.</summary>
    public static string GetParameter(string key) =>
        GetRemoteParameter(key) is { Length: > 0 } remote ? remote : GetLocalParameter(key);

    public static string GetAppId() => GetLocalParameter("appId");

    public static string GetDeviceRegion() => Running?.deviceRegionMechanism.GetDeviceLocalization() ?? "";

    public static void ShowWifiSettings() => Platform.Native.CurrentActivity.Call(
        "startActivity", Platform.Native.New("android.content.Intent", "android.settings.WIFI_SETTINGS"));

    protected override void OnPause(bool paused)
    {
        var isBack = isPaused && !paused;
        isPaused = paused;
        if (isBack)
            BackFromBackgroundEvent?.Invoke();
    }

    private void Start()
    {
        isFirstSession = SettingsStore.GetInt(FirstSessionKey, 1) == 1;
        SettingsStore.SetInt(FirstSessionKey, 0);

        ConversionReporter.Start();
        StartAdMechanisms();
        AddChild<FirebaseManager>();
        FirebaseBinding.RequestAppInstanceId();
        AddChild<WhitelistMechanism>();
        deviceRegionMechanism = AddChild<DeviceRegionMechanism>();

        FollowConsents();
        Core.InitializationSucceeded += FollowConsents;
        Core.WillDeinitialize += IgnoreConsents;
    }
}

/// <summary>The SDK's own version.</summary>
public static class OmbrixVersion
{
    public const string Version = "1.24.2";
}
