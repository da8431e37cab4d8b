/*
 * Passes analytics, notification and crash report calls from the game to the bindings and services
 * behind them. Events and properties go straight to FirebaseBinding, while the Crashlytics methods
 * look their service up in Core and do nothing when it is absent. None of these calls starts the
 * SDK.
 */
using Pellmoor;

namespace Tallowgate.Sdk;

// Analytics and crash reports.
public sealed partial class Ombrix
{
    /// <summary>
    /// Looked up again at each read and not kept here, so callers must expect null and should not
    /// assume that an earlier answer still holds.
    /// </summary>
    public static IFirebaseMessagingService? FirebaseMessaging => Core.GetService<IFirebaseMessagingService>();

    public static IFirebaseInAppMessagingService? FirebaseInAppMessaging => Core.GetService<IFirebaseInAppMessagingService>();

    public static IFirebaseCrashlyticsService? FirebaseCrashlytics => Core.GetService<IFirebaseCrashlyticsService>();

    public static void SendEvent(string name) => FirebaseBinding.LogEvent(name);

    public static void SendEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        FirebaseBinding.LogEvent(name, parameters);

    public static void SetProperty(string name, string value) => FirebaseBinding.SetProperty(name, value);

    /// <summary>
    /// The tracker belongs to the scene object, so this does nothing before the SDK starts or after
    /// it is destroyed. It reads Running, because Instance would start the SDK.
    /// </summary>
    public static void TrackNoRewardedVideo(string placement) =>
        Running?.analyticsTracker.TrackAdFail(AdType.rewarded, placement);

    public static void RegisterNotification() => FirebaseBinding.ManualRegisterNotification();

    public static void CrashlyticsSetCustomKey(string key, string value) => FirebaseCrashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, int value) => FirebaseCrashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, float value) => FirebaseCrashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsSetCustomKey(string key, bool value) => FirebaseCrashlytics?.SetCustomKey(key, value);

    public static void CrashlyticsLogMessage(string message) => FirebaseCrashlytics?.LogMessage(message);

    public static void CrashlyticsSetUserId(string id) => FirebaseCrashlytics?.SetUserId(id);

    public static void CrashlyticsLogException(Exception exception) => FirebaseCrashlytics?.LogException(exception);

    public static void SetCrashlyticsCollectionEnabled(bool enabled) =>
        FirebaseCrashlytics?.SetCrashlyticsCollectionEnabled(enabled);
}
