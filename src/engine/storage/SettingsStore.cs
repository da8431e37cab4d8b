/*
 * Keeps settings in memory and writes them to disk only when Save finds a pending change. Open
 * connects the store to a folder and replaces whatever was held before with the loaded values;
 * until it has run, Save does nothing. Set, DeleteKey and DeleteAll change the values and raise
 * the flag that Save reads.
 */
namespace Tallowgate.Engine;

/// <summary>
/// The key-value store that outlives a launch. Written by <see cref="Save"/>, on pause and on quit. Main thread only.
/// </summary>
public static class SettingsStore
{
    private static StoredValues values = new();
    private static SettingsFile? file;
    private static bool hasUnsavedChanges;

    public static int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Set(values.Ints, key, value);

    /// <summary>JSON has no infinities, so the nearest finite number is stored, and 0 for not-a-number.</summary>
    public static void SetFloat(string key, float value) =>
        Set(values.Floats, key, float.IsNaN(value) ? 0f : Math.Clamp(value, float.MinValue, float.MaxValue));

    public static void SetString(string key, string value) => Set(values.Strings, key, value);

    public static bool HasKey(string key) => values.Contains(key);

    /// <summary>
    /// The |= keeps a change that is already pending when the key turns out to be absent.
    /// </summary>
    public static void DeleteKey(string key) => hasUnsavedChanges |= values.Remove(key);

    public static void DeleteAll()
    {
        values = new StoredValues();
        hasUnsavedChanges = true;
    }

    public static void Save()
    {
        // A failed write leaves the flag up, so the next Save tries again.
        if (hasUnsavedChanges && file is not null && file.TrySave(values))
            hasUnsavedChanges = false;
    }

    internal static void Open(string folder)
    {
        file = new SettingsFile(folder);
        values = file.Load();
        // Damage counts as a change, so the Save below rewrites the file at once.
        hasUnsavedChanges = file.IsDamaged;
        Save();
    }

    private static void Set<T>(Dictionary<string, T> section, string key, T value)
    {
        if (section.TryGetValue(key, out var stored) && EqualityComparer<T>.Default.Equals(stored, value))
            return;

        // The key leaves all three sections first, so an int stored over a float replaces it.
        values.Remove(key);
        section[key] = value;
        hasUnsavedChanges = true;
    }
}
