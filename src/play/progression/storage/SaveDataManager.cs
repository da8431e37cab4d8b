using Pellmoor;

namespace Tallowgate.Play;

/// <summary>The game's door to the settings store. Each read names the value to answer when the key is missing.</summary>
public static class SaveDataManager
{
    public static int GetInt(string key, int value = 0) => SettingsStore.GetInt(key, value);

    /// <summary>
    /// A stored number that the game only ever writes within [<paramref name="min"/>, <paramref name="max"/>]. One outside,
    /// from an older copy or a hand edit, is brought within the range as it loads and stored so; the next save writes it.
    /// With <paramref name="store"/> false it is only read within the range, for a range that may yet widen.
    /// </summary>
    public static int GetInt(string key, int value, int min, int max = int.MaxValue, bool store = true) =>
        OutsideNumber.Stored(key, value, min, max, store);

    public static void SetInt(string key, int value) => SettingsStore.SetInt(key, value);

    public static float GetFloat(string key, float value = 0f) => SettingsStore.GetFloat(key, value);

    /// <inheritdoc cref="GetInt(string, int, int, int, bool)"/>
    public static float GetFloat(string key, float value, float min, float max = float.MaxValue) =>
        OutsideNumber.Stored(key, value, min, max);

    public static void SetFloat(string key, float value) => SettingsStore.SetFloat(key, value);

    public static string GetString(string key, string value = "") => SettingsStore.GetString(key, value);

    public static void SetString(string key, string value) => SettingsStore.SetString(key, value);

    public static bool GetBool(string key, bool value = false) => GetInt(key, value ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Save() => SettingsStore.Save();

    public static void DeleteAll() => SettingsStore.DeleteAll();
}
