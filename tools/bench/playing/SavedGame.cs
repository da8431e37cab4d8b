namespace Tallowgate.Bench;

/// <summary>
/// A player's folder for one trial, and the options that launch the game on it with the same luck and date every time.
/// </summary>
internal sealed class SavedGame : IDisposable
{
    private const int UnlockedObjects = 40;
    private const int UpgradeLevel = 8;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowgate-bench-");

    public ManualCalendar Calendar { get; } = new(new DateTime(2025, 3, 14, 12, 0, 0, DateTimeKind.Utc));

    public LaunchOptions Options => new(folder.FullName) { Seed = 1, Calendar = Calendar };

    /// <summary>A first launch.</summary>
    public static SavedGame None() => new();

    /// <summary>
    /// Past the tutorial, with some upgrades and most objects, so that nearly each one on the belt is a new one.
    /// </summary>
    public static SavedGame Midway(GameMode mode)
    {
        (string Key, int Value)[] progress =
        [
            ("currentUnlockItemStep", (int)TutorialManager.UnlockItem.Finished),
            ("totalUnlockedItems", UnlockedObjects),
            (ProjectConstants.savePathUpgradeDamage, UpgradeLevel),
            (ProjectConstants.savePathUpgradeSpeed, UpgradeLevel),
            .. Enumerable.Range(0, UnlockedObjects).Select(id => ($"{ProjectConstants.savePathUnlockedItemPrefix}{id}", 1)),
        ];
        var save = new SavedGame();
        var numbers = string.Join(", ", progress.Select(entry => $"\"{entry.Key}\": {entry.Value}"));
        save.Write("settings.json", $$"""{ "int": { {{numbers}} } }""");
        save.Write("remote-config.json", $$"""{ "_GAME_MODE": "{{(int)mode}}" }""");
        return save;
    }

    public void Dispose() => folder.Delete(recursive: true);

    private void Write(string name, string content) => File.WriteAllText(Path.Combine(folder.FullName, name), content);
}
