namespace Tallowgate.Play;

/// <summary>The price of the step up from one upgrade level.</summary>
public sealed record UpgradeLevelData(int level, int price);

/// <summary>The upgrade price table, as it is written in JSON.</summary>
public sealed record UpgradeLevelsData(UpgradeLevelData[] upgradesList)
{
    public static UpgradeLevelsData Parse(string json) =>
        new(RemoteTable.ReadRows(json, nameof(upgradesList), row => new UpgradeLevelData(row["level"], row["price"])));

    /// <exception cref="FormatException">A level is listed twice, or a price is negative.</exception>
    public UpgradePrices ToPriceTable() => new(upgradesList);
}
