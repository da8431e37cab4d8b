using Claunia.PropertyList;

namespace Tallowgate.Sdk;

/// <summary>
/// The property list that ships with the game: vendors' ids and start-up switches. Its values are never logged.
/// </summary>
internal static class PackagedConfiguration
{
    /// <summary>Read at first use, since the framework's services need it before the facade has started.</summary>
    public static Dictionary<string, string> Values => field ??= Read(Packaged.PathOf("Android/AndroidConfiguration.plist"));

    public static string Get(string key) => Values.GetValueOrDefault(key, "");

    public static bool IsOn(string key) => Get(key) == "TRUE";

    public static bool IsOnInAnyCase(string key) => Get(key).Equals("true", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A value that something cannot start without: when it is missing that is logged, and the result is empty.
    /// </summary>
    public static string Require(string key)
    {
        if (Get(key) == "")
            EngineLog.Error($"Ombrix :: Configuration :: The property list has no \"{key}\"; what needs it stays off.");
        return Get(key);
    }

    public static Dictionary<string, string> Read(string path)
    {
        try
        {
            var root = (NSDictionary)PropertyListParser.Parse(File.ReadAllBytes(path));
            return root.ToDictionary(entry => entry.Key, entry => entry.Value.ToString() ?? "");
        }
        catch (Exception exception)
        {
            // The parser has no one kind of failure, and its messages may quote the values.
            EngineLog.Error($"Ombrix :: Configuration :: Can't read {Path.GetFileName(path)} :: {exception.GetType().Name}");
            return [];
        }
    }
}
