/*
 * Checks that settings outlive a quit, and what happens when their files are damaged, blocked or
 * of an odd kind. The store lives in settings.json with a spare in settings.backup.json; tests lay
 * them out with Put, start the game with folder.Launch and look at the result with Describe.
 * Ending a launch saves too, so the files are mostly examined after it, while LogWatch is counted
 * inside it. Further launches on the same folder act as restarts.
 */
namespace Tallowgate.Tests;

/// <summary>The settings store across restarts, damage and a folder that refuses it.</summary>
public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with a folder of its own.
    /// </summary>
    private readonly PlayerFolder folder = new() { Stage = Stage.Engine };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_of_each_kind_survive_a_quit_without_a_save()
    {
        folder.Launch(static _ =>
        {
            // A key has one kind at a time: the number set next removes this string, which then
            // reads as empty.
            SettingsStore.SetString("gold", "replaced by a number");
            SettingsStore.SetInt("gold", 7);
            SettingsStore.SetFloat("chance", 0.1f);
            SettingsStore.SetString("name", "\"שלום\"\n");
        });

        Assert.Equal((7, "", 0.1f, "\"שלום\"\n"), folder.Launch(static _ =>
            (SettingsStore.GetInt("gold"), SettingsStore.GetString("gold"), SettingsStore.GetFloat("chance"),
                SettingsStore.GetString("name"))));
    }

    /// <summary>
    /// In turn: nothing at all, a text cut short, characters that are no JSON, a wrong outermost
    /// kind, a number given as text, one too large for an int, and a list where a section belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"int\": {\"gold\": 9")]
    [InlineData("\0\u0001junk")]
    [InlineData("[1, 2]")]
    [InlineData("{\"int\": {\"gold\": \"9\"}}")]
    [InlineData("{\"int\": {\"gold\": 1e40}}")]
    [InlineData("{\"int\": []}")]
    public void A_damaged_store_is_set_aside_and_the_last_good_copy_loaded(string damage)
    {
        folder.Launch(static _ => SettingsStore.SetInt("gold", 7));
        folder.Write("settings.json", damage);

        Assert.Equal((7, 1), folder.Launch(static _ => (SettingsStore.GetInt("gold"), LogWatch.Count("last good copy"))));
        Assert.Equal(damage, folder.Read("settings.damaged-1.json"));
        // The start before has put a good file back, so this one has nothing to report.
        Assert.Equal((7, 0), folder.Launch(static _ => (SettingsStore.GetInt("gold"), LogWatch.Count("damaged"))));
    }

    /// <summary>
    /// The store and its spare, each holding some gold, damaged, missing, or a folder in the file's place, which cannot be
    /// read; what loads, what the player is told, and what each file holds after a save of 9 gold. A spare that cannot be
    /// read, and a file beside a spare that cannot take over, are left as they are; a missing file is a first start.
    /// </summary>
    [Theory]
    [InlineData("folder", "gold 5", 5, 1, "folder", "gold 9")]
    [InlineData("folder", "folder", 0, 1, "folder", "folder")]
    [InlineData("folder", "missing", 0, 1, "folder", "missing")]
    [InlineData("folder", "damaged", 0, 1, "folder", "damaged")]
    [InlineData("damaged", "folder", 0, 1, "damaged", "folder")]
    [InlineData("gold 7", "folder", 7, 0, "gold 9", "folder")]
    [InlineData("missing", "gold 5", 0, 0, "gold 9", "gold 9")]
    [InlineData("damaged", "gold 5", 5, 0, "gold 9", "gold 9")]
    public void A_file_that_cannot_be_read_hands_over_to_the_spare_and_nothing_else_replaces_it(
        string main, string spare, int loaded, int alarms, string mainAfter, string spareAfter)
    {
        // The rows differ in whether the spare takes over. A folder beside a spare of 5 loads 5
        // and sends the 9 to the spare alone; a missing file beside the same spare loads 0, and
        // the save replaces the 5. A damaged file beside an unreadable spare stays under its own
        // name.
        Put("settings.json", main);
        Put("settings.backup.json", spare);
        var (gold, unreadable, unwritable) = folder.Launch(static _ =>
        {
            var gold = SettingsStore.GetInt("gold");
            SettingsStore.SetInt("gold", 9);
            SettingsStore.Save();
            // A second save shows that the trouble is reported once for the run, not once per
            // save.
            SettingsStore.Save();
            return (gold, LogWatch.Count("cannot be read"), LogWatch.Count("settings.json cannot be written"));
        });

        Assert.Equal((loaded, alarms, 0, mainAfter, spareAfter),
            (gold, unreadable, unwritable, Describe("settings.json"), Describe("settings.backup.json")));
    }

    /// <summary>
    /// Only a plain file of a store's size is read. Anything else is damaged: it is moved aside as it is, never read or
    /// copied, so that neither memory nor the disk pays for it, and the spare takes over.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    [InlineData("link to nothing")]
    [InlineData("sparse 2 GiB")]
    [InlineData("store of 5 MiB")]
    public void Anything_but_a_plain_file_of_a_store_s_size_is_moved_aside_and_the_spare_takes_over(string kind)
    {
        Put("settings.backup.json", "gold 5");
        Put("settings.json", kind);
        var identity = Identify(folder.PathOf("settings.json"));
        var free = new DriveInfo(folder.Path).AvailableFreeSpace;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var (gold, damaged) = folder.Launch(static _ =>
        {
            var gold = SettingsStore.GetInt("gold");
            SettingsStore.SetInt("gold", 9);
            SettingsStore.Save();
            return (gold, LogWatch.Count("settings.json is damaged: "));
        });

        // 64 MiB leaves room for the launch itself but is far below the 2 GiB of the sparse file,
        // had that been read into memory.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 64 << 20);
        // Space may also be freed meanwhile, so there is no lower bound; a copy that wrote the 2
        // GiB out in full would exceed 256 MiB.
        Assert.InRange(free - new DriveInfo(folder.Path).AvailableFreeSpace, long.MinValue, 256 << 20);
        Assert.Equal((5, 1, "gold 9", "gold 9", identity),
            (gold, damaged, Describe("settings.json"), Describe("settings.backup.json"),
                Identify(folder.PathOf("settings.damaged-1.json"))));
        Assert.Equal((9, 0), folder.Launch(static _ => (SettingsStore.GetInt("gold"), LogWatch.Count("damaged"))));
    }

    /// <summary>
    /// Saves that went to the spare alone, while a folder stood in the file's place, are where the next start carries on,
    /// whatever stands there then; once both files hold them again, deleting the file starts afresh.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    [InlineData("folder")]
    [InlineData("gold 3")]
    [InlineData("link to nothing")]
    public void Progress_kept_by_the_spare_alone_is_carried_on_whatever_then_stands_in_the_file_s_place(string then)
    {
        Put("settings.json", "folder");
        Put("settings.backup.json", "gold 5");
        // With a folder in the way the quit can save only to the spare, which then holds a 9 that
        // exists nowhere else.
        folder.Launch(static _ => SettingsStore.SetInt("gold", 9));
        Directory.Delete(folder.PathOf("settings.json"));
        Put("settings.json", then);

        Assert.Equal(9, folder.Launch(static _ => SettingsStore.GetInt("gold")));
        if (then == "folder")
            Directory.Delete(folder.PathOf("settings.json"));
        Assert.Equal(9, folder.Launch(static _ =>
        {
            SettingsStore.SetInt("gold", 10);
            return SettingsStore.GetInt("gold") - 1;
        }));
        Assert.Equal(("gold 10", "gold 10"), (Describe("settings.json"), Describe("settings.backup.json")));
        File.Delete(folder.PathOf("settings.json"));
        // Both files held 10, so the spare no longer carries progress of its own and a missing
        // file means a first start.
        Assert.Equal(0, folder.Launch(static _ => SettingsStore.GetInt("gold")));
    }

    [Fact]
    public void A_settings_file_written_by_hand_beside_a_spare_that_took_no_save_alone_is_loaded()
    {
        folder.Launch(static _ => SettingsStore.SetInt("gold", 7));
        // Put gives this file an old time, so it is older than the spare and still wins: age does
        // not decide.
        Put("settings.json", "gold 3");

        Assert.Equal(3, folder.Launch(static _ => SettingsStore.GetInt("gold")));
    }

    [Fact]
    public void A_spare_left_behind_by_a_later_save_of_the_file_does_not_take_over()
    {
        Put("settings.json", "folder");
        Put("settings.backup.json", "gold 5");
        folder.Launch(static _ => SettingsStore.SetInt("gold", 9));
        Directory.Delete(folder.PathOf("settings.json"));
        // A folder under the temporary name keeps the spare from being written, so the next quit
        // reaches settings.json alone.
        var blocked = Directory.CreateDirectory(folder.PathOf("settings.backup.json.tmp"));
        folder.Launch(static _ => SettingsStore.SetInt("gold", 12));
        blocked.Delete();

        Assert.Equal(("gold 12", "gold 9"), (Describe("settings.json"), Describe("settings.backup.json")));
        // The spare was once ahead with its 9; the later save of 12 to the main file has to end
        // that claim.
        Assert.Equal(12, folder.Launch(static _ => SettingsStore.GetInt("gold")));
    }

    /// <summary>
    /// Neither file loaded, and one could not be read, so the run saves nothing; each save looks again, and saves once what
    /// was in the way has gone, but never over a store that has come back.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "missing", "missing", "gold 9", "gold 9", "the game saves again")]
    [InlineData("settings.json", "missing", "damaged", "gold 9", "gold 9", "the game saves again")]
    [InlineData("settings.json", "missing", "gold 5", "gold 5", "missing", "This run started afresh")]
    [InlineData("settings.backup.json", "damaged", "missing", "gold 9", "gold 9", "the game saves again")]
    [InlineData("settings.backup.json", "damaged", "gold 5", "damaged", "gold 5", "This run started afresh")]
    public void A_run_that_could_read_neither_file_saves_once_what_stood_in_the_way_has_gone(
        string obstructed, string other, string then, string mainAfter, string spareAfter, string told)
    {
        Put(obstructed, "folder");
        // The other file is missing or damaged, so nothing can be loaded and the run starts
        // afresh.
        Put(obstructed == "settings.json" ? "settings.backup.json" : "settings.json", other);
        var (refused, saved) = folder.Launch((obstructed, then), static (_, change) =>
        {
            SettingsStore.SetInt("gold", 9);
            SettingsStore.Save();
            // GetFiles leaves out folders, so the obstacle is not counted: 0 with the other file
            // missing, 1 with it damaged. A file added by the refused save would raise the number.
            var refused = Directory.GetFiles(App.DataFolder, "settings*").Length;
            Directory.Delete(Path.Combine(App.DataFolder, change.obstructed));
            if (change.then != "missing")
            {
                var content = change.then == "damaged" ? "{\"int\": {" : "{\"int\": {\"gold\": 5}}";
                File.WriteAllText(Path.Combine(App.DataFolder, change.obstructed), content);
            }

            // The first save finds the way clear and either writes or notices the returned store;
            // the second must add no further message, since the sum below is 1.
            SettingsStore.Save();
            SettingsStore.Save();
            return (refused, LogWatch.Count("saves again") + LogWatch.Count("can be read again"));
        });

        Assert.Equal((other == "missing" ? 0 : 1, 1), (refused, saved));
        Assert.Equal((mainAfter, spareAfter), (Describe("settings.json"), Describe("settings.backup.json")));
        Assert.Contains(told, folder.Read("log.txt"));
    }

    /// <summary>What the log says when a file cannot be loaded: what was found, and what the game does about it.</summary>
    [Theory]
    [InlineData("folder", "missing", "settings.json cannot be read: a folder stands in its place, and it has no spare copy. " +
        "The game starts afresh, and saves nothing while settings.json may hold progress; each save looks again.")]
    [InlineData("folder", "damaged", "settings.json cannot be read: a folder stands in its place, and its spare copy is " +
        "damaged. The game starts afresh, and saves nothing while settings.json may hold progress; each save looks again.")]
    [InlineData("damaged", "folder", "settings.json is damaged, and its spare copy cannot be read: a folder stands in its " +
        "place. The game starts afresh, and saves nothing while the spare may hold progress; each save looks again.")]
    [InlineData("folder", "gold 5", "settings.json cannot be read, so the last good copy is loaded: a folder stands in its place.")]
    [InlineData("damaged", "missing", "settings.json is damaged, and it has no spare copy. It is set aside and the game starts afresh.")]
    [InlineData("pipe", "damaged", "settings.json is damaged: it is not a plain file but a pipe, a device or a link to " +
        "nothing, and its spare copy is damaged. It is set aside and the game starts afresh.")]
    public void A_start_that_cannot_load_the_settings_says_what_it_found(string main, string spare, string words)
    {
        Put("settings.json", main);
        Put("settings.backup.json", spare);
        var lines = folder.Launch(static _ => LogWatch.Lines.Where(line => line.Contains("settings")).ToArray());

        // Compared whole and as the only line, so a change of wording in the store has to be made
        // in the rows above too.
        Assert.Equal(words, Assert.Single(lines));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_a_later_save_succeeds() => folder.Launch(static _ =>
    {
        // A folder under the temporary name makes writing fail while the place of settings.json
        // itself stays free.
        var obstacle = Directory.CreateDirectory(Path.Combine(App.DataFolder, "settings.json.tmp"));
        SettingsStore.SetInt("gold", 7);
        SettingsStore.Save();
        SettingsStore.Save();
        Assert.Equal(1, LogWatch.Count("cannot be written"));

        obstacle.Delete();
        SettingsStore.Save();
        Assert.Contains("\"gold\": 7", File.ReadAllText(Path.Combine(App.DataFolder, "settings.json")));
    });

    [Fact]
    public void A_bounded_file_keeps_its_newest_whole_lines()
    {
        using (var file = new BoundedFile(folder.PathOf("lines.txt"), maxBytes: 100))
        {
            for (var line = 100; line < 200; line++)
                file.AppendLine($"line {line}");
        }

        var lines = File.ReadAllLines(folder.PathOf("lines.txt"));
        // With a line end of one byte a line takes 9 bytes, so 11 make 99 and a twelfth would not
        // fit; the lower limit lets the file drop several old lines at once.
        Assert.InRange(lines.Length, 5, 11);
        Assert.Equal(Enumerable.Range(200 - lines.Length, lines.Length).Select(line => $"line {line}"), lines);
    }

    /// <summary>
    /// Lays out one state of a file from the words used in the test data. Besides the names cased
    /// below it takes "damaged", or "gold " followed by a number.
    /// </summary>
    private void Put(string name, string content)
    {
        var path = folder.PathOf(name);
        switch (content)
        {
            case "missing":
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                using (var made = System.Diagnostics.Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, folder.PathOf("nothing"));
                break;
            case "sparse 2 GiB":
                // Setting the length without writing gives a file of 2 GiB that takes up hardly
                // any disk where the file system supports holes.
                using (var sparse = File.Create(path))
                    sparse.SetLength(2L << 30);
                break;
            case "store of 5 MiB":
                // A valid store apart from its size: were it loaded, the gold would be 3 and not
                // the spare's 5.
                folder.Write(name, $"{{\"int\": {{\"gold\": 3}}, \"string\": {{\"padding\": \"{new string('x', 5 << 20)}\"}}}}");
                break;
            default:
                // Skips the five characters of "gold ", so "gold 7" gives 7. The damaged text
                // breaks off before the number, so Describe finds none.
                folder.Write(name, content == "damaged" ? "{\"int\": {\"gold\": " : $"{{\"int\": {{\"gold\": {content[5..]}}}}}");
                break;
        }

        // A fixed old time lets Identify tell a moved file from a fresh copy. Folders, links and
        // pipes are left out, as Identify names them without a time.
        if (File.Exists(path) && new FileInfo(path).LinkTarget is null && content != "pipe")
            File.SetLastWriteTimeUtc(path, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
    }

    /// <summary>What a file is and where it came from: moving it keeps all of it, and a copy would be a new plain file.</summary>
    private static string Identify(string path)
    {
        var (kind, size) = RegularFile.Examine(path);
        var file = new FileInfo(path);
        // A link is named by its target before its kind counts, a plain file by size and day, and
        // the rest by kind alone.
        return file.LinkTarget is { } target ? $"link to {target}"
            : kind == RegularFile.Kind.File ? $"{size} bytes of {file.LastWriteTimeUtc:yyyy-MM-dd}"
            : $"{kind}";
    }

    /// <summary>
    /// Folders are asked for first, because File.Exists is false for them and they would pass as
    /// missing. Only digits right after the gold key count, so a text that breaks off before them
    /// is "damaged".
    /// </summary>
    private string Describe(string name) =>
        Directory.Exists(folder.PathOf(name)) ? "folder"
        : !File.Exists(folder.PathOf(name)) ? "missing"
        : System.Text.RegularExpressions.Regex.Match(folder.Read(name), "\"gold\": (\\d+)") is { Success: true } found
            ? $"gold {found.Groups[1].Value}"
            : "damaged";
}
