/*
 * Runs NumberText and OutsideNumber over texts and values at the edges of what a number may be.
 * One table puts the same text through float, double and int, with null for a type that must
 * refuse it. The other tests look at the exceptions of Parse and at zeros. The sign of a zero has
 * checks of its own, because -0 equals 0 in a comparison.
 */
using Pellmoor;

namespace Tallowgate.Tests;

/// <summary>How a number from outside is read: "." only, finite only, and never a negative zero.</summary>
public sealed class NumberTextTests
{
    [Theory]
    [InlineData("1.5", 1.5, 1.5, null)]
    [InlineData("1,5", null, null, null)]
    [InlineData("1,0", null, null, null)]
    [InlineData("1.000,5", null, null, null)]
    [InlineData("1,000", null, null, null)]
    [InlineData("-0", 0.0, 0.0, 0)]
    [InlineData("-0.0", 0.0, 0.0, null)]
    [InlineData("-0e5", 0.0, 0.0, null)]
    [InlineData("+0", 0.0, 0.0, 0)]
    [InlineData(" 2 ", 2.0, 2.0, 2)]
    [InlineData("-7", -7.0, -7.0, -7)]
    [InlineData("1e3", 1000.0, 1000.0, null)]
    [InlineData(".5", 0.5, 0.5, null)]
    [InlineData("0x10", null, null, null)]
    [InlineData("∞", null, null, null)]
    [InlineData("Infinity", null, null, null)]
    [InlineData("-Infinity", null, null, null)]
    [InlineData("NaN", null, null, null)]
    [InlineData("3.4e39", null, 3.4e39, null)]
    [InlineData("1e309", null, null, null)]
    [InlineData("2147483647", 2147483647.0, 2147483647.0, int.MaxValue)]
    [InlineData("2147483648", 2147483648.0, 2147483648.0, null)]
    [InlineData("-2147483649", -2147483649.0, -2147483649.0, null)]
    [InlineData("", null, null, null)]
    [InlineData(null, null, null, null)]
    public void Only_a_finite_number_written_with_a_point_parses(string? text, double? asFloat, double? asDouble, int? asInt)
    {
        Assert.Equal(asFloat is not null, NumberText.TryParse(text, out float single));
        // A refused text must leave 0 in the out value. For float 3.4e39 is such a text, as its
        // largest value is about 3.4e38, while double takes it.
        Assert.Equal((float)(asFloat ?? 0), single);
        Assert.Equal(asDouble is not null, NumberText.TryParse(text, out double number));
        Assert.Equal(asDouble ?? 0, number);
        // An int refuses a point or an exponent whatever the value: 1e3 fails, though -0 gives 0.
        Assert.Equal(asInt is not null, NumberText.TryParse(text, out int whole));
        Assert.Equal(asInt ?? 0, whole);

        // Whatever was read, a zero is never negative, in any type, so no text made from it shows "-0".
        Assert.False(float.IsNegative(single) && single == 0);
        Assert.False(double.IsNegative(number) && number == 0);
        // A decimal can carry a sign on zero too. The table has no column for it, so the sign is
        // examined only when the text parses.
        if (NumberText.TryParse(text, out decimal exact))
            Assert.False(decimal.IsNegative(exact) && exact == 0);
    }

    /// <summary>
    /// The int one above its maximum gives an OverflowException, while 3.4e39, too large for a
    /// float, gives a FormatException.
    /// </summary>
    [Theory]
    [InlineData("1,5", false, typeof(FormatException))]
    [InlineData("NaN", false, typeof(FormatException))]
    [InlineData("3.4e39", false, typeof(FormatException))]
    [InlineData("1.5", true, typeof(FormatException))]
    [InlineData("1,000", true, typeof(FormatException))]
    [InlineData("2147483648", true, typeof(OverflowException))]
    public void A_text_that_does_not_parse_says_why(string text, bool whole, Type error) =>
        Assert.Throws(error, () => whole ? NumberText.Parse<int>(text) : NumberText.Parse<float>(text));

    [Fact]
    public void A_zero_brought_within_range_is_never_negative()
    {
        // Since -0f is not less than the lower bound 0f, a plain clamp would return it with its
        // sign.
        Assert.False(float.IsNegative(OutsideNumber.Within(-0f, 0f, 1f)));
        Assert.False(decimal.IsNegative(OutsideNumber.Within(-0.0m, 0m, 1m)));
        Assert.False(decimal.IsNegative(NumberText.Parse<decimal>("-0.0")));
        // A negative number within its range must pass unchanged.
        Assert.Equal(-1f, OutsideNumber.Within(-1f, -2f, 0f));
    }
}
