/*
 * Plays the whole game in a headless host and checks what ads do to its sound, banner, buttons,
 * overlay and rewards. Each test prepares a player folder, launches the game from it and drives
 * the screen inside the launch callback. The two ad tests get their folder from Veteran, and the
 * remote configuration test writes its own. Ads begin through the game or the SDK and end through
 * the host, after which AssertBackInGame checks the state that must follow.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;

namespace Tallowgate.Tests;

/// <summary>The whole game on each provider.</summary>
public sealed class AdsInGameTests
{
    private const string EagerInterstitials =
        """ "minInterstitialIntervalInSeconds_v2": "0", "_GAME_INTERSTITIAL_EVERY_X_ELEMENTS": "0" """;

    private static bool HasSound => SettingsManager.Instance.isEnabledSfx;

    private static bool IsOverlayUp => Panels.overlayLoading.isEnabled;

    [Theory, InlineData("IS"), InlineData("MP"), InlineData("Huawei")]
    public void Ads_mute_the_game_and_hand_it_back_and_only_a_watched_video_pays(string provider)
    {
        using var folder = Veteran(provider, EagerInterstitials);
        folder.Launch(static game =>
        {
            game.Wait(3f);
            game.AcceptNotice();
            game.WaitForGameScreen().WaitUntil(() => game.IsBannerShown);
            var banner = game.FindControl("Banner Ad/Strip").RectTransform.ScreenBounds();
            // Canvases sorted at or above the banner's order are left out. A button passes if its
            // lower edge is level with the strip's upper edge or higher.
            var controls = Canvas.Roots.Where(root => root.SortOrder < Cover.BannerSortOrder)
                .SelectMany(root => root.SceneObject.GetAllBelow<Button>()).Where(button => button.IsRunning);
            Assert.All(controls, button =>
                Assert.True(button.RectTransform.ScreenBounds().Min.Y >= banner.Max.Y, $"{button} is covered"));

            game.CrushOne();
            game.WaitUntil(() => game.IsInterstitialShown);
            game.Step(3);
            Assert.False(HasSound || game.IsBannerShown);
            game.CloseInterstitial();
            AssertBackInGame(game);

            // One counter spans both videos: the early close must leave it at 0, so the 1 at the
            // end can come from the watched video alone.
            var rewards = 0;
            RewardedVideo.Watch(VideoVariant.Diamond, Analytics.AdSource.diamond, () => rewards++);
            game.CloseVideoEarly();
            AssertBackInGame(game);
            Assert.Equal(0, rewards);

            RewardedVideo.Watch(VideoVariant.Diamond, Analytics.AdSource.diamond, () => rewards++);
            game.Step(3);
            Assert.False(HasSound);
            game.WatchVideo();
            AssertBackInGame(game);
            Assert.Equal(1, rewards);
            Assert.Contains("ad_view_diamond", SdkStage.AnalyticsEvents());
        });
    }

    [Fact]
    public void Without_fill_the_loading_overlay_comes_down_again()
    {
        using var folder = Veteran("IS", EagerInterstitials, device: "\"adFill\": false");
        folder.Launch(static game =>
        {
            game.AcceptNotice();
            game.WaitForGameScreen();
            RewardedVideo.Watch(VideoVariant.Diamond, Analytics.AdSource.diamond, static () => Assert.Fail("Paid for nothing"));
            game.WaitUntil(() => !IsOverlayUp, seconds: 2f);

            // The overlay is checked with no step in between, so this call has to raise it before
            // it returns.
            QVSDKWrapper.ShowInterstitial(QVSDKWrapper.MenuPlacement);
            Assert.True(IsOverlayUp);
            game.WaitUntil(() => !IsOverlayUp, seconds: 4f);
            Assert.True(HasSound);
        });
    }

    [Fact]
    public void The_remote_configuration_chooses_the_belt_once_the_notice_is_accepted()
    {
        using var folder = new PlayerFolder().Write("remote-config.json", """{"_GAME_MODE": "1"}""");
        folder.Launch(static game =>
        {
            // Three seconds pass with the remote file in place, and the mode must still be Normal;
            // only then does the later change prove that acceptance triggers it.
            game.Wait(3f);
            Assert.Equal(GameMode.Normal, Game.instance.currentGameMode);
            game.AcceptNotice();
            game.WaitUntil(() => Game.instance.currentGameMode == GameMode.MovingBelt);
            Assert.Contains("game_start", SdkStage.AnalyticsEvents());
        });
    }

    /// <summary>Past the tutorial and the first session, so that no gate holds ads back.</summary>
    private static PlayerFolder Veteran(string provider, string remote, string device = "")
    {
        // SdkStage.Folder stages the services alone, so the stage must be set to Game afterwards
        // or no game would run.
        var folder = SdkStage.Folder(provider, remote, device).WithProgress().WithSettings(("_game_sessionCount", 3));
        folder.Stage = Stage.Game;
        return folder;
    }

    private static void AssertBackInGame(HeadlessHost game)
    {
        game.Wait(1f);
        Assert.True(HasSound && game.IsBannerShown && game.CanClick("Press Button"));
    }
}
