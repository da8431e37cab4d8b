using System.Reflection;
using System.Runtime.CompilerServices;
using Tallowgate.Device;

namespace Tallowgate.Desktop;

/// <summary>
/// Reads the game's types in on a spare core while the window opens, so that putting the game together finds them ready.
/// </summary>
internal static class EarlyLoading
{
    [ModuleInitializer]
    internal static void Begin() => new Thread(LoadTypes) { Name = "Early loading", IsBackground = true }.Start();

    private static void LoadTypes()
    {
        foreach (var name in Launcher.Layers)
        {
            try
            {
                Assembly.Load($"Tallowgate.{name}").GetTypes();
            }
            catch (Exception exception) when (exception is IOException or BadImageFormatException or ReflectionTypeLoadException)
            {
                // What fails to load here fails again, and is reported, where the game needs it.
            }
        }
    }
}
