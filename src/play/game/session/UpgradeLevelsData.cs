namespace Tallowgate.Play;

/// <summary>The price of the step up from one upgrade level.</summary>
public sealed record UpgradeLevelData(int level, int price);

/// <summary>The upgrade price table, as it is written in JSON.</summary>
public sealed record UpgradeLevelsData(UpgradeLevelData[] upgradesList)
{
    public static UpgradeLevelsData Parse(string json) =>
        new(RemoteTable.ReadRows(json, nameof(upgradesList), row => new UpgradeLevelData(row["level"], row["price"])));

    /// <summary>The shop counts levels from 1, so a table may list level 0 or not.</summary>
    /// <exception cref="FormatException">A level is listed twice or left out, or a price is negative.</exception>
    public Dictionary<int, int> ToPriceTable(int lastNeededLevel)
    {
        var prices = new Dictionary<int, int>();
        foreach (var (level, price) in upgradesList)
        {
            if (!prices.TryAdd(level, price))
                throw new FormatException($"Level {level} is listed twice.");
            if (price < 0)
                throw new FormatException($"Level {level} has a negative price.");
        }

        var lastLevel = Math.Max(lastNeededLevel, prices.Keys.Max());
        for (var level = 1; level <= lastLevel; level++)
        {
            if (!prices.ContainsKey(level))
                throw new FormatException($"Level {level} is missing.");
        }

        return prices;
    }
}
