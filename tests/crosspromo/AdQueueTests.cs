/*
 * Checks which creative a house ad queue offers next when files are late, refused, broken, too
 * large or too slow. The first two tests drive the queue and the download manager directly; the
 * others start a whole game against a loopback server that offers creatives in a set order.
 * Several launch the same player folder twice, since the cache and permanent settings in it carry
 * over from one launch to the next. Log lines and the requests the server received show what was
 * fetched and how often.
 */
using System.Text;
using Pellmoor;
using Pellmoor.Assets;
using Pellmoor.CrossPromo;
using Tallowgate.Device;
using static Tallowgate.Tests.AdStage;

namespace Tallowgate.Tests;

/// <summary>The order in which house ads take their turns.</summary>
public sealed class AdQueueTests
{
    [Fact]
    public void The_queue_goes_round_skips_the_refused_and_makes_up_for_a_late_file() => PlayerFolder.OnEngine(static _ =>
    {
        AdData[] creatives = [.. "abcx".Select(name => Creative($"{name}"))];
        // The last argument decides which creatives may be shown at all; here it refuses x.
        var queue = new AdQueue(
            "default", creatives, new AssetsDownloadManager(), creative => creative.internalIdentifier != "x");
        // The only creative with a file is the refused one, so nothing is available yet.
        creatives[3].localContentAssetUrl = "here";
        Assert.False(queue.IsNextAdAvailable(requireHostContent: false, requireAssetContent: true));

        creatives[0].localContentAssetUrl = creatives[1].localContentAssetUrl = "here";
        // Now a and b have their files, but none has a host page, so asking for both still fails.
        Assert.False(queue.IsNextAdAvailable(requireHostContent: true, requireAssetContent: true));
        // The turns go a, b and, as c has no file yet, a again. Once c's file arrives, c comes
        // next instead of b, which gives "abac".
        var shown = ShowNext() + ShowNext() + ShowNext();
        creatives[2].localContentAssetUrl = "here";

        Assert.Equal("abac", shown + ShowNext());

        string ShowNext()
        {
            // Reading the next element does not move the queue on, so each showing has to advance
            // it as well.
            var next = queue.GetNextReadyQueueElement(requireHostContent: false, requireAssetContent: true)!;
            queue.Advance();
            return next.internalIdentifier!;
        }
    });

    [Fact]
    public void Files_download_once_each_and_the_most_urgent_first() => PlayerFolder.OnServices(static host =>
    {
        using var server = new LoopbackServer().Serve("/first", "").Serve("/late", "").Serve("/shared", "").Serve("/tied", "");
        // With a single download at a time, the order of requests is the order in which the
        // manager chose them.
        var downloads = new AssetsDownloadManager { MaximumActiveDownloads = 1 };
        (string Path, float Priority)[] asked =
            [("/first", 9), ("/late", 3), ("/broken", 1.5f), ("/shared", 2), ("/tied", 1.5f), ("/shared", 3)];
        var creatives = asked.Select(each => Creative(server.Url + each.Path)).ToList();
        foreach (var (creative, (_, priority)) in creatives.Zip(asked))
            downloads.QueueAssetDownload(creative.remoteContentAssetUrl!, isContent: true, creative, priority);
        host.WaitForOutside(() => creatives[1].ContentAssetReady);

        // The first file starts at once, as nothing else was waiting, despite its 9. Among the
        // rest lower numbers go first and equal ones in the order asked. Asked for twice, with 2
        // and 3, /shared still overtakes both files at 1.5.
        Assert.Equal(["/first", "/shared", "/broken", "/tied", "/late"], server.Requests.Select(request => request.Path));
        // Nothing is served at /broken, so its creative alone is not ready. One request for
        // /shared makes both of its creatives ready.
        Assert.Equal([true, true, false, true, true, true], creatives.Select(creative => creative.ContentAssetReady));
    });

    [Fact]
    public void Neither_an_installed_game_nor_a_broken_file_holds_up_the_creatives_behind_it()
    {
        using var server = new LoopbackServer().Offer("video", "a", "broken", "owned", "b").Fail("/broken", 404);
        using var folder = FolderFor(server, """ "installedApps": ["owned"], """);
        folder.Launch(static host =>
        {
            // The missing file must have failed before the turns are taken, or the queue might
            // only seem to get past it.
            host.WaitForLog("Could not download asset");
            var square = host.WaitForAd<EmbeddedSquare>();
            // Each impression spends a turn, and the loop then waits for one more file before it
            // spends another.
            for (var files = 2; files <= 3; files++)
            {
                Service.ExecuteImpression(AdUnit.EmbeddedSquare, square.Creative.Info);
                host.WaitForLog("[CP] Received asset", times: files);
            }

            // The broken creative and the installed game both stand before b, and neither may keep
            // it from its turn.
            Assert.Equal("b", Service.GetAd<EmbeddedSquare>()!.Creative.internalIdentifier);
        });
    }

    [Fact]
    public void A_creative_whose_content_failed_does_not_spend_the_turn_of_the_next_on_its_page_still_arriving()
    {
        using var server = new LoopbackServer();
        using var folder = FolderFor(server);

        // The page of a then stays on its way for longer than anyone waits for b.
        folder.Launch(static _ => ConfigTools.ApplyPatch("""{"CoreAssets":{"timeout":600000}}""", permanent: true));
        // Creative a fails on its content at once, while its page, which gets an address of its
        // own here, is still on its way.
        server.Offer("interstitial", "b").Fail("/a", 404);
        var pageOfA = new TaskCompletionSource();
        var a = ElementFor(server, "a").Replace("/creatives/host.html", "/creatives/a.html");
        // Replaces the queue that was offered with one that lists a before b.
        server.Serve("/api/queue", $$$"""{"app":"com.brightfold.tallowgate","ad_units":{"interstitial":[{{{a}}},{{{ElementFor(server, "b")}}}]}}""")
            .On("/creatives/a.html", async exchange =>
            {
                // The wait also ends when the server stops, so a failed test does not leave this
                // request hanging.
                await pageOfA.Task.WaitAsync(exchange.Stopping);
                await exchange.Reply(200, "<p>"u8.ToArray(), "text/html");
            });

        var shown = folder.Launch(static host =>
        {
            host.WaitForLog("[CP] Could not download asset");
            return host.WaitForAd<Interstitial>().Creative.internalIdentifier;
        });
        // Released only after the game has ended, so a's page cannot have arrived while b was
        // awaited.
        pageOfA.SetResult();

        Assert.Equal("b", shown);
    }

    [Fact]
    public void A_player_who_has_the_first_game_in_the_queue_is_shown_the_second()
    {
        using var server = new LoopbackServer().Offer("banner", "owned", "b");
        using var folder = FolderFor(server, """ "installedApps": ["owned"], """);
        // The banner has no turn to spend first: the installed game at the head must be passed
        // over from the start.
        folder.Launch(static host => Assert.Equal("b", host.WaitForAd<Banner>().Creative.internalIdentifier));
    }

    [Theory]
    [InlineData("video", "page")]
    [InlineData("video", "short")]
    [InlineData("interstitial", "page")]
    [InlineData("rewarded", "page")]
    [InlineData("banner", "page")]
    public void A_creative_that_cannot_be_shown_gives_way_to_the_next_and_is_fetched_again_once_mended(string unit, string fault)
    {
        // The good file matches the unit, so it can take the broken one's place later under the
        // same content type.
        var (type, good) = unit == "banner" ? ("image/png", Pictures.Png(8)) : ("video/mp4", Video);
        using var server = new LoopbackServer().Offer(unit, "broken", "b");
        // The page fault is a complete answer with the right type but the wrong content, which
        // only reading the file reveals.
        if (fault == "page")
            server.Serve("/broken", "<html><body>No such file.</body></html>\n", type);
        else
            server.On("/broken", async exchange =>
            {
                await exchange.SendHead(200, 42, $"Content-Type: {type}");
                await exchange.Send(good);
            });
        using var folder = FolderFor(server);

        folder.Launch(unit, static (host, unit) =>
        {
            // A video is decoded before it counts as ready, so a broken one is never offered; a picture fails as it shows.
            host.AcceptNotice();
            if (unit == "banner")
            {
                host.WaitForLog("/broken ");
                // The banner gets its turn and fails as it is shown, which is what takes it out of
                // the way for b.
                Assert.Equal("broken failed", Show(host, unit));
            }
            else
            {
                host.WaitForLog("[CP] Could not use asset");
            }

            Assert.Equal("b shown", Show(host, unit));
            // If the bad file stayed in the cache, the next launch would find it there and not ask
            // for the mended one.
            Assert.Empty(Directory.GetFiles(App.DataFolder, "broken_*", SearchOption.AllDirectories));
        });

        server.Serve("/broken", good, type);
        // The second launch uses the same folder. The creative is back at the head of the queue,
        // so a failure lasts no longer than the launch in which it happened.
        Assert.Equal("broken shown", folder.Launch(unit, static (host, unit) =>
        {
            host.AcceptNotice();
            host.WaitForLog("/broken ");
            return Show(host, unit);
        }));
        // One request in each launch: the first launch did not ask again for a file that had
        // failed.
        Assert.Equal(2, server.RequestsTo("/broken").Count);

        // The next ad of the unit, and whether it could be seen.
        static string Show(HeadlessHost host, string unit)
        {
            // Only the square draws into this sprite; its version is above 0 once a picture has
            // arrived.
            var texture = Sprite.FromPixels(16, 16);
            IAd ad = unit switch
            {
                "video" => host.WaitForAd<EmbeddedSquare>(),
                "interstitial" => host.WaitForAd<Interstitial>(),
                "rewarded" => host.WaitForAd<Rewarded>(),
                _ => host.WaitForAd<Banner>(),
            };
            var story = ad.Record();
            if (ad is EmbeddedSquare square)
                square.Show(texture, new SceneObject("Host"), _ => { });
            else
                ad.Show();

            // A square says that it is shown as soon as it starts, and hides when its video fails.
            Func<bool> isShown = ad is EmbeddedSquare ? () => texture.Version > 0 : () => story.Contains("shown");
            // Waits for either outcome, so a creative that fails ends the wait as surely as one
            // that shows.
            host.WaitForOutside(() => isShown() || story.Contains("failed") || story.Contains("hidden"));
            // Hidden at once, so the square's video does not run on after the answer is known.
            if (ad is EmbeddedSquare && isShown())
                ad.Hide();
            return $"{((HouseAd)ad).Creative.internalIdentifier} {(isShown() ? "shown" : "failed")}";
        }
    }

    [Fact]
    public void A_file_that_breaks_in_the_cache_leaves_it_when_it_fails_to_show_and_its_creative_gives_way()
    {
        using var server = new LoopbackServer().Offer("interstitial", "a", "b");
        using var folder = FolderFor(server);
        folder.Launch(static host =>
        {
            host.AcceptNotice();
            var ad = host.WaitForAd<Interstitial>();
            var path = ad.Creative.localContentAssetUrl!;
            // The file was usable when the ad was offered and is spoiled only afterwards, so
            // nothing but the showing itself can discover it.
            File.WriteAllText(path, "<html><body>No such file.</body></html>");
            var story = ad.Record();
            ad.Show();
            host.WaitForOutside(() => story.Count > 0);

            // The ad must report the failure alone, without first claiming to have been shown.
            Assert.Equal(["failed"], story);
            Assert.False(File.Exists(path));
            Assert.Equal("b", host.WaitForAd<Interstitial>().Creative.internalIdentifier);
        });
    }

    [Fact]
    public void A_creative_whose_file_cannot_be_had_is_passed_over_and_the_queue_asks_for_the_next()
    {
        // Three ways to fail stand before the good picture: one that trickles in past the time
        // allowed, one that is missing, and one that is a single byte over the limit for pictures.
        using var server = new LoopbackServer().Offer("banner", "trickle", "missing", "over", "good")
            .Trickle("/trickle", "image/png").Fail("/missing", 404)
            .Serve("/over", new byte[TemporaryFileSizes.PictureBytes + 1], "image/png");
        using var folder = FolderFor(server);
        // A launch of its own stores the short timeout permanently, so it applies from the start
        // of the next launch.
        folder.Launch(static _ => ConfigTools.ApplyPatch("""{"CoreAssets":{"timeout":1000}}""", permanent: true));

        folder.Launch(static host =>
        {
            Assert.Equal("good", host.WaitForAd<Banner>().Creative.internalIdentifier);
            Assert.Equal(3, LogWatch.Count("[CP] Could not download asset"));
            // Neither of the two downloads that were broken off may leave a partial file behind.
            Assert.Empty(Directory.GetFiles(App.DataFolder, "trickle_*", SearchOption.AllDirectories));
            Assert.Empty(Directory.GetFiles(App.DataFolder, "over_*", SearchOption.AllDirectories));
        });
        // A single request for each path shows that no failed file was tried again.
        Assert.All(new[] { "/trickle", "/missing", "/over", "/good" }, path => Assert.Single(server.RequestsTo(path)));
    }

    [Fact]
    public void A_picture_that_comes_just_above_the_slowest_pace_gives_way_once_its_kind_has_had_its_time()
    {
        // 7.9 MB at 9 KiB/s would hold the head of the queue for a quarter of an hour.
        const int PictureLength = 7_900_000;
        // The server leaves this request open without answering, so the test can send the answer
        // itself, piece by piece.
        using var server = new LoopbackServer().Offer("banner", "slow", "good").On("/slow", exchange => exchange.Hang());
        using var folder = FolderFor(server);
        // Sends bytes on the open request and tells whether they went out. Once the game has
        // dropped the connection the send fails, and false then means that there is nobody left to
        // send to.
        var drip = (Func<byte[], bool>)(bytes =>
        {
            try
            {
                server.RequestsTo("/slow")[0].Send(bytes).Wait();
                return true;
            }
            catch (AggregateException)
            {
                return false;
            }
        });

        // The static lambda captures nothing, so the sender and the request count are handed in
        // together.
        var waited = folder.Launch((drip, requested: (Func<int>)(() => server.RequestsTo("/slow").Count)), static (host, slow) =>
        {
            // The request must have come in before the sender can use it, as it takes the first in
            // the list.
            host.WaitForOutside(() => slow.requested() > 0);
            var started = host.Calendar.GetTimestamp();
            // The head announces the full length, though only a part of it will ever be sent.
            slow.drip(Encoding.Latin1.GetBytes(
                $"HTTP/1.1 200 OK\r\nContent-Length: {PictureLength}\r\nContent-Type: image/png\r\nConnection: close\r\n\r\n"));

            // Each second of the calendar brings 9 KiB, once the last has landed. The first waits for the main thread to
            // make room for the file.
            var temporary = Cache.GetGlobalPath(AssetsUtility.TemporaryFilesRelativePath);
            var sent = 0L;
            // Ends when the game gives the download up. The limit of three minutes on the calendar
            // keeps the loop from running on if it never does.
            while (Arriving(temporary) is { } arrived && host.Calendar.GetElapsedTime(started) < TimeSpan.FromMinutes(3))
            {
                // More is sent only when everything before has reached the file, so the pace the
                // game sees stays at 9 KiB for each second of its calendar.
                if (arrived >= sent && slow.drip(new byte[9 * 1024]))
                    sent += 9 * 1024;
                // A file that has gone counts as landed, or the wait would not end when the
                // download is given up.
                var landed = () => Arriving(temporary) is not { } now || now >= sent;
                if (arrived == 0)
                    host.WaitForOutside(landed);
                else
                    Assert.True(SpinWait.SpinUntil(landed, TimeSpan.FromMinutes(1)));
                host.Calendar.Advance(TimeSpan.FromSeconds(1));
                // The game has to take a step after the calendar moves, to notice that its time is
                // up.
                host.Step();
            }

            // Read before waiting for the good banner, whose own download would otherwise be
            // counted in.
            var waited = host.Calendar.GetElapsedTime(started);
            Assert.Equal("good", host.WaitForAd<Banner>().Creative.internalIdentifier);
            Assert.Equal(1, LogWatch.Count("[CP] Could not download asset"));
            Assert.Empty(Directory.GetFiles(App.DataFolder, "slow_*", SearchOption.AllDirectories));
            return waited;
        });

        var bound = CoreWebClient.WholeTimeFor(TemporaryFileSizes.PictureBytes);
        // In 128 seconds 9 KiB/s brings 1,179,648 bytes, well short of the 7.9 million announced,
        // so the time limit ends this download and not its completion.
        Assert.Equal(TimeSpan.FromSeconds(128), bound);
        // The calendar moves in whole seconds and the game notices a step later, hence the leeway
        // on both sides.
        Assert.InRange(waited, bound - TimeSpan.FromSeconds(3), bound + TimeSpan.FromSeconds(3));
        Assert.Single(server.RequestsTo("/slow"));
    }

    /// <summary>The bytes of the slow picture that have landed so far, or null once it is no longer arriving.</summary>
    private static long? Arriving(string temporary)
    {
        // An unfinished download has its own extension, so the pattern stops matching once the
        // file is completed, renamed or deleted.
        var files = new DirectoryInfo(temporary).GetFiles("slow_*" + FileDownloadRequest.UnfinishedExtension);
        try
        {
            return files is [var file] ? file.Length : null;
        }
        catch (FileNotFoundException)
        {
            // The file can go between the listing and the reading of its length, which means the
            // same as not being listed.
            return null;
        }
    }

    /// <summary>
    /// The url doubles as the creative's name in the queue test and as the address to fetch in the
    /// download test. There is no host page.
    /// </summary>
    private static AdData Creative(string url) =>
        new(new WaterfallEntry(url, "default", hostAssetUrl: null, new Dictionary<string, string?> { ["video"] = url }));
}
