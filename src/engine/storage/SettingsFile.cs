using System.Buffers;

namespace Tallowgate.Engine;

/// <summary>
/// The settings store on disk: the file, a spare copy of it, and what to do when either is damaged or cannot be read. A file
/// that cannot be read is handled like a damaged one, and nothing replaces the spare but a store that loaded from a file,
/// or a fresh start after settings.json was deleted. Each copy carries the number of its save and of the last save that
/// settings.json took, so a spare that took saves alone is known for the newer copy even where settings.json is gone.
/// </summary>
internal sealed class SettingsFile(string folder)
{
    /// <summary>A real store holds a few kilobytes; anything a thousand times larger is not one, and is not read.</summary>
    internal const int MaxBytes = 4 << 20;

    internal const string SaveKey = "settings.save";
    internal const string FileSaveKey = "settings.json.save";

    private readonly string path = Path.Combine(folder, "settings.json");
    private readonly string sparePath = Path.Combine(folder, "settings.backup.json");
    private readonly ArrayBufferWriter<byte> buffer = new();
    private bool isFailing;
    private bool hasAlarmed;
    private bool hasWarnedOfSpare;
    private bool hasToldOfReturn;
    private int lastSave;
    private int lastFileSave;

    /// <summary>The file could not be read, and the spare took over; until it can be written, the spare alone keeps progress.</summary>
    private bool isUnreadable;

    /// <summary>
    /// Neither file loaded, and one of them could not be read: it may hold the player's progress, which a fresh store must not
    /// replace, so nothing is written until each save finds that it has gone or is damaged.
    /// </summary>
    private bool mustNotWrite;

    private enum FileState { Missing, Loaded, Damaged, Unreadable }

    /// <summary>The file could not be parsed, and has not been set aside and replaced yet.</summary>
    public bool IsDamaged { get; private set; }

    public StoredValues Load()
    {
        var (state, values, failure) = Read(path);
        var (spareState, spare, spareFailure) = Read(sparePath);
        var (mainSave, _) = Marks(values);
        var (spareSave, spareFileSave) = Marks(spare);
        lastSave = Math.Max(mainSave, spareSave);
        lastFileSave = values is null ? spareFileSave : mainSave;
        switch (state)
        {
            case FileState.Loaded when spare is not null && spareSave > spareFileSave && spareSave > mainSave:
                EngineLog.Warning("settings.json missed the last saves, which went to settings.backup.json alone. The game " +
                    "carries on from settings.backup.json.");
                return spare;
            case FileState.Loaded:
                return values!;
            case FileState.Missing when spare is not null && spareSave > spareFileSave:
                EngineLog.Warning("settings.json is missing, and settings.backup.json holds saves that it never took. The " +
                    "game carries on from settings.backup.json.");
                return spare;
            case FileState.Missing:
                return new StoredValues();
        }

        IsDamaged = state == FileState.Damaged;
        isUnreadable = state == FileState.Unreadable;
        mustNotWrite = spare is null && (isUnreadable || spareState == FileState.Unreadable);
        var cause = IsDamaged ? "settings.json is damaged" + Reason(failure) : $"settings.json cannot be read{Reason(failure)}";
        var copy = spareState switch
        {
            FileState.Missing => "it has no spare copy",
            FileState.Damaged => "its spare copy is damaged" + Reason(spareFailure),
            _ => "its spare copy cannot be read" + Reason(spareFailure),
        };
        if (spare is not null && IsDamaged)
            EngineLog.Warning($"{cause}. It is set aside and the last good copy is loaded.");
        else if (spare is not null)
            Report($"settings.json cannot be read, so the last good copy is loaded{Reason(failure)}.");
        else if (mustNotWrite)
            Report($"{cause}, and {copy}. The game starts afresh, and saves nothing while " +
                (isUnreadable ? "settings.json" : "the spare") + " may hold progress; each save looks again.");
        else
            EngineLog.Warning($"{cause}, and {copy}. It is set aside and the game starts afresh.");

        return spare ?? new StoredValues();
    }

    public bool TrySave(StoredValues values)
    {
        if (mustNotWrite && !LookAgain())
            return false;

        Platform.FolderLock?.Renew();
        var save = lastSave == int.MaxValue ? lastSave : lastSave + 1;
        try
        {
            // Setting the file aside leaves only the spare for a moment: it must hold this save, and say so, first.
            var isSpared = (IsDamaged || isUnreadable) && Path.Exists(path) && !Directory.Exists(path) &&
                WriteSpare(values, save, isRequired: false);
            if (WriteMain(values, save))
                WriteSpare(values, save, isRequired: false);
            else if (!isSpared)
                WriteSpare(values, save, isRequired: true);
            lastSave = save;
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

    /// <summary>The numbers of a copy's save and of the last save that settings.json took, taken out of its values.</summary>
    private static (int Save, int FileSave) Marks(StoredValues? values)
    {
        if (values is null)
            return (0, 0);

        var marks = (Math.Max(0, values.Ints.GetValueOrDefault(SaveKey)), Math.Max(0, values.Ints.GetValueOrDefault(FileSaveKey)));
        values.Remove(SaveKey);
        values.Remove(FileSaveKey);
        return marks;
    }

    private static string Reason(string? failure) => failure is null ? "" : ": " + failure.TrimEnd('.');

    /// <summary>
    /// Answers whether what could not be read has gone or shown itself damaged, so that this run's store replaces no progress.
    /// A copy that loads now came too late for this run, which started afresh.
    /// </summary>
    private bool LookAgain()
    {
        var (state, _, _) = Read(path);
        var (spareState, _, _) = Read(sparePath);
        if (state == FileState.Loaded || spareState == FileState.Loaded)
        {
            if (!hasToldOfReturn)
            {
                EngineLog.Warning("The settings can be read again. This run started afresh, so it saves nothing, and the " +
                    "next start carries on from them.");
            }

            hasToldOfReturn = true;
            return false;
        }

        if (state == FileState.Unreadable || spareState == FileState.Unreadable)
            return false;

        (mustNotWrite, isUnreadable, IsDamaged) = (false, false, state == FileState.Damaged);
        EngineLog.Warning("The settings that could not be read have gone, or turned out damaged, so the game saves again.");
        return true;
    }

    /// <summary>
    /// Answers whether the file was written. One that could not be read, such as a folder in its place, may refuse as well:
    /// the player has heard of it, and the spare keeps the progress meanwhile. Whatever was there is set aside first.
    /// </summary>
    private bool WriteMain(StoredValues values, int save)
    {
        try
        {
            if (IsDamaged || isUnreadable)
                SetAside();
            Write(path, values, save, save);
            (isUnreadable, lastFileSave) = (false, save);
            return true;
        }
        catch (Exception exception) when (isUnreadable && Files.IsFailure(exception))
        {
            return false;
        }
    }

    /// <summary>A spare that refuses while the file itself took the progress costs only the spare, and the log hears of it.</summary>
    private bool WriteSpare(StoredValues values, int save, bool isRequired)
    {
        try
        {
            Write(sparePath, values, save, lastFileSave);
            hasWarnedOfSpare = false;
            return true;
        }
        catch (Exception exception) when (!isRequired && Files.IsFailure(exception))
        {
            if (!hasWarnedOfSpare)
                EngineLog.Warning($"settings.backup.json cannot be written, so settings.json has no spare: {exception.Message}");
            hasWarnedOfSpare = true;
            return false;
        }
    }

    private void Write(string file, StoredValues values, int save, int fileSave)
    {
        buffer.ResetWrittenCount();
        values.WriteTo(buffer, (SaveKey, save), (FileSaveKey, fileSave));
        Files.WriteAtomically(file, buffer.WrittenSpan);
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
    /// cannot be read, and may hold progress all the same. Anything but a plain file of a store's size is damaged.
    /// </summary>
    private static (FileState, StoredValues?, string?) Read(string file)
    {
        try
        {
            var (kind, size) = RegularFile.Examine(file);
            if (kind == RegularFile.Kind.Missing)
                return (FileState.Missing, null, null);
            if (kind == RegularFile.Kind.Folder)
                return (FileState.Unreadable, null, "a folder stands in its place");
            if (kind == RegularFile.Kind.Other)
                return (FileState.Damaged, null, "it is not a plain file but a pipe, a device or a link to nothing");
            if (size > MaxBytes || RegularFile.Read(file, MaxBytes) is not { } content)
                return (FileState.Damaged, null, $"it is larger than {MaxBytes >> 20} MiB, far more than any store");

            var values = StoredValues.Parse(content);
            return values is null ? (FileState.Damaged, null, null) : (FileState.Loaded, values, null);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return (FileState.Missing, null, null);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return (FileState.Unreadable, null, exception.Message);
        }
    }

    /// <summary>
    /// Moves rather than copies, so that nothing is read and a file of any size costs no room; the spare already holds the save
    /// that follows. A folder stays where it is, and the write after it fails.
    /// </summary>
    private void SetAside()
    {
        if (Path.Exists(path) && !Directory.Exists(path))
        {
            var freeName = Enumerable.Range(1, int.MaxValue - 1)
                .Select(number => Path.Combine(folder, $"settings.damaged-{number}.json"))
                .First(name => !Path.Exists(name));
            File.Move(path, freeName);
        }

        IsDamaged = false;
    }
}
