using System.Reflection;
using System.Runtime.Loader;

namespace Tallowgate.Device;

/// <summary>
/// Puts the whole program together: the stand-ins for the phone, then the engine with every load hook and a scene.
/// </summary>
public static class Launcher
{
    /// <summary>The game's assemblies, each named by what follows "Tallowgate." in its name, lowest first.</summary>
    public static readonly IReadOnlyList<string> Layers =
        ["Engine", "Framework", "Consent", "Assets", "CrossPromo", "Sdk", "Play", "Content", "Device"];

    /// <summary>Starts the game, or another scene in the game's surroundings.</summary>
    public static void Start(LaunchOptions options, Action? buildScene = null)
    {
        var context = AssemblyLoadContext.GetLoadContext(typeof(Launcher).Assembly)!;
        var assemblies = Layers.Select(layer => context.LoadFromAssemblyName(new AssemblyName($"Tallowgate.{layer}")));
        GameLoop.Start(options with { Assemblies = [.. assemblies, .. options.Assemblies] }, () =>
        {
            StandIns.Install();
            (buildScene ?? MainScene.Build)();
        });
    }
}
