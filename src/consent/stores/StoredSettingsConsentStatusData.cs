using static Pellmoor.Consent.ConsentStatusDataUtility;

namespace Pellmoor.Consent;

/// <summary>Keeps statuses in the engine's settings store.</summary>
public sealed class StoredSettingsConsentStatusData : IConsentStatusData
{
    public Task WaitForInitialization() => Task.CompletedTask;

    /// <summary>A damaged value counts as no answer, so that the player is asked again.</summary>
    public ConsentStatus GetConsentStatus(ConsentType type) =>
        (ConsentStatus)SettingsStore.GetInt(GetConsentStatusPrefKey(type)) is var status && Enum.IsDefined(status)
            ? status
            : ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType type, ConsentStatus status) =>
        SettingsStore.SetInt(GetConsentStatusPrefKey(type), (int)status);

    public Task<bool> SaveConsentStatuses()
    {
        SettingsStore.Save();
        return Task.FromResult(true);
    }
}
