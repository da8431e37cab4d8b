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
}
