using System.Runtime.Serialization;

namespace Pellmoor;

/// <summary>Fills a new object of a given type from a tree. Keys without a field are passed over.</summary>
internal static class JsonDeserializer
{
    /// <param name="name">What to call the value when it does not fit the type.</param>
    public static object? Read(Type type, TreeEntry entry, string name) =>
        entry.Tree is { } tree ? ReadTree(type, tree, name) : JsonLeaves.Parse(type, entry.Leaf!.Value, name);

    public static object? ReadTree(Type requestedType, PropertyTree tree, string name)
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
                field.SetValue(record, Read(field.FieldType, entry, field.Name));
        }

        (record as IDeserializationCallback)?.OnDeserialization(null);
    }
}
