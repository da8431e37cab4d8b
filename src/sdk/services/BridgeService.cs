/*
 * Gives plug-in services a common life cycle. Initialize raises WillInitialize, lets the subclass
 * start its plug-in, and then settles as succeeded; Deinitialize clears the flag between its two
 * events. Subclasses may settle earlier or later from native callbacks, and SettleInitialization
 * decides whether that still counts.
 */
using System.Runtime.CompilerServices;
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>A framework service over one of the publisher's native plug-ins. It is ready as soon as it has started.</summary>
public abstract class BridgeService(string nativeClass) : IAsyncCoreService
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public bool IsInitialized { get; internal set; }

    /// <summary>Null on a device with Huawei's services only.</summary>
    protected INativeObject? Plugin => AndroidUtils.IsHmsOnly() ? null : Platform.Native.Class(nativeClass);

    public void Initialize()
    {
        Trace();
        if (!this.CheckCanInitialize())
            return;

        WillInitialize?.Invoke();
        // Without a plug-in Start is skipped, but initialization still succeeds, and later calls
        // through Plugin do nothing.
        if (Plugin is { } plugin)
            Start(plugin);
        SettleInitialization(succeeded: true);
    }

    public void Deinitialize()
    {
        Trace();
        if (!this.CheckCanDeinitialize())
            return;

        WillDeinitialize?.Invoke();
        IsInitialized = false;
        Deinitialized?.Invoke();
    }

    internal void Trace([CallerMemberName] string operation = "") => Log.InfoFormat("{0}::{1}", GetType().Name, operation);

    internal void SettleInitialization(bool succeeded)
    {
        // Once succeeded, later outcomes are ignored, so success is not announced twice. After a
        // failure the flag is still false, and a later success gets through.
        if (IsInitialized)
            return;

        IsInitialized = succeeded;
        (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke();
    }

    protected virtual void Start(INativeObject plugin)
    {
    }
}
