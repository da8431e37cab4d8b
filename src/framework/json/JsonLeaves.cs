using System.Globalization;

namespace Pellmoor;

/// <summary>Turns the text of a leaf into a value of the type that a field asks for.</summary>
internal static class JsonLeaves
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static object? Parse(Type type, string? text, string name)
    {
        if (text is null or JsonProperty.NullText)
            return ReflectionUtility.GetDefaultValue(type);

        return TryParse(Nullable.GetUnderlyingType(type) ?? type, text) ?? Mismatch(type, text, name);
    }

    public static object ParseKey(Type type, string text) =>
        TryParse(type, text) ?? Mismatch(type, text, "key") ?? throw new InvalidJsonFormatException($"{type} cannot be a key.");

    /// <summary>Logs a value that does not fit, and gives the type's zero. No member of an enumeration is a safe guess.</summary>
    public static object? Mismatch(Type type, string text, string name)
    {
        var problem = $"Can't parse and match type for field: {name} with value '{text}'";
        Log.Error(problem);
        return type.IsEnum ? throw new InvalidJsonFormatException(problem) : ReflectionUtility.GetDefaultValue(type);
    }

    private static object? TryParse(Type type, string text) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => ParseMember(type, text),
        TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : null,
        TypeCode.Char => text is [var character] ? character : null,
        TypeCode.Byte => Number<byte>(text),
        TypeCode.SByte => Number<sbyte>(text),
        TypeCode.Int16 => Number<short>(text),
        TypeCode.UInt16 => Number<ushort>(text),
        TypeCode.Int32 => Number<int>(text),
        TypeCode.UInt32 => Number<uint>(text),
        TypeCode.Int64 => Number<long>(text),
        TypeCode.UInt64 => Number<ulong>(text),
        TypeCode.Single => Number<float>(text, NumberStyles.Float),
        TypeCode.Double => Number<double>(text, NumberStyles.Float),
        TypeCode.Decimal => Number<decimal>(text, NumberStyles.Float),
        TypeCode.DateTime => ParseDate(text),
        _ => type.IsInstanceOfType(text) ? text : null,
    };

    /// <summary>
    /// A configuration can come from outside, so "." is the only separator: "1,5" is a text, not 15. The values that are not
    /// finite still parse, since they are written so; a range belongs where a value is used.
    /// </summary>
    private static object? Number<T>(string text, NumberStyles style = NumberStyles.Integer) where T : INumberBase<T> =>
        T.TryParse(text, style, Invariant, out var number) ? number : null;

    private static object? ParseMember(Type type, string text) =>
        Number<int>(text) is int number ? Enum.ToObject(type, number)
        : Enum.IsDefined(type, text) ? Enum.Parse(type, text)
        : null;

    /// <summary>
    /// The form in which dates are written comes first, or a device that puts the day first would swap it with the month.
    /// </summary>
    private static DateTime? ParseDate(string text) =>
        DateTime.TryParseExact(text, "G", Invariant, DateTimeStyles.None, out var date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date)
            ? date
            : null;
}
