namespace Tallowgate.Play;

/// <summary>A popup that follows an unlock. Over the shop, closing it leads back to the press and the new object.</summary>
public abstract class UIPopupAfterUnlock(PanelsManager.Popup id) : UIPopup(id)
{
    protected static bool IsOverShop => PanelsManager.Instance.currentScreen == PanelsManager.Screen.Shop;

    public override void AnimateIn(bool ignoreAnimations)
    {
        base.AnimateIn(ignoreAnimations);
        RewardCues.AnnouncePopup();
    }

    public override void AnimateOutFinished()
    {
        base.AnimateOutFinished();
        QVSDKWrapper.ShowWrenfly(unlockShow: true, QVSDKWrapper.WrenflyVariant.Menu);
        if (IsOverShop)
            Panels.shop.onItemUnlocked?.Invoke();
    }
}
