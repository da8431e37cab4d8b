/*
 * Connects the developer's buttons and toggles to the managers that hold the real settings.
 * OnCreate binds the controls once, and OnEnable sets the toggles from the stored values on each
 * visit. Setting a toggle from code raises the same event as a click, so such changes go through
 * SetUpToggles, whose flag makes BindToggle ignore them. The graphics and physics groups are kept
 * to one choice each by BindChoice.
 */
using static Tallowgate.Play.QualityController;

namespace Tallowgate.Play;

/// <summary>A developer's screen for trying qualities, settings and backgrounds, and for granting gold.</summary>
public sealed class UIScreenDebugSettings() : UIScreenDeveloper(PanelsManager.Screen.DebugSettings)
{
    public required Button buttonHide, buttonEditCustomPhysicsQuality, buttonResetGameProgress;
    public required Button buttonAddGold1, buttonAddGold2, buttonAddGold3, buttonNextBkg, buttonPreviousBkg;
    public required Toggle buttonToggleSfx, buttonToggleVibrations, buttonToggleFps;

    /// <summary>One toggle for each quality, in the order of their values.</summary>
    public required Toggle[] buttonsToggleQualityGraphics, buttonsToggleQualityPhysics;

    /// <summary>The toggles are being set to match the game, so their changes are not the developer's.</summary>
    private bool togglesSetup;
    /// <summary>
    /// Starts at 0 whatever gradient is on show, and StepBackground keeps it between 0 and the
    /// count less one.
    /// </summary>
    private int currentBkgId;

    public void Hide() => PanelsManager.Instance.ChangeScreen(PanelsManager.Screen.Game);

    public void EditCustomPhysicsQuality() =>
        PanelsManager.Instance.ChangeScreen(PanelsManager.Screen.DebugSettingsCustomPhysics);

    /// <summary>The running game keeps what it holds in memory.</summary>
    public void ResetGameProgress() => SaveDataManager.DeleteAll();

    public void AddGold1() => GoldReward.Pay(100_000_000, from: buttonAddGold1.Transform);

    public void AddGold2() => GoldReward.Pay(5_000_000, from: buttonAddGold2.Transform);

    public void AddGold3() => GoldReward.Pay(100_000, from: buttonAddGold3.Transform);

    public void NextBg() => StepBackground(+1);

    public void PreviousBg() => StepBackground(-1);

    /// <summary>Edits to the custom preset reach the machine only when it is applied again.</summary>
    public void RefreshCustomQuality()
    {
        // The enum value serves as the index, so the toggles must stand in the order of the
        // values, counted from 0 without gaps.
        if (buttonsToggleQualityPhysics[(int)PhysicsQuality.Custom].IsOn)
            QualityController.Instance.SetPhysicsQualityData(PhysicsQuality.Custom, ignoreSave: false, forceSet: true);
    }

    protected override void OnCreate()
    {
        Bind(buttonHide, Hide);
        Bind(buttonEditCustomPhysicsQuality, EditCustomPhysicsQuality);
        Bind(buttonResetGameProgress, ResetGameProgress);
        Bind(buttonNextBkg, NextBg);
        Bind(buttonPreviousBkg, PreviousBg);
        Bind(buttonAddGold1, AddGold1);
        Bind(buttonAddGold2, AddGold2);
        Bind(buttonAddGold3, AddGold3);
        // The setting's method is not told the toggle's new position, so the two agree only
        // because OnEnable has matched them first. SettingsManager.Instance is read here, at
        // binding, and so must exist by now.
        BindToggle(buttonToggleSfx, SettingsManager.Instance.ToggleSfx);
        BindToggle(buttonToggleVibrations, SettingsManager.Instance.ToggleVibrations);
        BindToggle(buttonToggleFps, SettingsManager.Instance.ToggleFps);
        BindChoice(buttonsToggleQualityGraphics, level => QualityController.Instance.SetGraphicsQuality((GraphicsQuality)level));
        BindChoice(buttonsToggleQualityPhysics, level => QualityController.Instance.SetPhysicsQualityData((PhysicsQuality)level));
    }

    protected override void OnEnable() => SetUpToggles(() =>
    {
        Select(buttonsToggleQualityGraphics, (int)QualityController.StoredGraphicsQuality);
        Select(buttonsToggleQualityPhysics, (int)QualityController.StoredPhysicsQuality);
        buttonToggleSfx.IsOn = SettingsManager.Instance.isEnabledSfx;
        buttonToggleVibrations.IsOn = SettingsManager.Instance.isEnabledVibrations;
        buttonToggleFps.IsOn = SettingsManager.Instance.isEnabledFps;
    });

    /// <summary>
    /// An index outside the group leaves all its toggles off.
    /// </summary>
    private static void Select(Toggle[] group, int chosen)
    {
        foreach (var (index, toggle) in group.Index())
            toggle.IsOn = index == chosen;
    }

    /// <summary>
    /// Calls must not be nested, since the inner one would clear the flag while the outer one is
    /// still setting toggles.
    /// </summary>
    private void SetUpToggles(Action setUp)
    {
        togglesSetup = true;
        setUp();
        togglesSetup = false;
    }

    private void BindToggle(Toggle toggle, Action changed) => toggle.Changed += _ =>
    {
        if (!togglesSetup)
            changed();
    };

    /// <summary>Exactly one toggle of the group is on.</summary>
    private void BindChoice(Toggle[] group, Action<int> chosen)
    {
        foreach (var (index, toggle) in group.Index())
        {
            BindToggle(toggle, () =>
            {
                // A click on the toggle that is already on turns it off, so the whole group is set
                // again. With toggle 2 on, clicking it switches it off, Select switches it back
                // on, and quality 2 is applied once more.
                SetUpToggles(() => Select(group, index));
                chosen(index);
            });
        }
    }

    private void StepBackground(int step)
    {
        var background = CameraGradientTweener.instance;
        var count = background.GetGradientsCount();
        // Adding the count keeps the sum from going negative, as the remainder in C# takes the
        // sign of the left side. With 5 gradients, a step back from 0 gives (0 - 1 + 5) % 5 = 4,
        // and a step on from 4 gives 10 % 5 = 0.
        currentBkgId = (currentBkgId + step + count) % count;
        background.SetGradient(currentBkgId);
    }
}
