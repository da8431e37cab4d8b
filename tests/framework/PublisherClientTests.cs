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
    private const string RevenuePath = "/ad-revenue/send-data/ironsource/v1";
    private const string EventPath = "/" + EventPayload.Path;

    /// <summary>
    /// The server answers with an endless body that would read as acceptance, and counts what it sent before the game hung up.
    /// An impression's record that was not read as taken stays queued, and goes again.
    /// </summary>
    [Theory]
    [InlineData(EventPath, 500)]
    [InlineData(RevenuePath, 200)]
    public void An_endless_answer_is_hung_up_on_soon_after_the_limit(string path, int status)
    {
        const int length = 128 << 20;
        var endless = Encoding.UTF8.GetBytes("""{"status": "ok"}""".PadRight(length));
        ConcurrentQueue<long> sent = [];
        using var server = new LoopbackServer()
            .On(path, async exchange => sent.Enqueue(await exchange.SendChunked(endless, status)));
        using var folder = SdkStage.Folder(device: $"\"publisherUrl\": \"{server.Url}\"");

        var stillQueued = folder.Launch((path, sent), static (host, arguments) =>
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
                Assert.Equal(1, LogWatch.Count("Impression event failed client-side"));
            }

            return SettingsStore.HasKey("MP_IMP_LIST");
        });

        Assert.Equal(path == RevenuePath, stillQueued);
        Assert.NotEmpty(sent);
        Assert.All(sent, bytes => Assert.InRange(bytes, Limit, Limit + (16 << 20)));
    }
}
