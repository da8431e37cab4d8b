using Pellmoor;
using Pellmoor.Assets;

namespace Tallowgate.Tests;

/// <summary>What the asset cache keeps on disk, and what it throws away.</summary>
public sealed class CacheTests
{
    private const string Sidecar = """{"fileVersion":1,"mimeType":null,"fileExtension":".png"}""";

    [Fact]
    public void Ordinary_addresses_keep_their_names_and_hostile_ones_stay_in_the_cache() => PlayerFolder.OnEngine(static _ =>
    {
        Assert.Equal("Temp/abc_1099313834", AssetsUtility.GetTemporaryEntryForUrl("abc"));
        Assert.Matches(@"^Temp/promo\.v2_\d+$", AssetsUtility.GetTemporaryEntryForUrl("http://host/promo.v2.mp4?a=1"));
        Assert.Matches(@"^Temp/_\d+$", AssetsUtility.GetTemporaryEntryForUrl("http://host/"));

        string[] hostile =
            ["http://host/...", @"http://host/..\..\x.y", "http://host/a?b=*|\0", "http://host/" + new string('x', 999)];
        Assert.All(hostile, url => Assert.Matches(@"^Temp/[\w.=]{1,215}$", AssetsUtility.GetTemporaryEntryForUrl(url)));
        Assert.Equal("AssetBundles/.._/.._/settings.json", AssetsUtility.GetFilePathInCache(@"/../..\settings.json"));
    });

    [Fact]
    public void Clearing_drops_what_is_not_configured_or_not_believable_and_nothing_else()
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        folder.Launch(static _ => ConfigTools.ApplyPatch(
            """{"CoreAssets":{"resources":[{"identifier":"plain"},{"identifier":"torn"},{"identifier":"res","variants":[{"identifier":"hd"}]}]}}""",
            permanent: true));
        foreach (var entry in new[] { "plain", "res/hd", "res/sd", "old/deep/file", "torn" })
            folder.Write($"AssetBundles/{entry}.png", "").Write($"AssetBundles/{entry}.meta", Sidecar);
        folder.Write("AssetBundles/torn.meta", "{:").Write("AssetBundles/plain.7.unfinished", "").Write("precious", "gold")
            .Write("AssetBundles/sly/x", "").Write("AssetBundles/sly.meta", Sidecar.Replace(".png", "/../../precious"));

        Assert.True(folder.Launch(static _ => Core.Assets!.IsResourceUpToDate("plain")));

        var area = folder.PathOf("AssetBundles");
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
            File.SetLastAccessTimeUtc(folder.PathOf($"Temp/old{day}_1.png"), folder.UtcNow.AddDays(-day / 2.0));
        }

        folder.Launch(static _ => { });

        // The six used last stay: 240 MiB of files, and their sidecars.
        Assert.Equal(
            ["old1_1.png", "old2_1.png", "old3_1.png", "old4_1.png", "old5_1.png", "old6_1.png"],
            Directory.GetFiles(folder.PathOf("Temp"), "*.png").Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_temporary_file_is_kept_for_the_retention_after_its_last_use()
    {
        using var folder = new PlayerFolder { Stage = Stage.Services };
        var file = folder.Write("Temp/abc_1099313834.png", "").Write("Temp/abc_1099313834.meta", Sidecar).PathOf(
            "Temp/abc_1099313834.png");
        File.SetLastAccessTimeUtc(file, folder.UtcNow.AddDays(-6));
        folder.Launch(file, static (_, file) =>
        {
            string? reported = null;
            Core.Assets!.DownloadTemporaryResource("abc", 1, succeeded: download => reported = download.DestinationPath);
            Assert.Equal(file, reported);
        });

        folder.UtcNow += TimeSpan.FromDays(7);
        Assert.True(folder.Launch(static _ => Core.Assets!.IsTemporaryResourceUpToDate("abc", 1)));

        folder.UtcNow += TimeSpan.FromSeconds(1);
        Assert.Null(folder.Launch(static _ => Core.Assets!.GetCachedTemporaryResourcePath("abc")));
        Assert.False(File.Exists(file));
    }
}
