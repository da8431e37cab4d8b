/*
 * Connects in-app messages from the native plug-in to the shared messaging code. Start puts a
 * receiver in the scene and then initializes the plug-in; the receiver parses each message and
 * passes it to Receive, which stores and announces it.
 */
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>Messages that the publisher shows inside the game.</summary>
[ServiceIdentifyingType]
public interface IFirebaseInAppMessagingService : IMessageSource
{
    /// <summary>Never raised on this platform, whose plug-in does not report clicks.</summary>
    event Action? MessageReceivedAfterClicked;

    void TriggerEvent(string name);

    void SetMessagesSuppressed(bool value);

    void SetAutomaticDataCollectionEnabled(bool value);
}

/// <summary>In-app messaging through its native plug-in.</summary>
public sealed class AndroidFirebaseInAppMessagingService() : MessagingService(NativeClass), IFirebaseInAppMessagingService
{
    public const string NativeClass = "com.quorvane.sdk.firebaseinappmessaging.NativeFirebaseInAppMessaging";

    public event Action? MessageReceivedAfterClicked { add { } remove { } }

    public void TriggerEvent(string name) => Plugin?.Call("triggerEvent", name);

    public void SetMessagesSuppressed(bool value) => Plugin?.Call("setMessagesSuppressed", value);

    public void SetAutomaticDataCollectionEnabled(bool value) => Plugin?.Call("setAutomaticDataCollectionEnabled", value);

    /// <summary>
    /// The whole message is the data here, whereas push messages carry theirs as JSON under a
    /// "data" key.
    /// </summary>
    internal override void Receive(Dictionary<string, string> message) => Announce(message, "Custom data {0} = {1}");

    protected override void Start(INativeObject plugin)
    {
        // The receiver must be listening before the plug-in is initialized, or an early callback
        // would find nobody.
        Listen<InAppReceiver>(plugin);
        plugin.Call("initialize");
    }

    private sealed class InAppReceiver : MessageReceiver
    {
        protected override void OnCreate() => Trace(nameof(OnCreate));

        protected override void OnDestroy()
        {
            Trace(nameof(OnDestroy));
            // Only the flag is cleared, so neither WillDeinitialize nor Deinitialized is raised.
            Service.IsInitialized = false;
        }
    }
}
