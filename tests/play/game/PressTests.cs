/*
 * Plays single presses through the button and checks the head, the force, the broken pieces and
 * the gold. A press starts with PressAt and ends with Release, while Hold does both and returns
 * once its condition is met and the button is up. In the default press mode an object can be
 * finished and still unpaid, because the gold comes with the release, so the order of waits and
 * releases matters.
 */
using BramblyUi;
using Tallowgate.Play;
using static Tallowgate.Tests.Pressing;

namespace Tallowgate.Tests;

/// <summary>Holding the button, breaking an object and being paid for it.</summary>
public sealed class PressTests
{
    [Fact]
    public void A_crushed_object_pays_on_release_and_the_gold_survives_a_restart()
    {
        using var folder = new PlayerFolder();
        var earned = folder.Launch(static game =>
        {
            var target = game.WaitForObject();
            game.PressAt(game.Locate("Press Button"));
            game.WaitUntil(() => Game.instance.isFinished);
            game.Wait(1f);
            // The object is finished but the button is still down, so nothing is paid and the head
            // rests at the bottom.
            Assert.Equal((0, Game.BottomHeight), (Gold, Game.instance.HeadHeight));

            game.Release();
            Assert.Equal(target.gold, Gold);
            Assert.NotSame(target, game.WaitForObject());
            game.Step();
            Assert.Single(ObjectsInScene);
            return Gold;
        });

        Assert.True(earned > 0);
        // A launch without an object gives 0 and so fails against the positive sum.
        Assert.Equal(earned, folder.Launch(static game => game.WaitForObject() is not null ? Gold : 0));
    }

    [Fact]
    public void The_first_objects_are_met_then_cracked_then_burst_in_a_few_seconds() => WithRemote(NoInterstitials, static game =>
    {
        // Twelve rounds take each of the ids 0 to 5 twice.
        for (var round = 0; round < 12; round++)
        {
            var (press, target) = (Game.instance, game.Bring(id: round % 6));
            var start = Clock.Time;
            game.PressAt(game.Locate("Press Button"));
            game.WaitUntil(() => press.currentPress > 0);
            var model = target.fullModel!.SceneObject.Require<MeshRenderer>().Mesh!;
            // The first force must appear as the head meets the top of the model, which stands on
            // the bottom height.
            Assert.Equal(model.Bounds.Max.Y + Game.BottomHeight, press.HeadHeight, 0.02f);

            game.WaitUntil(() => target.fragmentsContainer!.SceneObject.ActiveSelf);
            game.Wait(0.2f);
            // Cracked means that some pieces are loose, but no more than half.
            Assert.InRange(target.allElements.Count(piece => !piece.IsAttached), 1, target.allElements.Count / 2);
            Assert.Matches(@"^[1-9]\d* kg$", press.weightLabel.Text);

            game.WaitUntil(() => press.isFinished);
            Assert.InRange(Clock.Time - start, 2, 4);
            game.Wait(0.2f);
            Assert.DoesNotContain(target.allElements, piece => piece.IsAttached);
            game.Release();
        }
    });

    /// <summary>The head comes down at its speed times the remote factor, and a factor that it cannot bear is the default.</summary>
    [Theory]
    [InlineData("", 1.5f)]
    [InlineData("3", 3f)]
    [InlineData("0.1", 0.1f)]
    [InlineData("0", 1.5f)]
    [InlineData("-1.5", 1.5f)]
    [InlineData("1e30", 1.5f)]
    public void The_head_comes_down_at_the_remote_pace_or_at_the_default_one(string factor, float pace) =>
        WithRemote($$"""{ "_GAME_PRESS_SPEED_MULTIPLIER": "{{factor}}" }""", pace, static (game, pace) =>
        {
            var press = Game.instance;
            game.Bring(id: 0);
            game.PressAt(game.Locate("Press Button"));
            // Measuring begins once the head has left the top, so the time before it moves does
            // not count.
            game.WaitUntil(() => press.HeadHeight < Game.TopHeight, seconds: 1);
            var (from, at) = (press.HeadHeight, Clock.Time);
            game.Wait(0.1f);
            // The time that really passed on the clock is used, since a wait may run past 0.1 by
            // part of a frame. A factor of 3 gives three times pressDownSpeed.
            Assert.Equal(press.pressDownSpeed * pace, (from - press.HeadHeight) / (float)(Clock.Time - at), 0.01f);
        });

    [Fact]
    public void Letting_go_early_pays_nothing_and_the_head_returns() => PlayerFolder.InGame(static game =>
    {
        var target = game.WaitForObject();
        game.Hold("Press Button", until: () => Game.instance.currentPress > 20);
        // One second must be enough for head, weight and camera to be back exactly where they
        // rest.
        game.Wait(1f);
        Assert.Equal((0, Game.TopHeight, "0 kg"), (Gold, Game.instance.HeadHeight, Game.instance.weightLabel.Text));
        Assert.Equal(0f, Game.instance.cameraContainer.Transform.Position.X);
        Assert.Same(target, Game.instance.objectToPress);
    });

    [Fact]
    public void A_head_held_down_hovers_over_the_next_object_and_then_presses_it() => PlayerFolder.InGame(static game =>
    {
        game.WaitForObject();
        game.Hold("Press Button", until: () => Game.instance.isFinished);
        game.PressAt(game.Locate("Press Button"));
        var next = game.WaitForObject();
        // The button has been down since before this object came, so the head waits close to its
        // top, from 0.1 below to 0.2 above.
        Assert.InRange(Game.instance.HeadHeight, next.TopHeight - 0.1f, next.TopHeight + 0.2f);

        game.WaitUntil(() => Game.instance.currentPress > 10);
        Assert.False(next.isFinishedInternal);
    });

    [Fact]
    public void Press_mode_two_pays_without_a_release() => WithRemote("""{ "_GAME_PRESS_MODE": "2" }""", static game =>
    {
        var target = game.WaitForObject();
        game.PressAt(game.Locate("Press Button"));
        // The button stays down, so this wait is the whole check.
        game.WaitUntil(() => Gold == target.gold);
    });

    [Fact]
    public void Nested_pieces_come_off_with_their_carrier_and_then_fly_by_themselves() => PlayerFolder.InGame(static game =>
    {
        var target = game.Bring((int)ShreddableObjectType.AlarmClock);
        target.SwapModels();
        // A piece counts itself among its elements, so more than one means that it carries others.
        var carrier = target.allElements.First(piece => piece.allElements.Count > 1);
        carrier.Break(0f);
        game.Wait(0.4f);
        Assert.Equal(carrier.allElements.ToHashSet(), target.allElements.Where(piece => !piece.IsAttached).ToHashSet());
        // The carried pieces must no longer hang on the carrier, or they would go on moving with
        // it.
        Assert.Empty(carrier.Transform.Children);
    });

    [Fact]
    public void An_object_with_too_few_pieces_still_bursts() => PlayerFolder.InGame(static game =>
    {
        var target = game.Bring((int)ShreddableObjectType.Brick);
        // One piece is left, too few to crack in stages, and the full gold is still due.
        target.allElements.RemoveRange(1, target.allElements.Count - 1);
        game.Hold("Press Button", until: () => Game.instance.isFinished);
        Assert.Equal(target.gold, Gold);
    });

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void A_tap_discards_the_object_and_a_drag_only_turns_the_view(string throws) =>
        WithRemote($$"""{ "_GAME_THROW_OBJECT": "{{throws}}" }""", static game =>
        {
            var target = game.WaitForObject();
            game.Drag(PixelOf(target), PixelOf(target) + new Vector2(108, 0));
            // A drag of 108 pixels turns the view by 30 degrees and must not count as a tap.
            Assert.Equal(30f, Game.instance.cameraContainer.Transform.LocalEulerAngles.Y, 0.1f);
            Assert.Same(target, Game.instance.objectToPress);

            game.ClickAt(PixelOf(target));
            game.Wait(3.5f);
            Assert.True(target.IsDestroyed);
            Assert.Same(Game.instance.objectToPress, Assert.Single(ObjectsInScene));
            Assert.Equal(0, Gold);
        });

    [Fact]
    public void A_discarded_diamond_opens_its_popup_and_clicks_there_discard_nothing() => PlayerFolder.InGame(static game =>
    {
        // The pixel is kept because the object is gone when the same place is clicked again with
        // the popup open.
        var pixel = PixelOf(game.Bring(ProjectConstants.diamondId));
        game.ClickAt(pixel);
        game.WaitForPopup(PanelsManager.Popup.DiamondReward);
        game.Wait(1.2f);

        var next = Game.instance.objectToPress;
        game.ClickAt(pixel);
        Assert.NotNull(next);
        Assert.Same(next, Game.instance.objectToPress);
    });

    [Fact]
    public void The_third_key_opens_the_gifts() => PlayerFolder.InGame(static game =>
    {
        // One Bring serves all three presses, so the forced kind must stay in force. Two presses
        // show 2/3, and the third resets the count to 0 and opens the gifts; keys pay no gold.
        game.Bring(ProjectConstants.keyId);
        game.CrushOne();
        game.CrushOne();
        Assert.Equal("2/3", Game.instance.keysLabel.Text);

        game.CrushOne();
        game.WaitForScreen(PanelsManager.Screen.Gifts);
        Assert.Equal((0, 0), (Game.instance.keys, Gold));
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10_000_000)]
    public void The_gold_key_works_only_for_a_developer(bool isDeveloper, int expected)
    {
        using var folder = new PlayerFolder { IsDeveloper = isDeveloper };
        Assert.Equal(expected, folder.Launch(static game =>
        {
            game.WaitForGameScreen().Type(Key.D);
            return Gold;
        }));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void Automatic_pressing_earns_by_itself_and_can_take_over_from_a_stopped_press(string mode) =>
        WithRemote($$"""{ "_GAME_MODE": "{{mode}}" }""", static game =>
        {
            game.WaitForObject();
            GameManager.instance.ToggleAutoShred(true);
            // The moment chosen lies in the middle of a stroke: some gold is earned, and the head
            // touches an object that is not finished yet.
            game.WaitUntil(() => Gold > 0 && Game.instance is { isObjectTouched: true, objectToPress.isFinishedInternal: false });
            Assert.False(Game.instance.pressButton.ActiveSelf);

            var before = Gold;
            GameManager.instance.ToggleAutoShred(false);
            game.Wait(1f);
            // Switching off in mid stroke ends the press without payment and silences the loop.
            Assert.True(Game.instance.isFinished);
            Assert.False(Game.instance.tallowgateLoopSfx.IsPlaying);
            Assert.Equal(before, Gold);

            GameManager.instance.ToggleAutoShred(true);
            // Gold must grow again from the stopped state, by more than 60.
            game.WaitUntil(() => Gold > before + 60);
        });
}
