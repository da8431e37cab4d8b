/*
 * Checks the pay for time away, whether the game was closed, minimised or left idle, and the
 * reminders set on minimising. Time is moved by hand through the folder's clock, StayAway or the
 * calendar, so hours pass at once. The welcome-back popup is then answered, and the gold it brings
 * is compared with IncomeOf, which repeats the game's sum. Reminders takes the place of the
 * device's notifications and has to be installed before the game begins.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using static BramblyUi.PanelsManager;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>What the player earns while away.</summary>
public sealed class IdleIncomeTests
{
    private const string Panel = "Welcome Back Popup";

    [Theory]
    [InlineData(Plainly, 1)]
    [InlineData(WithVideo, 5)]
    [InlineData(VideoClosedEarly, 1)]
    public void Two_hours_between_launches_are_paid(string way, int times)
    {
        using var folder = Regular();
        // This launch only leaves behind the time at which the player was last there.
        folder.Launch(static game => game.Begin());
        folder.UtcNow += TimeSpan.FromHours(2);
        folder.Launch((way, times), static (game, given) =>
        {
            game.WaitForPopup(Popup.WelcomeBack);
            Assert.Equal("2h 0m", Panels.welcomeBack.textParamsOfflineTime.GetParameterValue("TIME"));
            Assert.Equal(IncomeOf(minutes: 120) * given.times, game.Answer(Panel, given.way));
        });
    }

    /// <summary>
    /// One minute short of an hour pays nothing, while 61 minutes are paid in full, the first hour
    /// included. A clock set back pays nothing, and a huge leap forward stops at 720 minutes.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(61, 61)]
    [InlineData(-5_000_000, 0)]
    [InlineData(4_000_000_000, 720)]
    public void Time_minimised_pays_from_an_hour_up_to_twelve_whatever_the_clock_does(long minutesAway, int minutesPaid)
    {
        using var folder = Regular();
        folder.Launch((minutesAway, minutesPaid), static (game, given) =>
        {
            game.Begin();
            game.StayAway(TimeSpan.FromMinutes(given.minutesAway));
            if (given.minutesPaid == 0)
            {
                game.AssertNoPopupFor(seconds: 3);
                return;
            }

            game.WaitForPopup(Popup.WelcomeBack);
            Assert.Equal(IncomeOf(given.minutesPaid), game.Answer(Panel, Plainly));
        });
    }

    [Fact]
    public void A_game_left_alone_pays_at_the_next_click_and_never_overflows()
    {
        // The stock starts 10 below the largest whole number, so nearly all of the income has no
        // room.
        using var folder = Regular(("timeToIdleState", 2), ("baseVcPerMinuteModifierAverage", "1"))
            .WithSettings(("_game_gold", int.MaxValue - 10));
        folder.Launch(static game =>
        {
            game.Begin();
            // Longer than the 2 seconds set above, so the game counts as idle before the hours
            // pass.
            game.Wait(3);
            game.Calendar.Advance(TimeSpan.FromHours(3));
            // The hours alone must not bring the popup; it waits for the click.
            game.AssertNoPopupFor(seconds: 1);
            game.ClickAt(Display.Size / 2);
            game.WaitForPopup(Popup.WelcomeBack);

            // Three hours paid five times over would be far more, but only the 10 that fit are
            // added.
            Assert.Equal(10, game.Answer(Panel, WithVideo));
            Assert.Equal(int.MaxValue, Gold);
        });
    }

    [Fact]
    public void Absences_wait_behind_another_popup_and_add_up()
    {
        using var folder = Regular();
        folder.Launch(static game =>
        {
            game.Begin();
            Instance.ShowPopup(Popup.Rate);
            game.StayAway(TimeSpan.FromHours(2));
            // The first absence must not push the open popup aside; its pay is kept for later.
            game.WaitForPopup(Popup.Rate);
            game.StayAway(TimeSpan.FromHours(3));
            game.Wait(2);
            game.Back();
            game.WaitForPopup(Popup.WelcomeBack);

            // Two and three hours make 300 minutes, paid in one popup with none to follow.
            Assert.Equal(IncomeOf(minutes: 300), game.Answer(Panel, Plainly));
            game.AssertNoPopupFor(seconds: 2);
        });
    }

    [Fact]
    public void Minimising_schedules_both_reminders_and_coming_back_cancels_them()
    {
        using var folder = Regular(("enableCoinQuantityInNotification", true), ("baseVcPerMinuteModifierAverage", 1));
        folder.Launch(static game =>
        {
            var device = new Reminders();
            Platform.Notifications = device;
            game.Begin();

            GameLoop.SetPaused(true);
            Assert.Equal([5, 720], device.MinutesAhead);
            Assert.Equal(LocalizationTerms.Notifications.New_Item_Body_Waiting, device.Scheduled[0].Text);
            // With the modifier set to 1, the text promises 720 minutes of income times five, the
            // amount that a whole video brings.
            Assert.Contains((ShreddableObjectsManager.instance.avgQueueValue * 720 * 5).KiloFormat(), device.Scheduled[1].Text);
            GameLoop.SetPaused(false);
            Assert.Empty(device.Scheduled);

            // After half an hour the next pause sets the same two times, but the first reminder
            // now has its other text.
            game.Calendar.Advance(TimeSpan.FromMinutes(30));
            GameLoop.SetPaused(true);
            Assert.Equal([5, 720], device.MinutesAhead);
            Assert.Equal(LocalizationTerms.Notifications.New_Item_Body_Forgot, device.Scheduled[0].Text);
        });
    }

    /// <summary>The welcome-back reminder comes at once to thirty days on; another delay serves as the default 720.</summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("43200", 43200)]
    [InlineData("0", 0)]
    [InlineData("-1", 720)]
    [InlineData("-2147483647", 720)]
    [InlineData("43201", 720)]
    [InlineData("2147483647", 720)]
    public void The_welcome_back_reminder_comes_at_a_sensible_time(string delay, int minutesAhead)
    {
        using var folder = Regular(("timeToNotificationWelcomeBackInMinutes", delay));
        folder.Launch(minutesAhead, static (game, minutesAhead) =>
        {
            var device = new Reminders();
            Platform.Notifications = device;
            game.Begin();

            GameLoop.SetPaused(true);
            // The first reminder stays at 5 minutes whatever the delay, which moves only the
            // second.
            Assert.Equal([5, minutesAhead], device.MinutesAhead);
            GameLoop.SetPaused(false);
        });
    }

    /// <summary>
    /// The sum is cut to a whole number, then down to a multiple of 5: an average of 10 over 61
    /// minutes gives 54.9, then 54, then 50. A video multiplies the result after this rounding.
    /// </summary>
    private static int IncomeOf(int minutes) => (int)(0.09f * ShreddableObjectsManager.instance.avgQueueValue * minutes) / 5 * 5;

    private sealed class Reminders : INotifications
    {
        public List<Notification> Scheduled { get; } = [];

        /// <summary>
        /// Counted from the game's clock at the moment of reading, so it must be read before time
        /// is moved on. Rounding hides the moments since scheduling: 4.97 minutes reads as 5.
        /// </summary>
        public double[] MinutesAhead =>
            [.. Scheduled.Select(reminder => Math.Round((reminder.DueUtc - Clock.UtcNow).TotalMinutes))];

        public void RegisterChannel(NotificationChannel channel) { }

        public void Schedule(Notification notification) => Scheduled.Add(notification);

        /// <summary>
        /// Emptying the list lets a test see that coming back cancelled the reminders, and keeps
        /// old ones out of the next count.
        /// </summary>
        public void CancelScheduled() => Scheduled.Clear();

        public void DismissShown() { }
    }
}
