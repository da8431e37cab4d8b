namespace Tallowgate.Play;

// The queue of ordinary objects: the unlocked ones, shuffled, with the later ones more often. It wraps around endlessly.
public sealed partial class ShreddableObjectsManager
{
    public const int NoForcedId = -1000;

    /// <summary>For testing: locked objects come up too.</summary>
    public bool forceAllItemsAvailableToSpawn;

    /// <summary>The queue was rebuilt with a chosen object first.</summary>
    public static event Action? OnQueueSetup;

    public static bool queueIsSetup { get; private set; }

    public List<int> queueElementsToSpawn { get; private set; } = [];

    public int currentElementIndex { get; private set; }

    public int avgQueueValue { get; private set; }

    private long QueueGold => queueElementsToSpawn.Sum(id => (long)GoldOf(id));

    public void SetupQueue(int forcedFirstId)
    {
        var ids = forceAllItemsAvailableToSpawn
            ? OrdinaryObjects.Select(template => template.objectId)
            : ProgressionManager.instance.unlockedElements;
        currentElementIndex = 0;
        queueElementsToSpawn = WithLaterOnesRepeated([.. ids.Order()]);
        queueElementsToSpawn.ShuffleWithoutSameElementsInARow();
        KeepBrickFromLeading();

        if (availableObjectsDictionary.ContainsKey(forcedFirstId))
        {
            var copies = Game.instance.currentGameMode == GameMode.MovingBelt ? 2 : 1;
            queueElementsToSpawn.InsertRange(0, Enumerable.Repeat(forcedFirstId, copies));
            OnQueueSetup?.Invoke();
        }

        avgQueueValue = (int)(QueueGold / queueElementsToSpawn.Count);
        queueIsSetup = true;
    }

    /// <summary>
    /// The gold of one whole round of the queue, with the player's bonuses. The multiple press adds a share of it, up to as
    /// large a multiple as a reward may have.
    /// </summary>
    public float GetQueueValue()
    {
        var progress = ProgressionManager.instance;
        var bonus = RemoteParameters.GetParameter("queueBonusOnMultipleShred", 0.25f, 0f, GoldReward.LargestMultiplier)
            * progress.upgradeMultipleShred;
        return QueueGold * (1f + bonus) * progress.goldBonusMultiplier;
    }

    private static List<int> WithLaterOnesRepeated(List<int> ascending)
    {
        var queue = new List<int>();
        for (var rank = ascending.Count - 1; rank >= 0; rank--)
            queue.AddRange(Enumerable.Repeat(ascending[rank], ascending.Count <= 6 ? 5 : 1 + (int)(0.75f * rank)));
        return queue;
    }

    private void KeepBrickFromLeading()
    {
        var queue = queueElementsToSpawn;
        var other = queue.FindIndex(id => id != (int)ShreddableObjectType.Brick);
        if (other > 0)
            (queue[0], queue[other]) = (queue[other], queue[0]);
    }

    private ObjectToPress TakeFromQueue()
    {
        if (currentElementIndex >= queueElementsToSpawn.Count)
            currentElementIndex = 0;
        return availableObjectsDictionary[queueElementsToSpawn[currentElementIndex++]];
    }
}
