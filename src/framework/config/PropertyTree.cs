using System.Collections.ObjectModel;
using System.Globalization;

namespace Pellmoor;

/// <summary>
/// A JSON document in memory: leaves of text, and child trees for objects and arrays.
/// Lookups take a key or a path of keys joined by "/"; adding and removing take a key.
/// </summary>
[FormerlyKnownAs("Pellmoor.Data.Container"), FormerlyKnownAs("Pellmoor.Data.PropertyTree")]
public class PropertyTree
{
    public const char ConfigTreeSeparatorChar = '/';

    public bool disableEvents;

    // Most trees hold only one of the two kinds, so each map is made when first needed.
    private OrderedDictionary<string, SmartProperty<string>>? properties;
    private OrderedDictionary<string, PropertyTree>? propertyTrees;

    public PropertyTree() { }

    /// <summary>Takes over the content of another tree.</summary>
    protected PropertyTree(PropertyTree source) =>
        (properties, propertyTrees, HasSequentialLayout) = (source.properties, source.propertyTrees, source.HasSequentialLayout);

    public event Action? ObjectChanged;

    /// <summary>The tree is a JSON array, and its keys are the indices "0", "1" and so on.</summary>
    public bool HasSequentialLayout { get; set; }

    public IReadOnlyDictionary<string, SmartProperty<string>> Properties => OrEmpty(properties);

    public IReadOnlyDictionary<string, PropertyTree> PropertyTrees => OrEmpty(propertyTrees);

    public IReadOnlyDictionary<string, PropertyTree> Containers => PropertyTrees;

    public int Count => Properties.Count + PropertyTrees.Count;

    /// <summary>The leaves and then the child trees; those of a sequence by their indices.</summary>
    public TreeEntry[] GetEntries()
    {
        var entries = new TreeEntry[Count];
        var next = 0;
        foreach (var (key, leaf) in Properties)
            entries[next++] = new TreeEntry(key, leaf, null);
        foreach (var (key, tree) in PropertyTrees)
            entries[next++] = new TreeEntry(key, null, tree);
        return HasSequentialLayout ? TreeEntry.InIndexOrder(entries) : entries;
    }

    public SmartProperty<string>? GetProperty(string key) => Find(key, static tree => tree.Properties);

    /// <summary>The leaf at that path; a missing one is made, with the trees that lead to it.</summary>
    public SmartProperty<string> GetProperty(string key, string defaultValue)
    {
        if (GetProperty(key) is { } existing)
            return existing;
        if (key.Split(ConfigTreeSeparatorChar, 2) is not [var head, var rest])
            return AddProperty(key, defaultValue);

        if (!PropertyTrees.ContainsKey(head))
            AddPropertyTree(head, new PropertyTree());
        return PropertyTrees[head].GetProperty(rest, defaultValue);
    }

    public PropertyTree? GetPropertyTree(string key)
    {
        var tree = GetContainer(key);
        if (tree is null && key?.Contains(ConfigTreeSeparatorChar) == true)
            Log.WarningFormat("Requested path {0} cannot be resolved in property tree ", key);
        return tree;
    }

    public PropertyTree? GetContainer(string key) => Find(key, static tree => tree.PropertyTrees);

    public bool ContainsKey(string key) => ContainsPropertyKey(key) || ContainsPropertyTreeKey(key);

    public bool ContainsPropertyKey(string key) => GetProperty(key) is not null;

    public bool ContainsPropertyTreeKey(string key) => GetContainer(key) is not null;

    public bool ContainsContainerKey(string key) => ContainsPropertyTreeKey(key);

    public SmartProperty<string> AddProperty(string key, string text)
    {
        AddProperty(key, new SmartProperty<string>(text));
        return Properties[key];
    }

    public void AddProperty(string key, SmartProperty<string> property)
    {
        if (!(properties ??= []).TryAdd(key, property))
        {
            Exceptions.Throw(new ArgumentException(
                $"A property with the same key '{key}' already exists in the property tree. " +
                "Consider using AddOrUpdateProperty method if you want different behaviour."));
        }
    }

    public SmartProperty<string> AddOrUpdateProperty(string key, string text)
    {
        if (!Properties.TryGetValue(key, out var property))
            return AddProperty(key, text);

        (property as JsonProperty)?.KeepPrintable(text);
        property.Value = text;
        return property;
    }

    public void AddPropertyTree(string key, PropertyTree tree)
    {
        if (!(propertyTrees ??= []).TryAdd(key, tree))
            Exceptions.Throw(
                new ArgumentException($"A property tree with the same key '{key}' already exists in the property tree."));
    }

    public void AddContainer(string key, PropertyTree tree) => AddPropertyTree(key, tree);

    public bool RemoveProperty(string key) => properties?.Remove(key) ?? false;

    public bool RemovePropertyTree(string key) => propertyTrees?.Remove(key) ?? false;

    public bool RemoveContainer(string key) => RemovePropertyTree(key);

    /// <summary>Lays a patch over this tree. Leaves announce their changes once all of their siblings have changed.</summary>
    public virtual void Update(PropertyTree patch)
    {
        foreach (var (key, patchTree) in patch.PropertyTrees)
        {
            if (PropertyTrees.TryGetValue(key, out var tree))
            {
                tree.Update(patchTree);
            }
            else
            {
                RemoveProperty(key);
                AddPropertyTree(key, patchTree);
            }
        }

        Action? announce = null;
        foreach (var (key, patchLeaf) in patch.Properties)
            announce += UpdateLeaf(key, patchLeaf);
        announce?.Invoke();
        OnObjectChanged();
    }

    public virtual void OnObjectChanged()
    {
        if (!disableEvents)
            ObjectChanged?.Invoke();
    }

    internal static string KeyOf(int index) => index.ToString(CultureInfo.InvariantCulture);

    private static IReadOnlyDictionary<string, T> OrEmpty<T>(IReadOnlyDictionary<string, T>? map) =>
        map ?? ReadOnlyDictionary<string, T>.Empty;

    /// <summary>Returns the announcement that is still to be made, if there is one.</summary>
    private Action? UpdateLeaf(string key, SmartProperty<string> patchLeaf)
    {
        if (PropertyTrees.ContainsKey(key) && patchLeaf.Value != JsonProperty.NullText)
        {
            Log.Warning("The change from PropertyTree to Property is not supported for values other than 'null'!");
            return null;
        }

        RemovePropertyTree(key);
        if (!Properties.TryGetValue(key, out var leaf))
        {
            AddProperty(key, patchLeaf);
            return null;
        }

        var oldValue = leaf.Value;
        (leaf as JsonProperty)?.ObjectType = JsonProperty.TypeOf(patchLeaf);
        return leaf.Update(patchLeaf.Value) ? () => leaf.SendUpdateEvent(oldValue) : null;
    }

    private T? Find<T>(string? key, Func<PropertyTree, IReadOnlyDictionary<string, T>> mapOf) where T : class
    {
        if (key is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(key)));
            return null;
        }

        if (mapOf(this).TryGetValue(key, out var found))
            return found;

        return key.Split(ConfigTreeSeparatorChar, 2) is [var head, var rest] && PropertyTrees.TryGetValue(head, out var child)
            ? child.Find(rest, mapOf)
            : null;
    }
}
