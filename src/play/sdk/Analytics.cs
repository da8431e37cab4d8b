/*
 * Turns game moments into event names and passes them to QVSDKWrapper through Send. Plain events
 * go out on each call, while one-time events and milestones first consult SaveDataManager, so that
 * what was already reported is remembered between calls. Names are partly built from enum members,
 * so renaming a member, here or in PanelsManager, also renames its event.
 */
using Pellmoor;

namespace Tallowgate.Play;

/// <summary>The game's vocabulary of analytics events: one operation for each moment worth reporting.</summary>
public static class Analytics
{
    private const string GoldTotalKey = "analytics_goldTotal";

    private static readonly int[] UpgradeMilestones = [1, 5, 10, 25, 50, 100];

    /// <summary>
    /// The last step still fits an int, whose limit is about 2.147 billion; a tenfold further one
    /// would not.
    /// </summary>
    private static readonly (int Gold, string Name)[] GoldMilestones =
    [
        (1_000, "1k"), (10_000, "10k"), (100_000, "100k"),
        (1_000_000, "1m"), (10_000_000, "10m"), (100_000_000, "100m"),
        (1_000_000_000, "1b"),
    ];

    /// <summary>The reward that a video granted, spelled as in the event's name.</summary>
    public enum AdSource
    {
        welcome_back,
        diamond,
        bonus_multiplier,
        upgrade_gold,
        upgrade_speed,
        upgrade_power,
        free_item,
        auto_shred,
        mission_reward,
        keys,
        floating_gift,
    }

    /// <summary>A button whose clicks are reported, spelled as in the event's name.</summary>
    public enum ButtonType
    {
        free_item_menu,
        free_item_shop,
    }

    public static void OnStartGame() => Send("game_start");

    public static void OnTryQuit() => Send("back_try_quit");

    public static void OnQuit() => Send("back_quit");

    public static void ComebackOnNotificationClick() => Send("come_back_on_notification_click");

    public static void OnSpawn() => SendOnce("first_spawn", "firstItemSpawned");

    public static void OnShred() => SendOnce("first_shred", "firstItemShred");

    /// <summary>
    /// No underscore is written after "view" because SnakeCase supplies it: Game becomes
    /// "screen_view_game".
    /// </summary>
    public static void OnScreenView(PanelsManager.Screen screen) => Send("screen_view" + SnakeCase(screen));

    public static void OnPopupView(PanelsManager.Popup popup) => Send("popup_view" + SnakeCase(popup));

    public static void OnButtonClick(ButtonType button) => Send($"click_{button}");

    public static void OnBonusShow() => Send("bonus_button_show");

    public static void OnAdShow(AdSource source) => Send($"ad_view_{source}");

    public static void OnMissionNoVideoRewardClaim() => Send("mission_no_reward_claim");

    public static void OnUpgradeMultiple() => Send("upgrade_multiple_shred");

    public static void OnUpgradeGold(int level) => SendUpgradeMilestones("gold", "lastUpgradeGold", level);

    public static void OnUpgradeSpeed(int level) => SendUpgradeMilestones("speed", "lastUpgradeSpeed", level);

    public static void OnUpgradePower(int level) => SendUpgradeMilestones("power", "lastUpgradePower", level);

    public static void OnUnlockItem(int id, int totalUnlock)
    {
        // D3 pads to three digits, so 7 is sent as "items_count007"; longer numbers are not cut.
        Send($"items_count{totalUnlock:D3}");
        Send($"unlocked_item_id_{id:D3}");
    }

    public static void OnGoldCollect(int gold)
    {
        // Read before the loop and stored only after it, so the milestones in one call are
        // compared with the same earlier total.
        var total = SaveDataManager.GetInt(GoldTotalKey, 0, 0);
        foreach (var milestone in GoldMilestones)
        {
            if (gold >= milestone.Gold && total < milestone.Gold)
                Send($"total_gold_{milestone.Name}");
        }

        SaveDataManager.SetInt(GoldTotalKey, Saturating.Add(total, gold));
        SaveDataManager.Save();
    }

    /// <summary>
    /// Sends the milestones above the last stored level, up to and including the new one: going
    /// from 4 to 12 sends 5 and 10. A repeat at 12 sends nothing, because 12 has been stored by
    /// then.
    /// </summary>
    private static void SendUpgradeMilestones(string upgrade, string lastLevelKey, int level)
    {
        var last = SaveDataManager.GetInt(lastLevelKey, 0);
        foreach (var milestone in UpgradeMilestones.Where(milestone => last < milestone && milestone <= level))
            Send($"upgrade_{upgrade}_{milestone}");
        SaveDataManager.SetInt(lastLevelKey, level);
    }

    /// <summary>
    /// The saved flag has its own key, separate from the event's name. Changing that key would make
    /// the event go out once more for players who already sent it.
    /// </summary>
    private static void SendOnce(string eventName, string sentKey)
    {
        if (SaveDataManager.GetBool(sentKey, false))
            return;

        Send(eventName);
        SaveDataManager.SetBool(sentKey, true);
    }

    /// <summary>
    /// Puts an underscore before each capital, the first included, then lowers the case: "FreeItem"
    /// becomes "_free_item". Digits get no underscore.
    /// </summary>
    private static string SnakeCase(Enum member) =>
        string.Concat(member.ToString().Select(letter => char.IsUpper(letter) ? $"_{letter}" : $"{letter}")).ToLowerInvariant();

    private static void Send(string eventName) => QVSDKWrapper.SendEvent(eventName);
}
