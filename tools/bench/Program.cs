/*
 * Without arguments this process launches the trials; given a trial's name, it measures that one
 * itself.
 */
using Tallowgate.Bench;

switch (args)
{
    case []:
        Benchmark.Run();
        return 0;
    case [var name] when Enum.TryParse<Trial>(name, ignoreCase: true, out var trial):
        trial.RunHere();
        return 0;
    default:
        Console.Error.WriteLine($"Usage: bench [{string.Join(" | ", Enum.GetNames<Trial>()).ToLowerInvariant()}]");
        return 1;
}
