namespace Tallowgate.Sdk;

/// <summary>The way to the analytics plug-in.</summary>
public static class FirebaseBinding
{
    public const string NativeClass = "com.quorvane.sdk.firebase.core.Analytics";

    private static INativeObject? Plugin => AndroidUtils.IsHmsOnly() ? null : Platform.Native.Class(NativeClass);

    public static void LogEvent(string name) => Plugin?.Call("logEvent", name);

    public static void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Plugin?.Call("logEvent", name, AndroidUtils.CreateAndroidBundleFromDictionary(parameters));

    /// <summary>Logs the event once in the life of an installation.</summary>
    public static void LogEventOnce(string name)
    {
        var key = $"event_{name}_tracked";
        if (SettingsStore.GetInt(key) != 0)
            return;

        SettingsStore.SetInt(key, 1);
        LogEvent(name);
    }

    public static void SetProperty(string name, string value) => Plugin?.Call("setUserProperty", name, value);

    public static void SetConsent(bool hasConsent) => Plugin?.Call("setConsent", hasConsent);

    /// <summary>The answer arrives at <see cref="FirebaseManager"/>.</summary>
    public static void RequestAppInstanceId() => Platform.Native.Class(NativeClass).Call("getAppInstanceId");

    public static string? GetAppInstanceId() => FirebaseManager.AppInstanceId;

    /// <summary>This platform registers for notifications by itself.</summary>
    public static void ManualRegisterNotification() { }

    /// <summary>Does nothing: on this platform that is the work of <see cref="FirebaseRemoteConfig"/>.</summary>
    public static void InitializeConfig(int minimumFetchIntervalSeconds) { }

    /// <inheritdoc cref="InitializeConfig"/>
    public static void FetchConfig() { }
}

/// <summary>Receives the analytics plug-in's messages.</summary>
public sealed class FirebaseManager : SdkComponent
{
    public static string? AppInstanceId { get; private set; }

    private void AppInstanceIdReceived(string id) => AppInstanceId = id;
}
