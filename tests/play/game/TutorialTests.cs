/*
 * Plays the tutorial as a new player would, by tapping the pointing hand, and checks that buying,
 * backing out and running out of gold leave the game in a usable state. TapHand waits until the
 * hand can be clicked, and EarnUntil crushes objects until a price is covered. The first story
 * earns its gold and launches twice to see that progress is kept; the others start with 100,000
 * gold and the tutorial open.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using Popup = BramblyUi.PanelsManager.Popup;
using Screen = BramblyUi.PanelsManager.Screen;
using Step = Tallowgate.Play.TutorialManager.UnlockItem;

namespace Tallowgate.Tests;

/// <summary>A new player's first steps.</summary>
public sealed class TutorialTests
{
    private static ProgressionManager Progress => ProgressionManager.instance;

    private static Step CurrentStep => TutorialManager.instance.currentUnlockItemStep;

    [Fact]
    public void A_new_player_clicks_through_the_tutorial_to_an_unlock_and_an_upgrade()
    {
        using var folder = new PlayerFolder().Write("device.json", """{"adFill": false}""");
        var unlocked = folder.Launch(static game =>
        {
            game.WaitForGameScreen();
            // Kept in a local because its price and type are needed after the purchase, when the
            // next item to unlock may be another.
            var item = Progress.nextItemToUnlock!;
            EarnUntil(game, () => Progress.Gold >= item.unlockPrice);
            TapHand(game);
            game.WaitForScreen(Screen.Shop);

            var before = Progress.Gold;
            TapHand(game);
            game.WaitForPopup(Popup.UnlockedItem);
            Assert.Equal(before - item.unlockPrice, Progress.Gold);
            // A click in the middle of the screen dismisses the popup and leads back to the game.
            game.ClickAt(Display.Size / 2);
            game.WaitForScreen(Screen.Game);

            // Index 1 is the damage upgrade, bought below as Power and expected at level 1 after
            // the next launch.
            EarnUntil(game, () => Progress.Gold >= GameManager.instance.GetUpgradePrice(1));
            game.Open(Screen.Shop);
            game.Click("Power Upgrade/Buy Button");
            // The script is static and captures nothing, so the item's number travels to the
            // second launch as a result and an argument.
            return (int)item.type;
        });

        folder.Launch(unlocked, static (game, item) =>
        {
            game.WaitForGameScreen();
            Assert.Equal(Step.Finished, CurrentStep);
            Assert.Contains(item, Progress.unlockedElements);
            Assert.Equal(1, Progress.upgradeDamage);
        });
    }

    [Fact]
    public void With_many_items_affordable_hammering_on_the_hand_buys_only_the_one_it_points_at()
    {
        using var folder = new PlayerFolder().WithProgress(gold: 100_000, tutorialDone: false);
        folder.Launch(static game =>
        {
            TapHand(game.WaitForGameScreen());
            game.WaitForScreen(Screen.Shop);
            game.WaitUntil(() => game.CanClick("Hand"));
            var card = game.FindControl("Hand").GetInParents<UIShopItem>()!;
            // The position is noted once, so all ten taps hit the same spot even after the hand
            // has moved or gone.
            var (hand, owned) = (game.Locate("Hand"), Progress.unlockedElements.Count);

            for (var tap = 0; tap < 10; tap++)
                game.ClickAt(hand);

            // The gold falls by one price, so the nine further taps bought nothing.
            Assert.Equal(100_000 - card.itemPrice, Progress.Gold);
            Assert.Equal(owned + 1, Progress.unlockedElements.Count);
            Assert.Contains(card.id, Progress.unlockedElements);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(60)]
    public void Backing_out_of_the_shop_starts_the_tutorial_over(int framesInShop)
    {
        using var folder = new PlayerFolder().WithProgress(gold: 100_000, tutorialDone: false);
        folder.Launch(framesInShop, static (game, frames) =>
        {
            TapHand(game.WaitForGameScreen());
            game.WaitForScreen(Screen.Shop);
            // Leaves the shop at once, a little later, or after sixty frames, so that going back
            // meets different moments of the hand's arrival.
            game.Step(frames);
            game.Back();
            game.WaitForScreen(Screen.Game);
            game.Wait(1);

            // The hand must point at the shop button again, and the two taps below then finish the
            // tutorial.
            Assert.NotNull(game.FindControl("Shop/Hand"));
            TapHand(game);
            game.WaitForScreen(Screen.Shop);
            TapHand(game);
            Assert.Equal(Step.Finished, CurrentStep);
        });
    }

    [Fact]
    public void Gold_spent_on_upgrades_before_the_dimmer_comes_leaves_the_shop_usable()
    {
        using var folder = new PlayerFolder().WithProgress(gold: 100_000, tutorialDone: false);
        folder.Launch(static game =>
        {
            TapHand(game.WaitForGameScreen());
            game.WaitForScreen(Screen.Shop);
            // Takes all the gold away just after the shop opens, so the purchase that the tutorial
            // wants is no longer affordable.
            Progress.SubtractGold(Progress.Gold);
            game.Wait(1);

            game.Click("Back Button");
            game.WaitForScreen(Screen.Game);
            // Earning gold again proves that no leftover of the tutorial blocks play.
            game.CrushOne();
            Assert.True(Progress.Gold > 0);
        });
    }

    private static void TapHand(HeadlessHost game)
    {
        game.WaitUntil(() => game.CanClick("Hand"));
        game.Click("Hand");
    }

    private static void EarnUntil(HeadlessHost game, Func<bool> isEnough)
    {
        // The condition is asked before each crush, so nothing is crushed when the gold already
        // suffices. After sixty objects the story fails instead of looping for ever.
        for (var crushed = 0; !isEnough(); crushed++)
        {
            Assert.True(crushed < 60, "Sixty objects did not pay enough.");
            game.CrushOne();
        }
    }
}
