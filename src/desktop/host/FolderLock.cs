using Microsoft.Win32.SafeHandles;

namespace Tallowgate.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a player's folder. The system lets go when the process ends, however it ends.
/// Deleting the folder deletes the lock with it, so it is taken again when a save makes the folder again.
/// </summary>
internal sealed class FolderLock : IFolderLock, IDisposable
{
    private readonly string folder;
    private readonly string path;
    private SafeFileHandle? handle;
    private string? heldAt;
    private bool hasAlarmed;

    private FolderLock(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, "lock");
    }

    /// <summary>A sharing violation on Windows, and EWOULDBLOCK elsewhere.</summary>
    private static int HeldByAnother =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>A folder that cannot be written holds no lock yet: play goes on there, with nothing to protect.</summary>
    public static FolderLock Take(string folder)
    {
        if (File.Exists(folder))
            throw new StartupException($"{folder} is a file, and a folder is needed");

        var folderLock = new FolderLock(folder);
        try
        {
            folderLock.Hold();
        }
        catch (IOException exception) when (exception.HResult == HeldByAnother)
        {
            throw new StartupException($"another copy is already running on {folder}");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // Nothing to protect yet; a save takes it once the folder can be written.
        }

        return folderLock;
    }

    public void Renew()
    {
        if (IsHeld())
            return;

        try
        {
            Hold();
        }
        catch (IOException exception) when (exception.HResult == HeldByAnother)
        {
            if (!hasAlarmed)
                EngineLog.Alarm($"another copy of the game is now using {folder}; quit one, or each overwrites the other's progress");
            hasAlarmed = true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // The save that follows fails as well, and says so.
        }
    }

    public void Dispose() => handle?.Dispose();

    private void Hold()
    {
        Directory.CreateDirectory(folder);
        var taken = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        handle?.Dispose();
        (handle, heldAt) = (taken, WhereIs(taken));
    }

    /// <summary>
    /// Whether the file held is still the one at its place. Another copy may have made the folder again since it was deleted,
    /// and the lock at its place is then that copy's.
    /// </summary>
    private bool IsHeld() =>
        handle is not null && (heldAt is not null && WhereIs(handle) is { } now ? now == heldAt : File.Exists(path));

    /// <summary>Where the system finds an open file now, or null where it does not say. A deleted file is marked so.</summary>
    private static string? WhereIs(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            return new FileInfo($"/proc/self/fd/{file.DangerousGetHandle()}").LinkTarget;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return null;
        }
    }
}
