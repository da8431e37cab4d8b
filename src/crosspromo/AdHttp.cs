namespace Pellmoor.CrossPromo;

/// <summary>How house ads use the network.</summary>
internal static class AdHttp
{
    /// <summary>A client that follows no redirect.</summary>
    public static HttpClient NewClient(TimeSpan timeout) => new(Platform.Network, disposeHandler: false) { Timeout = timeout };

    /// <summary>No whole answer came: the server is down, broke off or took too long.</summary>
    public static bool IsTransportFailure(Exception exception) => exception is HttpRequestException or OperationCanceledException;
}
