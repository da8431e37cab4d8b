/*
 * Answers the cross-promotion client's requests within the process, through routes that AddTo
 * registers on a PublisherNetwork. A queue request is answered with one offer per game for each
 * kind of ad unit asked for. The addresses in an offer lead back to the other routes: creatives
 * are served from the packaged assets, and a click is redirected to the game's store page. No
 * state is kept between requests, so they may be answered on several threads at once.
 */
using System.Net;
using Pellmoor;
using Pellmoor.CrossPromo;

namespace Tallowgate.Device;

/// <summary>The publisher's ad server, with its click tracker and its files. It promotes three invented games.</summary>
internal static class HouseAdServer
{
    /// <summary>
    /// Creative and click addresses start with this host because PublisherNetwork answers only
    /// requests for it; with another host they would go out.
    /// </summary>
    private const string Origin = "https://" + PublisherNetwork.Host;
    private const string Clicks = "/click/";
    private const string Creatives = "/creatives/";
    private const string FileOrigin = Origin + Creatives;
    private const string HostPage = FileOrigin + "host.html";

    private static readonly (string Id, string Name)[] Games =
        [("bloophop", "Bloop Hop"), ("wobblestack", "Wobble Stack"), ("orbitpips", "Orbit Pips")];

    public static void AddTo(PublisherNetwork network)
    {
        // A route is called on the thread that asks, so Task.Run moves the JSON work here, and the
        // file reading below, off that thread.
        network.Route("/" + QueuePayload.Path, request => Task.Run(() => AnswerQueue(request)));
        // Events are acknowledged with an empty 204 and their content is not read.
        network.Route("/" + EventPayload.Path, _ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.NoContent)));
        network.Route(Clicks, request => Task.FromResult(SendToStore(LastSegment(request))));
        network.Route(Creatives, request => Task.Run(() => ServeFile(LastSegment(request))));
    }

    private static string PackageOf(string gameId) => $"com.brightfold.{gameId}";

    private static string VideoOf(string gameId) => $"{FileOrigin}{gameId}.mp4";

    /// <summary>
    /// Takes "bloophop" from the path /click/bloophop. The name is passed through ToSafeFileName
    /// because ServeFile puts it into a file path.
    /// </summary>
    private static string LastSegment(HttpRequestMessage request) => FileUtility.ToSafeFileName(request.RequestUri!.Segments[^1]);

    private static async Task<HttpResponseMessage> AnswerQueue(HttpRequestMessage request)
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync();
        // The pattern fails both when there is no payload and when it has no app id, and either
        // gets a 400.
        if (Json.DeserializeFromString<QueuePayload>(body) is not { appId: not null } asked)
            return PublisherNetwork.Json("""{"error": "app_id is missing"}""", HttpStatusCode.BadRequest);

        // Each unit is offered under the name that the client asks by; embedded squares go by
        // "video".
        var units = new QueueAdUnits
        {
            banners = Offer("banner", game => new BannerQueueResponseElement
            {
                assets = new() { standardBannerUrl = $"{FileOrigin}{game}.png" },
            }),
            embeddedSquares = Offer("video", game => new EmbeddedSquareQueueResponseElement
            {
                assets = new() { videoUrl = VideoOf(game) },
            }),
            interstitials = Offer("interstitial", game => new InterstitialQueueResponseElement
            {
                assets = new() { htmlUrl = HostPage, videoUrl = VideoOf(game) },
            }),
            rewarded = Offer("rewarded", game => new RewardedQueueResponseElement
            {
                assets = new() { htmlUrl = HostPage, videoUrl = VideoOf(game) },
            }),
        };
        return PublisherNetwork.Json(Json.SerializeToString(new QueueResponse { appId = asked.appId, queueAdUnits = units }));

        // A unit that was not asked for stays null instead of becoming an empty list. Asking for
        // "banner" alone gives three banners, one for each game, and null for the other three
        // units.
        List<T?>? Offer<T>(string unit, Func<string, T> creativeOf) where T : QueueResponseElement =>
            asked.adUnits.Contains(unit) ? [.. Games.Select(game => Promoting(game, creativeOf(game.Id)))] : null;
    }

    /// <summary>
    /// Fills in what all kinds of offer have in common and returns the same element, so the
    /// creative lambdas set only their assets.
    /// </summary>
    private static T Promoting<T>((string Id, string Name) game, T element) where T : QueueResponseElement
    {
        element.appId = PackageOf(game.Id);
        element.appName = game.Name;
        element.clickUrl = Origin + Clicks + game.Id;
        element.mediaType = "game";
        return element;
    }

    /// <summary>
    /// The id is not looked up in Games: whatever ends the path becomes part of the package name.
    /// </summary>
    private static HttpResponseMessage SendToStore(string gameId) => new(HttpStatusCode.Found)
    {
        Headers = { Location = new Uri($"https://{Addresses.StoreHost}/store/apps/details?id={PackageOf(gameId)}") },
    };

    private static HttpResponseMessage ServeFile(string name)
    {
        if (FileUtility.ReadBinaryFile($"publisher/{name}", TargetDirectory.PackagedAssets) is not { } bytes)
            return new HttpResponseMessage(HttpStatusCode.NotFound);

        // Any extension but these two is sent as HTML, which suits the host page; a new kind of
        // creative needs its own case here. The match is case-sensitive.
        var type = Path.GetExtension(name) switch { ".mp4" => "video/mp4", ".png" => "image/png", _ => "text/html" };
        return new HttpResponseMessage { Content = new ByteArrayContent(bytes) { Headers = { ContentType = new(type) } } };
    }
}
