/*
 * Runs the main play screen from its arrival to its departure. AnimateIn starts the belt and asks
 * for the next payout, and AnimateInFinished brings up the shop badge, the advertising and the
 * tutorial; AnimateOut puts the extras away, and the belt stops only in AnimateOutFinished. The
 * motion of its own buttons and bar belongs to UITweensGame. While enabled, it also listens for
 * the moment a shop item can be bought.
 */
namespace Tallowgate.Play;

/// <summary>
/// The screen on which the press is played: a few buttons, the progress bar and the next payout, over the 3D scene.
/// </summary>
public sealed class UIScreenGame() : UIScreen<UITweensGame>(PanelsManager.Screen.Game)
{
    private const float QuitConfirmSeconds = 2;

    /// <summary>
    /// The pair of functions lets a tween start from the bar's present value and write each new one
    /// back.
    /// </summary>
    private static readonly Channel<UIProgressBar> Progress =
        Channel<UIProgressBar>.Of(bar => bar.CurrentValue, (bar, value) => bar.CurrentValue = value);

    public required Button buttonSettings, buttonShop;
    public required UIButtonNotification buttonShopNotification;
    public required UIProgressBar progressBarShredding;
    public required UIButtonAutoShred buttonAutoShred;
    public required Label textNextItemValue;

    /// <summary>
    /// True from the first request to quit until ResetQuitStatus runs two seconds later.
    /// </summary>
    private bool isReadyToQuit;

    private static TutorialManager Tutorial => TutorialManager.instance;

    private static bool IsBonusRunning =>
        BonusButtonController.instance.currentButtonState == BonusButtonController.ButtonState.Active;

    public override void AnimateIn(bool ignoreAnimations)
    {
        base.AnimateIn(ignoreAnimations);
        if (IsBonusRunning)
            Panels.vcCurrencyGold.bonusButton.ShowTime();
        Game.IsBeltActive = true;
        GameManager.instance.ShowNextElementValue();
    }

    public override void AnimateInFinished()
    {
        base.AnimateInFinished();
        ProgressionManager.instance.CheckIfCanAffordShopItems(false);
        // AnimateOut took the badge off, so it has to be put back on each arrival if an item can
        // still be bought.
        if (ProgressionManager.instance.canBuyShopItem)
            ShowShopBadge();

        QVSDKWrapper.ShowWrenfly(false, QVSDKWrapper.WrenflyVariant.Menu, false);
        QVSDKWrapper.ShowBanner();
        Game.GameStarted = true;
        SetTutorial();
    }

    public override void AnimateOut(bool ignoreAnimations)
    {
        Tutorial.PutAway();
        buttonShopNotification.Deactivate();
        if (IsBonusRunning)
            Panels.vcCurrencyGold.bonusButton.HideTime();

        // This button moves by itself and is not among the elements of UITweensGame, so the base
        // call below would leave it on screen.
        buttonAutoShred.TweenOutButton();
        QVSDKWrapper.HideWrenfly(false, QVSDKWrapper.WrenflyVariant.Menu);
        base.AnimateOut(ignoreAnimations);
    }

    public override void AnimateOutFinished()
    {
        base.AnimateOutFinished();
        // Stopping the belt here and not in AnimateOut keeps it moving while the screen is still
        // sliding away.
        Game.IsBeltActive = false;
    }

    public override void OnBackKey() => TryToQuit();

    public void GoToSettings()
    {
        if (!CanNavigate)
            return;

        PanelsManager.Instance.ChangeScreen(PanelsManager.Screen.Settings);
        Panels.vcCurrencyGold.TweenOutButtonVcGold();
    }

    public void GoToShop()
    {
        if (!CanNavigate)
            return;

        // The step moves on before the screen changes. While it stayed at OpenShop, SetTutorial
        // would point to the shop again on the next arrival.
        if (Tutorial.currentUnlockItemStep == TutorialManager.UnlockItem.OpenShop)
            Tutorial.SetStepUnlockItem(TutorialManager.UnlockItem.UnlockItem, save: false);
        PanelsManager.Instance.ChangeScreen(PanelsManager.Screen.Shop);
    }

    /// <summary>The first call asks for a second, which quits.</summary>
    public void TryToQuit()
    {
        if (isReadyToQuit)
        {
            Analytics.OnQuit();
            App.Quit();
            return;
        }

        Analytics.OnTryQuit();
        Panels.notificationController.ShowNotificationMsg(LocalizationTerms.Toasts.QuitMsg, QuitConfirmSeconds);
        // The message and the chance to confirm last equally long. A second call after 1.5 seconds
        // quits; one after 2.5 seconds finds the flag cleared and asks again.
        CallAfter(QuitConfirmSeconds, ResetQuitStatus);
        isReadyToQuit = true;
    }

    public void SetShreddingProgress(float value) =>
        Progress.Tween(progressBarShredding, value, 0.1f).WithEase(Ease.InSine).WithId("shreddingProgress");

    /// <summary>
    /// Setting the text also fades it in, which matters on arrival because the tweens' Show leaves
    /// this label out.
    /// </summary>
    public void SetNextItemValue(string nextItemValue)
    {
        textNextItemValue.Text = nextItemValue + ProjectConstants.fontSpriteCoin;
        tweensController.ShowNextElementValue();
    }

    public Transform GetTextNextItemValueTransform() => textNextItemValue.Transform;

    public void SetTutorial()
    {
        if (Tutorial.currentUnlockItemStep == TutorialManager.UnlockItem.OpenShop)
            Tutorial.ActiveElementsByStep(TutorialManager.TutorialType.UnlockItem, (int)TutorialManager.UnlockItem.OpenShop);
    }

    protected override void OnCreate()
    {
        Bind(buttonSettings, GoToSettings);
        Bind(buttonShop, GoToShop);
    }

    /// <summary>
    /// The handler must come off the same ProgressionManager instance in OnDisable, or a disabled
    /// screen would go on showing the badge.
    /// </summary>
    protected override void OnEnable() => ProgressionManager.instance.onCanBuyShopItem += ShowShopBadge;

    protected override void OnDisable() => ProgressionManager.instance.onCanBuyShopItem -= ShowShopBadge;

    private void ResetQuitStatus() => isReadyToQuit = false;

    private void ShowShopBadge() => buttonShopNotification.Activate(
        changeBackground: true, useIndicator: true, tweenBackground: true, tweenIndicator: true, withoutAlpha: false);
}
