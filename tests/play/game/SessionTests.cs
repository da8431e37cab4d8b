using BramblyUi;
using Tallowgate.Play;
using static Tallowgate.Tests.Pressing;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>What the session holds: the counters that pace ads, the value shown for the next object, the video upgrade.</summary>
public sealed class SessionTests
{
    private static GameManager Session => GameManager.instance;

    [Fact]
    public void A_new_player_sees_no_ad_for_a_minute_and_a_watched_video_puts_off_the_next_interstitial()
    {
        using var folder = new PlayerFolder().WithProgress();
        folder.Launch(static game =>
        {
            game.Begin();
            Assert.False(Session.adsAvailable());
            game.WaitUntil(() => Session.timeInGame >= 60, seconds: 70);
            Assert.True(Session.adsAvailable());

            var before = Session.timeFromLastInterstitial;
            QVSDKWrapper.WatchVideo(_ => { }, VideoVariant.Keys);
            game.WatchVideo();
            Assert.InRange(Session.timeFromLastInterstitial, before - 20, before - 20 + 6);
        });

        Assert.True(folder.Launch(static game =>
        {
            game.Begin();
            return Session.adsAvailable();
        }));
    }

    [Fact]
    public void The_next_value_names_the_special_objects_and_shows_what_a_diamond_is_worth_with_its_video() =>
        WithRemote(NoInterstitials, static game =>
        {
            string Shown(int id)
            {
                game.Bring(id);
                return Panels.game.textNextItemValue.Text.Replace(ProjectConstants.fontSpriteCoin, "");
            }

            Assert.Equal(("bonus", "key"), (Shown(ProjectConstants.goldMultiplierId), Shown(ProjectConstants.keyId)));
            var diamond = ShreddableObjectsManager.instance.GetElementValue(ProjectConstants.diamondId, false, true);
            Assert.Equal((diamond * 5).KiloFormat(), Shown(ProjectConstants.diamondId));
            ShreddableObjectsManager.instance.forceSpawn = false;
        });

    [Fact]
    public void The_shop_never_gives_away_the_last_level_of_an_upgrade()
    {
        using var folder = Regular(("_GAME_UPGRADE_BY_VIDEO_CHANCE", "1"))
            .WithSettings(("_game_upgrade_speed", 99), ("_game_upgrade_damage", 99), ("_game_upgrade_gold", 99));
        folder.Launch(static game =>
        {
            game.Begin();
            game.WaitUntil(() => QVSDKWrapper.IsVideoAvailable(VideoVariant.Upgrade));
            Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(-1, Session.CheckUpgradeForVideo()));

            ProgressionManager.instance.upgradeDamage = 98;
            Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(1, Session.CheckUpgradeForVideo()));
        });
    }
}
