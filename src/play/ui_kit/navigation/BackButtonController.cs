/*
 * Polls the escape key each frame and asks PanelsManager what is in view: a screen gets OnBackKey,
 * a popup is dismissed. In any other view type, such as Tweening, the key press is ignored, so a
 * transition is not interrupted from here.
 */
namespace BramblyUi;

/// <summary>Hands the back key to whatever is in view.</summary>
public sealed class BackButtonController : Component
{
    private static BackButtonController? instance;

    public BackState currentBackState;

    public enum BackState { Enabled, Disabled }

    /// <summary>
    /// Finds or creates the controller only if OnCreate has not yet registered one.
    /// </summary>
    public static BackButtonController Instance =>
        instance ??= Scene.FindOrCreate<BackButtonController>(PanelsManager.ObjectName);

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.Escape) || currentBackState == BackState.Disabled)
            return;

        var navigation = PanelsManager.Instance;
        if (navigation.currentViewType == PanelsManager.ViewType.Screen)
            Panels.Of(navigation.currentScreen)?.OnBackKey();
        else if (navigation.currentViewType == PanelsManager.ViewType.Popup)
            Panels.Of(navigation.currentPopup)?.DismissPopup();
    }
}
