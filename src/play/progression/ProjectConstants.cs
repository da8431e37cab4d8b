/*
 * Holds fixed values for the rest of the game to read by name, with no logic and no state that
 * changes. Strings such as savePathGold and ppSettingsSfx are the keys under which
 * ProgressionManager and SettingsManager store values through SaveDataManager. Renaming such a key
 * leaves a player's stored value behind, and the next load falls back to its default.
 */
namespace Tallowgate.Play;

/// <summary>The values that the whole game shares.</summary>
public static class ProjectConstants
{
    // Interface colours
    public static readonly Color colorToggleSlideOff = Color.Bytes(252, 79, 30);
    public static readonly Color colorToggleSlideOn = Color.Bytes(254, 218, 49);
    public static readonly Color colorGold = Color.Bytes(254, 228, 51);
    public static readonly Color colorGreen = Color.Bytes(81, 254, 51);
    public static readonly Color colorOrange = Color.Bytes(254, 94, 51);
    public static readonly Color colorOrangeBright = Color.Bytes(255, 144, 114);
    public static readonly Color colorGradientItemBgLocked1 = Color.Bytes(108, 215, 242);
    public static readonly Color colorGradientItemBgLocked2 = Color.Bytes(76, 167, 252);
    public static readonly Color colorGradientItemBgUnlocked1 = Color.Bytes(108, 242, 203);
    public static readonly Color colorGradientItemBgUnlocked2 = Color.Bytes(77, 252, 159);

    // Transitions
    public static readonly Vector3 scaleButtonInitial = new(0.7f, 0.7f, 1f);
    public const float alphaPopupBgDimmer = 0.7f;
    public const float tweenTimeIn = 0.25f;
    public const float tweenTimeOut = 0.15f;
    public const float tweenTimeInAlpha = 0.2f;
    public const float tweenTimeOutAlpha = 0.1f;
    /// <summary>
    /// OutBack runs past its target before it settles, so a scale that grows to 1 is briefly larger
    /// than 1.
    /// </summary>
    public const Ease tweenEaseIn = Ease.OutBack;
    public const Ease tweenEaseOut = Ease.OutQuart;

    // Tags and layers
    public const string tagGround = "Ground";
    public const string tagContainerFragmentedObjects = "ContainerFragmentedObjects";
    public const string tagCameraUi = "UI Camera";
    public const string tagCameraMain = "MainCamera";
    public const string layerUi = "UI";
    public const string layerFragments = "Fragments";
    public const string layerFragmentsActive = "FragmentsActive";

    // Stored settings
    public const string ppPhysicsQualityData = "ppPhysicsQualityData";
    public const string ppGraphicsQualityData = "ppGraphicsQualityData";
    public const string ppGameQualityData = "ppSettingsQualityGame";
    /// <summary>
    /// SetupSettings writes back what it reads, so the remote default decides only while nothing is
    /// stored under this key.
    /// </summary>
    public const string ppSettingsSfx = "ppSettingsSfx";
    public const string ppSettingsVibrations = "ppSettingsVibrations";
    public const string ppSettingsFps = "ppSettingsFps";
    public const string ppTutorialItemDrag = "ppTutorialItemDrag";

    // Stored progress
    public const string savePathGold = "_game_gold";
    /// <summary>
    /// Holds the level, not the bonus: at the default 0.01 per level, a stored 10 means 10% more
    /// damage.
    /// </summary>
    public const string savePathUpgradeDamage = "_game_upgrade_damage";
    public const string savePathUpgradeSpeed = "_game_upgrade_speed";
    public const string savePathUpgradeGold = "_game_upgrade_gold";
    /// <summary>
    /// Loaded within 0 to 1, so it works as a switch: a higher stored number still reads as 1.
    /// </summary>
    public const string savePathUpgradeMultipleShred = "_game_upgrade_multiple_shred";
    /// <summary>
    /// The object's id follows in invariant format, so id 12 is stored under
    /// "_game_unlocked_item_12". Objects priced at 0 or less count as unlocked without a stored
    /// entry.
    /// </summary>
    public const string savePathUnlockedItemPrefix = "_game_unlocked_item_";
    public const string savePathChanceToSpawnGoldModifier = "_game_chanceToSpawnGoldModifier";
    /// <summary>
    /// Not a lifetime total, since each rating request takes some off. With the defaults of 4 and
    /// 3, the fourth unlock asks and leaves 1, so the seventh asks again.
    /// </summary>
    public const string savePathUnlockedItemsCountForRateMe = "_game_unlockedItemsCountForRateMe";
    public const string savePathRateMeActive = "_game_rateMeActive";

    // Files
    public const string pathDirectoryScriptableObjects = "scriptableObjects";
    public const string filenameScriptableObjectQualityDataPhysicsCustom = "qualityDataPhysics_0_Custom";
    public const string filenameJsonQualityDataPhysicsCustom = "customQualityPhysicsData.txt";

    // The shredder
    public const float defaultShredderDamage = 1f;
    public const float defaultShredderSpeed = 1f;

    // The ids of the special objects
    public const int diamondId = -100;
    public const int goldMultiplierId = -99;
    public const int keyId = -98;

    // Pictures within texts
    public const string fontSpriteCoin = "<sprite=\"fontSprites\" index=1>";
    public const string fontSpriteVideoAd = "<sprite=\"fontSprites\" index=2>";
}
