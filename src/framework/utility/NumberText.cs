using System.Globalization;

namespace Pellmoor;

/// <summary>
/// Reads a number out of a text that came from outside: a remote parameter or a packaged setting, written with "." for the
/// decimal point whatever the device's language. A comma is never a separator, so "1,5" is a text, not 15. Only a finite
/// number counts. "NaN", "Infinity" and a float too large for its type, which reads as infinity, would stall a timer or
/// spread through every sum they join, so they count as texts that do not parse. "-0" reads as 0.
/// </summary>
public static class NumberText
{
    /// <summary>False for an empty or missing text, and for any text that is not a finite number of that type.</summary>
    public static bool TryParse<T>(string? text, out T value) where T : INumberBase<T>
    {
        if (T.TryParse(text, StyleOf<T>(), CultureInfo.InvariantCulture, out value!) && T.IsFinite(value))
        {
            value = Unsigned(value);
            return true;
        }

        value = T.Zero;
        return false;
    }

    /// <exception cref="FormatException">The text is not a finite number.</exception>
    /// <exception cref="OverflowException">The text is a whole number outside the range of that type.</exception>
    public static T Parse<T>(string text) where T : INumberBase<T> =>
        T.Parse(text, StyleOf<T>(), CultureInfo.InvariantCulture) is var value && T.IsFinite(value)
            ? Unsigned(value)
            : throw new FormatException($"The input string '{text}' is not a finite number.");

    /// <summary>
    /// A negative zero as zero, and every other number as it is. Adding zero would not do: a decimal keeps its sign through it.
    /// </summary>
    internal static T Unsigned<T>(T value) where T : INumberBase<T> => T.IsZero(value) ? T.Zero : value;

    /// <summary>The usual styles of whole and decimal numbers, without a thousands separator.</summary>
    private static NumberStyles StyleOf<T>() where T : INumberBase<T> =>
        T.One / (T.One + T.One) == T.Zero ? NumberStyles.Integer : NumberStyles.Float;
}
