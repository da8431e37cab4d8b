using System.Diagnostics.CodeAnalysis;
using static Pellmoor.ServiceTypeKeyAttribute;

namespace Pellmoor;

// Services that a game may install. This one installs none of them, so each has only what the framework itself asks of it.

/// <summary>Stored values, kept in named containers.</summary>
[ServiceTypeKey(Prefix + "dataServiceType", "Pellmoor.Data.DataService"), ServiceInitializationConfiguration(true)]
public interface IDataService : ICoreService
{
    /// <summary>Raised with the key of a container that has been loaded.</summary>
    event Action<string>? ContainerInitialized;

    string? DefaultLocalContainerKey { get; }

    bool IsContainerInitialized(string containerKey);

    SmartProperty<T> GetProperty<T>(string containerKey, string key, T defaultValue);

    void SaveContainer(string containerKey, Action<bool> callback);
}

/// <summary>The game's states: started once the framework is up, finished before it goes down.</summary>
[ServiceTypeKey(Prefix + "stateServiceType", "Pellmoor.States.StateService"), ServiceInitializationConfiguration(true)]
public interface IStateService : ICoreService
{
    void Start();

    void Finish(Action callback);
}

/// <summary>The vendors' plug-ins: tracking and remote configuration.</summary>
[ServiceTypeKey(Prefix + "pluginsServiceType", "Pellmoor.TestPlugins.TestPluginsService")]
public interface IPluginsService : IAsyncCoreService
{
    event Action? RemoteConfigDownloaded;

    string GetRemoteValue(string key, string defaultValue);

    void LogEvent(string name);
}

/// <summary>Translations of texts by key.</summary>
[ServiceTypeKey(Prefix + "localizationServiceType", "Pellmoor.Localization.LocalizationService")]
[ServiceInitializationConfiguration(true)]
public interface ILocalizationService : ICoreService
{
    bool TryGetTranslation(string key, [NotNullWhen(true)] out string? translation);
}

/// <summary>Long-running activities.</summary>
[ServiceTypeKey(Prefix + "activityModuleType", "Pellmoor.ActivityService"), ServiceInitializationConfiguration(true)]
public interface IActivityService : ICoreService;

/// <summary>A source of the date and time.</summary>
[ServiceTypeKey(Prefix + "dateTimeServiceType"), ServiceInitializationConfiguration(false)]
public interface IDateTimeProviderService : ICoreService;

/// <summary>Views of the interface.</summary>
[ServiceTypeKey(Prefix + "uiModuleType", "Pellmoor.UI.UIService"), ServiceInitializationConfiguration(true)]
public interface IUIService : ICoreService;

/// <summary>The player's input.</summary>
[ServiceTypeKey(Prefix + "inputServiceType", "Pellmoor.Input.InputService"), ServiceInitializationConfiguration(true)]
public interface IInputService : ICoreService;

/// <summary>Music and sounds.</summary>
[ServiceTypeKey(Prefix + "audioServiceType", "Pellmoor.Audio.AudioService"), ServiceInitializationConfiguration(true)]
public interface IAudioService : ICoreService;

/// <summary>Advertisements.</summary>
[ServiceTypeKey(Prefix + "advertsServiceType", "Pellmoor.Advertisements.AdvertsService")]
[ServiceInitializationConfiguration(true)]
public interface IAdvertsService : ICoreService;
