namespace Tallowgate.Content;

/// <summary>The unseen rectangles that widgets are grouped in.</summary>
public static class Boxes
{
    public static RectTransform Box(this Transform parent, string name, Place place)
    {
        var rect = SceneObject.CreateRect(name, parent).RectTransform;
        place.ApplyTo(rect);
        return rect;
    }

    /// <summary>The portrait column in the middle of the window. Controls keep to it; only backgrounds are wider.</summary>
    public static RectTransform Column(this Transform parent) => parent.Box("Column", Place.Column(Canvas.DesignSize.X));

    /// <summary>A box that fades as one.</summary>
    public static CanvasGroup Group(this Transform parent, string name, Place place) =>
        parent.Box(name, place).Add(new CanvasGroup());

    public static T Add<T>(this Transform transform, T component) where T : Component => transform.SceneObject.Add(component);

    /// <summary>Switches the component's object off until the game shows it.</summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.SceneObject.SetActive(false);
        return component;
    }
}
