namespace Tallowgate.Engine;

/// <summary>A view of the scene along its object's forward direction. A disabled camera draws nothing.</summary>
public sealed class Camera : Component
{
    /// <summary>
    /// The shape that views are composed for. A narrower window sees more above and below, a wider one more at the sides.
    /// </summary>
    public const float DesignAspect = 1080f / 1920f;

    private static readonly List<Camera> Running = [];

    /// <summary>The running camera tagged "MainCamera".</summary>
    public static Camera? Main => Running.Find(static camera => camera.SceneObject.Tag == "MainCamera");

    /// <summary>Degrees from bottom to top.</summary>
    public float FieldOfView { get; set; } = 45f;

    /// <summary>Half the height of a view without perspective; null for one with.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 200f;

    /// <summary>A point at the depth of what the view is about. Shadows fall within a window's height of that depth.</summary>
    public Vector3 Focus { get; set; }

    public int LayerMask { get; set; } = ~Layers.Mask(Layers.Ui);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var widening = MathF.Max(1f, DesignAspect / Display.Aspect);
            if (OrthographicSize * widening * 2 is { } height)
                return Matrix4x4.CreateOrthographicLeftHanded(height * Display.Aspect, height, Near, Far);

            var angle = 2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * widening);
            return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, Display.Aspect, Near, Far);
        }
    }

    /// <summary>
    /// Whether the object is on one of its layers. What hangs below an interface object is the canvas's to draw.
    /// </summary>
    public bool Sees(SceneObject thing) => (LayerMask & Layers.Mask(thing.Layer)) != 0 && !thing.Transform.IsInInterface;

    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), View * Projection);
        return (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size;
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        Matrix4x4.Invert(View * Projection, out var clipToWorld);
        var flat = pixel / Display.Size * 2 - Vector2.One;
        var near = Unproject(0f);
        return new Ray(near, Vector3.Normalize(Unproject(0.9f) - near));

        Vector3 Unproject(float depth)
        {
            var point = Vector4.Transform(new Vector4(flat, depth, 1), clipToWorld);
            return point.AsVector3() / point.W;
        }
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
