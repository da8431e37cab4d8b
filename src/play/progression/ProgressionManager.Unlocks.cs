using Pellmoor;

namespace Tallowgate.Play;

// Which objects are unlocked, and which comes next. All lists are in catalogue order.
public sealed partial class ProgressionManager
{
    private const string TotalUnlockedKey = "totalUnlockedItems";

    public static event Action? OnUnlockElement;

    /// <summary>Some locked object has become affordable.</summary>
    public event Action? onCanBuyShopItem;

    public List<int> unlockedElements { get; private set; } = [];

    public List<int> lockedElements { get; private set; } = [];

    public List<ShreddableElementData> shreddableElementsData { get; private set; } = [];

    public bool canBuyShopItem { get; private set; }

    public ShreddableElementData? lastUnlockedItem { get; private set; }

    /// <summary>The cheapest locked object; none when all are unlocked.</summary>
    public ShreddableElementData? nextItemToUnlock { get; private set; }

    public void SetupUnlockedElements()
    {
        (unlockedElements, lockedElements) = ([], []);
        foreach (var template in ShreddableObjectsManager.instance.OrdinaryObjects)
        {
            var isUnlocked = template.unlockPrice <= 0 || SaveDataManager.GetBool(UnlockedKey(template.objectId));
            (isUnlocked ? unlockedElements : lockedElements).Add(template.objectId);
        }
    }

    public void SetupShreddableElementsData()
    {
        shreddableElementsData =
        [
            .. ShreddableObjectsManager.instance.OrdinaryObjects.Select(template => new ShreddableElementData(
                (ShreddableObjectType)template.objectId, unlockedElements.Contains(template.objectId), template.unlockPrice)),
        ];
        SetNextElementToUnlock();
    }

    public void SetNextElementToUnlock() =>
        nextItemToUnlock = shreddableElementsData.Where(item => !item.isUnlocked).MinBy(item => item.unlockPrice);

    /// <summary>Spends nothing: whoever asks for the unlock pays for it, if it has a price.</summary>
    public void UnlockElement(int id) => UnlockElement(id, celebrate: true);

    /// <summary>
    /// Unlocks and stores at once, for a prize found where its popup cannot come yet; <see cref="CelebrateUnlock"/>
    /// brings the sound, the popup and the count toward a rating later.
    /// </summary>
    public void StoreUnlock(int id) => UnlockElement(id, celebrate: false);

    public void CelebrateUnlock(int id)
    {
        PlayPurchaseSound();
        ShowUnlockedItem(id);
        CountTowardRating();
        SaveDataManager.Save();
    }

    public void CheckIfCanAffordShopItems(bool invokeAction)
    {
        canBuyShopItem = shreddableElementsData.Exists(item => !item.isUnlocked && item.unlockPrice <= Gold);
        if (!canBuyShopItem)
            return;

        if (invokeAction)
            onCanBuyShopItem?.Invoke();
        if (TutorialManager.instance.currentUnlockItemStep == TutorialManager.UnlockItem.None)
            StartTutorial();
    }

    private void UnlockElement(int id, bool celebrate)
    {
        SaveDataManager.SetBool(UnlockedKey(id), true);
        SetupUnlockedElements();
        ShreddableObjectsManager.instance.SetupQueue(id);
        if (Game.instance.currentGameMode == GameMode.Normal)
            Game.instance.RespawnNextObject(animate: false);
        if (celebrate)
            PlayPurchaseSound();

        if (shreddableElementsData.Find(item => (int)item.type == id) is { } record)
        {
            record.isUnlocked = true;
            lastUnlockedItem = record;
        }

        SetNextElementToUnlock();
        if (celebrate)
            ShowUnlockedItem(id);

        CountUnlock(id);
        if (celebrate)
            CountTowardRating();
        SaveDataManager.Save();
        Panels.missions.UpdateUI();
        OnUnlockElement?.Invoke();
    }

    private static void ShowUnlockedItem(int id)
    {
        Panels.unlockedItem.SetupUnlockedItem(id);
        PanelsManager.Instance.ShowPopup(PanelsManager.Popup.UnlockedItem);
    }

    private static string UnlockedKey(int id) =>
        FormattableString.Invariant($"{ProjectConstants.savePathUnlockedItemPrefix}{id}");

    private static void StartTutorial()
    {
        const TutorialManager.UnlockItem step = TutorialManager.UnlockItem.OpenShop;
        TutorialManager.instance.SetStepUnlockItem(step, save: false);
        if (PanelsManager.Instance.IsOnGameScreen)
            TutorialManager.instance.ActiveElementsByStep(TutorialManager.TutorialType.UnlockItem, (int)step);
    }

    private static void CountUnlock(int id)
    {
        var total = Saturating.Add(SaveDataManager.GetInt(TotalUnlockedKey, 0, 0), 1);
        if (total == 1)
            TutorialManager.instance.SetStepUnlockItem(TutorialManager.UnlockItem.Finished, save: true);
        Analytics.OnUnlockItem(id, total);
        SaveDataManager.SetInt(TotalUnlockedKey, total);
    }

    private static void CountTowardRating()
    {
        // Below zero is a count of its own: a retry larger than the threshold leaves it there.
        var count = Saturating.Add(SaveDataManager.GetInt(ProjectConstants.savePathUnlockedItemsCountForRateMe), 1);
        // At 0 or below every unlock would ask.
        if (count >= RemoteParameters.GetParameter("unlockedItemsCountToRateMe", 4, min: 1)
            && !QVSDKWrapper.IsInReviewMode() && !QVSDKWrapper.IsInReview())
        {
            QVSDKWrapper.ShowRateMe();
            // At 0 or below the count would never drop, and every unlock from then on would ask.
            count = Saturating.Subtract(count, RemoteParameters.GetParameter("rateMeRetryAfterUnlockedItems", 3, min: 1));
        }

        SaveDataManager.SetInt(ProjectConstants.savePathUnlockedItemsCountForRateMe, count);
    }
}
