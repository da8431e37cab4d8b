/*
 * Receives push messages and the device's token from a native plug-in. Start places PushReceiver
 * in the scene and asks for the token, which comes back through one of the receiver's callbacks.
 * Messages reach Receive while the game runs; Fetch reads the one that launched it from the
 * intent's extras. Both replace the shared Data before raising MessageReceived.
 */
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>Push messages, and the token by which they find this device.</summary>
[ServiceIdentifyingType]
public interface IFirebaseMessagingService : IMessageSource
{
    event Action<string>? TokenReceived;

    string? PushToken { get; }

    void ClearNotifications();

    /// <summary>Takes up the message, if any, whose notification launched the game.</summary>
    void Fetch();
}

/// <summary>Push messaging through its native plug-in.</summary>
public sealed class AndroidFirebaseMessagingService() : MessagingService(NativeClass), IFirebaseMessagingService
{
    public const string NativeClass = "com.quorvane.plugins.firebase.messaging.QVFirebaseMessagingService";

    private const string INTENT_EXTRAS_MESSAGE_ID = "google.message_id";

    /// <summary>
    /// Ids already announced by Fetch. They live in memory only, so a new service instance starts
    /// with none.
    /// </summary>
    private readonly HashSet<string> processedNotifications = [];

    public event Action<string>? TokenReceived;

    public string? PushToken { get; private set; }

    public void ClearNotifications()
    {
        Trace();
        Plugin?.Call("clearNotifications");
    }

    public void Fetch()
    {
        Trace("ProcessIntentExtras");
        // A missing plug-in and an answer of another type both end here.
        if (Plugin?.Call("getIntentExtras") is not IReadOnlyDictionary<string, string> extras)
        {
            Log.Info("Intent extras null");
            return;
        }

        Log.InfoFormat("Intent extras size: {0}", extras.Count);
        foreach (var (key, value) in extras)
            Log.InfoFormat("Intent extras {0} = {1}", key, value);
        if (!extras.TryGetValue(INTENT_EXTRAS_MESSAGE_ID, out var messageId))
            return;

        Log.Info("Intent extras contain message, storing data");
        // Keeps only the publisher's keys: "quorvane.level" would stay, "google.message_id" is
        // dropped. Data is replaced even if the message was seen before.
        Data = extras.Where(extra => extra.Key.StartsWith("quorvane.", StringComparison.Ordinal)).ToDictionary();
        // Add returns false for a known id, so fetching the same intent twice raises one event.
        if (processedNotifications.Add(messageId))
        {
            Log.Info("Intent extras contain new message, sending event");
            Announce();
        }
    }

    /// <summary>
    /// When Parse gives null, the data becomes empty, yet the message is still announced.
    /// </summary>
    internal override void Receive(Dictionary<string, string> message) =>
        Announce(JsonTexts.Parse(message.GetValueOrDefault("data")) ?? [], "Notification data {0} = {1}");

    protected override void Start(INativeObject plugin)
    {
        Listen<PushReceiver>(plugin);
        plugin.Call("fetchToken");
    }

    private sealed class PushReceiver : MessageReceiver
    {
        private void OnTokenFetchSucceeded(string token)
        {
            Trace(nameof(OnTokenFetchSucceeded));
            var service = (AndroidFirebaseMessagingService)Service;
            service.SettleInitialization(succeeded: true);
            // Stored before TokenReceived is raised, so its handlers can also read PushToken.
            service.PushToken = token;
            service.TokenReceived?.Invoke(token);
        }

        private void OnTokenFetchFailed()
        {
            Trace(nameof(OnTokenFetchFailed));
            Service.SettleInitialization(succeeded: false);
        }
    }
}
