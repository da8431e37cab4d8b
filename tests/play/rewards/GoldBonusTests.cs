/*
 * Follows the gold bonus from its offer, by a crushed object or by a button, through its popup to
 * the gilded press and the end of its time. The tests steer the offer with remote settings and
 * stored values given to the player's folder before launch. The live state is then read from
 * BonusButtonController, ProgressionManager and the panels, so Begin has to come first in each
 * launch.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using static BramblyUi.PanelsManager;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>The timed bonus that multiplies gold.</summary>
public sealed class GoldBonusTests
{
    private const string Panel = "Gold Bonus Popup";

    private static bool IsPressGolden =>
        BonusButtonController.instance.pressParts.All(part => part.Material == BonusButtonController.instance.pressGold);

    [Fact]
    public void The_first_bonus_is_free_and_gilds_the_press_across_a_restart_until_it_runs_out()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            game.WaitUntil(() => BonusButtonController.instance.forceBonusItem, seconds: 35);
            game.Crush(ProjectConstants.goldMultiplierId);
            game.WaitForPopup(Popup.GoldMultiplier);
            // Gives a late Decline button time to appear; the free offer must not show one.
            game.Wait(3);
            Assert.False(game.CanClick($"{Panel}/Decline"));
            game.Answer(Panel, Plainly, plain: "Accept");
            Assert.True(IsPressGolden);
            Assert.False(Panels.goldMultiplier.tryIsActive);
        });
        folder.Launch(static game =>
        {
            game.Begin();
            Assert.True(IsPressGolden);
            // Between 50 and 59 seconds are left, so the bonus came over from the first launch
            // still running.
            Assert.Matches(@"^5\ds$", Panels.vcCurrencyGold.bonusButton.textTimeLeft.Text);

            // A minute is longer than the 59 seconds that can be left, so the bonus ends while the
            // player is away.
            game.StayAway(TimeSpan.FromMinutes(1));
            game.Wait(2);
            Assert.False(IsPressGolden);
            Assert.Equal(0, Panels.vcCurrencyGold.bonusButton.canvasGroup.Alpha);
        });
    }

    [Theory]
    [InlineData(Plainly)]
    [InlineData(WithVideo)]
    [InlineData(VideoClosedEarly)]
    public void A_later_bonus_offered_by_its_button_needs_a_whole_video(string way)
    {
        // With the object switched off the offer comes by the button, and the stored 0 marks the
        // free try as used, so that accepting asks for a video.
        using var folder = Regular(("useItemAsMultiplier", false), ("_GAME_INTERSTITIALS_ENABLED", false))
            .WithSettings(("tryIsActive", 0));
        folder.Launch(way, static (game, way) =>
        {
            game.Begin();
            game.ClickWhenOffered("Gold Bonus", seconds: 40);
            game.WaitForPopup(Popup.GoldMultiplier);

            // The answer itself brings no gold in any of the three ways; a whole video changes
            // only the multiplier, from 1 to 3.
            Assert.Equal(0, game.Answer(Panel, way, plain: "Decline", video: "Accept"));
            Assert.Equal(way == WithVideo ? 3 : 1, ProgressionManager.instance.goldBonusMultiplier);
            Assert.Equal(way == WithVideo, IsPressGolden);
        });
    }

    [Fact]
    public void A_bonus_object_that_is_replaced_before_its_popup_comes_again()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            game.WaitUntil(() => BonusButtonController.instance.forceBonusItem, seconds: 35);
            // The flag drops once a respawn has taken up the bonus object, which then still has to
            // reach the press.
            while (BonusButtonController.instance.forceBonusItem)
                Game.instance.RespawnNextObject(animate: false);
            game.WaitUntil(() => Game.instance.objectToPress?.objectId == ProjectConstants.goldMultiplierId);

            // Unlocking an object replaces the one at the press. The bonus was neither crushed nor
            // offered, so the flag must rise again.
            ProgressionManager.instance.UnlockElement((int)ShreddableObjectType.Corn);
            game.Wait(1);
            Assert.True(BonusButtonController.instance.forceBonusItem);
        });
    }

    [Fact]
    public void A_diamond_video_saves_a_bonus_that_would_run_out_during_it()
    {
        using var folder = Regular(("bonusDurationInSeconds", 4));
        folder.Launch(static game =>
        {
            game.Begin();
            BonusButtonController.instance.ActivateBonus();
            Instance.ShowPopup(Popup.DiamondReward);
            game.WaitForPopup(Popup.DiamondReward);
            game.Answer("Diamond Popup", WithVideo);

            // The bonus was set to last 4 seconds, so 25 or more can only come from time added
            // around the video.
            Assert.InRange(ProgressionManager.instance.bonusTimeLeft.TotalSeconds, 25, 30);
            Assert.False(ProgressionManager.instance.blockTimeRefresh);
        });
    }
}
