/*
 * Shows one item record as a card and handles its purchase and its selection. Setup binds the
 * record and must come before anything that reads the price, type or lock. TryToUnlock leads to
 * ItemUnlocked, which pays and updates both record and look. TryToSelect tells the other cards
 * through the scroll's onChangeShopItemState, so that at most one stays marked.
 */
using static Tallowgate.Play.ProjectConstants;
using Step = Tallowgate.Play.TutorialManager.UnlockItem;

namespace BramblyUi;

/// <summary>One card of the catalogue. A locked item can be bought; an unlocked one can be chosen to come next.</summary>
public sealed class UIShopItem : Component
{
    public required UIShopScroll shopScroll;
    public required CanvasGroup canvasGroup;
    public required GradientEffect gradientBg;
    public required Image imageItem, imageItemBorder;
    public required Label textItemName, textItemPrice, textItemValue;
    public required Button buttonItemSelect, buttonUnlock;
    public required UIButtonVcAmountListener buttonVcAmountListener;
    public required SceneObject containerUnlocked;

    /// <summary>
    /// Null until Setup, so itemType, itemPrice and IsAffordable cannot be read before it.
    /// </summary>
    private ShreddableElementData itemData = null!;

    /// <summary>
    /// It is -1 until Setup; UIShopScroll then passes the item's type as a number, not the card's
    /// place in the row.
    /// </summary>
    public int id { get; private set; } = -1;

    public bool isSelected { get; private set; }

    public ShreddableObjectType itemType => itemData.type;

    public int itemPrice => itemData.unlockPrice;

    /// <summary>
    /// False for an item already owned, however much gold there is, which also keeps owned cards
    /// out of the tutorial.
    /// </summary>
    public bool IsAffordable => !itemData.isUnlocked && ProgressionManager.instance.Gold >= itemPrice;

    public bool IsVisibleOnScreen => RectTransform.IsVisibleFrom(CamerasController.instance.cameraUi);

    public void Setup(ShreddableElementData data, int id)
    {
        this.id = id;
        // Comes early because itemPrice reads the record stored here. The id is set before it
        // since SetupItemValue looks the value up by id.
        RefreshPrice(data);
        textItemName.Text = ShreddableItemNames.GetItemName(data.type);
        imageItem.ShowItem(data.type);
        SetLook(data.isUnlocked);
        SetupItemValue();
        Deselect();
    }

    /// <summary>A card that is off the screen is neither drawn nor searched for the pointer.</summary>
    public void CheckVisibility()
    {
        var isVisible = IsVisibleOnScreen;
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksPointer) = (isVisible ? 1 : 0, isVisible, isVisible);
    }

    /// <summary>
    /// Changes only the look; the record's isUnlocked, which the purchase and selection checks
    /// read, is set in ItemUnlocked.
    /// </summary>
    public void SetItemAsUnlocked() => SetLook(isUnlocked: true);

    public void SetItemAsLocked() => SetLook(isUnlocked: false);

    /// <summary>Shows what one such object pays now, bonus and upgrade included.</summary>
    public void SetupItemValue() => textItemValue.Text =
        ProgressionManager.instance.GetGoldWithBonus(ShreddableObjectsManager.instance.GetElementValue(id, false, true)).AsGold();

    public void RefreshPrice(ShreddableElementData data)
    {
        itemData = data;
        textItemPrice.Text = itemPrice.AsGold();
        buttonVcAmountListener.SetupVcNeeded(itemPrice);
    }

    /// <summary>Makes an affordable card a target of the tutorial, and holds the list still.</summary>
    public bool TryToSetupAsTutorialElement()
    {
        if (!IsAffordable)
            return false;

        var element = new UITutorialElement { posIndicator = new Vector2(0, -306) };
        // The tutorial element gets the same TryToUnlock as the button, so a purchase made through
        // it passes the same checks.
        element.SetTypeAndStep(TutorialManager.TutorialType.UnlockItem, (int)Step.UnlockItem, TryToUnlock);
        SceneObject.Add(element);
        // ClearTutorialElements enables the list again after the purchase.
        shopScroll.scrollShop.Enabled = false;
        // True tells UIShopScroll to bring this card into view.
        return true;
    }

    public void TryToUnlock()
    {
        if (itemData.isUnlocked || !Panels.shop.AcceptsPurchases)
            return;

        if (IsAffordable)
            ItemUnlocked();
        else
            ShopToasts.NotEnoughGold();
    }

    public void TryToSelect()
    {
        // A choice made while the shop is going out would come too late to be kept.
        if (!itemData.isUnlocked || Game.instance.currentGameMode == GameMode.MovingBelt || !Panels.shop.AcceptsPurchases)
            return;

        // Choosing the marked card again takes the mark off and stops here, so neither the event
        // nor the toast follows.
        if (isSelected)
        {
            Deselect();
            return;
        }

        (isSelected, imageItemBorder.Color) = (true, colorOrange);
        UIScreenShop.currentlySelectedItemId = id;
        // This card hears the event too, and TryToDeselect spares it by id. If card 7 is chosen,
        // card 3 compares 7 with 3 and drops its mark, while card 7 keeps its own.
        shopScroll.onChangeShopItemState?.Invoke(id);
        ShopToasts.NextItemSelected();
    }

    public void Deselect() => (isSelected, imageItemBorder.Color) = (false, Color.White);

    public void TryToDeselect(int selectedItemId)
    {
        if (selectedItemId != id)
            Deselect();
    }

    protected override void OnCreate()
    {
        buttonUnlock.Clicked += TryToUnlock;
        buttonItemSelect.Clicked += TryToSelect;
        shopScroll.onChangeShopItemState += TryToDeselect;
    }

    private void ItemUnlocked()
    {
        var tutorial = TutorialManager.instance;
        // Buying any card while this step is active completes it, whichever card the hand points
        // at. The step is saved as finished, and the markers on all cards are removed.
        if (tutorial.currentUnlockItemStep == Step.UnlockItem)
        {
            tutorial.DisableLastElements(hideBackgroundDimmer: true);
            tutorial.SetStepUnlockItem(Step.Finished, save: true);
            BonusButtonController.instance.ResetOnTutorial();
            shopScroll.ClearTutorialElements();
        }

        ProgressionManager.instance.UnlockElement(id);
        ProgressionManager.instance.SubtractGold(itemPrice);
        Panels.vcCurrencyGold.Refresh(useTween: true);
        SetItemAsUnlocked();
        // The record is the object held in the progression's list, so the shop's count of unlocked
        // items sees the change. From here on IsAffordable is false and TryToSelect lets the card
        // through.
        itemData.isUnlocked = true;
    }

    private void SetLook(bool isUnlocked)
    {
        buttonUnlock.SetActive(!isUnlocked);
        containerUnlocked.SetActive(isUnlocked);
        (gradientBg.Color1, gradientBg.Color2) = isUnlocked
            ? (colorGradientItemBgUnlocked1, colorGradientItemBgUnlocked2)
            : (colorGradientItemBgLocked1, colorGradientItemBgLocked2);
    }
}
