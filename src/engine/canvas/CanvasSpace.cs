namespace Tallowgate.Engine;

/// <summary>Carries points and rectangles between an interface object and the window.</summary>
public static class CanvasSpace
{
    /// <summary>The upright box of window pixels around the rectangle.</summary>
    public static Rect ScreenBounds(this RectTransform rect) => rect.Rect.Through(rect.LocalToPixels());

    /// <summary>
    /// The point of the object's own plane under a pixel; not a number while the plane is flattened to nothing.
    /// </summary>
    public static Vector2 ScreenToLocal(this Transform transform, Vector2 pixel)
    {
        var m = transform.LocalToPixels();
        Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var pixelsToLocal);
        return Vector2.Transform(pixel, pixelsToLocal);
    }

    public static Matrix4x4 LocalToPixels(this Transform transform) =>
        transform.LocalToWorld * (Canvas.RootOf(transform.SceneObject)?.WorldToPixels ?? Matrix4x4.Identity);
}
