using System.Globalization;
using Pellmoor;

namespace Tallowgate.Tests;

/// <summary>One key of the remote configuration, as the game or the SDK reads it.</summary>
public abstract record RemoteKey(string Name)
{
    /// <summary>The warning that reading this text must log once, or null where it must log none.</summary>
    public virtual string? WarningFor(string text) => null;

    /// <summary>Whether a reading of this text may log a warning of its own, once.</summary>
    public virtual bool MayWarnOf(string text) => true;
}

/// <summary>A number, read with its default and the range that its use can bear. Out of range plays as the default.</summary>
/// <param name="AsDefault">A value that asks for the default in its own way, without a warning.</param>
public sealed record Number<T>(string Name, T Default, T Min, T Max, T? AsDefault = null) : RemoteKey(Name)
    where T : struct, INumber<T>, IMinMaxValue<T>
{
    public override string? WarningFor(string text) =>
        NumberText.TryParse(text, out T value) && value != AsDefault && (value < Min || value > Max)
            ? string.Create(CultureInfo.InvariantCulture,
                $"The remote value {Name} = {ServerText.ForLog(text)} lies outside [{Min}, {Max}], so {Default} serves.")
            : null;

    /// <summary>A text that parses and lies within the range is a value like any other, and is never warned of.</summary>
    public override bool MayWarnOf(string text) => !NumberText.TryParse(text, out T _) || WarningFor(text) is not null;
}

/// <summary>"true" or "false".</summary>
public sealed record Switch(string Name) : RemoteKey(Name);

/// <summary>A JSON table in a text; one that cannot be used is logged, and the packaged one serves.</summary>
public sealed record JsonTable(string Name) : RemoteKey(Name);

/// <summary>A text used as it stands: a name, an address, a version or an id.</summary>
public sealed record Text(string Name) : RemoteKey(Name);

/// <summary>
/// Every key that the game and the SDK read from the remote configuration. A new reader of a new key adds its row here, or
/// the sweep fails. A row marked "every value serves" keeps the range of its type, because every whole number has a meaning,
/// an unknown one playing as the default or as a label.
/// </summary>
public static class RemoteKeys
{
    private const int AnyWhole = int.MaxValue;
    private const float AnyNumber = float.MaxValue;

    /// <summary>The tops that the game's rules share.</summary>
    private const int LargestMultiplier = 1000, DaySeconds = 24 * 60 * 60, MonthMinutes = 30 * 24 * 60, LoadingSeconds = 60;
    private const float SlowestSpeed = 0.1f, FastestSpeed = 100f;
    private const int ObjectsBetweenAds = 100_000;
    private const float ShareOfAnObject = 1f, ShareOfTheQueue = 0.01f, ObjectCountFactor = 100f, VibrationSeconds = 10f;

    public static readonly RemoteKey[] All =
    [
        // The press and the belt.
        new Number<int>("_GAME_MODE", 0, 0, 1), // one of the modes
        new Number<int>("_GAME_PRESS_MODE", 1, int.MinValue, AnyWhole), // every value serves
        new Number<float>("_GAME_PRESS_DAMAGE_MULTIPLIER", 1f, SlowestSpeed, FastestSpeed),
        new Number<float>("_GAME_PRESS_SPEED_MULTIPLIER", 1.5f, SlowestSpeed, FastestSpeed),
        new Number<float>("_GAME_PRESS_SPEED_MULTIPLIER_MOVING_BELT", 3.5f, SlowestSpeed, FastestSpeed),
        new Number<float>("_GAME_SPEED_INCREASED_WHILE_GOLD_BONUS", 1.5f, SlowestSpeed, FastestSpeed),
        new Number<float>("_GAME_BELT_SPEED", 1f, SlowestSpeed, FastestSpeed),
        new Switch("_GAME_THROW_OBJECT"),
        new Switch("_GAME_CAN_ROTATE_WHILE_PRESSING"),
        new Switch("_GAME_USE_POPUP_ON_DESTROY_DIAMOND_ON_END_OF_BELT"),
        new Switch("_GAME_USE_POPUP_ON_DESTROY_GOLD_ON_END_OF_BELT"),
        new Switch("_GAME_USE_POPUP_ON_DESTROY_KEY_ON_END_OF_BELT"),

        // The catalogue, the queue and what comes between its objects.
        new JsonTable("_GAME_DATA_JSON"),
        new Switch("_GAME_IS_CHEAPER_JSON"),
        new Number<float>("queueBonusOnMultipleShred", 0.25f, 0f, LargestMultiplier),
        new Number<float>("_GAME_DIAMOND_CHANCE", 0.1f, 0f, 1f),
        new Number<float>("diamondChanceIncreasedDuringBonus", 0.1f, 0f, 1f),
        new Number<float>("_GAME_DIAMOND_CHANCE_INCREMENTOR", 0.02f, 0f, 1f),
        new Number<float>("_GAME_KEY_CHANCE", 0.05f, 0f, 1f),
        new Switch("_GAME_DIAMOND_SPAWN_BY_MIN_MAX_ITEMS"),
        new Number<int>("_GAME_MIN_ITEMS_BETWEEN_KEYS", 5, 0, AnyWhole),
        new Number<int>("_GAME_MIN_ITEMS_BETWEEN_DIAMOND_AND_GOLD", 7, 0, AnyWhole),
        new Number<int>("_GAME_MIN_ITEMS_BETWEEN_DIAMOND_AND_GOLD_BELT", 12, 0, AnyWhole),
        new Number<int>("_GAME_MIN_ITEMS_BETWEEN_GOLD_AND_DIAMOND", 3, 0, AnyWhole),
        new Number<int>("_GAME_MIN_ITEMS_BETWEEN_GOLD_AND_DIAMOND_MOVING_BELT", 8, 0, AnyWhole),
        new Number<int>("_GAME_ITEMS_BETWEEN_DIAMONDS_MIN", 5, 0, AnyWhole),
        new Number<int>("_GAME_ITEMS_BETWEEN_DIAMONDS_MIN_MOVING_BELT", 13, 0, AnyWhole),
        new Number<int>("_GAME_ITEMS_BETWEEN_DIAMONDS_MAX", 8, 0, AnyWhole),
        new Number<int>("_GAME_ITEMS_BETWEEN_DIAMONDS_MAX_MOVING_BELT", 20, 0, AnyWhole),
        new Number<int>("_GAME_ITEMS_BETWEEN_DIAMONDS_MAX_DIFF", 15, 0, AnyWhole),
        new Number<int>("_GAME_MIN_ITEMS_BETWEEN_DIAMONDS_DURING_BONUS", 5, 0, AnyWhole),
        new Number<int>("_GAME_MIN_ITEMS_BETWEEN_DIAMONDS", 7, 0, AnyWhole),

        // Gold, upgrades and prices.
        new JsonTable("_GAME_UPGRADES_DATA_JSON"),
        new Number<float>("_GAME_UPGRADE_DMG_PERCENT", 0.01f, 0f, 1f),
        new Number<float>("_GAME_UPGRADE_SPEED_PERCENT", 0.005f, 0f, 1f),
        new Number<float>("_GAME_UPGRADE_GOLD_PERCENT", 0.02001f, 0f, 1f),
        new Number<int>("_GAME_MAX_UPGRADE_LEVEL", 100, 0, AnyWhole),
        new Number<int>("_GAME_MULTIPLE_SHRED_UPGRADE_PRICE", 100_000, 0, AnyWhole),
        new Number<float>("_GAME_UPGRADE_BY_VIDEO_CHANCE", 0.25f, 0f, 1f),
        new Switch("multipleShredDisabled"),
        new Switch("useAverageQueueValueClick"),
        new Number<float>("vcModifierPerClickAverage", 0.04f, 0f, ShareOfAnObject),
        new Number<float>("vcModifierPerClickQueue", 0.00025f, 0f, ShareOfTheQueue),

        // Rewards and their multipliers.
        new Number<int>("goldBonusMultiplier", 3, 1, LargestMultiplier),
        new Number<int>("bonusDurationInSeconds", 60, 1, DaySeconds),
        new Number<int>("autoShredTimeForVideo", 60, 1, DaySeconds),
        new Number<int>("adVcMultiplierDiamond", 5, 1, LargestMultiplier),
        new Number<int>("adVcMultiplierIdle", 5, 1, LargestMultiplier),
        new Number<int>("floatingGiftGoldModifier", 5, 0, LargestMultiplier),
        new Number<float>("_GAME_DIAMOND_VALUE_MULTIPLIER", 5f, 0f, LargestMultiplier),
        new Number<float>("_GAME_DIAMOND_AD_VALUE_MULTIPLIER", 25f, 0f, LargestMultiplier),
        new Number<float>("_GAME_DELAYED_CLAIM_SECONDS", 2f, 0f, LoadingSeconds),
        new Number<int>("maxFreeFloatingGiftStage", 2, 0, AnyWhole),
        new Number<int>("maxFloatingGiftStage", 5, 0, AnyWhole),
        new Switch("showWatchAdLabel"),
        new Switch("tryGoldMultiplierEnabled"),
        new Switch("interstitialMissOutMultiplierDisabled"),
        new Switch("interstitialEnabledOnDismissPopup"),
        new Switch("disableAutoShredPopupOnAd"),
        new Switch("autoShredDisabled"),
        new Switch("useItemAsMultiplier"),

        // The welcome back and the reminder.
        new Number<float>("minTimeInIdle", 60f, 1f / 60, MonthMinutes),
        new Number<float>("timeToIdleState", 60f, 1f, AnyNumber),
        new Switch("useAverageQueueValueWelcomeBack"),
        new Number<float>("baseVcPerMinuteModifierAverage", 0.09f, 0f, ShareOfAnObject),
        new Number<float>("baseVcPerMinuteModifierQueue", 0.0006f, 0f, ShareOfTheQueue),
        new Number<int>("minutesLimitForWelcomeBack", 720, 0, MonthMinutes),
        new Number<int>("timeToNotificationWelcomeBackInMinutes", 720, 0, MonthMinutes),
        new Switch("enableCoinQuantityInNotification"),

        // The free item, the side buttons, the gold bonus's button and the floating gift.
        new Number<float>("timeToUnlockFirstTime", 5f, 0f, MonthMinutes),
        new Number<float>("timeToUnlock", 1440f, 0f, MonthMinutes),
        new Number<float>("timeToHideAutoShred", 20f, 1f, AnyNumber),
        new Number<float>("timeToShowAutoShredAgain", 50f, 1f, AnyNumber),
        new Number<float>("timeToHideFreeClaim", 30f, 1f, AnyNumber),
        new Number<float>("timeToShowFreeClaimAgain", 60f, 1f, AnyNumber),
        new Number<int>("timeToHideBonusInSeconds", 60, 1, AnyWhole),
        new Number<int>("minTimeToShowBonusInSecondsFirstTime", 20, 1, AnyWhole),
        new Number<int>("minTimeToShowBonusInSeconds", 120, 1, AnyWhole),
        new Number<int>("maxTimeToShowBonusInSecondsFirstTime", 35, 1, AnyWhole),
        new Number<int>("maxTimeToShowBonusInSeconds", 180, 1, AnyWhole),
        new Number<int>("minTimeToShowFloatingGiftInSecondsFirstTime", 30, 1, AnyWhole),
        new Number<int>("maxTimeToShowFloatingGiftInSecondsFirstTime", 40, 1, AnyWhole),
        new Number<int>("minTimeToShowFloatingGiftInSeconds", 110, 1, AnyWhole),
        new Number<int>("maxTimeToShowFloatingGiftInSeconds", 130, 1, AnyWhole),

        // Missions, the rating and the settings' defaults.
        new Number<float>("_GAME_MISSION_EASY_CHANCE", 0.85f, 0f, 1f),
        new Number<float>("_GAME_MISSION_MEDIUM_CHANCE", 0.15f, 0f, 1f),
        new Number<int>("_GAME_X_FIRST_MISSIONS_FORCED_NEW_ITEM", 2, 0, AnyWhole),
        new Number<float>("_GAME_CHANCE_FOR_NEW_ITEM_IN_QUEST", 1f, 0f, 1f),
        new Number<int>("unlockedItemsCountToRateMe", 4, 1, AnyWhole),
        new Number<int>("rateMeRetryAfterUnlockedItems", 3, 1, AnyWhole),
        new Switch("RateMeUseQv"),
        new Text("_GAME_GAME_LINK_GP"),
        new Switch("_GAME_REVIEW_MODE"),
        new Switch("_GAME_DISABLED_REVIEW_ON_ANDROID"),
        new Switch("_GAME_NO_IN_REVIEW"),
        new Text("ACTUAL_GAME_VERSION"),
        new Number<int>("_GAME_CONFIG_VERSION", 1, int.MinValue, AnyWhole), // every value serves
        new Number<int>("sfxEnabledDefault", 1, int.MinValue, AnyWhole), // every value serves
        new Number<int>("vibrationsEnabledDefault", 1, int.MinValue, AnyWhole), // every value serves
        new Number<float>("vibrationTick_vl", 0.25f, 0f, VibrationSeconds),
        new Number<float>("vibrationTick_l", 0.15f, 0f, VibrationSeconds),
        new Number<float>("vibrationTick_m", 0.1f, 0f, VibrationSeconds),
        new Number<float>("vibrationTick_h", 0.05f, 0f, VibrationSeconds),
        new Number<float>("vibrationTick_u", 0.025f, 0f, VibrationSeconds),
        new Number<int>("_GAME_FIRST_SESSION_BG_COLOR", -1, int.MinValue, AnyWhole), // every value serves
        new Number<int>("claimButtonColorPreset", 1, int.MinValue, AnyWhole), // every value serves

        // The game's gates for ads.
        new Switch("_GAME_INTERSTITIALS_ENABLED"),
        new Switch("_GAME_INTERSTITIALS_AFTER_OBJECT"),
        new Switch("_GAME_INTERSTITIALS_AFTER_TUTORIAL"),
        new Switch("_GAME_INTERSTITIALS_ON_FIRST_SESSION_DISABLED"),
        new Switch("_GAME_DISABLE_INTERSTITIALS_ON_AUTOSHRED_V2"),
        new Switch("_GAME_FIRST_INTERSTITIAL_AND_HIGH_CHANCE_TO_DIAMOND_AVAILABLE_FROM_START"),
        new Switch("_GAME_HIGH_CHANCE_TO_DIAMOND_AVAILABLE_BACK_FROM_BACKGROUND"),
        new Number<int>("interstitialPlacementVariant_v2", 2, 0, 2), // one of the placements
        new Switch("_GAME_INTERSTITIAL_EVERY_X_ELEMENTS_ENABLED"),
        new Number<int>("_GAME_INTERSTITIAL_EVERY_X_ELEMENTS", 1, 0, AnyWhole),
        new Number<int>("minInterstitialIntervalInSeconds_v2", 30, 0, AnyWhole),
        new Number<int>("adsMinSession", 2, 0, AnyWhole),
        new Number<int>("adsMinTimeInGameInSeconds_GP", 60, 0, AnyWhole),
        new Number<int>("_GAME_AMOUNT_OF_SHREDDED_TO_SHOW_AD_0_V2", 1, 0, ObjectsBetweenAds),
        new Number<int>("_GAME_AMOUNT_OF_SHREDDED_TO_SHOW_AD_1_V2", 1, 0, ObjectsBetweenAds),
        new Number<int>("_GAME_AMOUNT_OF_SHREDDED_TO_SHOW_AD_2_V2", 1, 0, ObjectsBetweenAds),
        new Number<int>("_GAME_AMOUNT_OF_SHREDDED_TO_SHOW_AD_V2", 1, 0, ObjectsBetweenAds),
        new Number<float>("_GAME_MULTIPLE_ITEMS_ADS_MULTIPLICATOR", 1.5f, 0f, ObjectCountFactor),
        new Number<float>("_GAME_VIEW_AD_COUNTER_MULTIPLIER", 2f, 0f, ObjectCountFactor),

        // Read both as a switch and as the seconds that a watched video takes off the interstitials' wait.
        new Number<int>("_GAME_RESET_INTERSTITIAL_AD_COUNTER_AFTER_VIDEO", 20, 0, AnyWhole),
        new Switch("loadingOnInterstitial"),
        new Number<int>("intestitialLodingTime", 2, 0, LoadingSeconds),
        new Number<float>("_GAME_LOADING_TIME_ON_IS_INITIALIZATION", 0f, 0f, LoadingSeconds),
        new Switch("_GAME_BANNERS_ENABLED"),
        new Switch("_GAME_BANNERS_AFTER_TUTORIAL"),
        new Switch("_GAME_VIDEO_AFTER_TUTORIAL"),
        new Switch("_GAME_CHECK_NO_FILL_ONCE_PER_VARIANT"),
        new Switch("useInternetAvailable"),
        new Number<int>("timeToShowNoInternetInSeconds", 120, 0, AnyWhole),
        new Number<int>("noInternetBlockerTime", 20, 0, LoadingSeconds),
        new Switch("resetInternetAvailabilityTimer"),

        // The house-ad square.
        new Switch("_GAME_WRENFLY_ENABLED"),
        new Switch("_GAME_WRENFLY_AFTER_TUTORIAL"),
        new Number<int>("wrenflyVariant", 1, 0, 1), // one of the places
        new Number<int>("wrenflyTimeToHide", 30, 0, AnyWhole),
        new Number<int>("wrenflyTimeToShowAgain", 60, 1, AnyWhole),
        new Number<int>("wrenflyShowUpEveryCallsMin_0", 2, 0, AnyWhole),
        new Number<int>("wrenflyShowUpEveryCallsMax_0", 4, 0, AnyWhole),
        new Number<int>("wrenflyShowUpEveryCallsOnStart_0", 0, 0, AnyWhole),
        new Number<int>("wrenflyShowUpEveryCallsMin_1", 0, 0, AnyWhole),
        new Number<int>("wrenflyShowUpEveryCallsMax_1", 0, 0, AnyWhole),
        new Number<int>("wrenflyShowUpEveryCallsOnStart_1", 0, 0, AnyWhole),

        // The SDK's own: the house ads among the mediation's, and the mediation's switches and ids.
        new Number<int>("WrenflyInterstitialInterval", -1, 0, AnyWhole),
        new Number<float>("BannerRefreshTime", 20f, 1f, AnyNumber, AsDefault: 0),
        new Number<int>("WrenflyBannerInterval", 0, int.MinValue, AnyWhole), // every value serves
        new Text("ads_mediation"),
        new Switch("OMBRIX_SHOW_IDFA_POPUP"),
        new Switch("OMBRIX_SHOW_INTERSTITIAL_WHEN_VIDEO_FAIL"),
        new Switch("OMBRIX_DISABLE_SENDING_IMPRESSION_DATA_IS"),
        new Text("MP_LOG_LEVEL"),
        new Text("ironsource_segment_custom_property_name"),
        new Text("ironsource_segment_custom_property_value"),
        new Text("Fyber_AppId"),
        new Text("AdColony_appId"),
        new Text("adColony_allZoneIds"),
        new Text("AppLovin_id"),
        new Text("ChartBoost_id"),
        new Text("ChartBoost_signature"),
        new Text("Pangle_id"),
        new Text("Tapjoy_sdk_key"),
        new Text("Vungle_id"),
        new Text("IronSource_moPub_id"),
    ];
}
