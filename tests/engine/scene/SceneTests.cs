/*
 * Checks the order in which the engine calls components, and that scene operations hold up when
 * callbacks interfere. Many tests put a Probe on an object, change the scene, step the host and
 * compare the probe's Calls with the expected sequence. Stepping matters: first frame, frame and
 * deferred destruction happen there, while enabling and disabling follow at once from SetActive.
 * Input order, awaiting and transforms are checked directly.
 */
namespace Tallowgate.Tests;

/// <summary>The life of objects and components, and the frame that drives them.</summary>
public sealed class SceneTests
{
    [Fact]
    public void A_component_is_created_when_its_object_first_becomes_active() => PlayerFolder.OnEngine(static host =>
    {
        var parent = new SceneObject("Parent", active: false);
        var probe = new SceneObject("Child", parent.Transform).Add<Probe>();
        host.Step();
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        host.Step();
        // Off and on again between two steps gives disable and enable, but neither create nor
        // first a second time.
        parent.SetActive(false);
        parent.SetActive(true);
        parent.Destroy();
        // Destroy is deferred: the probe still gets one frame in the next step, and is disabled
        // and destroyed after it.
        Assert.True(probe.Exists());
        host.Step(2);

        Assert.Equal("create enable first frame disable enable frame disable destroy", string.Join(' ', probe.Calls));
        Assert.False(probe.Exists());
        Assert.Null(Scene.Find("Child"));
    });

    [Fact]
    public void Deactivation_stops_routines_but_not_delayed_calls() => PlayerFolder.OnEngine(static host =>
    {
        var probe = new SceneObject("Probe").Add<Probe>();
        probe.StartRoutine(probe.Nap());
        probe.CallEvery(1f, probe.Tick, firstAfter: 1f);
        probe.SceneObject.SetActive(false);
        // The calls fall due at 1 and 2 seconds although the object is inactive.
        host.Wait(2.1f);
        probe.CancelCalls(nameof(Probe.Tick));
        probe.SceneObject.SetActive(true);
        host.Wait(2f);

        // More than 4 seconds have passed since the nap of 3 began, so "awake" would be here had
        // the routine gone on.
        Assert.Equal(["asleep", "tick", "tick"], probe.Calls.Where(call => call is "asleep" or "awake" or "tick"));
    });

    [Fact]
    public void A_copy_points_into_itself_and_shares_no_list() => PlayerFolder.OnEngine(static _ =>
    {
        var outsider = new SceneObject("Outsider");
        var template = new SceneObject("Template", active: false);
        var child = new SceneObject("Child", template.Transform);
        var original = template.Add(new Probe { friends = [child, outsider] });

        var copy = template.Copy();

        // A reference into the copied branch is turned to the copy's own child; one that points
        // outside stays.
        Assert.Equal([copy.Transform.Find("Child")!.SceneObject, outsider], copy.Require<Probe>().friends);
        Assert.Equal([child, outsider], original.friends);
    });

    [Fact]
    public void A_child_hidden_while_its_parent_is_being_switched_off_is_disabled_too() => PlayerFolder.OnEngine(static host =>
    {
        var panel = new SceneObject("Panel");
        var badge = new SceneObject("Badge", panel.Transform).Add<Probe>();
        panel.Add(new Probe { disabled = () => badge.SceneObject.SetActive(false) });

        panel.SetActive(false);
        host.Step();

        // One disable, although both the callback and the panel's own switching off reach the
        // badge; it was off before the first step, so there is no "first".
        Assert.Equal(["create", "enable", "disable"], badge.Calls);
    });

    [Fact]
    public void A_callback_may_destroy_the_branch_that_is_being_destroyed() => PlayerFolder.OnEngine(static host =>
    {
        var parent = new SceneObject("Parent");
        // Disabling this probe destroys its parent, and with it the probe that is just being
        // removed.
        var probe = new SceneObject("Child", parent.Transform).Add(new Probe { disabled = parent.DestroyNow });

        probe.Remove();
        host.Step();

        Assert.Single(probe.Calls, "destroy");
        Assert.Empty(Scene.TopLevel);
    });

    [Fact]
    public void A_failing_callback_does_not_stop_the_frame() => PlayerFolder.OnEngine(static host =>
    {
        LogWatch.ExpectUnhandled("on purpose");
        var probe = new SceneObject("Probe").Add<Probe>();
        probe.CallAfter(0f, () => throw new InvalidOperationException("on purpose"));
        // Due in the same step as the failing call. Tick takes no argument, and is still called
        // although one is sent.
        probe.CallAfter(0f, () => Scene.Send("Probe", nameof(Probe.Tick), "ignored"));
        host.Step();

        Assert.Equal(1, LogWatch.Count("on purpose"));
        Assert.Contains("tick", probe.Calls);
    });

    [Fact]
    public void Await_continues_on_the_main_thread() => PlayerFolder.OnEngine(static host =>
    {
        var work = Work();
        host.WaitForOutside(() => work.IsCompleted);
        Assert.True(work.Result);

        static async Task<bool> Work()
        {
            await Task.Delay(1);
            // The thread reported is the one on which this second await resumes.
            await MainThread.Delay(TimeSpan.FromSeconds(0.1));
            return MainThread.IsCurrent;
        }
    });

    [Fact]
    public void A_click_within_one_frame_is_seen_as_a_press_and_then_a_release() => PlayerFolder.OnEngine(static host =>
    {
        Input.PressPointer(new Vector2(10, 20));
        Input.ReleasePointer(new Vector2(10, 20));
        // Queued behind the release, so it must not shift the place where the release is seen.
        Input.MovePointer(new Vector2(300, 300));

        host.Step();
        Assert.True(Input.PointerPressed);
        host.Step();
        Assert.True(Input.PointerReleased);
        Assert.Equal(new Vector2(10, 20), Input.PointerPosition);
    });

    [Fact]
    public void Reparenting_keeps_the_world_place_and_rectangles_follow_their_anchors() => PlayerFolder.OnEngine(static _ =>
    {
        var carrier = new SceneObject("Carrier").Transform;
        (carrier.LocalPosition, carrier.LocalEulerAngles, carrier.LocalScale) = (new(1, 2, 3), new(20, 90, 10), new(2));
        var rider = new SceneObject("Rider") { Transform = { Position = new(4, 5, 6) } }.Transform;
        // The carrier is turned and scaled, so the rider's local values have to change for its
        // world place to stay.
        rider.SetParent(carrier);
        Assert.InRange(Vector3.Distance(new(4, 5, 6), rider.Position), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(new(20, 90, 10), carrier.Rotation.ToEuler()), 0, 1e-2f);

        var frame = SceneObject.CreateRect("Frame").RectTransform;
        var corner = SceneObject.CreateRect("Corner", frame).RectTransform;
        corner.AnchorMin = corner.AnchorMax = Vector2.One;
        // A new rectangle is 100 by 100 around its middle, so its upper right corner lies at 50,
        // 50; after the resize it is half of 400 by 200, without a step in between.
        Assert.Equal(new Vector3(50, 50, 0), corner.Position);
        frame.SizeDelta = new Vector2(400, 200);
        Assert.Equal(new Vector3(200, 100, 0), corner.Position);
    });

    private sealed class Probe : Component
    {
        public List<SceneObject> friends = [];
        public Action? disabled;

        public List<string> Calls { get; } = [];

        public void Tick() => Calls.Add("tick");

        public IEnumerator<Wait> Nap()
        {
            Calls.Add("asleep");
            yield return Wait.Seconds(3f);
            Calls.Add("awake");
        }

        protected internal override void OnCreate() => Calls.Add("create");

        protected internal override void OnEnable() => Calls.Add("enable");

        protected internal override void OnFirstFrame() => Calls.Add("first");

        protected internal override void OnFrame() => Calls.Add("frame");

        protected internal override void OnDisable()
        {
            Calls.Add("disable");
            // Runs after the entry is written, so "disable" stands before anything the callback
            // sets off.
            disabled?.Invoke();
        }

        protected internal override void OnDestroy() => Calls.Add("destroy");
    }
}
