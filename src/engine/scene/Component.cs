namespace Tallowgate.Engine;

/// <summary>
/// A piece of behaviour on a scene object. It is created when its object first becomes active, then enabled,
/// and has its first-frame callback before its first frame.
/// </summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool isCreated;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public RectTransform RectTransform => SceneObject.RectTransform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (SceneObject is not null)
                Sync();
        }
    }

    /// <summary>Enabled, on an active object: the component receives its callbacks.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The callback lists that hold this component.</summary>
    internal CallbackKinds Listed { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Runs the routine to its first wait at once. It stops when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutine(IEnumerator<Wait> steps) => Routines.Stop(this, steps);

    public void StopAllRoutines() => Routines.Stop(this, steps: null);

    /// <summary>Calls a method after game seconds, even if the object is inactive by then.</summary>
    public void CallAfter(float seconds, Action method) => DelayedCalls.Add(this, method, seconds, interval: null);

    public void CallEvery(float interval, Action method, float firstAfter) =>
        DelayedCalls.Add(this, method, firstAfter, interval);

    /// <summary>Cancels this component's delayed and repeating calls of the named method, or all of them.</summary>
    public void CancelCalls(string? methodName = null) => DelayedCalls.Cancel(this, methodName);

    public bool IsCallPending(string methodName) => DelayedCalls.IsPending(this, methodName);

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Scene.Doom(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    internal void Attach(SceneObject owner)
    {
        SceneObject = owner;
        Sync();
    }

    /// <summary>Runs whichever of the creation, enabling and disabling callbacks are due.</summary>
    internal void Sync()
    {
        if (Scene.CallbacksAreHeld)
            return;

        if (!isCreated && !IsDestroyed && SceneObject.ActiveInHierarchy)
        {
            isCreated = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        var shouldRun = enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Callbacks.Enlist(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        if (isCreated)
            Guard.Run(this, static component => component.OnDestroy());
        SceneObject.Forget(this);
    }

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }
}
