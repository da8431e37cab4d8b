using Step = Tallowgate.Play.TutorialManager.UnlockItem;
using UpgradeType = BramblyUi.UIShopUpgrade.UpgradeType;

namespace Tallowgate.Play;

/// <summary>The shop: the catalogue of items to unlock or choose, the upgrades, and the free item.</summary>
public sealed class UIScreenShop() : UIScreen<UITweensShop>(PanelsManager.Screen.Shop)
{
    private const int None = -1;

    /// <summary>The item chosen to come under the press when the shop closes, or -1.</summary>
    public static int currentlySelectedItemId = None;

    public required UIShopTabsController tabsController;
    public required UIShopScroll shopScroll;
    public required Button buttonBack;
    public required Label textHeaderItems;
    public required RectTransform containerTabUpgrades;

    public ShredderUpgradeVideoAdEvent? onShredderUpgradeVideoAd;

    /// <summary>Raised by the popups that follow an unlock, when they have closed over the shop.</summary>
    public Action? onItemUnlocked;

    /// <summary>Which upgrade a video buys on this visit: -1 none, 0 speed, 1 damage, 2 gold.</summary>
    public int upgradeModeVideoAd = None;

    /// <summary>An upgrade was bought with a video.</summary>
    public delegate void ShredderUpgradeVideoAdEvent(UpgradeType upgradeType);

    /// <summary>Nothing is bought while the shop is coming in or going out, or while a popup is on its way over it.</summary>
    public bool AcceptsPurchases => IsShown && PanelsManager.Instance.currentViewType == PanelsManager.ViewType.Screen;

    private static TutorialManager Tutorial => TutorialManager.instance;

    public override void AnimateIn(bool ignoreAnimations)
    {
        currentlySelectedItemId = None;
        shopScroll.TryToPopulateScroll();
        shopScroll.TryToSetupTutorialElements();
        SetItemsHeader();
        tabsController.SetupTabs();
        base.AnimateIn(ignoreAnimations);
    }

    public override void AnimateInFinished()
    {
        base.AnimateInFinished();
        CallAfter(0.1f, SetTutorial);
        CamerasController.instance.cameraMain.Enabled = false;
    }

    public override void AnimateOut(bool ignoreAnimations)
    {
        AbandonTutorial();
        CamerasController.instance.cameraMain.Enabled = true;
        RespawnItemIfNecessery();
        base.AnimateOut(ignoreAnimations);
    }

    public override void OnBackKey() => GoBack(false);

    public void GoBack(bool ignoreAnimations)
    {
        if (CanNavigate)
            PanelsManager.Instance.ChangeScreen(PanelsManager.Screen.Game, ignoreAnimations);
    }

    public void RefreshUpgradeVideo() => upgradeModeVideoAd = GameManager.instance.CheckUpgradeForVideo();

    /// <summary>Whether a video buys this upgrade now.</summary>
    public bool CheckUpgradeVideoAd(UpgradeType upgradeType) =>
        QVSDKWrapper.IsVideoAvailable(VideoVariant.Upgrade) && upgradeModeVideoAd == upgradeType switch
        {
            UpgradeType.Speed => 0,
            UpgradeType.Damage => 1,
            UpgradeType.Gold => 2,
            _ => None,
        };

    public void SetupAllItemsValue() => shopScroll.shopItems.ForEach(static card => card.SetupItemValue());

    public void SetItemsHeader()
    {
        var (unlocked, total) = shopScroll.GetAmountOfUnlockedItems();
        textHeaderItems.Text = $"{LocalizationTerms.Game.Items} ({unlocked}/{total})";
    }

    public void SetTutorial()
    {
        if (Tutorial.currentUnlockItemStep != Step.UnlockItem)
            return;

        // The gold may have gone on an upgrade just before the dimmer, which would then block a shop with nothing to buy.
        if (!shopScroll.shopItems.Exists(static card => card.IsAffordable))
        {
            AbandonTutorial();
            return;
        }

        EngineLog.Error($"SetTutorial {Tutorial.currentUnlockItemStep}");
        Tutorial.ActiveElementsByStep(TutorialManager.TutorialType.UnlockItem, (int)Step.UnlockItem);
    }

    public void RespawnItemIfNecessery()
    {
        if (currentlySelectedItemId == None)
            return;

        ShreddableObjectsManager.instance.SetupQueue(currentlySelectedItemId);
        Game.instance.RespawnNextObject(false);
    }

    protected override void OnCreate()
    {
        Bind(buttonBack, () => GoBack(false));
        onItemUnlocked += () => GoBack(true);
    }

    protected override void OnEnable() => RefreshUpgradeVideo();

    protected override void OnFirstFrame()
    {
        if (Display.SafeArea.Min.Y > 0)
            containerTabUpgrades.LocalScale = new Vector3(0.85f, 0.85f, 1);
    }

    /// <summary>A tutorial that ends without an unlock starts over as soon as an item is affordable.</summary>
    private void AbandonTutorial()
    {
        CancelCalls(nameof(SetTutorial));
        Tutorial.PutAway();
        shopScroll.ClearTutorialElements();
        if (Tutorial.currentUnlockItemStep == Step.UnlockItem)
            Tutorial.SetStepUnlockItem(Step.None, save: false);
    }
}

/// <summary>The shop animates as every full screen does.</summary>
public sealed class UITweensShop : UITweensFullScreen;
