/*
 * Checks when the game lets ads through, how long its overlays hold the player, what happens to
 * the sound, and which analytics events go out. Tests pass remote values to Regular before
 * launching, then call QVSDKWrapper or Analytics directly and watch the panels, the clock and the
 * recorded events. Availability depends on time since the last interstitial, so
 * BeginWithInterstitialDue starts the game and sets that timer high. Where a request counter also
 * matters, a remote value of 0 lets the first request through.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using Tallowgate.Sdk;
using static BramblyUi.PanelsManager;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>The game's side of the publisher's SDK.</summary>
public sealed class WrapperTests
{
    private const string Menu = QVSDKWrapper.MenuPlacement;

    private const string StartUpWait = "_GAME_LOADING_TIME_ON_IS_INITIALIZATION";
    private const string InterstitialWait = "intestitialLodingTime";
    private const string NoInternetWait = "noInternetBlockerTime";

    [Fact]
    public void No_ad_reaches_a_player_in_the_tutorial()
    {
        using var folder = Regular().WithProgress(tutorialDone: false);
        folder.Launch(static game =>
        {
            // The interstitial is made due first, so that a refusal comes from the tutorial and
            // not from the timer.
            BeginWithInterstitialDue(game);
            Assert.False(QVSDKWrapper.IsVideoAvailable(VideoVariant.Diamond));
            Assert.False(QVSDKWrapper.IsInterstitialAvailableFromGame());
            Assert.False(game.IsBannerShown);
        });
    }

    /// <summary>
    /// The row named none is the control, in which both ads come. The 500-second interval blocks
    /// the interstitial because only about 100 seconds have passed on its timer.
    /// </summary>
    [Theory]
    [InlineData("none", "", true, true)]
    [InlineData("_GAME_REVIEW_MODE", "true", false, false)]
    [InlineData("_GAME_INTERSTITIALS_ENABLED", "false", false, true)]
    [InlineData("_GAME_BANNERS_ENABLED", "false", true, false)]
    [InlineData("minInterstitialIntervalInSeconds_v2", "500", false, true)]
    [InlineData("adsMinSession", "9", false, false)]
    public void Remote_switches_gate_interstitials_and_the_banner(string key, string value, bool interstitial, bool banner)
    {
        using var folder = Regular((key, value));
        folder.Launch((interstitial, banner), static (game, expected) =>
        {
            BeginWithInterstitialDue(game);
            Assert.Equal(expected, (QVSDKWrapper.IsInterstitialAvailable(Menu), game.IsBannerShown));
        });
    }

    [Fact]
    public void Every_second_request_shows_an_interstitial_and_none_during_a_bonus_or_automatic_pressing()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            BeginWithInterstitialDue(game);
            // Pressing is switched on and off again before the requests below, which need it off.
            GameManager.instance.ToggleAutoShred(true);
            Assert.False(QVSDKWrapper.IsInterstitialAvailableFromGame());
            GameManager.instance.ToggleAutoShred(false);

            // The first request is only counted and the second opens the loading overlay, so the
            // two calls must stay in this order.
            QVSDKWrapper.ShowInterstitial(Menu);
            Assert.False(Panels.overlayLoading.isEnabled);
            QVSDKWrapper.ShowInterstitial(Menu);
            Assert.True(Panels.overlayLoading.isEnabled);
            game.CloseInterstitial();
            game.WaitUntil(() => !Panels.overlayLoading.isEnabled);
            Assert.False(QVSDKWrapper.IsInterstitialAvailableFromGame());

            // Closing the interstitial made the next one wait for its interval. Putting the timer
            // back to 100 leaves the bonus as the reason for the refusal.
            GameManager.instance.timeFromLastInterstitial = 100;
            BonusButtonController.instance.ActivateBonus();
            Assert.False(QVSDKWrapper.IsInterstitialAvailableFromGame());
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_video_is_silent_and_leaves_the_sound_as_the_player_set_it(int soundSetting)
    {
        using var folder = Regular().WithSettings(("ppSettingsSfx", soundSetting));
        folder.Launch(soundSetting, static (game, setting) =>
        {
            var outcomes = new List<bool>();
            game.Begin();
            QVSDKWrapper.WatchVideo(outcomes.Add, VideoVariant.Keys);
            game.Wait(1);
            Assert.False(SettingsManager.Instance.isEnabledSfx);
            // Asks again while the first video is still under way. The single outcome below shows
            // that this request neither starts a second video nor reports a result.
            QVSDKWrapper.WatchVideo(outcomes.Add, VideoVariant.Keys);
            game.WatchVideo();

            Assert.Equal([true], outcomes);
            // Both the live switch and the stored number are compared, since the silence during
            // the video must not be saved as the player's choice.
            Assert.Equal(
                (setting == 1, setting), (SettingsManager.Instance.isEnabledSfx, SaveDataManager.GetInt("ppSettingsSfx")));
        });
    }

    [Fact]
    public void An_interstitial_that_starts_before_a_video_is_decided_still_gives_the_sound_back()
    {
        // These values remove the loading overlay, the interval and the request count, so the
        // interstitial can start the moment it is asked for.
        using var folder = Regular(
            ("loadingOnInterstitial", false),
            ("minInterstitialIntervalInSeconds_v2", 0),
            ("_GAME_INTERSTITIAL_EVERY_X_ELEMENTS", 0));
        folder.Launch(static game =>
        {
            game.Begin();
            QVSDKWrapper.WatchVideo(_ => { }, VideoVariant.Keys);
            game.WaitUntil(() => game.IsVideoShown);
            game.WaitUntil(() => !game.IsVideoShown);
            // Called as soon as the video is off the screen, with no wait between. A pause here
            // would let the video's result arrive first and miss the overlap being tested.
            QVSDKWrapper.ShowInterstitial(Menu);
            game.CloseInterstitial();
            game.Wait(1);

            Assert.True(SettingsManager.Instance.isEnabledSfx);
        });
    }

    [Fact]
    public void Without_fill_a_miss_is_reported_once_and_no_overlay_stays_up()
    {
        using var folder = Regular(("noInternetBlockerTime", 3)).Write("device.json", """{"adFill": false}""");
        folder.Launch(static game =>
        {
            game.Begin();
            // Start-up sends events of its own, so only those after this count are compared.
            var reported = Events().Count;
            GameManager.instance.timeToShowNoInternet = 120;
            // Three misses in a row must yield one ad_fail event.
            for (var ask = 0; ask < 3; ask++)
                Assert.False(QVSDKWrapper.IsVideoAvailable(VideoVariant.Mission));
            Assert.Equal(["ad_fail"], Events().Skip(reported));
            Assert.True(Panels.overlayLoading.isEnabled);
            // The overlay is set to 3 seconds; the limit of 4 leaves room for its fade.
            game.WaitUntil(() => !Panels.overlayLoading.isEnabled, seconds: 4);

            // The reward callback fails the test if it runs, as no video could be watched.
            RewardedVideo.Watch(
                VideoVariant.Mission, Analytics.AdSource.mission_reward, () => Assert.Fail("Nothing was watched."));
            game.WaitUntil(() => !Panels.overlayLoading.isEnabled);
        });
    }

    /// <summary>
    /// How long the loading overlay keeps the player out at start-up and when there is no connection, and how long it waits
    /// before an interstitial. Whatever the value, no more than a minute: a value beyond serves as the default would.
    /// </summary>
    [Theory]
    [InlineData(StartUpWait, "0", 0f)]
    [InlineData(StartUpWait, "60", 60f)]
    [InlineData(StartUpWait, "61", 0f)]
    [InlineData(StartUpWait, "1e30", 0f)]
    [InlineData(StartUpWait, "-5", 0f)]
    [InlineData(InterstitialWait, "0", 0f)]
    [InlineData(InterstitialWait, "60", 60f)]
    [InlineData(InterstitialWait, "61", 2f)]
    [InlineData(InterstitialWait, "2147483647", 2f)]
    [InlineData(InterstitialWait, "-1", 2f)]
    [InlineData(NoInternetWait, "0", 0f)]
    [InlineData(NoInternetWait, "60", 60f)]
    [InlineData(NoInternetWait, "61", 20f)]
    [InlineData(NoInternetWait, "2147483647", 20f)]
    [InlineData(NoInternetWait, "-1", 20f)]
    public void No_wait_keeps_the_player_out_for_more_than_a_minute(string key, string value, float seconds)
    {
        using var folder = Regular((key, value), ("_GAME_INTERSTITIAL_EVERY_X_ELEMENTS", 0));
        // Must be written before the launch. Without fill, the request for a video below fails and
        // brings up the no-connection overlay.
        if (key == NoInternetWait)
            folder.Write("device.json", """{"adFill": false}""");
        folder.Launch((key, seconds), static (game, given) =>
        {
            Func<bool> waits = () => Panels.overlayLoading.isEnabled;
            double? shownAt = null;
            if (given.key == StartUpWait)
            {
                // Hooked up before the notice is accepted, so the first frame with the overlay is
                // not missed. Once set, the time is kept; if the overlay never shows, it stays
                // null and the current time is used instead.
                game.Stepped += () => shownAt ??= waits() ? Clock.Time : null;
                game.AcceptNotice();
                game.WaitUntil(() => Ombrix.InitializationComplete);
            }
            else if (given.key == InterstitialWait)
            {
                BeginWithInterstitialDue(game);
                QVSDKWrapper.ShowInterstitial(Menu);
                // Here the wait ends when the interstitial appears, not when the overlay goes.
                waits = () => !game.IsInterstitialShown;
            }
            else
            {
                game.Begin();
                GameManager.instance.timeToShowNoInternet = 120;
                Assert.False(QVSDKWrapper.IsVideoAvailable(VideoVariant.Mission));
            }

            // The overlay fades out for 0.6 s after its wait, and an interstitial comes at the end of the wait itself.
            var (from, fading) = (shownAt ?? Clock.Time, given.key != InterstitialWait && waits() ? 0.6 : 0);
            // The limit has to exceed the longest allowed wait of 60 seconds plus the fade.
            game.WaitUntil(() => !waits(), seconds: 65);
            // For a no-connection value of 61, the default of 20 applies: the overlay is gone
            // after about 20.6 seconds, and taking off the 0.6 of fading leaves 20, within 19.95
            // to 20.1.
            Assert.InRange(Clock.Time - from - fading, given.seconds - 0.05, given.seconds + 0.1);
        });
    }

    /// <summary>
    /// The running version lies above 0.99.99 but not above 1.0.0. A version that cannot be read
    /// counts as not in review.
    /// </summary>
    [Theory]
    [InlineData("0.99.99", true)]
    [InlineData("1.0.0", false)]
    [InlineData("99.0.0", false)]
    [InlineData("0.x.1", false)]
    public void Only_a_version_newer_than_the_one_on_sale_is_in_review(string onSale, bool inReview)
    {
        using var folder = Regular(("_GAME_DISABLED_REVIEW_ON_ANDROID", false), ("ACTUAL_GAME_VERSION", onSale));
        Assert.Equal(inReview, folder.Launch(static game =>
        {
            game.AcceptNotice();
            return QVSDKWrapper.IsInReview();
        }));
    }

    [Fact]
    public void Events_are_named_after_their_moments_and_milestones_are_sent_once()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            var earlier = Events().Count;
            Analytics.OnScreenView(Screen.DebugSettingsCustomPhysics);
            Analytics.OnUnlockItem(40, 5);
            Analytics.OnUpgradeSpeed(5);
            // Level 5 has already sent milestones 1 and 5, so level 30 adds just 10 and 25.
            Analytics.OnUpgradeSpeed(30);
            // The first amount passes both 1k and 10k. The second brings the total to 25,000,
            // which reaches no new milestone and sends nothing.
            foreach (var gold in (int[])[20_000, 5_000])
                Analytics.OnGoldCollect(gold);
            Analytics.OnShred();
            Analytics.OnShred();

            Assert.Equal(
                "screen_view_debug_settings_custom_physics items_count005 unlocked_item_id_040 upgrade_speed_1 upgrade_speed_5 "
                + "upgrade_speed_10 upgrade_speed_25 total_gold_1k total_gold_10k first_shred",
                string.Join(' ', Events().Skip(earlier)));
            // Added to 25,000 this would overflow, so the total must stop at the largest integer.
            Analytics.OnGoldCollect(int.MaxValue);
            Assert.Equal(int.MaxValue, SaveDataManager.GetInt("analytics_goldTotal"));
            // A negative stored total counts as zero, so collecting 35 gives exactly 35.
            SaveDataManager.SetInt("analytics_goldTotal", int.MinValue);
            Analytics.OnGoldCollect(35);
            Assert.Equal(35, SaveDataManager.GetInt("analytics_goldTotal"));
        });
    }

    private static void BeginWithInterstitialDue(HeadlessHost game)
    {
        // The timer is set after Begin because it belongs to the running game's manager.
        game.Begin();
        GameManager.instance.timeFromLastInterstitial = 100;
        game.Wait(2);
    }
}
