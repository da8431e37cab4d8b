namespace Tallowgate.Engine;

/// <summary>The tree of everything in the game. There is one scene, and it lasts as long as the program.</summary>
public static class Scene
{
    private static readonly Queue<Entity> Doomed = new();

    public static IReadOnlyList<Transform> TopLevel => Root.Transform.Children;

    /// <summary>The unseen parent of every object that has no other.</summary>
    internal static SceneObject Root { get; } = SceneObject.CreateRoot();

    internal static bool CallbacksAreHeld { get; private set; }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Root.FindActive(name, static (candidate, text) => candidate.Name == text);

    public static SceneObject? FindWithTag(string tag) => Root.FindActive(tag, static (candidate, text) => candidate.Tag == text);

    /// <summary>The component on the object of that name; the object and the component are made when missing.</summary>
    public static T FindOrCreate<T>(string name) where T : Component
    {
        var owner = Find(name) ?? new SceneObject(name);
        return owner.Get<T>() ?? (T)owner.Add(typeof(T));
    }

    /// <summary>Sends a message to the object of that name; a missing receiver is logged.</summary>
    public static void Send(string objectName, string method, object? argument = null)
    {
        if (Find(objectName)?.Send(method, argument) != true)
            EngineLog.Warning($"Nothing on \"{objectName}\" receives the message {method}.");
    }

    /// <summary>No callback runs until all is built, so that every component finds its references set.</summary>
    internal static void Load(Action build)
    {
        CallbacksAreHeld = true;
        build();
        CallbacksAreHeld = false;
        Root.SyncComponents();
    }

    internal static void Doom(Entity entity) => Doomed.Enqueue(entity);

    internal static void RemoveDestroyed()
    {
        while (Doomed.TryDequeue(out var entity))
        {
            (entity as SceneObject)?.DestroyNow();
            (entity as Component)?.DestroyNow();
        }
    }
}
