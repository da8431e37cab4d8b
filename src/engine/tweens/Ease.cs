/*
 * Turns linear progress into eased progress. At splits the number of an enum member into a family
 * and a form, so the members must stay in triples of in, out and in-out counted from 0, with
 * Linear and Shake, which are handled earlier, behind them.
 */
namespace Tallowgate.Engine;

/// <summary>The standard easing curves, each as an in, out and in-out triple, and a shake that ends where it began.</summary>
public enum Ease
{
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Linear,
    Shake,
}

/// <summary>Evaluates the easing curves. Only the "in" form of each is written out; the others mirror it.</summary>
public static class Easing
{
    public static float At(this Ease ease, float t)
    {
        // One full sine wave: 1 at a quarter, -1 at three quarters. The end is set to exactly 0
        // because the computed sine only comes close.
        if (ease == Ease.Shake)
            return t >= 1f ? 0f : MathF.Sin(t * MathF.Tau);
        // Both ends are exact this way; InExpo alone would give about 0.001 at 0.
        if (ease == Ease.Linear || t <= 0f || t >= 1f)
            return Maths.Clamp01(t);

        // OutCubic is 7, so its form is 1 and its family 6, InCubic. At 0.5 it gives 1 - 0.125 =
        // 0.875.
        var form = (int)ease % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Four parabolas that meet at height 1. For 0.5 the scaled place is 1.375, the offset -0.125
    /// and the result 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        var (center, floor) = (t * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - center;
        return offset * offset + floor;
    }
}
