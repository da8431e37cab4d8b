/*
 * Settles what a crushed object yields. OnFinish runs on the button's release, or straight from
 * the automatic cycle, and takes one of three ways: a key, a popup through OfferReward, or plain
 * gold. RemoveElement uses OfferReward too, for objects that left the belt unbroken.
 */
namespace Tallowgate.Play;

// What an object pays.
public partial class ObjectToPress
{
    public virtual void OnFinish()
    {
        if (RemoteParameters.GetParameter("_GAME_INTERSTITIALS_AFTER_OBJECT", true)
            && QVSDKWrapper.IsInterstitialAvailable(QVSDKWrapper.MenuPlacement))
        {
            QVSDKWrapper.ShowInterstitial(QVSDKWrapper.MenuPlacement);
        }

        Missions.ProgressMission(objectId);
        Panels.game.tweensController.HideNextElementValue();

        if (objectId == ProjectConstants.keyId)
            Game.instance.HandleKey();
        else if (!OfferReward())
            PayGold();

        // A lone object's pieces lie for half a second before the sweep. On the belt the claim is
        // dropped instead, so that IsHeadOnObject no longer holds the belt; another object's claim
        // is left alone.
        if (Game.instance.currentGameMode == GameMode.Normal)
            Tweens.Delay(0.5f, Cleanup).BoundTo(this);
        else if (Game.instance.objectToPress == this)
            Game.instance.objectToPress = null;
    }

    /// <summary>Opens the popup of a diamond or a gold bonus. Answers false for any other object.</summary>
    public bool OfferReward()
    {
        if (objectId is not (ProjectConstants.diamondId or ProjectConstants.goldMultiplierId))
            return false;

        // A missed bonus object is offered again (see OnDestroy); a diamond's gold waits for its popup.
        if (objectId == ProjectConstants.diamondId)
            WaitingRewards.Show(PanelsManager.Popup.DiamondReward);
        else
            PanelsManager.Instance.ShowPopup(PanelsManager.Popup.GoldMultiplier);
        return true;
    }

    /// <summary>
    /// This does not look at isFinishedInternal, so a crushed bonus object is reported just as a
    /// missed one is.
    /// </summary>
    protected override void OnDestroy()
    {
        if (objectId == ProjectConstants.goldMultiplierId)
            BonusButtonController.instance.OnBonusItemGone();
    }

    private void PayGold()
    {
        var value = ShreddableObjectsManager.instance.GetElementValue(objectId, adUsed: false, useGoldBonusMultiplier: true);
        // The gold is credited before the animation starts, so the balance does not wait for it.
        ProgressionManager.instance.AddGold(value);
        GameManager.instance.PlayGoldAnimation(
            convertFromWorldPosition: false, useDefaultFromPoint: true, Panels.game.GetTextNextItemValueTransform(),
            forceCurrencyObjectVisibility: false);
    }
}
