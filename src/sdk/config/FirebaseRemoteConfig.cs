namespace Tallowgate.Sdk;

/// <summary>Holds the remote configuration as raw texts, and receives the messages of the plug-in that fetches it.</summary>
public sealed class FirebaseRemoteConfig : SdkComponent
{
    public const string NativeClass = "com.quorvane.sdk.firebaseremoteconfig.NativeFirebaseRemoteConfig";

    private const int MinimumFetchIntervalSeconds = 3600;

    private static FirebaseRemoteConfig? instance;

    private INativeObject? remoteConfigJava;
    private Dictionary<string, string> remoteConfigs = [];

    public static event Action? FirebaseRemoteConfigInitializedSuccessfulEvent;

    /// <summary>Never raised: a failed initialization is announced as a failed fetch.</summary>
    public static event Action? FirebaseRemoteConfigInitializedFailEvent { add { } remove { } }

    public static event Action? FirebaseRemoteConfigFetchedSuccessfulEvent;

    public static event Action? FirebaseRemoteConfigFetchedFailEvent;

    public static bool FirebaseConfigInitialized { get; private set; }

    /// <summary>A fetch has succeeded in this run.</summary>
    public static bool FirebaseConfigReady { get; private set; }

    /// <summary>A fetch has ended in this run, well or badly.</summary>
    public static bool FirebaseConfigFetched { get; private set; }

    /// <summary>
    /// Hears every lookup and its answer, so that a check can tell which keys the game and the SDK read, and with what. Unset in
    /// play, where it costs one comparison a lookup.
    /// </summary>
    internal static Action<string, string>? LookedUp { get; set; }

    /// <summary>The value, or the empty text. One lookup and no allocation: the game asks many times a frame.</summary>
    public static string GetValueForKey(string key)
    {
        var value = instance is not null && instance.remoteConfigs.TryGetValue(key, out var found) ? found : "";
        LookedUp?.Invoke(key, value);
        return value;
    }

    public static void Initialize()
    {
        FirebaseConfigInitialized = true;
        if (!AndroidUtils.IsHmsOnly())
            instance?.StartPlugin();
    }

    public static void FetchFirebaseRemoteConfig() => instance?.remoteConfigJava?.Call("fetch");

    protected override void OnCreate() => instance = this;

    private static void AnnounceSuccess()
    {
        FirebaseConfigReady = FirebaseConfigFetched = true;
        FirebaseRemoteConfigFetchedSuccessfulEvent?.Invoke();
    }

    private void StartPlugin()
    {
        try
        {
            remoteConfigJava = Platform.Native.Class(NativeClass).Ask("getInstance");
        }
        catch (NativeException)
        {
            EngineLog.Error($"Firebase Remote Config failed to load {NativeClass} class");
            OnFetchFailed();
        }

        remoteConfigJava?.Call("initialize", MinimumFetchIntervalSeconds);
    }

    // The plug-in's messages, delivered by name.

    private void OnInitializeSucceeded() => FirebaseRemoteConfigInitializedSuccessfulEvent?.Invoke();

    private void ConfigInitialized() => OnInitializeSucceeded();

    private void OnInitializeFailed() => OnFetchFailed();

    private void ConfigLoadFailed() => OnFetchFailed();

    private void OnFetchFailed()
    {
        FirebaseConfigFetched = true;
        FirebaseRemoteConfigFetchedFailEvent?.Invoke();
    }

    private void OnFetchSucceeded()
    {
        var list = remoteConfigJava!.Ask("getRemoteConfigs");
        remoteConfigs.Clear();
        for (int i = 0, count = list.Call<int>("size"); i < count; i++)
        {
            var entry = list.Ask("get", i);
            remoteConfigs[entry.Get<string>("key")] = entry.Get<string>("value");
        }

        AnnounceSuccess();
    }

    private void ConfigJsonReceiver(string? json)
    {
        if ((string.IsNullOrEmpty(json) ? remoteConfigs : JsonTexts.Parse(json)) is not { } values)
        {
            EngineLog.Error("FirebaseRemoteConfig :: ConfigJsonReceiver :: The configuration is not a JSON object.");
            OnFetchFailed();
            return;
        }

        remoteConfigs = values;
        AnnounceSuccess();
    }
}
