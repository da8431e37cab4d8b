namespace Tallowgate.Play;

/// <summary>One line of the catalogue: what an object pays, the health of its fragments in the shredder, and its price.</summary>
public sealed record ShreddableObjectData(int id, int gold, int hp, int price);

/// <summary>The catalogue, as it is written in JSON.</summary>
public sealed record ShreddableObjectsData(ShreddableObjectData[] objectsList)
{
    public const string RemoteKey = "_GAME_DATA_JSON";

    public static ShreddableObjectsData Parse(string json) => new(RemoteTable.ReadRows(
        json, nameof(objectsList), row => new ShreddableObjectData(row["id"], row["gold"], row["hp"], row["price"])));

    public ShreddableObjectData? Find(int id) => Array.FindLast(objectsList, line => line.id == id);
}
