namespace Pellmoor;

/// <summary>The framework's one entry point: it starts the services when the program loads and finds them afterwards.</summary>
public static class Core
{
    private static readonly CoreInitializer CoreInitializer = new(typeof(Core));

    public static event Action? WillInitialize;

    public static event Action? InitializationSucceeded;

    public static event Action? InitializationFailed;

    public static event Action? WillDeinitialize;

    public static event Action? Deinitialized;

    // The initializer fills each of these by its type. A service that is not installed leaves its property null.
    public static IDataService? Data { get; set; }

    public static ISceneHostService? SceneHost { get; set; }

    public static IActivityService? Activity { get; set; }

    public static IStateService? States { get; set; }

    public static IInputService? Input { get; set; }

    public static IAdvertsService? Adverts { get; set; }

    public static IAudioService? Audio { get; set; }

    public static ILocalizationService? Localization { get; set; }

    public static ILocalizationService? Locale => Localization;

    public static IPluginsService? Plugins { get; set; }

    public static IUIService? UI { get; set; }

    public static ILoggerConfiguratorService? LoggerConfigurator { get; set; }

    public static IRemoteConfigHandler? RemoteConfigHandler { get; set; }

    public static Config Config
    {
        get => field ?? ConfigTools.LoadConfig();
        set;
    }

    public static bool IsInitialized => CoreInitializer.IsInitialized;

    public static bool IsInitializing => CoreInitializer.IsInitializing;

    public static bool IsDeinitializing { get; private set; }

    public static bool IsShuttingDown { get; private set; }

    /// <summary>The parent of the framework's own objects; what it holds is destroyed when the framework shuts down.</summary>
    public static SceneObject Scene => field = field.OrNull() ?? new SceneObject("Core");

    /// <summary>The service of that type, or null when none is installed.</summary>
    public static T? GetService<T>() where T : class => CoreInitializer.GetService<T>();

    public static void Initialize(Action<bool>? callback = null)
    {
        if (IsInitialized || IsInitializing)
            return;

        WillInitialize?.Invoke();
        var initScene = InitializationScene.Load(CoreInitializer.InitializeLocalConfig().coreInitScenePath);
        CoreInitializer.Initialize(succeeded =>
        {
            initScene?.Destroy();
            if (succeeded)
                States?.Start();
            (succeeded ? InitializationSucceeded : InitializationFailed)?.Invoke();
            callback?.Invoke(succeeded);
        });
    }

    /// <summary>Lets the state service finish, then shuts down.</summary>
    public static void Deinitialize(Action? callback = null)
    {
        if (!BeginDeinitialization())
            return;

        if (States is null)
            TakeDown(clearServiceInstances: true, callback);
        else
            States.Finish(() => TakeDown(clearServiceInstances: true, callback));
    }

    public static void ShutDown(bool clearServiceInstances, Action? callback = null)
    {
        if (BeginDeinitialization())
            TakeDown(clearServiceInstances, callback);
    }

    [LoadHook(LoadPoint.AfterScene)]
    private static void TryInitializeAutomatically()
    {
        if (CoreInitializer.InitializeLocalConfig().initializeCoreAutomatically)
            Initialize();
    }

    private static bool BeginDeinitialization()
    {
        if (!CoreInitializer.CheckCanDeinitialize())
            return false;

        WillDeinitialize?.Invoke();
        IsDeinitializing = true;
        return true;
    }

    private static void TakeDown(bool clearServiceInstances, Action? callback)
    {
        IsShuttingDown = true;
        foreach (var child in Scene.Transform.Children)
            child.SceneObject.Destroy();

        CoreInitializer.Deinitialize(clearServiceInstances, () =>
        {
            IsDeinitializing = IsShuttingDown = false;
            Deinitialized?.Invoke();
            callback?.Invoke();
        });
    }
}
