/*
 * Forwards crash report calls to a native plug-in by method name. Each call asks BridgeService for
 * Plugin and is dropped when that is null, as on a device with Huawei's services only. The names
 * and argument types must match the native class, since the C# compiler cannot check them.
 */
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>Crash reports, and the notes that go with them.</summary>
[ServiceIdentifyingType]
public interface IFirebaseCrashlyticsService
{
    void SetCustomKey(string key, string value);

    void SetCustomKey(string key, int value);

    void SetCustomKey(string key, float value);

    void SetCustomKey(string key, bool value);

    void LogMessage(string message);

    void SetUserId(string identifier);

    void LogException(Exception exception);

    void SetCrashlyticsCollectionEnabled(bool enabled);

    void CrashlyticsCrash();
}

/// <summary>Crash reporting through its native plug-in.</summary>
public sealed class AndroidFirebaseCrashlyticsService() : BridgeService(NativeClass), IFirebaseCrashlyticsService
{
    public const string NativeClass = "com.quorvane.sdk.firebase.FCrashlytics";

    public void SetCustomKey(string key, string value) => Plugin?.Call("setCustomKey", key, value);

    public void SetCustomKey(string key, int value) => Plugin?.Call("setCustomKey", key, value);

    public void SetCustomKey(string key, float value) => Plugin?.Call("setCustomKey", key, value);

    public void SetCustomKey(string key, bool value) => Plugin?.Call("setCustomKey", key, value);

    public void LogMessage(string message) => Plugin?.Call("logMessage", message);

    public void SetUserId(string identifier) => Plugin?.Call("setUserId", identifier);

    /// <summary>
    /// The exception crosses as text, because a managed object means nothing to the native side.
    /// ToString brings its type, message, stack trace and inner exceptions. When Plugin is null,
    /// the text is not even built.
    /// </summary>
    public void LogException(Exception exception) => Plugin?.Call("logException", exception.ToString());

    public void SetCrashlyticsCollectionEnabled(bool enabled) => Plugin?.Call("setCrashlyticsCollectionEnabled", enabled);

    public void CrashlyticsCrash() => Plugin?.Call("crashTest");
}
