/*
 * Offers tweens of transforms as extension methods over a fixed set of channels, each of which
 * reads and writes one property. Plain tweens give their channel a target and a duration. Punches
 * and shakes go through Wobble, which adds a course of offsets around the start value, and the
 * path tween attaches a curve in the same way through Along.
 */
using OfRect = Tallowgate.Engine.Channel<Tallowgate.Engine.RectTransform>;
using OfTransform = Tallowgate.Engine.Channel<Tallowgate.Engine.Transform>;

namespace Tallowgate.Engine;

/// <summary>Tweens of where an object is, how it is turned and how large it is.</summary>
public static class TransformTweens
{
    /// <summary>
    /// A channel holds no transform. The subject is passed in at each read and write, so one
    /// instance serves every tween of its property.
    /// </summary>
    private static readonly OfTransform Position = OfTransform.Of(t => t.Position, (t, v) => t.Position = v);
    /// <summary>
    /// The setter reads the position afresh and replaces only X, so other code can move Y and Z
    /// while the tween runs. The channels for whole vectors overwrite all axes.
    /// </summary>
    private static readonly OfTransform PositionX =
        OfTransform.Of(t => t.Position.X, (t, x) => t.Position = t.Position with { X = x });
    private static readonly OfTransform Local = OfTransform.Of(t => t.LocalPosition, (t, v) => t.LocalPosition = v);
    /// <summary>
    /// Rounds only what is written. The course adds its offset to the start value, not to the last
    /// rounded one, so rounding errors do not build up.
    /// </summary>
    private static readonly OfTransform Snapped =
        OfTransform.Of(t => t.LocalPosition, (t, v) => t.LocalPosition = Vector3.Round(v));
    private static readonly OfTransform LocalX =
        OfTransform.Of(t => t.LocalPosition.X, (t, x) => t.LocalPosition = t.LocalPosition with { X = x });
    private static readonly OfTransform LocalY =
        OfTransform.Of(t => t.LocalPosition.Y, (t, y) => t.LocalPosition = t.LocalPosition with { Y = y });
    /// <summary>
    /// Angles travel as three plain numbers, so a turn by 720 degrees passes through two full
    /// circles; blending two rotations would show no movement.
    /// </summary>
    private static readonly OfTransform Angles = OfTransform.Of(t => t.LocalEulerAngles, (t, v) => t.LocalEulerAngles = v);
    private static readonly OfTransform Scale = OfTransform.Of(t => t.LocalScale, (t, v) => t.LocalScale = v);
    private static readonly OfRect AnchoredX =
        OfRect.Of(r => r.AnchoredPosition.X, (r, x) => r.AnchoredPosition = r.AnchoredPosition with { X = x });
    private static readonly OfRect AnchoredY =
        OfRect.Of(r => r.AnchoredPosition.Y, (r, y) => r.AnchoredPosition = r.AnchoredPosition with { Y = y });
    private static readonly OfRect SizeDelta = OfRect.Of(r => r.SizeDelta, (r, v) => r.SizeDelta = v);

    public static Tween TweenPosition(this Transform t, Vector3 to, float seconds) => Position.Tween(t, to, seconds);

    public static Tween TweenPositionX(this Transform t, float to, float seconds) => PositionX.Tween(t, to, seconds);

    public static Tween TweenLocalPosition(this Transform t, Vector3 to, float seconds) => Local.Tween(t, to, seconds);

    public static Tween TweenLocalX(this Transform t, float to, float seconds) => LocalX.Tween(t, to, seconds);

    public static Tween TweenLocalY(this Transform t, float to, float seconds) => LocalY.Tween(t, to, seconds);

    public static Tween TweenScale(this Transform t, Vector3 to, float seconds) => Scale.Tween(t, to, seconds);

    /// <summary>
    /// The single number fills every component, so 2 becomes a scale of 2 on all three axes.
    /// </summary>
    public static Tween TweenScale(this Transform t, float to, float seconds) => Scale.Tween(t, to, seconds);

    /// <summary>Adds to the local angles; whole turns count.</summary>
    public static Tween TweenTurn(this Transform t, Vector3 degrees, float seconds) =>
        Angles.Tween(t, degrees, seconds).Relative();

    public static Tween TweenAnchoredX(this RectTransform r, float to, float seconds) => AnchoredX.Tween(r, to, seconds);

    public static Tween TweenAnchoredY(this RectTransform r, float to, float seconds) => AnchoredY.Tween(r, to, seconds);

    public static Tween TweenSizeDelta(this RectTransform r, Vector2 to, float seconds) => SizeDelta.Tween(r, to, seconds);

    /// <summary><paramref name="vibrato"/> counts swings a second, here and in the shakes.</summary>
    public static Tween PunchScale(this Transform t, Vector3 strength, float seconds, int vibrato = 10, float elasticity = 1f) =>
        Wobble(Scale, t, seconds, TweenCourses.Punch(strength, (int)(vibrato * seconds), elasticity));

    /// <summary>
    /// The swing count is cut to a whole number and raised to at least 2. Ten a second for half a
    /// second makes 5: a strength of 10 degrees goes to 10, -8, 6, -4 and back to 0. An elasticity
    /// of 0 returns to the start instead of crossing it.
    /// </summary>
    public static Tween PunchRotation(
        this Transform t, Vector3 degrees, float seconds, int vibrato = 10, float elasticity = 1f) =>
        Wobble(Angles, t, seconds, TweenCourses.Punch(degrees, (int)(vibrato * seconds), elasticity));

    /// <summary>
    /// The random offsets are drawn during this call and then stay fixed for the tween. Without
    /// fadeOut the swings keep their full strength, yet the last one still leads back to the start.
    /// </summary>
    public static Tween ShakeRotation(
        this Transform t, Vector3 degrees, float seconds, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Wobble(Angles, t, seconds, TweenCourses.Shake(degrees, (int)(vibrato * seconds), randomness, fadeOut));

    /// <summary>Shakes the local position, by whole units.</summary>
    public static Tween ShakePosition(
        this Transform t, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Wobble(Snapped, t, seconds, TweenCourses.Shake(strength, (int)(vibrato * seconds), randomness, fadeOut));

    /// <summary>
    /// Fading is fixed here: with 4 swings the strength is 1, 0.75 and 0.5 of the full amount, and
    /// the fourth swing goes home.
    /// </summary>
    public static Tween ShakeScale(this Transform t, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90f) =>
        Wobble(Scale, t, seconds, TweenCourses.Shake(strength, (int)(vibrato * seconds), randomness, fadeOut: true));

    /// <summary>Glides through points in its parent's space.</summary>
    public static Tween TweenLocalPath(this Transform t, IReadOnlyList<Vector3> points, float seconds) =>
        Local.Tween(t, points[^1], seconds).Along(TweenCourses.Path(points));

    /// <summary>
    /// A relative target of zero makes the end equal the start, which matches the course, whose
    /// last offset is zero. Linear is needed because the course does its own easing between
    /// offsets; the default OutQuad would distort that timing.
    /// </summary>
    private static Tween Wobble(OfTransform channel, Transform t, float seconds, TweenCourse course) =>
        channel.Tween(t, Vector4.Zero, seconds).Relative().WithEase(Ease.Linear).Along(course);

    /// <summary>
    /// The course takes the place of the straight line to the target. For a path both end at the
    /// last point, so the list needs at least one, and it must not change before the first
    /// evaluation, when the curve is built from it.
    /// </summary>
    private static Tween Along(this Tween tween, TweenCourse course) =>
        tween.Change(course, static (state, value) => state.Course = value);
}
