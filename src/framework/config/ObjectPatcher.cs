using System.Collections;
using System.Reflection;

namespace Pellmoor;

/// <summary>Changes an object that was read from the configuration, so that those who hold it see a patch.</summary>
internal static class ObjectPatcher
{
    public static void Apply(object? target, PropertyTree patch)
    {
        if (target is null or ValueType or IExternalUpdateController { WantsExternalUpdates: false })
            return;

        if (target is PropertyTree tree)
            tree.Update(patch);
        else if (target is IDictionary dictionary)
            PatchDictionary(dictionary, patch);
        else if (target is IList list)
            PatchList(list, patch);
        else if (patch.HasSequentialLayout)
            Log.Error("Can't parse target sequential object to IList!");
        else if (!patch.Properties.ContainsKey(JsonSerializer.InstanceTypeKey))
            PatchFields(target, patch);

        (target as IExternalUpdateNotifier)?.UpdatedExternally();
    }

    private static void PatchList(IList list, PropertyTree patch)
    {
        if (list is Array { Rank: > 1 })
        {
            Log.Error("Can't parse target sequential object to Array!");
            return;
        }

        var entries = patch.GetEntries().Where(entry => entry.Index < int.MaxValue).OrderBy(entry => entry.Index).ToList();
        if (list.IsFixedSize && entries.Exists(entry => entry.Index >= list.Count))
        {
            Log.Error("Dynamic expansion of arrays is not supported through reflection. Array will not be updated!");
            return;
        }

        var elementType = JsonCollections.ElementTypeOf(list.GetType()) ?? typeof(object);
        foreach (var entry in entries)
        {
            if (entry.Index < list.Count)
                list[entry.Index] = Patched(list[entry.Index], elementType, entry);
            else
                list.Add(Patched(null, elementType, entry));
        }
    }

    private static void PatchDictionary(IDictionary dictionary, PropertyTree patch)
    {
        if (dictionary.GetType().GenericTypeArguments is not [var keyType, var valueType])
        {
            Log.ErrorFormat("Couldn't cast the object of type <{0}> to dictionary", dictionary.GetType());
            return;
        }

        if (!JsonCollections.IsKeyType(keyType))
        {
            Log.ErrorFormat(
                "Can't update contents in dictionary of type <{0}>. The key needs to be a string, enum, or a primitive",
                dictionary.GetType());
            return;
        }

        foreach (var entry in patch.GetEntries())
        {
            var key = JsonLeaves.ParseKey(keyType, entry.Key);
            dictionary[key] = Patched(dictionary[key], valueType, entry);
        }
    }

    private static void PatchFields(object target, PropertyTree patch)
    {
        foreach (var entry in patch.GetEntries())
        {
            if (JsonFields.GetFieldForKey(target.GetType(), entry.Key) is not { } field)
                Log.WarningFormat("Could not find field `{0}` for object of type <{1}>", entry.Key, target.GetType());
            else if (entry.Tree is not null)
                field.SetValue(target, Patched(field.GetValue(target), field.FieldType, entry));
            else
                field.SetValue(target, PatchedLeaf(target, field, entry));
        }
    }

    /// <summary>
    /// A leaf that does not fit the field, or lies outside its range, gives the field the default that a new record has, as
    /// the same patch read at the next start would. An enumeration that names no member leaves the field as it was.
    /// </summary>
    private static object? PatchedLeaf(object target, FieldInfo field, TreeEntry entry)
    {
        try
        {
            return JsonDeserializer.ReadField(
                target, field, entry, () => field.GetValue(ReflectionUtility.CreateInstance(target.GetType())));
        }
        catch (InvalidJsonFormatException)
        {
            return field.GetValue(target);
        }
    }

    /// <summary>What a field or an element holds after the patch. A value that cannot be read leaves it as it was.</summary>
    private static object? Patched(object? current, Type type, TreeEntry entry)
    {
        if (current is not null && entry.Tree is not null)
        {
            Apply(current, entry.Tree);
            return current;
        }

        try
        {
            return JsonDeserializer.Read(type, entry, entry.Key);
        }
        catch (InvalidJsonFormatException)
        {
            return current;
        }
    }
}
