/*
 * Stores each status as a property in the data service's default local container. Reading,
 * writing, saving and waiting all start with Locate, so a missing service or container key logs an
 * error and the call ends harmlessly: reads give Unknown, saves give false and the wait is over at
 * once. Callers wait for WaitForInitialization before they rely on what they read.
 */
namespace Pellmoor.Consent;

/// <summary>Keeps statuses in the framework's data service, for programs that have one.</summary>
public sealed class DataServiceConsentStatusData : IConsentStatusData
{
    private const string Name = nameof(DataServiceConsentStatusData);

    public DataServiceConsentStatusData()
    {
        // An exception raised here is caught by CreateStore in the controller, which then goes on
        // with unsaved statuses.
        if (Core.Data is null)
        {
            Exceptions.Throw(new InvalidOperationException($"{Name} requires Data module that is not installed. "
                + "Either install Data module or change '$consentStatusDataTypeName' in '$ConsentConfigNode'."));
        }
    }

    public Task WaitForInitialization()
    {
        // With no service or key there is no event to wait for, so the task is complete rather
        // than left hanging.
        if (Locate() is not var (data, container) || data.IsContainerInitialized(container))
            return Task.CompletedTask;

        var initialized = new TaskCompletionSource();
        data.ContainerInitialized += OnContainerInitialized;
        return initialized.Task;

        void OnContainerInitialized(string key)
        {
            if (key != container)
                return;

            // Other containers raise the same event and are skipped above. Unsubscribing comes
            // first because SetResult throws if it is called twice.
            data.ContainerInitialized -= OnContainerInitialized;
            initialized.SetResult();
        }
    }

    public ConsentStatus GetConsentStatus(ConsentType type) => PropertyOf(type)?.Value ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType type, ConsentStatus status) => PropertyOf(type)?.Value = status;

    public Task<bool> SaveConsentStatuses()
    {
        if (Locate() is not var (data, container))
            return Task.FromResult(false);

        var saved = new TaskCompletionSource<bool>();
        // The task ends when the service calls back, and carries the result it reports.
        data.SaveContainer(container, saved.SetResult);
        return saved.Task;
    }

    private static SmartProperty<ConsentStatus>? PropertyOf(ConsentType type) => Locate() is var (data, container)
        ? data.GetProperty(container, ConsentStatusDataUtility.GetConsentStatusPrefKey(type), ConsentStatus.Unknown)
        : null;

    /// <summary>The service and its default container; null, with an error in the log, when either is missing.</summary>
    private static (IDataService Data, string Container)? Locate()
    {
        // Looked up anew on each call, so a key that is set later is picked up. A null key fails
        // the pattern just as an empty one does.
        if (Core.Data is { DefaultLocalContainerKey: { Length: > 0 } container } data)
            return (data, container);

        Log.Error(Core.Data is null
            ? $"{nameof(IDataService)} not found. Make sure Data module is installed when using '{Name}'."
            : $"{Name} requires '{nameof(IDataService.DefaultLocalContainerKey)}' to be set. "
                + "Setting/Getting status of consents will not work.");
        return null;
    }
}
