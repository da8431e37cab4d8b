using System.Collections.Concurrent;
using System.Reflection;

namespace Pellmoor;

/// <summary>The fields of a record that take part in JSON, worked out once for each type.</summary>
internal static class JsonFields
{
    private static readonly ConcurrentDictionary<Type, Member[]> FieldCache = new();

    public static Member[] GetSerializableFields(Type type) => FieldCache.GetOrAdd(type, static type =>
        [.. ReflectionUtility.GetAllFieldsForType(type).Where(TakesPart).Select(field => new Member(field))]);

    /// <summary>The field of that name, else the field with that alias.</summary>
    public static FieldInfo? GetFieldForKey(Type type, string key)
    {
        var members = GetSerializableFields(type);
        return Array.Find(members, member => member.Field.Name == key)?.Field
            ?? Array.Find(members, member => member.Key == key)?.Field;
    }

    private static bool TakesPart(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate))
        && !field.IsDefined(typeof(DontSerializeToJsonAttribute))
        && (field.IsDefined(typeof(SerializeToJsonAttribute))
            || (field.IsPublic && !field.IsDefined(typeof(NonSerializedAttribute))));

    /// <summary>A field, and what its markers and its type say about how it is written.</summary>
    public sealed class Member(FieldInfo info)
    {
        public FieldInfo Field => info;

        public string Key { get; } = info.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias ?? info.Name;

        public bool IsQuoted { get; } = info.IsDefined(typeof(SerializeToJsonAsStringAttribute));

        /// <summary>The declared type does not tell a reader which class to create.</summary>
        public bool NeedsInstanceType { get; } =
            info.IsDefined(typeof(EncodeInstanceTypeToJsonAttribute))
            || info.FieldType.IsAbstract
            || JsonCollections.ElementTypeOf(info.FieldType)?.IsAbstract == true;
    }
}
