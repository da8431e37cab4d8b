/*
 * Brings the play session up in a fixed order and offers shared sounds, gold texts and the
 * auto-shred switch. OnCreate publishes the static instance through which other code reaches this
 * object. Init then wakes the other managers, brings the first objects, and sets up prices,
 * advertising counters and the timer. The auto-shred flag is static too; ToggleAutoShred changes
 * it and keeps the press button's visibility in step.
 */
using Pellmoor;

namespace Tallowgate.Play;

/// <summary>
/// Starts the play session and holds what many parts of the game share. The files beside this one hold the tuning values,
/// the upgrade prices, the advertising counters and the shredder's slots.
/// </summary>
public sealed partial class GameManager : Component
{
    public required AudioSource audioSource;
    public required AudioClip coinSample;
    public required AudioClip coinsAppear;
    public required AudioClip coinsHide;
    public required AudioClip buttonClick;
    public required AudioClip coinClick;
    public required AudioClip congratulationsPopup;
    public required AudioClip buySample;

    /// <summary>The length of the row on the belt.</summary>
    public int initialAmountOfItems = 5;

    public static GameManager instance { get; private set; } = null!;

    public static bool isAutoShredActive { get; private set; }

    /// <summary>The catalogue is read and the first objects have been brought.</summary>
    public bool HasSessionStarted { get; private set; }

    /// <summary>
    /// Meant to run once: a second call would subscribe OnVideoWatched again and count another
    /// session.
    /// </summary>
    public void Init()
    {
        QVSDKWrapper.onVideoWatched += OnVideoWatched;
        ShreddableObjectsManager.instance.Init();
        ProgressionManager.instance.Init();
        FreeUnlockController.instance.LoadBonusTime();
        IdleManager.instance.Init();
        TutorialManager.instance.Init();
        BonusButtonController.instance.Init();
        AutoShreddController.instance.Init();
        FloatingGiftManager.instance.Init();
        Missions.Load();
        // The slot count comes from ProgressionManager's upgradeMultipleShred, so this follows its
        // Init and precedes the first objects.
        SetupShreddingObjectsSize();
        SpawnInitialObjects();
        HasSessionStarted = true;

        SetupUpgradeDataFromJson();
        SetupAmountOfObjectsToShowAd();
        // Reads the amount that the call above has just set, so the two cannot be swapped. An
        // amount of 12 starts the counter at 12.
        ResetAdCounter(afterViewAd: false);
        StartGameTimer();
        currentSession = Saturating.Add(currentSession, 1);
        Analytics.OnStartGame();
        // The opening diamond boost depends on a remote value. If the configuration is not ready,
        // the handler waits for the fetch and unsubscribes itself on its first run.
        if (QVSDKWrapper.IsRemoteConfigReady())
            SetupInitialSpawnChance();
        else
            QVSDKWrapper.onRemoteConfigFetched += SetupInitialSpawnChanceOnArrival;
    }

    public void SpawnInitialObjects()
    {
        // With the default of 5 the belt gets indexes 0 to 4; other modes get index 0 only.
        var count = Game.instance.currentGameMode == GameMode.MovingBelt ? initialAmountOfItems : 1;
        for (var index = 0; index < count; index++)
            Game.instance.NextObject(instant: true, index: index);
    }

    /// <summary>Switching off bursts an object that the head is on; it pays at the next release.</summary>
    public void ToggleAutoShred(bool value)
    {
        if (value == isAutoShredActive)
            return;

        var game = Game.instance;
        // Set before the button calls, so that code they reach already sees the new state.
        isAutoShredActive = value;
        if (value)
        {
            game.ButtonDown();
        }
        else
        {
            if (game is { isObjectTouched: true, isFinished: false, isWaitingForNewObject: false })
                game.objectToPress?.ForceExplode(withFinish: true);
            game.ButtonUpInternal(changeState: true);
        }

        SetupBeltState();
    }

    public void SetupBeltState() => Game.instance.pressButton.SetActive(!isAutoShredActive);

    public void ShowNextElementValue()
    {
        // With nothing to press, the panel keeps the text it had.
        if (Game.instance.objectToPress is not { } current)
            return;

        Panels.game.SetNextItemValue(current.objectId switch
        {
            ProjectConstants.goldMultiplierId => "bonus",
            ProjectConstants.keyId => "key",
            ProjectConstants.diamondId => GoldText(current, times: UIPopupDiamondReward.DiamondVideoMultiplier),
            _ => GoldText(current, times: 1),
        });
    }

    /// <summary>Flies coins to the gold counter and rolls its number over the last change. Call it right after paying.</summary>
    public void PlayGoldAnimation(
        bool convertFromWorldPosition, bool useDefaultFromPoint, Transform tweenFrom, bool forceCurrencyObjectVisibility)
    {
        var (progress, counter) = (ProgressionManager.instance, Panels.vcCurrencyGold);
        // The amount added is Gold less goldAmountToChangeBy, which serves here as the total
        // before the change: 500 against 420 gives 80. The cast makes the subtraction run in long,
        // so it cannot wrap at 32 bits.
        UICurrencyAnimationController.Instance.StartAnimation(
            UICurrencyAnimationController.CurrencyObject.Coin, convertFromWorldPosition, useDefaultFromPoint,
            tweenFrom, counter.buttonVcGold.Transform,
            valueAdded: (long)progress.Gold - progress.goldAmountToChangeBy, valueTotal: progress.Gold, delay: 0f,
            counter.textVcGold, actionOnAnimationStart: counter.PrepareVcGoldCurrencyAnimation,
            forceCurrencyObjectVisibility: forceCurrencyObjectVisibility);
    }

    public void PlayButtonClick() => audioSource.PlayOneShot(buttonClick);

    protected override void OnCreate() => instance = this;

    private static string GoldText(ObjectToPress source, int times)
    {
        // The multiple is taken before the bonus, and Saturating stops it at the limit instead of
        // letting it wrap.
        var value = ShreddableObjectsManager.instance.GetElementValue(
            source.objectId, adUsed: false, useGoldBonusMultiplier: true);
        return ProgressionManager.instance.GetGoldWithBonus(Saturating.Multiply(value, times)).KiloFormat();
    }
}
