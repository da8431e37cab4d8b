/*
 * Gives ConsentService one place to read, write and wait for statuses. The constructor creates the
 * configured store and looks for a platform class for the advertising identifier; later reads and
 * writes pick one of the two by type. The store is never null, as CreateStore falls back to
 * UnsavedStatuses, but the platform part may be. Changes on the platform are passed up through
 * ConsentStatusChanged, whereas SetConsentStatus raises nothing itself.
 */
namespace Pellmoor.Consent;

/// <summary>
/// Routes each consent to its keeper: the platform for the advertising identifier, the configured store for the rest.
/// </summary>
internal sealed class ConsentStatusController
{
    private const string Name = nameof(ConsentStatusController);

    private readonly IConsentStatusData store;
    private readonly IAdvertisingIdentifierStatusData? advertising;

    public ConsentStatusController(string? storeTypeName)
    {
        store = CreateStore(storeTypeName);
        // This class is found by reflection, not named in the configuration. If there are several,
        // the first one listed is taken.
        if (ReflectionUtility.GetInheritingTypes(typeof(IAdvertisingIdentifierStatusData)).FirstOrDefault() is { } type)
        {
            advertising = (IAdvertisingIdentifierStatusData)ReflectionUtility.CreateInstance(type)!;
            advertising.ConsentStatusChanged += status => ConsentStatusChanged?.Invoke(ConsentType.AdvertisingIdentifier, status);
        }
        else
        {
            Log.Warning($"{Name} could not find implementation of '{nameof(IAdvertisingIdentifierStatusData)}' for current "
                + "platform. Status of AdvertisingIdentifier consent will stay Unknown.");
        }
    }

    /// <summary>A change that the player made outside the game.</summary>
    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    public ConsentStatus GetConsentStatus(ConsentType type) => type == ConsentType.AdvertisingIdentifier
        ? advertising?.GetConsentStatus() ?? ConsentStatus.Unknown
        : store.GetConsentStatus(type);

    public void SetConsentStatus(ConsentType type, ConsentStatus status)
    {
        if (type == ConsentType.AdvertisingIdentifier)
            advertising?.SetConsentStatus(status);
        else
            store.SetConsentStatus(type, status);
    }

    public Task<bool> SaveConsentStatuses() => store.SaveConsentStatuses();

    public async Task WaitForInitialization()
    {
        // Both keepers must be ready, since the caller may read any type next.
        if (advertising is not null)
            await advertising.WaitForInitialization();
        await store.WaitForInitialization();
    }

    private static IConsentStatusData CreateStore(string? typeName)
    {
        try
        {
            // A name that yields no object, or one that is not a store, ends in the same fallback
            // as an exception.
            if (ReflectionUtility.CreateInstance(typeName ?? "") is IConsentStatusData configured)
                return configured;
        }
        catch (Exception exception)
        {
            // The innermost message is logged, so that a wrapper around a constructor's failure
            // does not hide the reason.
            Log.Error(exception.GetBaseException().Message);
        }

        Log.Error($"{Name} could not create instance of '{typeName}'. "
            + $"Consent statuses won't be saved. Check '{nameof(ConsentConfigNode)}'");
        return new UnsavedStatuses();
    }

    /// <summary>Without a store, answers still hold until the game ends.</summary>
    private sealed class UnsavedStatuses : IConsentStatusData
    {
        private readonly Dictionary<ConsentType, ConsentStatus> statuses = [];

        public Task WaitForInitialization() => Task.CompletedTask;

        /// <summary>
        /// A type that was never set gives the enum's default, 0, which is Unknown, so it counts as
        /// unanswered.
        /// </summary>
        public ConsentStatus GetConsentStatus(ConsentType type) => statuses.GetValueOrDefault(type);

        public void SetConsentStatus(ConsentType type, ConsentStatus status) => statuses[type] = status;

        /// <summary>
        /// False tells the caller that nothing was kept.
        /// </summary>
        public Task<bool> SaveConsentStatuses() => Task.FromResult(false);
    }
}
