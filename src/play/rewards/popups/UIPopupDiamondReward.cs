namespace Tallowgate.Play;

/// <summary>Pays for a crushed diamond.</summary>
public sealed class UIPopupDiamondReward()
    : UIPopupGoldReward(PanelsManager.Popup.DiamondReward, VideoVariant.Diamond, Analytics.AdSource.diamond)
{
    /// <summary>What a video multiplies the diamond by, here and on the game screen.</summary>
    public static int DiamondVideoMultiplier => GoldReward.Multiplier("adVcMultiplierDiamond", 5);

    protected override int BaseGold => ShreddableObjectsManager.instance.PlainDiamondValue();

    protected override int VideoMultiplier => DiamondVideoMultiplier;

    protected override int BonusSecondsForVideo => ProgressionManager.LongestVideoExtensionSeconds;

    protected override void OnVideoDeclined() => QVSDKWrapper.ShowInterstitialOnVideoRejection();
}
