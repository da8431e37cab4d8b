namespace Tallowgate.Device;

/// <summary>The social vendor. It initializes, and keeps the privacy settings that it is given.</summary>
internal sealed class FacebookStandIn : IFacebookSdk
{
    public bool IsInitialized { get; private set; }

    public string[]? DataProcessingOptions { get; private set; }

    public bool? IsAdvertiserTrackingEnabled { get; private set; }

    public void Init(FacebookOptions options, Action completed) => Later.Run(() =>
    {
        IsInitialized = true;
        completed();
    });

    public void SetDataProcessingOptions(string[] options) => DataProcessingOptions = options;

    public void SetAdvertiserTrackingEnabled(bool enabled) => IsAdvertiserTrackingEnabled = enabled;
}
