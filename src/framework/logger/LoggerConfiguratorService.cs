namespace Pellmoor.FilteredLoggerConfigurator;

/// <summary>The logger configures itself at its first message, so this service has nothing to wait for.</summary>
[RequiredServices]
[FormerlyKnownAs("FilteredLoggerConfigurator.LoggerConfigurator")]
[FormerlyKnownAs("FilteredLoggerConfigurator.LoggerConfiguratorService")]
public sealed class LoggerConfiguratorService : AsyncCoreService, ILoggerConfiguratorService
{
    public ILoggerOutputConfig? LoggerOutputConfig => Log.Logger.GetLoader<LoggerConfiguratorOutputLoader>()?.Node;

    protected override void Initialize(Action<bool> callback) => callback(true);

    protected override void Deinitialize(Action callback) => callback();
}

/// <summary>Hands the logger the node "logger", and again whenever a patch changes it.</summary>
internal sealed class LoggerConfiguratorOutputLoader : ILoggerOutputConfigLoader
{
    public event Action<ILoggerOutputConfig, ILoggerOutputConfig>? LoggerOutputConfigChangedFrom;

    public LoggerConfiguratorConfigNode? Node { get; private set; }

    public bool AutogenerateCategories => Node?.Release.autogenerateCategories ?? false;

    public ILoggerOutputConfig Load()
    {
        Node = Core.Config.GetDeserializedPropertyTree<LoggerConfiguratorConfigNode>(LoggerConfiguratorConfigNode.ConfigNodeKey);
        Node.UpdatedExternally += () => LoggerOutputConfigChangedFrom?.Invoke(Node, Node);
        return Node;
    }
}
