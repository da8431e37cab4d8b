/*
 * Plays through each object id in one launch per game mode and measures how long the press needs.
 * CrushAndCollect forces the spawn of an id, gets it under the head, holds the button until it
 * bursts, checks the reward and returns to the press for the next. All objects share one game, so
 * each call must leave it ready for another.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using Popup = BramblyUi.PanelsManager.Popup;

namespace Tallowgate.Tests;

/// <summary>Every object of the catalogue, crushed in the real game.</summary>
public sealed class EveryObjectTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(GameMode.Normal)]
    [InlineData(GameMode.MovingBelt)]
    public void Every_object_is_crushed_within_twelve_seconds_without_upgrades_and_pays(GameMode mode)
    {
        using var folder = new PlayerFolder().WithProgress().Write("device.json", """{ "adFill": false }""")
            .Write("remote-config.json", $$"""{ "_GAME_MODE": "{{(int)mode}}", "timeToShowNoInternetInSeconds": "99999" }""");

        var seconds = folder.Launch(static game =>
        {
            game.WaitForGameScreen().Wait(1);
            int[] specials = [ProjectConstants.keyId, ProjectConstants.goldMultiplierId, ProjectConstants.diamondId];
            // Ids from zero up to Count are the ordinary objects; the three specials follow, each
            // once. The key must not be repeated, since its check expects the first of three.
            return Enumerable.Range(0, (int)ShreddableObjectType.Count).Concat(specials)
                .Select(id => CrushAndCollect(game, id)).ToList();
        });

        output.WriteLine($"Seconds from button to burst, by object: {string.Join(' ', seconds.Select(time => $"{time:0.0}"))}");
        // The lower bound catches an object that bursts with hardly any pressing.
        Assert.All(seconds, time => Assert.InRange(time, 0.3, 12));
    }

    private static double CrushAndCollect(HeadlessHost game, int id)
    {
        var (press, catalogue) = (Game.instance, ShreddableObjectsManager.instance);
        (catalogue.forceSpawn, catalogue.forcedSpawnId) = (true, id);
        if (press.currentGameMode == GameMode.Normal)
            game.Bring(id);
        else
            WaitOnTheBelt(game, id);

        // Read only once the object is in place, so that neither the wait for it nor earlier
        // rewards count.
        var (start, gold) = (Clock.Time, Pressing.Gold);
        game.Hold("Press Button", until: () => press.isFinished, what: $"object {id} to burst");
        var seconds = Clock.Time - start;
        // Gives the reward time to arrive; the duration was taken before, so this pause is not in
        // it.
        game.Wait(0.8f);

        if (id >= 0)
            Assert.Equal(catalogue.GetElementData(id)!.gold, Pressing.Gold - gold);
        else if (id == ProjectConstants.keyId)
            Assert.Equal("1/3", press.keysLabel.Text);
        else
            Assert.Equal(id == ProjectConstants.diamondId ? Popup.DiamondReward : Popup.GoldMultiplier,
                PanelsManager.Instance.currentPopup);
        game.ReturnToThePress();
        return seconds;
    }

    /// <summary>Lets just one of its kind onto the belt, and waits until it is under the head.</summary>
    private static void WaitOnTheBelt(HeadlessHost game, int id)
    {
        // The newest object is the last in the list. Once it has the wanted id, the forced id is
        // changed, so those spawned after it are of kind 0.
        game.WaitUntil(() => Game.instance.allObjectsToPress[^1].objectId == id);
        ShreddableObjectsManager.instance.forcedSpawnId = 0;
        // The pattern also rejects a missing object and one that is already finished, so an
        // earlier object still under the head does not end the wait.
        game.WaitUntil(
            () => Game.instance.objectToPress is { Transform.Position.X: > -0.6f and < 0.6f, isFinishedInternal: false } next
            && next.objectId == id);
    }
}
