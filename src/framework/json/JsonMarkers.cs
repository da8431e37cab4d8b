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
