/*
 * Passes analytics calls to an AnalyticsFile, whose consent state decides whether a line is
 * written, held or dropped. NativeStandIn chooses a LogEvent overload by the number of arguments
 * alone, so no two overloads may take equally many.
 */
namespace Tallowgate.Device;

/// <summary>Takes analytics events and user properties.</summary>
internal sealed class AnalyticsPlugin(AnalyticsFile file) : NativeStandIn
{
    public void SetConsent(bool granted) => file.SetConsent(granted);

    public void LogEvent(string name) => file.Record(name);

    public void LogEvent(string name, Bundle parameters) =>
        file.Record(name, parameters.Values.Select(pair => (pair.Key, pair.Value)));

    public void SetUserProperty(string name, string value) => file.Record("user_property", (name, value));

    public void GetAppInstanceId() =>
        Later.Send(nameof(FirebaseManager), "AppInstanceIdReceived", DeviceFacts.IdFor("analytics"));
}
