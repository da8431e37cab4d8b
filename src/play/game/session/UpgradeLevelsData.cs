namespace Tallowgate.Play;

/// <summary>The price of the step up from one upgrade level.</summary>
public sealed record UpgradeLevelData(int level, int price);

/// <summary>The upgrade price table, as it is written in JSON.</summary>
public sealed record UpgradeLevelsData(UpgradeLevelData[] upgradesList)
{
    /// <summary>
    /// No level lies below nothing, and any that a stored one may reach can be listed. A price below nothing would pay the
    /// player to buy; there is no top below the purse's own, where gold stops, since a high price only asks for more play.
    /// </summary>
    /// <exception cref="FormatException">A row lacks a member, or holds one outside its range.</exception>
    public static UpgradeLevelsData Parse(string json) => new(RemoteTable.ReadRows(
        json, nameof(upgradesList),
        static row => new UpgradeLevelData(row.Read("level", 0, int.MaxValue), row.Read("price", 0, int.MaxValue))));

    /// <exception cref="FormatException">A level is listed twice.</exception>
    public UpgradePrices ToPriceTable() => new(upgradesList);
}
