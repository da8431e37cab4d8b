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
            ? [.. list.EnumerateArray().Select(element => read(new Row(element)))]
            : throw new FormatException($"\"{listName}\" is missing or empty.");
    }

    /// <summary>One row. A member that is left out reads as 0.</summary>
    public readonly struct Row(JsonElement element)
    {
        public int this[string member] => element.TryGetProperty(member, out var value) ? value.GetInt32() : 0;
    }
}
