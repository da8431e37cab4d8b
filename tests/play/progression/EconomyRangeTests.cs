/*
 * Checks that a remote number outside its usable range leaves the game just as it plays with that
 * key absent. Play writes a player folder, launches the headless game on it and hands over to the
 * helper of the named story, which acts as a player would and returns what was shown as text. Play
 * adds the gold earned, held and stored. The theory runs this once without remote values and once
 * with the bad one, and compares the two texts, so a story must show the effect of each key it is
 * paired with.
 */
using System.Text.Json;
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using static BramblyUi.PanelsManager;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>Remote numbers that the economy cannot bear, and what a player sees and earns with them.</summary>
public sealed class EconomyRangeTests
{
    /// <summary>
    /// These texts are both the theory's arguments and the cases of the switch in Play. A story
    /// without its own case there plays as the automatic press video, so a new constant needs a new
    /// case.
    /// </summary>
    private const string Crushing = "crushing an object in the bonus", Diamond = "a diamond's video",
        WelcomeBack = "a welcome back video", Gift = "a gift's video", Shop = "the shop", AutoPress = "an automatic press video",
        Bonus = "a gold bonus video", FreeItem = "two free items", Unlocking = "seven unlocks";

    private static ProgressionManager Progress => ProgressionManager.instance;

    /// <summary>
    /// Values are given as text because the configuration is written as JSON strings, which lets
    /// one column hold "-0", "1e30" and "2147483647" alike.
    /// </summary>
    [Theory]
    [InlineData("goldBonusMultiplier", "-1", Crushing)]
    [InlineData("goldBonusMultiplier", "0", Crushing)]
    [InlineData("_GAME_UPGRADE_GOLD_PERCENT", "-1", Crushing)]
    [InlineData("_GAME_UPGRADE_GOLD_PERCENT", "1e30", Crushing)]
    [InlineData("_GAME_UPGRADE_DMG_PERCENT", "-1", Crushing)]
    [InlineData("_GAME_UPGRADE_DMG_PERCENT", "1e30", Crushing)]
    [InlineData("_GAME_UPGRADE_SPEED_PERCENT", "-1", Crushing)]
    [InlineData("_GAME_UPGRADE_SPEED_PERCENT", "1e30", Crushing)]
    [InlineData("_GAME_PRESS_DAMAGE_MULTIPLIER", "0", Crushing)]
    [InlineData("_GAME_PRESS_DAMAGE_MULTIPLIER", "-1", Crushing)]
    [InlineData("_GAME_PRESS_DAMAGE_MULTIPLIER", "1e30", Crushing)]
    [InlineData("_GAME_DIAMOND_VALUE_MULTIPLIER", "-5", Diamond)]
    [InlineData("_GAME_DIAMOND_VALUE_MULTIPLIER", "1000.5", Diamond)]
    [InlineData("_GAME_DIAMOND_VALUE_MULTIPLIER", "1e30", Diamond)]
    [InlineData("adVcMultiplierDiamond", "-5", Diamond)]
    [InlineData("adVcMultiplierDiamond", "0", Diamond)]
    [InlineData("adVcMultiplierIdle", "-5", WelcomeBack)]
    [InlineData("floatingGiftGoldModifier", "-5", Gift)]
    [InlineData("floatingGiftGoldModifier", "1001", Gift)]
    [InlineData("floatingGiftGoldModifier", "2147483647", Gift)]
    [InlineData("maxFreeFloatingGiftStage", "-5", Gift)]
    [InlineData("maxFloatingGiftStage", "-2147483648", Gift)]
    [InlineData("_GAME_UPGRADE_DMG_PERCENT", "-0.01", Shop)]
    [InlineData("_GAME_UPGRADE_GOLD_PERCENT", "2147483647", Shop)]
    [InlineData("_GAME_MULTIPLE_SHRED_UPGRADE_PRICE", "-1000", Shop)]
    [InlineData("_GAME_MAX_UPGRADE_LEVEL", "-2147483648", Shop)]
    [InlineData("autoShredTimeForVideo", "-100", AutoPress)]
    [InlineData("autoShredTimeForVideo", "0", AutoPress)]
    [InlineData("bonusDurationInSeconds", "-1", Bonus)]
    [InlineData("bonusDurationInSeconds", "-0", Bonus)]
    [InlineData("bonusDurationInSeconds", "86401", Bonus)]
    [InlineData("bonusDurationInSeconds", "2147483647", Bonus)]
    [InlineData("timeToUnlockFirstTime", "-5", FreeItem)]
    [InlineData("timeToUnlockFirstTime", "43201", FreeItem)]
    [InlineData("timeToUnlockFirstTime", "1e30", FreeItem)]
    [InlineData("timeToUnlock", "-1", FreeItem)]
    [InlineData("timeToUnlock", "1e9", FreeItem)]
    [InlineData("unlockedItemsCountToRateMe", "0", Unlocking)]
    [InlineData("unlockedItemsCountToRateMe", "-4", Unlocking)]
    public void A_remote_number_beyond_what_its_use_bears_plays_as_its_default(string key, string value, string story)
    {
        // With no remote values the file holds an empty object, so the game uses its own defaults.
        // No expected numbers stand here, and a changed default needs no change to the rows.
        var asDefault = Play(story, remote: []);
        Assert.Equal(asDefault, Play(story, (key, value)));
    }

    /// <summary>Plays one story with this remote configuration, and tells what the player saw and earned.</summary>
    private static string Play(string story, params (string Key, string Value)[] remote)
    {
        // The gold lets the shop sell, and the upgrade levels are above zero so that a changed
        // percentage per level has something to act on.
        using var folder = new PlayerFolder().WithProgress(gold: 1_000_000)
            .WithSettings(("_game_sessionCount", 2), ("_game_upgrade_gold", 10), ("_game_upgrade_damage", 40),
                ("_game_upgrade_speed", 40), ("FloatingGiftStage", 3), ("tryIsActive", 0))
            .Write("remote-config.json", JsonSerializer.Serialize(remote.ToDictionary(pair => pair.Key, pair => pair.Value)));
        // A welcome back needs an earlier visit: the first launch leaves its progress in the
        // folder, then the clock moves two hours before the launch that is judged.
        if (story == WelcomeBack)
        {
            folder.Launch(static game => game.Begin());
            folder.UtcNow += TimeSpan.FromHours(2);
        }

        // The lambda is static and can't capture, so the story travels in as an argument.
        return folder.Launch(story, static (game, story) =>
        {
            game.Begin();
            // Until the configuration is ready, parameters read as their defaults. Without this
            // wait the bad value might never be in play, and the two texts would agree without
            // proving anything.
            game.WaitUntil(QVSDKWrapper.IsRemoteConfigReady);
            var before = Gold;
            var seen = story switch
            {
                Crushing => CrushInTheBonus(game),
                Diamond => TakeVideo(game, Popup.DiamondReward, "Diamond Popup", () => game.Crush(ProjectConstants.diamondId)),
                WelcomeBack => TakeVideo(game, Popup.WelcomeBack, "Welcome Back Popup", () => { }),
                Gift => TakeVideo(game, Popup.FloatingGift, "Gift Popup", () => Instance.ShowPopup(Popup.FloatingGift)),
                Shop => BuyEverything(game),
                Bonus => BuyTheBonus(game),
                FreeItem => ClaimFreeItems(game),
                Unlocking => UnlockSeven(),
                _ => BuyAutomaticPressing(game),
            };
            // The format prints a gain as +250, a loss as -40 and no change as 0. Printing the
            // stored balance beside the live one makes a difference in either fail the comparison.
            return $"{seen}; {Gold - before:+#;-#;0} gold, {Gold} in all, {SaveDataManager.GetInt("_game_gold")} stored";
        });
    }

    /// <summary>
    /// The bonus is switched on before the crush so that its multiplier enters the pay. Damage and
    /// speed show twice, as numbers and in the frames that the crush takes.
    /// </summary>
    private static string CrushInTheBonus(HeadlessHost game)
    {
        var target = Pressing.WaitForObject(game);
        Progress.ActivateBonus();
        var start = Clock.FrameCount;
        game.CrushOne();
        return $"{target.objectId} crushed in {Clock.FrameCount - start} frames at {GameManager.instance.Damage}, "
            + $"{GameManager.instance.Speed}";
    }

    /// <summary>
    /// The show action brings the popup up. For the welcome back it is empty, since the launch
    /// after an absence offers that popup unasked.
    /// </summary>
    private static string TakeVideo(HeadlessHost game, Popup popup, string panel, Action show)
    {
        show();
        game.WaitForPopup(popup);
        // The amounts are read while the popup is still open, before the answer takes the video
        // and the reward.
        var amounts = ((UIPopupGoldReward)Panels.Of(popup)!).amounts;
        var texts = $"{amounts.textClaimValue.Text} or {amounts.textMultiplier.Text} {amounts.textClaimForAdValue.Text}";
        game.Answer(panel, WithVideo);
        return texts;
    }

    private static string BuyEverything(HeadlessHost game)
    {
        game.Open(Screen.Shop);
        // Select is lazy: the purchases happen only when string.Join walks the rows below. Each
        // row's text is therefore read before its own purchase but after those of the rows ahead
        // of it.
        var rows = ((string[])["Multiple", "Power", "Speed", "Gold"]).Select(name =>
        {
            var row = game.FindControl($"{name} Upgrade");
            var shown = string.Join(" ", row.GetAllBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text));
            // A row that can't be bought is passed over instead of failing the story; its
            // unchanged level then shows in the result.
            if (game.CanClick($"{name} Upgrade/Buy Button"))
                game.Click($"{name} Upgrade/Buy Button");
            return shown;
        });
        // Operands are evaluated from left to right, so the join makes the purchases before the
        // levels are read. Putting the levels first would print them as they were before buying.
        return string.Join(" | ", rows) + $"; levels {Progress.upgradeMultipleShred} {Progress.upgradeDamage} "
            + $"{Progress.upgradeSpeed} {Progress.upgradeGold}";
    }

    private static string BuyTheBonus(HeadlessHost game)
    {
        Instance.ShowPopup(Popup.GoldMultiplier);
        game.WaitForPopup(Popup.GoldMultiplier);
        var offer = Panels.goldMultiplier.textParamsOfflineTime.GetParameterValue("TIME");
        game.Answer("Gold Bonus Popup", WithVideo, plain: "Decline", video: "Accept");
        // Two seconds of play pass before the state is read, so a bonus that ends at once shows as
        // not running. Rounding up keeps small differences in time out of the text: 58 seconds
        // left reads as 1 min.
        game.Wait(2);
        return $"for {offer}, running {Progress.goldBonusActive}, {Math.Ceiling(Progress.bonusTimeLeft.TotalMinutes)} min left";
    }

    /// <summary>
    /// The wait for the first free item, and for the next; and how far a deadline stored a year ahead is believed.
    /// </summary>
    private static string ClaimFreeItems(HeadlessHost game)
    {
        var freeItem = FreeUnlockController.instance;
        // This is a function, not a value, so each call reads the time left afresh after the step
        // before it.
        var minutesLeft = () => Math.Ceiling(freeItem.timeToNextFreeItemLeft.TotalMinutes);
        SaveDataManager.SetString("_game_timeToFreeUnlockEnd", "");
        freeItem.LoadBonusTime();
        var first = minutesLeft();
        freeItem.UnlockFreeItem();
        var next = minutesLeft();
        // The deadline is stored as ticks in text, and must be set before LoadBonusTime is called.
        // A year is 525600 minutes, so that figure in the result would mean the deadline was taken
        // as it stands.
        SaveDataManager.SetString("_game_timeToFreeUnlockEnd", $"{TimeStamp.Now + TimeSpan.FromDays(365).Ticks}");
        freeItem.LoadBonusTime();
        return $"{first} min to the first, {next} to the next, {minutesLeft()} from a year ahead";
    }

    /// <summary>The count toward a rating after each unlock: it drops each time that a rating is asked for.</summary>
    private static string UnlockSeven() => string.Join(" ", Enumerable.Range(3, 7).Select(id =>
    {
        // The ids run from 3 to 9. The join pulls them one at a time, so each count is read
        // straight after its own unlock.
        Progress.UnlockElement(id);
        return SaveDataManager.GetInt(ProjectConstants.savePathUnlockedItemsCountForRateMe);
    }));

    private static string BuyAutomaticPressing(HeadlessHost game)
    {
        game.ClickWhenOffered("Auto Press Button");
        game.WaitForPopup(Popup.AutoShred);
        // The offered time is read before the video is taken, to set the promise beside what is
        // then granted.
        var offer = Panels.autoShred.textVideoAdTime.Text;
        game.TakeVideo("Add Time", toTheEnd: true);
        // Three seconds of play let a time that is too short run out, which the last flag then
        // shows.
        game.Wait(3);
        return $"{offer}, {AutoShreddController.instance.autoShredTimeLeft} s left, pressing {GameManager.isAutoShredActive}";
    }
}
