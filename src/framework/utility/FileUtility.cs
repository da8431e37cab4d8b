using System.Text;
using System.Text.RegularExpressions;

namespace Pellmoor;

/// <summary>The base of a relative path.</summary>
public enum TargetDirectory
{
    /// <summary>None: the path is used as it is.</summary>
    Global,
    DataPath,
    PersistentDataPath,
    Cache,

    /// <summary>The read-only folder beside the program.</summary>
    PackagedAssets,
}

/// <summary>Files relative to one of the program's folders. Any thread may use it.</summary>
public static partial class FileUtility
{
    private const string CannotModify = "You can't modify Packaged Assets in runtime!";
    private const string IllegalInNames = @"/\:*?""<>|";

    /// <summary>Leaves room, within the usual 255 bytes, for the suffixes that callers add.</summary>
    private const int MaxNameBytes = 200;

    [GeneratedRegex(@"(?<=\/)([A-Za-z0-9_\.]*)(?=\.apk)")]
    private static partial Regex PackageFileName { get; }

    /// <summary>The same file in a phone's base package, where an application that is split into several keeps it.</summary>
    public static string GetFilePathInBaseApk(string path) => PackageFileName.Replace(path, "base");

    public static string GetGlobalPathToFile(string relativePath, TargetDirectory targetDirectory) => targetDirectory switch
    {
        TargetDirectory.Global => relativePath,
        TargetDirectory.DataPath => Path.Combine(Application.DataPath, relativePath),
        TargetDirectory.PersistentDataPath => Path.Combine(Application.PersistentDataPath, relativePath),
        TargetDirectory.Cache => Path.Combine(Application.TemporaryCachePath, relativePath),
        TargetDirectory.PackagedAssets => Path.Combine(Application.PackagedAssetsPath, relativePath),
        _ => throw new ArgumentOutOfRangeException(nameof(targetDirectory)),
    };

    public static bool FileExists(string relativePath, TargetDirectory targetDirectory) =>
        File.Exists(GetGlobalPathToFile(relativePath, targetDirectory));

    public static string? ReadTextFile(string relativePath, TargetDirectory targetDirectory) =>
        FileExists(relativePath, targetDirectory) ? File.ReadAllText(GetGlobalPathToFile(relativePath, targetDirectory)) : null;

    public static byte[]? ReadBinaryFile(string relativePath, TargetDirectory targetDirectory) =>
        FileExists(relativePath, targetDirectory) ? File.ReadAllBytes(GetGlobalPathToFile(relativePath, targetDirectory)) : null;

    public static void WriteTextFile(string relativePath, string text, TargetDirectory targetDirectory) =>
        WriteBinaryFile(relativePath, Encoding.UTF8.GetBytes(text), targetDirectory);

    /// <summary>Replaces the file in one step, so that a crash leaves the old content or the new.</summary>
    public static void WriteBinaryFile(string relativePath, byte[] bytes, TargetDirectory targetDirectory)
    {
        if (!CheckWritable(targetDirectory, "You can't write to Packaged assets in runtime!"))
            return;

        var path = GetGlobalPathToFile(relativePath, targetDirectory);
        try
        {
            Files.WriteAtomically(path, bytes);
        }
        catch (UnauthorizedAccessException exception)
        {
            Log.ErrorFormat("Unauthorized access exception while writing file {0}.\n{1}", path, exception.Message);
        }
    }

    public static void CreateDirectory(string relativePath, TargetDirectory targetDirectory)
    {
        if (CheckWritable(targetDirectory, CannotModify))
            Directory.CreateDirectory(GetGlobalPathToFile(relativePath, targetDirectory));
    }

    public static void DeleteFile(string relativePath, TargetDirectory targetDirectory)
    {
        if (CheckWritable(targetDirectory, CannotModify) && FileExists(relativePath, targetDirectory))
            File.Delete(GetGlobalPathToFile(relativePath, targetDirectory));
    }

    public static void MoveFile(string oldRelativePath, string newRelativePath, TargetDirectory targetDirectory)
    {
        if (!CheckWritable(targetDirectory, CannotModify) || !FileExists(oldRelativePath, targetDirectory))
            return;

        if (FileExists(newRelativePath, targetDirectory))
        {
            Log.Error("Cannot move file to the occupied path.");
            return;
        }

        var target = Path.GetFullPath(GetGlobalPathToFile(newRelativePath, targetDirectory));
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Move(GetGlobalPathToFile(oldRelativePath, targetDirectory), target);
    }

    /// <summary>
    /// Text from outside as one name that is legal on every system and names no folder. An ordinary name is unchanged.
    /// </summary>
    public static string ToSafeFileName(string text)
    {
        var name = new StringBuilder();
        var bytes = 0;
        foreach (var rune in text.EnumerateRunes().TakeWhile(rune => (bytes += rune.Utf8SequenceLength) <= MaxNameBytes))
            name.Append(Rune.IsControl(rune) || IllegalInNames.Contains($"{rune}") ? "_" : $"{rune}");

        return name.Length == 0 || name[^1] is '.' or ' ' ? name + "_" : name.ToString();
    }

    private static bool CheckWritable(TargetDirectory targetDirectory, string refusal)
    {
        if (targetDirectory == TargetDirectory.PackagedAssets)
            Log.Error(refusal);
        return targetDirectory != TargetDirectory.PackagedAssets;
    }
}
