using static Tallowgate.Play.RemoteParameters;

namespace Tallowgate.Play;

// What upgrades cost, and which one the shop may give away for a video.
public sealed partial class GameManager
{
    public Dictionary<int, int> upgradesPrices { get; private set; } = [];

    public int MaxUpgradeLevel => GetParameter("_GAME_MAX_UPGRADE_LEVEL", 100);

    public int UpgradeMultipleShredPrice => GetParameter("_GAME_MULTIPLE_SHRED_UPGRADE_PRICE", 100_000);

    public float ChanceToUpgradeByVideo() => GetParameter("_GAME_UPGRADE_BY_VIDEO_CHANCE", 0.25f);

    /// <summary>
    /// The price of the step up from a level. A table may skip levels or end early: a level that it does not list costs
    /// what the nearest listed level below it does, and one below them all what the lowest does.
    /// </summary>
    public int GetUpgradePrice(int level)
    {
        level = Math.Max(level, 1);
        if (upgradesPrices.TryGetValue(level, out var price))
            return price;

        int? below = null;
        var lowest = int.MaxValue;
        foreach (var listed in upgradesPrices.Keys)
        {
            if (listed < level && (below is null || listed > below))
                below = listed;
            lowest = Math.Min(lowest, listed);
        }

        return upgradesPrices[below ?? lowest];
    }

    public void SetupUpgradeDataFromJson()
    {
        InitUpgradesData(Packaged.ReadJson("json/upgradesData"));
        RemoteTable.Apply("_GAME_UPGRADES_DATA_JSON", InitUpgradesData);
    }

    public void InitUpgradesData(string json) => upgradesPrices = UpgradeLevelsData.Parse(json).ToPriceTable();

    /// <summary>0 for speed, 1 for damage, 2 for gold, or -1 for none. The last level is never given away.</summary>
    public int CheckUpgradeForVideo()
    {
        if (!QVSDKWrapper.IsVideoAvailable(VideoVariant.Upgrade) || Dice.Value > ChanceToUpgradeByVideo())
            return -1;

        var progress = ProgressionManager.instance;
        int[] levels = [progress.upgradeSpeed, progress.upgradeDamage, progress.upgradeGold];
        var candidates = Enumerable.Range(0, levels.Length).Where(upgrade => levels[upgrade] < MaxUpgradeLevel - 1).ToList();
        return candidates.Count > 0 ? Dice.Pick(candidates) : -1;
    }
}
