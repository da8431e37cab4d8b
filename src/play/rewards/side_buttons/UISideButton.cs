namespace Tallowgate.Play;

/// <summary>A button that slides in at the edge of the game screen while it has something to offer.</summary>
public abstract class UISideButton : Component
{
    public required CanvasGroup canvasGroup;

    private Sequence motion;

    protected abstract EdgeSlide Slide { get; }

    public virtual void TweenOutButton() => Slide.TweenOut(Restart(takesClicks: false));

    protected void SlideIn() => Slide.TweenIn(Restart(takesClicks: true));

    protected void HideAtOnce()
    {
        Restart(takesClicks: false);
        Slide.Set(shown: false);
    }

    private Sequence Restart(bool takesClicks)
    {
        motion.Kill();
        canvasGroup.BlocksPointer = takesClicks;
        return motion = Tweens.Sequence();
    }
}
