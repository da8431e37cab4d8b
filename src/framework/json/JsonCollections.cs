/*
 * Builds the collections that JsonDeserializer meets while it walks a tree. Arrays go to
 * ReadArray, which must work out their size before creating them; other types pass through
 * ConcreteTypeOf, are created empty and then offered to TryFill. Elements and values return to
 * JsonDeserializer.Read, so nested collections recurse between the two classes.
 */
using System.Collections;

namespace Pellmoor;

/// <summary>Reads arrays, lists, sets and dictionaries from trees.</summary>
internal static class JsonCollections
{
    public static bool IsKeyType(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    /// <summary>The type of the elements, or of a dictionary's values; null for what is no collection.</summary>
    public static Type? ElementTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsAssignableTo(typeof(IEnumerable)) ? type.GenericTypeArguments.LastOrDefault()
        : null;

    /// <summary>The ordinary collection for a field that is declared by a collection's interface.</summary>
    public static Type ConcreteTypeOf(Type type)
    {
        var ordinary = !type.IsInterface ? type : type.GenericTypeArguments switch
        {
            [var element] => typeof(List<>).MakeGenericType(element),
            [var key, var value] => typeof(Dictionary<,>).MakeGenericType(key, value),
            _ => type,
        };
        // List<T> fits IReadOnlyList<T> but not ISet<T>; such an interface comes back unchanged,
        // and the deserializer then reports a mismatch because it is abstract.
        return ordinary.IsAssignableTo(type) ? ordinary : type;
    }

    public static Array ReadArray(Type type, PropertyTree tree)
    {
        var lengths = new int[type.GetArrayRank()];
        var level = tree;
        // Each further length comes from the first nested tree of the level before: for an int[,],
        // [[1,2],[3,4,5]] gives 2 by 2. Without a nested tree the remaining lengths stay 0.
        for (var dimension = 0; dimension < lengths.Length && level is not null; dimension++)
            (lengths[dimension], level) = (level.Count, level.PropertyTrees.Values.FirstOrDefault());

        var array = Array.CreateInstanceFromArrayType(type, lengths);
        FillDimension(array, tree, []);
        return array;
    }

    /// <summary>False when the instance is not a generic collection.</summary>
    public static bool TryFill(object instance, PropertyTree tree)
    {
        var type = instance.GetType();
        if (instance is IDictionary dictionary && type.GenericTypeArguments is [var keyType, var valueType])
        {
            // The indexer lets a later entry replace an earlier one whose key parses to the same
            // value, where Add would throw.
            foreach (var entry in tree.GetEntries())
                dictionary[JsonLeaves.ParseKey(keyType, entry.Key)] = JsonDeserializer.Read(valueType, entry, "value");
            return true;
        }

        // Queue<T> has no public Add, so it gives false and the caller treats it as a record.
        if (ElementTypeOf(type) is not { } elementType || type.GetMethod(nameof(IList.Add), [elementType]) is not { } add)
            return false;

        foreach (var entry in tree.GetEntries())
            add.Invoke(instance, [ReadElement(elementType, entry)]);
        return true;
    }

    private static void FillDimension(Array array, PropertyTree tree, int[] outerIndices)
    {
        // Entries beyond the dimension's length are dropped, like a 5 at index 2 when the length
        // is 2; a short row keeps zeros at its end.
        foreach (var entry in tree.GetEntries().Where(entry => entry.Index < array.GetLength(outerIndices.Length)))
        {
            int[] indices = [.. outerIndices, entry.Index];
            if (indices.Length == array.Rank)
                array.SetValue(ReadElement(array.GetType().GetElementType()!, entry), indices);
            else if (entry.Tree is { } inner)
                FillDimension(array, inner, indices);
        }
    }

    private static object? ReadElement(Type type, TreeEntry entry) => JsonDeserializer.Read(type, entry, $"array[{entry.Key}]");
}
