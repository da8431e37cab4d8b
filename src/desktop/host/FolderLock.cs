namespace Tallowgate.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a player's folder. The system lets go when the process ends, however it ends.
/// </summary>
internal static class FolderLock
{
    /// <summary>A sharing violation on Windows, and EWOULDBLOCK elsewhere.</summary>
    private static int HeldByAnother =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Answers null for a folder that cannot be written: play goes on there, with nothing to protect.</summary>
    public static IDisposable? Take(string folder)
    {
        if (File.Exists(folder))
            throw new StartupException($"{folder} is a file, and a folder is needed");

        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == HeldByAnother)
        {
            throw new StartupException($"another copy is already running on {folder}");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return null;
        }
    }
}
