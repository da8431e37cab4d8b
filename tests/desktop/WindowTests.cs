using System.Text.Json.Nodes;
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
        var acrossAccept = new Rect(accept - new Vector2(190, 30), new Vector2(380, 60));
        game.WaitUntil(() => screen.ShareOf(acrossAccept, IsGreen) > 0.6f);

        // Down and up again within one frame.
        screen.MoveTo(accept);
        screen.Do("click 1");
        game.WaitUntil(() => screen.ShareOf(acrossAccept, IsGreen) < 0.3f);

        screen.MoveTo(press);
        game.WaitUntil(() =>
        {
            screen.Do("mousedown 1 sleep 3 mouseup 1 sleep 0.2");
            return JsonNode.Parse(folder.Read("settings.json"))!["int"]!["_game_gold"]?.GetValue<int>() > 0;
        }, "gold in the settings");

        screen.Do("search --name ^Tallowgate$ windowunmap --sync");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Unhandled", folder.Read("log.txt"));
    }

    private static bool IsGreen(Color color) => color.G > color.R + 0.15f && color.G > color.B + 0.15f;

    private static (Vector2 Accept, Vector2 Press) LocateButtons()
    {
        using var folder = new PlayerFolder();
        return folder.Launch(static game =>
        {
            game.WaitUntil(() => game.CanClick("Sheet/Accept"));
            game.Wait(1f);
            return (game.Locate("Sheet/Accept"), game.WaitForGameScreen().Locate("Press Button"));
        });
    }
}
