/*
 * Shows a Toggle's state on a thumb image. A change of the toggle, enabling, Activate and
 * Deactivate all end in Show, which stops the running animation and hands over to Pop, which
 * scales the thumb, or to Slide, which moves and tints it.
 */
using static Tallowgate.Play.ProjectConstants;

namespace BramblyUi;

/// <summary>Shows the state of a toggle with a thumb that pops in and out, or slides from side to side.</summary>
public sealed class UIButtonToggle : Component
{
    public AnimationType currentAnimationType;
    public required Image imageThumb;
    public required Toggle toggle;
    public float slideInitialHorizPos;

    private Sequence motion;

    public enum AnimationType { Center, Slide }

    public void Toggle() => Show(toggle.IsOn, ignoreTween: false);

    /// <summary>
    /// Changes only the thumb and leaves toggle.IsOn alone, so the next enabling shows the toggle's
    /// own state again.
    /// </summary>
    public void Activate(bool ignoreTween) => Show(isOn: true, ignoreTween);

    public void Deactivate(bool ignoreTween) => Show(isOn: false, ignoreTween);

    protected override void OnCreate() => toggle.Changed += _ => Toggle();

    protected override void OnEnable() => Show(toggle.IsOn, ignoreTween: true);

    private void Show(bool isOn, bool ignoreTween)
    {
        // Without this an older tween would go on writing to the thumb and could undo the new
        // state.
        motion.Kill();
        if (currentAnimationType == AnimationType.Center)
            Pop(isOn, ignoreTween);
        else
            Slide(isOn, ignoreTween);
    }

    private void Pop(bool isOn, bool ignoreTween)
    {
        var thumb = imageThumb.Transform;
        if (ignoreTween)
            thumb.LocalScale = isOn ? Vector3.One : Vector3.Zero;
        else if (isOn)
            motion = Tweens.Sequence().Join(thumb.TweenScale(1, tweenTimeIn).WithEase(tweenEaseIn));
        else
            motion = Tweens.Sequence().Join(thumb.TweenScale(0, tweenTimeOut).WithEase(tweenEaseOut));
    }

    private void Slide(bool isOn, bool ignoreTween)
    {
        // Only the size of slideInitialHorizPos counts, not its sign: with 30 or -30 the thumb
        // goes to 30 when on and to -30 when off.
        var x = MathF.CopySign(slideInitialHorizPos, isOn ? 1 : -1);
        var color = isOn ? colorToggleSlideOn : colorToggleSlideOff;
        var thumb = imageThumb.Transform;
        if (ignoreTween)
            (thumb.LocalPosition, imageThumb.Color) = (thumb.LocalPosition with { X = x }, color);
        else
            motion = Tweens.Sequence().Join(thumb.TweenLocalX(x, 0.2f).WithEase(Ease.OutQuart))
                .Join(imageThumb.TweenColor(color, 0.2f));
    }
}
