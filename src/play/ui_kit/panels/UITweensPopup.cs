using static Tallowgate.Play.ProjectConstants;

namespace BramblyUi;

/// <summary>The animation that popups share: the screen dims, and then the body drops in from above.</summary>
public abstract class UITweensPopup : UITweens
{
    private const float StartY = 750;

    public required Image imageBackgroundDimmer;
    public required RectTransform containerContent;
    public required CanvasGroup canvasGroupContainerContent;

    /// <summary>When the dimmer starts to fade, counted from the start of the hide.</summary>
    protected virtual float DimmerHideTime => tweenTimeOut;

    protected override void SetState(bool shown)
    {
        imageBackgroundDimmer.SetImageAlpha(shown ? alphaPopupBgDimmer : 0);
        canvasGroupContainerContent.Alpha = shown ? 1 : 0;
        containerContent.AnchoredPosition = containerContent.AnchoredPosition with { Y = shown ? 0 : StartY };
    }

    protected override void Show(Sequence sequence) => sequence
        .Append(imageBackgroundDimmer.TweenAlpha(alphaPopupBgDimmer, tweenTimeInAlpha).WithEase(Ease.InSine))
        .Append(containerContent.TweenAnchoredY(0, tweenTimeIn).WithEase(tweenEaseIn))
        .Join(containerContent.TweenScale(1, tweenTimeIn).WithEase(tweenEaseIn))
        .Join(canvasGroupContainerContent.TweenAlpha(1, tweenTimeIn).WithEase(Ease.InSine));

    protected override void Hide(Sequence sequence) => sequence
        .Insert(0, canvasGroupContainerContent.TweenAlpha(0, tweenTimeOut).WithEase(Ease.InSine))
        .Insert(DimmerHideTime, imageBackgroundDimmer.TweenAlpha(0, tweenTimeOutAlpha).WithEase(Ease.InSine));
}
