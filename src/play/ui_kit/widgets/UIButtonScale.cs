namespace BramblyUi;

/// <summary>Makes a button grow while it is pressed, and click when it is let go.</summary>
public sealed class UIButtonScale : Component, IPressHandler
{
    /// <summary>What grows; the button itself when empty.</summary>
    public Transform? tweenTarget;
    public float defaultUnifiedScale = 1, pressedUnifiedScale = 1.1f, duration = 0.4f;
    public Ease easeTypePressed = Ease.OutQuart, easeTypeNotPressed = Ease.OutQuart;

    /// <summary>In a list, a press that turns into a drag makes no sound.</summary>
    public bool isPartOfScroll;
    public bool playDefaultButtonSfx = true;

    /// <summary>Lights <see cref="imageFill"/> up while the button is pressed.</summary>
    public bool tweenFill;
    public Image? imageFill;
    public float alphaFill = 0.35f;

    private Sequence motion;

    public void OnPointerDown(PointerEvent pointer) => TweenTo(pressedUnifiedScale, easeTypePressed, alphaFill);

    public void OnPointerUp(PointerEvent pointer)
    {
        TweenTo(defaultUnifiedScale, easeTypeNotPressed, fill: 0);
        if (playDefaultButtonSfx && !(isPartOfScroll && pointer.IsDragging))
            GameManager.instance.OrNull()?.PlayButtonClick();
    }

    private void TweenTo(float scale, Ease ease, float fill)
    {
        motion.Kill();
        motion = Tweens.Sequence().BoundTo(this).Join((tweenTarget ?? Transform).TweenScale(scale, duration).WithEase(ease));
        if (tweenFill && imageFill is not null)
            motion.Join(imageFill.TweenAlpha(fill, duration).WithEase(Ease.InSine));
    }
}
