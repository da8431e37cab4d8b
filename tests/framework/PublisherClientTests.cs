using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using Pellmoor;
using Pellmoor.CrossPromo;
using Tallowgate.Sdk;

namespace Tallowgate.Tests;

/// <summary>How much of the publisher's answers the game reads, whichever of its requests they answer.</summary>
public sealed class PublisherClientTests
{
    private const int Limit = PublisherClient.MaxAnswerBytes;
    private const int Endless = 128 << 20;
    private const string RevenuePath = "/ad-revenue/send-data/ironsource/v1";
    private const string EventPath = "/" + EventPayload.Path;

    /// <summary>
    /// The server answers with a body that would read as acceptance, sent in pieces with no length announced, and counts what
    /// it sent before the game hung up. An impression's record whose answer was not read stays queued, and goes again.
    /// </summary>
    [Theory]
    [InlineData(EventPath, 500, Limit, true)]
    [InlineData(EventPath, 500, Endless, false)]
    [InlineData(RevenuePath, 200, Limit, true)]
    [InlineData(RevenuePath, 200, Limit + 1, false)]
    [InlineData(RevenuePath, 200, Endless, false)]
    public void An_answer_beyond_the_limit_is_hung_up_on_and_counts_as_none(string path, int status, int length, bool read)
    {
        var answer = Encoding.UTF8.GetBytes("""{"status": "ok"}""".PadRight(length));
        ConcurrentQueue<long> sent = [];
        using var server = new LoopbackServer()
            .On(path, async exchange => sent.Enqueue(await exchange.SendChunked(answer, status)));
        using var folder = SdkStage.Folder(device: $"\"publisherUrl\": \"{server.Url}\"");

        var (clientSide, stillQueued) = folder.Launch((path, sent), static (host, arguments) =>
        {
            host.StartSdk();
            if (arguments.path == RevenuePath)
            {
                Scene.Find(nameof(AdImpressionTracker))!.Require<AdImpressionTracker>()
                    .TrackImpression(new JsonObject { ["revenue"] = 0.01 }, "IronSource", 0.01);
                host.WaitForOutside(() => arguments.sent.Count >= 2 || !SettingsStore.HasKey("MP_IMP_LIST"));
            }
            else
            {
                var shown = default(DisplayedAdInfo) with { placementIdentifier = "default" };
                AdStage.Service.ExecuteImpression(AdUnit.Banner, shown);
                host.WaitForLog("[wrenfly] Impression event failed");
            }

            return (LogWatch.Count("Impression event failed client-side") > 0, SettingsStore.HasKey("MP_IMP_LIST"));
        });

        Assert.Equal(path == EventPath && !read, clientSide);
        Assert.Equal(path == RevenuePath && !read, stillQueued);
        Assert.NotEmpty(sent);
        Assert.All(sent, bytes => Assert.InRange(bytes, Math.Min(length, Limit), Limit + (16 << 20)));
    }
}
