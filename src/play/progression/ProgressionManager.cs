using Pellmoor;

namespace Tallowgate.Play;

/// <summary>
/// The one owner of the player's progress: gold here, and upgrades, unlocks and the timed gold bonus in the files beside it.
/// It checks no price; the shop does so before it spends.
/// </summary>
public sealed partial class ProgressionManager : Component
{
    public static ProgressionManager instance { get; private set; } = null!;

    public event Action? onGoldAmountChange;

    public int Gold { get; set; }

    /// <summary>The size of the last change, whether gold came or went.</summary>
    public int goldAmountToChangeBy { get; private set; }

    /// <summary>What one tap on the gold counter pays.</summary>
    public int goldTouchIncrementValue
    {
        get
        {
            var catalogue = ShreddableObjectsManager.instance;
            var value = RemoteParameters.GetParameter("useAverageQueueValueClick", true)
                ? goldBonusMultiplier * catalogue.avgQueueValue
                    * RemoteParameters.GetParameter("vcModifierPerClickAverage", 0.04f, 0f, GoldReward.LargestShareOfAnObject)
                : catalogue.GetQueueValue()
                    * RemoteParameters.GetParameter("vcModifierPerClickQueue", 0.00025f, 0f, GoldReward.LargestShareOfTheQueue);
            return Math.Max((int)value, 1);
        }
    }

    public void Init()
    {
        LoadUpgrades();
        Gold = SaveDataManager.GetInt(ProjectConstants.savePathGold, 0, min: 0);
        SetupShreddableElementsData();
        LoadBonusTime();
    }

    /// <summary>
    /// The gold upgrade always adds its share, whatever <paramref name="includeBoost"/> says. A reward never takes gold,
    /// whatever the remote configuration made of its amount.
    /// </summary>
    public void AddGold(int goldToAdd, bool includeBoost = false)
    {
        var balance = Saturating.Add(Gold, Math.Max(GetGoldWithBonus(goldToAdd), 0));
        goldAmountToChangeBy = balance - Gold;
        SetGold(balance);
    }

    public void SubtractGold(int goldToSubtract)
    {
        goldAmountToChangeBy = goldToSubtract;
        SetGold(Saturating.Subtract(Gold, goldToSubtract));
    }

    /// <summary>The balance stays within 0 and the largest whole number.</summary>
    public void SetGold(int value)
    {
        Gold = Math.Max(value, 0);
        Analytics.OnGoldCollect(Gold);
        SaveDataManager.SetInt(ProjectConstants.savePathGold, Gold);
        SaveDataManager.Save();
        onGoldAmountChange?.Invoke();
    }

    public int GetGoldWithBonus(int goldToAdd) => Saturating.Add(goldToAdd, (int)(GetUpgradeGoldPercent() * goldToAdd));

    protected override void OnCreate() => instance = this;

    private static void PlayPurchaseSound() => GameManager.instance.audioSource.PlayOneShot(GameManager.instance.buySample);
}
