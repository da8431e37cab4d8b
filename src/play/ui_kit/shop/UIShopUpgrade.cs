/*
 * Shows one upgrade row and carries out its purchase. SetUpgrade reads the level from the
 * progression and derives the bonus, price and buttons from it, so it runs on every enable and
 * after each purchase. Gold and video purchases meet in Upgrade. After a video the shop's offer is
 * refreshed and onShredderUpgradeVideoAd makes every listening row set its buttons again.
 */
namespace BramblyUi;

/// <summary>One upgrade of the shop, bought with gold or, when it is on offer, with a video.</summary>
public sealed class UIShopUpgrade : Component
{
    /// <summary>
    /// The id is shared by all rows, so a new flash also ends one still running on another row.
    /// </summary>
    private const string EffectId = "UpgradeEffect";

    public UpgradeType currentUpgradeType;

    /// <summary>Bought once, with gold; it has no levels.</summary>
    public bool isOneTimePurchase;

    public required Button buttonUpgrade, buttonUpgradeVideoAd;
    public required UIButtonVcAmountListener buttonVcAmountListener;
    public required LocalizationParameters textParamsHeaderUpgrade, textParamsCurrentLevel;
    public required Label textUpgradePrice;

    /// <summary>Shown when nothing is left to buy.</summary>
    public required SceneObject containerUpgraded;
    public required GradientEffect gradientEffectUpgrade;

    public enum UpgradeType { MultipleShred, Damage, Speed, Gold }

    /// <summary>Levels are shown from 1; the one-time upgrade's is 0 until it is bought.</summary>
    public int currentLevel { get; private set; }

    /// <summary>
    /// Follows currentLevel, so it is the price of the next step and changes as soon as
    /// SetCurrentLevel has read a raised level.
    /// </summary>
    public int price =>
        isOneTimePurchase ? GameManager.instance.UpgradeMultipleShredPrice : GameManager.instance.GetUpgradePrice(currentLevel);

    private static ProgressionManager Progression => ProgressionManager.instance;

    /// <summary>
    /// The one-time upgrade is sold out at 1. With a maximum level of 10, a levelled one is sold
    /// out when the stored count is 9, because its shown level is then 10.
    /// </summary>
    private bool IsSoldOut => currentLevel >= (isOneTimePurchase ? 1 : GameManager.instance.MaxUpgradeLevel);

    /// <summary>The factor is a hair over 100 so that rounding never costs a percent.</summary>
    private string BonusText(int level) => currentUpgradeType switch
    {
        UpgradeType.Damage => $"+{(Progression.GetDamageBonusUpgradeValue() * 100.01f * level).ToString("N1").WithoutSignedZero()}%",
        UpgradeType.Speed => $"+{(Progression.GetSpeedBonusUpgradeValue() * level * 100.01f).ToString("N1").WithoutSignedZero()}%",
        _ => $"+{level * (int)(Progression.GetGoldBonusUpgradeValue() * 100.01f)}%",
    };

    public void Setup() => SetUpgrade(ignoreUpgradeButtonSetup: false);

    /// <summary>
    /// The progression counts steps bought, from 0. A stored damage of 0 gives level 1, and
    /// BonusText(1) is then the bonus that the first purchase brings.
    /// </summary>
    public void SetCurrentLevel() => currentLevel = currentUpgradeType switch
    {
        UpgradeType.Damage => Progression.upgradeDamage + 1,
        UpgradeType.Speed => Progression.upgradeSpeed + 1,
        UpgradeType.Gold => Progression.upgradeGold + 1,
        _ => Progression.upgradeMultipleShred,
    };

    public void SetUpgrade(bool ignoreUpgradeButtonSetup)
    {
        // Must come first, since IsSoldOut, BonusText and price all depend on the level.
        SetCurrentLevel();
        if (!isOneTimePurchase)
        {
            textParamsCurrentLevel.Set("LEVEL", currentLevel.ToString());

            // A row on sale shows the bonus that it sells; one that sells no more, at the top or above a lowered top, the
            // bonus in force, which is the one that the level below showed.
            textParamsHeaderUpgrade.Set("VALUE", BonusText(IsSoldOut ? currentLevel - 1 : currentLevel));
        }

        if (!ignoreUpgradeButtonSetup)
            SetUpgradeButton();
        buttonVcAmountListener.SetupVcNeeded(price);
    }

    public void SetUpgradeButton()
    {
        // The one-time upgrade never asks the shop for a video offer.
        var isForVideo = !isOneTimePurchase && Panels.shop.CheckUpgradeVideoAd(currentUpgradeType);
        textUpgradePrice.Text = price.AsGold();
        // Exactly one of the three is shown: the container when sold out, otherwise the video
        // button if the offer is on this row, or else the gold button.
        buttonUpgrade.SetActive(!IsSoldOut && !isForVideo);
        buttonUpgradeVideoAd.SetActive(!IsSoldOut && isForVideo);
        containerUpgraded.SetActive(IsSoldOut);
    }

    public void TryToUpgrade()
    {
        if (!Panels.shop.AcceptsPurchases)
            return;

        if (Progression.Gold < price)
        {
            ShopToasts.NotEnoughGold();
            return;
        }

        // The price is taken before Upgrade raises the level; afterwards the property would give
        // the cost of the following step.
        Progression.SubtractGold(price);
        Panels.vcCurrencyGold.Refresh(useTween: true);
        Upgrade(isFromVideoAd: false);
    }

    public void TryToUpgradeVideoAd()
    {
        if (!Panels.shop.AcceptsPurchases)
            return;

        QVSDKWrapper.WatchVideo(isRewarded =>
        {
            // Without a reward the row stays as it was.
            if (isRewarded)
                OnVideoSuccess();
        }, VideoVariant.Upgrade);
    }

    protected override void OnCreate()
    {
        buttonUpgrade.Clicked += TryToUpgrade;
        buttonUpgradeVideoAd.Clicked += TryToUpgradeVideoAd;
        // Every row listens, because a video bought on one row can move the offer, and with it the
        // choice of button, on the others.
        Panels.shop.onShredderUpgradeVideoAd += RefreshUpgradeButton;
    }

    protected override void OnEnable() => Setup();

    /// <summary>
    /// The type bought does not matter: each row asks the shop again about its own.
    /// </summary>
    private void RefreshUpgradeButton(UpgradeType bought) => SetUpgradeButton();

    private void OnVideoSuccess()
    {
        Upgrade(isFromVideoAd: true);
        // The offer is refreshed before the event goes out, because the rows query it while
        // handling that event.
        Panels.shop.RefreshUpgradeVideo();
        Panels.shop.onShredderUpgradeVideoAd?.Invoke(currentUpgradeType);
    }

    private void Upgrade(bool isFromVideoAd)
    {
        (Action Raise, Analytics.AdSource Source) upgrade = currentUpgradeType switch
        {
            UpgradeType.Damage => (Progression.UpgradeDamage, Analytics.AdSource.upgrade_power),
            UpgradeType.Speed => (Progression.UpgradeSpeed, Analytics.AdSource.upgrade_speed),
            UpgradeType.Gold => (Progression.UpgradeGold, Analytics.AdSource.upgrade_gold),
            _ => (Progression.UpgradeMultipleShred, Analytics.AdSource.bonus_multiplier),
        };
        // The progression is raised first, so that the calls below read the new values.
        upgrade.Raise();
        // The gold bonus is part of the value printed on the item cards, so they are all worked
        // out again.
        if (currentUpgradeType == UpgradeType.Gold)
            Panels.shop.SetupAllItemsValue();
        if (isFromVideoAd)
            Analytics.OnAdShow(upgrade.Source);

        // After a video the buttons are left to the event in OnVideoSuccess, which comes once the
        // offer has been refreshed.
        SetUpgrade(ignoreUpgradeButtonSetup: isFromVideoAd);
        UpgradeEffect();
    }

    /// <summary>A flash that sweeps over the card.</summary>
    private void UpgradeEffect()
    {
        var flash = gradientEffectUpgrade;
        // Killing a running flash triggers its OnKill, which starts two short fades. The second
        // kill removes those on this row's gradient before they can fight the new flash; another
        // row's fades run on and clear it.
        Tweens.Kill(EffectId);
        Tweens.Kill(flash);
        (flash.Color1, flash.Color2) = (flash.Color1.WithAlpha(0), flash.Color2.WithAlpha(0));
        flash.SetActive(true);
        // The second colour trails the first: alpha 1 rises from 0 to 0.1 and falls from 0.16 to
        // 0.26, alpha 2 rises from 0.07 to 0.17 and falls from 0.25 to 0.35, when the flash is
        // switched off.
        Tweens.Sequence().WithId(EffectId)
            .Insert(0, flash.TweenAlpha1(1, 0.1f).WithEase(Ease.Linear))
            .Insert(0.07f, flash.TweenAlpha2(1, 0.1f).WithEase(Ease.Linear))
            .Insert(0.16f, flash.TweenAlpha1(0, 0.1f).WithEase(Ease.Linear))
            .Insert(0.25f, flash.TweenAlpha2(0, 0.1f).WithEase(Ease.Linear))
            .OnComplete(() => flash.SetActive(false))
            .OnKill(() =>
            {
                flash.TweenAlpha1(0, 0.08f).WithEase(Ease.Linear);
                flash.TweenAlpha2(0, 0.08f).WithEase(Ease.Linear);
            });
    }
}
