namespace Pellmoor;

/// <summary>The entry point of the framework's JSON: between text, <see cref="PropertyTree"/> and records of fields.</summary>
public static class Json
{
    public static string SerializeToString(object? value, bool prettyPrint = false)
    {
        var json = JsonSerializer.Serialize(value);
        return prettyPrint ? JsonText.PrettyPrintJson(json) : json;
    }

    public static PropertyTree SerializeToPropertyTree(object? value) => GetPropertyTreeFromJson(SerializeToString(value));

    /// <exception cref="InvalidJsonFormatException">The text is malformed beyond what the reader forgives.</exception>
    public static PropertyTree GetPropertyTreeFromJson(string? text) => JsonParser.ParseJsonToPropertyTree(text ?? "");

    public static string GetJsonFromPropertyTree(PropertyTree tree, bool prettyPrint = false) =>
        SerializeToString(tree, prettyPrint);

    public static T? DeserializeFromString<T>(string? text) =>
        DeserializeFromString(typeof(T), text) is T value ? value : default;

    public static object? DeserializeFromString(Type type, string? text)
    {
        if (text is not null)
            return DeserializeFromPropertyTree(type, GetPropertyTreeFromJson(text));

        Log.Error("Can't deserialize as object");
        return null;
    }

    public static T? DeserializeFromPropertyTree<T>(PropertyTree? propertyTree) =>
        DeserializeFromPropertyTree(typeof(T), propertyTree) is T value ? value : default;

    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? propertyTree)
    {
        if (propertyTree is null)
            Exceptions.Throw(new ArgumentNullException(nameof(propertyTree), "Property tree cannot be null"));
        else if (type is null)
            Exceptions.Throw(new ArgumentNullException(nameof(type), "Type cannot be null when deserializing object"));
        else
            return JsonDeserializer.ReadTree(type, propertyTree, type.Name);
        return null;
    }

    public static string Enquote(string text) => $"\"{text}\"";

    public static string Escape(string text) => new System.Text.StringBuilder().AppendEscaped(text).ToString();

    /// <summary>Whether the exception is one of the two that bad input raises: malformed text, or a key given twice.</summary>
    public static bool IsFormatError(Exception exception) => exception is InvalidJsonFormatException or ArgumentException;
}
