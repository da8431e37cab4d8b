namespace Pellmoor.Consent;

/// <summary>Keeps the statuses of the consents that the player answers in the game.</summary>
public interface IConsentStatusData
{
    /// <summary>Completes when the store can be read.</summary>
    Task WaitForInitialization();

    ConsentStatus GetConsentStatus(ConsentType type);

    void SetConsentStatus(ConsentType type, ConsentStatus status);

    Task<bool> SaveConsentStatuses();
}

/// <summary>Follows the advertising-identifier consent, which the player gives in the platform's own settings.</summary>
public interface IAdvertisingIdentifierStatusData
{
    event Action<ConsentStatus>? ConsentStatusChanged;

    Task WaitForInitialization();

    ConsentStatus GetConsentStatus();

    void SetConsentStatus(ConsentStatus status);
}

/// <summary>The keys under which statuses are stored.</summary>
public static class ConsentStatusDataUtility
{
    public const string ConsentStatusPrefKeyPrefix = "consent_status_";

    public static string GetConsentStatusPrefKey(ConsentType type) => ConsentStatusPrefKeyPrefix + type;
}
