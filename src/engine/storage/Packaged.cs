namespace Tallowgate.Engine;

/// <summary>The read-only files that ship beside the program.</summary>
public static class Packaged
{
    public static string Folder { get; } = Path.Combine(App.ProgramFolder, "packaged");

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>Reads a JSON resource named without its extension, such as "json/data".</summary>
    public static string ReadJson(string name) => ReadText(name + ".json");
}
