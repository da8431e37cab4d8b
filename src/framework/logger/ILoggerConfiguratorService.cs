namespace Pellmoor;

/// <summary>Gives access to the configuration by which the log is filtered.</summary>
[ServiceTypeKey(
    ServiceTypeKeyAttribute.Prefix + "loggerConfiguratorServiceType",
        "Pellmoor.FilteredLoggerConfigurator.LoggerConfiguratorService")]
[ServiceInitializationConfiguration(true)]
public interface ILoggerConfiguratorService : ICoreService
{
    ILoggerOutputConfig? LoggerOutputConfig { get; }
}
