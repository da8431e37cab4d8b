namespace Tallowgate.Device;

/// <summary>Push messaging. It hands out a token; no server sends the desktop any message.</summary>
internal sealed class PushPlugin : NativeStandIn
{
    public string CallbackObjectName => "FirebaseMessaging";

    /// <summary>What came with the notification that launched the game.</summary>
    internal Dictionary<string, string>? LaunchExtras { get; set; }

    public void FetchToken() => Later.Send(CallbackObjectName, "OnTokenFetchSucceeded", DeviceFacts.IdFor("push"));

    public Dictionary<string, string>? GetIntentExtras() => LaunchExtras;

    public void ClearNotifications() => Platform.Notifications?.DismissShown();
}

/// <summary>In-app messaging. It notes the triggers that a campaign could answer; the desktop has no campaigns.</summary>
internal sealed class InAppMessagingPlugin(AnalyticsFile file) : NativeStandIn
{
    private bool isInitialized;
    private bool isSuppressed;

    public string CallbackObjectName => "FirebaseInAppMessaging";

    public bool IsCollecting { get; private set; }

    public void Initialize() => isInitialized = true;

    public void SetMessagesSuppressed(bool value) => isSuppressed = value;

    public void SetAutomaticDataCollectionEnabled(bool value) => IsCollecting = value;

    public void TriggerEvent(string name)
    {
        if (isInitialized && IsCollecting && !isSuppressed)
            file.Record("in_app_trigger", ("name", name));
    }
}
