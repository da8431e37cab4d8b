using System.Globalization;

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
        int.TryParse(Lookup(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float GetParameter(string key, float defaultValue) =>
        float.TryParse(Lookup(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : defaultValue;

    public static string GetParameter(string key, string defaultValue) =>
        Lookup(key) is { Length: > 0 } text ? text : defaultValue;

    public static string GetParameterString(string key) => GetParameter(key, QVSDKWrapper.GetLocalParameter(key));

    private static string Lookup(string key) => QVSDKWrapper.GetRemoteParameter(key);
}
