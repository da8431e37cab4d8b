/*
 * Finds a scene by the first argument and runs it through DesktopProgram on a temporary data
 * folder. Words before the first one that starts with -- go to the scene, the level and capture
 * options are used here, and the rest pass on to DesktopProgram.
 */
using Tallowgate.Desktop;
using Tallowgate.Workbench;

var scenes = WorkbenchSceneAttribute.FindAll();
if (args is not [var name, .. var rest] || !scenes.TryGetValue(name, out var scene))
{
    Console.Error.WriteLine(
        "Usage: workbench SCENE [the scene's words] [--level 0-3] [--capture FILE] [--size WxH] [--data-dir DIR]\n");
    foreach (var (known, entry) in scenes)
        Console.Error.WriteLine($"  {known,-12}{entry.Purpose}");
    return 1;
}

var words = rest.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal)).ToArray();
var options = rest[words.Length..].ToList();
// Both leave the list before Run receives it: --level 2 --size 800x600 becomes --size 800x600.
var (level, capture) = (TakeOption("--level"), TakeOption("--capture"));

// Developer scenes keep out of the player's own folder, and out of each other's.
var scratch = Directory.CreateTempSubdirectory("tallowgate-workbench-");
var status = DesktopProgram.Run(["--developer", "--data-dir", scratch.FullName, .. options], () =>
{
    EngineLog.Written += Echo;
    scene.Build(words);
    // With no level, or one that is not a whole number, GraphicsLevel is not set here.
    if (int.TryParse(level, out var number))
        Display.GraphicsLevel = number;
    if (capture is not null)
        new SceneObject("Snapshot").Add(new CaptureAndQuit { path = Path.GetFullPath(capture) });
});
scratch.Delete(recursive: true);
return status;

string? TakeOption(string option)
{
    var at = options.IndexOf(option);
    // An option with no value after it stays in the list and so reaches DesktopProgram.
    if (at < 0 || at == options.Count - 1)
        return null;

    var value = options[at + 1];
    options.RemoveRange(at, 2);
    return value;
}

static void Echo(LogLevel level, string message)
{
    if (level >= LogLevel.Error)
        Console.Error.WriteLine(message);
}
