/*
 * Checks the traffic between the game and the house ads' server: the queue request, impressions,
 * clicks and what the browser is asked to open. Most tests set up a loopback server with good or
 * faulty answers, launch a game on a folder that points to it, and then read the requests that
 * arrived. The others run on the services alone and call the ad service directly, without a
 * showing. Platform.Browser is replaced where a click is followed, so addresses are collected in a
 * list.
 */
using System.Text.Json.Nodes;
using Pellmoor;
using Pellmoor.Consent;
using Pellmoor.CrossPromo;
using Tallowgate.Device;
using Tallowgate.Play;
using static Tallowgate.Tests.AdStage;

namespace Tallowgate.Tests;

/// <summary>What passes between the game and the house ads' server.</summary>
public sealed class AdServerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_house_ad_goes_the_whole_road_from_the_queue_to_the_store(bool mayTrack)
    {
        using var server = new LoopbackServer().Offer("interstitial", "a", "b")
            .Redirect("/click/a", "https://play.google.com/some/page?id=a");
        using var folder = FolderFor(server, mayTrack ? "" : """ "adTracking": false, """);

        // Events are posted in the background, so the static lambda is given a way to ask the
        // server how many have arrived.
        var advertisingId = folder.Launch((Func<int>)(() => server.RequestsTo("/api/event").Count), static (host, eventsPosted) =>
        {
            List<Uri> opened = [];
            Platform.Browser = opened.Add;
            host.AcceptNotice();
            var ad = host.WaitForAd<Interstitial>();
            var story = ad.Record();
            ad.Show();
            // Waits for the page's own "shown" before sending another by hand, so the order of the
            // story is certain.
            host.WaitForOutside(() => story.Count > 0);
            // A repeated "shown" reaches the listeners a second time, but must not post a second
            // impression; the single event checked at the end shows that.
            Scene.Send(InterstitialController.ReceiverName, "OnAdShown", ad.Identifier);
            host.Click("House Interstitial/Card/Creative");
            // Both the opening and the post finish in their own time. Closing before they are done
            // could end the game too early to see them.
            host.WaitForOutside(() => opened.Count > 0 && eventsPosted() > 0 && host.CanClick("House Interstitial/Close"));
            host.Click("House Interstitial/Close");
            host.WaitForLog("[CP] Received asset", times: 3);
            host.Step(2);

            Assert.Equal(["shown", "shown", "clicked", "hidden"], story);
            // The tracker redirects to some other page of the store. What is opened is the details
            // page, built from the id in that address.
            Assert.Equal("https://play.google.com/store/apps/details?id=a", Assert.Single(opened).AbsoluteUri);
            // An ad is spent after one showing, and the queue has moved on to the next creative.
            Assert.Throws<InvalidOperationException>(ad.Show);
            Assert.Equal("b", Service.GetAd<Interstitial>()!.Creative.internalIdentifier);
            return DeviceFacts.IdFor("advertising");
        });

        // Without permission to track, the default takes the place of the player's identifier in
        // both the queue request and the event.
        var idfa = mayTrack ? advertisingId : WrenflyClient.DefaultIdfa;
        // The identifier stays out of the log in either case.
        Assert.DoesNotContain(advertisingId, folder.Read("log.txt"));
        var queue = Assert.Single(server.RequestsTo("/api/queue"));
        Assert.Equal(("POST", "application/json; charset=utf-8"), (queue.Method, queue.Headers["Content-Type"]));
        // The body is compared as text, so the order of its fields counts as well as their values.
        Assert.Equal(
            $$"""{"idfa":"{{idfa}}","idfv":null,"app_id":"com.brightfold.tallowgate","ad_units":["banner","video","interstitial","rewarded"]}""",
            queue.Body);
        // Written over several lines for reading; the line ends are removed because the posted
        // JSON has none.
        Assert.Equal(
            $$"""
            {"event_type":"display","placement_name":"interstitial","promoted_app_name":"Game a","promoted_app_id":"a",
            "promoted_app_type":"game","url":"{{server.Url}}/click/a","asset":"{{server.Url}}/a",
            "tracking_idfa":"{{idfa}}","tracking_idfv":null,"app_id":"com.brightfold.tallowgate"}
            """.ReplaceLineEndings(""),
            JsonNode.Parse(Assert.Single(server.RequestsTo("/api/event")).Body)!.ToJsonString());
    }

    [Theory]
    [InlineData(500, "", 3, "after 3 failed attempts")]
    [InlineData(400, "why", 1, "Response received:why")]
    [InlineData(204, "", 1, "no content is available")]
    [InlineData(200, "", 1, "the response body is null")]
    [InlineData(200, "<html>", 1, "Exception during communication")]
    [InlineData(200, """{"app":"other"}""", 1, "has no ad_units")]
    [InlineData(200, """{"ad_units":{"rewarded":"none","video":[7,null,{"assets":[]}]}}""", 1,
        "Response for rewarded was successful, but")]
    public void An_answer_without_ads_is_logged_and_only_a_server_error_is_retried(
        int status, string body, int attempts, string logged)
    {
        using var server = new LoopbackServer().On("/api/queue", exchange =>
            exchange.Reply(status, System.Text.Encoding.UTF8.GetBytes(body)));
        using var folder = FolderFor(server);
        folder.Launch(logged, static (host, logged) =>
        {
            host.WaitForLog(logged);
            // Gives a retry time to arrive, so that the count below would show one that should not
            // have been made.
            host.Wait(4f);
            Assert.All(Enum.GetValues<AdUnit>(), unit => Assert.Null(Service.GetAd(unit)));
        });

        Assert.Equal(attempts, server.RequestsTo("/api/queue").Count);
    }

    [Fact]
    public void An_element_without_its_assets_is_skipped_and_the_rest_is_used()
    {
        using var server = new LoopbackServer().Offer("banner", "a");
        // The bare element stands first, so a reader that gave up on it would never reach a.
        server.Serve("/api/queue", $$$"""{"ad_units":{"banner":[{"app_id":"bare"},{{{ElementFor(server, "a")}}}]}}""");
        using var folder = FolderFor(server);
        folder.Launch(static host =>
        {
            Assert.Equal("a", host.WaitForAd<Banner>().Creative.internalIdentifier);
            Assert.Equal(1, LogWatch.Count("without its assets among the banners: `bare`"));
        });
    }

    [Theory]
    [InlineData("down", "after 3 failed attempts")]
    [InlineData("slow", "Querying api/queue on attempt 1")]
    [InlineData("junk", "Exception during communication")]
    [InlineData("cut", "[CP] Could not download asset")]
    public void The_game_plays_on_whatever_the_server_does(string fault, string logged)
    {
        // In the "cut" case the queue arrives as usual and only the video's file breaks off.
        using var server = new LoopbackServer().Offer("video", "a").CutShort("/a");
        // Disposed before launch, so nothing answers at all. The other two faults concern the
        // queue request: one is left open, one gets bytes that are not valid JSON.
        if (fault == "down")
            server.Dispose();
        else if (fault != "cut")
            server.On("/api/queue", exchange => fault == "slow" ? exchange.Hang() : exchange.Reply(200, [0xff, 0, (byte)'"', 7]));
        using var folder = FolderFor(server, stage: Stage.Game);

        folder.Launch(logged, static (game, logged) =>
        {
            // The round is played before the fault is awaited, so play cannot be waiting for the
            // server.
            game.WaitForGameScreen().CrushOne();
            game.WaitForLog(logged);
            // Gold shows that crushing went through, and no square may be on offer from a server
            // that delivered nothing usable.
            Assert.True(ProgressionManager.instance.Gold > 0);
            Assert.False(Service.IsAdAvailable(AdUnit.EmbeddedSquare));
        });
    }

    [Fact]
    public void No_impression_is_posted_without_the_analytics_consent() => PlayerFolder.OnServices(static _ =>
    {
        // Consent is withdrawn after the services have started, so it has to be looked up when the
        // impression is made.
        Core.GetService<IConsentService>()!.SetConsentStatus(ConsentType.Analytics, ConsentStatus.Denied);
        Service.ExecuteImpression(AdUnit.Banner, default(DisplayedAdInfo) with { placementIdentifier = "default" });

        Assert.Equal(1, LogWatch.Count("[cp] Could not find suitable target for impression!"));
    });

    [Fact]
    public void A_click_opens_where_the_tracker_points_or_else_the_tracker() => PlayerFolder.OnServices(static host =>
    {
        // The four addresses that lead somewhere cover a redirect to a web page, a redirect status
        // without a usable target, a plain page and a server that cannot be reached.
        using var server = new LoopbackServer().Redirect("/away", "https://elsewhere.invalid/x").Redirect(
            "/file", "file:///etc/hostname")
            .Fail("/lost", 302).Serve("/page", "");
        List<string> opened = [];
        Platform.Browser = address => opened.Add(address.AbsoluteUri);
        string[] trackers = [server.Url + "/away", server.Url + "/lost", server.Url + "/page", "http://127.0.0.1:1/down"];
        foreach (var (index, tracker) in trackers.Index())
        {
            Click(tracker);
            // Each click is followed in the background, so waiting for one to open keeps the list
            // in the order of the trackers.
            host.WaitForOutside(() => opened.Count > index);
        }

        // A redirect to a local file is logged and opens nothing, not even the tracker itself.
        Click(server.Url + "/file");
        host.WaitForLog("is not a web or store address");
        Click(null);

        // Only the first tracker leads on to another address; the other three are opened
        // themselves. The two clicks made afterwards add nothing.
        Assert.Equal(["https://elsewhere.invalid/x", .. trackers[1..]], opened);
        Assert.Equal(1, LogWatch.Count("Could not find suitable target for invoking click!"));

        static void Click(string? tracker) =>
            Service.ExecuteClick(AdUnit.Banner, default(DisplayedAdInfo) with { clickTrackingUrl = tracker });
    });
}
