namespace Tallowgate.Play;

/// <summary>What the shop knows of one kind of object.</summary>
public sealed class ShreddableElementData(ShreddableObjectType type, bool isUnlocked, int unlockPrice)
{
    public ShreddableObjectType type { get; } = type;

    public bool isUnlocked { get; set; } = isUnlocked;

    public int unlockPrice { get; } = unlockPrice;

    public override string ToString() => $"{type} {(isUnlocked ? "unlocked" : "locked")} (price = {unlockPrice})";
}
