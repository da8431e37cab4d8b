using System.Net;
using Pellmoor;
using Pellmoor.CrossPromo;

namespace Tallowgate.Device;

/// <summary>The publisher's ad server, with its click tracker and its files. It promotes three invented games.</summary>
internal static class HouseAdServer
{
    private const string Creatives = "/creatives/", Clicks = "/click/", Origin = "https://" + PublisherNetwork.Host;

    private static readonly (string Id, string Name)[] Games =
        [("bloophop", "Bloop Hop"), ("wobblestack", "Wobble Stack"), ("orbitpips", "Orbit Pips")];

    public static void AddTo(PublisherNetwork network)
    {
        network.Route("/" + QueuePayload.Path, request => Task.Run(() => AnswerQueue(request)));
        network.Route("/" + EventPayload.Path, _ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.NoContent)));
        network.Route(Clicks, request => Task.FromResult(SendToStore(LastSegment(request))));
        network.Route(Creatives, request => Task.Run(() => ServeFile(LastSegment(request))));
    }

    private static string PackageOf(string gameId) => $"com.brightfold.{gameId}";

    private static string LastSegment(HttpRequestMessage request) => FileUtility.ToSafeFileName(request.RequestUri!.Segments[^1]);

    private static async Task<HttpResponseMessage> AnswerQueue(HttpRequestMessage request)
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync();
        if (Json.DeserializeFromString<QueuePayload>(body) is not { appId: not null } asked)
            return PublisherNetwork.Json("""{"error": "app_id is missing"}""", HttpStatusCode.BadRequest);

        var units = new QueueAdUnits
        {
            banners = Offer("banner"), embeddedSquares = Offer("video"),
            interstitials = Offer("interstitial"), rewarded = Offer("rewarded"),
        };
        return PublisherNetwork.Json(Json.SerializeToString(new QueueResponse { appId = asked.appId, queueAdUnits = units }));

        List<QueueResponseElement?>? Offer(string unit) => asked.adUnits.Contains(unit) ? [.. Games.Select(ElementFor)] : null;
    }

    private static QueueResponseElement ElementFor((string Id, string Name) game) => new()
    {
        appId = PackageOf(game.Id),
        appName = game.Name,
        clickUrl = Origin + Clicks + game.Id,
        mediaType = "game",
        assets = new AssetCollection
        {
            standardBannerUrl = $"{Origin}{Creatives}{game.Id}.png",
            htmlUrl = $"{Origin}{Creatives}host.html",
            videoUrl = $"{Origin}{Creatives}{game.Id}.mp4",
        },
    };

    private static HttpResponseMessage SendToStore(string gameId) => new(HttpStatusCode.Found)
    {
        Headers = { Location = new Uri($"https://{Addresses.StoreHost}/store/apps/details?id={PackageOf(gameId)}") },
    };

    private static HttpResponseMessage ServeFile(string name)
    {
        if (FileUtility.ReadBinaryFile($"publisher/{name}", TargetDirectory.PackagedAssets) is not { } bytes)
            return new HttpResponseMessage(HttpStatusCode.NotFound);

        var type = Path.GetExtension(name) switch { ".mp4" => "video/mp4", ".png" => "image/png", _ => "text/html" };
        return new HttpResponseMessage { Content = new ByteArrayContent(bytes) { Headers = { ContentType = new(type) } } };
    }
}
