/*
 * Turns the platform's yes or no into Granted or Denied and keeps it in the settings store. The
 * constructor starts the request, WaitForInitialization hands out its task, and reads come from
 * the stored value. Listeners hear only of an answer that differs from the stored one.
 */
namespace Pellmoor.Consent;

/// <summary>Asks the device at every start whether ads may track, and remembers its last answer.</summary>
public sealed class PlatformAdvertisingIdentifierStatusData : IAdvertisingIdentifierStatusData
{
    private const ConsentType Type = ConsentType.AdvertisingIdentifier;

    private readonly StoredSettingsConsentStatusData stored = new();
    private Task request;

    public PlatformAdvertisingIdentifierStatusData() => request = AskPlatform();

    public event Action<ConsentStatus>? ConsentStatusChanged;

    public Task WaitForInitialization() => request;

    public ConsentStatus GetConsentStatus()
    {
        var status = stored.GetConsentStatus(Type);
        // Starts a new request only when none is running. This call still returns Unknown; the
        // answer arrives through the event.
        if (status == ConsentStatus.Unknown && request.IsCompleted)
            request = AskPlatform();
        return status;
    }

    public void SetConsentStatus(ConsentStatus status) =>
        Log.Warning("You can't set advertising identifier consent status. This action will have no effect!");

    private async Task AskPlatform()
    {
        var mayTrack = new TaskCompletionSource<bool>();
        // If the request can't be made, false is filled in so that the wait ends, and the status
        // becomes Denied.
        if (!Platform.Device.RequestAdvertisingIdentifier(answer => mayTrack.TrySetResult(answer.IsTrackingEnabled)))
            mayTrack.TrySetResult(false);

        var status = await mayTrack.Task ? ConsentStatus.Granted : ConsentStatus.Denied;
        if (status == stored.GetConsentStatus(Type))
            return;

        stored.SetConsentStatus(Type, status);
        // The platform may answer while the constructor is still running. The pause gives the
        // controller time to subscribe before the event is raised.
        await MainThread.Delay(TimeSpan.FromMilliseconds(1));
        ConsentStatusChanged?.Invoke(status);
    }
}
