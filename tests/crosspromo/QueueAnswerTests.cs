/*
 * Plays an ad server whose queue answers are too large, endless or very long, and measures what
 * the game does with them. The first two tests concern size in bytes: an answer over the limit
 * counts as a failed attempt, and the game gives up after three. The last one concerns the number
 * of entries, and measures allocation on the frame thread and calls to the device. Waits are tied
 * to log lines, so rewording those in the game breaks these tests.
 */
using System.Collections.Concurrent;
using System.Text;
using Pellmoor;
using Pellmoor.CrossPromo;
using static Tallowgate.Tests.AdStage;

namespace Tallowgate.Tests;

/// <summary>What an ad server's queue answer may cost the game: memory, frames and the work of every frame.</summary>
public sealed class QueueAnswerTests
{
    private const int Limit = PublisherClient.MaxAnswerBytes;

    [Theory]
    [InlineData(Limit, false, true)]
    [InlineData(Limit, true, true)]
    [InlineData(Limit + 1, false, false)]
    [InlineData(Limit + 1, true, false)]
    [InlineData(10 << 20, false, false)]
    public void An_answer_beyond_the_limit_is_refused_and_asked_for_again_as_a_failed_one(int size, bool chunked, bool taken)
    {
        using var server = new LoopbackServer().Offer("banner", "a");
        // Padded with spaces after the closing brace, which JSON allows, so the answer stays valid
        // and only its size can get it refused. The text is ASCII, so characters and bytes are
        // equal in number.
        var answer = Encoding.UTF8.GetBytes(
            $$$"""{"app":"com.brightfold.tallowgate","ad_units":{"banner":[{{{ElementFor(server, "a")}}}]}}""".PadRight(size));
        // A chunked answer does not announce its length, so the game can only find it too long
        // while reading; a whole one can be judged by its header.
        server.On("/api/queue", exchange => chunked ? exchange.SendChunked(answer) : Whole(exchange, answer));
        using var folder = FolderFor(server);

        var shown = folder.Launch(static host =>
        {
            // Either outcome ends the wait, so a wrongly refused or wrongly taken answer fails at
            // the asserts below, not by a timeout.
            host.WaitForOutside(() => Service.IsAdAvailable<Banner>() || LogWatch.Count("after 3 failed attempts") > 0);
            return Service.GetAd<Banner>()?.Creative.internalIdentifier;
        });

        Assert.Equal(taken ? "a" : null, shown);
        Assert.Equal(taken ? 1 : 3, server.RequestsTo("/api/queue").Count);
    }

    [Fact]
    public void An_answer_that_goes_on_and_on_is_hung_up_on_long_before_its_end()
    {
        const int length = 128 << 20;
        // Spaces between two braces make a valid empty object, so nothing but its length is wrong
        // with it.
        var endless = new byte[length];
        Array.Fill(endless, (byte)' ');
        (endless[0], endless[^1]) = ((byte)'{', (byte)'}');
        // Answers are sent outside the test's own thread, hence a concurrent collection; each adds
        // the number of bytes that SendChunked reports.
        ConcurrentQueue<long> sent = [];
        using var server = new LoopbackServer().On("/api/queue", async exchange => sent.Enqueue(await exchange.SendChunked(endless)));
        using var folder = FolderFor(server);

        // Read to its end, the answer would hold no ads.
        folder.Launch(static host =>
            host.WaitForOutside(() => LogWatch.Count("after 3 failed attempts") + LogWatch.Count("has no ad_units") > 0));

        Assert.Equal(3, sent.Count);
        // A quarter is 32 MB, far above the limit on purpose: bytes already sent may sit in socket
        // buffers when the game hangs up.
        Assert.All(sent, bytes => Assert.InRange(bytes, 0, length / 4));
    }

    /// <summary>
    /// Every creative's files are missing, so no ad is ever ready. The game looks at the frames in which the answer lands, and
    /// at one check of whether an ad is available, which the game makes every frame while it waits for one.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(100, 100)]
    [InlineData(101, 100)]
    [InlineData(20_000, 100)]
    public void A_long_queue_is_read_away_from_the_frames_and_kept_to_its_head(int offered, int kept)
    {
        using var server = new LoopbackServer();
        server.Serve("/api/queue", $$$"""
            {"app":"com.brightfold.tallowgate","ad_units":{"banner":[{{{Elements("standard")}}}],"video":[{{{Elements("video")}}}]}}
            """);
        using var folder = FolderFor(server);

        var (entries, mostAllocatedInAFrame, deviceQueries) = folder.Launch(static host =>
        {
            const string received = "[CP] Received waterfalls for ";
            // Measuring starts only once the query is under way, so that start-up allocations are
            // not counted.
            host.WaitForLog("Querying api/queue on attempt 1");
            var mostAllocated = 0L;
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // One line comes for each of the two units, banner and video.
            while (LogWatch.Count(received) < 2)
            {
                Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The queues have not arrived.");
                // Counts this thread's allocations only, so parsing on another thread does not
                // show, while parsing within a step would.
                var before = GC.GetAllocatedBytesForCurrentThread();
                host.Step();
                mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
                // Gives the answer time to arrive between steps, outside the measured span.
                Thread.Sleep(5);
            }

            var counting = new CountingBridge(Platform.Native);
            Platform.Native = counting;
            // The second unit is asked only if the first has no ad; as neither has one, both are
            // checked.
            var available = Service.IsAdAvailable(AdUnit.Banner) || Service.IsAdAvailable(AdUnit.EmbeddedSquare);
            // Put back before the assert, so that a failure does not leave the counting bridge in
            // place.
            Platform.Native = counting.Inner;
            Assert.False(available);
            return (string.Join(' ', LogWatch.Lines.Where(line => line.StartsWith(received))), mostAllocated, counting.Queries);
        });

        // The order matters too: the banner's line must come before the square's.
        Assert.Equal($"[CP] Received waterfalls for Banner. Entries: {kept} [CP] Received waterfalls for EmbeddedSquare. " +
            $"Entries: {kept}", entries);
        Assert.InRange(mostAllocatedInAFrame, 0, 1 << 20);
        Assert.Equal(0, deviceQueries);

        string Elements(string asset) => string.Join(',', Enumerable.Range(0, offered).Select(game =>
            $$$"""{"app_id":"g{{{game}}}","assets":{"{{{asset}}}":"{{{server.Url}}}/g{{{game}}}"}}"""));
    }

    /// <summary>
    /// A refused answer may be cut off by the game in mid-send, which is expected here and must not
    /// fail the server's handler.
    /// </summary>
    private static async Task Whole(LoopbackServer.Exchange exchange, byte[] body)
    {
        try
        {
            await exchange.Reply(200, body);
        }
        catch (IOException)
        {
            // The game has hung up.
        }
    }

    /// <summary>Counts the questions put to the device, such as whether a promoted game is installed.</summary>
    private sealed class CountingBridge(INativeBridge inner) : INativeBridge
    {
        public INativeBridge Inner => inner;

        public int Queries { get; private set; }

        public INativeObject CurrentActivity
        {
            get
            {
                // Only reads of the activity are counted; Class and New pass straight through.
                Queries++;
                return inner.CurrentActivity;
            }
        }

        public INativeObject Class(string name) => inner.Class(name);

        public INativeObject New(string className, params object?[] arguments) => inner.New(className, arguments);
    }
}
