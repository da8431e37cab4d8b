/*
 * Drives the look of the gold bonus button in two phases: an offer that bumps to draw attention,
 * and a running countdown with text, bar and clock. ShowTime and HideTime switch the countdown on
 * and off, and between them OnBonusTimeChange feeds SetTimeLeft. The isProgressStarted flag keeps
 * the bar and its sparks still outside that span. Endless tweens are tracked by id, so that they
 * can be stopped or kept from starting twice.
 */
using static Tallowgate.Play.ProjectConstants;

namespace Tallowgate.Play;

/// <summary>The badge under the gold counter: it offers the gold bonus, and counts it down with a clock and a bar.</summary>
public sealed class UIBonusButton : UISideButton
{
    private const string BumpId = "BumpBonusButton", ClockHandId = "ClockHand", ClockGlowId = "ClockGlowLoop";

    public required Button button;
    public required Label textBonus, textTimeLeft;
    public required RectTransform rectTransformBonusButton, rectTransformBonusTweens;
    public required UIProgressBar progressBarBonus;
    public required UITiledImageTweener tiledImageTweener;
    public required CanvasGroup canvasGroupProgressBarBonus;
    public required Image imageClockGlow, imageClockHand;
    public required ParticleSystem psFloatingSparks, psShiningSparks, psClockFloatingSparks;
    public required ParticleSystem psProgressBarEnd, psProgressBarFloatingSparks;

    private bool isProgressStarted;
    /// <summary>
    /// The latest fade of the countdown. FadeTime kills it before starting another, so that a show
    /// and a hide do not pull the same alphas in opposite directions.
    /// </summary>
    private Sequence timeFade;

    /// <summary>It grows and fades where it stands.</summary>
    protected override EdgeSlide Slide => EdgeSlide.AlongX(rectTransformBonusButton, canvasGroup, hidden: 0, shown: 0);

    private ParticleSystem[] Sparkles => [psFloatingSparks, psProgressBarFloatingSparks, psShiningSparks];

    public void SetBenus() => textBonus.Text = RewardTexts.Multiplier(ProgressionManager.instance.defGoldBonusMultiplier);

    public void TweenInButton()
    {
        SetBenus();
        SlideIn();
    }

    public override void TweenOutButton()
    {
        StopBump();
        base.TweenOutButton();
    }

    public void BumpUpButton()
    {
        // The loop has no end, so a second call while it is alive must not stack another on the
        // same transform.
        if (Tweens.IsAlive(BumpId))
            return;

        // The punch and the shake run together for one second, then comes a pause of ten, so the
        // button bumps once every 11 seconds.
        Tweens.Sequence().WithId(BumpId).LoopForever()
            .Append(rectTransformBonusTweens.PunchScale(new Vector3(0.2f, 0.2f, 0), 1, elasticity: 3).WithEase(Ease.OutSine))
            .Join(rectTransformBonusTweens.ShakeRotation(new Vector3(0, 0, 30), 1, randomness: 20).WithEase(Ease.OutSine))
            .AppendInterval(10);
    }

    public void StopBump()
    {
        // Killing the loop can leave the transform in mid-bump, so its scale and rotation are put
        // back to rest.
        Tweens.Kill(BumpId);
        (rectTransformBonusTweens.LocalScale, rectTransformBonusTweens.LocalRotation) = (Vector3.One, Quaternion.Identity);
    }

    public void ShowTime()
    {
        SetTimeActive(true);
        // A bar that is nearly empty, at 0.05 or less, is refilled for a new countdown. A higher
        // value is kept, and SetTimeLeft moves it on from there.
        if (progressBarBonus.CurrentValue <= 0.05f)
            progressBarBonus.CurrentValue = 1;
        textTimeLeft.Text = RewardTexts.BonusCountdown(ProgressionManager.instance.bonusTimeLeft);
        FadeTime(to: 1).OnComplete(PlayClockTweens);
    }

    public void HideTime()
    {
        psClockFloatingSparks.ParticleStopWithQuickFade(2);
        psProgressBarEnd.ParticleStopWithQuickFade(3.5f);
        // The countdown stays active until it has faded out, since switching it off first would
        // make it vanish at once.
        FadeTime(to: 0).OnComplete(() =>
        {
            SetTimeActive(false);
            StopClock();
        });
    }

    public void PlayParticle() => Array.ForEach(Sparkles, sparks => sparks.ParticlePlayWithSetSimulationSpeed(1));

    public void StopParticle() => Array.ForEach(Sparkles, sparks => sparks.ParticleStopWithQuickFade(2));

    public void SetTimeLeft(TimeSpan timeLeft, float progress)
    {
        textTimeLeft.Text = RewardTexts.BonusCountdown(timeLeft);
        // The text is kept current even while the countdown is hidden; the bar, tiles and sparks
        // wait for ShowTime.
        if (!isProgressStarted)
            return;

        // The bar glides to the new value over one second instead of jumping, for example from 0.5
        // to 0.48.
        Tweens.Value(progressBarBonus.CurrentValue, progress, 1, value => progressBarBonus.CurrentValue = value)
            .WithEase(Ease.Linear);
        tiledImageTweener.SetRunning(progress > 0);
        // Later updates stop here while the sparks play, so their radius widens from 0 to 0.125
        // once and is not restarted by each update.
        if (psProgressBarEnd.IsPlaying)
            return;

        psProgressBarEnd.ParticlePlayWithSetSimulationSpeed(1.5f);
        Tweens.Value(0, 0.125f, 6, radius => psProgressBarEnd.Radius = radius).WithEase(Ease.Linear);
    }

    protected override void OnCreate()
    {
        textTimeLeft.Alpha = canvasGroupProgressBarBonus.Alpha = 0;
        HideAtOnce();
        button.Clicked += TakeOffer;
    }

    /// <summary>
    /// The event is static, so OnDisable has to unsubscribe, or a disabled button would still be
    /// updated.
    /// </summary>
    protected override void OnEnable() => ProgressionManager.OnBonusTimeChange += SetTimeLeft;

    protected override void OnDisable()
    {
        ProgressionManager.OnBonusTimeChange -= SetTimeLeft;
        StopBump();
        StopClock();
    }

    private static void TakeOffer()
    {
        // A tap counts only on the game screen and while the controller is passive; otherwise it
        // does nothing.
        if (BonusButtonController.instance.currentButtonState == BonusButtonController.ButtonState.Passive
            && PanelsManager.Instance.IsOnGameScreen)
            BonusButtonController.instance.CoinShredded();
    }

    private static void StopClock()
    {
        Tweens.Kill(ClockHandId);
        Tweens.Kill(ClockGlowId);
    }

    private void SetTimeActive(bool active)
    {
        isProgressStarted = active;
        textTimeLeft.SetActive(active);
        canvasGroupProgressBarBonus.SetActive(active);
    }

    private Sequence FadeTime(float to)
    {
        timeFade.Kill();
        return timeFade = Tweens.Sequence()
            .Join(textTimeLeft.TweenAlpha(to, tweenTimeIn))
            .Join(canvasGroupProgressBarBonus.TweenAlpha(to, tweenTimeIn));
    }

    private void PlayClockTweens()
    {
        // Clears loops left from an earlier show, which would otherwise run beside the new ones on
        // the same hand and glow.
        StopClock();
        psClockFloatingSparks.ParticlePlayWithSetSimulationSpeed(1);
        var hand = imageClockHand.Transform;
        (hand.LocalEulerAngles, imageClockGlow.Alpha) = (Vector3.Zero, 0);
        // One pass takes 0.65 seconds: a step of 30 degrees, a short wobble and a pause.
        // Incremental looping carries the angle over, so twelve passes bring the hand round once
        // in 7.8 seconds.
        Tweens.Sequence().WithId(ClockHandId).LoopForever(LoopType.Incremental)
            .Append(hand.TweenTurn(new Vector3(0, 0, -30), 0.3f).WithEase(Ease.Linear))
            .Append(hand.PunchRotation(new Vector3(0, 0, 5), 0.2f))
            .AppendInterval(0.15f);
        Tweens.Sequence().WithId(ClockGlowId).LoopForever()
            .Append(imageClockGlow.TweenAlpha(1, 0.5f).WithEase(Ease.InSine))
            .Append(imageClockGlow.TweenAlpha(0, 0.7f).WithEase(Ease.InSine));
    }
}
