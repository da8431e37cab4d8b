namespace Tallowgate.Engine;

/// <summary>
/// The top of a tree of interface objects. A root canvas fills the window: it is at least <see cref="DesignSize"/> and grows
/// along one axis. A canvas below another can lift its branch to a sort order of its own.
/// </summary>
public sealed class Canvas : Component
{
    public const float UnitsPerWorldUnit = 192f;

    /// <summary>World units from its camera to a root canvas.</summary>
    private const float PlaneDistance = 20f;

    private static readonly List<Canvas> RunningRoots = [];

    public static Vector2 DesignSize => new(1080, 1920);

    /// <summary>Window pixels to one canvas unit.</summary>
    public static float PixelsPerUnit => MathF.Min(Display.Width / DesignSize.X, Display.Height / DesignSize.Y);

    public static IReadOnlyList<Canvas> Roots => RunningRoots;

    /// <summary>Higher orders are drawn later and take the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether a nested canvas uses its own sort order and escapes the masks above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Makes it a sign in the 3D scene, placed and scaled like any object there. It takes no pointer.</summary>
    public bool InWorld { get; set; }

    /// <summary>The orthographic camera that a root canvas stands in front of, so that both agree on where things are.</summary>
    public Camera? Camera { get; set; }

    /// <summary>From the world to window pixels, for everything below this root canvas. Depth is in pixels too.</summary>
    public Matrix4x4 WorldToPixels
    {
        get
        {
            Matrix4x4.Invert(Transform.LocalToWorld, out var worldToCanvas);
            return worldToCanvas * Matrix4x4.CreateScale(PixelsPerUnit)
                * Matrix4x4.CreateTranslation(new Vector3(Display.Size / 2, 0));
        }
    }

    /// <summary>Makes a root canvas that takes the pointer.</summary>
    public static Canvas CreateRoot(string name, int sortOrder = 0, Camera? camera = null)
    {
        var owner = SceneObject.CreateRect(name);
        var canvas = owner.Add(new Canvas { SortOrder = sortOrder, Camera = camera });
        owner.Add<PointerRaycaster>();
        canvas.FitWindow();
        return canvas;
    }

    /// <summary>The outermost canvas at or above an object.</summary>
    public static Canvas? RootOf(SceneObject member) =>
        (member.Transform.Parent is { } parent ? RootOf(parent.SceneObject) : null) ?? member.Get<Canvas>();

    /// <summary>The point of the canvas's plane that lies under a pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel) =>
        RootOf(SceneObject)!.Transform.TransformPoint(new Vector3((pixel - Display.Size / 2) / PixelsPerUnit, 0));

    protected internal override void OnEnable()
    {
        if (RootOf(SceneObject) != this)
            return;

        RunningRoots.Add(this);
        if (InWorld)
            return;

        Display.Resized += FitWindow;
        FitWindow();
    }

    protected internal override void OnDisable()
    {
        RunningRoots.Remove(this);
        Display.Resized -= FitWindow;
    }

    private void FitWindow()
    {
        RectTransform.SizeDelta = Display.Size / PixelsPerUnit;
        Transform.LocalScale = new Vector3(1 / UnitsPerWorldUnit);
        if (Camera?.Transform is not { } eye)
            return;

        Transform.Position = eye.Position + eye.Forward * PlaneDistance;
        Transform.Rotation = eye.Rotation;
    }
}
