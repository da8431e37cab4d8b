namespace Pellmoor.CrossPromo;

/// <summary>Asks the ad server for the creatives of some ad units.</summary>
public sealed class QueuePayload
{
    public const string Path = "api/queue";

    public string? idfa;
    public string? idfv;
    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("ad_units")] public List<string> adUnits = [];
}

/// <summary>Who an event comes from.</summary>
public abstract class PayloadBase
{
    [SerializeToJsonAs("tracking_idfa")] public string? idfa;
    [SerializeToJsonAs("tracking_idfv")] public string? idfv;
    [SerializeToJsonAs("app_id")] public string? appId;
}

/// <summary>Tells the ad server that a creative was shown.</summary>
public sealed class EventPayload : PayloadBase
{
    public const string Path = "api/event";

    [SerializeToJsonAs("event_type")] public string eventType = "display";
    [SerializeToJsonAs("placement_name")] public string? adUnitType;
    [SerializeToJsonAs("promoted_app_name")] public string? promotedAppName;
    [SerializeToJsonAs("promoted_app_id")] public string? promotedAppId;
    [SerializeToJsonAs("promoted_app_type")] public string? promotedAppType;
    [SerializeToJsonAs("url")] public string? clickTrackingUrl;
    [SerializeToJsonAs("asset")] public string? assetUrl;
}
