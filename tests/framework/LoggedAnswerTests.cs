/*
 * Sends overlong texts at the game from a loopback server, or straight into a callback, and checks
 * what reaches the log. In the server cases the game receives the text by its usual route, and the
 * test then looks at the log file or at the reported error. The last test calls ServerText.ForLog
 * directly to find the exact place of the cut. ServerText.MaxLoggedBytes is the limit they share,
 * and the expected notes count what lies beyond it.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Pellmoor;
using Pellmoor.Assets;
using Pellmoor.CrossPromo;
using Tallowgate.Device;
using Tallowgate.Sdk;
using static Tallowgate.Tests.AdStage;

namespace Tallowgate.Tests;

/// <summary>What the log keeps of a server's texts: at most their first kilobyte, so that the lines before them stay.</summary>
public sealed class LoggedAnswerTests
{
    private const string RevenuePath = "/ad-revenue/send-data/ironsource/v1";

    /// <summary>
    /// Each server says a long run of one letter where the game logs what it said. The log keeps the run's first kilobyte,
    /// and the note of how much is left out, and the whole log stays far below its bound.
    /// </summary>
    [Theory]
    [InlineData("queue refused", 4 << 20, "request returned HTTP 400")]
    [InlineData("display event refused", (4 << 20) - 100, "Impression event failed server-side")]
    [InlineData("impression record refused", 3 << 20, "Server Error :: ")]
    [InlineData("queue for another game", 3 << 20, "has a different app id")]
    [InlineData("attribution of an opening", 3 << 20, "onAppOpenAttribution: ")]
    public void A_long_text_from_a_server_is_logged_by_its_first_kilobyte(string fault, int length, string logged)
    {
        var said = new string('x', length);
        using var server = new LoopbackServer();
        // The answers must be in place before the game starts, because both queue faults arise
        // during the start. The attribution case needs none, as its text is handed straight to the
        // callback.
        switch (fault)
        {
            case "queue refused":
                server.On("/api/queue", exchange => exchange.Reply(400, Encoding.UTF8.GetBytes(said)));
                break;
            case "display event refused":
                server.On("/api/event", exchange => exchange.Reply(500, Encoding.UTF8.GetBytes(said)));
                break;
            case "impression record refused":
                server.Serve(RevenuePath, new JsonObject { ["status"] = "error", ["message"] = said }.ToJsonString());
                break;
            case "queue for another game":
                // With three dollar signs only triple braces are filled in, so the closing pair
                // stays text.
                server.Offer("banner", "a").Serve("/api/queue", $$$"""{"app":"{{{said}}}","ad_units":{}}""");
                break;
        }

        using var folder = SdkStage.Folder(device: $"\"publisherUrl\": \"{server.Url}\"");
        var (firstLine, advertisingId) = folder.Launch((fault, logged), static (host, arguments) =>
        {
            host.StartSdk();
            // The two queue faults have no case here, since starting the SDK is enough to provoke
            // them.
            switch (arguments.fault)
            {
                case "display event refused":
                    Service.ExecuteImpression(AdUnit.Banner, default(DisplayedAdInfo) with { placementIdentifier = "default" });
                    break;
                case "impression record refused":
                    Scene.Find(nameof(AdImpressionTracker))!.Require<AdImpressionTracker>()
                        .TrackImpression(new JsonObject { ["revenue"] = 0.01 }, "IronSource", 0.01);
                    break;
                case "attribution of an opening":
                    // This must stay as long as the length in the case's data row, from which the
                    // expected note is computed.
                    Scene.Find(nameof(AppsFlyerProvider))!.Require<AppsFlyerProvider>()
                        .OnAppOpenAttribution(new string('x', 3 << 20));
                    break;
            }

            // Without this wait the log could be examined before the answer has arrived and been
            // written.
            host.WaitForLog(arguments.logged);
            return (LogWatch.Lines.First(), DeviceFacts.IdFor("advertising"));
        });

        var log = folder.Read("log.txt");
        // A longer run anywhere in the file would show that some line carried the text uncut.
        var longestRun = Regex.Matches(log, "x+").Max(run => run.Length);
        Assert.Equal(ServerText.MaxLoggedBytes, longestRun);
        // Each x is one byte and one character, so a length of 3 << 20, or 3,145,728, leaves
        // 3,144,704 more.
        Assert.Contains($"x [… {length - ServerText.MaxLoggedBytes} more characters]", log);
        // The first line is still present, so the long text has not pushed it out.
        Assert.Contains(firstLine, log);
        Assert.InRange(new FileInfo(folder.PathOf("log.txt")).Length, 0, 64 << 10);
        // The identifier does go out with the queue request, yet must not appear in the log.
        Assert.All(server.RequestsTo("/api/queue"), sent => Assert.Contains(advertisingId, sent.Body));
        Assert.DoesNotContain(advertisingId, log);
    }

    /// <summary>A download's error, which its requester logs, quotes the server's reason for refusing the file.</summary>
    [Fact]
    public void A_long_reason_for_a_refused_download_is_kept_to_its_first_kilobyte() => PlayerFolder.OnServices(static host =>
    {
        var reason = new string('x', 60_000);
        // The answer is spelled out byte by byte because the long text is the reason phrase of the
        // status line, and the body is empty.
        using var server = new LoopbackServer().On("/a.png", exchange => exchange.Send(Encoding.Latin1.GetBytes(
            $"HTTP/1.1 404 {reason}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n")));
        IAssetFileDownloadRequest? failed = null;
        Core.Assets!.DownloadTemporaryResource(server.Url + "/a.png", 1, failed: request => failed = request);
        // The failure arrives by callback, so the variable stays null until the request has
        // failed.
        host.WaitForOutside(() => failed is not null);

        // Of the 60,000 characters 1,024 are kept, which leaves 58,976.
        Assert.Equal(
            $"The remote server returned an error: (404) {reason[..ServerText.MaxLoggedBytes]} [… 58976 more characters].",
            failed!.Error);
    });

    [Fact]
    public void A_long_remote_number_out_of_its_range_is_named_by_its_first_kilobyte() => PlayerFolder.OnEngine(static _ =>
    {
        const int kept = ServerText.MaxLoggedBytes;
        // The value is 2 however many zeros follow, so the text parses and fails only on its
        // range. It has 1,048,578 characters, and the 1,024 kept include the leading "2.".
        var text = "2." + new string('0', 1 << 20);

        Assert.Equal(0.5, OutsideNumber.Read("_GAME_KEY_CHANCE", text, 0.5, 0.0, 1.0));
        Assert.Equal(
            $"The remote value _GAME_KEY_CHANCE = {text[..kept]} [… {text.Length - kept} more characters] " +
            "lies outside [0, 1], so 0.5 serves.",
            Assert.Single(LogWatch.Lines, line => line.StartsWith("The remote value")));
    });

    /// <summary>The text is a prefix and a character repeated; the log keeps the prefix and so many of them.</summary>
    [Theory]
    [InlineData("", "a", 1024, 1024)]
    [InlineData("", "a", 1025, 1024)]
    [InlineData("", "é", 512, 512)]
    [InlineData("", "é", 513, 512)]
    [InlineData("", "😀", 256, 256)]
    [InlineData("a", "😀", 256, 255)]
    public void A_text_is_cut_after_its_last_whole_character_within_the_kilobyte(
        string prefix, string character, int count, int kept)
    {
        var text = prefix + string.Concat(Enumerable.Repeat(character, count));
        // In the last row the a takes one byte and each 😀 four, so 256 of them make 1,025 bytes.
        // One is dropped whole, and 1,021 bytes remain.
        var head = prefix + string.Concat(Enumerable.Repeat(character, kept));

        // The note counts UTF-16 units, so one dropped 😀 is reported as 2 more characters. A text
        // that fits comes back without a note.
        Assert.Equal(
            kept == count ? text : $"{head} [… {text.Length - head.Length} more characters]", ServerText.ForLog(text));
        Assert.InRange(Encoding.UTF8.GetByteCount(head), 0, ServerText.MaxLoggedBytes);
        Assert.Equal("", ServerText.ForLog(null));
    }
}
