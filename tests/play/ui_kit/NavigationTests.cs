/*
 * Drives the whole game frame by frame through a HeadlessHost and checks how screens, popups, the
 * back key and the loading overlay give way to one another. A test body runs inside a game
 * launched by PlayerFolder, issues clicks or direct requests, lets game time pass, and then reads
 * shared state such as PanelsManager.Instance, GameManager and BackButtonController. Most waits
 * are chosen to land inside or just past a transition, so changing an animation's length can break
 * a test whose logic still holds. The last test replaces scripted steps with seeded random input
 * and requires that patient play still leads back to a working game screen.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using Popup = BramblyUi.PanelsManager.Popup;
using Screen = BramblyUi.PanelsManager.Screen;

namespace Tallowgate.Tests;

/// <summary>Getting about between screens and popups.</summary>
public sealed class NavigationTests
{
    private static PanelsManager Navigation => PanelsManager.Instance;

    [Fact]
    public void The_back_key_quits_only_when_pressed_twice_within_two_seconds() => PlayerFolder.InGame(static game =>
    {
        game.WaitForGameScreen().Back();
        // At 2.1 s the first press has lapsed, so the next one counts as a first press again. The
        // third follows that one by 1 s and quits.
        game.Wait(2.1f);
        game.Back();
        Assert.False(App.IsQuitRequested);
        game.Wait(1);
        game.Back();
        Assert.True(App.IsQuitRequested);
    });

    [Fact]
    public void The_intro_hands_over_after_a_second_and_a_half_of_real_time_whatever_the_time_scale() =>
        PlayerFolder.InGame(static game =>
    {
        var start = Clock.RealTime;
        // At a quarter of the speed, 1.5 s of scaled time would last 6 s of real time, so the
        // narrow range below passes only if the intro counts real seconds.
        Clock.TimeScale = 0.25f;
        game.WaitUntil(() => Navigation.nextScreen == Screen.Game);
        Assert.InRange(Clock.RealTime - start, 1.5, 1.6);
        Assert.True(Panels.missions.SceneObject.ActiveSelf && Panels.vcCurrencyGold.SceneObject.ActiveSelf);
        Clock.TimeScale = 1;
        game.WaitForGameScreen();
    });

    [Fact]
    public void The_last_popup_asked_for_in_the_intro_waits_and_a_new_screen_closes_it() => PlayerFolder.InGame(static game =>
    {
        Navigation.ShowPopup(Popup.AutoShred);
        // Only one popup can wait, so this request replaces AutoShred.
        Navigation.ShowPopup(Popup.Rate);
        game.WaitForGameScreen().WaitForPopup(Popup.Rate);

        Navigation.ChangeScreen(Screen.Shop);
        game.WaitForScreen(Screen.Shop);
        Assert.False(Panels.rate.SceneObject.ActiveSelf);
    });

    [Fact]
    public void A_screen_in_front_returns_to_the_one_beneath_which_is_not_reported_again() => PlayerFolder.InGame(static game =>
    {
        game.Begin();
        game.Open(Screen.Settings);
        game.Click("Language Button");
        game.WaitForScreen(Screen.Languages);
        // Events up to here are skipped below, so the first visit to the languages does not count.
        var reported = Rewarding.Events().Count;

        // A change of screen asked for meanwhile only takes the screen in front away.
        Navigation.ChangeScreen(Screen.Shop);
        // Gives the shop time to appear, had the request been queued instead of spent on closing
        // the languages.
        game.Wait(1);
        Assert.Equal((Screen.Settings, false), (Navigation.currentScreen, Navigation.screenOnFrontActive));
        Assert.True(Panels.settings.IsShown && !Panels.languages.SceneObject.ActiveSelf && !Panels.shop.SceneObject.ActiveSelf);
        Assert.DoesNotContain(Rewarding.Events().Skip(reported), name => name.StartsWith("screen_view"));

        game.Click("Language Button");
        game.WaitForScreen(Screen.Languages);
        game.Back();
        game.WaitForScreen(Screen.Settings);
        game.Back();
        game.WaitForScreen(Screen.Game);
        // The way back passes through the settings, yet no view of them is reported, because they
        // lay beneath the languages all along.
        Assert.Equal(
            ["screen_view_languages", "screen_view_game"],
            Rewarding.Events().Skip(reported).Where(name => name.StartsWith("screen_view")));
    });

    [Fact]
    public void A_popup_waits_for_a_transition_but_not_for_another_popup() => PlayerFolder.InGame(static game =>
    {
        game.WaitForGameScreen();
        // Rate starts its transition at once, so DiamondReward, asked for during it, is kept as
        // the next popup. AutoShred comes when Rate is already up and is dropped.
        Navigation.ShowPopup(Popup.Rate);
        Navigation.ShowPopup(Popup.DiamondReward);
        game.WaitForPopup(Popup.Rate);
        Navigation.ShowPopup(Popup.AutoShred);
        Assert.False(GameManager.isDragElementsEnabled);

        game.Back();
        game.WaitForScreen(Screen.Game);
        Assert.True(GameManager.isDragElementsEnabled);
        // Closing a popup does not bring up the waiting one; that takes a change of screen.
        Assert.Equal(Popup.DiamondReward, Navigation.nextPopupToShow);

        // The one that waited comes over the next screen; the one asked for over the first popup is gone.
        game.Click("Shop Button");
        game.WaitForPopup(Popup.DiamondReward);
        Assert.Equal(Screen.Shop, Navigation.currentScreen);
        game.Back();
        game.WaitForScreen(Screen.Shop);
        // Time enough for AutoShred to show itself if it had been kept after all.
        game.Wait(1);
        Assert.Equal(Popup.None, Navigation.currentPopup);
        Assert.False(GameManager.isDragElementsEnabled || Panels.autoShred.SceneObject.ActiveSelf);
    });

    /// <summary>
    /// The second value is how many seconds the dimmer stays at full strength after the back key; 0
    /// means that it fades together with the content. The third tells whether the belt keeps moving
    /// under the popup.
    /// </summary>
    [Theory]
    [InlineData(Popup.Rate, 0.15f, true)]
    [InlineData(Popup.DiamondReward, 0, false)]
    public void A_popup_drops_in_once_the_screen_is_dim_and_leaves_before_the_dimmer(
        Popup popup, float dimmerLeavesAt, bool beltRunsUnderIt) => PlayerFolder.InGame(
        ((int)popup, dimmerLeavesAt, beltRunsUnderIt), static (game, test) =>
    {
        var popup = (Popup)test.Item1;
        var tweens = (UITweensPopup)Panels.Of(popup)!.Require<UITweens>();
        var (dimmer, body) = (tweens.imageBackgroundDimmer, tweens.containerContent);
        game.WaitForGameScreen();
        Navigation.ShowPopup(popup);
        // At 0.18 s the dimmer is nearly at its full 0.7 while the body still hangs at its
        // starting height of 750. By 0.48 s the body must have landed at exactly 0.
        game.Wait(0.18f);
        Assert.Equal(750, body.AnchoredPosition.Y);
        Assert.InRange(dimmer.Color.A, 0.5f, 0.7f);
        Assert.Equal(test.beltRunsUnderIt, Game.IsBeltActive);
        game.Wait(0.3f);
        Assert.Equal((0f, 0.7f), (body.AnchoredPosition.Y, dimmer.Color.A));

        game.Back();
        game.Wait(0.04f);
        Assert.InRange(tweens.canvasGroupContainerContent.Alpha, 0.01f, 0.99f);
        // For Rate both sides are true, as its dimmer has not begun to fade. For DiamondReward
        // both are false, as its dimmer must already have changed after 0.04 s.
        Assert.Equal(test.dimmerLeavesAt > 0, dimmer.Color.A == ProjectConstants.alphaPopupBgDimmer);
        // Brings Rate to 0.19 s after the back key, just into its dimmer's fade. DiamondReward
        // waits 0 s and is checked where it stands.
        game.Wait(test.dimmerLeavesAt);
        Assert.InRange(dimmer.Color.A, 0.01f, 0.69f);
        game.Wait(0.3f);
        Assert.Equal((Popup.None, true), (Navigation.currentPopup, Game.IsBeltActive));
    });

    [Fact]
    public void The_loading_overlay_holds_back_clicks_and_the_back_key_until_it_has_gone() => PlayerFolder.InGame(static game =>
    {
        game.WaitForGameScreen().Open(Screen.Shop);
        Panels.overlayLoading.Enable();
        game.Wait(1);
        Panels.overlayLoading.Disable();
        game.Wait(0.5f);
        // Half a second after Disable the overlay is still leaving, so this press must be lost.
        // The shop still being open 0.2 s later shows that it was not merely put off.
        game.Back();
        Assert.False(game.CanClick("Back Button"));

        game.Wait(0.2f);
        Assert.Equal(Screen.Shop, Navigation.currentScreen);
        game.Back();
        game.WaitForScreen(Screen.Game);
    });

    [Fact]
    public void The_loading_overlay_ignores_a_second_call_until_it_has_gone_and_shows_the_hint_only_when_asked()
        => PlayerFolder.InGame(static game =>
    {
        var (overlay, hint) = (Panels.overlayLoading, Panels.overlayLoading.textInfoInternetConnection);
        game.WaitForGameScreen();
        (GameManager.isDragElementsEnabled, BackButtonController.Instance.currentBackState) =
            (false, BackButtonController.BackState.Disabled);
        // Disable is called with no Enable before it, on a state set by hand to look blocked. It
        // must still run its course and hand back dragging and the back key, between 0.4 and 0.7 s
        // later.
        overlay.Disable();
        game.Wait(0.4f);
        Assert.False(GameManager.isDragElementsEnabled);
        game.Wait(0.3f);
        Assert.True(GameManager.isDragElementsEnabled && !overlay.isEnabled);
        Assert.Equal(BackButtonController.BackState.Enabled, BackButtonController.Instance.currentBackState);

        overlay.Enable(false);
        game.Wait(1);
        overlay.Disable();
        game.Wait(0.3f);
        // Comes 0.3 s into the closing and must change nothing: the hint stays off, and the
        // overlay is gone 0.7 s after Disable as if never asked.
        overlay.Enable(true);
        Assert.False(hint.ActiveSelf);
        game.Wait(0.4f);
        Assert.False(overlay.isEnabled || overlay.tweensController.containerOverlay.SceneObject.ActiveSelf);

        // The hint is asked for first and left out second, so one that lingered from the earlier
        // opening would be caught.
        foreach (var withHint in (bool[])[true, false])
        {
            overlay.Enable(withHint);
            game.Wait(1);
            Assert.Equal((true, withHint), (overlay.isEnabled, hint.ActiveInHierarchy));
            Assert.Equal(BackButtonController.BackState.Disabled, BackButtonController.Instance.currentBackState);
            overlay.Disable();
            // Lets the overlay leave completely, or the next Enable would be ignored.
            game.Wait(0.7f);
        }
    });

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void No_storm_of_clicks_and_back_keys_strands_the_player(int seed, bool tutorialDone)
    {
        using var folder = new PlayerFolder { Seed = seed }.WithProgress(gold: 20_000, tutorialDone)
            .WithSettings(("_game_sessionCount", 5));
        folder.Launch(seed, static (game, number) =>
        {
            // The same number seeds the folder and the clicks, so a failing case can be played
            // again by its seed.
            var random = new Random(number);
            game.WaitForGameScreen();
            // The rounds share one launch, so whatever a storm leaves behind carries into the
            // next.
            for (var round = 0; round < 12; round++)
            {
                Storm(game, random);
                FindTheWayBack(game);
                AssertGameScreenWorks(game);
            }
        });
    }

    /// <summary>Clicks on any button, covered or not, with interruptions such as the game's own timers cause.</summary>
    private static void Storm(HeadlessHost game, Random random)
    {
        for (var move = 0; move < 50; move++)
        {
            // Gathered anew for each move, since the last one may have opened or closed a panel.
            // Only centres inside the safe area are kept.
            var buttons = Canvas.Roots.SelectMany(root => root.SceneObject.GetAllBelow<Button>())
                .Where(button => button.IsRunning).Select(button => button.RectTransform.ScreenBounds().Center)
                .Where(Display.SafeArea.Contains).ToList();
            // A quarter of the moves press back. Rolls 25 to 27 ask for the gifts once the
            // tutorial is finished; before that they fall through to the popups, which then get 7
            // in 100 instead of 4. The rest click a button once or twice.
            var roll = random.Next(100);
            if (roll < 25)
                game.Back();
            else if (roll < 28 && TutorialManager.IsFinished)
                Navigation.ChangeScreen(Screen.Gifts);
            else if (roll < 32)
                Navigation.ShowPopup(random.GetItems([Popup.Rate, Popup.DiamondReward, Popup.WelcomeBack], 1)[0]);
            else if (buttons.Count > 0)
                Enumerable.Repeat(buttons[random.Next(buttons.Count)], random.Next(1, 3)).ToList().ForEach(game.ClickAt);
            // With 0 frames the next move follows before the game has advanced at all.
            game.Step(random.GetItems([0, 1, 3, 8, 15, 30], 1)[0]);
        }
    }

    /// <summary>Does what a calm player would: closes what can be closed, follows the hand, and presses back.</summary>
    private static void FindTheWayBack(HeadlessHost game)
    {
        for (var attempt = 0; attempt < 30; attempt++)
        {
            game.Wait(2.5f);
            // The order matters: a sheet to accept goes before a close button, and the tutorial's
            // hand comes last. On the game screen with none of them and the settings button
            // covered, the attempt simply waits.
            if (((string[])["Sheet/Accept", "Close", "Hand"]).FirstOrDefault(game.CanClick) is { } way)
                game.Click(way);
            else if (!Navigation.IsOnGameScreen)
                game.Back();
            else if (game.CanClick("Settings Button"))
                return;
        }

        // Reached after 30 attempts, which is at least 75 s of game time.
        Assert.Fail($"Stranded in {Navigation.currentViewType}: {Navigation.currentScreen}, {Navigation.currentPopup}.");
    }

    /// <summary>
    /// Expects FindTheWayBack to have returned first, so that no popup or transition is still under
    /// way.
    /// </summary>
    private static void AssertGameScreenWorks(HeadlessHost game)
    {
        // Some values have no panel and give null, which the pattern below filters out along with
        // panels that are not running.
        UIPanel?[] panels = [.. Enum.GetValues<Screen>().Select(Panels.Of), .. Enum.GetValues<Popup>().Select(Panels.Of)];
        Assert.Equal([Panels.game], panels.Where(panel => panel is { IsRunning: true }));
        Assert.True(CamerasController.instance.cameraMain.Enabled && Game.IsBeltActive && game.CanClick("Gold Button"));
        // The press button need not be clickable while auto shred is active.
        Assert.True(GameManager.isAutoShredActive || game.CanClick("Press Button"));
        Assert.Equal(BackButtonController.BackState.Enabled, BackButtonController.Instance.currentBackState);
        Assert.True(ProgressionManager.instance.Gold >= 0);
    }
}
