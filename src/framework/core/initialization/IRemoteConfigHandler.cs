namespace Pellmoor;

/// <summary>Brings patches of the configuration from a server.</summary>
public interface IRemoteConfigHandler
{
    /// <param name="configDownloadedCallback">Given when the services wait for the remote configuration.</param>
    void Initialize(Action? configDownloadedCallback);

    void Deinitialize(Action? callback);
}
