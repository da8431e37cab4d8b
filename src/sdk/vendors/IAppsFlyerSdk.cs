/*
 * Describes the attribution SDK as two interfaces, one for each direction. Calls go out through
 * IAppsFlyerSdk, whose implementation the host supplies in Vendors.Linked; answers come back to
 * the IConversionListener given to Init. InitAds uses SetAdditionalData to report the mediation
 * tag before the ad provider is initialized.
 */
namespace Tallowgate.Sdk;

/// <summary>The calls that we make on the attribution SDK.</summary>
public interface IAppsFlyerSdk
{
    string DeviceId { get; }

    void Init(string developerKey, string appId, IConversionListener listener);

    void SetCustomerUserId(string id);

    void Start();

    void UpdateServerUninstallToken(string token);

    void SetAdditionalData(IReadOnlyDictionary<string, string> data);

    void StartAdRevenueForMoPub();

    void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>What <see cref="IAppsFlyerSdk"/> reports. Data comes as JSON text.</summary>
public interface IConversionListener
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailure(string error);

    void OnInviteLinkGenerated(string link);

    void OnInviteLinkGeneratedFailure(string error);

    void OnOpenStoreLinkGenerated(string link);
}
