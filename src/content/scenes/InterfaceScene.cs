/*
 * Builds the interface under one root canvas and gathers its parts in a Panels component. Build
 * lays out the plain boxes and the sorted layers first, then fills them while it sets the fields
 * of Panels. Boxes without a canvas of their own stack in the order they are created, while those
 * made by Layer stack by sort order. Building the cross-promotion anchor also hands the ad player
 * to the SDK wrapper.
 */
namespace Tallowgate.Content;

/// <summary>The whole interface, from back to front.</summary>
public static class InterfaceScene
{
    /// <summary>
    /// One below the order of a lifted element, so whatever the tutorial lifts shows above the
    /// tutorial's own layer.
    /// </summary>
    private const int TutorialOrder = UITutorialElement.LiftedSortOrder - 1;
    /// <summary>
    /// The gaps leave room between layers: the house ad sorts at PopupOrder + 1 = 21, over a
    /// popup's dimmer but still beneath toasts at 30.
    /// </summary>
    private const int PopupOrder = 20, ToastOrder = 30, LoadingOrder = 40, IntroOrder = 50;

    public static void Build(Camera cameraMain, Camera cameraUi, QVSDKWrapper sdk)
    {
        var root = new SceneObject(PanelsManager.ObjectName);
        var canvas = Canvas.CreateRoot("Interface", camera: cameraUi);
        Overlays.Tutorial(Layer(canvas, "Tutorial", TutorialOrder));

        var headsUp = canvas.Transform.Box("Heads-up", Place.Whole);
        var hud = headsUp.Column();
        var screens = canvas.Transform.Box("Screens", Place.Whole);
        // Created after the screens, so the gold counter in it stays visible over an open screen.
        var counter = canvas.Transform.Box("Top Bar", Place.Whole).Column();
        FlyingCoins.Build(canvas, cameraMain);
        var popups = Layer(canvas, "Popups", PopupOrder);

        root.Add(new PanelsManager());
        root.Add(new BackButtonController());
        root.Add(new LocalizationGlobalParameters());
        // The initializers run from top to bottom, which also sets the order of siblings within a
        // shared parent such as hud. Panels is added to the root only after all of them have run.
        root.Add(new Panels
        {
            _game = GameScreen.Build(hud),
            _freeItemShortcut = SideButtons.FreeItem(hud),
            _missions = MissionsPanel.Build(hud),
            _vcCurrencyGold = GoldCounter.Build(counter, SideButtons.Bonus(hud)),
            _bramblyWrenflyHelper = CrossPromotionAnchor(hud, sdk),
            _floatingGift = FloatingGiftScene.Build(headsUp),

            _shop = ShopScreen.Build(screens),
            _gifts = GiftsScreen.Build(screens),
            _settings = SettingsScreen.Build(screens),
            _languages = LanguagesScreen.Build(screens),
            _debugSettings = DeveloperScreens.Settings(screens),
            _debugSettingsCustomPhysics = DeveloperScreens.CustomPhysics(screens),

            _welcomeBack = RewardPopups.WelcomeBack(popups),
            _diamondReward = RewardPopups.Diamond(popups),
            _goldMultiplier = RewardPopups.GoldMultiplier(popups),
            _floatingGiftPopup = RewardPopups.FloatingGift(popups),
            _autoShred = RewardPopups.AutoPress(popups),
            _rate = RewardPopups.Rate(popups),
            _unlockedItem = UnlockedItemPopup.Build(popups),

            _notificationController = Overlays.Toast(Layer(canvas, "Toasts", ToastOrder)),
            _overlayLoading = Overlays.Loading(Layer(canvas, "Loading", LoadingOrder)),
            _intro = IntroScreen.Build(Layer(canvas, "Intro", IntroOrder)),
        });
    }

    /// <summary>
    /// A nested canvas with its own sort order gets its own raycaster, so that its controls receive
    /// the pointer.
    /// </summary>
    private static RectTransform Layer(Canvas canvas, string name, int sortOrder)
    {
        var layer = canvas.Transform.Box(name, Place.Whole);
        layer.Add(new Canvas { OverrideSorting = true, SortOrder = sortOrder });
        layer.Add(new PointerRaycaster());
        return layer;
    }

    private static UIBramblyWrenflyHelper CrossPromotionAnchor(Transform hud, QVSDKWrapper sdk)
    {
        var square = hud.Box("Cross-promotion Anchor", Place.BottomLeft(144, Theme.BannerHeight + 144, 240, 240));
        // Runs while Panels is being filled, so the wrapper has no ad player from here until that
        // point of Build.
        sdk.wrenflyVideo = HouseAdSquare.Build(square, aboveDimmer: PopupOrder + 1);
        return square.Add(new UIBramblyWrenflyHelper { rtBramblyWrenflyReferencePoint = square });
    }
}
