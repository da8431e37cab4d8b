namespace Pellmoor;

/// <summary>Keeps the named scene objects to which the platform's plug-ins send their messages.</summary>
public static class NativeProxyUtility
{
    public const string NativeProxyParentName = "NativeProxyParent";

    private static readonly Dictionary<(Type Type, string Name), Component> Proxies = [];

    public static SceneObject NativeProxyParent => field = field.OrNull() ?? new SceneObject(NativeProxyParentName);

    public static T? GetNativeProxy<T>(string objectName) where T : Component =>
        (T?)Proxies.GetValueOrDefault((typeof(T), objectName)).OrNull();

    public static T GetOrAddNativeProxy<T>(string objectName, params Type[] additionalComponents) where T : Component =>
        GetOrAddNativeProxy<T>(objectName, initializer: null, additionalComponents);

    /// <param name="initializer">Runs for a new proxy before any callback of its components.</param>
    public static T GetOrAddNativeProxy<T>(
        string objectName, Action<T, IReadOnlyList<Component>>? initializer, params Type[] additionalComponents)
        where T : Component
    {
        if (GetNativeProxy<T>(objectName) is { } existing)
            return existing;

        var owner = new SceneObject(objectName, NativeProxyParent.Transform, active: false);
        foreach (var type in additionalComponents)
            owner.Add(type);

        var proxy = (T)owner.Add(typeof(T));
        Proxies[(typeof(T), objectName)] = proxy;
        initializer?.Invoke(proxy, owner.Components);
        owner.SetActive(true);
        return proxy;
    }

    public static bool RemoveNativeProxy<T>(string objectName) where T : Component
    {
        if (!Proxies.Remove((typeof(T), objectName), out var proxy))
            return false;

        // A successor of the same name may be made in this very frame, and must be the one that gets the messages.
        proxy.OrNull()?.SceneObject.SetActive(false);
        proxy.OrNull()?.SceneObject.Destroy();
        return true;
    }
}
