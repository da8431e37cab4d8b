/*
 * Works out the gold for a gift from the average queue value, and takes the video multiplier from
 * FloatingGiftManager at the start of each show. The base classes run the offer and do the paying;
 * a watched video is also reported back to the manager.
 */
namespace Tallowgate.Play;

/// <summary>Pays for a caught gift. The first gifts are free; later ones offer a video with a growing multiplier.</summary>
public sealed class UIPopupFloatingGift()
    : UIPopupGoldReward(PanelsManager.Popup.FloatingGift, VideoVariant.FloatingGift, Analytics.AdSource.floating_gift)
{
    public required SceneObject watchAdInfo;

    private int adVcMultiplier = 1;

    /// <summary>
    /// With the default modifier of 5, an average of 200 gives a plain claim of 1000.
    /// </summary>
    protected override int BaseGold => ShreddableObjectsManager.instance.avgQueueValue
        .Times(RemoteParameters.GetParameter("floatingGiftGoldModifier", 5, min: 0, max: GoldReward.LargestMultiplier));

    protected override int VideoMultiplier => adVcMultiplier;

    protected override bool IsFree => adVcMultiplier <= 1;

    protected override int BonusSecondsForVideo => 20;

    protected override bool ForcesCoinsVisible => true;

    protected override void SetParameters()
    {
        // The multiplier has to be set before the base call, which reads it through
        // VideoMultiplier; IsFree below depends on it too.
        adVcMultiplier = FloatingGiftManager.instance.GetCurrentGifMultiplier();
        base.SetParameters();
        watchAdInfo.SetActive(!IsFree && RemoteParameters.GetParameter("showWatchAdLabel", true));
    }

    protected override void OnVideoDeclined() => FloatingGiftManager.instance.OnMissOutGift();

    protected override void OnVideoSuccess()
    {
        base.OnVideoSuccess();
        FloatingGiftManager.instance.OnConsumeGift();
    }
}
