/*
 * Plays the game through an X server: xdotool moves the pointer and reads the window's geometry,
 * while screen pixels and the settings file show what came of it. One test takes a new player from
 * the privacy notice to the first gold, at positions that LocateButtons finds beforehand in a
 * separate run. The other opens windows of many sizes on many screens and checks the size, place
 * and message against the arithmetic of fitting.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tallowgate.Desktop;
using Tallowgate.Device;

namespace Tallowgate.Tests;

/// <summary>The real game in its real window, played with a real pointer.</summary>
public class WindowTests
{
    [Fact]
    public void A_new_player_clicks_the_notice_away_earns_gold_and_is_quit_with_the_window_hidden()
    {
        var (accept, press) = LocateButtons();
        using var folder = new PlayerFolder();
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Ours("tallowgate", screen, "--data-dir", folder.Path, "--size", "540x960");
        // A band of 380 by 60 pixels centred on the button. Mostly green means the notice is up,
        // and the wide gap between 0.6 and 0.3 keeps a half-faded picture from counting as either.
        var acrossAccept = new Rect(accept - new Vector2(190, 30), new Vector2(380, 60));
        game.WaitUntil(() => screen.ShareOf(acrossAccept, IsGreen) > 0.6f);

        // Down and up again within one frame.
        screen.MoveTo(accept);
        screen.Do("click 1");
        game.WaitUntil(() => screen.ShareOf(acrossAccept, IsGreen) < 0.3f);

        screen.MoveTo(press);
        // Each try holds the button for three seconds and then looks at the store. A missing
        // _game_gold compares as false and leads to another try, but the file and its "int"
        // section must exist by then.
        game.WaitUntil(() =>
        {
            screen.Do("mousedown 1 sleep 3 mouseup 1 sleep 0.2");
            return JsonNode.Parse(folder.Read("settings.json"))!["int"]!["_game_gold"]?.GetValue<int>() > 0;
        }, "gold in the settings");

        // The signal has to end the game cleanly even while its window is unmapped.
        screen.Do("search --name ^Tallowgate$ windowunmap --sync");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Unhandled", folder.Read("log.txt"));
    }

    /// <summary>
    /// The title bar takes 48 pixels, so a screen 1080 high has room for 1032: 1920x1032 is kept,
    /// while 1920x1033 and 1921x1032 each miss by one pixel. A null size gives no option and so
    /// tests the default, 540x960, which just fits a screen of 540x1008.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, "720x1280")]
    [InlineData(1600, 1200, "1080x1920")]
    [InlineData(1920, 1080, "1920x1081")]
    [InlineData(1920, 1080, "1920x1080")]
    [InlineData(1920, 1080, "1920x1033")]
    [InlineData(1920, 1080, "1920x1032")]
    [InlineData(1920, 1080, "1921x1032")]
    [InlineData(1920, 1080, "1919x1031")]
    [InlineData(1080, 1920, "1920x1080")]
    [InlineData(540, 960, "8192x8192")]
    [InlineData(400, 960, null)]
    [InlineData(540, 960, "180x180")]
    [InlineData(1600, 1200, "1200x1200")]
    [InlineData(540, 960, null)]
    [InlineData(540, 1008, null)]
    public void A_size_that_the_screen_cannot_hold_is_made_smaller_in_its_shape_and_said(
        int screenWidth, int screenHeight, string? size)
    {
        var (width, height) = size is null ? (540, 960) : (Side(size, 0), Side(size, 1));
        using var folder = new PlayerFolder();
        using var screen = new VirtualScreen(screenWidth, screenHeight);
        using var game = ChildProcess.Ours(
            "tallowgate", screen, ["--data-dir", folder.Path, .. size is null ? Array.Empty<string>() : ["--size", size]]);
        var geometry = Match.Empty;
        // The match is kept in geometry because Number reads its groups afterwards, so the numbers
        // may be taken only once this wait has succeeded.
        game.WaitUntil(() => (geometry = WindowGeometry.Match(
            screen.Do("search --sync --name ^Tallowgate$ getwindowgeometry"))).Success, "the window");
        var (left, top, across, down) = (Number(1), Number(2), Number(3), Number(4));
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());

        if (width <= screenWidth && height <= screenHeight - VirtualScreen.TitleBar)
        {
            Assert.Equal((width, height), (across, down));
            Assert.Empty(game.ErrorLines);
            return;
        }

        Assert.InRange(left, 0, screenWidth - across);
        Assert.InRange(top, 0, screenHeight - down);
        Assert.InRange(down, GameWindow.MinSide, screenHeight - VirtualScreen.TitleBar);
        // Compares the two shapes without dividing, and allows the width one pixel of rounding.
        // For 1920x1033 opened at 1918x1032 this is 1918 * 1033 - 1032 * 1920 = -146, well within
        // 1033 either way.
        Assert.InRange(across * height - down * width, -height, height);

        // No smaller than it must be: as wide as the screen, or as tall as the screen less a title bar.
        Assert.True(
            across == screenWidth || down == screenHeight - VirtualScreen.TitleBar, $"{across}x{down} is smaller than it must be");
        // A default that had to shrink is no mistake of the player's, so nothing is said.
        if (size is null)
        {
            Assert.Empty(game.ErrorLines);
            return;
        }

        Assert.Contains($"{size} does not fit", Assert.Single(game.ErrorLines));
        Assert.EndsWith($"opens at {across}x{down}", game.ErrorLines[0]);

        int Number(int group) => int.Parse(geometry.Groups[group].Value, CultureInfo.InvariantCulture);
        static int Side(string size, int index) => int.Parse(size.Split('x')[index], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Groups 1 to 4 are left, top, width and height. The minus signs let a window that lies off
    /// the screen be read, so that the range checks report it.
    /// </summary>
    private static readonly Regex WindowGeometry = new(@"Position: (-?\d+),(-?\d+).*\n\s*Geometry: (\d+)x(\d+)");

    /// <summary>
    /// Green must lead both other channels by a margin, so white, grey and black do not count.
    /// </summary>
    private static bool IsGreen(Color color) => color.G > color.R + 0.15f && color.G > color.B + 0.15f;

    private static (Vector2 Accept, Vector2 Press) LocateButtons()
    {
        using var folder = new PlayerFolder();
        return folder.Launch(static game =>
        {
            game.WaitUntil(() => game.CanClick("Sheet/Accept"));
            game.Wait(1f);
            // The order matters: Accept is located while the notice is still up, and only then
            // does the game go on to the screen with the press button.
            return (game.Locate("Sheet/Accept"), game.WaitForGameScreen().Locate("Press Button"));
        });
    }
}
