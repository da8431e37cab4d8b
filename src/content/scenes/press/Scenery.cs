namespace Tallowgate.Content;

/// <summary>
/// A fixed model in the world. It is built in the background when it is first shown, so the window opens at once.
/// </summary>
internal sealed class Scenery(Func<Model> sculpt) : MeshRenderer
{
    public static Scenery Add(Transform parent, Func<Model> sculpt, bool castsShadows = true) =>
        new SceneObject(sculpt.Method.Name, parent).Add(new Scenery(sculpt) { CastsShadows = castsShadows });

    protected override async void OnCreate()
    {
        if (!App.IsHeadless)
            Mesh = await Task.Run(() => sculpt().ToMesh());
    }
}
