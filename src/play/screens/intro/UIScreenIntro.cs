namespace Tallowgate.Play;

/// <summary>The splash that is up from the start. After its hold it hands over to the game screen and starts the game.</summary>
public sealed class UIScreenIntro() : UIScreen<UITweensIntro>(PanelsManager.Screen.Intro)
{
    private const float HoldSeconds = 1.5f;

    /// <summary>Switches on the widgets that stay for the rest of the run.</summary>
    public static void PreapreUiComponents()
    {
        Panels.vcCurrencyGold.Prepare(false);
        Panels.notificationController.SetActive(true);
        Panels.freeItemShortcut.SetActive(true);
        Panels.missions.SetActive(true);
        Panels.floatingGift.SetActive(true);
        Panels.bramblyWrenflyHelper.SetActive(true);
    }

    public IEnumerator<Wait> Init()
    {
        yield return Wait.RealSeconds(HoldSeconds);
        PanelsManager.Instance.ChangeScreen(
            PanelsManager.Screen.Game,
            onScreenAnimateOut: PreapreUiComponents,
            onScreenAnimateOutFinished: Panels.vcCurrencyGold.TweenInButtonVcGold);
        GameManager.instance.Init();

        // Making the shop's cards takes several frames' time, which nobody notices while the splash is still up.
        Panels.shop.shopScroll.TryToPopulateScroll();
    }
}

/// <summary>The splash has no show; it only fades away.</summary>
public sealed class UITweensIntro : UITweens
{
    public required CanvasGroup canvasGroupSplash;

    protected override void Hide(Sequence sequence) =>
        sequence.Append(canvasGroupSplash.TweenAlpha(0, 0.5f).WithEase(Ease.InQuart));
}
