using Pellmoor;
using Pellmoor.Assets;
using Pellmoor.CrossPromo;
using static Tallowgate.Tests.AdStage;

namespace Tallowgate.Tests;

/// <summary>What a long run of house ads leaves on the disk.</summary>
public sealed class CreativeCacheTests
{
    private const int Creatives = 100;
    private const int CreativeBytes = 64 << 10;

    /// <summary>Room for fifteen of them, so that the cache lets go of most.</summary>
    private const long TotalBytes = 1 << 20;

    [Fact]
    public void A_hundred_creatives_keep_within_the_total_and_the_least_recently_used_go_first_but_never_the_one_on_show()
    {
        var games = Enumerable.Range(0, Creatives).Select(number => $"c{number:000}").ToArray();
        using var server = new LoopbackServer().Offer("banner", games);
        var body = new byte[CreativeBytes];
        foreach (var game in games)
            server.Serve($"/{game}", body, "image/png");
        using var folder = FolderFor(server);

        var kept = folder.Launch((server.Url, games), static (host, stage) =>
        {
            var (url, games) = stage;
            Core.GetService<AssetsService>()!.TemporaryTotalBytes = TotalBytes;
            var mostOnDisk = 0L;
            host.Stepped += () => mostOnDisk = Math.Max(mostOnDisk, TempBytes());
            var shown = host.WaitForAd<Banner>().Creative;
            for (var impressions = 1; impressions < games.Length; impressions++)
            {
                Service.ExecuteImpression(AdUnit.Banner, shown.Info);
                host.WaitForLog("[CP] Received asset", times: impressions + 2);
            }

            Assert.InRange(mostOnDisk, TotalBytes - 2 * CreativeBytes, TotalBytes);
            Assert.True(File.Exists(shown.localContentAssetUrl));
            return games.Where(game => Core.Assets!.IsTemporaryResourceUpToDate($"{url}/{game}", 1)).ToArray();
        });

        // By the order of their last download, everything that went came before everything that stayed.
        var lastAsked = server.Requests.Select((request, index) => (request.Path, index))
            .GroupBy(each => each.Path[1..], each => each.index).ToDictionary(group => group.Key, group => group.Max());
        var (stayed, went) = (kept.Where(game => game != games[0]).ToList(), games.Except(kept).Where(lastAsked.ContainsKey).ToList());
        Assert.Equal([1, 1], new[] { "/c000", "/creatives/host.html" }.Select(path => server.RequestsTo(path).Count));
        Assert.NotEmpty(went);
        Assert.True(went.Max(game => lastAsked[game]) < stayed.Min(game => lastAsked[game]));
    }

    [Fact]
    public void A_square_that_the_cache_let_go_for_banners_is_fetched_again_at_once_and_the_banners_keep_their_pace()
    {
        const int Banners = 40;
        var banners = Enumerable.Range(0, Banners).Select(number => $"b{number:00}").ToArray();
        using var server = new LoopbackServer();
        var units = $$"""{"banner":[{{string.Join(',', banners.Select(game => ElementFor(server, game)))}}],"video":[{{ElementFor(server, "square")}}]}""";
        server.Serve("/api/queue", $$"""{"app":"com.brightfold.tallowgate","ad_units":{{units}}}""").Serve("/api/event", "")
            .Serve("/creatives/host.html", "<p>", "text/html").Serve("/square", Video, "video/mp4");
        foreach (var game in banners)
            server.Serve($"/{game}", new byte[CreativeBytes], "image/png");

        // The video's check reads it, and reading may set its access time to the machine's date; a later date for the game
        // keeps the order that the game's own uses give.
        using var folder = FolderFor(server);
        folder.UtcNow = new DateTime(2100, 1, 1, 12, 0, 0, DateTimeKind.Utc);

        var letGo = folder.Launch(server.Url, static (host, url) =>
        {
            Core.GetService<AssetsService>()!.TemporaryTotalBytes = TotalBytes;
            var shown = host.WaitForAd<Banner>().Creative;
            host.WaitForOutside(() => Service.IsAdAvailable<EmbeddedSquare>());
            for (var impressions = 1; impressions < Banners; impressions++)
            {
                Service.ExecuteImpression(AdUnit.Banner, shown.Info);
                host.WaitForLog($"[CP] Received asset {url}/b", times: impressions + 1);
                host.WaitForOutside(() => Service.IsAdAvailable<EmbeddedSquare>());
            }

            return LogWatch.Count("to make room in the cache: Temp/square_");
        });

        // Nobody showed the square, so it went whenever it was the least recently used.
        Assert.InRange(letGo, 1, Banners);
        Assert.Equal(letGo + 1, server.RequestsTo("/square").Count);
        Assert.Equal(Banners, banners.Sum(game => server.RequestsTo($"/{game}").Count));
    }

    [Fact]
    public void Two_queues_that_the_area_cannot_hold_together_take_turns_as_ads_are_shown_and_never_fetch_in_a_loop()
    {
        using var server = new LoopbackServer();
        using var folder = FolderFor(server);
        folder.Launch(static _ => ConfigTools.ApplyPatch("""{"CrossPromo":{"maximumConcurrentDownloads":1}}""", permanent: true));
        var interstitial = ElementFor(server, "interstitial").Replace("/creatives/host.html", "/page");
        server.Serve("/api/queue", $$$"""{"app":"com.brightfold.tallowgate","ad_units":{"video":[{{{ElementFor(server, "square")}}}],"interstitial":[{{{interstitial}}}]}}""")
            .Serve("/api/event", "").Serve("/square", Video, "video/mp4").Serve("/interstitial", Video, "video/mp4")
            .Serve("/page", "<p>", "text/html");
        folder.UtcNow = new DateTime(2100, 1, 1, 12, 0, 0, DateTimeKind.Utc);
        string[] files = ["/square", "/interstitial", "/page"];

        var asked = folder.Launch((Func<int[]>)(() => [.. files.Select(path => server.RequestsTo(path).Count)]), static (host, asked) =>
        {
            // Room for one video and the page, but not for both videos.
            Core.GetService<AssetsService>()!.TemporaryTotalBytes = Video.Length * 3 / 2;
            int[] Settled(int receipts)
            {
                host.WaitForOutside(() => LogWatch.Count("[CP] Received asset") >= receipts);
                host.Wait(2);
                return asked();
            }


            // Each file that the other's download let go is asked for again once, and then the square waits for an impression.
            var first = (string.Join(' ', Settled(receipts: 6)), Available());
            Service.ExecuteImpression(AdUnit.Interstitial, new DisplayedAdInfo("default", null, "interstitial", null, null, null, null));
            return (first, then: (string.Join(' ', Settled(receipts: 9)), Available()));

            static string Available() =>
                $"{Service.IsAdAvailable<EmbeddedSquare>()} {Service.IsAdAvailable<Interstitial>()}";
        });

        Assert.Equal((("2 2 2", "False True"), ("3 3 3", "False True")), asked);
    }

    /// <summary>Every byte of the area: files, sidecars and what is still arriving.</summary>
    private static long TempBytes()
    {
        var folder = new DirectoryInfo(Cache.GetGlobalPath(AssetsUtility.TemporaryFilesRelativePath));
        try
        {
            return folder.Exists ? folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length) : 0;
        }
        catch (IOException)
        {
            // A file went while it was counted; the next step counts again.
            return 0;
        }
    }
}
