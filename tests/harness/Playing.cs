using System.Text.Json.Nodes;
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;

namespace Tallowgate.Tests;

/// <summary>The steps that most stories about the whole game begin with.</summary>
public static class Playing
{
    /// <summary>Sits through the intro, and accepts the privacy notice if it is shown.</summary>
    public static HeadlessHost WaitForGameScreen(this HeadlessHost game)
    {
        game.WaitUntil(() =>
        {
            if (!Game.GameStarted && Clock.FrameCount % 10 == 0 && game.CanClick("Sheet/Accept"))
                game.Click("Sheet/Accept");
            return PanelsManager.Instance.currentScreen == PanelsManager.Screen.Game && Panels.game.IsShown;
        }, what: "the game screen");
        return game;
    }

    public static void WaitForScreen(this HeadlessHost game, PanelsManager.Screen screen) => game.WaitUntil(
        () => PanelsManager.Instance is { currentViewType: PanelsManager.ViewType.Screen } shown && shown.currentScreen == screen,
        what: $"the screen {screen}");

    public static void WaitForPopup(this HeadlessHost game, PanelsManager.Popup popup) => game.WaitUntil(
        () => PanelsManager.Instance is { currentViewType: PanelsManager.ViewType.Popup } shown && shown.currentPopup == popup,
        what: $"the popup {popup}");

    /// <summary>Clicks a button of the game screen, and waits for the screen of the same name.</summary>
    public static void Open(this HeadlessHost game, PanelsManager.Screen screen)
    {
        game.Click($"{screen} Button");
        game.WaitForScreen(screen);
    }

    /// <summary>Holds the press button until the object has burst, and waits for the next one.</summary>
    public static void CrushOne(this HeadlessHost game)
    {
        game.Hold("Press Button", until: () => Game.instance.isFinished);
        game.Wait(1.5f);
    }

    /// <summary>
    /// Makes it the folder of a player who has this much gold and, unless told otherwise, is past the tutorial.
    /// </summary>
    public static PlayerFolder WithProgress(this PlayerFolder folder, int gold = 0, bool tutorialDone = true) =>
        folder.WithSettings(
            ("_game_gold", gold), ("currentUnlockItemStep", tutorialDone ? 3 : 0), ("totalUnlockedItems", tutorialDone ? 1 : 0));

    /// <summary>Stores whole numbers in the folder's settings, beside those that it has.</summary>
    public static PlayerFolder WithSettings(this PlayerFolder folder, params (string Key, int Value)[] values)
    {
        var settings = JsonNode.Parse(File.Exists(folder.PathOf("settings.json")) ? folder.Read("settings.json") : "{}")!;
        var numbers = settings["int"] ??= new JsonObject();
        foreach (var (key, value) in values)
            numbers[key] = value;
        return folder.Write("settings.json", settings.ToJsonString());
    }
}
