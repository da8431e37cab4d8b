/*
 * Projects the four corners of a rectangle through a camera and counts those inside the display,
 * from which the two visibility tests follow. SetLayer is separate and walks a hierarchy
 * recursively.
 */
namespace BramblyUi;

/// <summary>Whether a camera sees a rectangle, and the layer of a whole branch.</summary>
public static class RendererExtensions
{
    public static int CountCornersVisibleFrom(this RectTransform rectTransform, Camera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rectTransform.GetWorldCorners(corners);
        var screen = new Rect(Vector2.Zero, Display.Size);
        var count = 0;
        foreach (var corner in corners)
            count += screen.Contains(camera.WorldToScreen(corner)) ? 1 : 0;
        return count;
    }

    public static bool IsFullyVisibleFrom(this RectTransform rectTransform, Camera camera) =>
        rectTransform.CountCornersVisibleFrom(camera) == 4;

    /// <summary>
    /// One corner on the screen is enough; edges and middle are not tested.
    /// </summary>
    public static bool IsVisibleFrom(this RectTransform rectTransform, Camera camera) =>
        rectTransform.CountCornersVisibleFrom(camera) > 0;

    /// <summary>
    /// Includes the root itself and inactive or not, whatever Children yields below it.
    /// </summary>
    public static void SetLayer(int newLayer, Transform trans)
    {
        trans.SceneObject.Layer = newLayer;
        foreach (var child in trans.Children)
            SetLayer(newLayer, child);
    }
}
