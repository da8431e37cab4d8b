using System.Text.Json;

namespace Tallowgate.Sdk;

/// <summary>Reads a JSON object as a map from key to text, the form in which the plug-ins hand over their data.</summary>
public static class JsonTexts
{
    /// <summary>Null when the text is not a JSON object. A member that is not a text gives its JSON, and null gives "".</summary>
    public static Dictionary<string, string>? Parse(string? json)
    {
        try
        {
            using var document = JsonDocument.Parse(json ?? "");
            var texts = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
                texts[member.Name] = TextOf(member.Value);
            return texts;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string TextOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.GetString() ?? "" : value.GetRawText();
}
