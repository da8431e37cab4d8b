using System.Globalization;

namespace Tallowgate.Bench;

/// <summary>A measured value as one line, <c>name value</c>, and the statistics behind such values.</summary>
internal static class Figure
{
    public const double Megabyte = 1 << 20;

    public static double Print(string name, double value)
    {
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
        return value;
    }

    public static KeyValuePair<string, double> Parse(string line) => line.Split(' ') is [var name, var value]
        ? new(name, double.Parse(value, CultureInfo.InvariantCulture))
        : throw new FormatException($"Not a figure: {line}");

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>By nearest rank: the least value that so many percent of them do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100) - 1];
    }
}
