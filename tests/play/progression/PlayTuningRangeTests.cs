using System.Text.Json;
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using static BramblyUi.PanelsManager;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>
/// The remote numbers that pay for a tap and for an absence, pace the welcome back, hold back a plain claim and space the
/// requests for a rating: beyond what their use bears they play as their default, and within it as they read.
/// </summary>
public sealed class PlayTuningRangeTests
{
    private const string Tapping = "five taps on the counter", TappingByQueue = "five taps, paid by the queue",
        Away = "400 days away", AwayByQueue = "400 days away, paid by the queue", IdleTaps = "five taps, five seconds apart",
        PlainClaim = "the diamond popup's plain claim", Unlocking = "seven unlocks";

    private const int TapsCount = 5, MinutesAway = 400 * 24 * 60;

    /// <summary>Each mended key, its default as the configuration would write it, and the story that shows its use.</summary>
    private static readonly Dictionary<string, (string Default, string Story)> Keys = new()
    {
        ["vcModifierPerClickAverage"] = ("0.04", Tapping),
        ["vcModifierPerClickQueue"] = ("0.00025", TappingByQueue),
        ["baseVcPerMinuteModifierAverage"] = ("0.09", Away),
        ["baseVcPerMinuteModifierQueue"] = ("0.0006", AwayByQueue),
        ["queueBonusOnMultipleShred"] = ("0.25", TappingByQueue),
        ["minutesLimitForWelcomeBack"] = ("720", Away),
        ["timeToIdleState"] = ("60", IdleTaps),
        ["minTimeInIdle"] = ("60", IdleTaps),
        ["_GAME_DELAYED_CLAIM_SECONDS"] = ("2", PlainClaim),
        ["rateMeRetryAfterUnlockedItems"] = ("3", Unlocking),
    };

    /// <summary>What each story plays on, so that an in-range value of one key shows its effect; a row's key overrides it.</summary>
    private static readonly Dictionary<string, (string Key, string Value)[]> Grounds = new()
    {
        [TappingByQueue] = [("useAverageQueueValueClick", "false")],
        [AwayByQueue] = [("useAverageQueueValueWelcomeBack", "false")],
        [IdleTaps] = [("timeToIdleState", "1"), ("minTimeInIdle", "0.05")],
    };

    private static ProgressionManager Progress => ProgressionManager.instance;

    private static ShreddableObjectsManager Catalogue => ShreddableObjectsManager.instance;

    /// <summary>A row names one key, or several joined by " & " that take the same text.</summary>
    [Theory]
    [InlineData("vcModifierPerClickAverage", "-1")]
    [InlineData("vcModifierPerClickAverage", "1e9")]
    [InlineData("vcModifierPerClickAverage", "1e30")]
    [InlineData("vcModifierPerClickAverage", "1.01")]
    [InlineData("vcModifierPerClickAverage", "1,5")]
    [InlineData("vcModifierPerClickAverage", "2147483647")]
    [InlineData("vcModifierPerClickQueue", "-1")]
    [InlineData("vcModifierPerClickQueue", "1e30")]
    [InlineData("vcModifierPerClickQueue", "0.0101")]
    [InlineData("vcModifierPerClickQueue", "2147483647")]
    [InlineData("queueBonusOnMultipleShred", "-1")]
    [InlineData("queueBonusOnMultipleShred", "1e30")]
    [InlineData("baseVcPerMinuteModifierAverage", "-1")]
    [InlineData("baseVcPerMinuteModifierAverage", "1e30")]
    [InlineData("baseVcPerMinuteModifierAverage", "1,5")]
    [InlineData("baseVcPerMinuteModifierAverage", "2147483647")]
    [InlineData("baseVcPerMinuteModifierQueue", "-1")]
    [InlineData("baseVcPerMinuteModifierQueue", "1e30")]
    [InlineData("minutesLimitForWelcomeBack", "-1")]
    [InlineData("minutesLimitForWelcomeBack", "43201")]
    [InlineData("minutesLimitForWelcomeBack", "1e30")]
    [InlineData("minutesLimitForWelcomeBack", "1,5")]
    [InlineData("minutesLimitForWelcomeBack", "2147483647")]
    [InlineData("timeToIdleState & minTimeInIdle", "0")]
    [InlineData("timeToIdleState & minTimeInIdle", "-0")]
    [InlineData("timeToIdleState & minTimeInIdle", "-1")]
    [InlineData("timeToIdleState", "0")]
    [InlineData("timeToIdleState", "0.5")]
    [InlineData("timeToIdleState", "1,5")]
    [InlineData("minTimeInIdle", "0")]
    [InlineData("minTimeInIdle", "-1")]
    [InlineData("minTimeInIdle", "1e30")]
    [InlineData("_GAME_DELAYED_CLAIM_SECONDS", "-1")]
    [InlineData("_GAME_DELAYED_CLAIM_SECONDS", "60.5")]
    [InlineData("_GAME_DELAYED_CLAIM_SECONDS", "1e30")]
    [InlineData("_GAME_DELAYED_CLAIM_SECONDS", "1,5")]
    [InlineData("_GAME_DELAYED_CLAIM_SECONDS", "2147483647")]
    [InlineData("rateMeRetryAfterUnlockedItems", "0")]
    [InlineData("rateMeRetryAfterUnlockedItems", "-0")]
    [InlineData("rateMeRetryAfterUnlockedItems", "-3")]
    [InlineData("rateMeRetryAfterUnlockedItems", "1,5")]
    public void Beyond_its_range_a_remote_number_plays_as_its_default(string keys, string text)
    {
        var named = keys.Split(" & ");
        var story = Keys[named[0]].Story;
        Assert.Equal(Play(story, [.. named.Select(key => (key, Keys[key].Default))]),
            Play(story, [.. named.Select(key => (key, text))]));
    }

    /// <summary>
    /// What each story shows within the range: the gold of a tap or an absence, and the objects or rounds of the queue that
    /// it makes; the offers that five taps bring; the seconds before the plain claim; the count toward a rating after each
    /// unlock.
    /// </summary>
    [Theory]
    [InlineData("vcModifierPerClickAverage", "0", "1 gold, ")]
    [InlineData("vcModifierPerClickAverage", "-0", "1 gold, ")]
    [InlineData("vcModifierPerClickAverage", "1", " 1 object a tap")]
    [InlineData("vcModifierPerClickQueue", "0.01", " 0.01 of the queue a tap")]
    [InlineData("baseVcPerMinuteModifierAverage", "0", "5 gold, ")]
    [InlineData("baseVcPerMinuteModifierAverage", "1", " 720 objects in all")]
    [InlineData("baseVcPerMinuteModifierQueue", "0.01", " 7.2 queues in all")]
    [InlineData("minutesLimitForWelcomeBack", "0", "5 gold, ")]
    [InlineData("minutesLimitForWelcomeBack", "43200", " 3888 objects in all")]
    [InlineData("timeToIdleState", "1", "5 offers")]
    [InlineData("timeToIdleState", "60", "0 offers")]
    [InlineData("minTimeInIdle", "0.05", "5 offers")]
    [InlineData("minTimeInIdle", "43200", "0 offers")]
    [InlineData("_GAME_DELAYED_CLAIM_SECONDS", "0", "at once")]
    [InlineData("_GAME_DELAYED_CLAIM_SECONDS", "-0", "at once")]
    [InlineData("_GAME_DELAYED_CLAIM_SECONDS", "2", "after 2 s")]
    [InlineData("_GAME_DELAYED_CLAIM_SECONDS", "60", "after 60 s")]
    [InlineData("rateMeRetryAfterUnlockedItems", "1", "1 2 3 3 3 3 3")]
    [InlineData("rateMeRetryAfterUnlockedItems", "3", "1 2 3 1 2 3 1")]
    [InlineData("rateMeRetryAfterUnlockedItems", "2147483647", "1 2 3 -2147483643 -2147483642 -2147483641 -2147483640")]
    public void Within_its_range_a_remote_number_plays_as_it_reads(string key, string text, string seen) =>
        Assert.Contains(seen, Play(Keys[key].Story, [(key, text)]).Split(';')[0]);

    /// <summary>Plays one story on its ground with these remote values, and tells what the player saw and earned.</summary>
    private static string Play(string story, (string Key, string Value)[] remote)
    {
        var values = Grounds.GetValueOrDefault(story, []).ToDictionary(pair => pair.Key, pair => pair.Value);
        foreach (var (key, value) in remote)
            values[key] = value;
        using var folder = new PlayerFolder().WithProgress(gold: 1000)
            .WithSettings(("_game_sessionCount", 2), ("_game_upgrade_multiple_shred", 1), ("tryIsActive", 0))
            .Write("remote-config.json", JsonSerializer.Serialize(values));
        if (story is Away or AwayByQueue)
        {
            folder.Launch(static game => game.Begin());
            folder.UtcNow += TimeSpan.FromMinutes(MinutesAway);
        }

        return folder.Launch(story, static (game, story) =>
        {
            if (story is Away or AwayByQueue)
                return TakeTheWelcomeBack(game, story == AwayByQueue);

            game.Begin();
            game.WaitUntil(QVSDKWrapper.IsRemoteConfigReady);
            var seen = story switch
            {
                Tapping or TappingByQueue => Tap(game, story == TappingByQueue),
                IdleTaps => TapAfterPauses(game),
                PlainClaim => WaitForThePlainClaim(game),
                _ => UnlockSeven(),
            };
            return $"{seen}; {Gold} gold, {SaveDataManager.GetInt(ProjectConstants.savePathGold)} stored";
        });
    }

    /// <summary>A tap's pay, as a share of its measure where the share is whole or the measure's own factor.</summary>
    private static string Tap(HeadlessHost game, bool byQueue)
    {
        game.Wait(1);
        var before = Gold;
        for (var tap = 0; tap < TapsCount; tap++)
            game.Click("Gold Button");
        var perTap = (Gold - before) / TapsCount;
        var measure = byQueue ? Catalogue.GetQueueValue() : Catalogue.avgQueueValue;
        return Share(perTap, measure, byQueue ? "of the queue" : "object") + " a tap";
    }

    private static string TakeTheWelcomeBack(HeadlessHost game, bool byQueue)
    {
        game.WaitForPopup(Popup.WelcomeBack);
        var offer = Panels.welcomeBack.amounts.textClaimValue.Text;
        var paid = game.Answer("Welcome Back Popup", Plainly);
        Assert.Equal(paid.AsGold(), offer);
        var measure = byQueue ? Catalogue.GetQueueValue() : Catalogue.avgQueueValue;
        return $"{Share(paid, measure, byQueue ? "queues" : "objects")} in all; {Gold} gold, "
            + $"{SaveDataManager.GetInt(ProjectConstants.savePathGold)} stored";
    }

    /// <summary>Gold, and how many of its measure it makes.</summary>
    private static string Share(int gold, float measure, string unit)
    {
        var share = gold / measure;
        return $"{gold} gold, {Math.Round(share, share < 1 ? 2 : 1)} {unit}";
    }

    /// <summary>Five taps on the game screen, each after five seconds untouched; each offer is answered with Back.</summary>
    private static string TapAfterPauses(HeadlessHost game)
    {
        var offers = 0;
        for (var tap = 0; tap < TapsCount; tap++)
        {
            game.Wait(5);
            game.ClickAt(Display.Size / 2);
            game.Wait(1);
            if (Instance.currentPopup != Popup.WelcomeBack)
                continue;
            offers++;
            game.Back();
            game.WaitForScreen(Screen.Game);
        }

        return $"{offers} offers";
    }

    private static string WaitForThePlainClaim(HeadlessHost game)
    {
        Instance.ShowPopup(Popup.DiamondReward);
        game.WaitForPopup(Popup.DiamondReward);
        var shown = Clock.Time;
        game.WaitUntil(() => game.CanClick("Diamond Popup/Claim") || Clock.Time - shown > 90, seconds: 100);
        var seconds = Clock.Time - shown;
        return seconds > 90 ? "never" : seconds < 0.5f ? "at once" : $"after {Math.Round(seconds - 0.25f)} s";
    }

    /// <summary>The count toward a rating after each unlock: it drops each time that a rating is asked for.</summary>
    private static string UnlockSeven() => string.Join(" ", Enumerable.Range(3, 7).Select(id =>
    {
        Progress.UnlockElement(id);
        return SaveDataManager.GetInt(ProjectConstants.savePathUnlockedItemsCountForRateMe);
    }));
}
