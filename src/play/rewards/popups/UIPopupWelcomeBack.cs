/*
 * Pays the offline gold that IdleManager holds, through the gold reward flow of the base class. It
 * supplies the amount, the video multiplier and the text for the time away, and decides what
 * follows a declined video.
 */
namespace Tallowgate.Play;

/// <summary>Pays the income of the time that the player was away.</summary>
public sealed class UIPopupWelcomeBack()
    : UIPopupGoldReward(PanelsManager.Popup.WelcomeBack, VideoVariant.WelcomeBack, Analytics.AdSource.welcome_back)
{
    public required LocalizationParameters textParamsOfflineTime;

    protected override int BaseGold => IdleManager.instance.lastBaseVcValue;

    protected override int VideoMultiplier => IdleManager.VideoMultiplier;

    protected override bool HostsWrenfly => false;

    protected override void SetParameters()
    {
        base.SetParameters();
        textParamsOfflineTime.Set("TIME", RewardTexts.TimeAway(IdleManager.instance.lastOfflineTime));
    }

    protected override void OnVideoDeclined()
    {
        // Off by default, so declining shows an interstitial only when the remote parameter turns
        // it on.
        if (RemoteParameters.GetParameter("interstitialEnabledOnDismissPopup", false))
            QVSDKWrapper.ShowInterstitialOnVideoRejection();
    }
}
