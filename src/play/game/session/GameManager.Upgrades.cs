using static Tallowgate.Play.RemoteParameters;

namespace Tallowgate.Play;

// What upgrades cost, and which one the shop may give away for a video.
public sealed partial class GameManager
{
    public UpgradePrices upgradesPrices { get; private set; } = new([]);

    /// <summary>0 sells no level at all; below that it means nothing.</summary>
    public int MaxUpgradeLevel => GetParameter("_GAME_MAX_UPGRADE_LEVEL", 100, min: 0);

    /// <summary>A price below nothing would pay the player to buy.</summary>
    public int UpgradeMultipleShredPrice => GetParameter("_GAME_MULTIPLE_SHRED_UPGRADE_PRICE", 100_000, min: 0);

    public float ChanceToUpgradeByVideo() => GetChance("_GAME_UPGRADE_BY_VIDEO_CHANCE", 0.25f);

    /// <summary>The price of the step up from a level; the shop counts levels from 1.</summary>
    public int GetUpgradePrice(int level) => upgradesPrices[Math.Max(level, 1)];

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
