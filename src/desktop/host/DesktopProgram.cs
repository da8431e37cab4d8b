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
        catch (Exception exception) when (Log(exception))
        {
            return Fail($"stopped by an error: {exception.Message}");
        }
    }

    private static void Play(CommandLine options, Action? buildScene)
    {
        EngineLog.Alarmed += Complain;
        using var signals = new QuitSignals();
        using var folderLock = FolderLock.Take(options.DataFolder);
        Platform.FolderLock = folderLock;
        using var window = new GameWindow(options.Size);
        if (options.Size is { } asked && window.OpeningSize is var (width, height) && (width, height) != asked)
            Complain($"{asked.Width}x{asked.Height} does not fit on the screen, so the window opens at {width}x{height}");
        using var host = new DesktopHost(
            window, new LaunchOptions(options.DataFolder) { IsDeveloper = options.IsDeveloper }, buildScene);
        host.Run();
    }

    /// <summary>As a filter it runs before the host is disposed, while the log is still open.</summary>
    private static bool Log(Exception exception)
    {
        EngineLog.Unhandled(exception);
        return true;
    }

    private static int Fail(string reason)
    {
        Complain(reason);
        return 1;
    }

    private static void Complain(string reason) => Console.Error.WriteLine($"tallowgate: {reason.ReplaceLineEndings(" ")}");
}
