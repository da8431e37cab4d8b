using Pellmoor;

namespace Tallowgate.Play;

/// <summary>
/// Typed lookups of the remote configuration. Nothing is cached, so a value that arrives late serves from the next read on;
/// until then, and for a value that does not parse, the caller's default does.
/// </summary>
public static class RemoteParameters
{
    public static bool GetParameter(string key, bool defaultValue) =>
        bool.TryParse(Lookup(key), out var value) ? value : defaultValue;

    public static int GetParameter(string key, int defaultValue) =>
        NumberText.TryParse(Lookup(key), out int value) ? value : defaultValue;

    public static float GetParameter(string key, float defaultValue) =>
        NumberText.TryParse(Lookup(key), out float value) ? value : defaultValue;

    public static string GetParameter(string key, string defaultValue) =>
        Lookup(key) is { Length: > 0 } text ? text : defaultValue;

    public static string GetParameterString(string key) => GetParameter(key, QVSDKWrapper.GetLocalParameter(key));

    private static string Lookup(string key) => QVSDKWrapper.GetRemoteParameter(key);
}
