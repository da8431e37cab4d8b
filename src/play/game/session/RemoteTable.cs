using System.Text.Json;

namespace Tallowgate.Play;

/// <summary>
/// The JSON tables that the remote configuration may replace: one object holding a list of rows of whole numbers.
/// </summary>
public static class RemoteTable
{
    /// <summary>
    /// Hands over the remote text, if there is one. One that cannot be used is logged, and the packaged table stays.
    /// </summary>
    public static void Apply(string key, Action<string> use)
    {
        if (RemoteParameters.GetParameterString(key) is not { Length: > 0 } json)
            return;

        try
        {
            use(json);
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException)
        {
            EngineLog.Warning($"The remote table \"{key}\" cannot be used, so the packaged one serves. {fault.Message}");
        }
    }

    public static T[] ReadRows<T>(string json, string listName, Func<Row, T> read)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.TryGetProperty(listName, out var list) && list.GetArrayLength() > 0
            ? [.. list.EnumerateArray().Select((element, place) => read(new Row(element, place)))]
            : throw new FormatException($"\"{listName}\" is missing or empty.");
    }

    /// <summary>
    /// One row. Each member that its table lists must be there as a whole number within the range that its use can bear:
    /// one that is left out would otherwise read as 0, and 0 makes an object or an upgrade free. Members that the table does
    /// not list are ignored.
    /// </summary>
    public readonly struct Row(JsonElement element, int place)
    {
        public int Read(string member, int min, int max)
        {
            if (!element.TryGetProperty(member, out var value))
                throw new FormatException($"Row {place + 1} lacks \"{member}\".");
            if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number))
                throw new FormatException($"Row {place + 1} holds a \"{member}\" that is not a whole number within 32 bits.");
            return number >= min && number <= max
                ? number
                : throw new FormatException($"Row {place + 1} holds a \"{member}\" of {number}, outside [{min}, {max}].");
        }
    }
}
