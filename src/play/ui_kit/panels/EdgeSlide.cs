/*
 * Describes a slide by its two resting places on one axis, and plays it either at once or as
 * tweens. Set jumps to an end state, while TweenIn and TweenOut add the same change of place,
 * scale and alpha to a caller's sequence through Move. The value only refers to the rect and the
 * group, so copies of it drive the same element.
 */
using static Tallowgate.Play.ProjectConstants;

namespace BramblyUi;

/// <summary>The motion of an element that slides in from an edge of the game screen, growing and fading in as it comes.</summary>
public readonly record struct EdgeSlide(RectTransform Rect, CanvasGroup Group, bool IsVertical, float Hidden, float Shown)
{
    public static EdgeSlide AlongX(RectTransform rect, CanvasGroup group, float hidden, float shown) =>
        new(rect, group, IsVertical: false, hidden, shown);

    public static EdgeSlide AlongY(RectTransform rect, CanvasGroup group, float hidden, float shown) =>
        new(rect, group, IsVertical: true, hidden, shown);

    public void Set(bool shown)
    {
        var place = shown ? Shown : Hidden;
        // Only one coordinate is replaced; the other keeps whatever the layout gave it.
        Rect.AnchoredPosition = IsVertical ? Rect.AnchoredPosition with { Y = place } : Rect.AnchoredPosition with { X = place };
        Rect.LocalScale = shown ? Vector3.One : scaleButtonInitial;
        Group.Alpha = shown ? 1 : 0;
    }

    /// <summary>
    /// The tweens name only their goal and start from where the element is, so a full slide needs
    /// Set(false) beforehand.
    /// </summary>
    public Sequence TweenIn(Sequence sequence) => Move(sequence, Shown, Vector3.One, alpha: 1, tweenTimeIn, tweenEaseIn);

    public Sequence TweenOut(Sequence sequence) =>
        Move(sequence, Hidden, scaleButtonInitial, alpha: 0, tweenTimeOut, tweenEaseOut);

    /// <summary>
    /// The three tweens run side by side for the same time. The given ease shapes place and scale,
    /// while alpha keeps InSine in both directions.
    /// </summary>
    private Sequence Move(Sequence sequence, float place, Vector3 scale, float alpha, float seconds, Ease ease) => sequence
        .Join((IsVertical ? Rect.TweenAnchoredY(place, seconds) : Rect.TweenAnchoredX(place, seconds)).WithEase(ease))
        .Join(Rect.TweenScale(scale, seconds).WithEase(ease))
        .Join(Group.TweenAlpha(alpha, seconds).WithEase(Ease.InSine));
}
