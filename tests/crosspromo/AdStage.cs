/*
 * Stands up a loopback server with canned queue, event and creative answers, and holds the waits
 * that ad tests share. A test calls Offer, passes the same server to FolderFor so that device.json
 * points the game at it, and launches the folder. The remaining helpers run inside that launch,
 * against the live service.
 */
using Pellmoor;
using Pellmoor.CrossPromo;
using Tallowgate.Device;

namespace Tallowgate.Tests;

/// <summary>A real publisher's server for house ads, and the steps that stories about them share.</summary>
internal static class AdStage
{
    public static CrossPromoService Service => Core.GetService<CrossPromoService>()!;

    public static byte[] Video => File.ReadAllBytes(Packaged.PathOf("publisher/bloophop.mp4"));

    /// <summary>
    /// The facts land straight before publisherUrl, so any that are given must be whole JSON
    /// members ending in a comma.
    /// </summary>
    public static PlayerFolder FolderFor(LoopbackServer server, string facts = "", Stage stage = Stage.Services) =>
        new PlayerFolder { Stage = stage }.Write("device.json", $$"""{{{facts}} "publisherUrl": "{{server.Url}}"}""");

    /// <summary>
    /// Offers the games in the queue of one unit. The content of game "a" lies at "/a", and its tracker at "/click/a".
    /// </summary>
    public static LoopbackServer Offer(this LoopbackServer server, string unit, params string[] games)
    {
        var elements = string.Join(',', games.Select(game => ElementFor(server, game)));
        // A game has one file, which the standard and video links both name; the unit decides
        // whether it is a picture or a film.
        foreach (var game in games)
            server.Serve($"/{game}", unit == "video" ? Video : Pictures.Png(8), unit == "video" ? "video/mp4" : "image/png");
        return server.Serve("/api/queue", $$$"""{"app":"com.brightfold.tallowgate","ad_units":{"{{{unit}}}":[{{{elements}}}]}}""")
            .Serve("/api/event", "").Serve("/creatives/host.html", "<p>", "text/html");
    }

    public static string ElementFor(LoopbackServer server, string game) => $$$"""
        {"app_id":"{{{game}}}","app_name":"Game {{{game}}}","app_type":"game","click_url":"{{{server.Url}}}/click/{{{game}}}",
         "assets":{"standard":"{{{server.Url}}}/{{{game}}}","video":"{{{server.Url}}}/{{{game}}}","html":"{{{server.Url}}}/creatives/host.html"}}
        """;

    public static T WaitForAd<T>(this HeadlessHost host) where T : class, IAd
    {
        host.WaitForOutside(() => Service.IsAdAvailable<T>());
        // Not null here, because the wait above ends only once an ad is available.
        return Service.GetAd<T>()!;
    }

    /// <summary>The ad's events as they come.</summary>
    public static List<string> Record(this IAd ad)
    {
        // The list keeps filling after it is returned. Call this before Show, or early events are
        // missed.
        List<string> story = [];
        ad.Shown += () => story.Add("shown");
        ad.ShowFailed += () => story.Add("failed");
        ad.Clicked += () => story.Add("clicked");
        ad.Hidden += () => story.Add("hidden");
        return story;
    }

    public static void WaitForLog(this HeadlessHost host, string fragment, int times = 1) =>
        host.WaitForOutside(() => LogWatch.Count(fragment) >= times, fragment);
}
