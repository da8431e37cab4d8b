/*
 * Builds a canvas with the press button, a key counter and a hidden key picture, and links the
 * button to the game. The constructor lays everything out once and leaves the parts in read-only
 * properties. A press sinks the cap and then calls Game.ButtonDown; the release raises it and
 * calls Game.ButtonUp.
 */
namespace Tallowgate.Content;

/// <summary>The press button and the key counter, on a canvas of their own beneath the rest of the interface.</summary>
internal sealed class PressControls
{
    private const float CapTravel = 20f;

    public PressControls(Camera camera)
    {
        Canvas = Canvas.CreateRoot("Press Controls", sortOrder: -1, camera);
        var column = Canvas.Transform.Column();
        Button = BuildButton(column);

        var counter = column.Box("Key Counter", Place.Top(10, -205, 190, 72));
        counter.Well(Place.Whole);
        KeyIcon = counter.Picture("icons/key", Place.Left(14, 2, 92, 92)).SceneObject;
        KeyCount = counter.Text("0/3", 92, Place.Center(26, 2, 230, 130));
        // The text is laid out at 92 and halved, so it shows at 46 and its 230 by 130 box covers
        // 115 by 65.
        KeyCount.Transform.LocalScale = new Vector3(0.5f);
        FlyingKey = column.Picture("icons/key", Place.Center(300, 300)).Hidden().SceneObject;
    }

    public Canvas Canvas { get; }

    public SceneObject Button { get; }

    public SceneObject KeyIcon { get; }

    public Label KeyCount { get; }

    public SceneObject FlyingKey { get; }

    private static SceneObject BuildButton(Transform column)
    {
        var button = column.Box("Press Button", Place.At(0.5f, 0.18f, 0, 0, 400, 350));
        button.Add(new Graphic());
        button.Picture("ui/press_base", Place.Center(350, 350));
        var cap = button.Picture("ui/press_cap", Place.Center(0, CapTravel, 253, 263)).RectTransform;

        var trigger = button.Add(new PointerTrigger());
        trigger.Pressed += _ =>
        {
            MoveCap(0, 0.05f, Ease.OutQuad);
            Game.instance.ButtonDown();
        };
        trigger.Released += _ =>
        {
            MoveCap(CapTravel, 0.18f, Ease.OutBack);
            Game.instance.ButtonUp();
        };
        return button.SceneObject;

        // Kills the running tween first, or a release within the 0.05 s of the press would leave
        // two tweens pulling the cap to different heights.
        void MoveCap(float height, float seconds, Ease ease)
        {
            Tweens.Kill(cap);
            cap.TweenAnchoredY(height, seconds).WithEase(ease);
        }
    }
}
