using System.Reflection;

namespace Tallowgate.Engine;

/// <summary>Facts about the running program, and the way to end it.</summary>
public static class App
{
    /// <summary>The player's folder: everything that outlives a launch is written here.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>Files that may vanish between launches.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    public static string ProgramFolder => AppContext.BaseDirectory;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>No window and no sound: the loop is stepped by a test or a benchmark.</summary>
    public static bool IsHeadless { get; private set; }

    public static bool IsDeveloper { get; private set; }

    /// <summary>The two-letter code of the system's language.</summary>
    public static string SystemLanguage { get; private set; } = "en";

    /// <summary>The program's own assemblies: where load hooks and services are looked for.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; private set; } = [];

    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsPaused { get; internal set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    internal static void Configure(LaunchOptions options)
    {
        DataFolder = options.DataFolder;
        IsHeadless = options.IsHeadless;
        IsDeveloper = options.IsDeveloper;
        SystemLanguage = options.SystemLanguage;
        Assemblies = options.Assemblies;
    }
}
