/*
 * Checks which files the asset cache keeps in a player folder and which it removes. The disk tests
 * seed data files with their sidecars, set last access times relative to the folder's clock,
 * launch, and compare what is left. Tidying happens as a launch starts, so seeded files must be in
 * place before it. The theory is the exception: it adds its files inside the launch and lets a
 * finished download force the cleaning.
 */
using Pellmoor;
using Pellmoor.Assets;

namespace Tallowgate.Tests;

/// <summary>What the asset cache keeps on disk, and what it throws away.</summary>
public sealed class CacheTests
{
    /// <summary>
    /// A sidecar shares its entry's name, and this extension completes the name of the data file
    /// beside it. A changed extension can therefore point at another path, which the clearing test
    /// uses.
    /// </summary>
    private const string Sidecar = """{"fileVersion":1,"mimeType":null,"fileExtension":".png"}""";

    [Fact]
    public void Ordinary_addresses_keep_their_names_and_hostile_ones_stay_in_the_cache() => PlayerFolder.OnEngine(static _ =>
    {
        // The number is spelled out because the retention test seeds its file under this very
        // name: an address must give the same suffix in every run.
        Assert.Equal("Temp/abc_1099313834", AssetsUtility.GetTemporaryEntryForUrl("abc"));
        Assert.Matches(@"^Temp/promo\.v2_\d+$", AssetsUtility.GetTemporaryEntryForUrl("http://host/promo.v2.mp4?a=1"));
        Assert.Matches(@"^Temp/_\d+$", AssetsUtility.GetTemporaryEntryForUrl("http://host/"));

        // In turn: a name of dots only, backslashes that climb, characters from a query including
        // a null, and a name of 999 letters.
        string[] hostile =
            ["http://host/...", @"http://host/..\..\x.y", "http://host/a?b=*|\0", "http://host/" + new string('x', 999)];
        // The pattern admits no slash or backslash after the folder, so the entry stays a single
        // name, and at most 215 characters keep it short enough for an extension.
        Assert.All(hostile, url => Assert.Matches(@"^Temp/[\w.=]{1,215}$", AssetsUtility.GetTemporaryEntryForUrl(url)));
        Assert.Equal("AssetBundles/.._/.._/settings.json", AssetsUtility.GetFilePathInCache(@"/../..\settings.json"));
    });

    [Fact]
    public void Clearing_drops_what_is_not_configured_or_not_believable_and_nothing_else()
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        // The patch is permanent because the second launch, which does the clearing, does not
        // apply it again and must still find these resources configured.
        folder.Launch(static _ => ConfigTools.ApplyPatch(
            """{"CoreAssets":{"resources":[{"identifier":"plain"},{"identifier":"torn"},{"identifier":"res","variants":[{"identifier":"hd"}]}]}}""",
            permanent: true));
        // Of these, res/sd is a variant that is not configured and old/deep/file belongs to no
        // resource, so both should go. The entry torn is configured, but loses its readable
        // sidecar below.
        foreach (var entry in new[] { "plain", "res/hd", "res/sd", "old/deep/file", "torn" })
            folder.Write($"AssetBundles/{entry}.png", "").Write($"AssetBundles/{entry}.meta", Sidecar);
        // The sidecar of sly gives AssetBundles/sly/../../precious, which resolves to the precious
        // file outside the area. Writing sly/x creates the folder sly, without which that path
        // would not resolve.
        folder.Write("AssetBundles/torn.meta", "{:").Write("AssetBundles/plain.7.unfinished", "").Write("precious", "gold")
            .Write("AssetBundles/sly/x", "").Write("AssetBundles/sly.meta", Sidecar.Replace(".png", "/../../precious"));

        Assert.True(folder.Launch(static _ => Core.Assets!.IsResourceUpToDate("plain")));

        var area = folder.PathOf("AssetBundles");
        // Folders are listed too, so the missing "old" shows that emptied folders go as well. Only
        // the sidecar of sly is dropped, not the folder of the same name.
        Assert.Equal(
            ["plain.meta", "plain.png", "res", "res/hd.meta", "res/hd.png", "sly", "sly/x"],
            Directory.GetFileSystemEntries(area, "*", SearchOption.AllDirectories).Select(path =>
                Path.GetRelativePath(area, path)).Order());
        Assert.Equal("gold", folder.Read("precious"));
    }

    [Fact]
    public void A_start_brings_the_temporary_files_within_their_total_and_the_least_recently_used_go()
    {
        const long Each = 40L << 20;
        using var folder = new PlayerFolder { Stage = Stage.Services };
        for (var day = 1; day <= 10; day++)
        {
            using (var file = File.Create(folder.Write($"Temp/old{day}_1.meta", Sidecar).PathOf($"Temp/old{day}_1.png")))
                file.SetLength(Each);
            // Ages run from half a day to five days, all within the seven days that the retention
            // test allows, so only the total can remove a file. Ten files make 400 MiB; a seventh
            // kept would make 280.
            File.SetLastAccessTimeUtc(folder.PathOf($"Temp/old{day}_1.png"), folder.UtcNow.AddDays(-day / 2.0));
        }

        folder.Launch(static _ => { });

        // The six used last stay: 240 MiB of files, and their sidecars.
        Assert.Equal(
            ["old1_1.png", "old2_1.png", "old3_1.png", "old4_1.png", "old5_1.png", "old6_1.png"],
            Directory.GetFiles(folder.PathOf("Temp"), "*.png").Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_start_removes_whatever_no_sidecar_names_from_the_temporary_files_and_reaches_nothing_outside_them()
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        folder.Write("Temp/kept_1.png", "").Write("Temp/kept_1.meta", Sidecar).Write("Temp/deep/lost_2", "").Write("precious", "gold")
            .Write("outside/far_3.png", "").Write("outside/far_3.meta", Sidecar);
        using (var unknown = File.Create(folder.PathOf("Temp/unknown_4.mp4")))
            unknown.SetLength(1L << 30);
        // The file outside is as old as the unknown one, so it would be a candidate for removal if
        // the linked folder were entered.
        foreach (var (path, daysAgo) in new[] { ("Temp/kept_1.png", 1), ("Temp/unknown_4.mp4", 30), ("outside/far_3.png", 30) })
            File.SetLastAccessTimeUtc(folder.PathOf(path), folder.UtcNow.AddDays(-daysAgo));

        // A link is not followed, whatever its name; a pipe is never opened, for it would wait for a writer.
        File.CreateSymbolicLink(folder.PathOf("Temp/precious_5.png"), folder.PathOf("precious"));
        Directory.CreateSymbolicLink(folder.PathOf("Temp/away"), folder.PathOf("outside"));
        MakePipe(folder.PathOf("Temp/pipe_6.meta"));
        MakePipe(folder.PathOf("Temp/pipe_7"));

        folder.Launch(static _ => { });

        // The folder deep stays although its file is gone, while links and pipes are removed
        // themselves.
        Assert.Equal(["deep", "kept_1.meta", "kept_1.png"],
            Directory.GetFileSystemEntries(folder.PathOf("Temp"), "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder.PathOf("Temp"), path)).Order());
        Assert.Equal("gold", folder.Read("precious"));
        Assert.Equal(["far_3.meta", "far_3.png"], Directory.GetFiles(folder.PathOf("outside")).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// The file with a sidecar was used one day ago. At two days the unknown file is older and
    /// goes; at half a day it is the newer one and the known file goes.
    /// </summary>
    [Theory]
    [InlineData(2, "Temp/unknown_2.mp4")]
    [InlineData(0.5, "Temp/old_1.png")]
    public void A_file_that_no_sidecar_names_takes_room_and_goes_when_it_is_the_least_recently_used(
        double unknownDaysAgo, string gone)
    {
        // Two such files hold 1,228,800 bytes, over the limit of 1,048,576 set below. The download
        // brings 409,600, and with one old file that makes 1,024,000, so removing exactly one is
        // enough.
        const int Bytes = 600 << 10;
        using var server = new LoopbackServer().Serve("/new.png", new byte[Bytes * 2 / 3], "image/png");
        using var folder = new PlayerFolder { Stage = Stage.Services };
        var left = folder.Launch((server.Url, unknownDaysAgo), static (host, row) =>
        {
            // Both come after the start, which would have tidied them.
            Core.GetService<AssetsService>()!.TemporaryTotalBytes = 1 << 20;
            foreach (var (path, daysAgo) in new[] { ("Temp/old_1.png", 1), ("Temp/unknown_2.mp4", row.unknownDaysAgo) })
            {
                var file = Cache.GetGlobalPath(path);
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                using (var stream = File.Create(file))
                    stream.SetLength(Bytes);
                File.SetLastAccessTimeUtc(file, Clock.UtcNow.AddDays(-daysAgo));
            }

            File.WriteAllText(Cache.GetGlobalPath("Temp/old_1.meta"), Sidecar);
            IAssetFileDownloadRequest? arrived = null;
            Core.Assets!.DownloadTemporaryResource(row.Url + "/new.png", 1, succeeded: download => arrived = download);
            // The folder is listed only after success is reported, since room is made on account
            // of the download.
            host.WaitForOutside(() => arrived is not null);
            return Directory.GetFiles(Cache.GetGlobalPath("Temp")).Select(path => "Temp/" + Path.GetFileName(path)).ToArray();
        });

        Assert.DoesNotContain(gone, left);
        // Except yields the seeded files that are missing; a single one means that the other was
        // spared.
        Assert.Single(new[] { "Temp/old_1.png", "Temp/unknown_2.mp4" }.Except(left));
    }

    [Fact]
    public void A_temporary_file_is_kept_for_the_retention_after_its_last_use()
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        var file = folder.Write("Temp/abc_1099313834.png", "").Write("Temp/abc_1099313834.meta", Sidecar).PathOf(
            "Temp/abc_1099313834.png");
        // Six days is within the retention, so the next launch keeps the file. Unless that launch
        // renews its last use, it would be thirteen days old at the one after and be removed.
        File.SetLastAccessTimeUtc(file, folder.UtcNow.AddDays(-6));
        folder.Launch(file, static (_, file) =>
        {
            string? reported = null;
            Core.Assets!.DownloadTemporaryResource("abc", 1, succeeded: download => reported = download.DestinationPath);
            // Nothing waits for the callback, so a cached file has to be reported before the
            // launch body ends.
            Assert.Equal(file, reported);
        });

        // Exactly seven days after the last use still counts as kept.
        folder.UtcNow += TimeSpan.FromDays(7);
        Assert.True(folder.Launch(static _ => Core.Assets!.IsTemporaryResourceUpToDate("abc", 1)));

        // One second more is too old. This also shows that asking whether the file is up to date
        // did not count as a use.
        folder.UtcNow += TimeSpan.FromSeconds(1);
        Assert.Null(folder.Launch(static _ => Core.Assets!.GetCachedTemporaryResourcePath("abc")));
        Assert.False(File.Exists(file));
    }

    /// <summary>
    /// Runs the system's mkfifo command, which must be installed. It exits with an error if the
    /// path exists or its folder does not, and the assertion then stops the test.
    /// </summary>
    private static void MakePipe(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
