using System.Collections.Concurrent;
using System.Text;
using Pellmoor.CrossPromo;
using static Tallowgate.Tests.AdStage;

namespace Tallowgate.Tests;

/// <summary>What an ad server's queue answer may cost the game: memory, frames and the work of every frame.</summary>
public sealed class QueueAnswerTests
{
    private const int Limit = WrenflyClient.MaxAnswerBytes;

    [Theory]
    [InlineData(Limit, false, true)]
    [InlineData(Limit, true, true)]
    [InlineData(Limit + 1, false, false)]
    [InlineData(Limit + 1, true, false)]
    [InlineData(10 << 20, false, false)]
    public void An_answer_beyond_the_limit_is_refused_and_asked_for_again_as_a_failed_one(int size, bool chunked, bool taken)
    {
        using var server = new LoopbackServer().Offer("banner", "a");
        var answer = Encoding.UTF8.GetBytes(
            $$$"""{"app":"com.brightfold.tallowgate","ad_units":{"banner":[{{{ElementFor(server, "a")}}}]}}""".PadRight(size));
        server.On("/api/queue", exchange => chunked ? SendChunked(exchange, answer) : Whole(exchange, answer));
        using var folder = FolderFor(server);

        var shown = folder.Launch(static host =>
        {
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
        var endless = new byte[length];
        Array.Fill(endless, (byte)' ');
        (endless[0], endless[^1]) = ((byte)'{', (byte)'}');
        ConcurrentQueue<long> sent = [];
        using var server = new LoopbackServer().On("/api/queue", async exchange => sent.Enqueue(await SendChunked(exchange, endless)));
        using var folder = FolderFor(server);

        // Read to its end, the answer would hold no ads.
        folder.Launch(static host =>
            host.WaitForOutside(() => LogWatch.Count("after 3 failed attempts") + LogWatch.Count("has no ad_units") > 0));

        Assert.Equal(3, sent.Count);
        Assert.All(sent, bytes => Assert.InRange(bytes, 0, length / 4));
    }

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

    /// <summary>Sends the body in pieces of 64 KiB with no length announced, and tells how much went before the game hung up.</summary>
    private static async Task<long> SendChunked(LoopbackServer.Exchange exchange, byte[] body)
    {
        const int piece = 64 << 10;
        long sent = 0;
        try
        {
            await exchange.Send(Encoding.Latin1.GetBytes(
                "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n"));
            while (sent < body.Length)
            {
                var length = (int)Math.Min(piece, body.Length - sent);
                await exchange.Send([.. Encoding.Latin1.GetBytes($"{length:x}\r\n"), .. body.AsSpan((int)sent, length), 13, 10]);
                sent += length;
            }

            await exchange.Send("0\r\n\r\n"u8.ToArray());
        }
        catch (IOException)
        {
            // The game has hung up.
        }

        return sent;
    }
}
