using System.Net;

namespace Tallowgate.Device;

/// <summary>
/// The device's network. Requests to the publisher's host are answered in-process by the routes added here, or sent to a
/// real server if there is one; all others go out as they are.
/// </summary>
public sealed class PublisherNetwork(Uri? realServer, HttpMessageHandler outside) : DelegatingHandler(outside)
{
    public const string Host = "publisher.invalid";

    private readonly List<(string Prefix, Func<HttpRequestMessage, Task<HttpResponseMessage>> Answer)> routes = [];

    public static HttpResponseMessage Json(string json, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status) { Content = new StringContent(json, null, "application/json") };

    /// <summary>Answers the paths that start with the prefix, on whichever thread asks. The latest route wins.</summary>
    public void Route(string pathPrefix, Func<HttpRequestMessage, Task<HttpResponseMessage>> answer) =>
        routes.Insert(0, (pathPrefix, answer));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        AnswerHere(request) ?? base.SendAsync(request, cancellationToken);

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        AnswerHere(request)?.GetAwaiter().GetResult() ?? base.Send(request, cancellationToken);

    /// <summary>Null for a request that must go out, by then addressed to where it should go.</summary>
    private Task<HttpResponseMessage>? AnswerHere(HttpRequestMessage request)
    {
        if (request.RequestUri is not { Host: Host } address)
            return null;

        if (realServer is not null)
        {
            request.RequestUri = new Uri(realServer.GetLeftPart(UriPartial.Path).TrimEnd('/') + address.PathAndQuery);
            return null;
        }

        var (_, answer) = routes.Find(route => address.AbsolutePath.StartsWith(route.Prefix, StringComparison.Ordinal));
        return answer?.Invoke(request) ?? Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound));
    }
}
