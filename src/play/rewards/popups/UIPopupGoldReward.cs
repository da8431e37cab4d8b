namespace Tallowgate.Play;

/// <summary>A popup that pays gold however it is closed, and several times as much after a video.</summary>
public abstract class UIPopupGoldReward(PanelsManager.Popup id, VideoVariant video, Analytics.AdSource source) : UIPopupOffer(id)
{
    public required ClaimAmounts amounts;

    /// <summary>The gold of this show's plain claim.</summary>
    public int baseVcValue { get; private set; }

    protected abstract int BaseGold { get; }

    protected abstract int VideoMultiplier { get; }

    /// <summary>Seconds that the video adds to a running gold bonus. The bonus cannot run out during such a video.</summary>
    protected virtual int BonusSecondsForVideo => 0;

    protected virtual bool ForcesCoinsVisible => false;

    public override void ClaimForAd()
    {
        if (IsFree)
        {
            Claim();
            return;
        }

        ProgressionManager.instance.blockTimeRefresh = BonusSecondsForVideo > 0;
        RewardedVideo.Watch(
            video, source, OnVideoSuccess, afterwards: static () => ProgressionManager.instance.blockTimeRefresh = false);
    }

    public void TweenCoins(Transform tweenFrom) => GameManager.instance.PlayGoldAnimation(
        convertFromWorldPosition: false, useDefaultFromPoint: false, tweenFrom, ForcesCoinsVisible);

    protected override void SetParameters()
    {
        baseVcValue = BaseGold;
        amounts.Show(baseVcValue, VideoMultiplier);
    }

    protected override void OnDismiss()
    {
        base.OnDismiss();
        ProgressionManager.instance.AddGold(baseVcValue.Times(adSuccess ? VideoMultiplier : 1), includeBoost: true);
        TweenCoins((adSuccess || IsFree ? buttonClaimForAd : buttonClaim).Transform);
        if (!adSuccess)
            OnVideoDeclined();
    }

    protected abstract void OnVideoDeclined();

    protected virtual void OnVideoSuccess()
    {
        ProgressionManager.instance.IncreaseBonusTime(BonusSecondsForVideo);
        Accept();
    }
}
