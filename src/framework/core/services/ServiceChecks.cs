namespace Pellmoor;

/// <summary>Refuses, with a warning, to start a service twice or to stop one that is not running.</summary>
public static class ServiceChecks
{
    public static bool CheckCanInitialize(this ICoreServiceBase service)
    {
        if (service.IsInitialized)
            Log.WarningFormat("Cannot initialize service of type '{0}'. It's already initialized.", service.GetType().FullName);
        return !service.IsInitialized;
    }

    public static bool CheckCanDeinitialize(this ICoreServiceBase service)
    {
        if (!service.IsInitialized)
            Log.WarningFormat("Cannot deinitialize service of type '{0}'. It is not initialized.", service.GetType().FullName);
        return service.IsInitialized;
    }
}
