using Claunia.PropertyList;

namespace Tallowgate.Sdk;

/// <summary>The property list that ships with the game: vendors' ids and start-up switches. Its values are never logged.</summary>
internal sealed class PackagedConfiguration
{
    private readonly Dictionary<string, string> values = Read();

    public static string FilePath { get; set; } = Packaged.PathOf("Android/AndroidConfiguration.plist");

    public string this[string key] => values.GetValueOrDefault(key, "");

    public bool IsOn(string key) => this[key] == "TRUE";

    /// <summary>A value that something cannot start without: when it is missing that is logged, and the result is empty.</summary>
    public string Require(string key)
    {
        if (this[key] == "")
            EngineLog.Error($"Ombrix :: Configuration :: The property list has no \"{key}\"; what needs it stays off.");
        return this[key];
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            var root = (NSDictionary)PropertyListParser.Parse(File.ReadAllBytes(FilePath));
            return root.ToDictionary(entry => entry.Key, entry => entry.Value.ToString() ?? "");
        }
        catch (Exception exception)
        {
            // The parser has no one kind of failure, and its messages may quote the values.
            EngineLog.Error($"Ombrix :: Configuration :: Can't read {Path.GetFileName(FilePath)} :: {exception.GetType().Name}");
            return [];
        }
    }
}
