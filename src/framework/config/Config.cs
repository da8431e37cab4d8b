/*
 * Reads typed nodes from a property tree and keeps them in step with it. Each node is remembered
 * by its tree through a weak reference, so a second read gives the same object while someone still
 * holds it. Update changes the tree first and then the live nodes it names, and OnObjectChanged
 * notifies the live ones that are a ConfigNode.
 */
namespace Pellmoor;

/// <summary>
/// The configuration tree. The nodes read from it are shared while they live, and patches change them in place.
/// </summary>
public sealed class Config(PropertyTree content) : PropertyTree(content)
{
    private readonly Dictionary<PropertyTree, WeakReference> deserializedObjectsReferences = [];

    public Config() : this(new PropertyTree()) { }

    /// <summary>The node under that key; one with default values when it is missing or cannot be read.</summary>
    public T GetDeserializedPropertyTree<T>(string key) => (T)GetDeserializedPropertyTree(typeof(T), key);

    public T GetDeserializedContainer<T>(string key) => GetDeserializedPropertyTree<T>(key);

    public object GetDeserializedContainer(Type type, string key) => GetDeserializedPropertyTree(type, key);

    public object GetDeserializedPropertyTree(Type type, string key)
    {
        try
        {
            if (GetPropertyTree(key) is not { } tree)
                Log.InfoFormat("Could not find property tree data under {0}. Defaulting values!", key);
            else if (DeserializePropertyTree(tree, type) is { } node)
                return node;
        }
        catch (Exception exception)
        {
            Log.ErrorFormat("Error while deserializing config for key {0}:\n{1}\n{2}\n{3}. Defaulting values",
                key, exception.GetType(), exception.Message, exception.StackTrace);
        }

        // This default is not remembered: each such call makes another, and patches do not reach
        // it.
        return ReflectionUtility.CreateInstance(type)!;
    }

    public object? DeserializePropertyTree(PropertyTree tree, Type type)
    {
        if (LiveObjectOf(tree) is { } live)
        {
            if (type.IsInstanceOfType(live))
                return live;

            Log.ErrorFormat(
                "Requested property tree as type '{0}' is incompatible with instance cache (type '{1}'). This error might be " +
                "caused because an incorrect type or property tree key was selected for getting a deserialized property tree " +
                "from Config.", type, live.GetType());
        }

        try
        {
            var node = Json.DeserializeFromPropertyTree(type, tree);
            // After a type mismatch this replaces the older entry, so patches reach the new node
            // and no longer the old one.
            deserializedObjectsReferences[tree] = new WeakReference(node);
            return node;
        }
        catch (InvalidJsonFormatException exception)
        {
            // Other exceptions go on to the caller; GetDeserializedPropertyTree turns both those
            // and this null into defaults.
            Log.ErrorFormat("Json deserialization exception.\n{0}", exception);
            return null;
        }
    }

    public override void Update(PropertyTree patch)
    {
        base.Update(patch);
        foreach (var (key, nodePatch) in patch.PropertyTrees)
        {
            if (PropertyTrees.TryGetValue(key, out var tree))
                ObjectPatcher.Apply(LiveObjectOf(tree), nodePatch);
        }
    }

    public override void OnObjectChanged()
    {
        base.OnObjectChanged();
        // Goes through a copy, because a node may read another one when told, and adding an entry
        // would break the enumeration. Collected nodes give null and are skipped.
        foreach (var reference in deserializedObjectsReferences.Values.ToArray())
            (reference.Target as ConfigNode)?.OnOwnerContainerUpdated();
    }

    /// <summary>
    /// Nodes already handed out get no further patches or notices, and the next read makes new
    /// ones.
    /// </summary>
    public void ClearWeakReferences() => deserializedObjectsReferences.Clear();

    private object? LiveObjectOf(PropertyTree tree) => deserializedObjectsReferences.GetValueOrDefault(tree)?.Target;
}
