using Pellmoor;

namespace Tallowgate.Play;

/// <summary>The gold that rewards are measured in, and how it is handed over.</summary>
public static class GoldReward
{
    /// <summary>The largest multiple of a reward that a remote value may ask for.</summary>
    public const int LargestMultiplier = 1000;

    /// <summary>
    /// The largest factor of an average object's gold that a tap or a minute away may pay: no more than the object itself, for
    /// the press earns several a minute, and a tap is small change.
    /// </summary>
    public const float LargestShareOfAnObject = 1f;

    /// <summary>
    /// The same for a factor of a whole round of the queue: a hundredth of it, which is a sixth of an average object while
    /// three objects are unlocked and about sixteen once all are.
    /// </summary>
    public const float LargestShareOfTheQueue = 0.01f;

    /// <summary>Adds the gold, and sends coins flying from a place in the interface to the counter.</summary>
    public static void Pay(int gold, Transform from, bool forceCoinsVisible = false)
    {
        ProgressionManager.instance.AddGold(gold, true);
        GameManager.instance.PlayGoldAnimation(false, false, from, forceCoinsVisible);
    }

    public static int Times(this int gold, int factor) => Saturating.Multiply(gold, factor);

    /// <summary>
    /// A remote multiplier of a reward, by a video or the gold bonus. It never lowers the pay, and its label reads legibly up
    /// to "x1000".
    /// </summary>
    public static int Multiplier(string key, int defaultValue) =>
        RemoteParameters.GetParameter(key, defaultValue, min: 1, max: LargestMultiplier);

    /// <summary>What a diamond pays without a video. Missions and gift boxes pay shares of it.</summary>
    public static int PlainDiamondValue(this ShreddableObjectsManager catalogue) =>
        catalogue.GetElementValue(ProjectConstants.diamondId, adUsed: false, useGoldBonusMultiplier: true);
}
