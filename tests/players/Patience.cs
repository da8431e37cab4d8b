using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;

namespace Tallowgate.Tests;

/// <summary>What a calm player does to get back to the press, using only what is on the screen.</summary>
public static class Patience
{
    private static readonly string[] WaysOut = ["Sheet/Accept", "Close", "Hand"];

    /// <summary>Nothing is in the way of the game screen: no popup, ad, overlay or tutorial.</summary>
    public static bool IsAtThePress(this HeadlessHost game) =>
        PanelsManager.Instance.IsOnGameScreen && game.CanClick("Settings Button");

    /// <summary>Closes what can be closed, follows the tutorial's hand, and presses back. Videos are closed unwatched.</summary>
    public static void ReturnToThePress(this HeadlessHost game)
    {
        var navigation = PanelsManager.Instance;
        for (var attempt = 0; !game.IsAtThePress(); attempt++)
        {
            if (attempt == 50)
                Assert.Fail($"Stranded in {Whereabouts(navigation)}.");
            if (WaysOut.FirstOrDefault(game.CanClick) is { } way)
                game.Click(way);
            else if (!navigation.IsOnGameScreen)
                game.Back();

            // Long enough for the hand to have moved on to its next place.
            game.Wait(1.3f);
        }
    }

    /// <summary>Holds the press button until the object bursts or something gets in the way, and lets go.</summary>
    public static void PressOnce(this HeadlessHost game)
    {
        var patientUntil = Clock.RealTime + 15;
        game.WaitUntil(
            () => Game.instance.objectToPress.OrNull() is { isFinishedInternal: false } || Clock.RealTime > patientUntil);
        if (!game.CanClick("Press Button"))
            return;

        game.Hold("Press Button", until: () =>
            Game.instance.isFinished || !PanelsManager.Instance.IsOnGameScreen || Clock.RealTime > patientUntil);
        game.Wait(0.25f);
    }

    private static string Whereabouts(PanelsManager navigation) =>
        $"{navigation.currentViewType} {navigation.currentScreen}, popup {navigation.currentPopup}, "
        + $"back key {BackButtonController.Instance.currentBackState}, tutorial {TutorialManager.instance.currentUnlockItemStep}, "
        + $"with {PointerDispatcher.HitTest(Display.Size / 2)} in front at {Clock.RealTime:0} s. The log ends:\n"
        + string.Join('\n', LogWatch.Lines.TakeLast(15));
}
