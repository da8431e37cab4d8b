/*
 * Keeps the gold label in step with the balance held by ProgressionManager, and moves the counter
 * on and off the screen. Prepare sets the starting state, TweenInButtonVcGold uses it up and
 * TweenOutButtonVcGold ends by switching the object off. Number changes made here run through
 * RollFrom and Show, while a tap hands its roll to UICurrencyAnimationController. The slide and
 * the roll are separate tweens, each stopped before its successor starts.
 */
namespace Tallowgate.Play;

/// <summary>The gold counter in the top bar. It slides in and out by itself, and every tap on it earns a little gold.</summary>
public sealed partial class UIVirtualCurrencyGold : Component
{
    private const float posYStartButtonVcGold = 208, posYEndButtonVcGold = -108;

    public required Button buttonVcGold;
    public required Label textVcGold;
    public required RectTransform rectTransformVcGold;
    public required CanvasGroup canvasGroupButtonVcGold;
    public required UIBonusButton bonusButton;

    private Sequence slide;
    /// <summary>
    /// True from Prepare until the next slide in, which then knows it need not prepare again.
    /// </summary>
    private bool isPrepared;

    private static ProgressionManager Progression => ProgressionManager.instance;

    private EdgeSlide Motion =>
        EdgeSlide.AlongY(rectTransformVcGold, canvasGroupButtonVcGold, posYStartButtonVcGold, posYEndButtonVcGold);

    public void ButtonGoldVcOnClick()
    {
        ButtonVcGoldTouchEffect();
        Progression.AddGold(Progression.goldTouchIncrementValue, true);
        // AddGold has to run first, since the start is worked back from the new balance: 520 after
        // a gain of 20 rolls from 500.
        UICurrencyAnimationController.Instance.AnimateText(
            UICurrencyAnimationController.CurrencyObject.Coin, textVcGold,
            Progression.Gold - Progression.goldAmountToChangeBy, Progression.Gold);
        GameManager.instance.audioSource.PlayOneShot(GameManager.instance.coinClick);
        Progression.CheckIfCanAffordShopItems(true);
    }

    /// <summary>Shows the balance after a purchase.</summary>
    public void Refresh(bool useTween)
    {
        if (useTween)
        {
            // Adding the price back gives the old balance: 400 left after spending 100 rolls down
            // from 500. The cast makes the sum a long, so it cannot overflow an int.
            RollFrom((long)Progression.Gold + Progression.goldAmountToChangeBy);
            return;
        }

        // A roll still running would overwrite the balance on its next step.
        StopRolling();
        Show(Progression.Gold);
    }

    public void Prepare(bool ignoreAnimations)
    {
        isPrepared = true;
        Motion.Set(shown: ignoreAnimations);
        textVcGold.Alpha = ignoreAnimations ? 1 : 0;
        textVcGold.Text = (ignoreAnimations ? Progression.Gold : 0).KiloFormat();
        gradientVcGoldMask.SetActive(false);
        textVcGoldAdded.SetActive(false);
        SceneObject.SetActive(true);
    }

    /// <summary>Slides in, counting up from nothing to the balance.</summary>
    public void TweenInButtonVcGold()
    {
        // Stops a slide out that is still running, whose completion would switch the object off
        // under the new slide.
        slide.Kill();
        if (!isPrepared)
            Prepare(false);

        isPrepared = false;
        RollFrom(0);
        slide = Motion.TweenIn(Tweens.Sequence())
            .Join(textVcGold.TweenAlpha(1, ProjectConstants.tweenTimeIn).WithEase(Ease.InSine));
    }

    public void TweenOutButtonVcGold()
    {
        slide.Kill();
        slide = Motion.TweenOut(Tweens.Sequence())
            .Join(textVcGold.TweenAlpha(0, ProjectConstants.tweenTimeOut).WithEase(Ease.InSine))
            .OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnCreate() => buttonVcGold.Clicked += ButtonGoldVcOnClick;

    private void RollFrom(long amount)
    {
        StopRolling();
        // The target is fixed when the roll starts, so the completion reads the balance again and
        // shows gold that came in meanwhile.
        Extensions.TweenCount(amount, Progression.Gold, 0.5f, Show).WithEase(Ease.InSine)
            .WithId(UICurrencyAnimationController.GoldRollId)
            .OnComplete(() => Show(Progression.Gold));
    }

    /// <summary>A roll that is cut off would leave the number tinted.</summary>
    private void StopRolling()
    {
        Tweens.Kill(UICurrencyAnimationController.GoldRollId);
        // Only the tint is reset; the alpha is kept because a slide may be fading the label at
        // this moment.
        textVcGold.Color = Color.White.WithAlpha(textVcGold.Alpha);
    }

    private void Show(long amount)
    {
        UICurrencyAnimationController.Instance.currentAnimatedValueGold = amount;
        textVcGold.Text = amount.KiloFormat();
    }
}
