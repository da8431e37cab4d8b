/*
 * Plays the offers beside the press: automatic pressing, the free item and the gold bonus, and
 * checks how their times are written. Remote values set the delays before launch, and a test then
 * lets game time pass with Wait or Step, or skips minutes with StayAway. Whether an offer is
 * showing is judged by CanClick on its button. The stock of automatic pressing is saved in the
 * player folder, so a second launch on the same folder continues it.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using static BramblyUi.PanelsManager;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>The offers at the sides of the game screen.</summary>
public sealed class SideOfferTests
{
    private const string AutoPress = "Auto Press Button", FreeClaim = "Free Item Shortcut/Free Item Button",
        BonusOffer = "Gold Bonus";

    private static int SecondsLeft => AutoShreddController.instance.autoShredTimeLeft;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_video_makes_the_press_work_by_itself_until_the_stock_is_spent(int gameMode)
    {
        // A stock of 20 seconds is short enough to run out in the second launch, and without keys
        // or early diamonds nothing interrupts the press.
        using var folder = Regular(("_GAME_MODE", gameMode), ("autoShredTimeForVideo", 20),
            ("_GAME_KEY_CHANCE", 0), ("_GAME_ITEMS_BETWEEN_DIAMONDS_MIN", 15));
        folder.Launch(static game =>
        {
            game.Begin();
            game.ClickWhenOffered("Auto Press Button");
            game.WaitForPopup(Popup.AutoShred);
            game.TakeVideo("Add Time", toTheEnd: false);
            // A video closed early adds nothing, and its popup stays open for the second try.
            Assert.Equal(0, SecondsLeft);

            game.TakeVideo("Add Time", toTheEnd: true);
            // Nobody holds the button here, so rising gold can come only from the press working by
            // itself.
            game.WaitUntil(() => Gold > 0, seconds: 15);
            Assert.False(game.CanClick("Press Button"));

            game.Open(Screen.Settings);
            var frozen = SecondsLeft;
            game.Wait(5);
            // The stock is spent on the game screen and stands still in the settings.
            Assert.Equal(frozen, SecondsLeft);
        });
        // The same folder again: what was left of the stock must survive the restart and start the
        // press unasked.
        folder.Launch(static game =>
        {
            game.Begin();
            Assert.True(GameManager.isAutoShredActive);
            game.WaitUntil(() => SecondsLeft == 0, seconds: 20);
            game.Wait(2);
            Assert.True(game.CanClick("Press Button"));
        });
    }

    /// <summary>
    /// A video adds 60 seconds. A stored -101 counts as 0, or the result would be -41. A stored 1
    /// is used up in the two seconds before the video, so it also ends at 60. Thirty seconds below
    /// the limit, the sum would pass it and is cut to it, and int.MaxValue must not overflow.
    /// </summary>
    [Theory]
    [InlineData(-101, 60)]
    [InlineData(0, 60)]
    [InlineData(1, 60)]
    [InlineData(VideoGrant.LongestSeconds - 30, VideoGrant.LongestSeconds)]
    [InlineData(int.MaxValue, VideoGrant.LongestSeconds)]
    public void A_stock_of_automatic_pressing_stays_within_a_day_and_a_video_always_starts_the_press(
        int stored, int afterVideo)
    {
        using var folder = Regular().WithSettings(("autoShredTimeLeft", stored));
        folder.Launch(afterVideo, static (game, afterVideo) =>
        {
            game.Begin();
            game.Wait(2);
            Assert.InRange(SecondsLeft, 0, VideoGrant.LongestSeconds);
            // The press runs by itself exactly while there is stock.
            Assert.Equal(SecondsLeft > 0, GameManager.isAutoShredActive);

            AutoShreddController.instance.OnVideoSuccess();
            Assert.Equal((afterVideo, true), (SecondsLeft, GameManager.isAutoShredActive));
        });
    }

    [Fact]
    public void The_offer_of_automatic_pressing_comes_and_goes()
    {
        using var folder = Regular(("timeToHideAutoShred", 3), ("timeToShowAutoShredAgain", 5));
        folder.Launch(static game =>
        {
            game.Begin();
            // The waits add up to 1, 4, 7, 9 and 12 seconds. The offer hides at about 3, returns
            // at about 8 and hides again at about 11, so each look falls well between two changes.
            foreach (var (seconds, offered) in ((float, bool)[])[(1, true), (3, false), (3, false), (2, true), (3, false)])
            {
                game.Wait(seconds);
                Assert.Equal(offered, game.CanClick("Auto Press Button"));
            }
        });
    }

    /// <summary>
    /// How often an offer that comes and goes changes in the 300 frames after it first shows, with these remote values. A
    /// delay under a second would make it flicker, so it plays as its default; each delay is judged on its own.
    /// </summary>
    [Theory]
    [InlineData(AutoPress, "timeToHideAutoShred=0 timeToShowAutoShredAgain=0", 0, 0)]
    [InlineData(AutoPress, "timeToHideAutoShred=-5 timeToShowAutoShredAgain=-1e30", 0, 0)]
    [InlineData(AutoPress, "timeToHideAutoShred=0.999 timeToShowAutoShredAgain=-0", 0, 0)]
    [InlineData(AutoPress, "timeToHideAutoShred=1 timeToShowAutoShredAgain=0", 1, 1)]
    [InlineData(AutoPress, "timeToHideAutoShred=1 timeToShowAutoShredAgain=1", 4, 5)]
    [InlineData(FreeClaim, "timeToHideFreeClaim=-1 timeToShowFreeClaimAgain=0", 0, 0)]
    [InlineData(FreeClaim, "timeToHideFreeClaim=1 timeToShowFreeClaimAgain=0.5", 1, 1)]
    [InlineData(FreeClaim, "timeToHideFreeClaim=1 timeToShowFreeClaimAgain=1", 4, 5)]
    [InlineData(BonusOffer, "timeToHideBonusInSeconds=0 minTimeToShowBonusInSeconds=0 maxTimeToShowBonusInSeconds=0", 0, 0)]
    [InlineData(BonusOffer, "timeToHideBonusInSeconds=1 minTimeToShowBonusInSeconds=1 maxTimeToShowBonusInSeconds=1", 4, 5)]
    public void An_offer_that_comes_and_goes_changes_at_most_once_a_second(string button, string remote, int fewest, int most)
    {
        // Turns "a=1 b=0" into the pairs (a, 1) and (b, 0). The values stay text, which is how
        // Regular writes them anyway.
        var values = remote.Split(' ').Select(pair => pair.Split('=')).Select(pair => (pair[0], (object)pair[1]));
        // The first bonus is made to come after a second. A case must not repeat one of these
        // three keys, because Regular builds a dictionary and a duplicate throws.
        using var folder = Regular([("useItemAsMultiplier", false), ("minTimeToShowBonusInSecondsFirstTime", 1),
            ("maxTimeToShowBonusInSecondsFirstTime", 1), .. values]);
        var changes = folder.Launch(button, static (game, button) =>
        {
            game.Begin();
            // Six minutes away is enough for the free item, which needs five.
            game.StayAway(TimeSpan.FromMinutes(6));
            game.WaitUntil(() => game.CanClick(button), what: button);
            var (shown, changes) = (true, 0);
            for (var frame = 0; frame < 300; frame++)
            {
                game.Step();
                // The old state on the left is read before the assignment on the right replaces
                // it, so one expression compares and remembers. Five changes in 300 frames is one
                // in 60.
                changes += shown != (shown = game.CanClick(button)) ? 1 : 0;
            }

            return changes;
        });

        Assert.InRange(changes, fewest, most);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_free_item_comes_after_five_minutes_and_a_whole_video(bool toTheEnd)
    {
        using var folder = Regular();
        folder.Launch(toTheEnd, static (game, toTheEnd) =>
        {
            game.Begin();
            // Kept from before the video, since unlocking it moves the next item on.
            var item = ProgressionManager.instance.nextItemToUnlock!;
            game.StayAway(TimeSpan.FromMinutes(4));
            game.Wait(2);
            // Four minutes and two seconds are too few; the minute added below passes five.
            Assert.False(game.CanClick("Free Item Button"));

            game.StayAway(TimeSpan.FromMinutes(1));
            game.TakeVideo("Free Item Button", toTheEnd);

            Assert.Equal(toTheEnd, ProgressionManager.instance.unlockedElements.Contains((int)item.type));
            // A whole video starts a new wait of about a day, and 23.9 hours leaves six minutes of
            // slack for the time played since.
            Assert.Equal(toTheEnd, FreeUnlockController.instance.timeToNextFreeItemLeft > TimeSpan.FromHours(23.9));
            Assert.Equal(0, Gold);
        });
    }

    /// <summary>
    /// The columns differ in what they drop. At 45 seconds the duration keeps "0m" in front and the
    /// time away shows no seconds at all. At 630 only the stock still writes the 30 seconds. At 50
    /// hours two columns change to days: 50 - 48 = 2, so "2d 2h".
    /// </summary>
    [Theory]
    [InlineData(0, "0m", "0m", "0m", "0m")]
    [InlineData(45, "45s", "45s", "0m 45s", "0m")]
    [InlineData(95, "1m 35s", "1m 35s", "1m 35s", "1m")]
    [InlineData(120, "2m", "2m", "2m", "2m")]
    [InlineData(630, "10m 30s", "10m", "10m", "10m")]
    [InlineData(3600, "1h 0m", "1h 0m", "1h 0m", "1h 0m")]
    [InlineData(65 * 60 + 30, "1h 5m", "1h 5m", "1h 5m", "1h 5m")]
    [InlineData(50 * 3600, "50h 0m", "2d 2h", "50h 0m", "2d 2h")]
    public void Times_are_written_as_each_reward_needs_them(
        int seconds, string stock, string countdown, string duration, string away)
    {
        var time = TimeSpan.FromSeconds(seconds);
        Assert.Equal(
            (stock, countdown, duration, away),
            (RewardTexts.MinutesAndSeconds(seconds), RewardTexts.BonusCountdown(time),
                RewardTexts.BonusDuration(time), RewardTexts.TimeAway(time)));
    }
}
