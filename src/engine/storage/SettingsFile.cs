using System.Buffers;

namespace Tallowgate.Engine;

/// <summary>The settings store on disk: the file, a spare copy of it, and what to do when either is damaged.</summary>
internal sealed class SettingsFile(string folder)
{
    private readonly string path = Path.Combine(folder, "settings.json");
    private readonly string sparePath = Path.Combine(folder, "settings.backup.json");
    private readonly ArrayBufferWriter<byte> buffer = new();
    private bool isFailing;
    private bool hasAlarmed;

    /// <summary>The file could not be read, and has not been set aside and replaced yet.</summary>
    public bool IsDamaged { get; private set; }

    public StoredValues Load()
    {
        if (!File.Exists(path))
            return new StoredValues();
        if (Read(path) is { } values)
            return values;

        IsDamaged = true;
        var spare = Read(sparePath);
        EngineLog.Warning(spare is null
            ? "settings.json is damaged and there is no good copy of it. It is set aside and the game starts afresh."
            : "settings.json is damaged. It is set aside and the last good copy is loaded.");
        return spare ?? new StoredValues();
    }

    public bool TrySave(StoredValues values)
    {
        buffer.ResetWrittenCount();
        values.WriteTo(buffer);
        Platform.FolderLock?.Renew();
        try
        {
            if (IsDamaged)
                SetAside();
            Files.WriteAtomically(path, buffer.WrittenSpan);
            Files.WriteAtomically(sparePath, buffer.WrittenSpan);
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

    /// <summary>The player hears of the first failure of a run, and the log of each that follows a success.</summary>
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

    private static StoredValues? Read(string file)
    {
        try
        {
            return StoredValues.Parse(File.ReadAllText(file));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return null;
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
