namespace BramblyUi;

/// <summary>The shop's row of item cards. They are made when it is first filled, and reused from then on.</summary>
public sealed class UIShopScroll : Component
{
    public readonly List<UIShopItem> shopItems = [];

    public required SceneObject templateShopItem;
    public required ScrollView scrollShop;
    public required RectTransform scrollMask, parentShopItems, rtShopScrollContent;

    /// <summary>From one card to the next.</summary>
    public float lengthScrollItem = 464;

    public ShopItemEvent? onChangeShopItemState;

    /// <summary>Where the list stood, and how wide its view was, when the cards' visibility was last checked.</summary>
    private (Vector2 Position, Vector2 View)? checkedAt;

    /// <summary>A card was just selected.</summary>
    public delegate void ShopItemEvent(int selectedItemId);

    private static List<ShreddableElementData> Records => ProgressionManager.instance.shreddableElementsData;

    public void TryToPopulateScroll()
    {
        templateShopItem.SetActive(false);
        for (var i = 0; i < Records.Count; i++)
        {
            if (i == shopItems.Count)
                AddCard(Records[i].type);
            shopItems[i].Setup(Records[i], (int)Records[i].type);
        }

        SetInitialScrollPosition();
    }

    /// <summary>Opens on the first item that is still locked, or on the last of all.</summary>
    public void SetInitialScrollPosition()
    {
        var firstLocked = Records.FindIndex(static record => !record.isUnlocked);
        scrollShop.Movement = ScrollMovement.Clamped;
        CenterOn(firstLocked < 0 ? shopItems[^1] : shopItems[firstLocked]);
        CallAfter(0.1f, SetScrollMovementType);
    }

    /// <summary>
    /// The hand points at the last of the marked cards, and the list cannot be moved, so that one is brought into view.
    /// </summary>
    public void TryToSetupTutorialElements()
    {
        if (TutorialManager.instance.currentUnlockItemStep != TutorialManager.UnlockItem.UnlockItem)
            return;

        foreach (var card in shopItems)
        {
            if (card.TryToSetupAsTutorialElement())
                CenterOn(card);
        }
    }

    public void ClearTutorialElements()
    {
        foreach (var card in shopItems)
            card.Get<UITutorialElement>()?.Remove();
        scrollShop.Enabled = true;
    }

    public (int Unlocked, int Total) GetAmountOfUnlockedItems() =>
        (Records.Count(static record => record.isUnlocked), Records.Count);

    protected override void OnLateFrame()
    {
        var now = (rtShopScrollContent.AnchoredPosition, scrollMask.Size);
        if (checkedAt == now)
            return;

        checkedAt = now;
        foreach (var card in shopItems)
            card.CheckVisibility();
    }

    private void AddCard(ShreddableObjectType type)
    {
        var card = templateShopItem.Copy(parentShopItems);
        card.Name = $"{templateShopItem.Name} - {type}";
        card.RectTransform.AnchoredPosition = new Vector2(shopItems.Count * lengthScrollItem, 0);
        card.SetActive(true);
        shopItems.Add(card.Require<UIShopItem>());
        rtShopScrollContent.SizeDelta = rtShopScrollContent.SizeDelta with { X = shopItems.Count * lengthScrollItem };
    }

    private void CenterOn(UIShopItem card) => scrollShop.CenterScrollOnItem(scrollMask, card.RectTransform);

    private void SetScrollMovementType() => scrollShop.Movement = ScrollMovement.Elastic;
}
