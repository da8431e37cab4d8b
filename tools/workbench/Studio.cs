namespace Tallowgate.Workbench;

/// <summary>The surroundings that most developer scenes want.</summary>
internal static class Studio
{
    /// <summary>A sky, and a main camera that looks at <paramref name="focus"/> from the front; angles are in degrees.</summary>
    public static Camera Build(Vector3 focus, float distance, float tilt = 15f, float turn = 0f)
    {
        new SceneObject("Background")
            .Add(new GradientBackground { Gradient = new Gradient(Color.Hex(0x5fc8f5), Color.Hex(0x7a6cf0)) });
        var eye = new SceneObject("Main Camera") { Tag = "MainCamera" };
        eye.Add<NoticeCloser>();
        eye.Transform.LocalEulerAngles = new Vector3(tilt, turn, 0);
        eye.Transform.Position = focus - eye.Transform.Forward * distance;
        return eye.Add(new Camera { Focus = focus });
    }

    public static MeshRenderer Show(Mesh mesh, Vector3 position, Transform? parent = null)
    {
        var thing = new SceneObject("Model", parent);
        thing.Transform.LocalPosition = position;
        return thing.Add(new MeshRenderer { Mesh = mesh });
    }
}
