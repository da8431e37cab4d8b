using System.Text;

namespace Tallowgate.Engine;

/// <summary>Writing files so that a crash or a power cut leaves the old content or the new, never a part.</summary>
public static class Files
{
    /// <summary>
    /// The new content reaches the device before it takes the file's name: a rename can reach the disk first, and a power
    /// cut would then leave an empty file where the old one was.
    /// </summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        var unfinished = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = File.OpenHandle(unfinished, FileMode.Create, FileAccess.Write, preallocationSize: content.Length))
        {
            RandomAccess.Write(file, content, fileOffset: 0);
            RandomAccess.FlushToDisk(file);
        }

        File.Move(unfinished, path, overwrite: true);
    }

    public static void WriteAtomically(string path, string text) => WriteAtomically(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Whether the exception is the file system refusing: a full disk, a read-only folder, a missing file.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
