using System.Text.Json;
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;

namespace Tallowgate.Tests;

/// <summary>The steps that the stories about rewards share.</summary>
public static class Rewarding
{
    /// <summary>The ways to answer an offer. After a video closed early the player takes the plain reward.</summary>
    public const string Plainly = "plainly", WithVideo = "with a video", VideoClosedEarly = "video closed early";

    public static int Gold => ProgressionManager.instance.Gold;

    public static int DiamondValue => ShreddableObjectsManager.instance.PlainDiamondValue();

    /// <summary>A player past the tutorial and in a later session, for whom every gate is open.</summary>
    public static PlayerFolder Regular(params (string Key, object Value)[] remote) => new PlayerFolder()
        .WithProgress()
        .WithSettings(("_game_sessionCount", 2))
        .Write("remote-config.json", JsonSerializer.Serialize(remote.ToDictionary(pair => pair.Key, pair => $"{pair.Value}")));

    public static void Begin(this HeadlessHost game)
    {
        game.AcceptNotice();
        game.WaitForGameScreen();
    }

    /// <summary>Puts a special object under the press and crushes it.</summary>
    public static void Crush(this HeadlessHost game, int specialId)
    {
        ShreddableObjectsManager.instance.forcedSpawnId = specialId;
        Game.instance.RespawnNextObject(false);
        ShreddableObjectsManager.instance.forcedSpawnId = -1;
        game.Wait(1);
        game.Hold("Press Button", until: () => Game.instance.isFinished);
    }

    public static void ClickWhenOffered(this HeadlessHost game, string name, float seconds = 10)
    {
        game.WaitUntil(() => game.CanClick(name), seconds, what: name);
        game.Wait(0.4f);
        game.Click(name);
    }

    public static void TakeVideo(this HeadlessHost game, string button, bool toTheEnd)
    {
        game.ClickWhenOffered(button);
        if (toTheEnd)
            game.WatchVideo();
        else
            game.CloseVideoEarly();
        game.WaitUntil(() => !Panels.overlayLoading.isEnabled);
    }

    /// <summary>Answers the offer on that panel, and tells the gold that it brought.</summary>
    public static int Answer(
        this HeadlessHost game, string panel, string way, string plain = "Claim", string video = "Claim With Video")
    {
        var before = Gold;
        if (way != Plainly)
            game.TakeVideo($"{panel}/{video}", toTheEnd: way == WithVideo);
        if (way != WithVideo)
        {
            Assert.Equal(before, Gold);
            game.ClickWhenOffered($"{panel}/{plain}");
        }

        game.WaitForScreen(PanelsManager.Screen.Game);
        return Gold - before;
    }

    public static void AssertNoPopupFor(this HeadlessHost game, float seconds)
    {
        var until = Clock.Time + seconds;
        game.WaitUntil(() => Clock.Time > until || PanelsManager.Instance.currentPopup != PanelsManager.Popup.None, seconds + 1);
        Assert.Equal(PanelsManager.Popup.None, PanelsManager.Instance.currentPopup);
    }

    /// <summary>The names of the analytics events so far.</summary>
    public static List<string> Events() =>
    [
        .. File.ReadLines(Path.Combine(App.DataFolder, "analytics.jsonl"))
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("event").GetString()!),
    ];
}
