using System.Text.Json.Nodes;
using BramblyUi;
using Tallowgate.Play;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>Numbers from an older copy or a hand-edited file load within the game's own ranges, and are saved so.</summary>
public sealed class StoredRangeTests
{
    private const int Top = 99;

    private static ProgressionManager Progress => ProgressionManager.instance;

    /// <summary>
    /// What the game makes of a stored number, and that it still crushes, pays and saves sound gold. A level above the top is
    /// kept, for a lowered top must not take back what was bought.
    /// </summary>
    [Theory]
    [InlineData("_game_upgrade_damage", -1000, 0)]
    [InlineData("_game_upgrade_damage", 0, 0)]
    [InlineData("_game_upgrade_damage", Top, Top)]
    [InlineData("_game_upgrade_damage", Top + 1, Top + 1)]
    [InlineData("_game_upgrade_damage", int.MaxValue, int.MaxValue - 1)]
    [InlineData("_game_upgrade_speed", -1000, 0)]
    [InlineData("_game_upgrade_speed", Top + 1, Top + 1)]
    [InlineData("_game_upgrade_gold", -100, 0)]
    [InlineData("_game_upgrade_gold", Top, Top)]
    [InlineData("_game_upgrade_multiple_shred", -3, 0)]
    [InlineData("_game_upgrade_multiple_shred", 1, 1)]
    [InlineData("_game_upgrade_multiple_shred", 5, 1)]
    [InlineData("_game_gold", -100, 0)]
    [InlineData("FloatingGiftStage", -5, 1)]
    [InlineData("FloatingGiftStage", 4, 4)]
    [InlineData("FloatingGiftStage", 1_000_000, 4)]
    public void A_stored_number_loads_within_its_range(string key, int stored, int loaded)
    {
        using var folder = Regular().WithSettings((key, stored));
        folder.Launch((key, loaded), static (game, given) =>
        {
            game.Begin();
            Assert.Equal(given.loaded, given.key switch
            {
                "_game_upgrade_damage" => Progress.upgradeDamage,
                "_game_upgrade_speed" => Progress.upgradeSpeed,
                "_game_upgrade_gold" => Progress.upgradeGold,
                "_game_upgrade_multiple_shred" => Progress.upgradeMultipleShred,
                "_game_gold" => Gold,
                _ => FloatingGiftManager.instance.GetCurrentGifMultiplier(),
            });

            var before = Gold;
            game.CrushOne();
            Assert.True(Gold > before);
            Assert.Equal(Gold, SaveDataManager.GetInt(ProjectConstants.savePathGold));
        });
    }

    /// <summary>
    /// A number brought within its range as it loads is written to the file by the next save, which a crushed object brings;
    /// one within its range stays as it was. The diamond's chance builds up again from zero. The gift's stage is read when a
    /// gift shows its multiplier.
    /// </summary>
    [Theory]
    [InlineData("int", "_game_upgrade_damage", "-1000", 0, 0)]
    [InlineData("int", "_game_upgrade_damage", "7", 7, 7)]
    [InlineData("int", "FloatingGiftStage", "1000000", 4, 4)]
    [InlineData("int", "FloatingGiftStage", "-0", 0, 0)]
    [InlineData("int", "autoShredTimeLeft", "-101", 0, 0)]
    [InlineData("int", "autoShredTimeLeft", "0", 0, 0)]
    [InlineData("int", "analytics_goldTotal", "-2147483648", 1, 1000)]
    [InlineData("float", "_game_chanceToSpawnGoldModifier", "-1e30", 0, 0.1)]
    [InlineData("float", "_game_chanceToSpawnGoldModifier", "0.3", 0.3, 0.4)]
    [InlineData("float", "_game_chanceToSpawnGoldModifier", "1e30", 0.99e30, 1.01e30)]
    public void A_number_brought_within_its_range_is_saved_so(string kind, string key, string stored, double low, double high)
    {
        using var folder = Regular();
        var settings = JsonNode.Parse(folder.Read("settings.json"))!;
        (settings[kind] ??= new JsonObject())[key] = JsonNode.Parse(stored);
        folder.Write("settings.json", settings.ToJsonString());

        var saved = folder.Launch((kind, key), static (game, entry) =>
        {
            game.Begin();
            Assert.InRange(FloatingGiftManager.instance.GetCurrentGifMultiplier(), 1, 4);
            game.CrushOne();
            Assert.True(GameManager.instance.ChanceToSpawnDiamond() > 0f);
            var file = JsonNode.Parse(File.ReadAllText(Path.Combine(App.DataFolder, "settings.json")))!;
            return file[entry.kind]![entry.key]!.GetValue<double>();
        });

        Assert.InRange(saved, low, high);
    }

    /// <summary>
    /// A stock of automatic pressing above a day, the most that a video grants, loads as a day and is stored so; it counts
    /// down from there, and the next launch finds it so. One within a day stays as it was.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, VideoGrant.LongestSeconds)]
    [InlineData(VideoGrant.LongestSeconds + 1, VideoGrant.LongestSeconds)]
    [InlineData(3600, 3600)]
    public void A_stock_of_automatic_pressing_loads_within_a_day_and_is_saved_so(int stored, int loaded)
    {
        using var folder = Regular().WithSettings(("autoShredTimeLeft", stored));
        var (first, saved) = folder.Launch(static game =>
        {
            game.Begin();
            var first = AutoShreddController.instance.autoShredTimeLeft;
            game.Wait(3);
            SaveDataManager.Save();
            var file = JsonNode.Parse(File.ReadAllText(Path.Combine(App.DataFolder, "settings.json")))!;
            return (first, file["int"]!["autoShredTimeLeft"]!.GetValue<int>());
        });

        Assert.InRange(first, loaded - 10, loaded);
        Assert.InRange(saved, loaded - 10, first - 2);
        var relaunched = folder.Launch(static game =>
        {
            game.Begin();
            return AutoShreddController.instance.autoShredTimeLeft;
        });
        Assert.InRange(relaunched, loaded - 20, saved);
    }

    /// <summary>
    /// A stage that a raised remote top let the player reach is read within the packaged top while the configuration has not
    /// come, but not stored lower: once it comes, the stage is the player's again.
    /// </summary>
    [Fact]
    public void A_stage_above_the_packaged_top_survives_a_launch_that_waits_for_its_configuration()
    {
        using var folder = new PlayerFolder().WithProgress().WithSettings(("_game_sessionCount", 2), ("FloatingGiftStage", 7))
            .Write("remote-config.json", """{ "maxFloatingGiftStage": "10" }""");
        var (before, after, saved) = folder.Launch(static game =>
        {
            game.WaitUntil(() => TutorialManager.tutorialInitialized);
            game.Wait(2);
            Assert.False(QVSDKWrapper.IsRemoteConfigSettled());
            var before = FloatingGiftManager.instance.GetCurrentGifMultiplier();
            SaveDataManager.Save();

            game.AcceptNotice();
            game.WaitUntil(QVSDKWrapper.IsRemoteConfigReady);
            var after = FloatingGiftManager.instance.GetCurrentGifMultiplier();
            game.CrushOne();
            var file = JsonNode.Parse(File.ReadAllText(Path.Combine(App.DataFolder, "settings.json")))!;
            return (before, after, file["int"]!["FloatingGiftStage"]!.GetValue<int>());
        });

        Assert.Equal((4, 7, 7), (before, after, saved));
    }

    /// <summary>A stored quality beyond the levels loads as the nearest one, names it on the settings screen, and is saved so.</summary>
    [Theory]
    [InlineData(-1, "Settings/Quality Very Low", 1)]
    [InlineData(99, "Settings/Quality Ultra", 3)]
    [InlineData(2, "Settings/Quality Medium", 2)]
    public void A_stored_quality_beyond_the_levels_loads_as_the_nearest(int stored, string term, int graphics)
    {
        using var folder = Regular().WithSettings((ProjectConstants.ppGameQualityData, stored));
        var (shown, named, level, saved) = folder.Launch(term, static (game, term) =>
        {
            game.Begin();
            game.Open(PanelsManager.Screen.Settings);
            var file = JsonNode.Parse(File.ReadAllText(Path.Combine(App.DataFolder, "settings.json")))!;
            return (Panels.settings.textQuality.Text, Localization.Get(term), Display.GraphicsLevel,
                file["int"]![ProjectConstants.ppGameQualityData]!.GetValue<int>());
        });

        Assert.Equal((named, graphics), (shown, level));
        Assert.Equal(Math.Clamp(stored, 0, 4), saved);
    }

    /// <summary>
    /// A launch that plays a few seconds, unlocks an object and draws a set of missions; the counters that it moves stop at
    /// the largest whole number, and one stored below zero counts from zero.
    /// </summary>
    [Theory]
    [InlineData("_game_sessionCount", int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData("_game_sessionCount", -7, 1, 1)]
    [InlineData("_game_timeInGame", int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData("_game_timeInGame", -50, 2, 30)]
    [InlineData("totalUnlockedItems", int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData("totalUnlockedItems", -5, 1, 1)]
    [InlineData("_game_unlockedItemsCountForRateMe", int.MaxValue, int.MaxValue - 3, int.MaxValue - 3)]
    [InlineData("_game_unlockedItemsCountForRateMe", -5, -4, -4)]
    [InlineData("missionNumber", int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData("missionNumber", -4, 1, 1)]
    public void Counters_stop_at_the_largest_number_and_start_from_zero(string key, int stored, int low, int high)
    {
        using var folder = Regular().WithSettings((key, stored));
        var counted = folder.Launch(key, static (game, key) =>
        {
            game.Begin();
            game.Wait(2);
            Progress.UnlockElement((int)Progress.nextItemToUnlock!.type);
            return SaveDataManager.GetInt(key);
        });

        Assert.InRange(counted, low, high);
    }

    /// <summary>
    /// The tutorial's step as stored, or none, for a player with or without anything left to unlock. Once it is over the
    /// gifts come; and a tutorial that can never run, for want of anything to unlock, is over.
    /// </summary>
    [Theory]
    [InlineData(-1, false, TutorialManager.UnlockItem.None)]
    [InlineData(0, false, TutorialManager.UnlockItem.None)]
    [InlineData(1, false, TutorialManager.UnlockItem.OpenShop)]
    [InlineData(2, false, TutorialManager.UnlockItem.UnlockItem)]
    [InlineData(3, false, TutorialManager.UnlockItem.Finished)]
    [InlineData(4, false, TutorialManager.UnlockItem.Finished)]
    [InlineData(7, false, TutorialManager.UnlockItem.Finished)]
    [InlineData(null, true, TutorialManager.UnlockItem.Finished)]
    [InlineData(-1, true, TutorialManager.UnlockItem.Finished)]
    [InlineData(0, true, TutorialManager.UnlockItem.Finished)]
    public void A_tutorial_step_outside_the_tutorial_or_with_nothing_to_unlock_recovers(
        int? stored, bool everythingUnlocked, TutorialManager.UnlockItem step)
    {
        using var folder = new PlayerFolder().WithSettings(("_game_sessionCount", 2));
        if (stored is { } value)
            folder.WithSettings(("currentUnlockItemStep", value));
        if (everythingUnlocked)
        {
            folder.WithSettings(
                [.. Enumerable.Range(0, (int)ShreddableObjectType.Count).Select(id => ($"_game_unlocked_item_{id}", 1))]);
        }

        folder.Launch(step, static (game, step) =>
        {
            game.Begin();
            Assert.Equal(step, TutorialManager.instance.currentUnlockItemStep);
            var isOver = step == TutorialManager.UnlockItem.Finished;
            Assert.Equal(isOver, FloatingGiftManager.instance.IsCallPending(nameof(FloatingGiftManager.SpawnFloatingGift)));
            if (isOver)
                Assert.Equal(3, SaveDataManager.GetInt("currentUnlockItemStep"));
        });
    }

    /// <summary>
    /// A stored set, where U0 to U2 are unlocked objects, N the next one and L a later locked one: kept only when some draw
    /// could have given it.
    /// </summary>
    [Theory]
    [InlineData("U0:1#U1:2#U2:3", true)]
    [InlineData("U0:5#U1:1#U2:1", true)]
    [InlineData("N:2#U1:1#U2:1", true)]
    [InlineData("L:0#U1:1#U2:1", true)]
    [InlineData("U0:6#U1:1#U2:1", false)]
    [InlineData("U0:2000000000#U1:1#U2:1", false)]
    [InlineData("L:2#U1:1#U2:1", false)]
    public void A_stored_mission_is_kept_only_when_a_draw_could_have_given_it(string form, bool kept)
    {
        using var folder = Regular();
        folder.Launch((form, kept), static (game, given) =>
        {
            game.Begin();
            var unlocked = Progress.unlockedElements.Order().ToArray();
            var locked = Progress.lockedElements.Order().ToArray();
            var stored = given.form.Replace("U0", $"{unlocked[0]}").Replace("U1", $"{unlocked[1]}")
                .Replace("U2", $"{unlocked[2]}").Replace("N", $"{locked[0]}").Replace("L", $"{locked[^1]}");
            SaveDataManager.SetString("missions", stored);
            Missions.Load();

            Assert.Equal(given.kept, stored == SaveDataManager.GetString("missions"));
            Assert.All(Missions.GetMissions().Values, presses => Assert.InRange(presses, 0, 5));
        });
    }
}
