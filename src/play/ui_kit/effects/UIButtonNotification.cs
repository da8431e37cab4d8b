using static Tallowgate.Play.ProjectConstants;

namespace BramblyUi;

/// <summary>
/// Draws the eye to a button: a shimmering gradient over its face and, if it has one, a badge that pops in and pulses.
/// </summary>
public sealed class UIButtonNotification : Component
{
    private static readonly (Color, Color) Green = (new(0, 0.85f, 0.1f), new(0, 0.58f, 0.2f));
    private static readonly (Color, Color) Orange = (new(1, 0.88f, 0), new(1, 0.425f, 0));

    public required GradientEffect gradientEffect;
    public bool useGradientColorFromRemoteParameter;

    // The badge: all of it, the part that pops in, and the part that pulses.
    public SceneObject? containerIndicator;
    public CanvasGroup? canvasGroupIndicator;
    public Transform? containerIndicatorTweenTarget, containerIndicatorTweenTargetLoop;

    private Color colorGradientLinear1, colorGradientLinear2;
    private bool gradientColorsIsSet;
    private bool isPrepared;

    private string EffectId => field ??= $"ButtonNotification{SceneObject.InstanceId}";

    private string FadeOutId => field ??= $"KillEffect{SceneObject.InstanceId}";

    /// <summary>
    /// Takes the two colours of the shimmer from the remote preset, or else from the gradient as it is now. The preset 1 is
    /// green and every other number orange, so every number serves.
    /// </summary>
    public void SetGradientColor()
    {
        var preset = RemoteParameters.GetUnbounded("claimButtonColorPreset", 1) == 1 ? Green : Orange;
        (colorGradientLinear1, colorGradientLinear2) =
            useGradientColorFromRemoteParameter ? preset : (gradientEffect.Color1, gradientEffect.Color2);
        gradientColorsIsSet = true;
    }

    /// <summary>Does nothing while the highlight runs or is fading out.</summary>
    public void Activate(bool changeBackground, bool useIndicator, bool tweenBackground, bool tweenIndicator, bool withoutAlpha)
    {
        if (Tweens.IsAlive(EffectId) || Tweens.IsAlive(FadeOutId))
            return;

        Prepare();
        if (!gradientColorsIsSet)
            SetGradientColor();

        if (changeBackground)
        {
            (gradientEffect.Color1, gradientEffect.Color2) = (colorGradientLinear1, colorGradientLinear2);
            gradientEffect.Intensity = tweenBackground && !withoutAlpha ? 0 : 1;
            gradientEffect.SetActive(true);
        }

        if (withoutAlpha)
            EffectBackgroundLoop();
        else if (changeBackground && tweenBackground)
            Effect().Append(gradientEffect.TweenIntensity(1, 0.3f).WithEase(Ease.Linear)).OnComplete(EffectBackgroundLoop);

        if (useIndicator)
            ShowBadge(tweenIndicator);
    }

    public void Deactivate() => Tweens.Kill(EffectId);

    protected override void OnCreate() => Prepare();

    // A highlight that nobody can see waits.
    protected override void OnEnable() => Tweens.Resume(EffectId);

    protected override void OnDisable() => Tweens.Pause(EffectId);

    private void Prepare()
    {
        if (!isPrepared)
            HideParts();
        isPrepared = true;
    }

    private void HideParts()
    {
        containerIndicator?.SetActive(false);
        gradientEffect.SetActive(false);
    }

    private Sequence Effect()
    {
        var sequence = Tweens.Sequence().WithId(EffectId).Kept().OnKill(KillEffect);
        return IsRunning ? sequence : sequence.Pause();
    }

    private void ShowBadge(bool tween)
    {
        if (canvasGroupIndicator is null || containerIndicatorTweenTarget is not { } pop
            || containerIndicatorTweenTargetLoop is not { } pulse)
            return;

        pop.LocalScale = tween ? scaleButtonInitial : Vector3.One;
        pulse.LocalScale = tween ? new Vector3(0.9f, 0.9f, 1) : Vector3.One;
        canvasGroupIndicator.Alpha = tween ? 0 : 1;
        containerIndicator?.SetActive(true);
        if (tween)
        {
            Effect().OnComplete(() => EffectIndicatorLoop(pulse))
                .Join(canvasGroupIndicator.TweenAlpha(1, 0.3f).WithEase(Ease.InSine))
                .Join(pop.TweenScale(1, 0.3f).WithEase(Ease.OutBack));
        }
    }

    /// <summary>The two colours change places and back, one half a second behind the other.</summary>
    private void EffectBackgroundLoop() => Effect().LoopForever()
        .Insert(0, gradientEffect.TweenColor1(colorGradientLinear2, 1).WithEase(Ease.Linear))
        .Insert(0.5f, gradientEffect.TweenColor2(colorGradientLinear1, 1).WithEase(Ease.Linear))
        .Insert(1, gradientEffect.TweenColor1(colorGradientLinear1, 1).WithEase(Ease.Linear))
        .Insert(1.5f, gradientEffect.TweenColor2(colorGradientLinear2, 1).WithEase(Ease.Linear));

    private void EffectIndicatorLoop(Transform pulse) => Effect().LoopForever()
        .Append(pulse.TweenScale(1.1f, 0.6f).WithEase(Ease.OutSine))
        .Append(pulse.TweenScale(0.9f, 0.6f).WithEase(Ease.InSine));

    private void KillEffect()
    {
        if (IsDestroyed || Tweens.IsAlive(FadeOutId))
            return;

        var fade = Tweens.Sequence().WithId(FadeOutId).OnComplete(HideParts)
            .Join(gradientEffect.TweenIntensity(0, tweenTimeOut).WithEase(Ease.Linear));
        if (canvasGroupIndicator is not null && containerIndicatorTweenTarget is not null)
        {
            fade.Join(canvasGroupIndicator.TweenAlpha(0, tweenTimeOut).WithEase(Ease.InSine))
                .Join(containerIndicatorTweenTarget.TweenScale(scaleButtonInitial, tweenTimeOut).WithEase(Ease.InSine));
        }
    }
}
