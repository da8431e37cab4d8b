/*
 * Plays the game headless with its belt running and checks what becomes of objects that are
 * pressed, left alone or handed out as specials. A test starts a launch, often through WithRemote
 * with a configuration as JSON, waits for the first object, acts through clicks or the managers'
 * singletons and reads the outcome from Game.instance. Objects ride towards greater X and are
 * pressed at about 0, and ObjectsInScene lists the newest last; the position checks depend on
 * both.
 */
using BramblyUi;
using Tallowgate.Device;
using Tallowgate.Play;
using static Tallowgate.Tests.Pressing;

namespace Tallowgate.Tests;

/// <summary>Pressing objects that arrive on the belt.</summary>
public sealed class BeltTests
{
    /// <summary>
    /// The same folder is launched twice. The first launch crushes one object and the second just
    /// reads the gold, so equal sums show that the payment was saved and not made again on loading.
    /// A second launch without an object returns 0, which cannot equal the positive first sum.
    /// </summary>
    [Fact]
    public void An_object_crushed_on_the_belt_stops_it_and_pays_once_and_for_good()
    {
        using var folder = new PlayerFolder().WithProgress().Write("remote-config.json", OnBelt);
        var earned = folder.Launch(PayOnce);
        Assert.True(earned > 0);
        Assert.Equal(earned, folder.Launch(static game => game.WaitForObject() is not null ? Gold : 0));
    }

    /// <summary>
    /// Expects a player without gold, since it compares the whole balance with the value of one
    /// object.
    /// </summary>
    private static int PayOnce(HeadlessHost game)
    {
        game.WaitForObject();
        // The object is caught just short of the centre, so a belt that ran on, or that moved it
        // to the centre, would change X. While there is no object the pattern does not match and
        // the wait goes on.
        game.WaitUntil(() => Game.instance.objectToPress?.Transform.Position.X is > -0.5f and < -0.3f);
        var target = Game.instance.objectToPress!;
        game.PressAt(game.Locate("Press Button"));
        game.WaitUntil(() => Game.instance.currentPress > 0);
        var stoppedAt = target.Transform.Position.X;
        game.WaitUntil(() => Game.instance.isFinished);
        Assert.Equal(stoppedAt, target.Transform.Position.X);

        game.Release();
        game.WaitUntil(() => target.IsDestroyed);
        Assert.Equal(target.gold, Gold);
        Assert.All(target.allElements, piece => Assert.True(piece.IsDestroyed));
        // Two more seconds give a second payment time to show itself.
        game.Wait(2f);
        Assert.Equal(target.gold, Gold);
        return Gold;
    }

    [Fact]
    public void Objects_left_alone_ride_past_evenly_spaced_and_pay_nothing() => WithRemote(OnBelt, static game =>
    {
        game.ClickAt(PixelOf(game.WaitForObject()));
        game.Wait(40f);
        var places = ObjectsInScene.Select(item => item.Transform.Position.X).ToList();
        Assert.InRange(places.Count, 7, 8);
        // Each object is paired with the next newer one, which follows 5.5 behind it, so the
        // difference is positive.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(5.5f, pair.First - pair.Second, 0.1f));
        Assert.Equal(0, Gold);
    });

    /// <summary>
    /// The first stroke is cut off on its way down. A state left over from it would drop the head
    /// while the next object is still short of -2.8.
    /// </summary>
    [Fact]
    public void Automatic_pressing_that_ran_out_in_mid_stroke_starts_afresh_the_next_time() => WithRemote(OnBelt, static game =>
    {
        game.WaitForObject();
        GameManager.instance.ToggleAutoShred(true);
        game.WaitUntil(() => Game.instance.autoShredState == Game.AutoShredState.GOING_DOWN);
        GameManager.instance.ToggleAutoShred(false);
        game.WaitUntil(() => Game.instance.objectToPress?.Transform.Position.X < -2.8f);

        GameManager.instance.ToggleAutoShred(true);
        // Either sign of a stroke ends the wait: force on an object, or a head below the bottom
        // height because it met none. The object must then be near the centre.
        game.WaitUntil(() => Game.instance.currentPress > 0 || Game.instance.HeadHeight < Game.BottomHeight);
        Assert.True(Game.instance.objectToPress!.IsCentredWithin(1f));
    });

    [Fact]
    public void A_press_that_lets_go_by_itself_does_so_once() =>
        WithRemote("""{ "_GAME_MODE": "1", "_GAME_PRESS_MODE": "2" }""", static game =>
        {
            game.WaitForObject();
            game.WaitUntil(() => Game.instance.objectToPress?.IsCentredWithin(0.5f) == true);
            var releases = 0;
            AudioSource.Played += clip => releases += clip == Game.instance.machineSfx_Release_OneShoot ? 1 : 0;
            game.PressAt(game.Locate("Press Button"));
            game.WaitUntil(() => Gold > 0);
            game.Wait(1f);
            Assert.Equal(1, releases);
        });

    [Theory]
    [InlineData(ProjectConstants.diamondId, "DiamondReward")]
    [InlineData(ProjectConstants.goldMultiplierId, "GoldMultiplier")]
    [InlineData(ProjectConstants.keyId, "None")]
    public void A_special_object_at_the_end_of_the_belt_offers_its_reward_unless_it_is_a_key(int id, string popup) =>
        WithRemote(OnBelt, (id, popup), static (game, story) =>
        {
            game.WaitForObject();
            // The forced id is taken back as soon as the special object is the newest in the
            // scene, so that it does not go on governing what follows.
            ShreddableObjectsManager.instance.forcedSpawnId = story.id;
            game.WaitUntil(() => ObjectsInScene[^1].objectId == story.id);
            ShreddableObjectsManager.instance.forcedSpawnId = -1;
            var special = ObjectsInScene[^1];
            game.WaitUntil(() => special.IsDestroyed);
            game.Wait(1f);
            // A key that rides off the end is not collected, so the count stays 0 in all three
            // cases.
            Assert.Equal((story.popup, 0), (PanelsManager.Instance.currentPopup.ToString(), Game.instance.keys));
            Assert.Equal(story.popup == "None", Game.instance.isBeltMoving);
        });

    /// <summary>
    /// A belt speed of 1 with no upgrade, half as fast again in a bonus. 100 in a bonus runs more than a gap a frame; the
    /// other values are refused, and the default serves.
    /// </summary>
    [Theory]
    [InlineData("", false, 1f)]
    [InlineData("", true, 1.5f)]
    [InlineData("\"_GAME_BELT_SPEED\": \"100\"", true, 150f)]
    [InlineData("\"_GAME_BELT_SPEED\": \"120\"", false, 1f)]
    [InlineData("\"_GAME_BELT_SPEED\": \"1e30\"", false, 1f)]
    [InlineData("\"_GAME_BELT_SPEED\": \"0\"", false, 1f)]
    [InlineData("\"_GAME_BELT_SPEED\": \"-1\"", false, 1f)]
    [InlineData("\"_GAME_PRESS_SPEED_MULTIPLIER_MOVING_BELT\": \"0\"", false, 1f)]
    [InlineData("\"_GAME_PRESS_SPEED_MULTIPLIER_MOVING_BELT\": \"-3.5\"", true, 1.5f)]
    [InlineData("\"_GAME_PRESS_SPEED_MULTIPLIER_MOVING_BELT\": \"1e30\"", false, 1f)]
    [InlineData("\"_GAME_SPEED_INCREASED_WHILE_GOLD_BONUS\": \"1e30\"", true, 1.5f)]
    [InlineData("\"_GAME_SPEED_INCREASED_WHILE_GOLD_BONUS\": \"0\"", true, 1.5f)]
    [InlineData("\"_GAME_SPEED_INCREASED_WHILE_GOLD_BONUS\": \"-1.5\"", true, 1.5f)]
    [InlineData("\"_GAME_SPEED_INCREASED_WHILE_GOLD_BONUS\": \"3\"", true, 3f)]
    public void The_belt_brings_at_most_an_object_a_frame_and_none_while_it_stands(string remote, bool bonus, float speed) =>
        WithRemote($$"""{ "_GAME_MODE": "1" {{(remote == "" ? "" : ", " + remote)}} }""", (bonus, speed), static (game, given) =>
        {
            game.WaitForObject();
            (ShreddableObjectsManager.instance.forceSpawn, ShreddableObjectsManager.instance.forcedSpawnId) = (true, 0);
            if (given.bonus)
                ProgressionManager.instance.ActivateBonus();
            game.WaitUntil(() => Game.instance.BeltSpeed > 0);
            // For example, a speed of 100 in a bonus at the default factor gives 100 * 1.5 = 150,
            // while a refused 120 leaves 1.
            Assert.Equal(given.speed, Game.instance.BeltSpeed, 0.001f);

            game.Wait(2f);
            Assert.InRange(ObjectsInScene.Count, 1, 12);

            game.PressAt(game.Locate("Press Button"));
            game.WaitUntil(() => Game.instance.BeltSpeed == 0);
            // The count must match exactly: a standing belt neither brings an object nor drops
            // one.
            var standing = ObjectsInScene.Count;
            game.Wait(2f);
            Assert.Equal(standing, ObjectsInScene.Count);
            game.Release();
        });

    [Fact]
    public void The_belt_keeps_the_speed_that_it_started_with_for_the_whole_launch() =>
        WithRemote("""{ "_GAME_MODE": "1", "_GAME_BELT_SPEED": "2" }""", static game =>
        {
            game.WaitForObject();
            game.WaitUntil(() => Game.instance.BeltSpeed > 0);
            var speed = Game.instance.BeltSpeed;
            Assert.Equal(2f * GameManager.instance.Speed / GameManager.instance.DefaultSpeed, speed);

            game.Refetch("""{ "_GAME_MODE": "1", "_GAME_BELT_SPEED": "5" }""");
            // The refetch may halt the belt for a while, so a positive speed is awaited before the
            // comparison.
            game.WaitUntil(() => Game.instance.BeltSpeed > 0);
            Assert.Equal(speed, Game.instance.BeltSpeed);
        });
}
