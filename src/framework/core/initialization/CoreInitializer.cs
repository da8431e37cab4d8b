/*
 * Runs the whole life of the core: it loads the configuration, optionally waits for a remote one,
 * has ServicePlan sort the services, and creates them before starting them one by one. Each start
 * or stop continues from the completion callback of the one before, so immediate and late answers
 * follow the same path. The list of initializers holds the start order and is walked backwards on
 * shutdown. Three flags guard against overlapping runs, and Initialize must succeed before
 * Deinitialize is accepted.
 */
using System.Reflection;

namespace Pellmoor;

/// <summary>
/// Takes the services up in the order of their dependencies and down in the reverse, and fills the facade's properties.
/// </summary>
/// <param name="coreClassType">The facade: its static writable properties receive what fits their type.</param>
/// <param name="serviceTypes">The service interfaces and classes; all those of the program unless given.</param>
internal sealed class CoreInitializer(Type coreClassType, IReadOnlyList<Type>? serviceTypes = null)
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Private properties count too, but value types and read-only properties are left out. Later
    /// lookups go through this array, so a property outside it is neither filled nor cleared.
    /// </summary>
    private readonly PropertyInfo[] slots = (coreClassType ?? throw new ArgumentNullException(nameof(coreClassType)))
        .GetProperties(Static).Where(slot => slot is { CanWrite: true, PropertyType.IsValueType: false }).ToArray();

    /// <summary>
    /// Kept in start order. An empty list makes the next start plan the services anew; a filled one
    /// is reused with its instances.
    /// </summary>
    private List<CoreServiceInitializer> coreServiceInitializers = [];
    private ServicesFacadeConfig facadeConfig = new();
    private IRemoteConfigHandler? remoteConfigHandler;

    public bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    public bool IsDeinitializing { get; private set; }

    public Config? Config { get; private set; }

    /// <summary>
    /// Goes by the implementing class, not the identifying type, and returns the first match in
    /// start order. The instance may exist without having started yet, and is null before creation.
    /// </summary>
    public T? GetService<T>() where T : class
    {
        foreach (var service in coreServiceInitializers)
        {
            if (service.ServiceType!.IsAssignableTo(typeof(T)))
                return service.ServiceInstance as T;
        }

        return null;
    }

    public ServicesFacadeConfig InitializeLocalConfig()
    {
        // Checked before loading, so an unfit facade fails at once. Later code relies on this slot
        // being there.
        var slot = SlotFor(typeof(Config)) ?? throw new ArgumentException(
            $"Type '{coreClassType.Name}' does not contain public static Config property " +
            "and as such is not fit to be treated as 'Core' class.");

        slot.SetValue(null, Config = ConfigTools.LoadConfig());
        return facadeConfig = Config.GetDeserializedPropertyTree<ServicesFacadeConfig>(ServicesFacadeConfig.ConfigNodeKey);
    }

    public void Initialize(Action<bool> callback)
    {
        if (IsInitialized || IsInitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is already initialized. Cannot initialize it again until it's deinitialized."
                : "Core is in process of initialization. Cannot Initialize it again until current initialization process " +
                  "fails or until it's deinitialized.");
            return;
        }

        IsInitializing = true;
        InitializeLocalConfig();
        CreateRemoteConfigHandler();
        if (remoteConfigHandler is not null && facadeConfig.waitForRemoteConfig)
        {
            // The services start from within the handler's callback, so this method can return
            // long before they do.
            remoteConfigHandler.Initialize(() => InitializeServices(callback));
            return;
        }

        // Without waiting, the handler gets no callback and the services start with the
        // configuration as it stands.
        remoteConfigHandler?.Initialize(null);
        InitializeServices(callback);
        if (!ConfigTools.IsConfigFileUnchanged)
            GetService<IPluginsService>()?.LogEvent("core_config_hash_mismatch");
    }

    public bool CheckCanDeinitialize()
    {
        if (!IsInitialized)
            Log.Warning("Cannot start deinitialization process until Core is initialized.");
        else if (IsDeinitializing)
            Log.Warning(
                "Core is being deinitialized. Cannot start another deinitialization process until current one is finished.");
        return IsInitialized && !IsDeinitializing;
    }

    /// <summary>
    /// A refused request returns without calling back. Otherwise the remote handler, if there is
    /// one, stops first and the services follow from its callback.
    /// </summary>
    public void Deinitialize(bool clearServiceInstances, Action callback)
    {
        if (!CheckCanDeinitialize())
            return;

        Log.InfoFormat("Deinitializing Core class of type '{0}'", coreClassType.Name);
        IsDeinitializing = true;
        if (remoteConfigHandler is null)
            DeinitializeServices();
        else
            remoteConfigHandler.Deinitialize(DeinitializeServices);

        // With three services the indexes run 2, 1, 0, so a service stops before those it depends
        // on; the cleanup below runs after the last has answered.
        void DeinitializeServices() => DeinitializeFrom(coreServiceInitializers.Count - 1, () =>
        {
            // When instances are kept, the facade still refers to them and the next start reuses
            // the same objects. The configuration is dropped either way, because Initialize loads
            // it again.
            if (clearServiceInstances)
            {
                coreServiceInitializers = [];
                Array.ForEach(slots, slot => slot.SetValue(null, null));
            }

            SlotFor(typeof(Config))!.SetValue(null, Config = null);
            Exceptions.Deinitialize();
            // Reset before the callback, so that the callback may start the core again.
            IsInitialized = IsDeinitializing = false;
            callback();
        });
    }

    /// <summary>
    /// Needs the exact property type: a property declared as a base interface of the wanted type is
    /// not found.
    /// </summary>
    private PropertyInfo? SlotFor(Type type) => Array.Find(slots, slot => slot.PropertyType == type);

    private void CreateRemoteConfigHandler()
    {
        // A facade without a property of this type does without remote configuration, whatever the
        // configuration names.
        if (SlotFor(typeof(IRemoteConfigHandler)) is not { } slot)
            return;

        remoteConfigHandler = ReflectionUtility.CreateInstance(facadeConfig.remoteConfigHandlerTypeName) as IRemoteConfigHandler;
        slot.SetValue(null, remoteConfigHandler);
    }

    private void InitializeServices(Action<bool> callback)
    {
        Exceptions.Initialize(Config!.GetContainer(Exceptions.ConfigNodeKey));

        // Services that outlived a shutdown are started again as they are.
        if (coreServiceInitializers.Count == 0)
        {
            var types = serviceTypes
                ?? ReflectionUtility.GetInheritingTypes(typeof(ICoreService), includeAbstract: true, includeInterfaces: true);
            if (new ServicePlan(types, Config).Sort() is not { } sorted)
            {
                callback(false);
                return;
            }

            coreServiceInitializers = sorted;
        }

        // All instances are created and published before the first one starts, so a service can
        // already reach the others through the facade, though they may not have started.
        foreach (var service in coreServiceInitializers)
        {
            service.CreateInstance();
            SlotFor(service.ServiceIdentifyingType)?.SetValue(null, service.ServiceInstance);
        }

        // The flags change before the callback, so it sees the final state. After a failure
        // Initialize can run again with the same list, and services that had started answer true
        // at once.
        InitializeFrom(0, succeeded =>
        {
            Log.InfoFormat("'{0}' initialization finished with {1}.", coreClassType.Name, succeeded ? "success" : "failure");
            (IsInitializing, IsInitialized) = (false, succeeded);
            callback(succeeded);
        });
    }

    /// <summary>
    /// Starts one service and moves on when it answers. With two services the calls go 0, 1, then
    /// 2, which equals the count and means success. Services that answer at once nest these calls
    /// on the stack.
    /// </summary>
    private void InitializeFrom(int index, Action<bool> finish)
    {
        if (index == coreServiceInitializers.Count)
        {
            finish(true);
            return;
        }

        var service = coreServiceInitializers[index];
        service.InitializeService(succeeded =>
        {
            Log.InfoFormat("Initialize service of type '{0}'", service);
            if (succeeded || MayFail(service))
            {
                InitializeFrom(index + 1, finish);
                return;
            }

            Log.ErrorFormat("Core initialization failed. Service that failed to initialize is '{0}'", service);
            finish(false);
        });
    }

    /// <summary>
    /// Failure is tolerated by default: it stops the core when the service's attribute asks for
    /// that and the configuration does not list the full name of its class.
    /// </summary>
    private bool MayFail(CoreServiceInitializer service) =>
        !service.FailCoreInitializationOnServiceInitializationFail
        || facadeConfig.ignoredInitializationFailureTypes?.Contains(service.ServiceType!.FullName!) == true;

    private void DeinitializeFrom(int index, Action finish)
    {
        if (index < 0)
        {
            finish();
            return;
        }

        Log.InfoFormat("Deinitialize service of type '{0}'", coreServiceInitializers[index]);
        coreServiceInitializers[index].DeinitializeService(() => DeinitializeFrom(index - 1, finish));
    }
}
