namespace Tallowgate.Engine;

/// <summary>The device's answer about its advertising identifier. The error is empty when all went well.</summary>
public readonly record struct AdvertisingId(string Id, bool IsTrackingEnabled, string Error);

/// <summary>The facts that a phone knows about itself and the installed game.</summary>
public interface IDevice
{
    string ApplicationId { get; }

    int SystemMemoryMegabytes { get; }

    /// <summary>Answers on a later frame. False means that the device has no identifier, and no answer will come.</summary>
    bool RequestAdvertisingIdentifier(Action<AdvertisingId> answer);
}
