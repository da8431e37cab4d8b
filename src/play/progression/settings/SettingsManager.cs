namespace Tallowgate.Play;

/// <summary>The player's sound, vibration and frame-rate overlay settings, stored and applied.</summary>
public sealed class SettingsManager : Component
{
    private static SettingsManager? instance;

    /// <summary>Every source of sound effects in the game.</summary>
    public List<AudioSource> audioSources = [];
    public SceneObject? fpsMonitor;

    public static SettingsManager Instance => instance ??= Scene.FindOrCreate<SettingsManager>("Settings Manager");

    public bool isEnabledSfx { get; private set; }

    public bool isEnabledVibrations { get; private set; }

    public bool isEnabledFps { get; private set; }

    /// <summary>A remote default of a setting is on when it is not 0, so every number serves.</summary>
    public void SetupSettings()
    {
        SetSfx(IsStoredOn(ProjectConstants.ppSettingsSfx, RemoteParameters.GetUnbounded("sfxEnabledDefault", 1)), save: true);
        SetVibrations(
            IsStoredOn(ProjectConstants.ppSettingsVibrations, RemoteParameters.GetUnbounded("vibrationsEnabledDefault", 1)));
        SetFps(IsStoredOn(ProjectConstants.ppSettingsFps, 0));
    }

    public void EnableSfx(bool save) => SetSfx(true, save);

    /// <summary>An advertisement mutes the game without saving, so the player's choice stands.</summary>
    public void DisableSfx(bool save) => SetSfx(false, save);

    public void ToggleSfx() => SetSfx(!isEnabledSfx, save: true);

    public void EnableVibrations() => SetVibrations(true);

    public void DisableVibrations() => SetVibrations(false);

    public void ToggleVibrations() => SetVibrations(!isEnabledVibrations);

    public void EnableFps() => SetFps(true);

    public void DisableFps() => SetFps(false);

    public void ToggleFps() => SetFps(!isEnabledFps);

    protected override void OnCreate() => SetupSettings();

    private static bool IsStoredOn(string key, int whenMissing) => SaveDataManager.GetInt(key, whenMissing) != 0;

    private void SetSfx(bool on, bool save)
    {
        foreach (var source in audioSources)
            source.Enabled = on;
        isEnabledSfx = on;
        if (save)
            SaveDataManager.SetBool(ProjectConstants.ppSettingsSfx, on);
    }

    private void SetVibrations(bool on)
    {
        isEnabledVibrations = on;
        SaveDataManager.SetBool(ProjectConstants.ppSettingsVibrations, on);
    }

    private void SetFps(bool on)
    {
        fpsMonitor?.SetActive(on);
        isEnabledFps = on;
        SaveDataManager.SetBool(ProjectConstants.ppSettingsFps, on);
    }
}
