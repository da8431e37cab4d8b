/*
 * Pairs a getter and a setter for each animated property in a Channel, and starts a tween by
 * giving that channel the target, end value and seconds. The static channels hold no target, so
 * they serve whichever object is passed in. Character opacity is the exception: its lambdas
 * capture the character's index, so its channel is built for each call.
 */
namespace Tallowgate.Engine;

using OfGradient = Channel<GradientEffect>;

/// <summary>Tweens of the colours and opacity of the interface.</summary>
public static class CanvasTweens
{
    private static readonly Channel<CanvasGroup> GroupAlpha = Channel<CanvasGroup>.Of(g => g.Alpha, (g, a) => g.Alpha = a);
    private static readonly Channel<Graphic> GraphicAlpha = Channel<Graphic>.Of(g => g.Alpha, (g, a) => g.Alpha = a);
    private static readonly Channel<Graphic> GraphicColor = Channel<Graphic>.Of(g => g.Color, (g, c) => g.Color = c);
    private static readonly OfGradient Color1 = OfGradient.Of(g => g.Color1, (g, c) => g.Color1 = c);
    private static readonly OfGradient Color2 = OfGradient.Of(g => g.Color2, (g, c) => g.Color2 = c);
    /// <summary>
    /// The setter reads the colour as it is at that moment and replaces its opacity alone: writing
    /// 0.25 over an opaque red keeps the red and sets A to 0.25. TweenColor1 writes the same
    /// property with an A of its own, so when both run on one gradient the later write decides the
    /// opacity.
    /// </summary>
    private static readonly OfGradient Alpha1 = OfGradient.Of(g => g.Color1.A, (g, a) => g.Color1 = g.Color1.WithAlpha(a));
    private static readonly OfGradient Alpha2 = OfGradient.Of(g => g.Color2.A, (g, a) => g.Color2 = g.Color2.WithAlpha(a));
    private static readonly OfGradient Angle = OfGradient.Of(g => g.Angle, (g, angle) => g.Angle = angle);
    private static readonly OfGradient Intensity = OfGradient.Of(g => g.Intensity, (g, i) => g.Intensity = i);

    /// <summary>
    /// At 0 the whole branch leaves CanvasOrder's drawing list, yet it still takes the pointer
    /// while BlocksPointer is true.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) => GroupAlpha.Tween(group, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) => GraphicAlpha.Tween(graphic, to, seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) => GraphicColor.Tween(graphic, to, seconds);

    public static Tween TweenColor1(this GradientEffect gradient, Color to, float seconds) => Color1.Tween(gradient, to, seconds);

    public static Tween TweenColor2(this GradientEffect gradient, Color to, float seconds) => Color2.Tween(gradient, to, seconds);

    public static Tween TweenAlpha1(this GradientEffect gradient, float to, float seconds) => Alpha1.Tween(gradient, to, seconds);

    public static Tween TweenAlpha2(this GradientEffect gradient, float to, float seconds) => Alpha2.Tween(gradient, to, seconds);

    public static Tween TweenAngle(this GradientEffect gradient, float to, float seconds) => Angle.Tween(gradient, to, seconds);

    public static Tween TweenIntensity(this GradientEffect gradient, float to, float seconds) =>
        Intensity.Tween(gradient, to, seconds);

    public static Tween TweenCharacterAlpha(this Label label, int character, float to, float seconds) =>
        Channel<Label>.Of(l => l.GetCharacterAlpha(character), (l, a) => l.SetCharacterAlpha(character, a))
            .Tween(label, to, seconds);
}
