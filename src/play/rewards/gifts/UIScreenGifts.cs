namespace Tallowgate.Play;

/// <summary>The reward for three keys: each opens one of nine boxes, and one box holds the next object.</summary>
public sealed class UIScreenGifts() : UIScreen<UITweensGifts>(PanelsManager.Screen.Gifts)
{
    private const int KeysPerRound = 3;

    public required UIGiftItem[] giftItems;
    public required Image[] imageKeys;
    public required SceneObject panelTopPrize;
    public required Image imageTopPrize;
    public required Button buttonBack;
    public required Label bottomLabel;
    public required UIButtonNotification bottomButton;

    /// <summary>The layer above the dimmer, where a box is while it opens.</summary>
    public required Transform parentGiftboxFront;

    public bool isTopPrizeUnlocked;

    private bool isGetKeysClicked;

    /// <summary>The object that this deal holds, if any; it stays the same while the next one to unlock moves on.</summary>
    private ShreddableElementData? topPrize;

    public int keysAvailable { get; private set; }

    public override void AnimateIn(bool ignoreAnimations)
    {
        isTopPrizeUnlocked = isGetKeysClicked = false;
        UpdateKeysCount(KeysPerRound);
        topPrize = ProgressionManager.instance.nextItemToUnlock;
        Deal(topPrize);
        base.AnimateIn(ignoreAnimations);
        bottomButton.Highlight();
    }

    public override void AnimateInFinished()
    {
        base.AnimateInFinished();
        CamerasController.instance.cameraMain.Enabled = false;
    }

    public override void AnimateOut(bool ignoreAnimations)
    {
        CamerasController.instance.cameraMain.Enabled = true;
        bottomButton.Deactivate();
        foreach (var box in giftItems)
            box.AnimateOut();

        base.AnimateOut(ignoreAnimations);
    }

    public override void OnBackKey() => GoBack(ignoreAnimations: false);

    /// <summary>
    /// Keys that were not spent are lost. A box that is still opening gives up its prize first. The top prize was
    /// stored when it was found; its popup comes behind the game screen.
    /// </summary>
    public void GoBack(bool ignoreAnimations)
    {
        if (!CanNavigate)
            return;

        foreach (var box in giftItems)
            box.FinishOpening();
        PanelsManager.Instance.ChangeScreen(PanelsManager.Screen.Game, ignoreAnimations);
        if (isTopPrizeUnlocked && topPrize is not null)
            ProgressionManager.instance.CelebrateUnlock((int)topPrize.type);
        topPrize = null;
    }

    /// <summary>Stored at once, so that closing the game on this screen cannot lose it.</summary>
    public void UnlockTopPrize()
    {
        if (isTopPrizeUnlocked || topPrize is null)
            return;

        isTopPrizeUnlocked = true;
        ProgressionManager.instance.StoreUnlock((int)topPrize.type);
    }

    public bool TrySpendKey()
    {
        if (keysAvailable <= 0)
            return false;

        UpdateKeysCount(keysAvailable - 1);
        return true;
    }

    public void GetKeysClicked()
    {
        if (isGetKeysClicked)
            return;

        RewardedVideo.Watch(VideoVariant.Keys, Analytics.AdSource.keys, () =>
        {
            isGetKeysClicked = true;
            UpdateKeysCount(KeysPerRound);
        });
    }

    protected override void OnCreate()
    {
        Bind(buttonBack, OnBackKey);
        Bind(bottomButton.Require<Button>(), GetKeysClicked);
    }

    private void Deal(ShreddableElementData? topPrize)
    {
        panelTopPrize.SetActive(topPrize is not null);
        if (topPrize is not null)
            imageTopPrize.ShowItem(topPrize.type);

        List<int> pool = [topPrize is null ? 3 : UIGiftItem.TopPrize, 1, 1, 1, 1, 2, 2, 2, 3];
        foreach (var box in giftItems)
        {
            var type = Dice.Pick(pool);
            pool.Remove(type);
            box.AnimateIn(type);
        }
    }

    private void UpdateKeysCount(int keys)
    {
        keysAvailable = keys;
        for (var i = 0; i < imageKeys.Length; i++)
            imageKeys[i].Alpha = i < keys ? 1 : 0.2f;

        var offersMoreKeys = keys <= 0 && !isGetKeysClicked;
        bottomLabel.Text = Localization.Get(keys <= 0 ? "Gifts/GiftsOpened" : "Gifts/ChooseGift");
        bottomLabel.SetActive(!offersMoreKeys);
        bottomButton.SetActive(offersMoreKeys);
        buttonBack.SetActive(keys == 0);
    }
}
