/*
 * Turns the callbacks of a derived service's start and stop into events and keeps IsInitialized in
 * step. CoreServiceInitializer listens to these events to learn when it can go on.
 */
namespace Pellmoor;

/// <summary>The base of a service that calls back, on the main thread, when it has started or stopped.</summary>
public abstract class AsyncCoreService : IAsyncCoreService
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public bool IsInitialized { get; protected set; }

    void ICoreServiceBase.Initialize()
    {
        if (!this.CheckCanInitialize())
            return;

        WillInitialize?.Invoke();
        Initialize(succeeded =>
        {
            // Set before the event, so listeners that read the flag see the new state.
            IsInitialized = succeeded;
            (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke();
        });
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (!this.CheckCanDeinitialize())
            return;

        WillDeinitialize?.Invoke();
        Deinitialize(() =>
        {
            IsInitialized = false;
            Deinitialized?.Invoke();
        });
    }

    /// <summary>
    /// Implementations have to call back with the outcome, since the core does not start the next
    /// service until then.
    /// </summary>
    protected abstract void Initialize(Action<bool> callback);

    protected abstract void Deinitialize(Action callback);
}
