using System.Buffers.Binary;
using System.Diagnostics;
using Pellmoor.CrossPromo;
using static Tallowgate.Tests.AdStage;

namespace Tallowgate.Tests;

/// <summary>
/// A downloaded video is decoded once on a worker before its creative counts as ready, and a square counts an impression only
/// once a picture of it has shown. The decoders' memory is read from the system while they run, so no other test runs beside.
/// </summary>
[Collection(nameof(CreativeDecodingTests))]
public sealed class VideoReadinessTests
{
    private const long MostDecoderBytes = 160L << 20;

    [Theory]
    [InlineData("video", "sound", true)]
    [InlineData("video", "damaged", false)]
    [InlineData("video", "8000 by 8000", false)]
    [InlineData("video", "a header that claims 8000 by 8000", true)]
    [InlineData("interstitial", "damaged", false)]
    [InlineData("interstitial", "8000 by 8000", false)]
    public void A_video_is_checked_once_off_the_main_thread_before_it_is_ready_and_counts_once_a_picture_shows(
        string unit, string video, bool isReady)
    {
        using var server = new LoopbackServer().Offer(unit, "a").Serve("/a", Make(video), "video/mp4");
        using var folder = FolderFor(server);
        var (decoderBytes, impressions) = folder.Launch(
            (unit, isReady, posted: (Func<int>)(() => server.RequestsTo("/api/event").Count)), static (host, row) =>
        {
            // Were the check made on the main thread, no frame would begin while it is held.
            var gate = HoldDecoders();
            host.WaitForOutside(() => Checks().Count > 0);
            host.Step(3);
            Assert.NotEmpty(Checks());
            Assert.False(IsAvailable(row.unit));

            File.WriteAllText(gate, "");
            var decoderBytes = 0L;
            host.WaitForOutside(() =>
            {
                if (Checks() is { Count: > 0 } checks)
                    decoderBytes = Math.Max(decoderBytes, checks.Max());
                return IsAvailable(row.unit) || LogWatch.Count("[CP] Could not use asset") > 0;
            });

            Assert.Equal(row.isReady, IsAvailable(row.unit));
            if (!row.isReady)
            {
                var temporary = Pellmoor.Assets.Cache.GetGlobalPath(Pellmoor.Assets.AssetsUtility.TemporaryFilesRelativePath);
                Assert.True(!Directory.Exists(temporary)
                    || !Directory.EnumerateFiles(temporary, "*.mp4", SearchOption.AllDirectories).Any());
                host.Wait(2);
                Assert.False(IsAvailable(row.unit));
                Assert.Equal(1, LogWatch.Count("does not decode cleanly, so it is not shown"));
                Assert.Equal((1, 0), (LogWatch.Count("[CP] Could not use asset"), LogWatch.Count("[CP] Dropped asset")));
                return (decoderBytes, row.posted());
            }

            var texture = Sprite.FromPixels(16, 16);
            var square = host.WaitForAd<EmbeddedSquare>();
            var story = square.Record();
            square.Show(texture, new SceneObject("Host"), _ => { });
            Assert.Empty(story);
            host.WaitForOutside(() => texture.Version > 0);
            Assert.Equal(["shown"], story);
            host.WaitForOutside(() => row.posted() > 0);
            Assert.Empty(Checks());
            return (decoderBytes, row.posted());
        });

        Assert.True(decoderBytes < MostDecoderBytes, $"A check took {decoderBytes >> 20} MB");
        Assert.Equal(isReady ? 1 : 0, impressions);
    }

    [Fact]
    public void An_oversized_video_is_refused_for_the_size_of_its_pictures_and_its_neighbour_serves()
    {
        using var server = new LoopbackServer().Offer("video", "a", "b")
            .Serve("/a", Make("8000 by 8000"), "video/mp4").Serve("/b", Make("sound"), "video/mp4");
        using var folder = FolderFor(server);
        folder.Launch(static host =>
        {
            var square = host.WaitForAd<EmbeddedSquare>();
            Assert.Equal("b", square.Creative.Info.promotedAppId);
            Assert.Equal(1, LogWatch.Count("Picture size 8000x8000 exceeds"));
            Assert.Equal(1, LogWatch.Count("[CP] Could not use asset"));
        });
    }

    [Fact]
    public void A_check_that_ends_while_the_game_stops_is_not_cancelled_once_it_is_over()
    {
        using var folder = new PlayerFolder { Stage = Stage.Engine };
        var (check, disposedErrors) = folder.Launch(static host =>
        {
            // Those told of the stop are told in turn, from a list taken before the first. The check is held until the
            // stop has begun, so it is on that list; this one lets it go and holds the rest until it has ended, so it
            // has let go of its cancellation by the time its turn comes.
            var gate = HoldDecoders();
            Task<bool?>? check = null;
            GameLoop.Stopping += () =>
            {
                File.WriteAllText(gate, "");
                check!.Wait();
            };
            check = VideoCheck.IsSoundAsync(Path.Combine(App.DataFolder, "absent.mp4"));
            host.WaitForOutside(() => Checks().Count > 0);

            LogWatch.ExpectUnhandled(nameof(ObjectDisposedException));
            return (check, (Func<int>)(() => LogWatch.Count(nameof(ObjectDisposedException))));
        });

        // A file that is not there is a verdict; a cancelled check would have none.
        Assert.False(check.Result);
        Assert.Equal(0, disposedErrors());
    }

    /// <summary>
    /// Makes every decoder of this launch wait until the file whose path it returns exists, for at most 20 s. The system's
    /// ffmpeg is installed with the tests, and these need it.
    /// </summary>
    private static string HoldDecoders()
    {
        var ffmpeg = VideoDecoder.Program.Value;
        Assert.True(ffmpeg is not null, "ffmpeg is not installed");
        var (gate, held) = (Path.Combine(App.DataFolder, "open"), Path.Combine(App.DataFolder, "held-ffmpeg"));
        File.WriteAllText(held, $"""
            #!/bin/sh
            for i in $(seq 2000); do [ -e '{gate}' ] && break; sleep 0.01; done
            exec '{ffmpeg}' "$@"
            """);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(held, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        VideoDecoder.Program = new(() => held);
        return gate;
    }

    private static bool IsAvailable(string unit) =>
        unit == "video" ? Service.IsAdAvailable<EmbeddedSquare>() : Service.IsAdAvailable<Interstitial>();

    /// <summary>The peak memory of each check of a file of the player's folder that is running now.</summary>
    private static List<long> Checks()
    {
        List<long> peaks = [];
        foreach (var process in Directory.GetDirectories("/proc"))
        {
            try
            {
                var command = File.ReadAllText(Path.Combine(process, "cmdline"));
                if (!command.Contains("-xerror") || !command.Contains("file:" + App.DataFolder))
                    continue;

                var peak = File.ReadLines(Path.Combine(process, "status")).FirstOrDefault(line => line.StartsWith("VmHWM:"));
                peaks.Add(peak is null ? 0 : long.Parse(peak.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024);
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                // It ended while it was read.
            }
        }

        return peaks;
    }

    private static byte[] Make(string video) => video switch
    {
        "sound" => Encode("testsrc2=size=1080x1080:rate=24:duration=4"),
        "damaged" => Damaged(Encode("testsrc2=size=1080x1080:rate=24:duration=4")),
        "8000 by 8000" => Encode("color=c=teal:size=8000x8000:rate=24:duration=0.1"),
        "a header that claims 8000 by 8000" => ClaimingSize(Encode("testsrc2=size=480x480:rate=24:duration=4"), 8000),
        _ => throw new ArgumentOutOfRangeException(nameof(video)),
    };

    /// <summary>A video made by the system's ffmpeg from one of its own test sources.</summary>
    private static byte[] Encode(string source)
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("tallowgate-video-").FullName, "made.mp4");
        try
        {
            using var encoding = Process.Start(new ProcessStartInfo("ffmpeg",
                ["-nostdin", "-v", "error", "-f", "lavfi", "-i", source, "-c:v", "libx264", "-preset", "ultrafast",
                    "-pix_fmt", "yuv420p", file]))!;
            encoding.WaitForExit();
            Assert.Equal(0, encoding.ExitCode);
            return File.ReadAllBytes(file);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        }
    }

    /// <summary>The same video with bytes flipped through the second half of its frame data.</summary>
    private static byte[] Damaged(byte[] video)
    {
        var (start, length) = Box(video, "mdat");
        for (var i = start + length / 2; i < start + length; i += 97)
            video[i] ^= 0xff;
        return video;
    }

    /// <summary>Its track and its sample description claim another size; the stream inside keeps its own.</summary>
    private static byte[] ClaimingSize(byte[] video, int side)
    {
        var track = IndexOf(video, "tkhd");
        var widthAt = track + 4 + (video[track + 4] == 0 ? 76 : 88);
        BinaryPrimitives.WriteInt32BigEndian(video.AsSpan(widthAt), side << 16);
        BinaryPrimitives.WriteInt32BigEndian(video.AsSpan(widthAt + 4), side << 16);
        var sample = IndexOf(video, "avc1");
        BinaryPrimitives.WriteUInt16BigEndian(video.AsSpan(sample + 28), (ushort)side);
        BinaryPrimitives.WriteUInt16BigEndian(video.AsSpan(sample + 30), (ushort)side);
        return video;
    }

    private static (int Start, int Length) Box(byte[] video, string type)
    {
        var box = 0;
        while (System.Text.Encoding.ASCII.GetString(video, box + 4, 4) != type)
            box += BinaryPrimitives.ReadInt32BigEndian(video.AsSpan(box));
        return (box, BinaryPrimitives.ReadInt32BigEndian(video.AsSpan(box)));
    }

    private static int IndexOf(byte[] video, string type) => video.AsSpan().IndexOf(System.Text.Encoding.ASCII.GetBytes(type));
}
