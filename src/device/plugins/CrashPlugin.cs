/*
 * Turns crash reports, notes and user ids into lines of an AnalyticsFile. They go through Record,
 * which drops them until collection is switched on; nothing is kept for later.
 */
namespace Tallowgate.Device;

/// <summary>Takes crash reports and their notes, while collection is on.</summary>
internal sealed class CrashPlugin(AnalyticsFile file) : NativeStandIn
{
    private bool isCollecting;

    public void SetCrashlyticsCollectionEnabled(bool enabled) => isCollecting = enabled;

    public void SetCustomKey(string key, object value) => Record("crash_key", key, value);

    public void SetUserId(string id) => Record("crash_user", "id", id);

    public void LogMessage(string message) => Record("crash_log", "message", message);

    public void LogException(string exception) => Record("crash_exception", "exception", exception);

    /// <summary>Reports a crash without having one.</summary>
    public void CrashTest() => LogException("Test crash");

    private void Record(string name, string key, object value)
    {
        // This gate comes before the file's own: a line that passes here still waits for consent,
        // or is dropped without it.
        if (isCollecting)
            file.Record(name, (key, value));
    }
}
