/*
 * Lets plain objects take part in the engine's frame through one component on a scene object,
 * which is made when the service starts and destroyed when it stops. The component passes the
 * engine's callbacks on to the service's events. A delayed call is a countdown routine started
 * with a completion: a wrapper routine waits for the countdown and then reports. Two maps lead
 * from a callback to its countdown and from a routine to its wrapper, so callers can cancel with
 * the object they already hold.
 */
namespace Pellmoor.Engine;

/// <summary>Owns the scene object "SceneHost", through which plain objects take part in the frame.</summary>
[RequiredServices, InitializeAfterServices(typeof(ILoggerConfiguratorService))]
[FormerlyKnownAs("Pellmoor.Engine.SceneHost")]
public sealed class SceneHostService : CoreService, ISceneHostService
{
    private readonly Dictionary<IEnumerator<Wait>, IEnumerator<Wait>> callbackRoutinesMap = [];
    private readonly Dictionary<Action, IEnumerator<Wait>> invokeAfterCallbackMap = [];
    private SceneHostComponent? behaviour;

    public event Action? FrameUpdate;

    public event Action? LateFrameUpdate;

    public event Action<bool>? ApplicationPause;

    public event Action<bool>? ApplicationFocus;

    public event Action? ApplicationQuit;

    public event Action? Disable;

    public void InvokeAfterRealtime(Action? callback, float seconds) =>
        InvokeAfter(callback, Countdown(seconds, static () => Clock.RealDeltaTime));

    public void InvokeAfter(Action? callback, float seconds) =>
        InvokeAfter(callback, Countdown(seconds, static () => Clock.DeltaTime));

    public void CancelInvokeAfter(Action callback)
    {
        // The map yields the countdown, and StopRoutine then finds the wrapper around it; stopping
        // both keeps the callback from running.
        if (invokeAfterCallbackMap.Remove(callback, out var routine))
            StopRoutine(routine);
        else
            Log.Warning("Could not find delegate. Impossible to cancel invokation.");
    }

    public Routine? StartRoutine(IEnumerator<Wait> routine) => behaviour.OrNull()?.StartRoutine(routine);

    public Routine? StartRoutine(IEnumerator<Wait> routine, Action<IEnumerator<Wait>> completion) =>
        StartRoutine(callbackRoutinesMap[routine] = RunThenReport(routine, completion));

    public void StopRoutine(IEnumerator<Wait> routine)
    {
        // The wrapper goes first, so that it cannot report a completion for a routine that was
        // stopped. A routine started without a completion has no entry here and is stopped
        // directly below.
        if (callbackRoutinesMap.Remove(routine, out var wrapper))
            behaviour?.StopRoutine(wrapper);
        behaviour?.StopRoutine(routine);
    }

    protected override void Initialize() => behaviour = new SceneObject("SceneHost").Add(new SceneHostComponent(this));

    protected override void Deinitialize()
    {
        behaviour?.StopAllRoutines();
        callbackRoutinesMap.Clear();
        invokeAfterCallbackMap.Clear();
        behaviour?.SceneObject.Destroy();
        behaviour = null;
    }

    /// <summary>
    /// Waits a frame before it first subtracts, so even zero or negative seconds last until the
    /// next frame. With 0.25 seconds and frames of 0.1, the rest is 0.15, 0.05, then -0.05, and the
    /// routine ends on the third frame.
    /// </summary>
    private static IEnumerator<Wait> Countdown(float seconds, Func<float> frameTime)
    {
        do
            yield return Wait.NextFrame;
        while ((seconds -= frameTime()) > 0f);
    }

    private void InvokeAfter(Action? callback, IEnumerator<Wait> countdown)
    {
        if (callback is null)
            return;

        invokeAfterCallbackMap[callback] = countdown;
        StartRoutine(countdown, _ =>
        {
            // Removed before the call, so a callback that schedules itself again keeps its new
            // entry.
            invokeAfterCallbackMap.Remove(callback);
            callback();
        });
    }

    private IEnumerator<Wait> RunThenReport(IEnumerator<Wait> routine, Action<IEnumerator<Wait>> completion)
    {
        yield return Wait.For(routine);
        callbackRoutinesMap.Remove(routine);
        completion(routine);
    }

    /// <summary>Hands the engine's callbacks to the service's listeners, and drains the main-thread queue once a frame.</summary>
    private sealed class SceneHostComponent(SceneHostService host) : Component
    {
        protected override void OnFrame()
        {
            // Listeners run before the queue is drained, so work that another thread queues while
            // they run can still be done in this frame.
            Guard.Run(host.FrameUpdate);
            ThreadUtility.InvokeAwaitingCallbacks();
        }

        protected override void OnLateFrame() => host.LateFrameUpdate?.Invoke();

        protected override void OnPause(bool paused) => host.ApplicationPause?.Invoke(paused);

        protected override void OnFocus(bool focused) => host.ApplicationFocus?.Invoke(focused);

        protected override void OnQuit() => host.ApplicationQuit?.Invoke();

        protected override void OnDisable() => host.Disable?.Invoke();
    }
}
