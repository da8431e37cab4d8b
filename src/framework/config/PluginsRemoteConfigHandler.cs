namespace Pellmoor.Initialization;

/// <summary>Names the key of the remote configuration that carries a patch.</summary>
public sealed class PluginsRemoteHandlerConfig : ConfigNode
{
    public const string ConfigNodeKey = "PluginsRemoteHandlerConfig";

    public string? coreDiffKey = "CORE_CONFIG_DIFF";

    public override string Key => ConfigNodeKey;
}

/// <summary>Applies the patch that arrives through the plugins service, where one is installed.</summary>
public sealed class PluginsRemoteConfigHandler : IRemoteConfigHandler
{
    private PluginsRemoteHandlerConfig config = new();
    private IPluginsService? plugins;

    public void Initialize(Action? configDownloadedCallback)
    {
        config = Core.Config.GetDeserializedPropertyTree<PluginsRemoteHandlerConfig>(PluginsRemoteHandlerConfig.ConfigNodeKey);
        if (!string.IsNullOrEmpty(config.coreDiffKey))
            Core.InitializationSucceeded += WaitForPlugins;
        configDownloadedCallback?.Invoke();
    }

    public void Deinitialize(Action? callback)
    {
        Core.InitializationSucceeded -= WaitForPlugins;
        plugins?.InitializationSucceeded -= FollowRemoteConfig;
        plugins?.RemoteConfigDownloaded -= TryApplyPatch;
        callback?.Invoke();
    }

    private void WaitForPlugins()
    {
        plugins = Core.Plugins;
        if (plugins is { IsInitialized: true })
            FollowRemoteConfig();
        else
            plugins?.InitializationSucceeded += FollowRemoteConfig;
    }

    private void FollowRemoteConfig()
    {
        TryApplyPatch();
        plugins!.RemoteConfigDownloaded += TryApplyPatch;
    }

    private void TryApplyPatch()
    {
        if (config.coreDiffKey is { } key && plugins!.GetRemoteValue(key, defaultValue: "") is { Length: > 0 } patchText)
            ConfigTools.ApplyPatch(patchText, permanent: true);
    }
}
