/*
 * Follows the session's counters and offers through real launches: when ads may start, how a
 * watched video delays the next interstitial, the boost of the first session, the value shown for
 * the next object and the upgrade offered for a video. Most stories prepare a folder with remote
 * configuration or settings, launch it, call Begin and then read or set fields of the GameManager
 * singleton. The counters run in seconds of game time and go on while a video plays, so assertions
 * about them allow a few seconds above the expected value.
 */
using BramblyUi;
using Tallowgate.Play;
using Tallowgate.Sdk;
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
            // The limit of 70 seconds leaves ten to spare beyond the minute that is being waited
            // for.
            game.WaitUntil(() => Session.timeInGame >= 60, seconds: 70);
            Assert.True(Session.adsAvailable());

            var before = Session.timeFromLastInterstitial;
            QVSDKWrapper.WatchVideo(_ => { }, VideoVariant.Keys);
            game.WatchVideo();
            // The video takes 20 off the counter, and the seconds that pass while it plays add up
            // to 6 again.
            Assert.InRange(Session.timeFromLastInterstitial, before - 20, before - 20 + 6);
        });

        // A second launch of the same folder has ads at once, so the minute is not served again in
        // each session.
        Assert.True(folder.Launch(static game =>
        {
            game.Begin();
            return Session.adsAvailable();
        }));
    }

    /// <summary>
    /// Two watched videos each put the next interstitial off by the remote grace. The counter stops at its lowest instead of
    /// wrapping round to a high one, a negative grace is refused for the 20 seconds, and 0 or "false" give none.
    /// </summary>
    [Theory]
    [InlineData("1500000000", 1_500_000_000)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-20", 20)]
    [InlineData("0", 0)]
    [InlineData("false", 0)]
    public void A_watched_video_puts_off_the_next_interstitial_by_at_most_everything(string remote, int grace)
    {
        using var folder = Regular(("_GAME_RESET_INTERSTITIAL_AD_COUNTER_AFTER_VIDEO", remote));
        folder.Launch(grace, static (game, grace) =>
        {
            game.Begin();
            var before = Session.timeFromLastInterstitial;
            for (var video = 0; video < 2; video++)
            {
                // The second round has to wait until another video is ready after the first was
                // used up.
                game.WaitUntil(() => QVSDKWrapper.IsVideoAvailable(VideoVariant.Keys));
                QVSDKWrapper.WatchVideo(_ => { }, VideoVariant.Keys);
                game.WatchVideo();
            }

            // The 2L makes the sum a long, as twice a large grace does not fit an int. With
            // 1,500,000,000 the sum is near -3,000,000,000 and is raised to int.MinValue; with 20
            // it is simply the old value less 40. After the clamp the cast to int cannot overflow.
            var lowest = (int)Math.Max(int.MinValue, before - 2L * grace);
            Assert.InRange(Session.timeFromLastInterstitial, lowest, lowest + 15);
        });
    }

    /// <summary>The seconds since the last interstitial and since the connection was last seen stop at the top.</summary>
    [Fact]
    public void The_game_clock_counters_stop_at_the_top_instead_of_wrapping()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            (Session.timeFromLastInterstitial, Session.timeToShowNoInternet) = (int.MaxValue, int.MaxValue);
            // Called directly, so that a counting step is sure to meet both counters at their
            // maximum.
            Session.CountGameTime();

            Assert.Equal((int.MaxValue, int.MaxValue), (Session.timeFromLastInterstitial, Session.timeToShowNoInternet));
            // A counter that wrapped would be hugely negative, and the interstitial would no
            // longer be due.
            Assert.True(Session.interstitialCanBeShowTime);
        });
    }

    [Fact]
    public void The_first_session_boost_comes_with_the_first_configuration_and_not_again_at_each_resume()
    {
        using var folder = new PlayerFolder().WithProgress().Write("remote-config.json",
            """{ "_GAME_FIRST_INTERSTITIAL_AND_HIGH_CHANCE_TO_DIAMOND_AVAILABLE_FROM_START": "true" }""");
        folder.Launch(static game =>
        {
            // Boost reads the three traces that the first configuration leaves, and a counter of
            // 1000 seconds or more stands for an interstitial made due early.
            var catalogue = ShreddableObjectsManager.instance;
            (float Chance, int Counter, bool Interstitial) Boost() => (
                Session.chanceToSpawnGoldModifier, catalogue.minAmountOfItemsBetweenDiamondsCounter,
                Session.timeFromLastInterstitial >= 1000);

            // The privacy notice holds the configuration back, so the session starts without it.
            game.WaitUntil(() => Session.HasSessionStarted);
            Assert.False(QVSDKWrapper.IsRemoteConfigReady());
            Assert.False(Boost().Interstitial);

            // Subscribed before Begin, so that the very first fetch is counted and the waits below
            // can name exact totals.
            var fetches = 0;
            FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += () => fetches++;
            game.Begin();
            game.WaitUntil(() => fetches == 1);
            Assert.Equal((0.4f, 4, true), Boost());

            // Spent, as a diamond and an interstitial would spend it.
            (Session.chanceToSpawnGoldModifier, catalogue.minAmountOfItemsBetweenDiamondsCounter) = (0f, 0);
            Session.ResetTimeOnInterstitial();
            // A resume fetches the configuration again, so the totals to wait for are 2 and then
            // 3. The step after the fetch gives a repeated boost time to show, and all three
            // traces must stay spent.
            for (var resumes = 1; resumes <= 2; resumes++)
            {
                GameLoop.SetPaused(true);
                game.Step();
                GameLoop.SetPaused(false);
                game.WaitUntil(() => fetches == 1 + resumes);
                game.Step();
                Assert.Equal((0f, 0, false), Boost());
            }
        });
    }

    [Fact]
    public void The_next_value_names_the_special_objects_and_shows_what_a_diamond_is_worth_with_its_video() =>
        WithRemote(NoInterstitials, static game =>
        {
            string Shown(int id)
            {
                game.Bring(id);
                // The coin sprite is taken out, so that only the word or the number is compared.
                return Panels.game.textNextItemValue.Text.Replace(ProjectConstants.fontSpriteCoin, "");
            }

            Assert.Equal(("bonus", "key"), (Shown(ProjectConstants.goldMultiplierId), Shown(ProjectConstants.keyId)));
            var diamond = ShreddableObjectsManager.instance.GetElementValue(ProjectConstants.diamondId, false, true);
            // The video multiplies a diamond by five, and the label shows that product, shortened
            // by KiloFormat, not the plain value.
            Assert.Equal((diamond * 5).KiloFormat(), Shown(ProjectConstants.diamondId));
            // Bring leaves forced spawning switched on, so it is undone here.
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
            // Without this wait, -1 could also mean that no video was there to offer.
            game.WaitUntil(() => QVSDKWrapper.IsVideoAvailable(VideoVariant.Upgrade));
            // Level 99 is the last that must not be given away, and -1 means no offer. Twenty
            // calls make it unlikely that a choice by chance hides a wrong offer.
            Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(-1, Session.CheckUpgradeForVideo()));

            // At 98 damage is the only upgrade below the limit, so its index, 1, is the one
            // possible answer.
            ProgressionManager.instance.upgradeDamage = 98;
            Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(1, Session.CheckUpgradeForVideo()));
        });
    }
}
