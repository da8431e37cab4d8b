using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>A source of messages that carry keys and values. Only the latest message's are kept.</summary>
public interface IMessageSource
{
    event Action? MessageReceived;

    bool HasData { get; }

    IReadOnlyDictionary<string, string> GetData();
}

/// <summary>What push and in-app messaging share: a receiver in the scene, and the latest message's data.</summary>
public abstract class MessagingService(string nativeClass) : BridgeService(nativeClass), IMessageSource
{
    public event Action? MessageReceived;

    public bool HasData => Data.Count > 0;

    protected Dictionary<string, string> Data { get; set; } = [];

    public IReadOnlyDictionary<string, string> GetData()
    {
        Trace();
        return Data;
    }

    internal abstract void Receive(Dictionary<string, string> message);

    protected void Listen<TReceiver>(INativeObject plugin) where TReceiver : MessageReceiver, new() =>
        NativeProxyUtility.GetOrAddNativeProxy<TReceiver>(plugin.Get<string>("CALLBACK_OBJECT_NAME")).Service = this;

    protected void Announce() => MessageReceived?.Invoke();

    protected void Announce(Dictionary<string, string> data, string logFormat)
    {
        Data = data;
        foreach (var (key, value) in data)
            Log.InfoFormat(logFormat, key, value);
        Announce();
    }
}

/// <summary>Hands a messaging plug-in's messages to its service.</summary>
public abstract class MessageReceiver : Component
{
    internal MessagingService Service { get; set; } = null!;

    protected void Trace(string operation) => Log.InfoFormat("{0}::{1}", GetType().Name, operation);

    private void OnMessageReceived(string json)
    {
        Trace(nameof(OnMessageReceived));
        Log.InfoFormat("Message JSON:\n{0}", json);
        if (JsonTexts.Parse(json) is { } message)
            Service.Receive(message);
        else
            Log.Error("The message is not a JSON object, and was dropped.");
    }
}
