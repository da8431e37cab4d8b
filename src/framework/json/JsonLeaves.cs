using System.Globalization;

namespace Pellmoor;

/// <summary>Turns the text of a leaf into a value of the type that a field asks for.</summary>
internal static class JsonLeaves
{
    /// <summary>What a reader gives for a value that does not fit its type, so that a field can keep what it holds.</summary>
    public static readonly object Misfit = new();

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <returns>The value, or <see cref="Misfit"/> when the text does not fit the type.</returns>
    public static object? Parse(Type type, string? text, string name)
    {
        if (text is null or JsonProperty.NullText)
            return ReflectionUtility.GetDefaultValue(type);

        return TryParse(Nullable.GetUnderlyingType(type) ?? type, text) ?? Mismatch(type, text, name);
    }

    public static object ParseKey(Type type, string text) =>
        OrZero(type, TryParse(type, text) ?? Mismatch(type, text, "key"))
        ?? throw new InvalidJsonFormatException($"{type} cannot be a key.");

    /// <summary>
    /// Logs a value that does not fit, and gives <see cref="Misfit"/>. No member of an enumeration is a safe guess. The
    /// text may have come from outside, so the log keeps only its start.
    /// </summary>
    public static object Mismatch(Type type, string text, string name)
    {
        var problem = $"Can't parse and match type for field: {name} with value '{ServerText.ForLog(text)}'";
        Log.Error(problem);
        return type.IsEnum ? throw new InvalidJsonFormatException(problem) : Misfit;
    }

    /// <summary>The type's zero in place of a value that does not fit, for an element or a key, which has no default.</summary>
    public static object? OrZero(Type type, object? value) =>
        ReferenceEquals(value, Misfit) ? ReflectionUtility.GetDefaultValue(type) : value;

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
        TypeCode.Single => Number<float>(text) ?? AsWritten<float>(text),
        TypeCode.Double => Number<double>(text) ?? AsWritten<double>(text),
        TypeCode.Decimal => Number<decimal>(text),
        TypeCode.DateTime => ParseDate(text),
        _ => type.IsInstanceOfType(text) ? text : null,
    };

    /// <summary>A number as <see cref="NumberText"/> reads one from outside: "." alone, finite, and "-0" as 0.</summary>
    private static object? Number<T>(string text) where T : INumberBase<T> =>
        NumberText.TryParse(text, out T number) ? number : null;

    /// <summary>
    /// The words in which the writer quotes a float that is not finite, and no other spelling, so that a record reads back
    /// as it was written. A field with a range takes none of them: it reads through <see cref="OutsideNumber"/>.
    /// </summary>
    private static object? AsWritten<T>(string text) where T : IFloatingPointIeee754<T> => text switch
    {
        "NaN" => T.NaN,
        "Infinity" => T.PositiveInfinity,
        "-Infinity" => T.NegativeInfinity,
        _ => null,
    };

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
