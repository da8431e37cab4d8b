namespace Tallowgate.Play;

/// <summary>
/// The price table, sorted once by level. A table may skip levels or end early: a level that it does not list costs what
/// the nearest listed level below it does, and one below them all what the lowest does.
/// </summary>
public sealed class UpgradePrices
{
    private readonly int[] levels;
    private readonly int[] prices;

    /// <exception cref="FormatException">A level is listed twice.</exception>
    public UpgradePrices(IEnumerable<UpgradeLevelData> rows)
    {
        var listed = new SortedList<int, int>();
        foreach (var (level, price) in rows)
        {
            if (!listed.TryAdd(level, price))
                throw new FormatException($"Level {level} is listed twice.");
        }

        (levels, prices) = ([.. listed.Keys], [.. listed.Values]);
    }

    public int this[int level]
    {
        get
        {
            var at = Array.BinarySearch(levels, level);
            return prices[at >= 0 ? at : Math.Max(~at - 1, 0)];
        }
    }
}
