namespace Tallowgate.Bench;

/// <summary>
/// The measurements. Each has a process to itself, so none finds its code compiled or its memory used by another.
/// </summary>
internal enum Trial
{
    BareStart,
    Start,
    Bare,
    Play,
    Rest,
    Headless,
    Json,
}

/// <summary>Runs a trial, in this process or in a new one.</summary>
internal static class TrialRunner
{
    public static void RunHere(this Trial trial)
    {
        Action measure = trial switch
        {
            Trial.BareStart => WindowTrials.BareStart,
            Trial.Start => WindowTrials.Start,
            Trial.Bare => WindowTrials.Bare,
            Trial.Play => WindowTrials.Play,
            Trial.Rest => RestTrial.Run,
            Trial.Headless => HeadlessTrial.Run,
            _ => JsonTrial.Run,
        };
        measure();
    }

    public static Dictionary<string, double> RunApart(this Trial trial)
    {
        string[] arguments = [typeof(Trial).Assembly.Location, trial.ToString()];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var lines = child.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        return child.ExitCode == 0
            ? new(lines.Select(Figure.Parse))
            : throw new InvalidOperationException($"The trial {trial} failed.");
    }
}
