namespace Tallowgate.Play;

/// <summary>Pays for a crushed diamond.</summary>
public sealed class UIPopupDiamondReward()
    : UIPopupGoldReward(PanelsManager.Popup.DiamondReward, VideoVariant.Diamond, Analytics.AdSource.diamond)
{
    public static int DiamondVideoMultiplier => RemoteParameters.GetParameter("adVcMultiplierDiamond", 5);

    protected override int BaseGold => ShreddableObjectsManager.instance.PlainDiamondValue();

    protected override int VideoMultiplier => DiamondVideoMultiplier;

    protected override int BonusSecondsForVideo => ProgressionManager.LongestVideoExtensionSeconds;

    protected override void OnVideoDeclined() => QVSDKWrapper.ShowInterstitialOnVideoRejection();
}
