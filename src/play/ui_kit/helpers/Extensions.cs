using System.Globalization;
using System.Text.RegularExpressions;

namespace BramblyUi;

/// <summary>The compact number format, and small helpers for images, particles, lists and hierarchies.</summary>
public static partial class Extensions
{
    /// <summary>The one form in which gold reaches the screen: 9999, 12.34k, 123.5m.</summary>
    public static string KiloFormat(this int num) => KiloFormat((long)num);

    public static string KiloFormat(this long num) => num switch
    {
        >= 100_000_000_000 => $"{num / 1e9:#,0} B",
        >= 10_000_000_000 => $"{num / 1e9:0.#} B",
        >= 100_000_000 => $"{num / 1e6:0.#}m",
        >= 1_000_000 => $"{num / 1e6:0.##}m",
        >= 100_000 => $"{num / 1e3:0.#}k",
        >= 10_000 => $"{num / 1e3:0.##}k",
        _ => num.ToString(),
    };

    /// <summary>
    /// A number's text as the player should read it: a value that rounds to nothing, "-0.0" or "-0", loses its sign, and
    /// every other text stays as it is.
    /// </summary>
    public static string WithoutSignedZero(this string number, IFormatProvider? format = null) =>
        NumberFormatInfo.GetInstance(format).NegativeSign is var minus && number.StartsWith(minus, StringComparison.Ordinal)
        && !number.Any(digit => digit is >= '1' and <= '9')
            ? number[minus.Length..]
            : number;

    /// <summary>The compact number with the coin after it.</summary>
    public static string AsGold(this int amount) => amount.KiloFormat() + ProjectConstants.fontSpriteCoin;

    public static void SetImageAlpha(this Image? image, float alpha)
    {
        if (image.Exists())
            image.Color = image.Color.WithAlpha(alpha);
    }

    /// <summary>"MaxAngularVelocity" becomes "Max Angular Velocity".</summary>
    public static string SplitCamelCase(this string str) => WordEnd().Replace(WordAfterCapitals().Replace(str, "$1 $2"), "$1 $2");

    /// <summary>Scrolls a list so that one of its items is in the middle of the view, as far as the list's ends allow.</summary>
    public static void CenterScrollOnItem(this ScrollView scrollRect, RectTransform scrollMask, RectTransform target)
    {
        var content = scrollRect.Content.Rect;
        var view = scrollMask.Size;
        var middle = target.TransformPoint(new Vector3(target.Rect.Center, 0));
        var centre = scrollRect.Content.InverseTransformPoint(middle).AsVector2();
        var travel = Vector2.Max(content.Size - view, Vector2.One);
        scrollRect.NormalizedPosition = Vector2.Clamp((centre - content.Min - view / 2) / travel, Vector2.Zero, Vector2.One);
    }

    public static float Transtale01RangeToMinus11Range(float value) => value - (1 - value);

    public static void ParticlePlayWithSetSimulationSpeed(this ParticleSystem ps, float simulationSpeed)
    {
        if (ps.IsPlaying)
            return;

        (ps.Looping, ps.SimulationSpeed) = (true, simulationSpeed);
        ps.Play();
    }

    /// <summary>Stops emitting, and lets the live particles finish at another speed.</summary>
    public static void ParticleStopWithQuickFade(this ParticleSystem ps, float simulationSpeedEnd)
    {
        if (!ps.IsPlaying)
            return;

        (ps.Looping, ps.SimulationSpeed) = (false, simulationSpeedEnd);
        ps.Stop();
    }

    public static void ClearTransform(this Transform transform) => transform.ClearTransformChildren();

    public static void ClearTransformChildren(this Transform transform)
    {
        foreach (var child in transform.Children)
            child.SceneObject.Destroy();
    }

    public static bool RandomBoolean() => Dice.Range(0, 2) == 1;

    /// <summary>Switches the component's whole object on or off.</summary>
    public static void SetActive(this Component component, bool active) => component.SceneObject.SetActive(active);

    /// <summary>Counts through whole numbers. A tween's own floats would round large amounts of gold.</summary>
    public static Tween TweenCount(long from, long to, float seconds, Action<long> show) =>
        Tweens.Value(0, 1, seconds, progress => show(from + (long)Math.Round((to - from) * (double)progress)));

    [GeneratedRegex(@"(\P{Ll})(\P{Ll}\p{Ll})")]
    private static partial Regex WordAfterCapitals();

    [GeneratedRegex(@"(\p{Ll})(\P{Ll})")]
    private static partial Regex WordEnd();
}
