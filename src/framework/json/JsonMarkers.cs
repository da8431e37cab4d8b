namespace Pellmoor;

/// <summary>Lets a field take part that would not: one that is not public, or is marked as not serialized.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAttribute : Attribute;

/// <summary>Keeps a field out of JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DontSerializeToJsonAttribute : Attribute;

/// <summary>Writes a field under another key. Both that key and the field's name are read.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAsAttribute(string alias) : Attribute
{
    public string Alias => alias;
}

/// <summary>Writes a value inside quotes, and an enumeration by its member's name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Enum)]
public sealed class SerializeToJsonAsStringAttribute : Attribute;

/// <summary>Writes an object with the name of its class, so that the same class is read back.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class EncodeInstanceTypeToJsonAttribute : Attribute;

/// <summary>An object that writes and reads its own tree.</summary>
public interface ICustomJsonSerialization
{
    PropertyTree Serialize();

    void Deserialize(PropertyTree propertyTree);
}

/// <summary>
/// The range that a number read into the field can bear. The text is read through <see cref="OutsideNumber"/>: outside the
/// range it counts as a value that does not fit, the field keeps its default, and the first reading of each field and text
/// logs a warning.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(double min, double max) : Attribute
{
    public double Min => min;

    public double Max => max;

    /// <param name="key">The record's class and the field, which the warning names.</param>
    /// <param name="fallback">A boxed number of the field's type.</param>
    internal object Read(string key, string text, object? fallback) => fallback switch
    {
        int number => OutsideNumber.Read(key, text, number, (int)min, (int)max),
        uint number => OutsideNumber.Read(key, text, number, (uint)min, (uint)max),
        long number => OutsideNumber.Read(key, text, number, (long)min, (long)max),
        ulong number => OutsideNumber.Read(key, text, number, (ulong)min, (ulong)max),
        short number => OutsideNumber.Read(key, text, number, (short)min, (short)max),
        ushort number => OutsideNumber.Read(key, text, number, (ushort)min, (ushort)max),
        byte number => OutsideNumber.Read(key, text, number, (byte)min, (byte)max),
        sbyte number => OutsideNumber.Read(key, text, number, (sbyte)min, (sbyte)max),
        float number => OutsideNumber.Read(key, text, number, (float)min, (float)max),
        double number => OutsideNumber.Read(key, text, number, min, max),
        decimal number => OutsideNumber.Read(key, text, number, (decimal)min, (decimal)max),
        _ => throw new InvalidOperationException($"{key} is no number, so it can have no range."),
    };
}
