/*
 * Runs small interfaces on the engine and checks where pointer input ends up. A test builds its
 * controls with Ui, sends input through the host or straight into Input, and lets frames pass
 * until it has been handled. What a button heard comes back in order from Listen, while CanClick
 * and the exception thrown by Click tell whether a control can be reached and what prevents it.
 */
namespace Tallowgate.Tests;

/// <summary>Which control the pointer reaches, and what it tells it.</summary>
public sealed class PointerTests
{
    /// <summary>
    /// The expected sizes fit a scale that is the smaller of width / 1080 and height / 1920: for
    /// 1280 by 720 that is 0.375, and 1280 / 0.375 gives 3413.33, hence the rounding below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(360, 800, 1080, 2400)]
    [InlineData(1280, 720, 3413, 1920)]
    public void The_canvas_fills_the_window_and_agrees_with_its_camera(int width, int height, int across, int up) =>
        PlayerFolder.OnEngine((width, height, across, up), static (host, sizes) =>
        {
            var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 5 });
            camera.Transform.Position = new Vector3(50, 3, 0);
            var canvas = Canvas.CreateRoot("Canvas", camera: camera);
            var button = canvas.SceneObject.Area("Button", 60, 60, x: 400, y: -700);
            var heard = button.Listen();
            Display.Resize(sizes.width, sizes.height);

            // The pixel comes from the camera, not the canvas, so the click lands only if both
            // place the button alike after the resize.
            host.ClickAt(camera.WorldToScreen(button.Transform.Position));

            Assert.Equal(new Vector2(sizes.across, sizes.up), Vector2.Round(canvas.RectTransform.Size));
            Assert.Equal(["down", "up", "click"], heard);
        });

    [Theory]
    [InlineData("within one frame", "down up click")]
    [InlineData("slid off", "down up")]
    [InlineData("focus lost", "down up")]
    [InlineData("hidden meanwhile", "down up")]
    [InlineData("group switched off", "down up")]
    public void Every_press_is_released_but_only_a_whole_one_clicks(string story, string expected) =>
        PlayerFolder.OnEngine((story, expected), static (host, test) =>
        {
            var root = Ui.Root();
            var button = root.Area("Button", 200, 200);
            var heard = button.Listen();
            // The icon has no listeners of its own, so a press on it has to reach the button above
            // it in the tree.
            button.Area("Icon", 50, 50);
            var pixel = host.Locate("Button/Icon");

            Input.PressPointer(pixel);
            if (test.story != "within one frame")
                host.Step();
            if (test.story == "focus lost")
                GameLoop.SetFocused(false);
            button.SetActive(test.story != "hidden meanwhile");
            // In the story of the group the press has been handled by now, so the button has heard
            // "down" and is still owed its "up".
            root.Add(new CanvasGroup { Interactable = test.story != "group switched off" });
            Input.ReleasePointer(test.story == "slid off" ? Vector2.Zero : pixel);
            host.Step(3);

            Assert.Equal(test.expected, string.Join(' ', heard));
        });

    [Fact]
    public void The_topmost_graphic_that_takes_the_pointer_gets_it() => PlayerFolder.OnEngine(static host =>
    {
        var root = Ui.Root();
        var button = root.Area("Button", 200, 200);
        var dimmer = root.Area("Dimmer", 2000, 2000).Add(new CanvasGroup { Alpha = 0 });
        Assert.Contains("covered by Canvas/Dimmer", Assert.Throws<InvalidOperationException>(() => host.Click("Button")).Message);

        dimmer.BlocksPointer = false;
        Assert.True(host.CanClick("Button"));

        dimmer.BlocksPointer = true;
        // The dimmer covers the button as a later sibling; a canvas with its own order, 11 against
        // the root's 0, lifts the button above it.
        button.Add(new Canvas { OverrideSorting = true, SortOrder = 11 });
        button.Add<PointerRaycaster>();
        Assert.True(host.CanClick("Button"));

        Ui.Root(sortOrder: 100).Area("Advertisement", 2000, 2000);
        Assert.False(host.CanClick("Button"));
    });

    [Fact]
    public void What_is_masked_flattened_or_off_screen_cannot_be_clicked() => PlayerFolder.OnEngine(static host =>
    {
        var root = Ui.Root();
        var window = root.Area("Window", 200, 200);
        window.Add<Mask>();
        window.Area("Inside", 50, 50);
        // Spans 275 to 325 while the window ends at 100, so the mask hides it whole.
        window.Area("Outside", 50, 50, x: 300);
        root.Area("Flat", 50, 50, y: 500).Transform.LocalScale = Vector3.Zero;
        root.Area("Far", 50, 50, x: 900);

        Assert.Equal([true, false, false], Array.ConvertAll(["Inside", "Outside", "Flat"], host.CanClick));
        Assert.Contains("off screen", Assert.Throws<InvalidOperationException>(() => host.Click("Far")).Message);
    });

    [Fact]
    public void A_slider_follows_the_pointer_within_its_limits() => PlayerFolder.OnEngine(static host =>
    {
        var track = Ui.Root().Area("Track", 400, 40);
        var fill = track.Area("Fill", 0, 0).RectTransform;
        var slider = track.Add(new Slider { Min = 10, Max = 20, WholeNumbers = true, Fill = fill });
        var values = new List<float>();
        slider.Changed += values.Add;

        // The press in the middle gives 10 + 0.5 * 10 = 15; the single move then ends far beyond
        // the track and is held at 20.
        host.Drag(host.Locate("Track"), Display.Size, frames: 1);

        Assert.Equal([15, 20], values);
        Assert.Equal(400, fill.Size.X);
    });
}
