/*
 * Fades the dimmer and runs the hand's appearance, pulse and exit. ShowIndicator clears whatever
 * the hand was doing, places it under its target and grows it, after which LoopIndicator pulses it
 * until it is killed. HideIndicator shrinks it first and then ends in KillIndicator, which stops
 * the tweens and parks the hand. The dimmer works apart from this, with one fade at a time.
 */
namespace Tallowgate.Play;

// How the dimmer and the hand come and go.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Carried by the hand's entrance, pulse and exit alike, so one kill stops whichever are
    /// running.
    /// </summary>
    private const string HandId = "TutorialIndicator";
    private const float DimmerAlpha = 0.4f;

    /// <summary>
    /// Holds the hand. It moves under the element that it points at, and otherwise rests under the parent below.
    /// </summary>
    public required RectTransform containerIndicatorHand;
    public required Transform tutorialElementsParent;
    /// <summary>
    /// Pulses on its own transform, so the loop does not compete with TweenHand, which scales
    /// containerIndicatorHand.
    /// </summary>
    public required RectTransform containerIndicatorHandLoopTarget;
    public required Button buttonIndicatorHand;
    public required Image imageIndicatorHand;

    public void ShowBackgroundDimmer(Action? onComplete)
    {
        imageBackgroundDimmer.SetActive(true);
        FadeDimmer(DimmerAlpha, 0.25f, onComplete);
    }

    public void HideBackgroundDimmer(Action? onComplete) => FadeDimmer(0, 0.15f, () =>
    {
        // Waits for the end of the fade; switched off earlier, the dimmer would vanish at once.
        imageBackgroundDimmer.SetActive(false);
        onComplete?.Invoke();
    });

    public void ShowIndicator(UITutorialElement? target)
    {
        if (target is null)
            return;

        KillIndicator();
        containerIndicatorHand.SetParent(target.Transform, keepWorldPlacement: false);
        containerIndicatorHand.AnchoredPosition = target.posIndicator;
        containerIndicatorHand.LocalScale = new Vector3(0.6f, 0.6f, 1);
        // A pulse that was killed midway can leave this anywhere between 1 and 1.4.
        containerIndicatorHandLoopTarget.LocalScale = Vector3.One;
        imageIndicatorHand.Alpha = 0;
        // KillIndicator switched the hand off; it comes back on only when placed, scaled and
        // transparent, so its old look does not flash up.
        containerIndicatorHand.SceneObject.SetActive(true);
        TweenHand(scale: 1, alpha: 1).OnComplete(LoopIndicator);
    }

    public void LoopIndicator() => Tweens.Sequence().WithId(HandId).LoopForever()
        .Append(containerIndicatorHandLoopTarget.TweenScale(1.4f, 0.5f).WithEase(Ease.OutSine))
        .Append(containerIndicatorHandLoopTarget.TweenScale(1, 0.3f).WithEase(Ease.InSine));

    public void HideIndicator() => TweenHand(scale: 0.25f, alpha: 0).OnComplete(KillIndicator);

    public void KillIndicator()
    {
        Tweens.Kill(HandId);
        ReturnIndicator();
    }

    public void ReturnIndicator()
    {
        // Takes the hand out from under the element it pointed at, so it is not lost if that
        // element is destroyed.
        containerIndicatorHand.SetParent(tutorialElementsParent, keepWorldPlacement: false);
        containerIndicatorHand.SceneObject.SetActive(false);
    }

    private void FadeDimmer(float alpha, float seconds, Action? onComplete)
    {
        // Stops the previous fade, since two at once would both write the alpha.
        dimmerFade.Kill();
        dimmerFade = imageBackgroundDimmer.TweenAlpha(alpha, seconds).WithEase(Ease.InSine).OnComplete(onComplete);
    }

    private Sequence TweenHand(float scale, float alpha) => Tweens.Sequence().WithId(HandId)
        .Join(containerIndicatorHand.TweenScale(scale, 0.25f).WithEase(Ease.OutQuart))
        .Join(imageIndicatorHand.TweenAlpha(alpha, 0.25f).WithEase(Ease.InSine));
}
