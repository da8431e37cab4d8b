/*
 * Checks what a shown ad leaves behind: a revenue record posted to the publisher, analytics
 * events, and counts and sums in the settings store. A test either shows ads through Ombrix or
 * hands a revenue straight to the tracker with Track, then waits for the stored queue to empty.
 * That queue lives in the player's folder, so two launches on one folder show what the first
 * leaves for the second to send. Loopback servers take the publisher's place and keep the
 * requests, from which order and content are read. Values that a test plants in the store go in
 * before StartSdk.
 */
using System.Text.Json.Nodes;
using Tallowgate.Device;
using Tallowgate.Sdk;
using static Tallowgate.Tests.SdkStage;

namespace Tallowgate.Tests;

/// <summary>How ad impressions are valued and reported.</summary>
public sealed class AdRevenueTests
{
    private const string IronSourcePath = "/ad-revenue/send-data/ironsource/v1";
    private const string Accepted = """{"status": "ok"}""";

    /// <summary>
    /// The queue counts as empty when its key is gone, not when it holds an empty list. That is
    /// also so before the first record, so a wait on this means something only after an impression
    /// was tracked.
    /// </summary>
    private static bool QueueIsEmpty => !SettingsStore.HasKey("MP_IMP_LIST");

    [Theory, InlineData("IS", "IronSource", IronSourcePath), InlineData("MP", "MoPub", "/ad-revenue/send-data/v1")]
    public void An_impression_is_posted_to_the_publisher(string provider, string mediation, string path)
    {
        using var server = new LoopbackServer().Serve(path, Accepted);
        using var folder = Folder(provider, device: $"\"publisherUrl\": \"{server.Url}\"");
        // Read from the folder's clock before the launch, in whole seconds, so both timestamps of
        // the record must fall within the five seconds that follow.
        var start = new DateTimeOffset(folder.UtcNow).ToUnixTimeSeconds();
        folder.Launch(static host =>
        {
            host.StartSdk();
            Ombrix.ShowRewarded("Keys");
            host.WatchVideo();
            host.WaitForOutside(() => QueueIsEmpty);
            Assert.Equal(["0.02"], Reported("ad_impression", "value"));
        });

        var request = Assert.Single(server.RequestsTo(path));
        var record = JsonNode.Parse(request.Body)!;
        Assert.Equal(("POST", "application/json"), (request.Method, request.Headers["Content-Type"]));
        Assert.Equal(
            [mediation, "tallowgate", "v1", "0.02"],
            new[] { "ad_mediation", "app_id", "server_version", "revenue" }.Select(field => record[field]!.ToString()));
        Assert.NotEmpty((string)record["appsflyer_id"]!);
        Assert.All(["event_timestamp", "request_timestamp"], field =>
            Assert.InRange(long.Parse((string)record[field]!), start, start + 5));
    }

    [Fact]
    public void Unsent_records_survive_a_restart_and_go_out_in_order_and_a_refusal_drops_its_record()
    {
        // A 503 keeps a record in the queue, while the second server answers with an error in the
        // body, which ends the record's life: it is logged, dropped, and the next one goes out.
        using var down = new LoopbackServer().Fail(IronSourcePath, 503);
        using var up = new LoopbackServer().Serve(IronSourcePath, """{"status": "error", "message": "too late"}""");
        using var folder = Folder(device: $"\"publisherUrl\": \"{down.Url}\"");
        folder.Launch(static host =>
        {
            host.StartSdk();
            Track(0.05);
            Track(0.3);
            host.Wait(3f);
            // The sum goes from 0.05 to 0.35, so the second impression alone passes three tenths
            // and must report each of them, not just the highest.
            Assert.Equal(
                ["ad_revenue_over_0_1", "ad_revenue_over_0_2", "ad_revenue_over_0_3"],
                AnalyticsEvents().Where(name => name.StartsWith("ad_revenue")));
        });

        // The address now ends in a slash, and the requests must still arrive at exactly the same
        // path, without a doubled slash.
        folder.Write("device.json", $$"""{"publisherUrl": "{{up.Url}}/"}""").Launch(static host =>
        {
            host.StartSdk();
            Track(0.06);
            host.WaitForOutside(() => QueueIsEmpty);
            Assert.Equal(3, LogWatch.Count("Server Error :: too late"));
            // The sum carries over the restart: 0.35 and 0.06 make 0.41, one more tenth, which
            // takes the count from three to four.
            Assert.Equal(4, AnalyticsEvents().Count(name => name.StartsWith("ad_revenue")));
        });
        Assert.Equal([0.05, 0.3, 0.06], up.Requests.Where(request => request.Path == IronSourcePath).Select(Revenue));

        static double Revenue(LoopbackServer.Exchange request) => (double)JsonNode.Parse(request.Body)!["revenue"]!;
    }

    /// <summary>A service that takes nothing costs the oldest records, not an ever larger store written at every save.</summary>
    [Fact]
    public void Records_that_the_service_never_takes_are_kept_newest_first_within_their_bound()
    {
        using var down = new LoopbackServer().Fail(IronSourcePath, 503);
        using var up = new LoopbackServer().Serve(IronSourcePath, Accepted);
        using var folder = Folder(device: $"\"publisherUrl\": \"{down.Url}\"");
        folder.Launch(static host =>
        {
            host.StartSdk();
            // Each impression has its own revenue, 0.001 to 0.250, so that the records left at the
            // end can be told apart.
            for (var impression = 1; impression <= 250; impression++)
                Track(impression / 1000.0);
            host.Wait(2f);
            // Of 250 records 150 must go, one at a time as each new one arrives, yet the log tells
            // of it only once.
            Assert.Equal(1, LogWatch.Count("the oldest 1 are dropped"));
            Assert.Equal(0, LogWatch.Count("the oldest 2 are dropped"));
        });

        // The queue is a JSON array kept as text inside the settings file, which is itself JSON,
        // hence the two parses.
        var stored = JsonNode.Parse(folder.Read("settings.json"))!["string"]!["MP_IMP_LIST"]!.GetValue<string>();
        Assert.Equal(AdImpressionTracker.MaxKept, JsonNode.Parse(stored)!.AsArray().Count);
        Assert.InRange(new FileInfo(folder.PathOf("settings.json")).Length, 1, 64 << 10);

        folder.Write("device.json", $$"""{"publisherUrl": "{{up.Url}}/"}""").Launch(static host =>
        {
            host.StartSdk();
            host.WaitForOutside(() => QueueIsEmpty);
        });
        var sent = up.Requests.Where(request => request.Path == IronSourcePath).Select(Revenue).ToArray();
        // The last hundred, 0.151 to 0.250, are what was kept, and they go out oldest first.
        Assert.Equal(Enumerable.Range(151, 100).Select(impression => impression / 1000.0), sent);

        static double Revenue(LoopbackServer.Exchange request) => (double)JsonNode.Parse(request.Body)!["revenue"]!;
    }

    [Fact]
    public void A_failed_post_is_retried_after_the_cube_of_its_failures() => PlayerFolder.OnServices(static host =>
    {
        using var server = new LoopbackServer();
        // Six replies for two records: the first is taken at the fourth try, the second at its
        // second. A seventh post would find the queue of replies empty and throw.
        var (replies, times) = (new Queue<int>([500, 404, 503, 200, 500, 200]), new List<double>());
        server.On(IronSourcePath, exchange => exchange.Reply(replies.Dequeue(), "{}"u8.ToArray()));

        // The game's clock stands still while a request is out, so that the waits can be measured on it.
        var client = new HttpClient();
        // The time is noted before the request goes out, and the blocking Send holds the game
        // until the reply is there.
        StandIns.Current.Publisher.Route("/ad-revenue/", request =>
        {
            times.Add(Clock.Time);
            return Task.FromResult(
                client.Send(new HttpRequestMessage(request.Method, server.Url + request.RequestUri!.AbsolutePath)));
        });
        host.StartSdk();
        Track(0.01);
        Track(0.01);
        host.WaitUntil(() => QueueIsEmpty, seconds: 60f);
        // Three failures in a row wait 1, 8 and 27 seconds. After the success the next record
        // follows at once, and its own failure waits 1 second again, so a success resets the
        // count. Together that is 37 seconds, within the 60 allowed.
        Assert.Equal([1, 8, 27, 0, 1], times.Zip(times.Skip(1), (before, after) => Math.Round(after - before)));
    });

    [Fact]
    public void Full_screen_ads_are_counted_to_their_milestones_and_banners_are_not()
    {
        using var folder = Folder();
        folder.Launch(static host =>
        {
            // Starting from 3, the video makes 4 and the two interstitials 5 and 6, so the
            // milestone of five is passed once; had the banner counted, the last number would be
            // 7.
            SettingsStore.SetInt("ox_displayed_ads_count", 3);
            host.StartSdk();
            Ombrix.ShowBanner();
            host.WaitUntil(() => host.IsBannerShown);
            Ombrix.ShowRewarded("Keys");
            host.WatchVideo();
            // Two characters, two rounds.
            foreach (var _ in "12")
            {
                host.WaitUntil(() => Ombrix.IsInterstitialReady("MENU"));
                Ombrix.ShowInterstitial("MENU");
                host.CloseInterstitial();
            }

            host.Expect("video shown", "video rewarded", "interstitial shown", "interstitial closed",
                "interstitial shown", "interstitial closed");
            Assert.Equal(["ads_5"], AnalyticsEvents().Where(name => name.StartsWith("ads_")));
            Assert.Equal(["Keys", "MENU", "MENU"], Reported("ad", "ad_location"));
            Assert.Equal(["Keys"], Reported("ad_video", "ad_location"));
            Assert.Equal(6, SettingsStore.GetInt("ox_displayed_ads_count"));
        });
    }

    /// <summary>A count of ads never wraps, and one stored below nothing counts from nothing.</summary>
    [Theory]
    [InlineData(10, 11)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-5, 1)]
    [InlineData(int.MinValue, 1)]
    public void The_counts_of_shown_and_cancelled_videos_stop_at_their_ends(int stored, int after)
    {
        using var folder = Folder();
        folder.Launch((stored, after), static (host, given) =>
        {
            // A video closed early was still shown, so it raises the cancelled count as well as
            // both counts of shown ads.
            string[] counters = ["ox_displayed_ads_count", "ombrix_showed_video", "ombrix_canceled_video"];
            foreach (var counter in counters)
                SettingsStore.SetInt(counter, given.stored);
            host.StartSdk();
            Ombrix.ShowRewarded("Keys");
            host.CloseVideoEarly();
            host.Expect("video shown", "video cancelled");
            Assert.All(counters, counter => Assert.Equal(given.after, SettingsStore.GetInt(counter)));
        });
    }

    /// <summary>The sum is written with a point: a stored text with a comma, or below nothing, counts from nothing.</summary>
    [Theory]
    [InlineData("0.5", 0.25, "0.75")]
    [InlineData("1,5", 0.25, "0.25")]
    [InlineData("-3", 0.25, "0.25")]
    [InlineData("NaN", 0.25, "0.25")]
    public void The_lifetime_revenue_adds_only_numbers(string stored, double revenue, string after)
    {
        using var folder = Folder();
        // A static lambda can't capture the test's parameters, so they are handed to the launch as
        // a tuple.
        folder.Launch((stored, revenue, after), static (host, given) =>
        {
            SettingsStore.SetString("OX_LIFETIME_REVENUE", given.stored);
            host.StartSdk();
            Track(given.revenue);
            // Quarters and halves are exact in binary, so the sum can be compared as text without
            // rounding noise.
            Assert.Equal(given.after, SettingsStore.GetString("OX_LIFETIME_REVENUE"));
        });
    }

    /// <summary>
    /// Text cut short, an object where an array belongs, and an array whose items are no records.
    /// </summary>
    [Theory, InlineData("[{\"a\":"), InlineData("{}"), InlineData("[1, null]")]
    public void A_damaged_queue_is_dropped_and_the_built_in_publisher_drains_the_new_one(string stored)
    {
        using var folder = Folder();
        folder.Launch(stored, static (host, stored) =>
        {
            SettingsStore.SetString("MP_IMP_LIST", stored);
            host.StartSdk();
            Track(0.01);
            host.WaitForOutside(() => QueueIsEmpty);
            // A single OK means that only the new record was posted and nothing was salvaged from
            // the damaged text.
            Assert.Equal(1, LogWatch.Count("SendingImpressionData :: OK"));
        });
    }

    /// <summary>
    /// The tracker is looked up in the scene by its type's name, so StartSdk must have run. The
    /// revenue is given twice, in the record that is posted and as the number beside it.
    /// </summary>
    private static void Track(double revenue) => Scene.Find(nameof(AdImpressionTracker))!.Require<AdImpressionTracker>()
        .TrackImpression(new JsonObject { ["revenue"] = revenue }, "IronSource", revenue);
}
