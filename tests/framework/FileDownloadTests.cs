using Pellmoor;
using Tallowgate.Device;
using static Pellmoor.FileDownloaderStatusCode;

namespace Tallowgate.Tests;

/// <summary>Downloads from a real server, well-behaved or not.</summary>
public sealed class FileDownloadTests
{
    [Fact]
    public void A_redirected_download_arrives_whole_and_reports_on_the_main_thread() => PlayerFolder.OnServices(static host =>
    {
        var content = new byte[1_000_000];
        new Random(1).NextBytes(content);
        using var server = new LoopbackServer().Redirect("/start", "/file").Serve("/file", content);
        var request = new FileDownloadRequest(server.Url + "/start", "new/folder/file", TargetDirectory.Cache);
        List<float> progress = [];
        request.DownloadProgressChangedTo += value => progress.Add(MainThread.IsCurrent ? value : -1f);

        Assert.Equal("succeeded executed", Run(host, request));
        Assert.Equal(content, File.ReadAllBytes(request.DestinationPath));
        Assert.True(progress is [> 0f and < 1f, .., 1f] && progress.SequenceEqual(progress.Order()));

        var again = new FileDownloadRequest(server.Url + "/file", request.DestinationPath);
        Assert.Equal(("failed executed", FileAlreadyExist), (Run(host, again), again.StatusCode));
    });

    [Fact]
    public void A_failure_has_its_status_and_leaves_the_old_file_alone() => PlayerFolder.OnServices(static host =>
    {
        using var server = new LoopbackServer()
            .Fail("/busy", 503).CutShort("/short").Stall("/stall").On("/mute", exchange => exchange.Hang())
            .Redirect("/loop", "/loop").Redirect("/local", "file:///etc/hostname").Trickle("/trickle");
        (string Url, int Timeout, int Status)[] failures =
        [
            (server.Url + "/missing", 0, BadWebRequest),
            (server.Url + "/busy", 0, ServerError),
            (server.Url + "/short", 0, UnknownError),
            (server.Url + "/stall", 300, FileDownloaderStatusCode.Timeout),
            (server.Url + "/mute", 300, FileDownloaderStatusCode.Timeout),
            (server.Url + "/trickle", 300, FileDownloaderStatusCode.Timeout),
            (server.Url + "/loop", 0, BadWebRequest),
            (server.Url + "/local", 0, BadWebRequest),
            ("file:///etc/hostname", 0, BadWebRequest),
            ("http://127.0.0.1:1/down", 0, BadWebRequest),
        ];
        FileUtility.WriteTextFile("kept/file", "old", TargetDirectory.Cache);

        Assert.All(failures, failure =>
        {
            var request = new FileDownloadRequest(
                failure.Url, "kept/file", TargetDirectory.Cache, failure.Timeout) { OverwriteIfExists = true };
            Assert.Equal(("failed executed", failure.Status), (Run(host, request), request.StatusCode));
            Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(App.CacheFolder, "kept")))));
        });
    });

    [Fact]
    public void A_transfer_that_keeps_a_sound_pace_may_take_longer_than_the_time_out() => PlayerFolder.OnServices(static host =>
    {
        // Twice the slowest pace that is kept, for 1.25 time-outs.
        const int Timeout = 4000, Drops = 50, DropBytes = 2 * CoreWebClient.MinimumBytesPerSecond / 10;
        using var server = new LoopbackServer().On("/drip", async exchange =>
        {
            await exchange.SendHead(200, Drops * DropBytes);
            for (var drop = 0; drop < Drops; drop++)
                await Task.WhenAll(exchange.Send(new byte[DropBytes]), Task.Delay(100));
        });

        Assert.Equal(
            "succeeded executed", Run(host, new FileDownloadRequest(server.Url + "/drip", TargetDirectory.Cache, Timeout)));
    });

    [Fact]
    public void A_cancelled_transfer_says_so_once() => PlayerFolder.OnServices(static host =>
    {
        using var server = new LoopbackServer().Stall("/file");
        var request = new FileDownloadRequest(server.Url + "/file", TargetDirectory.Cache);
        request.DownloadProgressChanged += request.CancelDownload;

        Assert.Equal(("failed executed", WebRequestCanceled, "Request has been cancelled."),
            (Run(host, request), request.StatusCode, request.Error));
        Assert.Empty(Directory.GetFiles(App.CacheFolder));
    });

    [Fact]
    public void A_name_taken_from_an_address_stays_in_the_target_directory() => PlayerFolder.OnEngine(static _ =>
    {
        string[] names = ["..", "", @"..\..\x", "C:x", "a\0b", new string('é', 300), "plain.png"];
        var paths = names.Select(name =>
            new FileDownloadRequest($"http://host/{name}", TargetDirectory.Cache).DestinationPath).ToList();

        Assert.All(paths, path => Assert.Equal(App.CacheFolder, Path.GetDirectoryName(Path.GetFullPath(path))));
        Assert.Equal([".._", "_", ".._.._x", "C_x", "a_b", new string('é', 100), "plain.png"], paths.Select(Path.GetFileName));
    });

    private static string Run(HeadlessHost host, FileDownloadRequest request)
    {
        List<string> events = [];
        request.DispatchEventsInMainThread = true;
        request.Succeded += () => events.Add("succeeded");
        request.Failed += () => events.Add("failed");
        request.Executed += () => events.Add("executed");
        request.StartDownload();
        host.WaitForOutside(() => events.Contains("executed"));
        host.Step(2);
        return string.Join(' ', events);
    }
}
