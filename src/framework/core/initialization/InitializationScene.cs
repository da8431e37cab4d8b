namespace Pellmoor;

/// <summary>Something to show while the services start. Scenes are built in code, so the configuration names its class.</summary>
public abstract class InitializationScene
{
    internal static SceneObject? Load(string? path)
    {
        if (ReflectionUtility.CreateInstance(path) is not InitializationScene scene)
            return null;

        var root = new SceneObject(path!, active: false);
        scene.Build(root.Transform);
        root.SetActive(true);
        return root;
    }

    protected abstract void Build(Transform root);
}
