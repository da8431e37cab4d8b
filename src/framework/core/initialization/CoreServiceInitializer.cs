/*
 * Wraps one service so that the core can start and stop it with a completion callback, whether or
 * not the service is asynchronous. CreateInstance must come first, as it makes the object and
 * subscribes to the events of an asynchronous one. A start or stop stores its completion in a
 * pending field, and either the service's event or the code right after the call takes it out and
 * runs it. Subclasses decide which class is created and by which type it is known.
 */
using System.Reflection;

namespace Pellmoor;

/// <summary>Creates, starts and stops one service, whether it answers at once or later.</summary>
internal abstract class CoreServiceInitializer(Type serviceIdentifyingType, Type? serviceType)
{
    /// <summary>
    /// Holds the completion of the start in progress, and is null when nobody is waiting.
    /// </summary>
    private Action<bool>? pendingInitialization;
    private Action? pendingDeinitialization;

    /// <summary>The class to create.</summary>
    public Type? ServiceType => serviceType;

    /// <summary>The type by which the service is known.</summary>
    public Type ServiceIdentifyingType => serviceIdentifyingType;

    public ICoreService? ServiceInstance { get; private set; }

    /// <summary>
    /// False when no class could be found for the interface; ServicePlan then leaves the service
    /// out.
    /// </summary>
    public bool CanCreateInstance => serviceType is not null;

    public bool IsServiceInitialized { get; private set; }

    public ServiceListAttribute? RequiredServices { get; } =
        Declared<RequiredServicesAttribute>(serviceType) ?? Declared<RequiredModulesAttribute>(serviceType);

    public ServiceListAttribute? InitializeAfterServices { get; } =
        Declared<InitializeAfterServicesAttribute>(serviceType) ?? Declared<InitializeAfterModulesAttribute>(serviceType);

    /// <summary>
    /// Without the attribute a failed start does not fail the core.
    /// </summary>
    public bool FailCoreInitializationOnServiceInitializationFail =>
        ServiceInitializationConfiguration?.FailCoreInitializationOnServiceInitializationFail ?? false;

    /// <summary>
    /// The attribute on the identifying type wins over one on the class.
    /// </summary>
    private ServiceInitializationConfigurationAttribute? ServiceInitializationConfiguration =>
        serviceIdentifyingType.GetCustomAttribute<ServiceInitializationConfigurationAttribute>()
        ?? serviceType?.GetCustomAttribute<ServiceInitializationConfigurationAttribute>();

    /// <summary>
    /// Whether this is the service that a dependency means. An obsolete interface stands for its relatives too.
    /// </summary>
    public bool Matches(Type dependency) =>
        dependency == serviceType
        || dependency == serviceIdentifyingType
        || ((dependency.IsAssignableTo(serviceIdentifyingType) || dependency.IsAssignableFrom(serviceIdentifyingType))
            && dependency.IsDefined(typeof(ObsoleteAttribute)));

    public void CreateInstance()
    {
        // Keeps the instance across restarts, and so subscribes to its events just once.
        if (ServiceInstance is not null)
            return;

        // Also catches a missing class, since a null type is not assignable to anything.
        if (!serviceIdentifyingType.IsAssignableFrom(serviceType))
        {
            Exceptions.Throw(new InvalidOperationException(
                $"'{serviceType}' is not an implementation of '{serviceIdentifyingType}'. Invalid 'Services Facade Config'."));
            return;
        }

        ServiceInstance = (ICoreService)ReflectionUtility.CreateInstance(serviceType)!;
        if (ServiceInstance is IAsyncCoreService asyncService)
        {
            asyncService.InitializationSucceeded += () => CompleteInitialization(true);
            asyncService.InitializationFailed += () => CompleteInitialization(false);
            asyncService.Deinitialized += CompleteDeinitialization;
        }
    }

    public void InitializeService(Action<bool> completion)
    {
        // Answers true for a service that is already running, which lets a repeated start pass
        // over it, and false for one that was not created.
        if (IsServiceInitialized || ServiceInstance is null)
        {
            completion(IsServiceInitialized);
            return;
        }

        var isAsync = ServiceInstance is IAsyncCoreService;
        Log.InfoFormat(isAsync ? "Will initialize service async: {0}" : "Will initialize service synch: {0}", this);
        // Stored before the call, because an asynchronous service may report while Initialize is
        // still running.
        pendingInitialization = completion;
        ServiceInstance.Initialize();
        if (!isAsync)
            CompleteInitialization(ServiceInstance.IsInitialized);
    }

    public void DeinitializeService(Action completion)
    {
        // A service that failed to start would never report that it has stopped.
        if (ServiceInstance is not { IsInitialized: true } service)
        {
            IsServiceInitialized = false;
            completion();
            return;
        }

        pendingDeinitialization = completion;
        service.Deinitialize();
        if (service is not IAsyncCoreService)
            CompleteDeinitialization();
    }

    public override string ToString() => $"{serviceType}";

    /// <summary>
    /// The lookup includes base classes, so a class without a list of its own takes its parent's.
    /// </summary>
    private static ServiceListAttribute? Declared<T>(Type? type) where T : ServiceListAttribute => type?.GetCustomAttribute<T>();

    private void CompleteInitialization(bool succeeded)
    {
        IsServiceInitialized = succeeded;
        // Taking the completion out while clearing the field makes it run at most once. If a
        // service reports twice, the second report finds null and just updates the flag, so the
        // next service is not started again.
        Interlocked.Exchange(ref pendingInitialization, null)?.Invoke(succeeded);
    }

    private void CompleteDeinitialization()
    {
        IsServiceInitialized = false;
        Interlocked.Exchange(ref pendingDeinitialization, null)?.Invoke();
    }
}
