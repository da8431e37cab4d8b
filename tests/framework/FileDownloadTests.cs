/*
 * Runs file downloads against a loopback server that redirects, fails, stalls or sends slowly, and
 * compares status, events and the files left on disk. Run starts a request, steps the host until
 * the request has executed and returns its events in order as one text. Drip is for timing: it
 * feeds a response by hand and moves the host's calendar itself, so that a pace in bytes per
 * second does not depend on the machine. Requests write below the cache folder, where tests also
 * look for unfinished files left behind.
 */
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
        // The fixed seed gives the same bytes on each run, and random content shows up lost or
        // swapped pieces that a uniform file would hide.
        new Random(1).NextBytes(content);
        using var server = new LoopbackServer().Redirect("/start", "/file").Serve("/file", content);
        var request = new FileDownloadRequest(server.Url + "/start", "new/folder/file", TargetDirectory.Cache);
        List<float> progress = [];
        // A report from another thread is recorded as -1, which breaks either the range of the
        // first value or the rising order checked below.
        request.DownloadProgressChangedTo += value => progress.Add(MainThread.IsCurrent ? value : -1f);

        Assert.Equal("succeeded executed", Run(host, request));
        Assert.Equal(content, File.ReadAllBytes(request.DestinationPath));
        // The pattern needs at least two reports, the first strictly between 0 and 1 and the last
        // exactly 1; equal neighbours still count as ordered.
        Assert.True(progress is [> 0f and < 1f, .., 1f] && progress.SequenceEqual(progress.Order()));

        // The file now exists and OverwriteIfExists is not set, so the request fails even though
        // the server could deliver it.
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
            // Overwriting is allowed so that the existing file does not end the request early; the
            // failure then comes from the transfer, and the old content must survive it.
            var request = new FileDownloadRequest(
                failure.Url, "kept/file", TargetDirectory.Cache, failure.Timeout) { OverwriteIfExists = true };
            Assert.Equal(("failed executed", failure.Status), (Run(host, request), request.StatusCode));
            // Assert.Single also proves that no partial file stays beside the old one.
            Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(App.CacheFolder, "kept")))));
        });
    });

    [Fact]
    public void A_transfer_keeps_its_pace_over_each_time_out_and_over_its_whole_time_if_its_kind_has_a_limit() =>
        PlayerFolder.OnServices(static host =>
    {
        // A time-out of a second, and a limit that must come within 4 s.
        const int Timeout = 1000, Limit = 4 * CoreWebClient.AverageBytesPerSecond;
        const int SoundPace = 2 * CoreWebClient.MinimumBytesPerSecond, JustAbove = 9 * 1024, AboveAverage = 72 * 1024;
        // The local constant Timeout hides the status code of the same name, so the code gets a
        // name of its own here.
        const int TimedOut = FileDownloaderStatusCode.Timeout;
        using var server = new LoopbackServer();

        // Each drop is a tenth of a second of the pace; a silence is one before the headers. What lands and how it ends.
        (string Story, int? Limit, int Silence, int Pace, int Drops, int Landed, int Status)[] cases =
        [
            ("a sound pace for five time-outs", null, 0, SoundPace, 50, 50, Success),
            ("just above the sound pace, with no limit", null, 0, JustAbove, 60, 60, Success),
            ("just above the sound pace, with a limit", Limit, 0, JustAbove, Limit / (JustAbove / 10), 40, TimedOut),
            ("above the average pace", Limit, 0, AboveAverage, Limit / (AboveAverage / 10), 35, Success),
            ("above the average pace, after a silence", Limit, 9, AboveAverage, Limit / (AboveAverage / 10), 31, TimedOut),
        ];

        // A limit of 4 s allows 40 steps of 0.1 s, so the slow transfer stops after 40 drops.
        // Above the average pace, 35 drops fit in and it succeeds. Nine silent steps stay below
        // the time-out of 1 s but use up 0.9 s of the 4, which leaves room for 31 drops.
        Assert.All(cases, each =>
        {
            // The letters of the story give each case a path of its own, and with it a request and
            // a file of its own.
            var path = "/" + string.Concat(each.Story.Where(char.IsLetter));
            server.On(path, exchange => exchange.Hang());
            var request = new FileDownloadRequest(server.Url + path, TargetDirectory.Cache, Timeout);
            if (each.Limit is { } limit)
                request.SizeLimit = _ => limit;

            var landed = Drip(host, request, server, path, each.Silence, each.Pace / 10, each.Drops);
            // The story is on both sides only so that a failed comparison names its case.
            Assert.Equal((each.Story, each.Landed, each.Status), (each.Story, landed, request.StatusCode));
            Assert.Equal(each.Status == Success, File.Exists(request.DestinationPath));
            Assert.Empty(Directory.GetFiles(App.CacheFolder, "*" + FileDownloadRequest.UnfinishedExtension));
        });
        Assert.Equal(TimeSpan.FromSeconds(4), CoreWebClient.WholeTimeFor(Limit));
    });

    [Fact]
    public void A_limit_of_nothing_or_of_almost_any_number_still_bounds_only_the_size() => PlayerFolder.OnServices(static host =>
    {
        using var server = new LoopbackServer().Serve("/empty", []).Serve("/small", new byte[1000]);
        (string Path, long Limit, string Ends)[] cases =
        [
            ("/empty", 0, "succeeded executed"),
            ("/small", 0, "failed executed"),
            ("/small", -1, "failed executed"),
            ("/small", 1L << 40, "succeeded executed"),
            ("/small", long.MaxValue - 1, "succeeded executed"),
        ];

        Assert.All(cases, each =>
        {
            // The cases for /small share one destination, so without overwriting the second
            // success would fail on the file left by the first.
            var request = new FileDownloadRequest(server.Url + each.Path, TargetDirectory.Cache)
            {
                OverwriteIfExists = true,
                SizeLimit = _ => each.Limit,
            };
            Assert.Equal((each.Path, each.Limit, each.Ends), (each.Path, each.Limit, Run(host, request)));
        });
        // 40 MiB in 640 s is 65,536 bytes a second.
        Assert.Equal(TimeSpan.FromSeconds(640), CoreWebClient.WholeTimeFor(40L << 20));
        // At that rate long.MaxValue bytes would take about 1.4e14 s, more than the 9.2e11 s or so
        // that a TimeSpan can hold, so the conversion must not overflow or turn negative.
        Assert.True(CoreWebClient.WholeTimeFor(long.MaxValue) > TimeSpan.FromDays(1_000_000));
    });

    [Fact]
    public void A_cancelled_transfer_says_so_once() => PlayerFolder.OnServices(static host =>
    {
        using var server = new LoopbackServer().Stall("/file");
        var request = new FileDownloadRequest(server.Url + "/file", TargetDirectory.Cache);
        // Cancelling from inside a progress report means that the request is stopped while it is
        // raising an event, and may be cancelled again by a later report.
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

        // GetFullPath resolves any ".." that is left in the name, so a path that climbs out of the
        // cache folder would show a different parent.
        Assert.All(paths, path => Assert.Equal(App.CacheFolder, Path.GetDirectoryName(Path.GetFullPath(path))));
        Assert.Equal([".._", "_", ".._.._x", "C_x", "a_b", new string('é', 100), "plain.png"], paths.Select(Path.GetFileName));
    });

    /// <summary>
    /// Answers a request that waits at the path, a tenth of a second of the calendar at a time: first with silence, then
    /// with the headers and a drop at each step. Each step comes once the drop before it has landed in the file, so the
    /// pace is kept on the calendar however slow the machine is. Tells how many drops landed before the download ended.
    /// </summary>
    private static int Drip(
        HeadlessHost host, FileDownloadRequest request, LoopbackServer server, string path, int silence, int dropBytes,
        int drops)
    {
        var step = TimeSpan.FromMilliseconds(100);
        request.StartDownload();
        // This wait is in real time and leaves the calendar alone, so the time taken to connect
        // does not count against the pace.
        Assert.True(SpinWait.SpinUntil(() => server.RequestsTo(path).Count > 0, TimeSpan.FromMinutes(1)));
        var exchange = server.RequestsTo(path)[0];
        for (var waited = 0; waited < silence; waited++)
            host.Calendar.Advance(step);

        var landed = 0;
        try
        {
            // The head announces the full length, so the download can tell that it is complete
            // when the last drop lands. The cast keeps the product from overflowing an int.
            exchange.SendHead(200, (long)drops * dropBytes).Wait();
            for (var drop = 1; drop <= drops && !request.Completed; drop++)
            {
                exchange.Send(new byte[dropBytes]).Wait();
                var bytes = (long)drop * dropBytes;
                Assert.True(SpinWait.SpinUntil(() => request.Completed || Arrived(request) >= bytes, TimeSpan.FromMinutes(1)));
                // A drop sent after the download has timed out does not count, but the last drop
                // of a successful one does, although the request is complete by then.
                if (!request.Completed || request.StatusCode == Success)
                    landed = drop;
                // Time moves only after the drop is accounted for. Drop n therefore lands at (n -
                // 1) tenths of a second after the silence, and the fortieth at 3.9 s, just before
                // a limit of 4 s.
                host.Calendar.Advance(step);
            }
        }
        catch (AggregateException sending) when (sending.InnerException is IOException)
        {
            // The download has hung up.
        }

        host.WaitForOutside(() => request.Completed);
        return landed;
    }

    /// <summary>The bytes that have reached the file that is still arriving.</summary>
    private static long Arrived(FileDownloadRequest request)
    {
        // The unfinished file has a further part between the destination's name and the extension,
        // hence the wildcard. Before it exists the sum is 0.
        var name = Path.GetFileName(request.DestinationPath) + ".*" + FileDownloadRequest.UnfinishedExtension;
        return new DirectoryInfo(Path.GetDirectoryName(request.DestinationPath)!).EnumerateFiles(name).Sum(file =>
        {
            try
            {
                return file.Length;
            }
            catch (FileNotFoundException)
            {
                // It has just become the file, or gone with a failure.
                return 0;
            }
        });
    }

    private static string Run(HeadlessHost host, FileDownloadRequest request)
    {
        List<string> events = [];
        request.DispatchEventsInMainThread = true;
        request.Succeded += () => events.Add("succeeded");
        request.Failed += () => events.Add("failed");
        request.Executed += () => events.Add("executed");
        request.StartDownload();
        host.WaitForOutside(() => events.Contains("executed"));
        // Two more steps give a repeated or late event the chance to appear in the text, where it
        // would break the comparison.
        host.Step(2);
        return string.Join(' ', events);
    }
}
