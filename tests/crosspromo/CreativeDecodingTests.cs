/*
 * Serves pictures of awkward sizes and broken contents, shows them as ads, and inspects the
 * sprites that end up on screen. Each row makes one picture with Make, shows it the given number
 * of times, and closes the ad after each showing so that the next starts afresh. The sprites
 * gathered on the way are then checked for number, size and colour, and the process's managed
 * memory for growth. Because that memory is shared, the collection is kept from running in
 * parallel.
 */
using Pellmoor.CrossPromo;
using SkiaSharp;
using Tallowgate.Content;
using Tallowgate.Device;
using static Tallowgate.Tests.AdStage;

namespace Tallowgate.Tests;

/// <summary>
/// What the creatives of a misbehaving server cost: no more than their place on the screen, or a refusal. The memory of the
/// whole process is measured, so no other test runs beside these.
/// </summary>
[Collection(nameof(CreativeDecodingTests))]
[CollectionDefinition(nameof(CreativeDecodingTests), DisableParallelization = true)]
public sealed class CreativeDecodingTests
{
    private static readonly SKColor SeeThroughTeal = new(0, 128, 128, 128);

    /// <summary>A picture fits the box that it is shown in: at 540 by 960 pixels, half a pixel a canvas unit.</summary>
    [Theory]
    [InlineData("banner", "8 by 2", 200, true)]
    [InlineData("banner", "3000 by 3000", 200, true)]
    [InlineData("banner", "a 5000 by 5000 photograph", 200, true)]
    [InlineData("banner", "4096 by 4096", 3, true)]
    [InlineData("banner", "4097 by 4096", 1, false)]
    [InlineData("banner", "8192 by 8192", 1, false)]
    [InlineData("banner", "a header that claims 100000 by 100000", 1, false)]
    [InlineData("banner", "cut off", 1, false)]
    [InlineData("banner", "0 by 64", 1, false)]
    [InlineData("interstitial", "3000 by 3000", 2, true)]
    [InlineData("interstitial", "8192 by 8192", 1, false)]
    public void A_picture_is_decoded_once_no_larger_than_it_is_shown_or_is_refused(
        string unit, string picture, int showings, bool isShown)
    {
        var isPhotograph = picture.Contains("photograph");
        using var server = new LoopbackServer().Offer(unit, "a")
            .Serve("/a", Make(picture), isPhotograph ? "image/jpeg" : "image/png");
        using var folder = FolderFor(server);
        var (pictures, grown) = folder.Launch<(string Unit, int Showings, bool IsShown), (int, long)>(
            (unit, showings, isShown), static (host, row) =>
        {
            // Compared by reference, so a picture decoded anew into another sprite would count
            // twice even with equal pixels.
            HashSet<Sprite> shown = new(ReferenceEqualityComparer.Instance);
            var before = 0L;
            for (var showing = 0; showing < row.Showings; showing++)
            {
                IAd ad = row.Unit == "banner" ? host.WaitForAd<Banner>() : host.WaitForAd<Interstitial>();
                var story = ad.Record();
                ad.Show();
                host.WaitForOutside(() => story.Count > 0);
                // The first event decides the row: a refused picture must report a failed showing,
                // not stay silent.
                Assert.Equal(row.IsShown ? "shown" : "failed", story[0]);
                if (row.IsShown)
                    shown.Add(ShownPicture(row.Unit));
                Close(host, ad);
                // Measured after the first showing is closed, so one-time costs are left out. Over
                // the 199 showings that follow, the 32 MB allowed below come to about 165 KB each.
                if (showing == 0)
                    before = GC.GetTotalMemory(forceFullCollection: true);
            }

            // Halved because the screen has half a pixel for each canvas unit.
            var box = (row.Unit == "banner" ? BannerView.HouseCreativeSize : AdCardView.HouseCreativeSize) / 2;
            foreach (var sprite in shown)
            {
                Assert.True(sprite.Size.X <= box.X && sprite.Size.Y <= box.Y, $"{sprite.Size} is larger than {box}");
                // A picture that was scaled down must touch the box on at least one side, so it is
                // not made smaller than needed. The 8 by 2 one is exempt, as small pictures are
                // not enlarged.
                Assert.True(sprite.Size.X == box.X || sprite.Size.Y == box.Y || sprite.Size == new Vector2(8, 2));
                // Four bytes make a pixel; looking at each 97th keeps the check quick.
                Assert.All(sprite.Pixels!.Chunk(4).Where((_, i) => i % 97 == 0), pixel => AssertColour(pixel, sprite.Size));
            }

            return (shown.Count, GC.GetTotalMemory(forceFullCollection: true) - before);
        });

        Assert.Equal(isShown ? 1 : 0, pictures);
        Assert.True(grown < 32 << 20, $"Memory grew by {grown >> 20} MB");
    }

    /// <summary>
    /// The named cases must come before the general one, which would also match "8 by 2" and would
    /// fail to parse the photograph's "a 5000". The cut-off file keeps the 33 bytes of PNG
    /// signature and header and 12 more, so its size can be read but not its pixels.
    /// </summary>
    private static byte[] Make(string picture) => picture switch
    {
        "8 by 2" => Pictures.Png(8),
        "a 5000 by 5000 photograph" => Pictures.Jpeg(5000, 5000, SKColors.Teal),
        "a header that claims 100000 by 100000" => Pictures.SolidPng(100_000, 100_000, SeeThroughTeal, rowsWritten: 1),
        "cut off" => Pictures.SolidPng(64, 64, SeeThroughTeal)[..45],
        _ when picture.Split(" by ") is [var width, var height] =>
            Pictures.SolidPng(int.Parse(width), int.Parse(height), SeeThroughTeal),
        _ => throw new ArgumentOutOfRangeException(nameof(picture)),
    };

    /// <summary>Teal throughout; the see-through one keeps its colour where it is scaled down, and its alpha.</summary>
    private static void AssertColour(byte[] rgba, Vector2 size)
    {
        // A JPEG has no alpha, so its pixels read 255 and must be opaque teal. For the see-through
        // one the colour must not be multiplied by alpha: green would then read about 64 instead
        // of 128.
        var expected = size == new Vector2(8, 2) || rgba[3] == 255 ? SKColors.Teal : SeeThroughTeal;
        Assert.True(
            Math.Abs(rgba[0] - expected.Red) <= 3 && Math.Abs(rgba[1] - expected.Green) <= 3
                && Math.Abs(rgba[2] - expected.Blue) <= 3 && Math.Abs(rgba[3] - expected.Alpha) <= 1,
            $"({string.Join(", ", rgba)}) is not {expected}");
    }

    /// <summary>
    /// Single throws unless exactly one image below the ad's object holds a sprite named "pixels".
    /// </summary>
    private static Sprite ShownPicture(string unit) =>
        Scene.Find(unit == "banner" ? BannerWebView.ObjectName : FullScreenWebViews.InterstitialName)!
            .GetAllBelow<Image>().Single(static image => image.Sprite?.Name == "pixels").Sprite!;

    /// <summary>
    /// Also called after a failed showing, when an interstitial may have left no object in the
    /// scene and there is nothing to click.
    /// </summary>
    private static void Close(HeadlessHost host, IAd ad)
    {
        if (ad is Banner banner)
        {
            banner.Destroy();
            host.Step(2);
        }
        else if (Scene.Find(FullScreenWebViews.InterstitialName) is not null)
        {
            // The close button may not be clickable as soon as the ad shows, so the click waits
            // for it.
            host.WaitUntil(() => host.CanClick($"{FullScreenWebViews.InterstitialName}/Close"));
            host.Click($"{FullScreenWebViews.InterstitialName}/Close");
            host.Step(3);
        }
    }
}
