/*
 * Runs the assets service against a loopback server, a packaged folder and a cache on disk. Tests
 * set up resources through Configure, start loads or downloads, and use Finished to run the
 * headless host until a request is done. Where a test skips Finished, it expects the result within
 * the call itself. The pictures' widths tell which copy was loaded, and CachedFiles shows what
 * stayed on disk.
 */
using System.IO.Compression;
using Pellmoor;
using Pellmoor.Assets;
using Tallowgate.Device;
using static Pellmoor.Assets.AssetsRequestStatusCode;

namespace Tallowgate.Tests;

/// <summary>Asking the assets service for things, from the package, the cache and a real server.</summary>
public sealed class AssetsServiceTests
{
    /// <summary>
    /// The server path has no extension, so the cached file's extension has to come from the MIME
    /// type.
    /// </summary>
    private const string Logo =
        """{"identifier":"logo","defaultVariant":{"serverRelativePath":"/art/logo","resourceName":"pack"}}""";

    private static IAssetsService Assets => Core.Assets!;

    [Fact]
    public void A_download_with_an_extension_is_loaded_kept_across_a_restart_and_replaced_by_a_newer_version()
    {
        using var server = new LoopbackServer().Serve("/art/logo", Pictures.Png(3), "image/png");
        using var folder = new PlayerFolder { Stage = Stage.Services };
        folder.Launch(server.Url, static (host, url) =>
        {
            // The extra slashes check that addresses are joined cleanly: the server knows only
            // "/art/logo".
            Configure(url + "//", Logo);
            Assert.Equal(3f, Finished(host, Assets.LoadTexture("logo")).LoadedTexture!.Size.X);
        });
        // The resource asks for no version, and its copy is recorded as version 1. A later
        // requiredVersion is compared with this.
        Assert.Equal(
            """{"fileVersion":1,"mimeType":"image\/png","fileExtension":".png"}""", folder.Read("AssetBundles/logo.meta"));

        // The server now offers a picture 5 wide, but the cached one, 3 wide, must be used until
        // the configuration asks for a newer version.
        server.Serve("/art/logo", Pictures.Jpeg(5), "image/jpeg");
        folder.Launch(server.Url, static (host, url) =>
        {
            List<string> story = [];
            Assets.LoadTexture("logo", ended: done => story.Add($"{done.LoadedTexture!.Size.X}"), progressUpdated: _ =>
                story.Add("progress"));
            // No frame runs between the load and this check, so a cached load reports progress and
            // ends before the call returns, in that order.
            Assert.Equal(["progress", "3"], story);

            // Slips requiredVersion 2 in before resourceName. The cached copy is version 1, so it
            // is now out of date.
            Configure(url, Logo.Replace("\"resourceName\"", "\"requiredVersion\":2,\"resourceName\""));
            Assert.False(Assets.IsResourceUpToDate("logo"));
            Assert.Equal(5f, Finished(host, Assets.LoadTexture("logo")).LoadedTexture!.Size.X);
            // The new type changes the extension, and the old logo.png must not be left beside
            // logo.jpg.
            Assert.Equal(["AssetBundles/logo.jpg", "AssetBundles/logo.meta"], CachedFiles());
            Assert.EndsWith("logo.jpg", Assets.GetCachedResourcePath("logo"));

            Assets.DeleteCachedResource("logo");
            // Deleting the last resource takes the empty folder with it.
            Assert.False(Directory.Exists(Cache.GetGlobalPath("AssetBundles")));
        });
        // One request for each launch: the load from the cache made none.
        Assert.Equal(2, server.RequestsTo("/art/logo").Count);
    }

    [Fact]
    public void A_variant_comes_from_the_package_or_its_older_place_before_any_server() => PlayerFolder.OnServices(static _ =>
    {
        Application.PackagedAssetsPath = Path.Combine(App.DataFolder, "package");
        FileUtility.WriteBinaryFile("package/sky.png", Pictures.Png(7), Cache.CacheTargetDirectory);
        FileUtility.WriteBinaryFile("AssetBundles/old/sky", Pictures.Png(9), Cache.CacheTargetDirectory);
        // Registers the older file as version 2, which is just what the "hd" variant requires. Its
        // path matches that variant's serverRelativePath.
        Cache.Admit("AssetBundles/old/sky", version: 2, "image/png");
        // Each variant leads to a different source. "sd" is packaged as version 3 where 2 is
        // enough; "hd" states no packaged version and falls back to the older cached file;
        // "remote" has only a server to go to, and the server address is empty.
        Configure("", """
            {"identifier":"sky","variants":[
                {"identifier":"sd","packagedAssetsPath":"sky.png","versionInPackagedAssets":3,"requiredVersion":2},
                {"identifier":"hd","packagedAssetsPath":"sky.png","requiredVersion":2,"serverRelativePath":"old/sky"},
                {"identifier":"remote"}]}
            """);

        // No default variant has been added yet, so a load that names none is refused.
        AssertRefused("None from default variants were found", () => Assets.LoadTexture("sky"));
        AssertRefused("Variant with identifier \"4k\" does not exist", () => Assets.LoadTexture("sky", "4k"));
        AssertRefused("Could not find resource named \"sea\"", () => Assets.LoadTexture("sea"));
        AssertRefused("Server url cannot be empty.", () => Assets.LoadTexture("sky", "remote"));
        Assert.False(Assets.IsDownloadingResource("sky", "remote"));

        Assets.AddDefaultVariant("hd");
        Assets.AddDefaultVariant("sd");
        // Width 7 is the packaged picture: "sd" is taken although "hd" was added first.
        Assert.Equal(7f, Assets.LoadTexture("sky").LoadedTexture!.Size.X);
        Assert.Equal(1, LogWatch.Count("Resource \"sky\" variant \"sd\" version in packaged assets is higher than required"));
        Assert.Equal(9f, Assets.LoadTexture("sky", "hd").LoadedTexture!.Size.X);
        // Loading "hd" moved the older file to the variant's own place and gave it an extension;
        // nothing remains under "old".
        Assert.Equal(["AssetBundles/sky/hd.meta", "AssetBundles/sky/hd.png"], CachedFiles());

        static void AssertRefused(string reason, Action call) =>
            Assert.Contains(reason, Assert.Throws<ArgumentException>(call).Message);
    });

    [Fact]
    public void A_variant_downloads_once_at_a_time_and_a_cancel_leaves_nothing() => PlayerFolder.OnServices(static host =>
    {
        // The server stalls partway, which keeps the first download open while the others are
        // tried. The test waits for progress 0.5 so that the cancel hits a transfer already under
        // way.
        using var server = new LoopbackServer().Stall("/art/logo");
        Configure(server.Url, Logo);
        List<int> statuses = [];
        var first = Assets.LoadTexture("logo", ended: request => statuses.Add(request.StatusCode));
        Assets.LoadTexture("logo", ended: request => statuses.Add(request.StatusCode));
        Assets.DownloadResource("logo", failed: request => statuses.Add(request.StatusCode));
        host.WaitForOutside(() => first.Progress == 0.5f);
        Assert.Same(first, Assets.GetCurrentDownloadRequest("logo"));

        Assets.CancelDownload("logo");
        host.WaitForOutside(() => !Assets.IsDownloadingResource("logo"));

        // Three callbacks leave four statuses, so one of them runs more than once. The two
        // AlreadyDownloading come from the calls made during the first download, and the other two
        // follow its cancel.
        Assert.Equal([AlreadyDownloading, AlreadyDownloading, ClientClosedRequest, WebRequestCanceled], statuses);
        Assert.False(Directory.Exists(Cache.GetGlobalPath("AssetBundles")));
    });

    [Fact]
    public void A_download_that_outran_its_cancel_ends_as_a_plain_success() => PlayerFolder.OnServices(static host =>
    {
        using var server = new LoopbackServer().Serve("/art/logo", "logo");
        Configure(server.Url, Logo);
        Assets.DownloadResource("logo");
        var request = Assets.GetCurrentDownloadRequest("logo")!;

        // No frame runs, so the main thread has not yet heard that the file is there.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Assets.GetCachedResourcePath("logo")), TimeSpan.FromMinutes(1)));
        // The file is in place but its completion has not been handled yet. The cancel comes too
        // late and must not turn the result into an error.
        request.CancelDownload();
        host.WaitForOutside(() => !Assets.IsDownloadingResource("logo"));

        Assert.Equal((true, Success, ""), (request.IsSuccessful, request.StatusCode, request.Error));
    });

    [Fact]
    public void A_bundle_request_ends_when_there_is_no_scene_host_to_load_it() => PlayerFolder.OnServices(static host =>
    {
        using var server = new LoopbackServer().Serve("/pack", "pack");
        // A bundle needs the scene host to load it. Without one the request must still end, with a
        // failure, or its caller would wait for good.
        Core.SceneHost = null;

        Assert.Equal(ResourceLoadFailed, Finished(host, Assets.LoadTemporaryBundle($"{server.Url}/pack", 1)).StatusCode);
    });

    [Fact]
    public void A_bundle_is_downloaded_ahead_loaded_once_and_then_found_in_memory() => PlayerFolder.OnServices(static host =>
    {
        using var zip = new MemoryStream();
        // The entry is closed before the archive, and the archive before ToArray is called, since
        // the zip's directory is written only on closing. ToArray still works on the closed
        // stream.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create) { Comment = "pack" })
        using (var entry = archive.CreateEntry("icon.png").Open())
            entry.Write(Pictures.Png(4));
        using var server = new LoopbackServer().Serve("/art/logo", zip.ToArray()).Serve("/junk", "junk");
        Configure(server.Url, Logo);

        List<string> paths = [];
        Assets.DownloadBundle("logo", succeeded: download => paths.Add(download.DestinationPath));
        Assert.True(Finished(host, Assets.GetCurrentDownloadRequest("logo")!).IsSuccessful);
        // Already downloaded, so the callback runs within the call; the check below sees both
        // paths without waiting.
        Assets.DownloadBundle("logo", succeeded: download => paths.Add(download.DestinationPath));
        Assert.Equal([Assets.GetCachedResourcePath("logo"), Assets.GetCachedResourcePath("logo")], paths);

        var bundle = Finished(host, Assets.LoadBundle("logo")).Bundle!;
        Assert.Equal(4f, bundle.LoadTexture("icon.png")!.Size.X);
        Assert.Same(bundle, Assets.LoadBundle("logo").Bundle);
        // The same bytes from another address are refused while the bundle is in memory. After
        // Unload, the same load succeeds.
        Assert.Equal(ResourceLoadFailed, Finished(host, Assets.LoadTemporaryBundle(server.Url + "/art/logo", 1)).StatusCode);
        // This one fails for another reason: "junk" is not a zip archive.
        Assert.Equal(ResourceLoadFailed, Finished(host, Assets.LoadTemporaryBundle(server.Url + "/junk", 1)).StatusCode);
        bundle.Unload();
        Assert.True(Finished(host, Assets.LoadTemporaryBundle(server.Url + "/art/logo", 1)).IsSuccessful);
    });

    [Fact]
    public void Addresses_fail_with_their_own_status_and_do_not_disturb_each_other() => PlayerFolder.OnServices(static host =>
    {
        using var server = new LoopbackServer()
            .Serve("/good.png", Pictures.Png(2), "image/png").Serve("/junk", "text", "image/png").Fail("/busy", 503).CutShort(
                "/short");
        // "/good.png" appears twice to show that two requests for one address can overlap and both
        // succeed.
        string[] paths = ["/missing", "/good.png", "/good.png", "/junk", "/busy", "/short"];
        // ToList starts all the requests before the first is awaited; a lazy query would run them
        // one by one, and again at each enumeration.
        var requests = paths.Select(path => Assets.LoadTemporaryTexture(server.Url + path, 1)).ToList();

        // In the order of the paths: a missing page, two good pictures, text sent as a picture, a
        // 503 answer and a broken transfer.
        Assert.Equal(
            [BadWebRequest, Success, Success, ResourceLoadFailed, ServerError, UnknownError],
            requests.Select(request => Finished(host, request).StatusCode));
        // Failed requests, too, end at full progress and idle, so progress 1 does not mean
        // success.
        Assert.All(requests, request => Assert.Equal((1f, AssetRequestState.Idle), (request.Progress, request.State)));
        Assert.Equal((true, false), (Assets.IsTemporaryResourceUpToDate(server.Url + "/good.png", 1),
            Assets.IsTemporaryResourceUpToDate(server.Url + "/good.png", 2)));
        // Only the good picture leaves files behind. The part of a name before "_" is the
        // address's own, and Distinct merges files that belong to the same picture.
        Assert.Equal(["good"], CachedFiles().Select(path => Path.GetFileName(path).Split('_')[0]).Distinct());
    });

    [Fact]
    public void A_texture_with_more_pixels_than_can_be_decoded_is_refused_before_they_are_allocated() =>
        PlayerFolder.OnServices(static host =>
        {
            // The two pictures stand on either side of the limit: 4096 × 4096 is 16,777,216 pixels
            // and passes, while one more row makes 16,781,312 and is refused.
            using var server = new LoopbackServer()
                .Serve("/most.png", Pictures.SolidPng(4096, 4096, SkiaSharp.SKColors.Teal), "image/png")
                .Serve("/more.png", Pictures.SolidPng(4096, 4097, SkiaSharp.SKColors.Teal), "image/png");
            var most = Finished(host, Assets.LoadTemporaryTexture(server.Url + "/most.png", 1));
            var more = Finished(host, Assets.LoadTemporaryTexture(server.Url + "/more.png", 1));

            Assert.Equal(new Vector2(4096), most.LoadedTexture!.Size);
            Assert.Equal(((int)ResourceLoadFailed, null), (more.StatusCode, more.LoadedTexture));
            Assert.Equal("Requested texture cannot be loaded. Make sure it is encoded as jpg or png.", more.Error);
            Assert.Equal(1, LogWatch.Count("A picture of 4096 by 4097 pixels is too large to decode."));
        });

    /// <summary>
    /// With three dollar signs only triple braces insert a value, so the JSON's own braces can
    /// stand as they are. The resource must be a complete JSON object.
    /// </summary>
    private static void Configure(string server, string resource) =>
        ConfigTools.ApplyPatch(
            $$$"""{"CoreAssets":{"serverConfig":{"url":"{{{server}}}"},"resources":[{{{resource}}}]}}""", permanent: true);

    /// <summary>
    /// Runs the host until the request is done, whether it succeeded or failed, and returns the
    /// same request so that checks can be chained.
    /// </summary>
    private static T Finished<T>(HeadlessHost host, T request) where T : IAssetRequest
    {
        host.WaitForOutside(() => request.IsDone);
        return request;
    }

    /// <summary>
    /// Sorted so that the checks do not depend on the order in which the disk lists files. Files in
    /// Temp count only if they bear a name used by these tests.
    /// </summary>
    private static List<string> CachedFiles() =>
        [.. Cache.FindFiles("AssetBundles", "").Concat(Cache.FindFiles("Temp", "").Where(IsOurs)).Order()];

    /// <summary>The house ads keep their creatives in the same folder.</summary>
    private static bool IsOurs(string path) =>
        new[] { "good", "junk", "busy", "short", "missing" }.Any(name => path.StartsWith($"Temp/{name}_"));
}
