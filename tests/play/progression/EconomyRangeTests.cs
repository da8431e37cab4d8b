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
    private const string Crushing = "crushing an object in the bonus", Diamond = "a diamond's video",
        WelcomeBack = "a welcome back video", Gift = "a gift's video", Shop = "the shop", AutoPress = "an automatic press video";

    private static ProgressionManager Progress => ProgressionManager.instance;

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
    [InlineData("adVcMultiplierDiamond", "-5", Diamond)]
    [InlineData("adVcMultiplierDiamond", "0", Diamond)]
    [InlineData("adVcMultiplierIdle", "-5", WelcomeBack)]
    [InlineData("floatingGiftGoldModifier", "-5", Gift)]
    [InlineData("maxFreeFloatingGiftStage", "-5", Gift)]
    [InlineData("maxFloatingGiftStage", "-2147483648", Gift)]
    [InlineData("_GAME_UPGRADE_DMG_PERCENT", "-0.01", Shop)]
    [InlineData("_GAME_UPGRADE_GOLD_PERCENT", "2147483647", Shop)]
    [InlineData("_GAME_MULTIPLE_SHRED_UPGRADE_PRICE", "-1000", Shop)]
    [InlineData("_GAME_MAX_UPGRADE_LEVEL", "-2147483648", Shop)]
    [InlineData("autoShredTimeForVideo", "-100", AutoPress)]
    [InlineData("autoShredTimeForVideo", "0", AutoPress)]
    public void A_remote_number_beyond_what_its_use_bears_plays_as_its_default(string key, string value, string story)
    {
        var asDefault = Play(story, remote: []);
        Assert.Equal(asDefault, Play(story, (key, value)));
    }

    /// <summary>Plays one story with this remote configuration, and tells what the player saw and earned.</summary>
    private static string Play(string story, params (string Key, string Value)[] remote)
    {
        using var folder = new PlayerFolder().WithProgress(gold: 1_000_000)
            .WithSettings(("_game_sessionCount", 2), ("_game_upgrade_gold", 10), ("_game_upgrade_damage", 40),
                ("_game_upgrade_speed", 40), ("FloatingGiftStage", 3))
            .Write("remote-config.json", JsonSerializer.Serialize(remote.ToDictionary(pair => pair.Key, pair => pair.Value)));
        if (story == WelcomeBack)
        {
            folder.Launch(static game => game.Begin());
            folder.UtcNow += TimeSpan.FromHours(2);
        }

        return folder.Launch(story, static (game, story) =>
        {
            game.Begin();
            game.WaitUntil(QVSDKWrapper.IsRemoteConfigReady);
            var before = Gold;
            var seen = story switch
            {
                Crushing => CrushInTheBonus(game),
                Diamond => TakeVideo(game, Popup.DiamondReward, "Diamond Popup", () => game.Crush(ProjectConstants.diamondId)),
                WelcomeBack => TakeVideo(game, Popup.WelcomeBack, "Welcome Back Popup", () => { }),
                Gift => TakeVideo(game, Popup.FloatingGift, "Gift Popup", () => Instance.ShowPopup(Popup.FloatingGift)),
                Shop => BuyEverything(game),
                _ => BuyAutomaticPressing(game),
            };
            return $"{seen}; {Gold - before:+#;-#;0} gold, {Gold} in all, {SaveDataManager.GetInt("_game_gold")} stored";
        });
    }

    private static string CrushInTheBonus(HeadlessHost game)
    {
        var target = Pressing.WaitForObject(game);
        Progress.ActivateBonus();
        var start = Clock.FrameCount;
        game.CrushOne();
        return $"{target.objectId} crushed in {Clock.FrameCount - start} frames at {GameManager.instance.Damage}, "
            + $"{GameManager.instance.Speed}";
    }

    private static string TakeVideo(HeadlessHost game, Popup popup, string panel, Action show)
    {
        show();
        game.WaitForPopup(popup);
        var amounts = ((UIPopupGoldReward)Panels.Of(popup)!).amounts;
        var texts = $"{amounts.textClaimValue.Text} or {amounts.textMultiplier.Text} {amounts.textClaimForAdValue.Text}";
        game.Answer(panel, WithVideo);
        return texts;
    }

    private static string BuyEverything(HeadlessHost game)
    {
        game.Open(Screen.Shop);
        var rows = ((string[])["Multiple", "Power", "Speed", "Gold"]).Select(name =>
        {
            var row = game.FindControl($"{name} Upgrade");
            var shown = string.Join(" ", row.GetAllBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text));
            if (game.CanClick($"{name} Upgrade/Buy Button"))
                game.Click($"{name} Upgrade/Buy Button");
            return shown;
        });
        return string.Join(" | ", rows) + $"; levels {Progress.upgradeMultipleShred} {Progress.upgradeDamage} "
            + $"{Progress.upgradeSpeed} {Progress.upgradeGold}";
    }

    private static string BuyAutomaticPressing(HeadlessHost game)
    {
        game.ClickWhenOffered("Auto Press Button");
        game.WaitForPopup(Popup.AutoShred);
        var offer = Panels.autoShred.textVideoAdTime.Text;
        game.TakeVideo("Add Time", toTheEnd: true);
        game.Wait(3);
        return $"{offer}, {AutoShreddController.instance.autoShredTimeLeft} s left, pressing {GameManager.isAutoShredActive}";
    }
}
