namespace Tallowgate.Play;

/// <summary>One line of the catalogue: what an object pays, the health of its fragments in the shredder, and its price.</summary>
public sealed record ShreddableObjectData(int id, int gold, int hp, int price)
{
    /// <summary>
    /// Some 26 times what the dearest packaged object pays (38,000), room for a table that rescales the game, while one
    /// crush before its bonuses pays less than a two-thousandth of what the purse holds at its top.
    /// </summary>
    public const int TopGold = 1_000_000;

    /// <summary>
    /// A fragment's health is this times its neighbours, less 0 or 1 at random: at 1 a fragment could be made with none. The shredder is not in play; its top, some 770 times the toughest packaged value (13), keeps this member bounded
    /// like the others.
    /// </summary>
    public const int LeastHp = 2;

    public const int TopHp = 10_000;
}

/// <summary>The catalogue, as it is written in JSON.</summary>
public sealed record ShreddableObjectsData(ShreddableObjectData[] objectsList)
{
    public const string RemoteKey = "_GAME_DATA_JSON";

    /// <summary>
    /// An id that names no object is passed over, so a table written for a build with more objects still serves this one.
    /// A price below nothing would unlock the object at the start; there is no top below the purse's own, where gold stops,
    /// since a high price only asks for more play.
    /// </summary>
    /// <exception cref="FormatException">A row lacks a member, or holds one outside its range.</exception>
    public static ShreddableObjectsData Parse(string json) => new(RemoteTable.ReadRows(
        json, nameof(objectsList), static row => new ShreddableObjectData(
            row.Read("id", int.MinValue, int.MaxValue),
            row.Read("gold", 0, ShreddableObjectData.TopGold),
            row.Read("hp", ShreddableObjectData.LeastHp, ShreddableObjectData.TopHp),
            row.Read("price", 0, int.MaxValue))));

    public ShreddableObjectData? Find(int id) => Array.FindLast(objectsList, line => line.id == id);
}
