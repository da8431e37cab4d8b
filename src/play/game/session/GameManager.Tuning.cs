using static Tallowgate.Play.RemoteParameters;

namespace Tallowgate.Play;

// The press's strength and speed and the chances of the special objects, read afresh on every use.
public sealed partial class GameManager
{
    /// <summary>
    /// The range of a remote speed, strength or factor of either. Slower or weaker, the press and the belt all but stand, and
    /// nothing is crushed; faster, the head is down and the belt a gap further on in a single frame.
    /// </summary>
    public const float SlowestSpeedFactor = 0.1f, FastestSpeedFactor = 100f;

    private const float LongestClaimDelaySeconds = 60f;

    /// <summary>The force builds at this many hundreds of kilograms a second.</summary>
    public float Damage =>
        GetParameter("_GAME_PRESS_DAMAGE_MULTIPLIER", 1f, SlowestSpeedFactor, FastestSpeedFactor)
        + ProgressionManager.instance.GetUpgradeDamagePercent();

    public float DefaultSpeed => Game.instance.currentGameMode switch
    {
        GameMode.Normal => GetParameter("_GAME_PRESS_SPEED_MULTIPLIER", 1.5f, SlowestSpeedFactor, FastestSpeedFactor),
        GameMode.MovingBelt =>
            GetParameter("_GAME_PRESS_SPEED_MULTIPLIER_MOVING_BELT", 3.5f, SlowestSpeedFactor, FastestSpeedFactor),
        _ => 1f,
    };

    public float Speed
    {
        get
        {
            var isHurried = Game.instance.currentGameMode == GameMode.MovingBelt && ProgressionManager.instance.goldBonusActive;
            var hurry = isHurried
                ? GetParameter("_GAME_SPEED_INCREASED_WHILE_GOLD_BONUS", 1.5f, SlowestSpeedFactor, FastestSpeedFactor)
                : 1f;
            return hurry * (DefaultSpeed + ProgressionManager.instance.GetUpgradeSpeedPercent());
        }
    }

    /// <summary>
    /// The extra chance of a diamond that ordinary objects have built up. Below zero it would never build up again, for a
    /// small step is lost on a large number.
    /// </summary>
    public float chanceToSpawnGoldModifier
    {
        get => SaveDataManager.GetFloat(ProjectConstants.savePathChanceToSpawnGoldModifier, 0f, min: 0f);
        set => SaveDataManager.SetFloat(ProjectConstants.savePathChanceToSpawnGoldModifier, value);
    }

    public float ChanceToSpawnDiamond() =>
        chanceToSpawnGoldModifier + GetChance("_GAME_DIAMOND_CHANCE", 0.1f)
        + (ProgressionManager.instance.goldBonusActive ? GetChance("diamondChanceIncreasedDuringBonus", 0.1f) : 0f);

    public float ChanceToSpawnKey() => GetChance("_GAME_KEY_CHANCE", 0.05f);

    public float IncreaseChanceToSpawnDiamondPerShreddedObject() => GetChance("_GAME_DIAMOND_CHANCE_INCREMENTOR", 0.02f);

    /// <summary>A diamond never costs gold, and pays no more than the largest multiple that a reward may have.</summary>
    public float DiamondValueMultiplier() =>
        GetParameter("_GAME_DIAMOND_VALUE_MULTIPLIER", 5f, min: 0f, max: GoldReward.LargestMultiplier);

    public float DiamondValueAdMultiplier() =>
        GetParameter("_GAME_DIAMOND_AD_VALUE_MULTIPLIER", 25f, min: 0f, max: GoldReward.LargestMultiplier);

    /// <summary>
    /// Seconds before a reward popup shows its plain claim button. A minute is the longest that a player waits for it; a
    /// longer delay would leave only the video, or Back and no reward.
    /// </summary>
    public float DelayedShowClaim() => GetParameter("_GAME_DELAYED_CLAIM_SECONDS", 2f, min: 0f, max: LongestClaimDelaySeconds);

    public void SetupInitialSpawnChance()
    {
        if (GetParameter("_GAME_FIRST_INTERSTITIAL_AND_HIGH_CHANCE_TO_DIAMOND_AVAILABLE_FROM_START", false))
            SetHighChanceToSpawnDiamond(firstSession: true);
    }

    public void SetHighChanceToSpawnDiamond(bool firstSession)
    {
        ShreddableObjectsManager.instance.minAmountOfItemsBetweenDiamondsCounter = firstSession ? 4 : 2;
        if (firstSession)
            (timeFromLastInterstitial, chanceToSpawnGoldModifier) = (1000, 0.4f);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && GetParameter("_GAME_HIGH_CHANCE_TO_DIAMOND_AVAILABLE_BACK_FROM_BACKGROUND", false))
            SetHighChanceToSpawnDiamond(firstSession: false);
    }

    /// <summary>The configuration is fetched again at every resume, and the boost belongs to its first arrival alone.</summary>
    private void SetupInitialSpawnChanceOnArrival()
    {
        QVSDKWrapper.onRemoteConfigFetched -= SetupInitialSpawnChanceOnArrival;
        SetupInitialSpawnChance();
    }
}
