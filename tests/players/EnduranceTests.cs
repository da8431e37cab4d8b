namespace Tallowgate.Tests;

/// <summary>The random player, through restarts. Set TALLOWGATE_ENDURANCE_MINUTES for a longer run of each case.</summary>
public abstract class EnduranceTests(int gameMode, ITestOutputHelper output)
{
    private static readonly int GameMinutes = int.Parse(
        Environment.GetEnvironmentVariable("TALLOWGATE_ENDURANCE_MINUTES") ?? "8");

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Nothing_a_player_does_breaks_the_game(int seed, bool adFill)
    {
        using var folder = new PlayerFolder { Seed = seed }
            .Write("remote-config.json", $$"""{"_GAME_MODE": "{{gameMode}}"}""")
            .Write("device.json", $$"""{"adFill": {{(adFill ? "true" : "false")}}}""");

        var (played, unlocked, launches) = (0.0, 0, 0);
        for (; played < GameMinutes * 60; launches++)
        {
            var seconds = Math.Min(GameMinutes * 20, 900);
            (seconds, unlocked) = folder.Launch((Seed: seed * 10_000 + launches, seconds, unlocked), static (game, run) =>
            {
                var unlockedAfter = new RandomPlayer(game, run.Seed).Play(run.seconds, run.unlocked);
                return ((int)Clock.RealTime, unlockedAfter);
            });
            played += seconds;
        }

        output.WriteLine($"{played / 60:0} game minutes in {launches} launches, {unlocked} objects unlocked");
    }
}

/// <summary>The random player, with one object under the press at a time.</summary>
public sealed class OneObjectEnduranceTests(ITestOutputHelper output) : EnduranceTests(gameMode: 0, output);

/// <summary>The random player, on the belt.</summary>
public sealed class BeltEnduranceTests(ITestOutputHelper output) : EnduranceTests(gameMode: 1, output);
