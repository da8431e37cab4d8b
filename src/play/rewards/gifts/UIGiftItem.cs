/*
 * Shows a closed box, opens it for one key and hands over its prize. UIScreenGifts deals the type
 * through AnimateIn; a click then leads through TryToOpenGiftbox to OpenGiftbox, whose sequence
 * pays in HandleReward when it is killed. Leaving the screen calls FinishOpening first, so a box
 * caught halfway pays before the screen changes. While a box opens, it sits in the screen's front
 * layer and the back key is disabled, until HandleRewardFinished reverses both.
 */
namespace Tallowgate.Play;

/// <summary>One box of the gifts screen.</summary>
public sealed class UIGiftItem : Component
{
    /// <summary>
    /// Kept apart from the gold types, which start at 1 and index goldMultipliers at type - 1.
    /// </summary>
    public const int TopPrize = 0;

    /// <summary>The share of a diamond's value that the types 1, 2 and 3 pay.</summary>
    private static readonly float[] goldMultipliers = [0.2f, 0.5f, 1f];

    public required Transform containerTweenTarget;
    public required Button buttonGiftbox;
    public required Image imageGiftbox, imageGiftboxMask, imageFreeItem;
    public required CanvasGroup canvasGroupGold, canvasGroupFreeItem;
    public required Label textAmountGold;
    public required ParticleSystem psGiftboxOpenSparks, psGiftboxExplosionGlow;

    /// <summary>
    /// True from Prepare until the box is opened or the screen starts to leave.
    /// </summary>
    private bool canOpen;
    private Sequence opening;

    public int giftType { get; private set; }

    private static UIScreenGifts Screen => Panels.gifts;

    public void AnimateIn(int type)
    {
        Prepare(type);
        Tweens.Sequence()
            .AppendInterval(Dice.Range(0.1f, 0.3f) + 0.25f)
            .Append(imageGiftbox.TweenAlpha(1, 0.2f).WithEase(Ease.InQuad))
            .Join(imageGiftbox.Transform.TweenScale(1, 0.25f).WithEase(Ease.OutBack));
    }

    /// <summary>Once the screen is leaving, the box opens no more.</summary>
    public void AnimateOut() => canOpen = false;

    public void TryToOpenGiftbox()
    {
        // The order matters: canOpen is tested first, so a click on an opened box costs no key.
        if (canOpen && Screen.TrySpendKey())
            OpenGiftbox();
    }

    /// <summary>Cuts an opening short and hands over its prize now.</summary>
    public void FinishOpening() => opening.Kill();

    protected override void OnCreate() => buttonGiftbox.Clicked += TryToOpenGiftbox;

    private static void Conceal(CanvasGroup prize)
    {
        prize.SetActive(false);
        prize.Alpha = 0;
    }

    private static void Reveal(CanvasGroup prize)
    {
        prize.SetActive(true);
        prize.TweenAlpha(1, 0.25f).WithEase(Ease.InSine);
    }

    private void Prepare(int type)
    {
        (giftType, canOpen) = (type, true);
        if (ProgressionManager.instance.nextItemToUnlock is { } item)
            imageFreeItem.ShowItem(item.type);
        // Alpha and scale start at 0 because AnimateIn tweens both up to 1.
        imageGiftbox.Alpha = imageGiftboxMask.Alpha = 0;
        imageGiftbox.Transform.LocalScale = Vector3.Zero;
        imageGiftbox.SetActive(true);
        imageGiftboxMask.SetActive(false);
        Conceal(canvasGroupGold);
        Conceal(canvasGroupFreeItem);
    }

    private void OpenGiftbox()
    {
        canOpen = false;
        BackButtonController.Instance.currentBackState = BackButtonController.BackState.Disabled;
        imageGiftboxMask.SetActive(true);
        // Lifts the box above the dimmer that comes in next.
        containerTweenTarget.SetParent(Screen.parentGiftboxFront);
        Screen.tweensController.TweenInGiftboxDimmer();
        Screen.tweensController.ShakeScreenContent(2, 0.2f, 0.3f);

        // The kill callback runs exactly once, whether the opening ends by itself or is cut short.
        opening = Tweens.Sequence().OnKill(HandleReward)
            .Insert(0, imageGiftboxMask.TweenAlpha(0.9f, 0.3f).WithEase(Ease.InSine))
            .InsertCallback(0.29f, PlayParticles);
    }

    private void PlayParticles()
    {
        psGiftboxOpenSparks.Play();
        psGiftboxExplosionGlow.Play();
    }

    private void HandleReward()
    {
        imageGiftbox.SetActive(false);
        imageGiftboxMask.SetActive(false);
        Screen.tweensController.ShakeScreenContent(3, 0.3f, 0.4f);
        if (giftType == TopPrize)
        {
            // Only stores the unlock. The celebration waits for the screen's GoBack, which
            // finishes open boxes before it checks whether the prize was found.
            Screen.UnlockTopPrize();
            Reveal(canvasGroupFreeItem);
        }
        else
        {
            // With a diamond worth 250, type 1 pays 50, type 2 pays 125 and type 3 pays 250.
            // MathF.Round takes a half to the even number, so type 2 at a worth of 25 gives 12.5
            // and pays 12.
            var gold = (int)MathF.Round(goldMultipliers[giftType - 1] * ShreddableObjectsManager.instance.PlainDiamondValue());
            textAmountGold.Text = $"{gold}";
            Reveal(canvasGroupGold);
            GoldReward.Pay(gold, from: Transform, forceCoinsVisible: true);
        }

        HandleRewardFinished();
    }

    /// <summary>
    /// Runs after either kind of prize; without it the box would stay in the front layer, the
    /// dimmer would remain and the back key would stay dead.
    /// </summary>
    private void HandleRewardFinished()
    {
        containerTweenTarget.SetParent(Transform);
        Screen.tweensController.TweenOutGiftboxDimmer();
        BackButtonController.Instance.currentBackState = BackButtonController.BackState.Enabled;
    }
}
