namespace Tallowgate.Tests;

/// <summary>Builds small interfaces for the canvas's tests, in canvas units from the parent's middle.</summary>
internal static class Ui
{
    public static SceneObject Root(int sortOrder = 0) => Canvas.CreateRoot("Canvas", sortOrder).SceneObject;

    public static SceneObject Area(this SceneObject parent, string name, float width, float height, float x = 0, float y = 0)
    {
        var area = SceneObject.CreateRect(name, parent.Transform);
        (area.RectTransform.SizeDelta, area.RectTransform.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        area.Add<Graphic>();
        return area;
    }

    /// <summary>Makes it a button, and returns a record of what it hears.</summary>
    public static List<string> Listen(this SceneObject area)
    {
        var heard = new List<string>();
        var trigger = area.Add<PointerTrigger>();
        trigger.Pressed += _ => heard.Add("down");
        trigger.Released += _ => heard.Add("up");
        area.Add<Button>().Clicked += () => heard.Add("click");
        return heard;
    }
}
