namespace Pellmoor.CrossPromo;

/// <summary>How house ads use the network.</summary>
internal static class AdHttp
{
    /// <summary>A client that follows no redirect, for addresses that are not the publisher's server.</summary>
    public static HttpClient NewClient(TimeSpan timeout) => new(Platform.Network, disposeHandler: false) { Timeout = timeout };
}
