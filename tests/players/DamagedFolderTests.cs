/*
 * Damages the files of one player folder in turn and launches the game after each, requiring that
 * it still starts, pays for a crushed object and has lost no gold. The gold that one launch
 * returns is the least that the next must start with, so a loss shows up right after the file that
 * caused it.
 */
using Tallowgate.Play;

namespace Tallowgate.Tests;

/// <summary>The game starts and plays whichever of the player's files is damaged.</summary>
public sealed class DamagedFolderTests
{
    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("junk")]
    public void The_game_plays_and_keeps_its_gold_with_any_one_file_damaged(string damage)
    {
        using var folder = new PlayerFolder().Write("remote-config.json", """{"_GAME_KEY_CHANCE": "0"}""")
            .Write("device.json", """{"adFill": true}""");
        var gold = PlayAndEarn(folder.WithProgress(), atLeast: 0);

        foreach (var file in Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).Order())
        {
            // The list was made before the loop, and a launch may since have removed a file.
            if (!File.Exists(file))
                continue;

            var content = File.ReadAllBytes(file);
            File.WriteAllBytes(file, damage switch
            {
                "empty" => [],
                "cut short" => content[..(content.Length / 2)],
                _ => [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 167))],
            });
            gold = PlayAndEarn(folder, atLeast: gold);
        }
    }

    private static int PlayAndEarn(PlayerFolder folder, int atLeast) => folder.Launch(atLeast, static (game, stored) =>
    {
        game.WaitForGameScreen();
        Assert.True(ProgressionManager.instance.Gold >= stored);
        game.ReturnToThePress();
        var before = ProgressionManager.instance.Gold;
        game.PressOnce();
        Assert.True(ProgressionManager.instance.Gold > before);
        return ProgressionManager.instance.Gold;
    });
}
