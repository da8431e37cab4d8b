using Tallowgate.Engine;

namespace Pellmoor;

/// <summary>
/// The one reading of a number from outside: a remote parameter, a packaged setting or a stored value, each within the range
/// that its use can bear. A text outside the range counts as one that does not parse: the default serves, and the first
/// reading of each key and text logs one warning. A stored number outside it is brought within it, and stored so by the caller.
/// </summary>
public static class OutsideNumber
{
    private static readonly HashSet<(string Key, string Text)> warnedOf = [];

    /// <summary>
    /// The number in <paramref name="text"/> when it parses and lies within [<paramref name="min"/>, <paramref name="max"/>];
    /// otherwise <paramref name="fallback"/>.
    /// </summary>
    public static T Read<T>(string key, string? text, T fallback, T min, T max) where T : INumber<T>
    {
        if (!NumberText.TryParse(text, out T value))
            return fallback;
        if (value >= min && value <= max)
            return value;

        Warn(key, text!, $"lies outside [{min}, {max}]", fallback);
        return fallback;
    }

    /// <summary>
    /// Logs, once for each key and text, that a value which parses cannot be used for <paramref name="reason"/>, and which
    /// value serves instead. For a rule that a range cannot say, such as two delays that together would toggle every frame.
    /// </summary>
    public static void Warn<T>(string key, string text, string reason, T fallback)
    {
        lock (warnedOf)
        {
            if (!warnedOf.Add((key, text)))
                return;
        }

        EngineLog.Warning($"The remote value {key} = {ServerText.ForLog(text)} {reason}, so {fallback} serves.");
    }

    /// <summary>A stored number brought within [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public static T Within<T>(T value, T min, T max) where T : INumber<T> => NumberText.Unsigned(T.Clamp(value, min, max));
}
