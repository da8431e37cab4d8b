using System.Runtime.CompilerServices;

namespace Tallowgate.Device;

// Operates controls as a player does: by pointing at where they are. A control is named by its object, such as "Close",
// or by a path, such as "Shop/Close", which may leave out the objects in between.
public sealed partial class HeadlessHost
{
    /// <summary>Where in a control to try, as fractions of its size: the middle first.</summary>
    private static readonly Vector2[] Aims = [new(0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    public void Click(string name) => ClickAt(Locate(name));

    public void Hold(
        string name, Func<bool> until, float seconds = 30f, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        PressAt(Locate(name));
        WaitUntil(until, seconds, what);
        Release();
    }

    /// <summary>Whether the pointer can reach the control now, and it is not switched off.</summary>
    public bool CanClick(string name) =>
        Matching(name).Any(control => Reach(control) is not null && control.Get<Control>()?.IsUsable != false);

    /// <summary>The active object of that name; of several, one that the pointer can reach.</summary>
    public SceneObject FindControl(string name) =>
        Matching(name).OrderBy(control => Reach(control) is null).FirstOrDefault()
        ?? throw new InvalidOperationException($"No active interface object is named \"{name}\".");

    /// <summary>A pixel at which the pointer hits the control.</summary>
    public Vector2 Locate(string name)
    {
        var control = FindControl(name);
        return Reach(control) ?? throw new InvalidOperationException($"{control} cannot be clicked: {Obstacle(control)}.");
    }

    private static IEnumerable<SceneObject> Matching(string path) => path.Split('/').Aggregate(
        Canvas.Roots.Select(root => root.SceneObject),
        (found, name) => found.SelectMany(ActiveBranch)
            .Where(member => member.Name == name && member.Transform is RectTransform));

    private static IEnumerable<SceneObject> ActiveBranch(SceneObject top) =>
        top.ActiveSelf ? top.Transform.Children.SelectMany(child => ActiveBranch(child.SceneObject)).Prepend(top) : [];

    private static Vector2? Reach(SceneObject control)
    {
        var bounds = control.RectTransform.ScreenBounds();
        foreach (var aim in Aims)
        {
            var pixel = bounds.Min + bounds.Size * aim;
            if (PointerDispatcher.HitTest(pixel)?.Transform.IsAtOrBelow(control.Transform) == true)
                return pixel;
        }

        return null;
    }

    private static string Obstacle(SceneObject control)
    {
        var middle = control.RectTransform.ScreenBounds().Center;
        if (!Display.SafeArea.Contains(middle))
            return $"it is off screen, at {middle}";

        return PointerDispatcher.HitTest(middle) is { } other
            ? $"it is covered by {other}, or lets the pointer through to it"
            : "it is masked, has no size or takes no pointer";
    }
}
