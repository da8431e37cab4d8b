using System.Text;

namespace Tallowgate.Engine;

/// <summary>Writing files so that a crash leaves the old content or the new, never a part.</summary>
public static class Files
{
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        var unfinished = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(unfinished, content);
        File.Move(unfinished, path, overwrite: true);
    }

    public static void WriteAtomically(string path, string text) => WriteAtomically(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Whether the exception is the file system refusing: a full disk, a read-only folder, a missing file.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
