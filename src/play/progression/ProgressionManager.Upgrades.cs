namespace Tallowgate.Play;

// The four upgrade levels and what each is worth.
public sealed partial class ProgressionManager
{
    public int upgradeDamage;
    public int upgradeSpeed;
    public int upgradeGold;
    public int upgradeMultipleShred;

    public float GetDamageBonusUpgradeValue() => RemoteParameters.GetParameter("_GAME_UPGRADE_DMG_PERCENT", 0.01f);

    public float GetSpeedBonusUpgradeValue() => RemoteParameters.GetParameter("_GAME_UPGRADE_SPEED_PERCENT", 0.005f);

    /// <summary>A hair over 2%, so that truncation does not take a coin from a round amount.</summary>
    public float GetGoldBonusUpgradeValue() => RemoteParameters.GetParameter("_GAME_UPGRADE_GOLD_PERCENT", 0.02001f);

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

    /// <summary>
    /// The shop sells a level while the next is below the remote top, so the last one had is just below it. While the remote
    /// configuration may still raise the top, a level is believed up to where the shop's count of it cannot overflow.
    /// </summary>
    private static int TopUpgradeLevel => QVSDKWrapper.IsRemoteConfigSettled()
        ? Math.Max(GameManager.instance.MaxUpgradeLevel, 1) - 1
        : int.MaxValue - 1;

    private void LoadUpgrades()
    {
        var top = TopUpgradeLevel;
        upgradeDamage = SaveDataManager.GetInt(ProjectConstants.savePathUpgradeDamage, 0, 0, top);
        upgradeSpeed = SaveDataManager.GetInt(ProjectConstants.savePathUpgradeSpeed, 0, 0, top);
        upgradeGold = SaveDataManager.GetInt(ProjectConstants.savePathUpgradeGold, 0, 0, top);
        upgradeMultipleShred = SaveDataManager.GetInt(ProjectConstants.savePathUpgradeMultipleShred, 0, 0, 1);
    }
}
