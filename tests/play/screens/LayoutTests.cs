/*
 * Drives the headless game through its screens and measures the labels and buttons it finds there.
 * Both tests launch a game from a temporary player folder, wait for the game screen and hand an
 * inspection callback to VisitScreens, which does the clicking and waiting. The tour starts and
 * ends on the game screen, so a test can repeat it within one launch for the next language or
 * window size.
 */
using BramblyUi;
using Tallowgate.Content;
using Tallowgate.Device;
using Tallowgate.Play;
using Screen = BramblyUi.PanelsManager.Screen;

namespace Tallowgate.Tests;

/// <summary>Whether texts and controls fit on the screens.</summary>
public sealed class LayoutTests
{
    /// <summary>In canvas units: eleven pixels in the default window.</summary>
    private const float SmallestLetters = 22;

    /// <summary>
    /// Faults are collected instead of asserted one by one, so a single run lists them across the
    /// languages. The set also merges repeats, since the tour inspects the game and settings
    /// screens twice.
    /// </summary>
    [Fact]
    public void Every_text_fits_its_place_legibly_in_every_language()
    {
        using var folder = new PlayerFolder().WithProgress(gold: 123_456);
        folder.Launch(static game =>
        {
            var faults = new SortedSet<string>();
            game.WaitForGameScreen();
            foreach (var language in Localization.Languages)
            {
                Localization.Current = language;
                VisitScreens(game, screen => faults.UnionWith(
                    from label in screen.SceneObject.GetAllBelow<Label>()
                    where label.IsRunning
                        && (label.Layout.FontSize < SmallestLetters || label.TextSize.X > label.RectTransform.Size.X + 1
                            || IsUnderGoldCounter(label))
                    select $"{language.Code}: \"{label.Text}\" at size {label.Layout.FontSize:0}"));
            }

            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });
    }

    [Fact]
    public void Buttons_keep_clear_of_the_edges_the_banner_and_each_other_in_any_window()
    {
        using var folder = new PlayerFolder { IsDeveloper = true }.WithProgress();
        folder.Launch(static game =>
        {
            game.WaitForGameScreen();
            foreach (var (width, height) in ((int, int)[])[(540, 960), (360, 800), (1280, 720)])
            {
                Display.Resize(width, height);
                // Computed after the resize because it reads the new display size. The banner's
                // height is in canvas units and has to be turned into pixels before it can bound
                // screen areas.
                var room = Rect.Between(new Vector2(0, Theme.BannerHeight * Canvas.PixelsPerUnit), Display.Size);
                VisitScreens(game, screen =>
                {
                    // The gold button is appended because it is not among the screen's own
                    // buttons; if it were, it would be listed twice and fail the overlap check.
                    // Buttons on shop cards are left out, as are those whose canvas group is fully
                    // transparent.
                    var buttons = screen.SceneObject.GetAllBelow<Button>().Append(Panels.vcCurrencyGold.buttonVcGold)
                        .Where(button => button.IsRunning && button.SceneObject.GetInParents<UIShopItem>() is null)
                        .Where(button => button.SceneObject.GetInParents<CanvasGroup>()!.Alpha > 0)
                        .Select(button => (Name: $"{button} at {width}x{height}", Area: button.RectTransform.ScreenBounds()))
                        .ToList();
                    foreach (var (name, area) in buttons)
                    {
                        Assert.True(room.Contains(area.Min) && room.Contains(area.Max), $"{name} is out of bounds.");
                        // An area overlaps itself, so the expected result is exactly the button's
                        // own name; a second name is a neighbour it collides with.
                        Assert.Equal([name], buttons.Where(other => other.Area.Overlaps(area)).Select(other => other.Name));
                    }
                });
            }
        });
    }

    /// <summary>Whether the counter, which stays over some screens, covers the place of a text of theirs.</summary>
    private static bool IsUnderGoldCounter(Label label) =>
        Panels.vcCurrencyGold is { IsRunning: true } counter && label.SceneObject.GetInParents<UIShopItem>() is null
        && ((RectTransform[])[counter.buttonVcGold.RectTransform, counter.containerVcGoldIcon])
            .Any(part => label.RectTransform.ScreenBounds().Overlaps(part.ScreenBounds()));

    /// <summary>
    /// The order matters: each button is clicked on the screen that the step before it opened. The
    /// inspection runs half a second after arrival, not on the first frame.
    /// </summary>
    private static void VisitScreens(HeadlessHost game, Action<UIScreen> inspect)
    {
        (string Button, Screen Screen)[] tour =
        [
            ("Shop Button", Screen.Shop), ("Back Button", Screen.Game), ("Settings Button", Screen.Settings),
            ("Language Button", Screen.Languages), ("Back Button", Screen.Settings), ("Back Button", Screen.Game),
        ];
        foreach (var (button, screen) in tour)
        {
            game.Click(button);
            game.WaitForScreen(screen);
            game.Wait(0.5f);
            inspect(Panels.Of(screen)!);
        }
    }
}
