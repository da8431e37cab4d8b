namespace Tallowgate.Desktop;

/// <summary>A whole run, from the command line to the exit status.</summary>
public static class DesktopProgram
{
    /// <summary>Plays the game, or another scene in the game's surroundings.</summary>
    public static int Run(IEnumerable<string> arguments, Action? buildScene = null)
    {
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.Answer is not null)
                Console.WriteLine(options.Answer);
            else
                Play(options, buildScene);
            return 0;
        }
        catch (StartupException exception)
        {
            return Fail(exception.Message);
        }
        catch (Exception exception)
        {
            EngineLog.Unhandled(exception);
            return Fail($"stopped by an error: {exception.Message}");
        }
    }

    private static void Play(CommandLine options, Action? buildScene)
    {
        using var signals = new QuitSignals();
        using var folderLock = FolderLock.Take(options.DataFolder);
        using var window = new GameWindow(options.Size);
        using var host = new DesktopHost(window, new LaunchOptions(options.DataFolder) { IsDeveloper = options.IsDeveloper }, buildScene);
        host.Run();
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"tallowgate: {reason.ReplaceLineEndings(" ")}");
        return 1;
    }
}
