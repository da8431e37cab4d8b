using System.Text.Json.Nodes;

namespace Tallowgate.Tests;

/// <summary>The real program, killed without warning while it is saving. Set TALLOWGATE_KILLS for more rounds.</summary>
public class KillTests
{
    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("TALLOWGATE_KILLS") ?? "3");

    [Fact]
    public void Every_restart_after_a_kill_goes_on_from_the_gold_last_saved()
    {
        // No welcome-back popup or ad may get between the pointer and the gold counter.
        using var folder = new PlayerFolder { UtcNow = DateTime.UtcNow.AddYears(1) }.WithProgress(gold: 1000)
            .Write("device.json", """{ "adFill": false }""");
        var counter = folder.Launch(static game =>
        {
            game.WaitForGameScreen().Wait(1);
            return game.Locate("Gold Button");
        });
        using var screen = new VirtualScreen();
        screen.MoveTo(counter);
        var random = new Random(1);

        for (var round = 0; round < Kills; round++)
        {
            var before = StoredGold(folder);
            using var game = ChildProcess.Ours("tallowgate", screen, "--data-dir", folder.Path, "--size", "540x960");
            game.WaitUntil(() =>
            {
                screen.Do("mouseup 1 click 1");
                return StoredGold(folder) != before;
            }, "a tap on the counter to pay");

            // Each tap pays and saves, so the kill falls among writes.
            using var tapping = new ChildProcess(
                new("xdotool", "click --repeat 400 --delay 10 1") { Environment = { ["DISPLAY"] = screen.Name } });
            Thread.Sleep(random.Next(20, 700));
            var saved = StoredGold(folder);
            game.Signal("KILL");
            game.WaitForExit();

            Assert.InRange(saved, before + 1, StoredGold(folder));
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "settings.damaged*"));
    }

    private static int StoredGold(PlayerFolder folder) =>
        JsonNode.Parse(folder.Read("settings.json"))!["int"]!["_game_gold"]!.GetValue<int>();
}
