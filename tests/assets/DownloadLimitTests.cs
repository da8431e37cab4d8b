using System.Text;
using Pellmoor;
using Pellmoor.Assets;
using Tallowgate.Device;
using static Pellmoor.Assets.TemporaryFileSizes;

namespace Tallowgate.Tests;

/// <summary>What a misbehaving server can cost the cache: a file of its address stops at the size that its kind may have.</summary>
public sealed class DownloadLimitTests
{
    private static IAssetsService Assets => Core.Assets!;

    [Fact]
    public void A_file_larger_than_its_kind_may_be_fails_as_it_arrives_and_leaves_nothing() => PlayerFolder.OnServices(static host =>
    {
        using var server = new LoopbackServer()
            .On("/endless.png", exchange => Endless(exchange, "image/png"))
            .On("/endless", exchange => Endless(exchange, contentType: null))
            .On("/huge.mp4", exchange => Announce(exchange, "1099511627776", "video/mp4"))
            .On("/countless.mp4", exchange => Announce(exchange, "99999999999999999999", "video/mp4"))
            .On("/negative.png", exchange => Announce(exchange, "-1", "image/png"))
            .Serve("/full.png", new byte[PictureBytes], "image/png")
            .Serve("/over.png", new byte[PictureBytes + 1], "Image/PNG")
            .Serve("/tall.mp4", new byte[PictureBytes + 1], "video/mp4")
            .Serve("/over.html", new byte[PageBytes + 1], "text/html; charset=utf-8")
            .Serve("/empty.png", [], "image/png")
            .CutShort("/short.png");

        // The most bytes that may lie on the disk at any moment, and those of the file that is kept, if it is.
        (string Path, long Allowed, long? Kept)[] cases =
        [
            ("/endless.png", PictureBytes, null),
            ("/endless", VideoBytes, null),
            ("/huge.mp4", 0, null),
            ("/countless.mp4", VideoBytes, null),
            ("/negative.png", PictureBytes, null),
            ("/full.png", PictureBytes, PictureBytes),
            ("/over.png", 0, null),
            ("/tall.mp4", PictureBytes + 1, PictureBytes + 1),
            ("/over.html", 0, null),
            ("/empty.png", 0, 0),
            ("/short.png", 100, null),
        ];

        Assert.All(cases, each =>
        {
            var url = server.Url + each.Path;
            IAssetFileDownloadRequest? ended = null;
            Assets.DownloadTemporaryResource(url, 1, succeeded: done => ended = done, failed: done => ended = done);
            var mostOnDisk = 0L;
            host.WaitForOutside(() =>
            {
                mostOnDisk = Math.Max(mostOnDisk, OnDisk(url));
                return ended is not null;
            }, each.Path);

            Assert.Equal((each.Path, each.Kept is not null), (each.Path, ended!.IsSuccessful));
            Assert.InRange(mostOnDisk, 0, each.Allowed);
            Assert.Equal(each.Kept ?? 0, OnDisk(url));
            Assets.DeleteTemporaryResource(url);
        });
        Assert.Contains("larger than the 8388608 bytes that image/png may have", Failure(host, server.Url + "/endless.png"));
        Assert.Contains("larger than the 41943040 bytes that video/mp4 may have", Failure(host, server.Url + "/huge.mp4"));
    });

    [Fact]
    public void A_cached_file_that_cannot_be_loaded_or_is_too_large_is_fetched_anew() => PlayerFolder.OnServices(static host =>
    {
        using var server = new LoopbackServer().Serve("/logo.png", "<html><body>Not here.</body></html>", "image/png");
        var url = server.Url + "/logo.png";
        Assert.Equal(AssetsRequestStatusCode.ResourceLoadFailed, Loaded(host, url).StatusCode);
        Assert.False(Assets.IsTemporaryResourceUpToDate(url, 1));

        server.Serve("/logo.png", Pictures.Png(3), "image/png");
        Assert.Equal(3f, Loaded(host, url).LoadedTexture!.Size.X);

        // One kept before there were limits.
        using (var file = File.Create(Assets.GetCachedTemporaryResourcePath(url)!))
            file.SetLength(PictureBytes + 1);
        server.Serve("/logo.png", Pictures.Png(5), "image/png");
        Assert.Equal(5f, Loaded(host, url).LoadedTexture!.Size.X);
        Assert.Equal(3, server.RequestsTo("/logo.png").Count);
    });

    private static ITextureRequest Loaded(HeadlessHost host, string url)
    {
        var request = Assets.LoadTemporaryTexture(url, 1);
        host.WaitForOutside(() => request.IsDone);
        return request;
    }

    private static string? Failure(HeadlessHost host, string url)
    {
        string? error = null;
        Assets.DownloadTemporaryResource(url, 1, failed: done => error = done?.Error ?? "");
        host.WaitForOutside(() => error is not null);
        return error;
    }

    /// <summary>
    /// The bytes of an address's download in the cache, its unfinished part included. The download's own thread renames or
    /// removes that part as it ends, so a file listed may be gone by the time it is measured: it then holds nothing.
    /// </summary>
    private static long OnDisk(string url)
    {
        var folder = new DirectoryInfo(Cache.GetGlobalPath(AssetsUtility.TemporaryFilesRelativePath));
        var name = Path.GetFileName(AssetsUtility.GetTemporaryEntryForUrl(url));
        return folder.Exists
            ? folder.EnumerateFiles(name + "*")
                .Where(file => file.Name == name || file.Name.StartsWith(name + ".", StringComparison.Ordinal))
                .Where(file => file.Extension != Cache.MetaExtension)
                .Sum(LengthIfThere)
            : 0;
    }

    private static long LengthIfThere(FileInfo file)
    {
        try
        {
            return file.Length;
        }
        catch (FileNotFoundException)
        {
            return 0;
        }
    }

    /// <summary>
    /// A chunked body far longer than any creative may be. It ends in the end, so that a download without a limit
    /// succeeds rather than waits.
    /// </summary>
    private static async Task Endless(LoopbackServer.Exchange exchange, string? contentType)
    {
        const int ChunkBytes = 64 * 1024;
        var type = contentType is null ? "" : $"Content-Type: {contentType}\r\n";
        byte[] chunk = [.. Encoding.Latin1.GetBytes($"{ChunkBytes:x}\r\n"), .. new byte[ChunkBytes], .. "\r\n"u8];
        try
        {
            await exchange.Send(Encoding.Latin1.GetBytes(
                $"HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n{type}\r\n"));
            for (var sent = 0L; sent < 3 * VideoBytes; sent += ChunkBytes)
                await exchange.Send(chunk);
            await exchange.Send("0\r\n\r\n"u8.ToArray());
        }
        catch (IOException)
        {
            // The client has hung up.
        }
    }

    /// <summary>Announces a length, and sends far more than any creative may be.</summary>
    private static async Task Announce(LoopbackServer.Exchange exchange, string contentLength, string contentType)
    {
        try
        {
            await exchange.Send(Encoding.Latin1.GetBytes(
                $"HTTP/1.1 200 OK\r\nContent-Length: {contentLength}\r\nContent-Type: {contentType}\r\nConnection: close\r\n\r\n"));
            for (var sent = 0L; sent < 3 * VideoBytes; sent += 64 * 1024)
                await exchange.Send(new byte[64 * 1024]);
        }
        catch (IOException)
        {
            // The client has hung up.
        }
    }
}
