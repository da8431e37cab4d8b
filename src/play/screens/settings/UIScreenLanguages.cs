namespace Tallowgate.Play;

/// <summary>The list of languages, shown in front of the settings.</summary>
public sealed class UIScreenLanguages() : UIScreen<UITweensLanguages>(PanelsManager.Screen.Languages)
{
    public required Button buttonBack;

    public override void AnimateOut(bool ignoreAnimations)
    {
        base.AnimateOut(ignoreAnimations);
        Panels.settings.SetupLanguageButton();
        Panels.settings.SetupQualityButton();
    }

    public override void OnBackKey() => GoBack();

    public void GoBack() => PanelsManager.Instance.HideScreenOnFront();

    protected override void OnCreate() => Bind(buttonBack, GoBack);
}

/// <summary>A full screen whose gradient turns but keeps its colours.</summary>
public sealed class UITweensLanguages : UITweensFullScreen
{
    protected override void StartGradient() => bgGradientTweener.ActivateTweenOnlyAngle(angleInitial: 12, duration: 20);
}
