/*
 * Starts the attribution vendor and listens for its answer, which it writes to the analytics
 * properties and, on success, to SettingsStore. Success, failure, timeout and missing credentials
 * all end in Announce, which sets HasConversionData and raises ReceivedConversionData. The event
 * can be raised again when the vendor answers after the timeout, so its handlers must bear a
 * repeat.
 */
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>Finds out where the install came from. Its answer, or the lack of one, is the last gate before ads start.</summary>
public sealed class AppsFlyerProvider : SdkComponent, IConversionListener
{
    internal const string AdSourceKey = "OMBRIX_ad_source";

    private const string NetworkProperty = "ad_network";
    private const float ConversionTimeoutSeconds = 10f;

    public event Action? ReceivedConversionData;

    public bool HasConversionData { get; private set; }

    private static IAppsFlyerSdk Vendor => Vendors.Linked.AppsFlyer;

    /// <summary>Without its id or key the vendor stays off, and nothing waits for it.</summary>
    public void Initialize(string appId, string devKey)
    {
        // GiveUp announces before Initialize returns. Whoever subscribes afterwards has missed the
        // event and must look at HasConversionData first.
        if (appId == "" || devKey == "")
        {
            GiveUp();
            return;
        }

        EngineLog.Info("START APPS FLYER INITIALIZE ");
        Vendor.Init(devKey, appId, this);
        if (FirebaseBinding.GetAppInstanceId() is { Length: > 0 } instanceId)
            Vendor.SetCustomerUserId(instanceId);
        Vendor.Start();
        // GiveUp checks HasConversionData, so the timer changes nothing if an answer came within
        // the ten seconds.
        After(Wait.RealSeconds(ConversionTimeoutSeconds), GiveUp);
        TrackUninstalls();
        EngineLog.Info("END APPS FLYER INITIALIZE ");
    }

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        Vendor.AttributeAndOpenStore(appId, campaign, parameters);

    public void OnConversionDataSuccess(string conversionData)
    {
        // When Parse returns null, the empty dictionary makes both lookups below miss, yet
        // Announce still runs and whoever waits is released.
        var data = JsonTexts.Parse(conversionData) ?? [];
        if (data.TryGetValue("af_status", out var status))
        {
            // "Non-organic" with a media_source gives that source; "Non-organic" without one gives
            // "organic", and so does another status. With no af_status at all, the property and
            // the stored source stay as they were.
            var source = status == "Non-organic" ? data.GetValueOrDefault("media_source", "organic") : "organic";
            FirebaseBinding.SetProperty(NetworkProperty, source);
            SettingsStore.SetString(AdSourceKey, source);
        }

        if (data.TryGetValue("campaign", out var campaign))
            FirebaseBinding.SetProperty("campaign", campaign);
        Announce();
    }

    public void OnConversionDataFail(string error)
    {
        // The stored source under AdSourceKey is left alone, so one saved by an earlier run
        // outlives a failure.
        FirebaseBinding.SetProperty(NetworkProperty, "unknown");
        Announce();
    }

    // What the vendor hands over comes from its servers, so the log keeps only the start of it.
    public void OnAppOpenAttribution(string data) => EngineLog.Info($"onAppOpenAttribution: {ServerText.ForLog(data)}");

    public void OnAppOpenAttributionFailure(string error) =>
        EngineLog.Info($"onAppOpenAttributionFailure: {ServerText.ForLog(error)}");

    public void OnInviteLinkGenerated(string link) => EngineLog.Info($"onInviteLinkGenerated: {ServerText.ForLog(link)}");

    public void OnInviteLinkGeneratedFailure(string error) =>
        EngineLog.Info($"onInviteLinkGeneratedFailure: {ServerText.ForLog(error)}");

    public void OnOpenStoreLinkGenerated(string link) => EngineLog.Info($"onOpenStoreLinkGenerated: {ServerText.ForLog(link)}");

    private static void TrackUninstalls()
    {
        // A token that is already there is passed on now; otherwise the vendor gets it when
        // TokenReceived is raised. Without a messaging object neither happens.
        var messaging = Ombrix.FirebaseMessaging;
        if (messaging?.PushToken is { Length: > 0 } token)
            Vendor.UpdateServerUninstallToken(token);
        else
            messaging?.TokenReceived += Vendor.UpdateServerUninstallToken;
    }

    private void GiveUp()
    {
        if (!HasConversionData)
            OnConversionDataFail("No conversion data");
    }

    private void Announce()
    {
        // Set before the event is raised, so that a handler which reads the flag already finds it
        // true.
        HasConversionData = true;
        ReceivedConversionData?.Invoke();
    }
}
