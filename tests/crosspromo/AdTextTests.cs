/*
 * Feeds the game queues in which one element carries an overlong text, and checks which ads it
 * then serves. Both tests start from Offer, which serves the files, and then replace its queue
 * with one built by Queue from edited elements. The first test walks the length limits member by
 * member through one launch each. The second shows several banners in a row and measures what the
 * game posts back.
 */
using System.Text.Json.Nodes;
using Pellmoor.CrossPromo;
using static Tallowgate.Tests.AdStage;

namespace Tallowgate.Tests;

/// <summary>
/// Which texts an ad may hold. Each goes back to the server with every showing, so none may be longer than its use can bear.
/// </summary>
public sealed class AdTextTests
{
    /// <summary>
    /// The queue offers game "c" with one text of the given length, and then game "a". A refused "c" leaves "a" to serve.
    /// </summary>
    [Theory]
    [InlineData("banner", "app_id", 255, false)]
    [InlineData("banner", "app_id", 256, true)]
    [InlineData("banner", "app_name", 255, false)]
    [InlineData("banner", "app_name", 256, true)]
    [InlineData("banner", "app_type", 64, false)]
    [InlineData("banner", "app_type", 65, true)]
    [InlineData("banner", "click_url", 2048, false)]
    [InlineData("banner", "click_url", 2049, true)]
    [InlineData("banner", "standard", 2048, false)]
    [InlineData("banner", "standard", 2049, true)]
    [InlineData("banner", "ipad", 2049, true)]
    [InlineData("interstitial", "html", 2048, false)]
    [InlineData("interstitial", "html", 2049, true)]
    [InlineData("interstitial", "video", 2049, true)]
    public void An_ad_with_a_text_longer_than_its_use_is_refused_and_the_next_one_serves(
        string unit, string member, int length, bool refused)
    {
        // Offer serves the files of both games; the queue that it also serves is replaced below,
        // before the launch.
        using var server = new LoopbackServer().Offer(unit, "c", "a");
        var candidate = JsonNode.Parse(ElementFor(server, "c"))!.AsObject();
        // Members at the top of the element are found there; any other is taken to be an asset,
        // and the log names it with the prefix, as in "assets.html".
        var (owner, wireName) = candidate.ContainsKey(member)
            ? (candidate, member)
            : (candidate["assets"]!.AsObject(), "assets." + member);
        // A link is padded after a question mark, so its path stays the same and only the query
        // grows. "ipad" is not among the assets yet, so its text is just "?" and the padding.
        owner[member] = member switch
        {
            "app_id" => new string('c', length),
            "app_name" or "app_type" => new string('n', length),
            _ => $"{owner[member]}?".PadRight(length, 'p'),
        };
        server.Serve("/api/queue", Queue(unit, candidate.ToJsonString(), ElementFor(server, "a")));
        using var folder = FolderFor(server);

        var served = folder.Launch(unit == "banner" ? AdUnit.Banner : AdUnit.Interstitial, static (host, unit) =>
        {
            host.WaitForOutside(() => Service.IsAdAvailable(unit));
            return ((HouseAd)Service.GetAd(unit)!).Creative.internalIdentifier;
        });

        // An accepted "c" is compared with the edited id, which in the app_id rows is 255 letters
        // long and otherwise plain "c".
        Assert.Equal(refused ? "a" : (string?)candidate["app_id"], served);
        // Checked both ways: an accepted text must leave no such line in the log.
        Assert.Equal(refused, folder.Read("log.txt").Contains($"Skipped a malformed element among the {unit}s: its `{wireName}`"));
    }

    [Fact]
    public void A_huge_name_is_never_sent_back_and_its_neighbours_serve_every_showing()
    {
        const int showings = 4;
        using var server = new LoopbackServer().Offer("banner", "huge", "a", "b");
        var huge = JsonNode.Parse(ElementFor(server, "huge"))!.AsObject();
        huge["app_name"] = new string('n', 3 << 20);
        server.Serve("/api/queue", Queue("banner", huge.ToJsonString(), ElementFor(server, "a"), ElementFor(server, "b")));
        using var folder = FolderFor(server);

        // The launched code is static and captures nothing, so the live count of posted events is
        // handed in as a function.
        folder.Launch((Func<int>)(() => server.RequestsTo("/api/event").Count), static (host, eventsPosted) =>
        {
            host.AcceptNotice();
            for (var showing = 1; showing <= showings; showing++)
            {
                host.WaitForAd<Banner>().Show();
                // Waiting for each showing's event before the next keeps showings and events one
                // to one, as the count below expects.
                host.WaitForOutside(() => eventsPosted() >= showing);
            }
        });

        var events = server.RequestsTo("/api/event");
        Assert.Equal(showings, events.Count);
        Assert.All(events, posted =>
            Assert.Contains((string?)JsonNode.Parse(posted.Body)!["promoted_app_name"], (string[])["Game a", "Game b"]));
        // Four showings may post 4096 characters together, while the huge name alone has
        // 3,145,728.
        Assert.InRange(events.Sum(posted => posted.Body.Length), 0, showings * 1024);
    }

    private static string Queue(string unit, params string[] elements) =>
        $$$"""{"app":"com.brightfold.tallowgate","ad_units":{"{{{unit}}}":[{{{string.Join(',', elements)}}}]}}""";
}
