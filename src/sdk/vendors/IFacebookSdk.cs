namespace Tallowgate.Sdk;

/// <summary>What the social SDK starts with.</summary>
public sealed record FacebookOptions(
    string AppId, bool Cookies, bool Logging, bool Status, bool Xfbml, bool FrictionlessRequests, string Locale);

/// <summary>The calls that we make on the social SDK.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    void Init(FacebookOptions options, Action completed);

    void SetDataProcessingOptions(string[] options);

    void SetAdvertiserTrackingEnabled(bool enabled);
}
