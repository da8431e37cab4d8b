/*
 * Plays the gifts screen in a headless game, from winning keys to leaving with the prizes. Each
 * test sets up a player's folder and runs the game through Launch with a static callback, so
 * whatever a second launch needs is returned from the first and passed on. Prizes are checked by
 * the gold held, the live set of unlocked objects and the saved counters. OpenBoxes picks boxes by
 * type, as their places are not assumed.
 */
using System.Text.Json.Nodes;
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using static BramblyUi.PanelsManager;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>Spending keys on gifts.</summary>
public sealed class GiftsScreenTests
{
    private static int TotalUnlocked => SaveDataManager.GetInt("totalUnlockedItems");

    private static int CountedTowardRating => SaveDataManager.GetInt(ProjectConstants.savePathUnlockedItemsCountForRateMe);

    [Fact]
    public void A_third_key_won_while_a_popup_comes_in_still_opens_the_gifts()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            Instance.ShowPopup(Popup.AutoShred);
            // The popup was asked for just before and nothing is waited for, so the three keys
            // arrive while it is still coming in.
            for (var key = 0; key < 3; key++)
                Game.instance.HandleKey();

            game.WaitForScreen(Screen.Gifts);
        });
    }

    [Fact]
    public void Three_keys_open_three_boxes_and_one_whole_video_three_more()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            for (var key = 0; key < 3; key++)
                game.Crush(ProjectConstants.keyId);
            game.WaitForScreen(Screen.Gifts);
            // Nine boxes: one of type 0, four of 1, three of 2 and one of 3. Sorting keeps the
            // check free of where each lies.
            Assert.Equal([0, 1, 1, 1, 1, 2, 2, 2, 3], Panels.gifts.giftItems.Select(box => box.giftType).Order());

            // Four boxes are tried with three keys, so the fourth must stay shut. The gold below
            // counts three, and the video closed early adds none.
            OpenBoxes(game, 1, 1, 1, 1);
            game.TakeVideo("More Keys", toTheEnd: false);
            Assert.Equal(DiamondValue / 5 * 3, Gold);

            game.TakeVideo("More Keys", toTheEnd: true);
            OpenBoxes(game, 2, 2, 3);
            Assert.Equal(DiamondValue / 5 * 3 + DiamondValue * 2, Gold);
            // The video closed early left the offer standing; the whole one has used it up.
            Assert.False(game.CanClick("More Keys"));

            var unlocked = ProgressionManager.instance.unlockedElements.Count;
            game.Click("Gifts Screen/Back Button");
            game.WaitForScreen(Screen.Game);
            Assert.Equal(unlocked, ProgressionManager.instance.unlockedElements.Count);
        });
    }

    [Fact]
    public void Boxes_opened_just_before_leaving_still_give_their_prizes()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            var (prize, diamond) = (ProgressionManager.instance.nextItemToUnlock!, DiamondValue);
            Instance.ChangeScreen(Screen.Gifts);
            game.WaitForScreen(Screen.Gifts);
            // One click each and no wait, so that Back comes while the boxes are still opening.
            foreach (var type in (int[])[1, 3, UIGiftItem.TopPrize])
                game.Click(Panels.gifts.giftItems.First(box => box.giftType == type).SceneObject.Name);
            game.Click("Gifts Screen/Back Button");

            game.WaitForPopup(Popup.UnlockedItem);
            Assert.Contains((int)prize.type, ProgressionManager.instance.unlockedElements);
            // The box of type 1 gives a fifth, cut to a whole number, and the other two give one
            // full value between them: 52 would make 10 + 52 = 62.
            Assert.Equal(diamond / 5 + diamond, Gold);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_top_prize_is_stored_the_moment_its_box_shows_it_and_counted_once(bool leaves)
    {
        using var folder = Regular();
        var (prize, total) = folder.Launch(leaves, static (game, leaves) =>
        {
            game.Begin();
            var (prize, total, towardRating) =
                ((int)ProgressionManager.instance.nextItemToUnlock!.type, TotalUnlocked, CountedTowardRating);
            Instance.ChangeScreen(Screen.Gifts);
            game.WaitForScreen(Screen.Gifts);
            game.Click(Panels.gifts.giftItems.First(box => box.giftType == UIGiftItem.TopPrize).SceneObject.Name);
            game.Wait(0.8f);

            // What a kill now would leave behind. The rating waits for the celebration, so that it is counted once.
            var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(App.DataFolder, "settings.json")))!["int"]!;
            // A missing key gives null here, which fails the check instead of throwing.
            Assert.Equal(1, stored[$"{ProjectConstants.savePathUnlockedItemPrefix}{prize}"]?.GetValue<int>());
            Assert.Equal(Popup.None, Instance.currentPopup);
            Assert.Equal(towardRating, CountedTowardRating);
            if (leaves)
            {
                game.Back();
                game.WaitForPopup(Popup.UnlockedItem);
                Assert.Equal(Screen.Game, Instance.currentScreen);
                Assert.Equal(total + 1, TotalUnlocked);
                Assert.Equal(towardRating + 1, CountedTowardRating);
            }

            return (prize, total);
        });

        folder.Launch((prize, total), static (game, expected) =>
        {
            game.Begin();
            Assert.Contains(expected.prize, ProgressionManager.instance.unlockedElements);
            // Either ending of the first launch comes to one more: the unlock is not lost without
            // the celebration, nor counted again after it.
            Assert.Equal(expected.total + 1, TotalUnlocked);
        });
    }

    /// <summary>Double-clicks a different box of each type.</summary>
    private static void OpenBoxes(HeadlessHost game, params int[] types)
    {
        // A copy, so that removing a box leaves the screen's own list whole, and a type asked for
        // twice finds two different boxes.
        var boxes = Panels.gifts.giftItems.ToList();
        foreach (var type in types)
        {
            var box = boxes.First(box => box.giftType == type);
            boxes.Remove(box);
            game.Click(box.SceneObject.Name);
            // This second click lands on a box already clicked and must not cost another key.
            game.Click(box.SceneObject.Name);
            game.Wait(0.8f);
        }
    }
}
