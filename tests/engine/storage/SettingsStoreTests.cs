namespace Tallowgate.Tests;

/// <summary>The settings store across restarts, damage and a folder that refuses it.</summary>
public sealed class SettingsStoreTests : IDisposable
{
    private readonly PlayerFolder folder = new() { Stage = Stage.Engine };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_of_each_kind_survive_a_quit_without_a_save()
    {
        folder.Launch(static _ =>
        {
            SettingsStore.SetString("gold", "replaced by a number");
            SettingsStore.SetInt("gold", 7);
            SettingsStore.SetFloat("chance", 0.1f);
            SettingsStore.SetString("name", "\"שלום\"\n");
        });

        Assert.Equal((7, "", 0.1f, "\"שלום\"\n"), folder.Launch(static _ =>
            (SettingsStore.GetInt("gold"), SettingsStore.GetString("gold"), SettingsStore.GetFloat("chance"),
                SettingsStore.GetString("name"))));
    }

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
        Put("settings.json", main);
        Put("settings.backup.json", spare);
        var (gold, unreadable, unwritable) = folder.Launch(static _ =>
        {
            var gold = SettingsStore.GetInt("gold");
            SettingsStore.SetInt("gold", 9);
            SettingsStore.Save();
            SettingsStore.Save();
            return (gold, LogWatch.Count("cannot be read"), LogWatch.Count("settings.json cannot be written"));
        });

        Assert.Equal((loaded, alarms, 0, mainAfter, spareAfter),
            (gold, unreadable, unwritable, Describe("settings.json"), Describe("settings.backup.json")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_a_later_save_succeeds() => folder.Launch(static _ =>
    {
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
        Assert.InRange(lines.Length, 5, 11);
        Assert.Equal(Enumerable.Range(200 - lines.Length, lines.Length).Select(line => $"line {line}"), lines);
    }

    private void Put(string name, string content)
    {
        if (content == "folder")
            Directory.CreateDirectory(folder.PathOf(name));
        else if (content != "missing")
            folder.Write(name, content == "damaged" ? "{\"int\": {\"gold\": " : $"{{\"int\": {{\"gold\": {content[5..]}}}}}");
    }

    private string Describe(string name) =>
        Directory.Exists(folder.PathOf(name)) ? "folder"
        : !File.Exists(folder.PathOf(name)) ? "missing"
        : System.Text.RegularExpressions.Regex.Match(folder.Read(name), "\"gold\": (\\d+)") is { Success: true } found
            ? $"gold {found.Groups[1].Value}"
            : "damaged";
}
