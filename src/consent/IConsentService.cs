namespace Pellmoor.Consent;

/// <summary>Keeps the player's consents, asks for them and announces every change.</summary>
[ServiceIdentifyingType]
public interface IConsentService : ICoreService
{
    event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    /// <summary>The status of a single type; a mask gives Unknown.</summary>
    ConsentStatus GetConsentStatus(ConsentType consentType);

    /// <summary>Sets every type in the mask, without announcing or saving.</summary>
    void SetConsentStatus(ConsentType mask, ConsentStatus status);

    /// <summary>Shows each view that covers a part of the mask. The answers are applied only if all the views succeed.</summary>
    Task<ConsentViewResult> AskForConsentAsync(ConsentType mask);

    Task<ConsentViewResult> OpenConsentManagementAsync();
}
