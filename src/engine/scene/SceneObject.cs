namespace Tallowgate.Engine;

/// <summary>A named place in the scene that carries components.</summary>
public sealed class SceneObject : Entity
{
    private readonly List<Component> components = [];

    public SceneObject(string name, Transform? parent = null, bool active = true)
        : this(name, new Transform(), parent ?? Scene.Root.Transform, active)
    {
    }

    private SceneObject(string name, Transform transform, Transform? parent, bool active)
    {
        Name = name;
        Transform = transform;
        ActiveSelf = active;
        ActiveInHierarchy = active && (parent?.SceneObject.ActiveInHierarchy ?? true);
        transform.Attach(this, parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of an interface object.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    public bool ActiveSelf { get; private set; }

    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Counts the times it went inactive, by which a routine knows that it has been stopped.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Makes an interface object: one whose transform is a rectangle.</summary>
    public static SceneObject CreateRect(string name, Transform? parent = null, bool active = true) =>
        new(name, new RectTransform(), parent ?? Scene.Root.Transform, active) { Layer = Layers.Ui };

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        MarkActivity();

        // Even when that changed nothing: a parent being switched off at this moment will now pass this branch by.
        SyncComponents();
    }

    /// <summary>Attaches a component whose settings are already filled in.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>The first component of that class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>Every such component on this object and below it, hidden ones included, parents first.</summary>
    public List<T> GetAllBelow<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>Calls the method of that name on each component that has one, and answers whether any had.</summary>
    public bool Send(string method, object? argument = null) => Messages.Deliver(components, method, argument);

    /// <summary>Makes a copy of this object and all below it; see <see cref="TemplateCopier"/> for what is taken.</summary>
    public SceneObject Copy(Transform? parent = null) => TemplateCopier.Copy(this, parent);

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.Doom(this);

    public void DestroyAfter(float seconds) => DelayedCalls.Add(this, Destroy, seconds, interval: null);

    /// <summary>
    /// Removes the object at once. Prefer <see cref="Destroy"/> unless it must be absent for the rest of the frame.
    /// </summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        IsDestroyed = Transform.IsDestroyed = true;
        using var children = new Snapshot<Transform>(Transform.ChildList);
        for (var i = children.Items.Length - 1; i >= 0; i--)
            children.Items[i].SceneObject.DestroyNow();

        using var own = new Snapshot<Component>(components);
        for (var i = own.Items.Length - 1; i >= 0; i--)
            own.Items[i].DestroyNow();
        Transform.Detach();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal static SceneObject CreateRoot() => new("", new Transform(), parent: null, active: true);

    internal void Forget(Component component) => components.Remove(component);

    internal SceneObject? FindActive(string text, Func<SceneObject, string, bool> matches)
    {
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (child.ActiveSelf && (matches(child, text) ? child : child.FindActive(text, matches)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The whole branch is marked before any callback runs, so a callback sees its children as they will be.</summary>
    internal void RefreshActivity()
    {
        if (MarkActivity())
            SyncComponents();
    }

    /// <summary>Callbacks may add, move and remove objects, so the walk goes over copies of the lists.</summary>
    internal void SyncComponents()
    {
        if (Scene.CallbacksAreHeld)
            return;

        using (var own = new Snapshot<Component>(components))
        {
            foreach (var component in own.Items)
                component.Sync();
        }

        using var children = new Snapshot<Transform>(Transform.ChildList);
        foreach (var child in children.Items)
        {
            if (child.SceneObject.ActiveSelf)
                child.SceneObject.SyncComponents();
        }
    }

    private bool MarkActivity()
    {
        var active = ActiveSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        if (!active)
            Deactivations++;
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkActivity();
        return true;
    }

    private void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.ChildList)
            child.SceneObject.Collect(found);
    }
}
