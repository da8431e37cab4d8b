/*
 * Shows the player's settings and passes each change to the manager that owns it. OnCreate fills
 * the labels and icons and binds the buttons; after that a handler changes the manager first and
 * then redraws from the manager's state, so the screen keeps no copy of its own. The Setup methods
 * for language and quality are public because the languages screen calls them when it goes out.
 * The main camera is off only while this screen is fully in.
 */
using GameQuality = Tallowgate.Play.QualityController.GameQuality;

namespace Tallowgate.Play;

/// <summary>Sound, vibration, quality and language, with the ways to the store page and the privacy consent.</summary>
public sealed class UIScreenSettings() : UIScreen<UITweensSettings>(PanelsManager.Screen.Settings)
{
    private const int CheatGold = 100_000;

    public required Button buttonBack, buttonVibrations, buttonSound, buttonQuality, buttonChangeLanguage;
    public required Button buttonRateMe, buttonPrivacySettings, buttonCheats;
    public required Image iconVibrationsOn, iconVibrationsOff, iconSoundOn, iconSoundOff;
    public required Label textQuality, textCurrentLanguageIsoCode, gameVersion;

    public override void AnimateIn(bool ignoreAnimations)
    {
        base.AnimateIn(ignoreAnimations);
        // The language is read on each opening, unlike the other labels, which are filled in
        // OnCreate and redrawn after a change.
        SetupLanguageButton();
    }

    public override void AnimateInFinished()
    {
        base.AnimateInFinished();
        // Waits for the end of the animation, because the game can still be seen behind a screen
        // that is coming in.
        CamerasController.instance.cameraMain.Enabled = false;
    }

    public override void AnimateOut(bool ignoreAnimations)
    {
        // Goes before the base call, so the game is drawn again by the time the screen starts to
        // move away.
        CamerasController.instance.cameraMain.Enabled = true;
        base.AnimateOut(ignoreAnimations);
    }

    /// <summary>The gold counter comes back whichever way this screen is left.</summary>
    public override void AnimateOutFinished()
    {
        Panels.vcCurrencyGold.TweenInButtonVcGold();
        base.AnimateOutFinished();
    }

    public override void OnBackKey() => GoBack();

    public void GoBack()
    {
        // The back key and the back button both come through here, so this one check covers both.
        if (!CanNavigate)
            return;

        EngineLog.Error("GO BACK");
        PanelsManager.Instance.ChangeScreen(PanelsManager.Screen.Game);
    }

    public void ChangeQuality()
    {
        var quality = QualityController.Instance;
        // Steps to the next level and wraps round: with five levels, value 4 gives 5 % 5 = 0. This
        // relies on the enum's values running from 0 without gaps.
        quality.SetGameQuality((GameQuality)(((int)quality.currentGameQuality + 1) % Enum.GetValues<GameQuality>().Length));
        // Reads the level back from the controller, so it must follow SetGameQuality.
        SetupQualityButton();
        GameManager.instance.RespawnNewObject();
    }

    public void ToggleVibrations()
    {
        SettingsManager.Instance.ToggleVibrations();
        SetupVibrationsButton();
    }

    public void ToggleSound()
    {
        SettingsManager.Instance.ToggleSfx();
        SetupSoundButton();
    }

    public void RateMe() => QVSDKWrapper.RateMeOpenStore();

    public void PrivacySettings() => QVSDKWrapper.ShowConsent();

    public void ChangeLanguage() => PanelsManager.Instance.ShowScreenOnFront(PanelsManager.Screen.Languages);

    public void Cheats() => ProgressionManager.instance.AddGold(CheatGold, true);

    /// <summary>
    /// The invariant form keeps the code the same on every device; under Turkish rules "id" would
    /// get a dotted capital I.
    /// </summary>
    public void SetupLanguageButton() => textCurrentLanguageIsoCode.Text = Localization.Current.Code.ToUpperInvariant();

    /// <summary>
    /// The text is looked up at the time of the call, so a change of language needs another call.
    /// An unlisted level leaves the label as it is.
    /// </summary>
    public void SetupQualityButton() => textQuality.Text = QualityController.Instance.currentGameQuality switch
    {
        GameQuality.VeryLow => LocalizationTerms.Settings.Quality_Very_Low,
        GameQuality.Low => LocalizationTerms.Settings.Quality_Low,
        GameQuality.Medium => LocalizationTerms.Settings.Quality_Medium,
        GameQuality.High => LocalizationTerms.Settings.Quality_High,
        GameQuality.Ultra => LocalizationTerms.Settings.Quality_Ultra,
        _ => textQuality.Text,
    };

    public void SetupVibrationsButton() =>
        ShowState(SettingsManager.Instance.isEnabledVibrations, iconVibrationsOn, iconVibrationsOff);

    public void SetupSoundButton() => ShowState(SettingsManager.Instance.isEnabledSfx, iconSoundOn, iconSoundOff);

    public void SetupGameVersion() =>
        gameVersion.Text = $"version: {App.Version}-{RemoteParameters.GetUnbounded("_GAME_CONFIG_VERSION", 1)}";

    protected override void OnCreate()
    {
        SetupQualityButton();
        SetupVibrationsButton();
        SetupSoundButton();
        SetupGameVersion();
        buttonCheats.SetActive(App.IsDeveloper);

        Bind(buttonBack, GoBack);
        Bind(buttonVibrations, ToggleVibrations);
        Bind(buttonSound, ToggleSound);
        Bind(buttonQuality, ChangeQuality);
        Bind(buttonChangeLanguage, ChangeLanguage);
        Bind(buttonRateMe, RateMe);
        Bind(buttonPrivacySettings, PrivacySettings);
        Bind(buttonCheats, Cheats);
    }

    /// <summary>
    /// Exactly one of the two icons is on after the call.
    /// </summary>
    private static void ShowState(bool isOn, Image iconOn, Image iconOff)
    {
        iconOn.SetActive(isOn);
        iconOff.SetActive(!isOn);
    }
}

/// <summary>The settings screen animates as every full screen does.</summary>
public sealed class UITweensSettings : UITweensFullScreen;
