namespace Pellmoor;

/// <summary>The kinds of JSON value.</summary>
public enum JsonObjectType
{
    String,
    Object,
    Number,
    Boolean,
    Array,
    Null,
}

/// <summary>A leaf that remembers what kind of JSON value its text was, so that it is printed as it was read.</summary>
public sealed class JsonProperty(string text, JsonObjectType objectType = JsonObjectType.String) : SmartProperty<string>(text)
{
    public const string NullText = "null";

    public JsonObjectType ObjectType { get; set; } = objectType;

    public bool EnquoteValue => ObjectType == JsonObjectType.String;

    /// <summary>A leaf that did not come from JSON counts as text.</summary>
    internal static JsonObjectType TypeOf(SmartProperty<string> leaf) =>
        (leaf as JsonProperty)?.ObjectType ?? JsonObjectType.String;

    /// <summary>What a value without quotes is; <see cref="JsonObjectType.String"/> when JSON has no such value.</summary>
    internal static JsonObjectType TypeOfBare(string text) => text switch
    {
        "true" or "false" => JsonObjectType.Boolean,
        NullText => JsonObjectType.Null,
        _ => IsNumber(text) ? JsonObjectType.Number : JsonObjectType.String,
    };

    /// <summary>A leaf without quotes is about to take this text, which may need them.</summary>
    internal void KeepPrintable(string text)
    {
        if (!EnquoteValue)
            ObjectType = TypeOfBare(text);
    }

    private static bool IsNumber(ReadOnlySpan<char> text)
    {
        Skip(ref text, "-");
        return (Skip(ref text, "0") || SkipDigits(ref text))
            && (!Skip(ref text, ".") || SkipDigits(ref text))
            && (!Skip(ref text, "eE") || SkipExponent(ref text))
            && text.IsEmpty;
    }

    private static bool SkipExponent(ref ReadOnlySpan<char> text)
    {
        Skip(ref text, "+-");
        return SkipDigits(ref text);
    }

    private static bool Skip(ref ReadOnlySpan<char> text, string anyOf)
    {
        var isThere = !text.IsEmpty && anyOf.Contains(text[0]);
        text = isThere ? text[1..] : text;
        return isThere;
    }

    private static bool SkipDigits(ref ReadOnlySpan<char> text)
    {
        var count = 0;
        while (count < text.Length && char.IsAsciiDigit(text[count]))
            count++;
        text = text[count..];
        return count > 0;
    }
}
