using static Tallowgate.Play.ProjectConstants;

namespace BramblyUi;

/// <summary>
/// The animation that screens covering the whole window share: a drifting gradient, and the content fading in over it.
/// </summary>
public abstract class UITweensFullScreen : UITweens
{
    public required GradientEffect bgGradient;
    public required UIGradientTweener bgGradientTweener;
    public required CanvasGroup canvasGroupScreen;

    /// <summary>The backdrop drifts from the first frame of the show, also of one that is not animated.</summary>
    protected override void OnPrepared() => StartGradient();

    protected virtual void StartGradient() => bgGradientTweener.ActivateTween();

    protected override void SetState(bool shown) => bgGradient.Intensity = canvasGroupScreen.Alpha = shown ? 1 : 0;

    protected override void Show(Sequence sequence) => sequence
        .Join(bgGradient.TweenIntensity(1, tweenTimeOut).WithEase(Ease.InSine))
        .Join(canvasGroupScreen.TweenAlpha(1, tweenTimeIn).WithEase(Ease.InSine));

    protected override void Hide(Sequence sequence) => sequence
        .Join(canvasGroupScreen.TweenAlpha(0, tweenTimeOut).WithEase(Ease.InSine))
        .Join(bgGradient.TweenIntensity(0, tweenTimeOut).WithEase(Ease.InSine));
}
