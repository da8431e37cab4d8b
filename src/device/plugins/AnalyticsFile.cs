using System.Text.Json.Nodes;

namespace Tallowgate.Device;

/// <summary>
/// The player's analytics.jsonl, where all that would be reported ends up. Until the consent is answered lines wait in
/// memory; a yes writes them, and a no drops them and all that follow.
/// </summary>
internal sealed class AnalyticsFile
{
    private const int MaxBytes = 1 << 20;
    private const int MaxWaitingLines = 200;

    private readonly BoundedFile file = new(Path.Combine(App.DataFolder, "analytics.jsonl"), MaxBytes);
    private readonly List<string> waiting = [];
    private bool? hasConsent;

    public AnalyticsFile() => GameLoop.Stopping += file.Dispose;

    public void SetConsent(bool granted)
    {
        hasConsent = granted;
        if (granted)
            waiting.ForEach(file.AppendLine);
        waiting.Clear();
    }

    public void Record(string name, params IEnumerable<(string Key, object Value)> parameters)
    {
        var values = new JsonObject(parameters.Select(parameter => KeyValuePair.Create(parameter.Key, ToJson(parameter.Value))));
        var line = new JsonObject { ["event"] = name, ["parameters"] = values }.ToJsonString();
        if (hasConsent == true)
            file.AppendLine(line);
        else if (hasConsent is null && waiting.Count < MaxWaitingLines)
            waiting.Add(line);
    }

    private static JsonNode? ToJson(object value) => value switch
    {
        bool flag => flag,
        int number => number,
        long number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => value.ToString(),
    };
}
