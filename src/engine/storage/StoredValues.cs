/*
 * Holds settings in one dictionary per kind and converts them to and from a JSON object with the
 * sections "int", "float" and "string". Parse passes each entry to Read, and one refused entry
 * discards the whole result, so a caller never gets half a store. WriteTo produces the layout that
 * Parse accepts; its marks are ordinary "int" entries and come back in Ints.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tallowgate.Engine;

/// <summary>The content of the settings store, and its form as JSON. A key holds one value of one kind.</summary>
internal sealed class StoredValues
{
    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, string> Strings { get; } = [];

    /// <summary>Reads UTF-8, with or without a byte order mark.</summary>
    public static StoredValues? Parse(ReadOnlySpan<byte> content) =>
        Parse(Encoding.UTF8.GetString(content.StartsWith("\uFEFF"u8) ? content[3..] : content));

    /// <summary>Answers null for anything but a whole store.</summary>
    public static StoredValues? Parse(string json)
    {
        // Malformed text throws JsonException, a value of the wrong JSON type
        // InvalidOperationException, and a number that does not fit, such as 2.5 under "int",
        // FormatException. All three end as null.
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new StoredValues();
            foreach (var section in document.RootElement.EnumerateObject())
            {
                foreach (var entry in section.Value.EnumerateObject())
                {
                    if (!values.Read(section.Name, entry))
                        return null;
                }
            }

            // An empty object is refused, while {"int":{}} is a valid store without values.
            return document.RootElement.GetPropertyCount() > 0 ? values : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>
    /// The single | runs all three removals; || would stop at the first hit.
    /// </summary>
    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    /// <summary>Writes the store, and before its own numbers the <paramref name="marks"/> of the file that holds it.</summary>
    public void WriteTo(IBufferWriter<byte> buffer, params ReadOnlySpan<(string Key, int Value)> marks)
    {
        // Disposing the writer flushes it, so the buffer is complete only once this method has
        // returned.
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteStartObject("int");
        foreach (var (key, value) in marks)
            json.WriteNumber(key, value);
        WriteEntries(Ints, json.WriteNumber);
        json.WriteEndObject();
        WriteSection(json, "float", Floats, json.WriteNumber);
        WriteSection(json, "string", Strings, json.WriteString);
        json.WriteEndObject();
    }

    private static void WriteSection<T>(Utf8JsonWriter json, string name, Dictionary<string, T> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        WriteEntries(values, write);
        json.WriteEndObject();
    }

    /// <summary>
    /// Taking the write call as a delegate lets T choose the overload, so ints and floats can both
    /// pass WriteNumber.
    /// </summary>
    private static void WriteEntries<T>(Dictionary<string, T> values, Action<string, T> write)
    {
        foreach (var (key, value) in values)
            write(key, value);
    }

    private bool Read(string kind, JsonProperty entry)
    {
        switch (kind)
        {
            case "int":
                Ints[entry.Name] = entry.Value.GetInt32();
                return true;
            // A number beyond the range of float, such as 1e39, can be read as infinity; it fails
            // this guard and falls to the default case.
            case "float" when entry.Value.GetSingle() is var number && float.IsFinite(number):
                Floats[entry.Name] = number;
                return true;
            // A JSON null gives a null string, which does not match and is refused too.
            case "string" when entry.Value.GetString() is { } text:
                Strings[entry.Name] = text;
                return true;
            default:
                return false;
        }
    }
}
