using Tallowgate.Engine;

namespace Pellmoor;

/// <summary>
/// The one reading of a number from outside: a remote parameter, a packaged setting or a stored value, each within the range
/// that its use can bear. A text outside the range counts as one that does not parse: the default serves, and the first
/// reading of each key and text logs one warning. A stored number outside it is brought within it, and stored so.
/// </summary>
public static class OutsideNumber
{
    /// <summary>
    /// Under a second something that comes and goes would flicker, and at 0 or below change at every frame: no delay set from
    /// outside is shorter.
    /// </summary>
    public const int ShortestDelaySeconds = 1;

    /// <summary>No player waits over a minute behind a loading screen, nor for a link to arrive: no wait is longer.</summary>
    public const int LongestWaitSeconds = 60;

    private static readonly HashSet<(string Key, string Text)> warnedOf = [];

    /// <summary>
    /// The number in <paramref name="text"/> when it parses and lies within [<paramref name="min"/>, <paramref name="max"/>];
    /// otherwise <paramref name="fallback"/>.
    /// </summary>
    public static T Read<T>(string key, string? text, T fallback, T min, T max, NumberOrigin origin = NumberOrigin.Remote)
        where T : INumber<T>
    {
        if (!NumberText.TryParse(text, out T value))
            return fallback;
        if (value >= min && value <= max)
            return value;

        Warn(key, text!, $"lies outside [{min}, {max}]", fallback, origin);
        return fallback;
    }

    /// <summary>
    /// Logs, once for each key and text, why the value cannot be used (<paramref name="reason"/>, such as "lies outside [0, 1]")
    /// and which value serves instead. <see cref="Read"/> warns of a number out of range; a reader whose rule names a text that
    /// does not parse warns of it here. The text is cut to what a log can hold.
    /// </summary>
    public static void Warn<T>(string key, string text, string reason, T fallback, NumberOrigin origin = NumberOrigin.Remote)
    {
        lock (warnedOf)
        {
            if (!warnedOf.Add((key, text)))
                return;
        }

        var kind = origin == NumberOrigin.Packaged ? "packaged setting" : "remote value";
        EngineLog.Warning($"The {kind} {key} = {ServerText.ForLog(text)} {reason}, so {fallback} serves.");
    }

    /// <summary>A number brought within [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public static T Within<T>(T value, T min, T max) where T : INumber<T> => NumberText.Unsigned(T.Clamp(value, min, max));

    /// <summary>
    /// The stored whole number at <paramref name="key"/>, or <paramref name="fallback"/> when there is none, brought within
    /// [<paramref name="min"/>, <paramref name="max"/>] and stored so. With <paramref name="store"/> false it is only read
    /// within the range, for a range that may yet widen.
    /// </summary>
    public static int Stored(string key, int fallback, int min, int max, bool store = true) =>
        Kept(key, SettingsStore.GetInt(key, fallback), min, max, store ? SettingsStore.SetInt : null);

    /// <inheritdoc cref="Stored(string, int, int, int, bool)"/>
    public static float Stored(string key, float fallback, float min, float max, bool store = true) =>
        Kept(key, SettingsStore.GetFloat(key, fallback), min, max, store ? SettingsStore.SetFloat : null);

    /// <summary>
    /// A number stored as text with "." for its point, as <see cref="Stored(string, int, int, int, bool)"/> keeps a whole one. A
    /// text that does not parse reads as <paramref name="fallback"/>, and is left for the next write to replace.
    /// </summary>
    public static double StoredText(string key, double fallback, double min, double max) =>
        NumberText.TryParse(SettingsStore.GetString(key), out double stored)
            ? Kept(key, stored, min, max, (key, value) => SettingsStore.SetString(key, TextOf(value)))
            : fallback;

    /// <summary>The text in which <see cref="StoredText"/> keeps a number: the shortest that reads back as the same.</summary>
    public static string TextOf(double value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>An unchanged value is not written, so that reading alone never marks the store as changed.</summary>
    private static T Kept<T>(string key, T stored, T min, T max, Action<string, T>? store) where T : INumber<T>
    {
        var within = Within(stored, min, max);
        if (within != stored)
            store?.Invoke(key, within);
        return within;
    }
}
