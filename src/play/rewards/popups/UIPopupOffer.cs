using static Tallowgate.Play.QVSDKWrapper;

namespace Tallowgate.Play;

/// <summary>
/// A popup with two ways out: a video button that leads, and a plain button that appears beside it after a while.
/// </summary>
public abstract class UIPopupOffer(PanelsManager.Popup id) : UIPopup(id)
{
    /// <summary>Where the video button stands once the plain one is beside it.</summary>
    public const float VideoButtonAsideX = 142.5f;

    public required Button buttonClaim;
    public required Button buttonClaimForAd;
    public required Label textClaimForAdButton;
    public required UIButtonNotification buttonNotification;

    /// <summary>The better offer was taken in this show.</summary>
    protected bool adSuccess;

    /// <summary>The leading button asks for no video this time, so it stands alone.</summary>
    protected virtual bool IsFree => false;

    protected virtual string FreeCaption => LocalizationTerms.Game.Claim;

    protected virtual bool HasBadge => !IsFree;

    /// <summary>Whether the cross-promotion square may show inside the popup.</summary>
    protected virtual bool HostsWrenfly => true;

    protected virtual bool LocksWrenflyOnDismiss => false;

    public override void AnimateIn(bool ignoreAnimations)
    {
        if (HostsWrenfly)
            ShowWrenfly(unlockShow: true, WrenflyVariant.Popup);
        adSuccess = false;
        SetParameters();
        textClaimForAdButton.Text = IsFree ? FreeCaption : ProjectConstants.fontSpriteVideoAd + LocalizationTerms.Game.Claim;
        ArrangeButtons(both: !IsFree && GameManager.instance.DelayedShowClaim() <= 0);
        base.AnimateIn(ignoreAnimations);
        buttonNotification.Highlight(HasBadge);
        RewardCues.AnnouncePopup();
    }

    public override void AnimateInFinished()
    {
        base.AnimateInFinished();
        if (!IsFree && !buttonClaim.SceneObject.ActiveSelf)
            StartRoutine(DelayedShow(GameManager.instance.DelayedShowClaim()));
    }

    public override void AnimateOutFinished()
    {
        base.AnimateOutFinished();
        ShowWrenfly(unlockShow: true, WrenflyVariant.Menu, withoutCount: !HostsWrenfly);
    }

    public void Claim() => DismissPopup();

    public void GoBack() => DismissPopup();

    public abstract void ClaimForAd();

    /// <summary>Works out this show's offer and fills in the texts.</summary>
    protected abstract void SetParameters();

    protected override void OnCreate()
    {
        Bind(buttonClaim, Claim);
        Bind(buttonClaimForAd, ClaimForAd);
    }

    protected override void OnDismiss()
    {
        buttonNotification.Deactivate();
        if (!HostsWrenfly)
            return;

        HideWrenfly(lockShow: false, WrenflyVariant.Menu);
        HideWrenfly(LocksWrenflyOnDismiss, WrenflyVariant.Popup);
    }

    protected void Accept()
    {
        adSuccess = true;
        DismissPopup();
    }

    private void ArrangeButtons(bool both)
    {
        buttonClaim.SetActive(both);
        buttonClaim.Transform.LocalScale = Vector3.One;
        var leading = buttonClaimForAd.Transform;
        leading.LocalPosition = leading.LocalPosition with { X = both ? VideoButtonAsideX : 0 };
    }

    private IEnumerator<Wait> DelayedShow(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        buttonClaim.SetActive(true);
        buttonClaim.Transform.LocalScale = Vector3.UnitZ;
        buttonClaim.Transform.TweenScale(1, 0.2f);
        buttonClaimForAd.Transform.TweenLocalX(VideoButtonAsideX, 0.1f);
    }
}
