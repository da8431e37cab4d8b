using Tallowgate.Device;
using Tallowgate.Play;
using Tallowgate.Sdk;

namespace Tallowgate.Tests;

/// <summary>A remote number out of range is named in the log once for each key and text, however often it is read.</summary>
public sealed class OutsideNumberWarningTests
{
    [Fact]
    public void A_number_out_of_range_is_named_once_for_each_key_and_text_in_the_log()
    {
        using var folder = new PlayerFolder().Write("remote-config.json", Remote("-1", "-5"));
        folder.Launch(static game =>
        {
            game.WaitForGameScreen();
            game.WaitUntil(QVSDKWrapper.IsRemoteConfigReady);
            ReadBoth(game);

            File.WriteAllText(Path.Combine(App.DataFolder, "remote-config.json"), Remote("-2", "-6"));
            game.StayAway(TimeSpan.FromSeconds(5));
            ReadBoth(game);
        });

        var log = folder.Read("log.txt").Split('\n');
        Assert.Equal([1, 1, 1, 1], new[]
        {
            "_GAME_UPGRADE_DMG_PERCENT = -1 ", "_GAME_UPGRADE_DMG_PERCENT = -2 ", "BannerRefreshTime = -5 ", "BannerRefreshTime = -6 ",
        }.Select(text => log.Count(line => line.Contains("Warning") && line.Contains(text))));
    }

    /// <summary>The shop's bonus through the game's reading, and the banner's period through the SDK's, many times over.</summary>
    private static void ReadBoth(HeadlessHost game)
    {
        for (var read = 0; read < 50; read++)
        {
            Assert.Equal(0.01f, ProgressionManager.instance.GetDamageBonusUpgradeValue());
            Ombrix.HideBanner();
            Ombrix.ShowBanner();
            game.Step(1);
        }
    }

    private static string Remote(string bonus, string period) =>
        $$"""{"_GAME_UPGRADE_DMG_PERCENT": "{{bonus}}", "BannerRefreshTime": "{{period}}"}""";
}
