/*
 * Opens the shop in a headless game, buys, scrolls and selects by clicking named controls, then
 * compares labels and saved progress. Most scenarios are set up before the launch: Player writes
 * the gold and turns ad fill off, remote-config.json overrides the game's limits and bonuses, and
 * the stored settings give the upgrade levels. OpenShop then waits for the game screen before it
 * opens the shop. Two theories need no launch and check text formatting directly.
 */
using System.Globalization;
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using Screen = BramblyUi.PanelsManager.Screen;

namespace Tallowgate.Tests;

/// <summary>Buying items and upgrades.</summary>
public sealed class ShopTests
{
    /// <summary>
    /// Read anew at each use, so a test that launches twice gets the instance of the running game
    /// and not one kept from the launch before.
    /// </summary>
    private static ProgressionManager Progress => ProgressionManager.instance;

    private static UIShopScroll List => Panels.shop.shopScroll;

    [Fact]
    public void The_list_opens_on_the_first_locked_item_and_a_drag_or_the_wheel_scrolls_without_buying()
    {
        using var folder = Player(gold: 1_000_000);
        folder.Launch(static game =>
        {
            OpenShop(game);
            Assert.Equal(65, List.shopItems.Count);
            // Of the 65 cards, just those near the view have any opacity.
            Assert.InRange(List.shopItems.Count(card => card.canvasGroup.Alpha > 0), 3, 4);
            // The first locked item's button has to sit in the middle of the window, which shows
            // that the list opened on it.
            var button = game.Locate($"Item - {Progress.nextItemToUnlock!.type}/Unlock Button");
            Assert.Equal(Display.Width / 2f, button.X, tolerance: 1);

            var start = List.scrollShop.NormalizedPosition.X;
            // The drag starts on an unlock button the player could use, so the unchanged gold at
            // the end proves that it did not count as a click.
            game.Drag(button, button - new Vector2(40, 0));
            // The position is read only after three seconds, so that movement left over from the
            // drag is not credited to the wheel.
            game.Wait(3);
            var dragged = List.scrollShop.NormalizedPosition.X;
            Input.TurnWheel(-3);
            game.Wait(1);

            Assert.True(start < dragged && dragged < List.scrollShop.NormalizedPosition.X);
            Assert.Equal(1_000_000, Progress.Gold);
        });
    }

    [Fact]
    public void Without_gold_nothing_is_sold_but_an_unlocked_item_can_be_chosen_to_come_next()
    {
        using var folder = Player(gold: 0);
        folder.Launch(static game =>
        {
            OpenShop(game);
            var locked = Progress.nextItemToUnlock!;
            game.Click($"Item - {locked.type}/Unlock Button");
            game.Click("Gold Upgrade/Buy Button");
            Assert.Equal("NOT ENOUGH GOLD", Panels.notificationController.textNotificationMsg.Text);
            // Both refused purchases must leave the gold, the upgrade level and the item as they
            // were.
            Assert.Equal((0, 0, false), (Progress.Gold, Progress.upgradeGold, locked.isUnlocked));

            // Subtracting one from the type gives the item just before the first locked one, which
            // is unlocked. The result is still an enum value, so the control is found by its name;
            // the last assertion casts to a number first to compare ids.
            game.Click($"Item - {locked.type - 1}");
            game.Click("Back Button");
            game.WaitForScreen(Screen.Game);
            game.Wait(1);
            Assert.Equal((int)locked.type - 1, Game.instance.objectToPress!.objectId);
        });
    }

    [Fact]
    public void An_item_chosen_while_the_shop_goes_out_is_not_promised()
    {
        using var folder = Player(gold: 0);
        folder.Launch(static game =>
        {
            OpenShop(game);
            var (unlocked, chosen) = (Progress.nextItemToUnlock!.type - 1, UIScreenShop.currentlySelectedItemId);
            game.Click("Back Button");
            // There is deliberately no wait after the back button: the click must land while the
            // shop is still leaving. Waiting for the game screen first would test nothing.
            game.Click($"Item - {unlocked}");
            Assert.Equal(chosen, UIScreenShop.currentlySelectedItemId);
            // Case is ignored because the toast writes its messages in capitals.
            Assert.DoesNotContain("comes next", Panels.notificationController.textNotificationMsg.Text, StringComparison.OrdinalIgnoreCase);
            game.WaitForScreen(Screen.Game);
        });
    }

    [Fact]
    public void Upgrades_show_their_bonus_and_sell_out()
    {
        // At level 4 a row shows what level 5 will give: 5 × 1% power, 5 × 0.5% speed and 5 × 2%
        // gold. With a top of 6, level 5 is the last one sold, so one purchase closes the power
        // row.
        using var folder = Player(gold: 1_000_000).Write("remote-config.json", """{"_GAME_MAX_UPGRADE_LEVEL": "6"}""")
            .WithSettings(("_game_upgrade_damage", 4), ("_game_upgrade_speed", 4), ("_game_upgrade_gold", 4));
        folder.Launch(static game =>
        {
            OpenShop(game);
            Assert.Equal(["Power\n+5.0%", "Speed\n+2.5%", "Gold\n+10%"], ((string[])["Power", "Speed", "Gold"])
                .Select(name => game.FindControl($"{name} Upgrade/{name}").Require<Label>().Text));

            foreach (var button in (string[])["Power Upgrade/Buy Button", "Multiple Upgrade/Buy Button"])
            {
                game.Click(button);
                Assert.False(game.CanClick(button));
            }

            Assert.Equal((5, 1), (Progress.upgradeDamage, Progress.upgradeMultipleShred));
            // The multiple upgrade took 100,000 of the million, and the power upgrade took the
            // price for level 5.
            Assert.Equal(900_000 - GameManager.instance.GetUpgradePrice(5), Progress.Gold);
        });
    }

    [Fact]
    public void A_row_at_the_top_level_keeps_the_bonus_shown_just_below_it_also_after_a_restart()
    {
        // Power starts one level short of the last that is sold, the other two on it. Level 98
        // announces 99%, and level 99 shows the 99% in force, so the purchase must leave the text
        // unchanged.
        using var folder = Player(gold: 100_000_000)
            .WithSettings(("_game_upgrade_damage", 98), ("_game_upgrade_speed", 99), ("_game_upgrade_gold", 99));
        folder.Launch(static game =>
        {
            OpenShop(game);
            Assert.Equal(["+99.0%", "+49.5%", "+198%"], BonusTexts(game));

            game.Click("Power Upgrade/Buy Button");
            Assert.Equal(99, Progress.upgradeDamage);
            Assert.False(game.CanClick("Power Upgrade/Buy Button"));
            Assert.Equal("+99.0%", BonusTexts(game)[0]);
        });
        // Launching again on the same folder checks that the texts also come out right from saved
        // levels.
        folder.Launch(static game =>
        {
            OpenShop(game);
            Assert.Equal(["+99.0%", "+49.5%", "+198%"], BonusTexts(game));
        });
    }

    /// <summary>
    /// A row on sale shows the bonus of the next level, a closed one that of the current level.
    /// Sale ends at one below the top: level 79 is closed at 80 but still sells at 81, where it
    /// shows 80%. A top of 0 closes the row even at level 5, while a negative one does not limit it
    /// there.
    /// </summary>
    [Theory]
    [InlineData("50", 79, "+79.0% +39.5% +158%", false)]
    [InlineData("80", 79, "+79.0% +39.5% +158%", false)]
    [InlineData("81", 79, "+80.0% +40.0% +160%", true)]
    [InlineData("2147483647", 79, "+80.0% +40.0% +160%", true)]
    [InlineData("1", 0, "+0.0% +0.0% +0%", false)]
    [InlineData("0", 0, "+0.0% +0.0% +0%", false)]
    [InlineData("0", 5, "+5.0% +2.5% +10%", false)]
    [InlineData("-1", 5, "+6.0% +3.0% +12%", true)]
    public void A_row_that_sells_no_more_shows_the_bonus_in_force_whatever_the_top_level(
        string top, int level, string bonuses, bool onSale)
    {
        using var folder = Player(gold: 100_000_000).Write("remote-config.json", $$"""{"_GAME_MAX_UPGRADE_LEVEL": "{{top}}"}""")
            .WithSettings(("_game_upgrade_damage", level), ("_game_upgrade_speed", level), ("_game_upgrade_gold", level));
        folder.Launch((bonuses, onSale), static (game, expected) =>
        {
            OpenShop(game);
            Assert.Equal(expected.bonuses, string.Join(" ", BonusTexts(game)));
            Assert.Equal(expected.onSale, game.CanClick("Power Upgrade/Buy Button"));
        });
    }

    /// <summary>A bonus of nothing per level reads as nothing, with no sign; a comma makes a text that does not parse.</summary>
    [Theory]
    [InlineData("-0", "+0.0% +0.0% +0%")]
    [InlineData("-0.0", "+0.0% +0.0% +0%")]
    [InlineData("-0e3", "+0.0% +0.0% +0%")]
    [InlineData("0,0", "+5.0% +2.5% +10%")]
    [InlineData("0,01", "+5.0% +2.5% +10%")]
    public void A_remote_bonus_of_nothing_shows_no_signed_zero(string perLevel, string bonuses)
    {
        // Level 4 shows five times the bonus per level, which is zero for the first three rows.
        // Texts that do not parse leave the usual steps, hence 5%, 2.5% and 10%.
        using var folder = Player(gold: 1_000_000).Write("remote-config.json", $$"""
            {"_GAME_UPGRADE_DMG_PERCENT": "{{perLevel}}", "_GAME_UPGRADE_SPEED_PERCENT": "{{perLevel}}",
             "_GAME_UPGRADE_GOLD_PERCENT": "{{perLevel}}"}
            """).WithSettings(("_game_upgrade_damage", 4), ("_game_upgrade_speed", 4), ("_game_upgrade_gold", 4));
        folder.Launch(bonuses, static (game, bonuses) =>
        {
            OpenShop(game);
            Assert.Equal(bonuses, string.Join(" ", BonusTexts(game)));
        });
    }

    /// <summary>
    /// The sign goes only when no digit other than zero follows it: -0.00 becomes 0.00, but -0.1
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("-0.0", "0.0")]
    [InlineData("-0", "0")]
    [InlineData("-0.00", "0.00")]
    [InlineData("-0.1", "-0.1")]
    [InlineData("-10", "-10")]
    [InlineData("-1,000.0", "-1,000.0")]
    [InlineData("0.0", "0.0")]
    public void A_number_that_rounds_to_nothing_is_written_without_a_sign(string written, string shown)
    {
        Assert.Equal(shown, written.WithoutSignedZero(CultureInfo.InvariantCulture));
        // Rounding -0.04 to one decimal gives a negative zero, which would read as +-0.0% behind
        // the plus.
        Assert.Equal("+0.0%", $"+{(-0.04f).ToString("N1", CultureInfo.InvariantCulture).WithoutSignedZero(CultureInfo.InvariantCulture)}%");
        Assert.Equal("x0", RewardTexts.Multiplier(-0f));
    }

    [Fact]
    public void A_video_buys_the_upgrade_on_offer()
    {
        using var folder = new PlayerFolder().WithProgress().WithSettings(("_game_sessionCount", 5))
            .Write("remote-config.json", """{"_GAME_UPGRADE_BY_VIDEO_CHANCE": "1"}""");
        folder.Launch(static game =>
        {
            game.WaitForGameScreen().WaitUntil(() => QVSDKWrapper.IsVideoAvailable(VideoVariant.Upgrade));
            game.Open(Screen.Shop);
            game.Click("Video Button");
            game.Wait(4);
            // The close button may or may not be there after four seconds, so both endings are
            // accepted.
            if (game.CanClick("Close"))
                game.Click("Close");
            game.Wait(1);

            // The video may offer any of the three upgrades, so their sum is checked. Gold still
            // at zero shows that the video paid.
            Assert.Equal((1, 0), (Progress.upgradeDamage + Progress.upgradeSpeed + Progress.upgradeGold, Progress.Gold));
        });
    }

    [Fact]
    public void Without_videos_or_multiple_pressing_the_shop_leaves_out_the_free_item_and_spreads_three_upgrades()
    {
        using var folder = Player(gold: 0).Write("remote-config.json", """{"multipleShredDisabled": "true"}""");
        folder.Launch(static game =>
        {
            OpenShop(game);
            Assert.False(game.CanClick("Multiple Upgrade/Buy Button"));
            // Named from left to right: with the fourth row gone, the other three stand 306 units
            // apart around the centre.
            Assert.Equal([-306f, 0, 306], ((string[])["Speed", "Power", "Gold"])
                .Select(name => game.FindControl($"{name} Upgrade").RectTransform.LocalPosition.X));

            var freeItem = game.FindControl("Free Item").Require<UIFreeUnlockButton>();
            Assert.Equal(UIFreeUnlockButton.ButtonState.Disabled, freeItem.currentState);
            Assert.False(freeItem.containerActiveState.ActiveSelf || freeItem.containerPassiveState.ActiveSelf);
        });
    }

    /// <summary>
    /// Only two units are shown at most. 3630 seconds is 1h 0m 30s and loses its seconds, while 570
    /// seconds keeps them as 9m 30s.
    /// </summary>
    [Theory]
    [InlineData(7500, "2h 5m")]
    [InlineData(3630, "1h 0m")]
    [InlineData(2700, "45m")]
    [InlineData(570, "9m 30s")]
    public void The_free_item_counts_down_in_fitting_units(int seconds, string text) =>
        Assert.Equal(text, UIFreeUnlockButton.FormatTimeLeft(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Without ad fill no video can load, so the shop is tested with gold alone.
    /// </summary>
    private static PlayerFolder Player(int gold) =>
        new PlayerFolder().WithProgress(gold).Write("device.json", """{"adFill": false}""");

    /// <summary>The bonus lines of the power, speed and gold rows.</summary>
    private static string[] BonusTexts(HeadlessHost game) =>
    [
        .. ((string[])["Power", "Speed", "Gold"])
            .Select(name => game.FindControl($"{name} Upgrade/{name}").Require<Label>().Text.Split('\n')[^1]),
    ];

    private static void OpenShop(HeadlessHost game) => game.WaitForGameScreen().Open(Screen.Shop);
}
