/*
 * Holds the scene's panels in instance fields and hands them out through static properties that
 * read the one registered instance. The two Of methods map the enums of PanelsManager to panels,
 * which is how the navigation and the back key reach them. On creation all panels but the intro
 * are switched off, and on the first frame the intro is made the current screen and its routine is
 * started. A new panel needs a field, a property and a place in the hidden list, and a screen or
 * popup also a case in Of.
 */
using Popup = BramblyUi.PanelsManager.Popup;
using Screen = BramblyUi.PanelsManager.Screen;

namespace BramblyUi;

/// <summary>Every screen, popup and heads-up widget, for the whole program to reach. It also starts the intro.</summary>
public sealed class Panels : Component
{
    /// <summary>
    /// Null until a Panels has been constructed, so a static property read before that throws.
    /// Constructing another one replaces it.
    /// </summary>
    private static Panels instance = null!;

    /// <summary>
    /// These fields are filled after the constructor has run, so being registered does not yet mean
    /// that the panels are there. OnCreate touches each of them, and a missing one throws at that
    /// point.
    /// </summary>
    public required UIScreenIntro _intro;
    public required UIScreenGame _game;
    public required UIScreenSettings _settings;
    public required UIScreenShop _shop;
    public required UIScreenLanguages _languages;
    public required UIScreenDebugSettings _debugSettings;
    public required UIScreenDebugSettingsCustomPhysics _debugSettingsCustomPhysics;
    public required UIScreenGifts _gifts;
    public required UIPopupWelcomeBack _welcomeBack;
    public required UIPopupDiamondReward _diamondReward;
    public required UIPopupGoldMultiplier _goldMultiplier;
    public required UIPopupUnlockedItem _unlockedItem;
    public required UIPopupRateMe _rate;
    public required UIPopupAutoShred _autoShred;
    public required UIPopupFloatingGift _floatingGiftPopup;
    public required UIVirtualCurrencyGold _vcCurrencyGold;
    public required UINotificationController _notificationController;
    public required UIFreeItemShortcut _freeItemShortcut;
    public required UIOverlayLoading _overlayLoading;
    public required UIFloatingGiftController _floatingGift;
    public required MissionsUI _missions;
    public required UIBramblyWrenflyHelper _bramblyWrenflyHelper;

    /// <summary>Registered as soon as it is made, so that the panels can be reached from any creation callback.</summary>
    public Panels() => instance = this;

    /// <summary>
    /// The properties look the instance up on every read, so they follow a newly registered Panels.
    /// A reference that a caller has stored does not.
    /// </summary>
    public static UIScreenIntro intro => instance._intro;
    public static UIScreenGame game => instance._game;
    public static UIScreenSettings settings => instance._settings;
    public static UIScreenShop shop => instance._shop;
    public static UIScreenLanguages languages => instance._languages;
    public static UIScreenDebugSettings debugSettings => instance._debugSettings;
    public static UIScreenDebugSettingsCustomPhysics debugSettingsCustomPhysics => instance._debugSettingsCustomPhysics;
    public static UIScreenGifts gifts => instance._gifts;
    public static UIPopupWelcomeBack welcomeBack => instance._welcomeBack;
    public static UIPopupDiamondReward diamondReward => instance._diamondReward;
    public static UIPopupGoldMultiplier goldMultiplier => instance._goldMultiplier;
    public static UIPopupUnlockedItem unlockedItem => instance._unlockedItem;
    public static UIPopupRateMe rate => instance._rate;
    public static UIPopupAutoShred autoShred => instance._autoShred;
    public static UIPopupFloatingGift floatingGiftPopup => instance._floatingGiftPopup;
    public static UIVirtualCurrencyGold vcCurrencyGold => instance._vcCurrencyGold;
    public static UINotificationController notificationController => instance._notificationController;
    public static UIFreeItemShortcut freeItemShortcut => instance._freeItemShortcut;
    public static UIOverlayLoading overlayLoading => instance._overlayLoading;
    public static UIFloatingGiftController floatingGift => instance._floatingGift;
    public static MissionsUI missions => instance._missions;
    public static UIBramblyWrenflyHelper bramblyWrenflyHelper => instance._bramblyWrenflyHelper;

    /// <summary>
    /// Gives null for a value without a case, so callers have to allow for it, as the back key does
    /// with its null-conditional call.
    /// </summary>
    public static UIScreen? Of(Screen screen) => screen switch
    {
        Screen.Intro => intro,
        Screen.Game => game,
        Screen.Shop => shop,
        Screen.Settings => settings,
        Screen.Languages => languages,
        Screen.DebugSettings => debugSettings,
        Screen.DebugSettingsCustomPhysics => debugSettingsCustomPhysics,
        Screen.Gifts => gifts,
        _ => null,
    };

    /// <summary>
    /// None gives null as well, and ShowPopup relies on null to ignore a popup that has no panel.
    /// </summary>
    public static UIPopup? Of(Popup popup) => popup switch
    {
        Popup.WelcomeBack => welcomeBack,
        Popup.DiamondReward => diamondReward,
        Popup.GoldMultiplier => goldMultiplier,
        Popup.UnlockedItem => unlockedItem,
        Popup.Rate => rate,
        Popup.AutoShred => autoShred,
        Popup.FloatingGift => floatingGiftPopup,
        _ => null,
    };

    protected override void OnCreate()
    {
        // Everything except the intro, whatever state it was saved in. A panel left out of this
        // list keeps its saved state and may show over the intro.
        Component[] hidden =
        [
            game, settings, shop, languages, debugSettings, debugSettingsCustomPhysics, gifts,
            welcomeBack, diamondReward, rate, goldMultiplier, unlockedItem, autoShred, floatingGiftPopup,
            vcCurrencyGold, notificationController, freeItemShortcut, overlayLoading, missions, floatingGift,
            bramblyWrenflyHelper,
        ];

        intro.SceneObject.SetActive(true);
        foreach (var panel in hidden)
            panel.SceneObject.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        // The intro is recorded as the current screen before its routine starts, so the routine
        // runs with the navigation state already set. While the intro is current, ShowPopup queues
        // requests instead of showing them.
        PanelsManager.Instance.SetCurrentPanelData(PanelsManager.ViewType.Screen, Screen.Intro);
        StartRoutine(intro.Init());
    }
}
