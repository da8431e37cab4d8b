/*
 * Runs banners, rewarded videos, interstitials and the embedded square inside a headless game and
 * checks the events they raise, what the scene shows and which video decoders run. Most tests wait
 * for an ad, record its events in a list, act on the scene and compare the list. RunningDecoders
 * counts the system's processes that have the player's folder on their command line, which shows
 * whether a video was really let go.
 */
using BramblyUi;
using Pellmoor.CrossPromo;
using Tallowgate.Device;
using static Tallowgate.Tests.AdStage;

namespace Tallowgate.Tests;

/// <summary>House ads as the player meets them, in each format.</summary>
public sealed class AdFormatTests
{
    private const string Square = "House Ad/Frame/Screen/Video";

    [Fact]
    public void A_banner_can_be_hidden_and_shown_until_it_is_destroyed_or_overridden() => PlayerFolder.OnServices(static host =>
    {
        host.AcceptNotice();
        var banner = host.WaitForAd<Banner>();
        var story = banner.Record();
        // The banner goes through a full cycle on one object: hiding takes it out of the scene but
        // leaves it usable, so it can be shown again.
        banner.Show();
        host.WaitForOutside(() => story.Count > 0);
        banner.Hide();
        Assert.Null(Scene.Find("House Banner"));
        banner.Show();
        host.Click("House Banner/Strip");
        host.Step(2);
        Assert.Equal(["shown", "hidden", "shown", "clicked"], story);

        var successor = Service.GetAd<Banner>()!;
        successor.Show();
        // The successor must have been shown before the old banner is tried, since it is the new
        // showing that makes the old one throw.
        host.WaitForLog("OnBannerShown `" + successor.Identifier);
        Assert.Throws<InvalidOperationException>(banner.Show);
        successor.Destroy();
        Assert.Null(Scene.Find("House Banner"));
    });

    [Fact]
    public void A_rewarded_video_pays_only_when_it_is_watched_to_the_end() => PlayerFolder.OnServices(static host =>
    {
        host.AcceptNotice();
        List<bool> results = [];
        // The first round closes the video early and must report false, the second lets it run out
        // and must report true.
        foreach (var closesEarly in new[] { true, false })
        {
            var ad = host.WaitForAd<Rewarded>();
            ad.HiddenWithResult += results.Add;
            ad.Show();
            host.WaitForOutside(() => Cover.Top is not null);
            if (closesEarly)
                host.Click("House Rewarded/Close");
            // Long enough for the second round's video to reach its end without a click.
            host.Wait(3.5f);
        }

        Assert.Equal([false, true], results);
        // Neither the page nor a decoder may be left behind after the two showings.
        Assert.Null(Scene.Find("Web View Content"));
        host.WaitForOutside(() => RunningDecoders() == 0);
    });

    [Fact]
    public void The_square_plays_in_a_popup_goes_on_to_the_next_video_and_leaves_with_it()
    {
        // The minimum session is set to 0 in the configuration file before launch, so the square
        // is not held back in a new session.
        using var folder = new PlayerFolder().WithProgress().Write("remote-config.json", """{"adsMinSession": "0"}""");
        folder.Launch(static game =>
        {
            game.WaitForGameScreen().AcceptNotice();
            game.WaitForAd<EmbeddedSquare>();
            // A video still on its way gives up its turn. The first two come ahead of need, the third after a showing.
            game.WaitForLog("/wobblestack.mp4 ");
            PanelsManager.Instance.ShowPopup(PanelsManager.Popup.DiamondReward);
            game.WaitForOutside(() => game.CanClick(Square));
            var texture = Scene.Find("House Ad")!.Require<EmbeddedSquareAdPlayer>().rawImage.Sprite!;
            // Copied, so that the comparison still has the first picture whatever later happens to
            // the sprite's own array.
            var firstPicture = texture.Pixels!.ToArray();
            game.WaitForOutside(() => texture.Version > 12);
            Assert.NotEqual(firstPicture, texture.Pixels);

            // The second showing starts without any input. The click then falls on it, and the
            // third line shows that the square goes on afterwards.
            game.WaitForLog("Show embedded square", times: 2);
            game.Click(Square);
            game.WaitForLog("Show embedded square", times: 3);
            Assert.Equal(1, LogWatch.Count("promoted app id com.brightfold.wobblestack"));

            game.WaitUntil(() => game.CanClick("Diamond Popup/Body/Card/Claim"));
            game.Click("Diamond Popup/Body/Card/Claim");
            // Claiming closes the popup, and the square and its decoder must go with it.
            Assert.False(game.CanClick(Square));
            game.WaitForOutside(() => RunningDecoders() == 0);
        });
    }

    [Fact]
    public void Late_or_odd_answers_of_the_web_views_are_logged_and_count_no_second_time()
    {
        using var server = new LoopbackServer().Offer("rewarded", "a", "b");
        var elements = $"{ElementFor(server, "a")},{ElementFor(server, "b")}";
        // The same two creatives are offered to both formats, so the final counts of impressions
        // and clicks cover rewarded and interstitial together.
        server.Serve("/api/queue", $$$"""{"ad_units":{"rewarded":[{{{elements}}}],"interstitial":[{{{elements}}}]}}""");
        using var folder = FolderFor(server);
        var impressions = folder.Launch((Func<int>)(() => server.RequestsTo("/api/event").Count), static (host, posted) =>
        {
            host.AcceptNotice();
            // Both ads come from the same turn of the queue: they share a creative, but each has
            // its own identifier, by which events find their ad.
            var (rewarded, twin) = (host.WaitForAd<Rewarded>(), Service.GetAd<Rewarded>()!);
            Assert.Equal(rewarded.Creative, twin.Creative);
            Assert.NotEqual(rewarded.Identifier, twin.Identifier);

            var story = rewarded.Record();
            List<bool> results = [];
            rewarded.HiddenWithResult += results.Add;
            // Each event goes through a new listener, so nothing may depend on state kept in one.
            // Both spellings of true are passed for "shown", and "yes" for "hidden" does not count
            // as a reward, hence the single false below.
            foreach (var (eventId, data) in (ReadOnlySpan<(string, string?)>)
                [("shown", "TRUE"), ("shown", "true"), ("bogus", "1"), ("hidden", "yes"), ("click", null)])
                new RewardedAndroidListner().Receive("OnAdEventReceived", rewarded.Identifier, eventId, data);
            // Waits until the first impression has been posted, so the count taken at the end has
            // something to exceed.
            host.WaitForOutside(() => posted() > 0);

            Assert.Equal(["shown", "shown", "hidden"], story);
            Assert.Equal([false], results);
            Assert.Equal(1, LogWatch.Count($"Unrecognized ad event bogus for rewarded with id {rewarded.Identifier}"));
            // The ad was dropped when it was hidden, so the click that follows is logged and never
            // reaches the story or the tracker.
            Assert.Equal(1, LogWatch.Count("Received a 'clicked' event for rewarded which is no longer available."));

            var interstitial = Service.GetAd<Interstitial>()!;
            // Hidden comes before clicked here too, to check that interstitials drop a finished ad
            // in the same way.
            Scene.Send(InterstitialController.ReceiverName, "OnAdHidden", interstitial.Identifier);
            Scene.Send(InterstitialController.ReceiverName, "OnAdClicked", interstitial.Identifier);
            Assert.Equal(1, LogWatch.Count("Received a 'clicked' event for interstitial which is no longer available."));
            // Leaves time for a wrongly repeated impression to arrive before the count is read.
            host.Wait(1f);
            return posted();
        });

        // Two "shown" events came in for one ad, but only one impression may be posted.
        Assert.Equal(1, impressions);
        Assert.Empty(server.RequestsTo("/click/a"));
    }

    [Fact]
    public void No_decoder_outlives_the_game()
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        folder.Launch(static host =>
        {
            host.WaitForAd<Interstitial>().Show();
            host.WaitForLog("OnAdShown");
            // The game ends while this decoder is still running, which is the case under test.
            host.WaitForOutside(() => RunningDecoders() == 1);
        });

        // The path is passed explicitly because the game has ended. Processes take a moment to go,
        // so this polls for up to 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => RunningDecoders(folder.Path) == 0, TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData("video")]
    [InlineData("interstitial")]
    public void A_playlist_that_poses_as_a_video_is_never_offered(string unit)
    {
        // The playlist points to a playable video in the package and is served as video/mp4. A
        // decoder that followed it would succeed, so the creative has to be refused for what the
        // file is.
        using var server = new LoopbackServer().Offer(unit, "a").Serve("/a",
            $"#EXTM3U\n#EXT-X-TARGETDURATION:6\n#EXTINF:6,\nfile://{Packaged.PathOf("publisher/bloophop.mp4")}\n#EXT-X-ENDLIST\n",
                "video/mp4");
        using var folder = FolderFor(server);
        folder.Launch(unit, static (host, unit) =>
        {
            host.WaitForLog("[CP] Could not use asset");
            host.Wait(1);
            // The unit offers just this one creative, so refusing it must leave nothing available.
            Assert.False(unit == "video" ? Service.IsAdAvailable<EmbeddedSquare>() : Service.IsAdAvailable<Interstitial>());
            Assert.Equal(0, RunningDecoders());
        });
    }

    [Fact]
    public void Without_a_decoder_only_pictures_are_offered_and_the_log_says_so_once() => PlayerFolder.OnServices(static host =>
    {
        VideoDecoder.Program = new(() => VideoDecoder.FindProgram(searchPath: ""));
        host.WaitForLog("[CP] Received asset", times: 3);

        // Assets are received for several units, but only the one made of pictures may become
        // available.
        Assert.Equal([AdUnit.Banner], Enum.GetValues<AdUnit>().Where(Service.IsAdAvailable));
        Assert.Equal(1, LogWatch.Count("ffmpeg is not installed"));
    });

    /// <summary>The processes that have a file of the player's folder on their command line.</summary>
    private static int RunningDecoders(string? folder = null) => Directory.GetDirectories("/proc").Count(process =>
    {
        try
        {
            // The argument is matched as "file:" plus the folder, so a process that merely
            // mentions the folder in another way is not counted.
            return File.ReadAllText(Path.Combine(process, "cmdline")).Contains("file:" + (folder ?? App.DataFolder));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // Not every directory in /proc belongs to a process, and a process can end between the
            // listing and the read. Neither is a running decoder.
            return false;
        }
    });
}
