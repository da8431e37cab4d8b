using Tallowgate.Device;
using Tallowgate.Play;
using Tallowgate.Sdk;

namespace Tallowgate.Tests;

/// <summary>
/// The banner's remote numbers are read at every show. One that cannot be used is named once for each key and text, in a
/// line that a long text cannot swell, so the log keeps its start however often the banner comes back.
/// </summary>
public sealed class BannerNumberTests
{
    private static readonly string[] Keys = ["BannerRefreshTime", "WrenflyBannerInterval"];

    [Theory]
    [InlineData("1,5", 1, "2,5")]
    [InlineData("x", 20_001, "y")]
    public void A_banner_number_that_does_not_parse_is_named_once_and_briefly(string unit, int repeat, string nextUnit)
    {
        var (first, next) = (string.Concat(Enumerable.Repeat(unit, repeat)), string.Concat(Enumerable.Repeat(nextUnit, repeat)));
        using var folder = new PlayerFolder().Write("remote-config.json", Remote(first));
        var shown = folder.Launch(next, static (game, next) =>
        {
            game.WaitForGameScreen();
            game.WaitUntil(QVSDKWrapper.IsRemoteConfigReady);
            var shown = ShowFifty(game);

            // A value fetched later is read at the next show, and named once in its turn.
            File.WriteAllText(Path.Combine(App.DataFolder, "remote-config.json"), Remote(next));
            game.StayAway(TimeSpan.FromSeconds(5));
            return shown + ShowFifty(game);
        });

        Assert.Equal(100, shown);
        var log = folder.Read("log.txt");
        foreach (var text in new[] { first, next })
        {
            var start = text[..Math.Min(40, text.Length)];
            var named = log.Split('\n').Where(line => line.Contains("Warning") && line.Contains(start)).ToList();
            Assert.Equal(Keys.Length, named.Count);
            Assert.All(Keys, key => Assert.Single(named, line => line.Contains($" {key} = ")));
            Assert.All(named, line => Assert.InRange(line.Length, 1, 1500));
        }

        // A hundred seconds of play log some 40 kB of their own; the start-up lines are still there.
        Assert.InRange(log.Length, 1, 64_000);
        Assert.StartsWith("Will initialize service", log.Split('\n')[0].Split(" Info: ")[1]);
    }

    /// <summary>Shows the banner fifty times, a second apart, and counts the shows that put a banner on the screen.</summary>
    private static int ShowFifty(HeadlessHost game)
    {
        var shown = 0;
        for (var show = 0; show < 50; show++)
        {
            Ombrix.HideBanner();
            Ombrix.ShowBanner();
            game.Wait(1);
            shown += game.IsBannerShown ? 1 : 0;
        }

        return shown;
    }

    private static string Remote(string text) => $$"""{"BannerRefreshTime": "{{text}}", "WrenflyBannerInterval": "{{text}}"}""";
}
