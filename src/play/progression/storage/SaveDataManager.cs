namespace Tallowgate.Play;

/// <summary>The game's door to the settings store. Each read names the value to answer when the key is missing.</summary>
public static class SaveDataManager
{
    public static int GetInt(string key, int value = 0) => SettingsStore.GetInt(key, value);

    public static void SetInt(string key, int value) => SettingsStore.SetInt(key, value);

    public static float GetFloat(string key, float value = 0f) => SettingsStore.GetFloat(key, value);

    public static void SetFloat(string key, float value) => SettingsStore.SetFloat(key, value);

    public static string GetString(string key, string value = "") => SettingsStore.GetString(key, value);

    public static void SetString(string key, string value) => SettingsStore.SetString(key, value);

    public static bool GetBool(string key, bool value = false) => GetInt(key, value ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Save() => SettingsStore.Save();

    public static void DeleteAll() => SettingsStore.DeleteAll();
}
