/*
 * Runs tweens on a headless engine, advances it by steps or seconds of game time, and reads the
 * transforms and callbacks that result. The bodies handed to the engine are static lambdas, so a
 * case's data reaches them as an argument. Sixty steps make a second, and the expected positions
 * rest on that.
 */
namespace Tallowgate.Tests;

/// <summary>Eases, sequences, loops and the ways that a tween ends.</summary>
public sealed class TweenTests
{
    /// <summary>
    /// At 0.5, OutQuart gives 1 - 0.5^4 = 0.9375, while OutBack has already overshot 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.InSine, 0.2929f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.OutBounce, 0.7656f)]
    public void Eases_pass_through_their_known_midpoints(Ease ease, float expected) =>
        Assert.Equal(expected, ease.At(0.5f), 0.0001f);

    [Fact]
    public void A_sequence_plays_its_timeline_in_order() => PlayerFolder.OnEngine(static host =>
    {
        var box = new SceneObject("Box").Transform;
        var story = new List<string>();
        Tweens.Sequence()
            .Append(box.TweenLocalX(10, 1f))
            .Join(box.TweenScale(2, 0.5f).OnComplete(() => story.Add("scaled")))
            .AppendInterval(1f)
            .AppendCallback(() => story.Add($"x {box.LocalPosition.X}"))
            .Append(box.TweenLocalX(5, 1f).Relative())
            .InsertCallback(0.1f, () => story.Add("early"))
            .OnStart(() => story.Add("start")).OnComplete(() => story.Add("complete")).OnKill(() => story.Add("kill"));

        // The timeline lasts 3 s: the move to 10 ends at 1 s, the interval at 2 s, where the
        // callback reads x, and the relative move adds 5 by 3 s.
        host.Wait(3.1f);

        Assert.Equal(["start", "early", "scaled", "x 10", "complete", "kill"], story);
        Assert.Equal(15, box.LocalPosition.X);
        Assert.Equal(0, Tweens.Count);
    });

    [Theory]
    [InlineData(LoopType.Restart, 2.5f)]
    [InlineData(LoopType.BackAndForth, 7.5f)]
    [InlineData(LoopType.Incremental, 32.5f)]
    public void Each_loop_goes_its_way(LoopType type, float x) => PlayerFolder.OnEngine(((int)type, x), static (host, loop) =>
    {
        var (alone, inSequence) = (new SceneObject("A").Transform, new SceneObject("B").Transform);
        alone.TweenLocalX(10, 1f).WithEase(Ease.Linear).LoopForever((LoopType)loop.Item1);
        // Two moves of 5 units in 0.5 s keep the lone tween's pace, so one expected x serves both.
        Tweens.Sequence()
            .Append(inSequence.TweenLocalX(5, 0.5f).WithEase(Ease.Linear))
            .Append(inSequence.TweenLocalX(10, 0.5f).WithEase(Ease.Linear))
            .LoopForever((LoopType)loop.Item1);

        // This is 3.25 s, a quarter into the fourth loop: 2.5 from the start, 10 - 2.5 on the way
        // back, or 30 + 2.5 when loops add up.
        host.Step(195);

        Assert.Equal(loop.x, alone.LocalPosition.X, 0.01f);
        Assert.Equal(loop.x, inSequence.LocalPosition.X, 0.01f);
    });

    [Fact]
    public void Tweens_end_by_id_by_handle_and_with_their_target() => PlayerFolder.OnEngine(static host =>
    {
        var box = new SceneObject("Box").Transform;
        var kills = 0;
        Tweens.Delay(0.1f, null).WithId("kept").Kept().OnKill(() => kills++);
        // This tween ends during the wait below, so its handle is out of date by the time it is
        // killed and must not touch the fresh one.
        var stale = Tweens.Delay(0.1f, null).Handle;
        box.TweenScale(2, 9f).OnComplete(() => Assert.Fail("Its target is gone."));
        box.SceneObject.Destroy();
        host.Wait(0.5f);
        Assert.Equal((0, true, false), (kills, Tweens.IsAlive("kept"), Tweens.IsPlaying("kept")));

        var fresh = Tweens.Delay(1f, null);
        Tweens.Kill(stale);
        Tweens.Kill("kept");
        Assert.Equal((1, true), (kills, fresh.IsAlive()));
        // With the earlier 0.5 s this passes the scale tween's 9 s, so had it outlived its target,
        // its OnComplete would fail the test.
        host.Wait(10f);
        Assert.Equal(0, Tweens.Count);
    });

    [Fact]
    public void Wobbles_come_back_and_paths_arrive() => PlayerFolder.OnEngine(static host =>
    {
        var box = new SceneObject("Box").Transform;
        box.PunchScale(new Vector3(0.2f, 0.2f, 0), 1f);
        box.ShakeRotation(new Vector3(0, 0, 30), 1f);
        box.TweenLocalPath([new(1, 1, 0), new(2, 0, 0)], 1f).WithEase(Ease.Linear);

        host.Step(30);
        Assert.InRange(Vector3.Distance(new(1, 1, 0), box.Position), 0, 0.01f);
        Assert.NotEqual(Vector3.One, box.LocalScale);
        Assert.NotEqual(0, box.LocalEulerAngles.Z);
        // Two steps beyond the full second, so that the wobbles have ended and the exact resting
        // values can be compared.
        host.Step(32);
        Assert.Equal((new Vector3(2, 0, 0), Vector3.One, Vector3.Zero), (box.Position, box.LocalScale, box.LocalEulerAngles));
    });
}
