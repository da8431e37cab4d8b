using BramblyUi;
using Pellmoor.CrossPromo;
using Tallowgate.Play;
using static BramblyUi.PanelsManager;
using static Tallowgate.Tests.Rewarding;

namespace Tallowgate.Tests;

/// <summary>The house ad that plays in a square beside the popups.</summary>
public sealed class SquareTests
{
    [Theory]
    [InlineData("DiamondReward", true)]
    [InlineData("GoldMultiplier", true)]
    [InlineData("WelcomeBack", false)]
    public void By_default_the_square_shows_only_while_certain_popups_are_up(string popup, bool hostsSquare)
    {
        using var folder = Regular();
        folder.Launch((popup, hostsSquare), static (game, given) =>
        {
            var square = Square.Install();
            game.Begin();
            Assert.False(square.IsShown);

            Instance.ShowPopup(Enum.Parse<Popup>(given.popup));
            game.Wait(1);
            Assert.Equal(given.hostsSquare, square.IsShown);
            game.Back();
            game.Wait(1);
            Assert.False(square.IsShown);
        });
    }

    [Fact]
    public void On_the_game_screen_it_waits_for_its_video_hides_after_a_while_and_returns_every_few_visits()
    {
        using var folder = Regular(
            ("wrenflyVariant", 0), ("wrenflyTimeToHide", 2), ("wrenflyTimeToShowAgain", 1),
            ("wrenflyShowUpEveryCallsMin_0", 3), ("wrenflyShowUpEveryCallsMax_0", 3));
        folder.Launch(static game =>
        {
            var square = Square.Install();
            square.HasVideo = false;
            game.Begin();
            square.HasVideo = true;
            game.Step();
            Assert.True(square.IsShown);
            game.Wait(3.5f);

            // Its own try to come back, a second after hiding, was the first of the three calls.
            foreach (var isDue in (bool[])[false, true])
            {
                Assert.False(square.IsShown);
                game.Open(Screen.Settings);
                game.Back();
                game.WaitForScreen(Screen.Game);
                Assert.Equal(isDue, square.IsShown);
            }
        });
    }

    /// <summary>
    /// How often the square on the game screen changes in the 300 frames after it first shows, when every call may show it.
    /// A wait to hide of 0 keeps it up; one below 0, or a wait to return under a second, plays as its default, and the log
    /// warns of each that was read.
    /// </summary>
    [Theory]
    [InlineData("-1", "0", 0, 0, 1)]
    [InlineData("-5", "-5", 0, 0, 1)]
    [InlineData("0", "-5", 0, 0, 0)]
    [InlineData("-0", "1", 0, 0, 0)]
    [InlineData("1", "0", 1, 1, 1)]
    [InlineData("1", "1", 4, 5, 0)]
    public void The_square_changes_at_most_once_a_second(
        string timeToHide, string timeToShowAgain, int fewest, int most, int warnings)
    {
        using var folder = Regular(
            ("wrenflyVariant", 0), ("wrenflyTimeToHide", timeToHide), ("wrenflyTimeToShowAgain", timeToShowAgain),
            ("wrenflyShowUpEveryCallsMin_0", 0), ("wrenflyShowUpEveryCallsMax_0", 0));
        var (changes, warned) = folder.Launch(static game =>
        {
            var square = Square.Install();
            game.Begin();
            game.WaitUntil(() => square.IsShown);
            var (shown, changes) = (true, 0);
            for (var frame = 0; frame < 300; frame++)
            {
                game.Step();
                changes += shown != (shown = square.IsShown) ? 1 : 0;
            }

            return (changes, LogWatch.Count("The remote value wrenflyTime"));
        });

        Assert.InRange(changes, fewest, most);
        Assert.Equal(warnings, warned);
    }

    private sealed class Square : IEmbeddedSquarePlayer
    {
        public bool HasVideo { get; set; } = true;

        public bool IsShown { get; private set; }

        public static Square Install() => (Square)(QVSDKWrapper.instance.wrenflyVideo = new Square());

        public bool IsVideoReady() => HasVideo;

        public void ShowAd() => IsShown = true;

        public void HideAd() => IsShown = false;
    }
}
