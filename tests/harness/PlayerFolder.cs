using Tallowgate.Device;

namespace Tallowgate.Tests;

/// <summary>
/// A player's folder for one test. Each launch gets fresh statics, so launching twice is a restart.
/// A script must be a static lambda, and its argument and result must be types of the standard library.
/// </summary>
public sealed class PlayerFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tallowgate-").FullName;

    /// <summary>The date at the next launch; a launch leaves it where its own clock ended.</summary>
    public DateTime UtcNow { get; set; } = new(2025, 3, 14, 12, 0, 0, DateTimeKind.Utc);

    public int Seed { get; set; } = 1;

    public bool IsDeveloper { get; set; }

    public string SystemLanguage { get; set; } = "en";

    /// <summary>What is started for the script; the whole game unless set otherwise.</summary>
    public Stage Stage { get; set; } = Stage.Game;

    /// <summary>Runs a script once, on the bare engine with an empty scene.</summary>
    public static void OnEngine(Action<HeadlessHost> script) => Once(Stage.Engine, script, []);

    public static void OnEngine<TArgument>(TArgument argument, Action<HeadlessHost, TArgument> script) =>
        Once(Stage.Engine, script, [argument]);

    /// <summary>Runs a script once, among the stand-ins and the framework's services, with an empty scene.</summary>
    public static void OnServices(Action<HeadlessHost> script) => Once(Stage.Services, script, []);

    /// <summary>Runs a script once, in a new player's game.</summary>
    public static void InGame(Action<HeadlessHost> script) => Once(Stage.Game, script, []);

    public static void InGame<TArgument>(TArgument argument, Action<HeadlessHost, TArgument> script) =>
        Once(Stage.Game, script, [argument]);

    public void Launch(Action<HeadlessHost> script) => Run(script, []);

    public TResult Launch<TResult>(Func<HeadlessHost, TResult> script) => (TResult)Run(script, [])!;

    public void Launch<TArgument>(TArgument argument, Action<HeadlessHost, TArgument> script) => Run(script, [argument]);

    public TResult Launch<TArgument, TResult>(TArgument argument, Func<HeadlessHost, TArgument, TResult> script) =>
        (TResult)Run(script, [argument])!;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public PlayerFolder Write(string name, string content)
    {
        Files.WriteAtomically(PathOf(name), content);
        return this;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A download of the last launch may still be landing; the system clears its temporary files in the end.
        }
    }

    private static void Once(Stage stage, Delegate script, object?[] arguments)
    {
        using var folder = new PlayerFolder { Stage = stage };
        folder.Run(script, arguments);
    }

    private object? Run(Delegate script, object?[] arguments)
    {
        var (result, endedAt) = IsolatedLaunch.Run(
            (Path, UtcNow, Seed++, IsDeveloper, SystemLanguage, (int)Stage), script, arguments);
        UtcNow = endedAt;
        return result;
    }
}
