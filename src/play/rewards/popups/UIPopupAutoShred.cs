/*
 * Trades a rewarded video for automatic pressing time and shows how much is left. Opening fills in
 * the stock and the gain of one video; from then on two static events of AutoShreddController
 * refresh the label, bar and tiles for as long as the popup is enabled. A finished video is
 * credited to the controller, which holds the time, and a remote parameter decides whether the
 * popup then closes.
 */
namespace Tallowgate.Play;

/// <summary>Sells seconds of automatic pressing for videos.</summary>
public sealed class UIPopupAutoShred() : UIPopup(PanelsManager.Popup.AutoShred)
{
    public required Button buttonBackgroundDismiss;
    public required Button buttonClaimVideoAd;
    public required Label textVideoAdTime;
    public required Label textTimeRemaining;
    public required UIProgressBar progressBarAutoShred;
    public required UITiledImageTweener tiledImageTweener;

    private static AutoShreddController Controller => AutoShreddController.instance;

    private static bool HasVideo => QVSDKWrapper.IsVideoAvailable(VideoVariant.AutoShred);

    public override void AnimateIn(bool ignoreAnimations)
    {
        base.AnimateIn(ignoreAnimations);
        SetParameters();
    }

    /// <summary>
    /// Serves both as the OnTimeChange handler and as the way ShowStock draws the current values.
    /// Zero time hides the label, and zero progress stops the tiles.
    /// </summary>
    public void SetProgressBarAndTime(int time, float progress)
    {
        progressBarAutoShred.CurrentValue = progress;
        tiledImageTweener.SetRunning(progress > 0);
        textTimeRemaining.SetActive(time != 0);
        textTimeRemaining.Text = RewardTexts.MinutesAndSeconds(time);
    }

    public void ClaimVideoAd()
    {
        if (HasVideo)
            RewardedVideo.Watch(VideoVariant.AutoShred, Analytics.AdSource.auto_shred, OnVideoSuccess);
    }

    protected override void OnCreate()
    {
        Bind(buttonBackgroundDismiss, DismissPopup);
        Bind(buttonClaimVideoAd, ClaimVideoAd);
    }

    protected override void OnEnable()
    {
        // These events are static, so each subscription needs its match in OnDisable; otherwise a
        // disabled popup would still be called.
        AutoShreddController.OnTimeChange += SetProgressBarAndTime;
        AutoShreddController.RefreshButtonState += ShowStock;
    }

    protected override void OnDisable()
    {
        AutoShreddController.OnTimeChange -= SetProgressBarAndTime;
        AutoShreddController.RefreshButtonState -= ShowStock;
    }

    protected override void OnDismiss() => CancelCalls(nameof(CheckVideoAvailability));

    private void SetParameters()
    {
        // The poll begins only when no video is ready, and ends at the first check that finds one
        // or at dismissal. CancelCalls finds it by method name.
        if (!HasVideo)
            CallEvery(1f, CheckVideoAvailability, firstAfter: 1f);
        ShowStock();
        textVideoAdTime.Text = "+" + RewardTexts.MinutesAndSeconds(Controller.autoShredTimeForVideo);
    }

    private void ShowStock() => SetProgressBarAndTime(Controller.autoShredTimeLeft, Controller.GetProgressBarValue());

    private void CheckVideoAvailability()
    {
        if (HasVideo)
            CancelCalls(nameof(CheckVideoAvailability));
    }

    private void OnVideoSuccess()
    {
        Controller.OnVideoSuccess();
        if (RemoteParameters.GetParameter("disableAutoShredPopupOnAd", true))
            DismissPopup();
    }
}
