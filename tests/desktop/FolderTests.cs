using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tallowgate.Tests;

/// <summary>The real program in a player's folder that refuses its saves, loses its log, or vanishes while it plays.</summary>
public sealed class FolderTests : IDisposable
{
    // No welcome-back popup or ad may get between the pointer and the gold counter.
    private readonly PlayerFolder folder = new PlayerFolder { UtcNow = DateTime.UtcNow.AddYears(1) }.WithProgress(gold: 1000)
        .Write("device.json", """{ "adFill": false }""");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_first_save_that_the_folder_refuses_is_told_once_a_run_and_play_goes_on()
    {
        var (counter, _) = LocateButtons();

        BlockSaves();
        using var screen = new VirtualScreen();
        using var game = Start(screen);
        screen.MoveTo(counter);

        TapUntil(game, screen, () => Refusals() == 1);
        Directory.Delete(folder.PathOf("settings.json.tmp"));
        var gold = StoredGold();
        TapUntil(game, screen, () => StoredGold() > gold);
        BlockSaves();
        TapUntil(game, screen, () => Refusals() == 2);

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("settings.json cannot be written", Assert.Single(game.ErrorLines));
    }

    [Fact]
    public void With_a_log_that_cannot_be_written_the_terminal_hears_only_of_the_folder()
    {
        var (counter, _) = LocateButtons();
        var (corner, size) = folder.Launch(static game =>
        {
            game.WaitForGameScreen().Click("Settings Button");
            game.Wait(1);
            var bounds = game.FindControl("Settings Screen/Back Button").RectTransform.ScreenBounds();
            return (bounds.Min, bounds.Size);
        });
        var back = new Rect(corner, size);
        File.Delete(folder.PathOf("log.txt"));
        Directory.CreateDirectory(folder.PathOf("log.txt"));
        using var screen = new VirtualScreen();
        using var game = Start(screen);
        screen.MoveTo(counter);
        var gold = StoredGold();
        TapUntil(game, screen, () => StoredGold() > gold);

        // The settings screen logs its way back as an error, which is no news to the player. Its back button stands where
        // the game screen's settings button does, orange where that one is blue. While the screens change, a click is not
        // heard, and the next one comes only once the last has had ample time to show.
        bool InSettings() => screen.ShareOf(back, IsOrange) > 0.12f;
        screen.MoveTo(back.Center);
        game.WaitUntil(() =>
        {
            screen.Do("click 1");
            return Within(TimeSpan.FromSeconds(5), InSettings);
        }, "the settings screen");
        game.WaitUntil(() =>
        {
            screen.Do("click 1");
            return Within(TimeSpan.FromSeconds(5), () => !InSettings());
        }, "the way back from the settings");
        BlockSaves();
        screen.MoveTo(counter);
        TapUntil(game, screen, () => game.ErrorLines.Length > 0);

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("settings.json cannot be written", Assert.Single(game.ErrorLines));
    }

    [Fact]
    public void With_a_folder_in_place_of_the_settings_the_spare_takes_over_and_keeps_the_progress_until_it_goes()
    {
        var (counter, _) = LocateButtons();
        folder.WithSettings(("_game_gold", 4321));
        File.Copy(folder.PathOf("settings.json"), folder.PathOf("settings.backup.json"), overwrite: true);
        File.Delete(folder.PathOf("settings.json"));
        Directory.CreateDirectory(folder.PathOf("settings.json"));
        using var screen = new VirtualScreen();
        using var game = Start(screen);
        screen.MoveTo(counter);

        TapUntil(game, screen, () => StoredGold("settings.backup.json") > 4321);
        Directory.Delete(folder.PathOf("settings.json"));
        var gold = StoredGold("settings.backup.json");
        TapUntil(game, screen, () => StoredGold() > gold);

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(StoredGold(), StoredGold("settings.backup.json"));
        Assert.Contains("settings.json cannot be read, so the last good copy is loaded", Assert.Single(game.ErrorLines));
    }

    [Fact]
    public void Progress_that_only_the_spare_took_is_where_the_next_start_carries_on_once_the_folder_has_gone()
    {
        var (counter, _) = LocateButtons();
        PutSpare(4321);
        Directory.CreateDirectory(folder.PathOf("settings.json"));
        using (var screen = new VirtualScreen())
        using (var game = Start(screen))
        {
            screen.MoveTo(counter);
            TapUntil(game, screen, () => StoredGold("settings.backup.json") > 4321);
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit());
        }

        var kept = StoredGold("settings.backup.json");
        Directory.Delete(folder.PathOf("settings.json"));
        using (var screen = new VirtualScreen())
        using (var game = Start(screen))
        {
            screen.MoveTo(counter);
            TapUntil(game, screen, () => File.Exists(folder.PathOf("settings.json")));
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit());
            Assert.Empty(game.ErrorLines);
        }

        Assert.InRange(StoredGold(), kept, int.MaxValue);
        Assert.Equal(StoredGold(), StoredGold("settings.backup.json"));
    }

    /// <summary>
    /// Nothing that stands in the file's place can keep the window from opening or the game from quitting: it is moved aside
    /// at the start, unread, and the spare's gold plays on, at this start and the next.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    [InlineData("sparse 2 GiB")]
    public void With_something_that_is_no_file_in_place_of_the_settings_the_game_plays_on_from_the_spare(string kind)
    {
        var (counter, _) = LocateButtons();
        PutSpare(4321);
        var path = folder.PathOf("settings.json");
        if (kind == "pipe")
        {
            using var made = Process.Start("mkfifo", [path]);
            made.WaitForExit();
        }
        else if (kind == "link to a device")
        {
            File.CreateSymbolicLink(path, "/dev/zero");
        }
        else
        {
            using var sparse = File.Create(path);
            sparse.SetLength(2L << 30);
        }

        for (var start = 0; start < 2; start++)
        {
            using var screen = new VirtualScreen();
            using var game = Start(screen);
            screen.MoveTo(counter);

            // Whatever stood there must be gone before the test reads the file itself: a pipe would hold it up.
            game.WaitUntil(() => Path.Exists(folder.PathOf("settings.damaged-1.json")), "the move aside");
            var gold = Math.Max(StoredGold(), 4321);
            TapUntil(game, screen, () => StoredGold() > gold);
            Assert.InRange(game.PeakBytes, 0, 1L << 30);

            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit());
            Assert.Empty(game.ErrorLines);
        }

        Assert.Equal(StoredGold(), StoredGold("settings.backup.json"));
        var setAside = new FileInfo(folder.PathOf("settings.damaged-1.json"));
        Assert.Equal(kind == "link to a device" ? "/dev/zero" : null, setAside.LinkTarget);
        Assert.Equal(kind == "sparse 2 GiB" ? 2L << 30 : 0, kind == "link to a device" ? 0 : setAside.Length);
        Assert.False(File.Exists(folder.PathOf("settings.damaged-2.json")));
    }

    /// <summary>
    /// Root reads every file, so the program runs without that power here. A file that it could not read is kept under
    /// another name, like a damaged one, before the first save that can write in its place.
    /// </summary>
    [Fact, System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_settings_file_that_could_not_be_read_is_kept_aside_when_it_can_be_written_again()
    {
        var (counter, _) = LocateButtons();
        var unreadable = folder.WithSettings(("_game_gold", 4321)).Read("settings.json");
        PutSpare(4000);
        folder.Write("settings.json", unreadable);
        File.SetUnixFileMode(folder.PathOf("settings.json"), UnixFileMode.None);
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Under(
            ["setpriv", "--inh-caps=-all", "--bounding-set=-dac_override,-dac_read_search"], "tallowgate", screen,
            new Dictionary<string, string?>(), "--data-dir", folder.Path, "--size", "540x960");
        screen.MoveTo(counter);
        TapUntil(game, screen, () => StoredGold("settings.backup.json") > 4000 && StoredGold() != 4321);

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("settings.json cannot be read, so the last good copy is loaded", Assert.Single(game.ErrorLines));
        Assert.InRange(StoredGold(), 4001, 4320);
        Assert.Equal(unreadable, folder.Read("settings.damaged-1.json"));
        Assert.Equal(StoredGold(), StoredGold("settings.backup.json"));
    }

    [Fact]
    public void With_folders_in_place_of_the_settings_and_the_spare_the_game_plays_afresh_and_writes_over_neither()
    {
        foreach (var name in new[] { "settings.json", "settings.backup.json" })
        {
            File.Delete(folder.PathOf(name));
            Directory.CreateDirectory(folder.PathOf(name));
        }

        using var screen = new VirtualScreen();
        using var game = Start(screen);
        game.WaitUntil(() => File.Exists(folder.PathOf("log.txt")) && folder.Read("log.txt").Contains("cannot be read"));
        screen.Do("sleep 2 key Escape sleep 1");

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("settings.json cannot be read", Assert.Single(game.ErrorLines));
        Assert.True(Directory.Exists(folder.PathOf("settings.json")) && Directory.Exists(folder.PathOf("settings.backup.json")));
        Assert.Empty(Directory.GetFiles(folder.Path, "settings*"));
    }

    [Fact]
    public void A_folder_deleted_while_playing_is_locked_again_by_the_save_that_makes_it_again()
    {
        var (counter, _) = LocateButtons();
        using var screen = new VirtualScreen();
        using var game = Start(screen);
        screen.MoveTo(counter);
        TapUntil(game, screen, () => StoredGold() > 1000);

        for (var deletion = 0; deletion < 2; deletion++)
        {
            DeleteFolder();
            TapUntil(game, screen, () => StoredGold() > 1000);
            AssertRefused("already running");
        }

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.ErrorLines);
    }

    [Fact]
    public void A_copy_that_made_the_deleted_folder_first_is_told_of_once_and_the_lock_comes_back_when_it_quits()
    {
        var (counter, _) = LocateButtons();
        using var screen = new VirtualScreen();
        using var first = Start(screen);
        screen.MoveTo(counter);
        TapUntil(first, screen, () => StoredGold() > 1000);

        // Paused, the first copy saves once more, and then not until it is shown again.
        var lastSeen = Stored("lastTime");
        screen.Do("search --name ^Tallowgate$ windowunmap --sync");
        first.WaitUntil(() => Stored("lastTime") != lastSeen, "the save on pausing");
        DeleteFolder();
        using var otherScreen = new VirtualScreen();
        using var second = Start(otherScreen);
        second.WaitUntil(() => File.Exists(folder.PathOf("log.txt")), "the second copy in the folder");
        screen.Do("search --name ^Tallowgate$ windowmap --sync");
        TapUntil(first, screen, () => first.ErrorLines.Any(line => line.Contains("another copy")));
        var taps = 0;
        TapUntil(first, screen, () => ++taps > 5);

        second.Signal("TERM");
        Assert.Equal(0, second.WaitForExit());
        TapUntil(first, screen, () => StoredGold() > 1000);
        AssertRefused("already running");

        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit());

        // While both play, their saves may collide, and either may say that it could not save.
        Assert.Single(first.ErrorLines, line => line.Contains("another copy"));
        Assert.DoesNotContain(second.ErrorLines, line => line.Contains("another copy"));
    }

    /// <summary>Whether a condition comes true before a wait is over.</summary>
    private static bool Within(TimeSpan wait, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (waited.Elapsed > wait)
                return false;
        }

        return true;
    }

    private static bool IsOrange(Color color) => color.R > 0.8f && color.G is > 0.35f and < 0.8f && color.B < 0.35f;

    /// <summary>A tap on the counter pays, and so saves.</summary>
    private static void TapUntil(
        ChildProcess game, VirtualScreen screen, Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "") =>
        game.WaitUntil(() =>
        {
            screen.Do("mouseup 1 click 1");
            return done();
        }, what);

    private (Vector2 Counter, Vector2 Settings) LocateButtons() => folder.Launch(static game =>
    {
        game.WaitForGameScreen().Wait(1);
        return (game.Locate("Gold Button"), game.Locate("Settings Button"));
    });

    /// <summary>
    /// Root writes where permissions forbid it, but not where a folder stands in the way of the file that a save begins with.
    /// The game may be saving at that moment.
    /// </summary>
    private void BlockSaves()
    {
        for (var attempt = 1; !Directory.Exists(folder.PathOf("settings.json.tmp")); attempt++)
        {
            try
            {
                Directory.CreateDirectory(folder.PathOf("settings.json.tmp"));
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(10);
            }
        }
    }

    /// <summary>The game may be writing a file into the folder as it goes.</summary>
    private void DeleteFolder()
    {
        for (var attempt = 1; Directory.Exists(folder.Path); attempt++)
        {
            try
            {
                Directory.Delete(folder.Path, recursive: true);
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(50);
            }
        }
    }

    /// <summary>Leaves the gold in the spare alone, with no settings.json beside it.</summary>
    private void PutSpare(int gold)
    {
        folder.WithSettings(("_game_gold", gold));
        File.Move(folder.PathOf("settings.json"), folder.PathOf("settings.backup.json"), overwrite: true);
    }

    private ChildProcess Start(VirtualScreen screen) =>
        ChildProcess.Ours("tallowgate", screen, "--data-dir", folder.Path, "--size", "540x960");

    private void AssertRefused(string reason)
    {
        using var another = ChildProcess.Ours("tallowgate", null, "--data-dir", folder.Path);

        Assert.NotEqual(0, another.WaitForExit());
        Assert.Contains(reason, Assert.Single(another.ErrorLines));
    }

    private int StoredGold(string file = "settings.json") => Settings(file)?["int"]?["_game_gold"]?.GetValue<int>() ?? 0;

    private string? Stored(string key) => Settings()?["string"]?[key]?.GetValue<string>();

    private JsonNode? Settings(string file = "settings.json") =>
        File.Exists(folder.PathOf(file)) ? JsonNode.Parse(folder.Read(file)) : null;

    private int Refusals() =>
        File.Exists(folder.PathOf("log.txt")) ? Regex.Count(folder.Read("log.txt"), "settings.json cannot be written") : 0;
}
