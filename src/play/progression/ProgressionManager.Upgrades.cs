namespace Tallowgate.Play;

// The four upgrade levels and what each is worth.
public sealed partial class ProgressionManager
{
    public int upgradeDamage;
    public int upgradeSpeed;
    public int upgradeGold;
    public int upgradeMultipleShred;

    /// <summary>
    /// An upgrade never weakens the press or lowers the pay. A level adds at most the whole of the base, which already makes
    /// the press a hundredfold at the top, and a bonus that the shop's rows can still show.
    /// </summary>
    public float GetDamageBonusUpgradeValue() => BonusPerLevel("_GAME_UPGRADE_DMG_PERCENT", 0.01f);

    public float GetSpeedBonusUpgradeValue() => BonusPerLevel("_GAME_UPGRADE_SPEED_PERCENT", 0.005f);

    /// <summary>A hair over 2%, so that truncation does not take a coin from a round amount.</summary>
    public float GetGoldBonusUpgradeValue() => BonusPerLevel("_GAME_UPGRADE_GOLD_PERCENT", 0.02001f);

    public float GetUpgradeDamagePercent() => GetDamageBonusUpgradeValue() * upgradeDamage;

    public float GetUpgradeSpeedPercent() => GetSpeedBonusUpgradeValue() * upgradeSpeed;

    public float GetUpgradeGoldPercent() => GetGoldBonusUpgradeValue() * upgradeGold;

    public void UpgradeDamage() =>
        FinishUpgrade(ProjectConstants.savePathUpgradeDamage, ++upgradeDamage, HapticType.SoftImpact, Analytics.OnUpgradePower);

    public void UpgradeSpeed() =>
        FinishUpgrade(ProjectConstants.savePathUpgradeSpeed, ++upgradeSpeed, HapticType.SoftImpact, Analytics.OnUpgradeSpeed);

    public void UpgradeGold() =>
        FinishUpgrade(ProjectConstants.savePathUpgradeGold, ++upgradeGold, HapticType.SoftImpact, Analytics.OnUpgradeGold);

    public void UpgradeMultipleShred()
    {
        upgradeMultipleShred++;
        GameManager.instance.SetupShreddingObjectsSize();
        FinishUpgrade(
            ProjectConstants.savePathUpgradeMultipleShred, upgradeMultipleShred, HapticType.RigidImpact,
            _ => Analytics.OnUpgradeMultiple());
    }

    private static void FinishUpgrade(string key, int level, HapticType haptic, Action<int> report)
    {
        SaveDataManager.SetInt(key, level);
        SaveDataManager.Save();
        if (SettingsManager.Instance.isEnabledVibrations)
            Vibration.Instance.Haptic(haptic);
        report(level);
        PlayPurchaseSound();
    }

    private static float BonusPerLevel(string key, float defaultValue) =>
        RemoteParameters.GetParameter(key, defaultValue, min: 0f, max: 1f);

    /// <summary>
    /// No level below nothing, and none where the shop's count of it would overflow. A level above the remote top is kept:
    /// the top may have been lowered after it was bought, or may not have arrived yet, and the player keeps what was paid for.
    /// </summary>
    private const int TopUpgradeLevel = int.MaxValue - 1;

    private void LoadUpgrades()
    {
        upgradeDamage = SaveDataManager.GetInt(ProjectConstants.savePathUpgradeDamage, 0, 0, TopUpgradeLevel);
        upgradeSpeed = SaveDataManager.GetInt(ProjectConstants.savePathUpgradeSpeed, 0, 0, TopUpgradeLevel);
        upgradeGold = SaveDataManager.GetInt(ProjectConstants.savePathUpgradeGold, 0, 0, TopUpgradeLevel);
        upgradeMultipleShred = SaveDataManager.GetInt(ProjectConstants.savePathUpgradeMultipleShred, 0, 0, 1);
    }
}
