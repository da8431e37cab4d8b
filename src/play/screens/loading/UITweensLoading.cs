/*
 * Runs the overlay's fades and its looping letter pulse, each under its own id so that one
 * direction can cancel the other. AnimateIn starts the fade and the pulse together; AnimateOut
 * fades first, then switches the container off, ends the pulse and calls back.
 */
namespace Tallowgate.Play;

/// <summary>Fades the loading overlay in and out, and pulses the letters of its word meanwhile.</summary>
public sealed class UITweensLoading : Component
{
    private const string InId = "OverlayLoadingIn", OutId = "OverlayLoadingOut", LettersId = "OverlayLoadingChar";

    public required RectTransform containerOverlay;
    public required CanvasGroup canvasGroupScreen;
    public required Image imageBackgroundDimmer;
    public required Label textLoading;

    public void AnimateIn()
    {
        // A pending fade out would otherwise finish later and hide the overlay that is just coming
        // up.
        Tweens.Kill(OutId);
        imageBackgroundDimmer.SetImageAlpha(ProjectConstants.alphaPopupBgDimmer);
        canvasGroupScreen.Alpha = 0;
        containerOverlay.SceneObject.SetActive(true);
        canvasGroupScreen.TweenAlpha(1, ProjectConstants.tweenTimeInAlpha).WithEase(Ease.InSine).WithId(InId);
        TweenInContent();
    }

    public void AnimateOut(Action finished)
    {
        Tweens.Kill(InId);
        canvasGroupScreen.TweenAlpha(0, ProjectConstants.tweenTimeOutAlpha).WithEase(Ease.InSine).WithDelay(0.5f).WithId(OutId)
            .OnComplete(() =>
            {
                containerOverlay.SceneObject.SetActive(false);
                // The pulse loops forever, so it has to be killed explicitly.
                Tweens.Kill(LettersId);
                finished();
            });
    }

    /// <summary>The word fades out as a whole and comes back letter by letter, again and again.</summary>
    private void TweenInContent()
    {
        var letters = textLoading.CharacterCount;
        var pulse = Tweens.Sequence().WithId(LettersId).LoopForever().AppendInterval(0.3f);
        for (var i = 0; i < letters; i++)
        {
            textLoading.SetCharacterAlpha(i, 1);
            pulse.Insert(0.35f, textLoading.TweenCharacterAlpha(i, 0, 0.3f).WithEase(Ease.InSine));
        }

        // Appended fades run one after another, and each waits longer than the last: the third
        // letter pauses 0.1 s before its 0.2 s fade.
        for (var i = 0; i < letters; i++)
            pulse.Append(textLoading.TweenCharacterAlpha(i, 1, 0.2f).WithEase(Ease.InSine).WithDelay(0.05f * i));
    }
}
