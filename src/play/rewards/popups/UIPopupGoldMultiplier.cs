/*
 * Runs the shared offer popup for the timed bonus, where the outcome is a started bonus instead of
 * paid gold. The free try is accepted at once; later offers need a watched video. Accepting only
 * sets adSuccess and closes the popup, and the bonus starts once the closing has finished. A
 * refusal is reported to BonusButtonController.
 */
namespace Tallowgate.Play;

/// <summary>Offers the timed gold bonus for a video, and the first time for nothing.</summary>
public sealed class UIPopupGoldMultiplier() : UIPopupOffer(PanelsManager.Popup.GoldMultiplier)
{
    public required LocalizationParameters textParamsOfflineTime;
    public required Label textBonusMultiplier;

    public bool tryIsActive
    {
        // The remote parameter can switch the free try off; otherwise the saved flag decides, and
        // a save without the flag counts as a try not yet used.
        get => RemoteParameters.GetParameter("tryGoldMultiplierEnabled", true) && SaveDataManager.GetBool("tryIsActive", true);
        private set => SaveDataManager.SetBool("tryIsActive", value);
    }

    protected override bool IsFree => tryIsActive;

    protected override string FreeCaption => LocalizationTerms.Game.Try_It;

    protected override bool HasBadge => false;

    protected override bool LocksWrenflyOnDismiss => true;

    public override void ClaimForAd()
    {
        if (tryIsActive)
            Accept();
        else
            RewardedVideo.Watch(VideoVariant.Multiplier, Analytics.AdSource.bonus_multiplier, Accept);
    }

    public override void AnimateOutFinished()
    {
        // adSuccess still holds this show's answer, since only the next AnimateIn clears it.
        if (adSuccess)
            BonusButtonController.instance.ActivateBonus();
        base.AnimateOutFinished();
    }

    protected override void SetParameters()
    {
        var progression = ProgressionManager.instance;
        textParamsOfflineTime.Set("TIME", RewardTexts.BonusDuration(TimeSpan.FromSeconds(progression.bonusDurationInSeconds)));
        textBonusMultiplier.Text = RewardTexts.Multiplier(progression.defGoldBonusMultiplier);
    }

    protected override void OnDismiss()
    {
        // A dismissal of either kind uses up the free try, and saving at once keeps it used after
        // a restart.
        tryIsActive = false;
        SaveDataManager.Save();
        base.OnDismiss();
        if (adSuccess)
            return;

        BonusButtonController.instance.OnMissOutBonus();
        if (!RemoteParameters.GetParameter("interstitialMissOutMultiplierDisabled", false))
            QVSDKWrapper.ShowInterstitialOnVideoRejection();
    }
}
