namespace Tallowgate.Play;

/// <summary>The price of the step up from one upgrade level.</summary>
public sealed record UpgradeLevelData(int level, int price);

/// <summary>The upgrade price table, as it is written in JSON.</summary>
public sealed record UpgradeLevelsData(UpgradeLevelData[] upgradesList)
{
    public static UpgradeLevelsData Parse(string json) =>
        new(RemoteTable.ReadRows(json, nameof(upgradesList), row => new UpgradeLevelData(row["level"], row["price"])));

    /// <summary>The levels as listed: the shop counts from 1, and a level left out costs what the one below it does.</summary>
    /// <exception cref="FormatException">A level is listed twice, or a price is negative.</exception>
    public Dictionary<int, int> ToPriceTable()
    {
        var prices = new Dictionary<int, int>();
        foreach (var (level, price) in upgradesList)
        {
            if (!prices.TryAdd(level, price))
                throw new FormatException($"Level {level} is listed twice.");
            if (price < 0)
                throw new FormatException($"Level {level} has a negative price.");
        }

        return prices;
    }
}
