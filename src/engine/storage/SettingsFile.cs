using System.Buffers;

namespace Tallowgate.Engine;

/// <summary>
/// The settings store on disk: the file, a spare copy of it, and what to do when either is damaged or cannot be read. A file
/// that cannot be read is handled like a damaged one, and nothing replaces the spare but a store that loaded from a file.
/// </summary>
internal sealed class SettingsFile(string folder)
{
    private readonly string path = Path.Combine(folder, "settings.json");
    private readonly string sparePath = Path.Combine(folder, "settings.backup.json");
    private readonly ArrayBufferWriter<byte> buffer = new();
    private bool isFailing;
    private bool hasAlarmed;
    private bool hasWarnedOfSpare;

    /// <summary>The file could not be read, and the spare took over; until it can be written, the spare alone keeps progress.</summary>
    private bool isUnreadable;

    /// <summary>
    /// Neither file loaded, and one of them could not be read: it may hold the player's progress, which a fresh store must not
    /// replace, so nothing is written this run.
    /// </summary>
    private bool mustNotWrite;

    private enum FileState { Missing, Loaded, Damaged, Unreadable }

    /// <summary>The file could not be parsed, and has not been set aside and replaced yet.</summary>
    public bool IsDamaged { get; private set; }

    public StoredValues Load()
    {
        var state = Read(path, out var values, out var failure);
        if (state is FileState.Missing or FileState.Loaded)
            return values ?? new StoredValues();

        IsDamaged = state == FileState.Damaged;
        isUnreadable = state == FileState.Unreadable;
        var spareState = Read(sparePath, out var spare, out var spareFailure);
        mustNotWrite = spare is null && (isUnreadable || spareState == FileState.Unreadable);
        switch (state, spareState)
        {
            case (FileState.Damaged, FileState.Loaded):
                EngineLog.Warning("settings.json is damaged. It is set aside and the last good copy is loaded.");
                break;
            case (FileState.Damaged, FileState.Unreadable):
                Report($"settings.json is damaged, and its last good copy cannot be read: {spareFailure}. The game starts " +
                    "afresh, and saves nothing until the copy can be read.");
                break;
            case (FileState.Damaged, _):
                EngineLog.Warning(
                    "settings.json is damaged and there is no good copy of it. It is set aside and the game starts afresh.");
                break;
            case (_, FileState.Loaded):
                Report($"settings.json cannot be read, so the last good copy is loaded: {failure}");
                break;
            default:
                Report($"settings.json cannot be read: {failure}. There is no good copy of it, so the game starts afresh, " +
                    "and saves nothing until the file can be read.");
                break;
        }

        return spare ?? new StoredValues();
    }

    public bool TrySave(StoredValues values)
    {
        if (mustNotWrite)
            return false;

        buffer.ResetWrittenCount();
        values.WriteTo(buffer);
        Platform.FolderLock?.Renew();
        try
        {
            if (IsDamaged)
                SetAside();
            WriteSpare(isRequired: !WriteMain());
            isFailing = false;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            if (!isFailing)
                Report($"settings.json cannot be written; progress is kept in memory until it can: {exception.Message}");
            isFailing = true;
        }

        return !isFailing;
    }

    /// <summary>
    /// Answers whether the file was written. One that could not be read, such as a folder in its place, may refuse as well:
    /// the player has heard of it, and the spare keeps the progress meanwhile.
    /// </summary>
    private bool WriteMain()
    {
        try
        {
            Files.WriteAtomically(path, buffer.WrittenSpan);
            isUnreadable = false;
            return true;
        }
        catch (Exception exception) when (isUnreadable && Files.IsFailure(exception))
        {
            return false;
        }
    }

    /// <summary>A spare that refuses while the file itself took the progress costs only the spare, and the log hears of it.</summary>
    private void WriteSpare(bool isRequired)
    {
        try
        {
            Files.WriteAtomically(sparePath, buffer.WrittenSpan);
            hasWarnedOfSpare = false;
        }
        catch (Exception exception) when (!isRequired && Files.IsFailure(exception))
        {
            if (!hasWarnedOfSpare)
                EngineLog.Warning($"settings.backup.json cannot be written, so settings.json has no spare: {exception.Message}");
            hasWarnedOfSpare = true;
        }
    }

    /// <summary>The player hears of the first failure of a run, and the log of each that follows.</summary>
    private void Report(string message)
    {
        if (hasAlarmed)
        {
            EngineLog.Error(message);
        }
        else
        {
            EngineLog.Alarm(message);
            hasAlarmed = true;
        }
    }

    /// <summary>
    /// A file that is not there is missing; one in a folder that the player may not look into, or with a folder in its place,
    /// cannot be read, and may hold progress all the same.
    /// </summary>
    private static FileState Read(string file, out StoredValues? values, out string? failure)
    {
        (values, failure) = (null, null);
        try
        {
            values = StoredValues.Parse(File.ReadAllText(file));
            return values is null ? FileState.Damaged : FileState.Loaded;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return FileState.Missing;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            failure = exception.Message;
            return FileState.Unreadable;
        }
    }

    /// <summary>Copies rather than moves: a crash before the rewrite must not look like a first start.</summary>
    private void SetAside()
    {
        var freeName = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(folder, $"settings.damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        if (File.Exists(path))
            Files.WriteAtomically(freeName, File.ReadAllBytes(path));
        IsDamaged = false;
    }
}
