namespace Pellmoor.CrossPromo;

/// <summary>How house ads use the network.</summary>
internal static class AdHttp
{
    /// <summary>A client that follows no redirect.</summary>
    /// <param name="maxAnswerBytes">An answer that is longer fails as if the connection had broken.</param>
    public static HttpClient NewClient(TimeSpan timeout, long maxAnswerBytes = int.MaxValue) =>
        new(Platform.Network, disposeHandler: false) { Timeout = timeout, MaxResponseContentBufferSize = maxAnswerBytes };

    /// <summary>No whole answer came: the server is down, broke off or took too long.</summary>
    public static bool IsTransportFailure(Exception exception) => exception is HttpRequestException or OperationCanceledException;
}
