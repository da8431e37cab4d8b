namespace Pellmoor;

/// <summary>The base of a service that starts and stops within one call.</summary>
public abstract class CoreService : ICoreService
{
    public bool IsInitialized { get; protected set; }

    void ICoreServiceBase.Initialize()
    {
        if (!this.CheckCanInitialize())
            return;

        Initialize();
        IsInitialized = true;
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (!this.CheckCanDeinitialize())
            return;

        Deinitialize();
        IsInitialized = false;
    }

    protected abstract void Initialize();

    protected abstract void Deinitialize();
}
