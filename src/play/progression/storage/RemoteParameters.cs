using Pellmoor;

namespace Tallowgate.Play;

/// <summary>
/// Typed lookups of the remote configuration. Nothing is cached, so a value that arrives late serves from the next read on;
/// until then, and for a value that does not parse, the caller's default does. A number is read within a range, a choice
/// among its values, or through <see cref="GetUnbounded"/>, whose callers each say why every number serves.
/// </summary>
public static class RemoteParameters
{
    public static bool GetParameter(string key, bool defaultValue) =>
        bool.TryParse(Lookup(key), out var value) ? value : defaultValue;

    /// <summary>
    /// A number that its use can bear only within [<paramref name="min"/>, <paramref name="max"/>]. One outside counts as one
    /// that does not parse: the default serves, and the first read of that text logs one warning.
    /// </summary>
    public static int GetParameter(string key, int defaultValue, int min, int max = int.MaxValue) =>
        OutsideNumber.Read(key, Lookup(key), defaultValue, min, max);

    /// <inheritdoc cref="GetParameter(string, int, int, int)"/>
    public static float GetParameter(string key, float defaultValue, float min, float max = float.MaxValue) =>
        OutsideNumber.Read(key, Lookup(key), defaultValue, min, max);

    /// <summary>
    /// Seconds for which something that comes and goes stays on screen, or away from it. Under a second it would flicker, and
    /// at 0 or below change at every frame, so a shorter delay counts as one that does not parse.
    /// </summary>
    public static float GetDelay(string key, float defaultSeconds) =>
        GetParameter(key, defaultSeconds, min: OutsideNumber.ShortestDelaySeconds);

    /// <inheritdoc cref="GetDelay(string, float)"/>
    public static int GetDelay(string key, int defaultSeconds) =>
        GetParameter(key, defaultSeconds, min: OutsideNumber.ShortestDelaySeconds);

    /// <summary>A chance, from 0 (never) to 1 (always); beyond them it would only say the same less plainly.</summary>
    public static float GetChance(string key, float defaultValue) => GetParameter(key, defaultValue, min: 0f, max: 1f);

    /// <summary>
    /// One of the values of <typeparamref name="T"/>, which follow one another, by its number. Any other number counts as one
    /// that does not parse.
    /// </summary>
    public static T GetChoice<T>(string key, T defaultValue) where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), GetParameter(key, Convert.ToInt32(defaultValue), Choices<T>.First, Choices<T>.Last));

    /// <summary>
    /// A number of which every value serves: one only shown, or a switch that one value turns one way and every other the
    /// other. Every other number is read within a range.
    /// </summary>
    public static int GetUnbounded(string key, int defaultValue) =>
        NumberText.TryParse(Lookup(key), out int value) ? value : defaultValue;

    public static string GetParameter(string key, string defaultValue) =>
        Lookup(key) is { Length: > 0 } text ? text : defaultValue;

    public static string GetParameterString(string key) => GetParameter(key, QVSDKWrapper.GetLocalParameter(key));

    private static string Lookup(string key) => QVSDKWrapper.GetRemoteParameter(key);

    /// <summary>The numbers of the first and the last value of a choice, found once.</summary>
    private static class Choices<T> where T : struct, Enum
    {
        public static readonly int First = Enum.GetValues<T>().Min(value => Convert.ToInt32(value));

        public static readonly int Last = Enum.GetValues<T>().Max(value => Convert.ToInt32(value));
    }
}
