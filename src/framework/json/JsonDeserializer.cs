using System.Reflection;
using System.Runtime.Serialization;

namespace Pellmoor;

/// <summary>
/// Fills a new object of a given type from a tree. Keys without a field are passed over, and a field whose value does not
/// fit keeps its default.
/// </summary>
internal static class JsonDeserializer
{
    /// <param name="name">What to call the value when it does not fit the type; it is then the type's zero.</param>
    public static object? Read(Type type, TreeEntry entry, string name) => JsonLeaves.OrZero(type, ReadOrMisfit(type, entry, name));

    public static object? ReadTree(Type requestedType, PropertyTree tree, string name) =>
        JsonLeaves.OrZero(requestedType, ReadTreeOrMisfit(requestedType, tree, name));

    /// <summary>
    /// What a field of the record takes from the entry: its value, or <paramref name="fallback"/> when the value does not fit
    /// the field's type or lies outside the field's range. A leaf of "null" also gives the fallback to a field with a range.
    /// </summary>
    /// <exception cref="InvalidJsonFormatException">The field is an enumeration, and the text names none of its members.</exception>
    public static object? ReadField(object record, FieldInfo field, TreeEntry entry, Func<object?> fallback)
    {
        var value = ReadOrMisfit(field.FieldType, entry, field.Name);
        if (ReferenceEquals(value, JsonLeaves.Misfit))
            return fallback();
        if (entry.Leaf is not { Value: var text } || field.GetCustomAttribute<WithinAttribute>() is not { } range)
            return value;

        return text == JsonProperty.NullText ? fallback() : range.Read($"{record.GetType().Name}.{field.Name}", text, fallback());
    }

    private static object? ReadOrMisfit(Type type, TreeEntry entry, string name) =>
        entry.Tree is { } tree ? ReadTreeOrMisfit(type, tree, name) : JsonLeaves.Parse(type, entry.Leaf!.Value, name);

    private static object? ReadTreeOrMisfit(Type requestedType, PropertyTree tree, string name)
    {
        if (requestedType == typeof(PropertyTree))
            return tree;

        var type = InstanceTypeOf(tree, requestedType) ?? Nullable.GetUnderlyingType(requestedType) ?? requestedType;
        if (type == typeof(object))
            type = tree.HasSequentialLayout ? typeof(object[]) : typeof(Dictionary<string, object>);
        if (type.IsArray)
            return JsonCollections.ReadArray(type, tree);

        type = JsonCollections.ConcreteTypeOf(type);
        if (type.IsAbstract || type.IsAssignableTo(typeof(IConvertible)))
            return JsonLeaves.Mismatch(requestedType, tree.HasSequentialLayout ? "[...]" : "{...}", name);

        var instance = ReflectionUtility.CreateInstance(type)!;
        if (instance is ICustomJsonSerialization custom)
        {
            custom.Deserialize(tree);
            return instance;
        }

        if (!JsonCollections.TryFill(instance, tree))
            FillRecord(instance, tree);
        return instance;
    }

    /// <summary>The class that the tree names, if it is one of ours that fits. The tree may have come from a server.</summary>
    private static Type? InstanceTypeOf(PropertyTree tree, Type requestedType) =>
        tree.Properties.TryGetValue(JsonSerializer.InstanceTypeKey, out var name)
        && ReflectionUtility.Registry.Find(name.Value, includeFormerNames: true) is { IsAbstract: false } named
        && ReflectionUtility.Registry.Contains(named)
        && named.IsAssignableTo(requestedType)
        && (named.IsValueType || named.GetConstructor(Type.EmptyTypes) is not null)
            ? named
            : null;

    private static void FillRecord(object record, PropertyTree tree)
    {
        foreach (var entry in tree.GetEntries())
        {
            if (JsonFields.GetFieldForKey(record.GetType(), entry.Key) is { } field)
            {
                var fresh = field.GetValue(record);
                field.SetValue(record, ReadField(record, field, entry, () => fresh));
            }
        }

        (record as IDeserializationCallback)?.OnDeserialization(null);
    }
}
