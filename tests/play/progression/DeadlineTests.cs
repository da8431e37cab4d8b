/*
 * Tests the two calendar deadlines, the end of the gold bonus and the next free item, against
 * clocks that are moved and stored values that are odd. Both are saved as decimal ticks in the
 * settings under the two keys below. The clock is changed through folder.UtcNow between launches
 * and through game.Calendar while a game runs. Stories about a moved clock then wait 1.1 seconds,
 * so that the game's periodic check has run before time left, stored deadline and label are
 * compared. Stories about stored values write the text and call LoadBonusTime themselves.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>The gold bonus and the free item run by the calendar; a calendar set back must not stretch them.</summary>
public sealed class DeadlineTests
{
    private const string BonusEndKey = "_game_timeToBonusEnd";
    private const string FreeItemKey = "_game_timeToFreeUnlockEnd";

    private static ProgressionManager Progress => ProgressionManager.instance;

    private static FreeUnlockController FreeItem => FreeUnlockController.instance;

    /// <summary>
    /// Measured from the game's own state; Countdown below is what the player reads, and the
    /// stories check the two separately.
    /// </summary>
    private static double BonusSecondsLeft => Progress.bonusTimeLeft.TotalSeconds;

    private static string Countdown => Panels.vcCurrencyGold.bonusButton.textTimeLeft.Text;

    /// <summary>
    /// A bonus started at <paramref name="startedAt"/>, and a clock that then reads <paramref name="then"/> at the next launch,
    /// or is moved as far while the game runs. The bonus never has more left than a whole one, unless the clock went back
    /// by less than a video's extension.
    /// </summary>
    [Theory]
    [InlineData("2025-03-14 12:00", "2025-03-13 12:00", false, 60, @"^(1m|5\ds)$")]
    [InlineData("2025-03-14 12:00", "2025-03-13 12:00", true, 60, @"^(1m|5\ds)$")]
    [InlineData("2025-03-14 12:00", "2024-03-14 12:00", false, 60, @"^(1m|5\ds)$")]
    [InlineData("2025-03-14 12:00", "2024-03-14 12:00", true, 60, @"^(1m|5\ds)$")]
    [InlineData("2100-01-01 00:00", "2025-03-14 12:00", false, 60, @"^(1m|5\ds)$")]
    [InlineData("2025-03-14 12:00", "2025-03-14 11:59:35", true, 85, @"^(1m 2\ds)$")]
    [InlineData("2025-03-14 12:00", "2025-03-14 12:00:20", false, 40, @"^[34]\ds$")]
    public void A_bonus_lasts_no_longer_for_a_clock_set_back(
        string startedAt, string then, bool whileRunning, int secondsLeft, string countdown)
    {
        using var folder = Regular();
        // Set before the launch, so the bonus gets its end from this clock.
        folder.UtcNow = Utc(startedAt);
        folder.Launch(static game =>
        {
            game.Begin();
            Progress.ActivateBonus();
        });

        // When the clock is to move during the game, the second launch begins at the unchanged
        // time and the shift is applied later.
        folder.UtcNow = whileRunning ? folder.UtcNow : Utc(then);
        // The shift is signed. From 12:00 to 11:59:35 it is -25 seconds, so 60 seconds become 85,
        // which is within the 90 of a bonus plus a video and is kept. A day back would leave far
        // more than 90, so the bonus is cut to a whole 60.
        folder.Launch((shift: Utc(then) - Utc(startedAt), whileRunning, secondsLeft, countdown), static (game, given) =>
        {
            game.Begin();
            if (given.whileRunning)
                game.Calendar.Advance(given.shift);
            game.Wait(1.1f);

            Assert.True(Progress.goldBonusActive);
            // The eight seconds allow for the time that starting the game and waiting take from
            // the bonus.
            Assert.InRange(BonusSecondsLeft, given.secondsLeft - 8, given.secondsLeft);
            Assert.Matches(given.countdown, Countdown);
            // A corrected end must also be stored, or the next launch would load the old one
            // again.
            Assert.Equal(Progress.timeToBonusEnd, long.Parse(SaveDataManager.GetString(BonusEndKey), CultureInfo.InvariantCulture));

            // Fetched before the crush, because its gold is the measure: the bonus triples it, and
            // the player had none before.
            var target = game.WaitForObject();
            game.CrushOne();
            Assert.Equal(3 * target.gold, Gold);
            // Waits the full time once more, so a bonus that was stretched would still be active
            // here.
            game.Wait(given.secondsLeft);
            Assert.False(Progress.goldBonusActive);
        });
    }

    /// <summary>A stored end, relative to now where it starts with "+", and the ticks of bonus that it leaves.</summary>
    [Theory]
    [InlineData(60, "+300000000", 300_000_000)]
    [InlineData(60, "+900000000", 900_000_000)]
    [InlineData(60, "+900000001", 600_000_000)]
    [InlineData(600, "+6300000000", 6_300_000_000)]
    [InlineData(600, "+6300000001", 6_000_000_000)]
    [InlineData(60, "9223372036854775807", 600_000_000)]
    [InlineData(60, "-9223372036854775808", 0)]
    [InlineData(60, "-1", 0)]
    [InlineData(60, "soon", 0)]
    public void A_stored_bonus_end_is_believed_as_far_as_a_whole_bonus_and_a_video_reach(int duration, string stored, long left)
    {
        // A second has 10,000,000 ticks. For a bonus of 60 seconds the limit is 60 + 30 = 90, or
        // 900,000,000 ticks; one tick more is not believed and leaves 600,000,000, a whole bonus.
        // For 600 seconds the limit is 630. An end in the past or one that is no number leaves
        // nothing.
        using var folder = Regular(("bonusDurationInSeconds", duration));
        folder.Launch((stored, left), static (game, given) =>
        {
            game.Begin();
            SaveDataManager.SetString(BonusEndKey, FromNow(given.stored));
            Progress.LoadBonusTime();

            Assert.Equal(given.left > 0, Progress.goldBonusActive);
            // Ticks are compared exactly, which works because no step is run between storing the
            // end and reading what is left.
            Assert.Equal(given.left, Progress.bonusTimeLeft.Ticks);
            if (given.left > 0)
                Assert.Equal($"{Progress.timeToBonusEnd}", SaveDataManager.GetString(BonusEndKey));
        });
    }

    [Fact]
    public void Videos_in_quick_succession_extend_a_bonus_only_as_far_as_it_can_reach() => PlayerFolder.InGame(static game =>
    {
        game.WaitForObject();
        Progress.ActivateBonus();
        Progress.IncreaseBonusTime(30);
        Progress.IncreaseBonusTime(20);
        game.Wait(1.1f);

        // 60 + 30 + 20 would be 110 seconds; the end is held at 90, and 1.1 seconds have passed
        // since.
        Assert.InRange(BonusSecondsLeft, 88, 89);
    });

    /// <summary>Before the configuration has come, its defaults are no measure of a bonus or a wait that it made longer.</summary>
    [Fact]
    public void A_long_remote_bonus_and_wait_survive_a_launch_that_waits_for_its_configuration()
    {
        // The remote values are longer than the defaults: 600 seconds of bonus, and 2880 minutes,
        // or 48 hours, of waiting.
        using var folder = new PlayerFolder().WithProgress().WithSettings(("_game_sessionCount", 2))
            .Write("remote-config.json", """{ "bonusDurationInSeconds": "600", "timeToUnlock": "2880" }""");
        // 500 seconds and 47 hours are both more than the defaults would allow, so judging them
        // too early would cut them to 60 seconds and 24 hours.
        WithStoredText(folder, BonusEndKey, $"{folder.UtcNow.AddSeconds(500).Ticks}");
        WithStoredText(folder, FreeItemKey, $"{folder.UtcNow.AddHours(47).Ticks}");
        folder.Launch(static game =>
        {
            game.WaitUntil(() => TutorialManager.tutorialInitialized);
            game.Wait(2);
            // Confirms that the configuration is still open, so the values below were left alone
            // and not approved by it.
            Assert.False(QVSDKWrapper.IsRemoteConfigSettled());
            Assert.InRange(BonusSecondsLeft, 480, 500);
            Assert.InRange(FreeItem.timeToNextFreeItemLeft.TotalHours, 46.9, 47);

            game.AcceptNotice();
            game.WaitUntil(QVSDKWrapper.IsRemoteConfigReady);
            // Gives the check time to run with the real limits; 500 seconds is under 630 and 47
            // hours under 48, so both stay.
            game.Wait(1.1f);
            Assert.InRange(BonusSecondsLeft, 470, 500);
            Assert.InRange(FreeItem.timeToNextFreeItemLeft.TotalHours, 46.9, 47);
        });
    }

    /// <summary>
    /// The free item's wait, when the clock goes back between launches or while the game runs: never longer than a whole
    /// day's wait, the longer of its two. A clock set back by less leaves the wait as it was.
    /// </summary>
    [Theory]
    [InlineData(false, false, -365 * 24 * 60, 24 * 60)]
    [InlineData(false, true, -365 * 24 * 60, 24 * 60)]
    [InlineData(true, false, -24 * 60, 24 * 60)]
    [InlineData(true, true, -24 * 60, 24 * 60)]
    [InlineData(false, false, -10, 15)]
    [InlineData(true, false, 50, 23 * 60 + 10)]
    public void The_free_item_never_waits_longer_than_a_whole_wait(bool claimed, bool whileRunning, int minutes, int waitMinutes)
    {
        // A new player waits 5 minutes, and after a claim the wait is 24 hours. Ten minutes back
        // turns 5 into 15, which is kept. A day back after a claim would make 48 hours, which is
        // cut to 24. Fifty minutes forward leaves 23 hours and 10 minutes.
        using var folder = Regular();
        folder.Launch(claimed, static (game, claimed) =>
        {
            game.Begin();
            if (claimed)
                FreeItem.UnlockFreeItem();
        });

        // Moves the clock between the launches only; otherwise the running game's calendar is
        // moved below.
        folder.UtcNow += whileRunning ? TimeSpan.Zero : TimeSpan.FromMinutes(minutes);
        folder.Launch((whileRunning, minutes, waitMinutes), static (game, given) =>
        {
            game.Begin();
            if (given.whileRunning)
                game.Calendar.Advance(TimeSpan.FromMinutes(given.minutes));
            game.Wait(1.1f);

            var left = FreeItem.timeToNextFreeItemLeft;
            Assert.InRange(left.TotalMinutes, given.waitMinutes - 0.5, given.waitMinutes);
            // The stored deadline must agree with the time left to the tick, also where the wait
            // was cut.
            Assert.Equal(
                TimeStamp.Now + left.Ticks, long.Parse(SaveDataManager.GetString(FreeItemKey), CultureInfo.InvariantCulture));
            game.Open(PanelsManager.Screen.Shop);
            Assert.Equal(UIFreeUnlockButton.FormatTimeLeft(FreeItem.timeToNextFreeItemLeft), WaitShown);
        });
    }

    [Fact]
    public void A_free_item_on_offer_is_withdrawn_when_the_clock_goes_back_a_year()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            // Six minutes is longer than the first wait of five, so the item is on offer.
            game.StayAway(TimeSpan.FromMinutes(6));
            game.WaitUntil(() => game.CanClick("Free Item Shortcut/Free Item Button"));

            // The deadline now lies a year ahead, more than a whole wait, so the offer must go and
            // a fresh 24 hours begin.
            game.Calendar.Advance(-TimeSpan.FromDays(365));
            game.Wait(2);
            Assert.False(game.CanClick("Free Item Shortcut/Free Item Button"));
            game.Open(PanelsManager.Screen.Shop);
            // Two seconds or more of the new day are gone, and the label shows full minutes only.
            Assert.Equal("23h 59m", WaitShown);

            // A day forward uses up the rest of the wait, and the item is offered in the shop,
            // where the game now is.
            game.Calendar.Advance(TimeSpan.FromDays(1));
            game.Wait(1.1f);
            Assert.True(game.CanClick("Free Item/Free Item Button"));
        });
    }

    /// <summary>A stored deadline, relative to now where it starts with "+", and the ticks of waiting that it leaves.</summary>
    [Theory]
    [InlineData("+864000000000", 864_000_000_000)]
    [InlineData("+864000000001", 864_000_000_000)]
    [InlineData("9223372036854775807", 864_000_000_000)]
    [InlineData("-9223372036854775808", 0)]
    [InlineData("soon", 0)]
    public void A_stored_free_item_deadline_is_believed_as_far_as_a_whole_wait(string stored, long left)
    {
        // 24 hours are 864,000,000,000 ticks. Here the limit and the whole wait are the same, so
        // one tick too many loses just that tick, unlike the bonus, which falls back by half a
        // minute.
        using var folder = Regular();
        folder.Launch((stored, left), static (game, given) =>
        {
            game.Begin();
            SaveDataManager.SetString(FreeItemKey, FromNow(given.stored));
            FreeItem.LoadBonusTime();

            Assert.Equal(given.left == 0, FreeItem.freeItemIsAvailable);
            // A deadline in the past gives a negative time left, which counts as no wait.
            Assert.Equal(given.left, Math.Max(FreeItem.timeToNextFreeItemLeft.Ticks, 0));
        });
    }

    private static string WaitShown =>
        Scene.Find("Free Item")!.Get<UIFreeUnlockButton>()!.textParamsAvailableIn.GetParameterValue("TIME")!;

    /// <summary>The text as it stands, or, after a "+", that many ticks from now.</summary>
    private static string FromNow(string text) =>
        text.StartsWith('+') ? $"{TimeStamp.Now + long.Parse(text, CultureInfo.InvariantCulture)}" : text;

    /// <summary>
    /// The parsed time has no kind of its own; SpecifyKind marks it as UTC without shifting the
    /// hours.
    /// </summary>
    private static DateTime Utc(string text) =>
        DateTime.SpecifyKind(DateTime.Parse(text, CultureInfo.InvariantCulture), DateTimeKind.Utc);

    private static void WithStoredText(PlayerFolder folder, string key, string value)
    {
        // Starts from the settings already in the folder, so that keys written earlier survive, or
        // from an empty object when there is no file. The section for strings is added if it is
        // missing, so a second call keeps the first one's key.
        var settings = JsonNode.Parse(File.Exists(folder.PathOf("settings.json")) ? folder.Read("settings.json") : "{}")!;
        (settings["string"] ??= new JsonObject())[key] = value;
        folder.Write("settings.json", settings.ToJsonString());
    }
}
