using Pellmoor.Initialization;

namespace Pellmoor;

/// <summary>The configuration node that says how the framework starts.</summary>
public sealed class ServicesFacadeConfig : ConfigNode
{
    public const string ConfigNodeKey = "servicesFacade";

    public bool initializeCoreAutomatically = true;
    public string? remoteConfigHandlerTypeName = typeof(PluginsRemoteConfigHandler).FullName;
    public bool waitForRemoteConfig;

    /// <summary>The full name of an <see cref="InitializationScene"/>.</summary>
    public string? coreInitScenePath;

    public ServicesConfig servicesConfig = new();
    public List<string>? ignoredInitializationFailureTypes = [];

    public override string Key => ConfigNodeKey;
}

/// <summary>The classes chosen for the service interfaces; an empty name means the interface's default.</summary>
public sealed class ServicesConfig
{
    public string dataServiceType = "";
    public string dateTimeServiceType = "";
    public string stateServiceType = "";
    public string pluginsServiceType = "";
    public string loggerConfiguratorServiceType = "";
    public string localizationServiceType = "";
    public string audioServiceType = "";
    public string assetsServiceType = "";
    public string advertsServiceType = "";
}
