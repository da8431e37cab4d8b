/*
 * Changes the configuration or the unlocked objects at awkward moments and then compares the
 * objects in the scene with those that the game holds. WithRemote supplies a configuration for the
 * launch, Refetch replaces it while the game runs, and UnlockElement adds an object in the middle
 * of an arrival.
 */
using Tallowgate.Play;
using static Tallowgate.Tests.Pressing;

namespace Tallowgate.Tests;

/// <summary>
/// Remote configuration and unlocks come when they like; the press must end up with the right objects and no others.
/// </summary>
public class LateArrivalTests
{
    [Theory]
    [InlineData("0", 0f, 1)]
    [InlineData("0", 1.7f, 1)]
    [InlineData("0", 5f, 1)]
    [InlineData("1", 0f, 5)]
    [InlineData("1", 1.7f, 5)]
    [InlineData("1", 5f, 5)]
    public void Configuration_before_or_during_the_session_leaves_one_object_or_one_row(string mode, float after, int expected) =>
        WithRemote($$"""{ "_GAME_MODE": "{{mode}}" }""", (after, expected), static (game, story) =>
        {
            // The wait varies how long the notice stays open before it is accepted.
            game.Wait(story.after);
            game.AcceptNotice();
            game.WaitForObject();
            game.Step();
            Assert.Equal(story.expected, ObjectsInScene.Count);
        });

    [Fact]
    public void A_repeated_fetch_keeps_the_object_and_a_new_mode_clears_it_mid_press() => PlayerFolder.InGame(static game =>
    {
        var target = game.WaitForObject();
        game.Refetch("{}");
        Assert.Same(target, Game.instance.objectToPress);

        game.PressAt(game.Locate("Press Button"));
        game.WaitUntil(() => Game.instance.currentPress > 10);
        game.Refetch(OnBelt);
        game.Release();
        // The list and the scene must agree, which an object left over from the old mode would
        // upset.
        Assert.Equal(Game.instance.allObjectsToPress, ObjectsInScene);
        Assert.Equal(5, ObjectsInScene.Count);

        game.Refetch("""{ "_GAME_MODE": "0" }""");
        game.Wait(0.5f);
        Assert.Same(game.WaitForObject(), Assert.Single(ObjectsInScene));
        game.CrushOne();
        Assert.True(Gold > 0);
    });

    [Fact]
    public void An_unlock_at_any_moment_of_an_arrival_brings_just_the_new_object() => PlayerFolder.InGame(static game =>
    {
        var id = 3;
        foreach (var frames in (int[])[0, 1, 20, 40, 55])
        {
            game.WaitForObject();
            game.Hold("Press Button", until: () => Game.instance.isFinished);
            // The unlock falls this many frames after the release, so the five rounds hit
            // different points of the arrival, with ids 3 to 7.
            game.Step(frames);
            ProgressionManager.instance.UnlockElement(id);
            game.Wait(4f);
            Assert.Same(Game.instance.objectToPress, Assert.Single(ObjectsInScene));
            Assert.Equal(id++, Game.instance.objectToPress!.objectId);

            // Whatever covers the button is closed with Back, at most five times with two seconds
            // after each, so that the next round can press.
            for (var tries = 0; tries < 5 && !game.CanClick("Press Button"); tries++, game.Wait(2f))
                game.Back();
        }
    });
}
