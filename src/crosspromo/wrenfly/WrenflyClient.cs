using Pellmoor.Consent;

namespace Pellmoor.CrossPromo;

/// <summary>What both halves of the ad-server connector need: a client, the consents, and the advertising identifier.</summary>
public abstract class WrenflyClient
{
    /// <summary>Sent in place of the advertising identifier whenever none may or can be.</summary>
    public const string DefaultIdfa = "00000000-0000-0000-0000-000000000000";

    protected PublisherClient Http { get; } = new();

    protected IConsentService? Consent { get; private set; }

    protected string Idfa { get; private set; } = DefaultIdfa;

    /// <summary>Without a consent service nothing forbids the identifier.</summary>
    protected ConsentStatus IdfaConsent => Consent?.GetConsentStatus(ConsentType.AdvertisingIdentifier) ?? ConsentStatus.Granted;

    public virtual void Deinitialize() => Consent?.ConsentStatusChanged -= OnConsentChanged;

    /// <summary>Tells <see cref="OnIdfaConsent"/> of the status now, and of each change until deinitialized.</summary>
    protected void FollowIdfaConsent()
    {
        Consent = Core.GetService<IConsentService>();
        if (Consent is null)
        {
            Log.Warning("[wrenfly] Consent Service implementation is not available in project. " +
                "App might be liable for using IDFA w/o consent.");
        }

        Consent?.ConsentStatusChanged += OnConsentChanged;
        OnConsentChanged(ConsentType.AdvertisingIdentifier, IdfaConsent);
    }

    protected abstract void OnIdfaConsent(ConsentStatus status);

    /// <param name="then">Runs once the device has answered, or at once if it has no identifier.</param>
    protected void RequestIdfa(Action? then = null)
    {
        var willAnswer = Platform.Device.RequestAdvertisingIdentifier(answer =>
        {
            // The identifier itself stays out of the log: it follows the player across games.
            Log.Info($"[wrenfly] Advertising identifier: {(string.IsNullOrEmpty(answer.Id) ? "none" : "received")}, " +
                $"tracking enabled: {answer.IsTrackingEnabled}, error: {answer.Error}");
            Idfa = string.IsNullOrEmpty(answer.Id) ? DefaultIdfa : answer.Id;
            then?.Invoke();
        });
        if (!willAnswer)
            then?.Invoke();
    }

    private void OnConsentChanged(ConsentType type, ConsentStatus status)
    {
        if (type != ConsentType.AdvertisingIdentifier)
            return;

        if (Enum.IsDefined(status))
            OnIdfaConsent(status);
        else
            Exceptions.Throw(new ArgumentOutOfRangeException(nameof(status)));
    }
}
