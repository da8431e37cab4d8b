namespace Tallowgate.Sdk;

// Analytics and crash reports.
public sealed partial class Ombrix
{
    public static void SendEvent(string name) => FirebaseBinding.LogEvent(name);

    public static void SendEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        FirebaseBinding.LogEvent(name, parameters);

    public static void SetProperty(string name, string value) => FirebaseBinding.SetProperty(name, value);

    public static void TrackNoRewardedVideo(string placement) => Running?.analyticsTracker.TrackAdFail(AdType.rewarded, placement);

    public static void RegisterNotification() => FirebaseBinding.ManualRegisterNotification();
}
