namespace Pellmoor;

/// <summary>The program's folders, noted once at start so that any thread may read them.</summary>
public static class Application
{
    public static string DataPath { get; set; } = App.ProgramFolder;

    public static string PersistentDataPath { get; set; } = App.DataFolder;

    public static string TemporaryCachePath { get; set; } = App.CacheFolder;

    public static string PackagedAssetsPath { get; set; } = Packaged.Folder;

    public static bool IsBatchMode { get; set; } = App.IsHeadless;

    [LoadHook(LoadPoint.BeforeScene)]
    private static void CacheRuntimeValues() =>
        (PersistentDataPath, TemporaryCachePath, IsBatchMode) = (App.DataFolder, App.CacheFolder, App.IsHeadless);
}
