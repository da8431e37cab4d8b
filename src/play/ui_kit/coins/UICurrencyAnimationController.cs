/*
 * Runs a burst of currency objects taken from a pool. StartAnimation stores the two end points and
 * the number to launch in shared fields, packs the callbacks into a Burst and, after the delay,
 * calls TweenObject. That takes an idle object and starts its Flight, whose start launches the
 * next object with a longer lag, until the count reaches 0. The last landing calls Finish, which
 * runs the completion callback and with it the roll of the number. CreatePool must have filled the
 * currency's pool beforehand; OnCreate does so for coins only.
 */
namespace BramblyUi;

/// <summary>Pays gold out as a burst of coins that pop up at the paying spot and fly to the counter, which then rolls.</summary>
public sealed partial class UICurrencyAnimationController : Component
{
    public const string ObjectName = "Container - Currency Animation";

    /// <summary>
    /// Length of a Flight without its lag: the final shrink begins at 0.9 and takes 0.2.
    /// TweenObject waits this long when the pool runs dry, so it must change together with the
    /// timeline in Flight.
    /// </summary>
    private const float FlightSeconds = 1.1f;

    /// <summary>Each coin of a burst flies in a layer of its own, so that they never cut through each other.</summary>
    private const float LayerDepth = -156;

    private static UICurrencyAnimationController? instance;

    public SceneObject? templateCoin, templateCrystal, templateKey;
    public Transform? parentPooledObjectsCoins, parentPooledObjectsCrystals, parentPooledObjectsKeys;
    public Transform? tAltFromPosition;
    public Canvas? canvasUi;
    public Camera? cameraMain;
    /// <summary>
    /// An object is busy for its lag, its flight and a short rest. With the default step the tenth
    /// takes 0.36 + 1.1 + 0.5 = 1.96 seconds, and 30 objects cover three overlapping bursts of 10.
    /// </summary>
    public int qtyTotalPool = 30;
    public int qtySpawnedObjects = 10;
    public float delayStepNextObject = 0.04f;

    /// <summary>
    /// Indexed by the number of the CurrencyObject member, so a new member needs a list here and a
    /// case in CreatePool.
    /// </summary>
    private readonly List<UICurrencyAnimationObject>[] pools = [[], [], []];

    // Bursts in flight share these: a new one takes over the coins that the last has not launched yet.
    private int iterationCounterSpawnedObjects;
    private Vector3 posObjSource, posObjDestination;
    private float delayTotalNextObject;

    public enum CurrencyObject { Coin, Crystal, Key }

    public static UICurrencyAnimationController Instance =>
        instance ??= Scene.FindOrCreate<UICurrencyAnimationController>(ObjectName);

    public void PreapreObjectsPool() => CreatePool(CurrencyObject.Coin);

    public void CreatePool(CurrencyObject currencyObject)
    {
        var (template, parent) = currencyObject switch
        {
            CurrencyObject.Coin => (templateCoin, parentPooledObjectsCoins),
            CurrencyObject.Crystal => (templateCrystal, parentPooledObjectsCrystals),
            _ => (templateKey, parentPooledObjectsKeys),
        };
        // Without a template the pool stays empty, and a burst of that currency launches nothing
        // but still reaches Finish. Another call for the same currency adds further copies.
        for (var i = 0; i < qtyTotalPool && template is not null; i++)
        {
            var copy = template.Copy(parent);
            copy.SetActive(false);
            copy.Name = $"{template.Name} - {i}";
            pools[(int)currencyObject].Add(copy.Require<UICurrencyAnimationObject>());
        }
    }

    /// <summary>
    /// Starts a burst. With a text, its number rolls from <paramref name="valueAdded"/> once the last object has gone.
    /// </summary>
    public void StartAnimation(
        CurrencyObject currencyObject, bool convertFromWorldPosition, bool useDefaultFromPoint,
        Transform? tweenFrom, Transform tweenTo, long valueAdded, long valueTotal, float delay = 0,
        Label? textDestinationValue = null, Action? actionOnAnimationStart = null, Action? actionOnFirstObjComplete = null,
        Action? actionOnEveryDestinationReached = null, Action? actionOnEveryObjComplete = null,
        Action? actionOnComplete = null, bool forceCurrencyObjectVisibility = false)
    {
        // Both end points are read now, not after the delay, so later movement of either transform
        // is not followed.
        posObjSource = useDefaultFromPoint || tweenFrom is null ? (tAltFromPosition ?? Transform).Position + Scatter(1)
            : convertFromWorldPosition ? ToInterface(tweenFrom.Position)
            : tweenFrom.Position;
        posObjDestination = tweenTo.Position;
        iterationCounterSpawnedObjects = qtySpawnedObjects;
        if (textDestinationValue is { } text)
        {
            // Appended to the caller's own actions, so the text reacts after those have run.
            actionOnAnimationStart += () => StartRoll(text);
            actionOnComplete += () => FinishRoll(currencyObject, text, valueAdded, valueTotal);
        }

        GameManager.instance.audioSource.PlayOneShot(GameManager.instance.coinsAppear);
        var burst = new Burst(
            currencyObject, forceCurrencyObjectVisibility, actionOnAnimationStart, actionOnFirstObjComplete,
            actionOnEveryDestinationReached, actionOnEveryObjComplete, actionOnComplete);
        Tweens.Delay(delay, () =>
        {
            delayTotalNextObject = 0;
            TweenObject(burst);
        });
    }

    protected override void OnCreate()
    {
        instance = this;
        PreapreObjectsPool();
    }

    private static Vector3 Scatter(float radius) => new(Dice.InsideUnitCircle * radius, 0);

    private static void Arrive(Burst burst)
    {
        if (burst.IsGold)
            Panels.vcCurrencyGold.PlayParticleRipple();
        GameManager.instance.audioSource.PlayOneShot(GameManager.instance.coinSample);
        burst.OnEveryDestinationReached?.Invoke();
    }

    private static void Finish(Burst burst)
    {
        if (burst.IsGold)
            Panels.vcCurrencyGold.BumpVcGoldIconFinished();
        GameManager.instance.audioSource.PlayOneShot(GameManager.instance.coinsHide);
        burst.OnComplete?.Invoke();
        if (burst.IsGold)
            ProgressionManager.instance.CheckIfCanAffordShopItems(true);
    }

    private Vector3 ToInterface(Vector3 world) =>
        cameraMain is null || canvasUi is null ? world : canvasUi.ScreenToWorld(cameraMain.WorldToScreen(world));

    private void TweenObject(Burst burst)
    {
        if (iterationCounterSpawnedObjects <= 0)
            return;

        if (pools[(int)burst.Currency].Find(static pooled => !pooled.SceneObject.ActiveSelf) is not { } flier)
        {
            // The burst is cut short, but it still ends, or the counter would never reach the balance.
            iterationCounterSpawnedObjects = 0;
            // The total is already one step past the last launch: after lags of 0, 0.04 and 0.08
            // it stands at 0.12, so Finish comes about 0.04 seconds after the last landing.
            Tweens.Delay(delayTotalNextObject + FlightSeconds, () => Finish(burst));
            return;
        }

        // With 10 to launch, this runs from 9 for the first object to 0 for the last, and the
        // depth set below from 9 * -156 = -1404 to 0.
        var left = --iterationCounterSpawnedObjects;
        var (isFirst, isLast) = (left == qtySpawnedObjects - 1, left == 0);
        flier.Transform.Position = posObjSource;
        // Must follow the position, which would overwrite the depth, and precede Flight, which
        // reads the resulting Z and holds it throughout.
        flier.RectTransform.AnchoredPosition3D = flier.RectTransform.AnchoredPosition3D with { Z = left * LayerDepth };
        flier.Prepare(burst.ForceVisibility);
        flier.SetActive(true);

        Flight(flier, burst, delayTotalNextObject)
            .OnStart(() =>
            {
                if (isFirst)
                    burst.OnStart?.Invoke();
                delayTotalNextObject += delayStepNextObject;
                TweenObject(burst);
            })
            .OnComplete(() =>
            {
                // The last object is tested for first, so a burst of one runs Finish and skips
                // OnFirstObjComplete.
                if (isLast)
                    Finish(burst);
                else if (isFirst)
                    burst.OnFirstObjComplete?.Invoke();

                if (burst.IsGold)
                    Panels.vcCurrencyGold.BumpVcGoldIcon();
                burst.OnEveryObjComplete?.Invoke();
                // The pool search passes over the object until it is inactive; the wait gives the
                // effect started at lag + 0.9 time to play.
                Tweens.Delay(0.5f, () => flier.SetActive(false));
            });
    }

    /// <summary>
    /// Pop out and hang for <paramref name="lag"/> seconds more, swoop to the destination spinning, and shrink away.
    /// </summary>
    private Sequence Flight(UICurrencyAnimationObject flier, Burst burst, float lag)
    {
        // No two tweens drive the same property at once: after the lag, scale changes up to 0.2,
        // then over 0.2 to 0.4, 0.45 to 0.65 and 0.9 to 1.1. Arrive fires 0.5 seconds into the 0.7
        // of the swoop, when OutQuart has covered about 99% of the way.
        var (body, model, depth) = (flier.Transform, flier.model, flier.Transform.Position.Z);
        var burstPoint = (posObjSource + Scatter(1)) with { Z = depth };
        var landingPoint = (posObjDestination + Scatter(0.2f)) with { Z = depth };
        var popTime = lag + 0.2f;
        return Tweens.Sequence().WithId("sequenceCurrencyAnimation")
            .Insert(0, model.TweenScale(Dice.Range(0.5f, 0.7f), popTime).WithEase(Ease.OutBack))
            .Insert(0, body.TweenPosition(burstPoint, popTime).WithEase(Ease.OutQuart))
            .Insert(0, model.TweenTurn(new Vector3(0, 360 * Dice.Range(1, 3), 0), popTime).WithEase(Ease.OutBack))
            .InsertCallback(lag + 0.1f, flier.PlayParticleSpawn)
            .Insert(popTime, body.TweenPosition(landingPoint, 0.7f).WithEase(Ease.OutQuart))
            .Insert(popTime, model.TweenScale(Dice.Range(1.1f, 1.3f), 0.2f).WithEase(Ease.OutCubic))
            .Insert(lag + 0.25f, model.TweenTurn(new Vector3(0, 720, 0), 0.6f).WithEase(Ease.InSine))
            .Insert(lag + 0.45f, model.TweenScale(Dice.Range(0.4f, 0.6f), 0.2f).WithEase(Ease.OutQuart))
            .InsertCallback(lag + 0.7f, () => Arrive(burst))
            .InsertCallback(lag + 0.9f, flier.PlayParticleFinish)
            .Insert(lag + 0.9f, model.TweenScale(0, 0.2f).WithEase(Ease.InBack));
    }

    /// <summary>
    /// Holds what belongs to one burst alone, as the controller's counters and positions are shared
    /// between bursts.
    /// </summary>
    private sealed record Burst(
        CurrencyObject Currency, bool ForceVisibility, Action? OnStart, Action? OnFirstObjComplete,
        Action? OnEveryDestinationReached, Action? OnEveryObjComplete, Action? OnComplete)
    {
        public bool IsGold => Currency == CurrencyObject.Coin;
    }
}
