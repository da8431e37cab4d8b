/*
 * Runs a change of screen as a chain in which currentViewType is both the state and the lock.
 * ChangeScreen notes the target and its callbacks and animates the current screen out. That screen
 * reports to ScreenAnimateOutFinished, which animates the target in, and the target reports
 * through SetCurrentPanelData and ScreenAnimateInFinished, which close the transition.
 * ShowScreenOnFront starts at the second half of that chain, and HideScreenOnFront uses the first
 * half to fall back to previousScreen. For either kind of request an open popup is hidden first.
 */
namespace BramblyUi;

/// <summary>
/// The navigation: which screen and popup are in view, and the way from one to the next.
/// A request that does not fit is dropped, except that a popup may wait for the next screen.
/// </summary>
public sealed partial class PanelsManager : Component
{
    public const string ObjectName = "BramblyUI";

    private static PanelsManager? instance;

    public ViewType currentViewType;
    public Screen currentScreen, nextScreen, previousScreen;
    public bool screenOnFrontActive;
    public bool useDebug;

    private bool ignoreAnimations;
    private Action? onScreenAnimateOut, onScreenAnimateOutFinished, onScreenAnimateIn, onScreenAnimateInFinished;

    /// <summary>
    /// Unspecified is the default, and ChangeScreen drops requests while it lasts. Tweening stops
    /// both ChangeScreen and ShowScreenOnFront, so one transition cannot start inside another.
    /// </summary>
    public enum ViewType { Unspecified, Tweening, Screen, Popup }

    /// <summary>
    /// The order matters: ShowScreenOnFront accepts only values above Intro, so None and Intro must
    /// stay first.
    /// </summary>
    public enum Screen { None, Intro, Game, Shop, Settings, Languages, DebugSettings, DebugSettingsCustomPhysics, Gifts }

    public static PanelsManager Instance => instance ??= Scene.FindOrCreate<PanelsManager>(ObjectName);

    /// <summary>The game screen is in view, with no popup over it and no transition running.</summary>
    public bool IsOnGameScreen => currentViewType == ViewType.Screen && currentScreen == Screen.Game;

    /// <summary>Replaces the current screen by another. An open popup is closed first.</summary>
    public void ChangeScreen(
        Screen nextScreen, bool ignoreAnimations = false,
        Action? onScreenAnimateOut = null, Action? onScreenAnimateOutFinished = null,
        Action? onScreenAnimateIn = null, Action? onScreenAnimateInFinished = null)
    {
        // ScreenAnimateInFinished allows dragging again, once Game has arrived with no popup over
        // it.
        GameManager.isDragElementsEnabled = false;
        TraceRequest(nextScreen, ignoreAnimations);
        if (currentViewType is ViewType.Unspecified or ViewType.Tweening)
            return;

        Hold(ignoreAnimations, onScreenAnimateOut, onScreenAnimateOutFinished, onScreenAnimateIn, onScreenAnimateInFinished);
        if (currentViewType == ViewType.Popup)
        {
            this.nextScreen = nextScreen;
            HidePopupAndChangeScreen(currentPopup);
        }
        else if (nextScreen != currentScreen)
        {
            this.nextScreen = nextScreen;
            // Tweening lasts until the arriving screen reports through SetCurrentPanelData; None
            // does not wait for such a report. Both fields must be set before the call below,
            // because without animations the whole chain can run inside it, and a later assignment
            // would overwrite the state it ends in.
            currentViewType = nextScreen == Screen.None ? ViewType.Screen : ViewType.Tweening;
            AnimateCurrentScreenOut();
        }
    }

    /// <summary>Animates a screen in over the current one, which stays where it is.</summary>
    public void ShowScreenOnFront(
        Screen screen, bool ignoreAnimations = false,
        Action? onScreenAnimateOut = null, Action? onScreenAnimateOutFinished = null,
        Action? onScreenAnimateIn = null, Action? onScreenAnimateInFinished = null)
    {
        if (currentViewType == ViewType.Tweening || screenOnFrontActive)
            return;

        Hold(ignoreAnimations, onScreenAnimateOut, onScreenAnimateOutFinished, onScreenAnimateIn, onScreenAnimateInFinished);
        GameManager.isDragElementsEnabled = false;
        TraceRequest(nextScreen, ignoreAnimations);
        if (currentViewType == ViewType.Popup)
        {
            nextScreen = screen;
            HidePopupAndShowScreenOnFront(currentPopup);
        }
        else if (currentViewType == ViewType.Screen && screen > Screen.Intro)
        {
            // It counts as a transition, or the back key would close the screen beneath while this one is coming in.
            (screenOnFrontActive, currentViewType) = (true, ViewType.Tweening);
            // Nothing goes out here, so of the held callbacks only onScreenAnimateInFinished runs
            // on arrival. The other three stay held until this screen is hidden.
            AnimateIn(screen);
        }
    }

    public void HideScreenOnFront()
    {
        // The view type is Screen only when the front screen has fully arrived and no popup covers
        // it.
        if (!screenOnFrontActive || currentViewType != ViewType.Screen)
            return;

        currentViewType = ViewType.Tweening;
        AnimateCurrentScreenOut();
    }

    /// <summary>
    /// A screen calls this on arrival, just before ScreenAnimateInFinished. The right side is read
    /// before anything is assigned, so previousScreen gets the old value: with Game in view and
    /// Settings arriving in front, previousScreen becomes Game and currentScreen Settings.
    /// </summary>
    public void SetCurrentPanelData(ViewType viewType, Screen screen)
    {
        (previousScreen, currentViewType, currentScreen) = (currentScreen, viewType, screen);
        Trace($"SetCurrentPanelData | viewType:{viewType} screen: {screen}");
    }

    public void ScreenAnimateOutFinished()
    {
        Trace($"ScreenAnimateOutFinished | nextScreen:{nextScreen}");
        Fire(ref onScreenAnimateOutFinished);
        Fire(ref onScreenAnimateIn);
        // The screen beneath a front screen never went out, so it is put back as the current one
        // without an animation. Otherwise the target noted in nextScreen comes in.
        if (screenOnFrontActive)
            (screenOnFrontActive, currentViewType, currentScreen) = (false, ViewType.Screen, previousScreen);
        else
            AnimateIn(nextScreen);
    }

    public void ScreenAnimateInFinished()
    {
        Trace("ScreenAnimateInFinished");
        Trace($"nextPopupToShow {nextPopupToShow}");
        // SetCurrentPanelData has already run, so this test is about the screen that has just
        // arrived.
        if (IsOnGameScreen && currentPopup == Popup.None)
            GameManager.isDragElementsEnabled = true;

        (nextScreen, ignoreAnimations) = (Screen.None, false);
        // The callback may ask for another screen. The reset above therefore comes first, or it
        // would wipe the new request's target and animation flag.
        Fire(ref onScreenAnimateInFinished);
        Analytics.OnScreenView(currentScreen);
        OfferQueuedPopup();
    }

    /// <summary>
    /// Registering here spares Instance a search of the scene.
    /// </summary>
    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The field is emptied before the call, so a callback runs at most once, and one that starts a
    /// new request does not have that request's freshly held callback erased afterwards.
    /// </summary>
    private static void Fire(ref Action? callback)
    {
        var held = callback;
        callback = null;
        held?.Invoke();
    }

    /// <summary>
    /// Replaces all four callbacks, also with null, so nothing left over from an earlier request
    /// can run during this one.
    /// </summary>
    private void Hold(bool ignore, Action? animateOut, Action? animateOutFinished, Action? animateIn, Action? animateInFinished)
    {
        ignoreAnimations = ignore;
        (onScreenAnimateOut, onScreenAnimateOutFinished) = (animateOut, animateOutFinished);
        (onScreenAnimateIn, onScreenAnimateInFinished) = (animateIn, animateInFinished);
    }

    /// <summary>Nothing leads back to the intro.</summary>
    private void AnimateIn(Screen screen)
    {
        if (screen != Screen.Intro)
            Panels.Of(screen)?.AnimateIn(ignoreAnimations);
    }

    private void AnimateCurrentScreenOut()
    {
        Panels.Of(currentScreen)?.AnimateOut(ignoreAnimations);
        Fire(ref onScreenAnimateOut);
    }

    private void TraceRequest(Screen screen, bool ignore)
    {
        Trace($"ChangeScreen | nextScreen:{screen} ignoreAnimations: {ignore}");
        Trace($"currentViewType: {currentViewType}");
    }

    private void Trace(string line)
    {
        if (useDebug)
            EngineLog.Error("VUZUVOVI: " + line);
    }
}
