/*
 * Plays the popups for diamonds, floating gifts, unlocked objects and ratings in a headless game.
 * A test brings a popup up through play or by a direct call, waits until it is the current one,
 * and answers it by button. Where gold is at stake, Answer returns the difference in balance once
 * the game screen is back, so expected amounts and labels have to be read before the popup goes
 * away.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using static BramblyUi.PanelsManager;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>The popups that offer a reward, with a video or without.</summary>
public sealed class RewardPopupTests
{
    [Theory]
    [InlineData(Plainly, 1)]
    [InlineData(WithVideo, 5)]
    [InlineData(VideoClosedEarly, 1)]
    public void A_crushed_diamond_pays_what_its_button_says(string way, int times)
    {
        // An upgrade level of 10 adds a fifth to the payment, hence 12 / 10 below.
        using var folder = Regular().WithSettings(("_game_upgrade_gold", 10));
        folder.Launch((way, times), static (game, given) =>
        {
            game.Begin();
            game.Crush(ProjectConstants.diamondId);
            game.WaitForPopup(Popup.DiamondReward);
            // The plain button can't be clicked yet when the popup has arrived; Answer waits until
            // it can.
            Assert.False(game.CanClick("Diamond Popup/Claim"));
            var amounts = Panels.diamondReward.amounts;
            // Read while the popup is open. A video closed early ends in the plain claim, so the
            // plain label is the promise there.
            var promised = (given.way == WithVideo ? amounts.textClaimForAdValue : amounts.textClaimValue).Text;

            var paid = game.Answer("Diamond Popup", given.way);

            // A value of zero would let the next comparison pass with nothing paid.
            Assert.True(DiamondValue > 0);
            // The multiplication comes before the integer division. A diamond worth 25 pays 25 *
            // 12 / 10 = 30 plainly and 125 * 12 / 10 = 150 with a video.
            Assert.Equal(DiamondValue * given.times * 12 / 10, paid);
            Assert.Equal(promised, paid.AsGold());
            Assert.Equal(given.way == WithVideo, Events().Contains("ad_view_diamond"));
            Assert.True(Game.IsBeltActive);
        });
    }

    [Fact]
    public void Clicks_and_back_keys_while_a_popup_comes_and_goes_pay_once()
    {
        using var folder = Regular(("_GAME_DELAYED_CLAIM_SECONDS", 0));
        folder.Launch(static game =>
        {
            game.Begin();
            Instance.ShowPopup(Popup.DiamondReward);
            // Runs through the frames in which the popup opens and closes, and stops when a screen
            // is the current view again or after 200 frames.
            for (var frames = 0; frames < 200 && Instance.currentViewType != ViewType.Screen; frames++)
            {
                // The plain claim comes first in each frame, which is why one plain value and no
                // video is the expected outcome.
                Panels.diamondReward.buttonClaim.Click();
                Panels.diamondReward.buttonClaimForAd.Click();
                Panels.diamondReward.DismissPopup();
                game.Step();
            }

            Assert.Equal(DiamondValue, Gold);
            Assert.False(game.IsVideoShown);
            // Opening another screen shows that the burst of input has not left the panels stuck.
            game.Open(Screen.Shop);
        });
    }

    [Fact]
    public void A_diamond_that_the_press_crushes_by_itself_under_another_popup_is_offered_after_it()
    {
        // The long stock keeps the press running for the whole test, and the other two values keep
        // keys and chance diamonds from interfering.
        using var folder = Regular(
            ("autoShredTimeForVideo", 600), ("_GAME_KEY_CHANCE", 0), ("_GAME_ITEMS_BETWEEN_DIAMONDS_MIN", 15));
        folder.Launch(static game =>
        {
            game.Begin();
            AutoShreddController.instance.OnVideoSuccess();
            Instance.ShowPopup(Popup.Rate);
            game.WaitForPopup(Popup.Rate);
            ShreddableObjectsManager.instance.forcedSpawnId = ProjectConstants.diamondId;
            game.WaitUntil(() => Game.instance.objectToPress?.objectId == ProjectConstants.diamondId, seconds: 20);
            // Must be reset once the diamond is there, or the next object would be a diamond too
            // and the wait below could not end.
            ShreddableObjectsManager.instance.forcedSpawnId = -1;
            // The diamond leaves the press while the rating popup is still open, so its own popup
            // has to wait its turn.
            game.WaitUntil(() => Game.instance.objectToPress?.objectId != ProjectConstants.diamondId, seconds: 40);

            game.Click("Rate Popup/Later");
            game.WaitUntil(() => Instance.currentPopup == Popup.DiamondReward, seconds: 2);
        });
    }

    [Theory]
    [InlineData(Plainly, 1, 4)]
    [InlineData(WithVideo, 3, 3)]
    [InlineData(VideoClosedEarly, 1, 4)]
    public void A_caught_gift_opens_once_and_only_a_plain_claim_raises_the_next_multiplier(string way, int times, int next)
    {
        // At stage 3 a video triples the gift, to 5 * 3 = 15 average values. A plain claim pays 5
        // and moves the next multiplier to 4; a watched video leaves it at 3.
        using var folder = Regular().WithSettings(("FloatingGiftStage", 3));
        folder.Launch((way, times, next), static (game, given) =>
        {
            game.Begin();
            game.ClickWhenOffered("Floating Gift", seconds: 50);
            game.Wait(0.2f);
            // A second click on a gift already caught, which must not open or queue another popup.
            game.Click("Floating Gift");
            game.WaitForPopup(Popup.FloatingGift);

            Assert.Equal(ShreddableObjectsManager.instance.avgQueueValue * 5 * given.times, game.Answer("Gift Popup", given.way));
            Assert.Equal(given.next, FloatingGiftManager.instance.GetCurrentGifMultiplier());
            Assert.Equal(Popup.None, Instance.nextPopupToShow);
        });
    }

    [Fact]
    public void The_first_gifts_need_no_video_and_a_missed_gift_is_followed_by_another()
    {
        using var folder = Regular(("minTimeToShowFloatingGiftInSeconds", 5), ("maxTimeToShowFloatingGiftInSeconds", 6));
        folder.Launch(static game =>
        {
            game.Begin();
            game.WaitUntil(() => Panels.floatingGift.IsFlying, seconds: 40);
            // Letting the first gift fly off unclicked is what counts as missing it.
            game.WaitUntil(() => !Panels.floatingGift.IsFlying);
            game.ClickWhenOffered("Floating Gift", seconds: 15);
            game.WaitForPopup(Popup.FloatingGift);
            game.Wait(3);
            // After three seconds a merely delayed button could have appeared, so its absence
            // means that this popup has no plain claim.
            Assert.False(game.CanClick("Gift Popup/Claim"));

            // Answering plainly with the video button's name clicks that button without playing a
            // video, and the gold must come all the same.
            Assert.True(game.Answer("Gift Popup", Plainly, plain: "Claim With Video") > 0);

            // Each round reads the multiplier and then misses a gift. It climbs from 1 to 4 and
            // falls back to 2, not 1.
            Assert.Equal([1, 2, 3, 4, 2], Enumerable.Range(0, 5).Select(_ =>
            {
                var multiplier = FloatingGiftManager.instance.GetCurrentGifMultiplier();
                FloatingGiftManager.instance.OnMissOutGift();
                return multiplier;
            }).ToArray());
        });
    }

    [Fact]
    public void An_unlocked_object_turns_in_view_and_cannot_be_closed_before_it_is_revealed()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            ProgressionManager.instance.UnlockElement((int)ProgressionManager.instance.nextItemToUnlock!.type);
            game.Wait(2);
            game.Click("Unlocked Item Popup/Continue");
            // Neither the first Continue nor the back key may close the popup.
            game.Back();
            game.Wait(1);
            Assert.True(Panels.unlockedItem.IsShown);

            var model = Panels.unlockedItem.goUnlockedItem;
            var facing = model.Transform.Forward;
            game.Wait(1);
            // Both vectors have length one, so a distance of 0.5 means a turn of about 29 degrees
            // within the second.
            Assert.True(Vector3.Distance(facing, model.Transform.Forward) > 0.5f);

            game.Click("Unlocked Item Popup/Continue");
            game.WaitForScreen(Screen.Game);
            // One more frame lets the removal of the model take effect before it is checked.
            game.Step();
            Assert.False(model.Exists());
        });
    }

    [Fact]
    public void The_rating_request_returns_until_the_player_goes_to_the_store()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            var opened = new List<Uri>();
            // Collects the addresses that the game opens instead of handing them to a browser.
            Platform.Browser = opened.Add;
            game.Begin();
            foreach (var answer in (string[])["Later", "Rate"])
            {
                QVSDKWrapper.ShowRateMe();
                game.WaitForPopup(Popup.Rate);
                game.Click($"Rate Popup/{answer}");
                game.WaitForScreen(Screen.Game);
            }

            // Exactly one address for two answers: "Later" opened nothing, and it did not stop the
            // second request either.
            Assert.EndsWith("id=com.brightfold.tallowgate", Assert.Single(opened).Query);
            QVSDKWrapper.ShowRateMe();
            game.AssertNoPopupFor(seconds: 1);
        });
    }
}
