/*
 * Runs scripts against a headless host and checks three things it offers the framework: work
 * queued for the main thread, delayed calls and named proxy objects. Each script sets something
 * up, advances frames with Step or Wait, then compares what was recorded, so the order of entries
 * matters as much as their presence.
 */
using Pellmoor;

namespace Tallowgate.Tests;

/// <summary>What the framework's services get from their host in the scene.</summary>
public sealed class SceneHostTests
{
    [Fact]
    public void Work_from_another_thread_runs_in_the_next_frame_even_behind_a_failure() => PlayerFolder.OnServices(static host =>
    {
        List<string> story = [];
        Core.SceneHost!.FrameUpdate += () => story.Add("frame");
        // Must come before the step, because an unexpected unhandled exception fails the launch as
        // soon as a frame ends.
        LogWatch.ExpectUnhandled("on purpose");
        // The completion callback runs on the worker even though the worker throws, hence "main:
        // False". Join makes sure that both actions are queued before the step.
        ThreadUtility.RunMethodInThread(() =>
        {
            ThreadUtility.ExecuteOnMainThread(() => throw new InvalidOperationException("on purpose"));
            ThreadUtility.ExecuteOnMainThread(() => story.Add($"main: {ThreadUtility.IsMainThread}"));
            throw new InvalidOperationException("in the worker");
        }, () => story.Add($"main: {ThreadUtility.IsMainThread}")).Join();
        host.Step();

        Assert.Equal(["main: False", "frame", "main: True"], story);
        Assert.Equal((1, 1), (LogWatch.Count("on purpose"), LogWatch.Count("Result: Unexpected error")));
    });

    [Fact]
    public void Delayed_calls_follow_their_own_clock_and_can_be_cancelled() => PlayerFolder.OnServices(static host =>
    {
        List<string> story = [];
        var cancelled = () => story.Add("cancelled");
        Clock.TimeScale = 0.5f;
        // At half speed one game second takes two real ones, so "real" at 1.5 s comes before
        // "game", and waiting 2.1 s covers both.
        Core.SceneHost!.InvokeAfter(() => story.Add("game"), 1f);
        Core.SceneHost.InvokeAfterRealtime(() => story.Add("real"), 1.5f);
        Core.SceneHost.InvokeAfter(() => story.Add("next frame"), 0f);
        Core.SceneHost.InvokeAfter(cancelled, 0.5f);
        Core.SceneHost.CancelInvokeAfter(cancelled);
        // The second cancellation finds nothing left to cancel, and accounts for the one logged
        // line.
        Core.SceneHost.CancelInvokeAfter(cancelled);
        Assert.Empty(story);
        host.Step();
        Assert.Single(story);
        host.Wait(2.1f);

        Assert.Equal(["next frame", "real", "game"], story);
        Assert.Equal(1, LogWatch.Count("Could not find delegate"));
    });

    [Fact]
    public void A_native_proxy_is_shared_while_it_lives() => PlayerFolder.OnEngine(static host =>
    {
        var first = NativeProxyUtility.GetOrAddNativeProxy<Receiver>("receiver");
        Assert.Same(first, NativeProxyUtility.GetOrAddNativeProxy<Receiver>("receiver"));
        first.SceneObject.Destroy();
        host.Step();

        var second = NativeProxyUtility.GetOrAddNativeProxy<Receiver>("receiver");
        Assert.Same(second.SceneObject, Scene.Find("receiver"));
        Assert.True(NativeProxyUtility.RemoveNativeProxy<Receiver>("receiver"));
        Assert.Null(Scene.Find("receiver"));
    });

    private sealed class Receiver : Component;
}
