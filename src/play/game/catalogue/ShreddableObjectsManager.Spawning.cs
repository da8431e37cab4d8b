using static Tallowgate.Play.RemoteParameters;
using Pellmoor;

namespace Tallowgate.Play;

// Which object comes next: a key, a gold bonus or a diamond when one is due and its video is ready, else the queue's next.
public sealed partial class ShreddableObjectsManager
{
    /// <summary>
    /// For testing: the next objects are all of <see cref="forcedSpawnId"/>. A special object's id works without it.
    /// </summary>
    public bool forceSpawn;
    public int forcedSpawnId = -1;

    /// <summary>Ordinary objects since the last diamond, with any head start that the session gave.</summary>
    public int minAmountOfItemsBetweenDiamondsCounter;

    private int itemsAfterDiamond = 10;
    private int itemsAfterGoldBonus = 10;
    private int itemsAfterKey;
    private int diamondIndexInSession;

    public ObjectToPress GetRandomObject(bool forceNoDiamond, bool forceNoBonus) =>
        Forced()
        ?? TryKey()
        ?? (forceNoBonus ? null : TryGoldBonus())
        ?? (forceNoDiamond ? null : TryDiamond())
        ?? TakeOrdinary();

    /// <summary>The belt is quicker, so it has gaps of its own.</summary>
    private static int Gap((string Key, int Default) oneAtATime, (string Key, int Default) onBelt)
    {
        var (key, defaultGap) = Game.instance.currentGameMode == GameMode.MovingBelt ? onBelt : oneAtATime;
        return Gap(key, defaultGap);
    }

    /// <summary>A count of objects, so a negative one is refused.</summary>
    private static int Gap(string key, int defaultGap) => GetParameter(key, defaultGap, min: 0);

    private ObjectToPress? Forced() => forcedSpawnId switch
    {
        ProjectConstants.keyId => keyObject,
        ProjectConstants.goldMultiplierId => goldObject,
        ProjectConstants.diamondId => diamondObject,
        _ => forceSpawn ? GetElementData(forcedSpawnId) : null,
    };

    private ObjectToPress? TryKey()
    {
        var isDue = itemsAfterKey >= Gap("_GAME_MIN_ITEMS_BETWEEN_KEYS", 5)
            && Dice.Value <= GameManager.instance.ChanceToSpawnKey()
            && QVSDKWrapper.IsVideoAvailable(VideoVariant.Keys);
        itemsAfterKey = isDue ? 0 : itemsAfterKey + 1;
        return isDue ? keyObject : null;
    }

    private ObjectToPress? TryGoldBonus()
    {
        var gap = Gap(("_GAME_MIN_ITEMS_BETWEEN_DIAMOND_AND_GOLD", 7), ("_GAME_MIN_ITEMS_BETWEEN_DIAMOND_AND_GOLD_BELT", 12));
        var isDue = itemsAfterDiamond >= gap
            && BonusButtonController.instance.forceBonusItem
            && QVSDKWrapper.IsVideoAvailable(VideoVariant.Multiplier);
        if (!isDue)
            return null;

        itemsAfterGoldBonus = 0;
        BonusButtonController.instance.forceBonusItem = false;
        return goldObject;
    }

    private ObjectToPress? TryDiamond()
    {
        var goesByCount = GetParameter("_GAME_DIAMOND_SPAWN_BY_MIN_MAX_ITEMS", true);
        var gap = Gap(
            ("_GAME_MIN_ITEMS_BETWEEN_GOLD_AND_DIAMOND", 3), ("_GAME_MIN_ITEMS_BETWEEN_GOLD_AND_DIAMOND_MOVING_BELT", 8));
        var isDue = itemsAfterGoldBonus >= gap
            && (goesByCount ? IsDiamondDueByCount() && HasDiamondVideo() : IsDiamondDueByChance())
            && TutorialManager.IsFinished;
        if (!isDue)
            return null;

        (minAmountOfItemsBetweenDiamondsCounter, itemsAfterDiamond) = (0, 0);
        GameManager.instance.chanceToSpawnGoldModifier = 0f;
        if (goesByCount)
            diamondIndexInSession++;
        return diamondObject;
    }

    /// <summary>
    /// Each diamond of this launch makes the next wait one object longer, up to a limit. The wait stops at the largest
    /// count rather than wrapping round to a negative one that every counter would pass.
    /// </summary>
    private bool IsDiamondDueByCount()
    {
        var drawn = Dice.Range(
            Gap(("_GAME_ITEMS_BETWEEN_DIAMONDS_MIN", 5), ("_GAME_ITEMS_BETWEEN_DIAMONDS_MIN_MOVING_BELT", 13)),
            Gap(("_GAME_ITEMS_BETWEEN_DIAMONDS_MAX", 8), ("_GAME_ITEMS_BETWEEN_DIAMONDS_MAX_MOVING_BELT", 20)));
        var limit = Gap("_GAME_ITEMS_BETWEEN_DIAMONDS_MAX_DIFF", 15);
        return minAmountOfItemsBetweenDiamondsCounter >= Math.Min(Saturating.Add(drawn, diamondIndexInSession), limit);
    }

    private bool IsDiamondDueByChance()
    {
        var gap = ProgressionManager.instance.goldBonusActive
            ? Gap("_GAME_MIN_ITEMS_BETWEEN_DIAMONDS_DURING_BONUS", 5)
            : Gap("_GAME_MIN_ITEMS_BETWEEN_DIAMONDS", 7);
        return minAmountOfItemsBetweenDiamondsCounter >= gap && HasDiamondVideo()
            && Dice.Value <= GameManager.instance.ChanceToSpawnDiamond();
    }

    /// <summary>Asked before chance has its say, so that a missing video is reported whatever the draw.</summary>
    private static bool HasDiamondVideo() => QVSDKWrapper.IsVideoAvailable(VideoVariant.Diamond);

    private ObjectToPress TakeOrdinary()
    {
        itemsAfterGoldBonus++;
        itemsAfterDiamond++;
        minAmountOfItemsBetweenDiamondsCounter++;
        GameManager.instance.chanceToSpawnGoldModifier += GameManager.instance.IncreaseChanceToSpawnDiamondPerShreddedObject();
        return TakeFromQueue();
    }
}
