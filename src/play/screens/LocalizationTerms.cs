/*
 * Gives code a named property for each fixed text, grouped like the first part of the localization
 * keys. Each property asks Localization again on every read, so a caller should read it when the
 * text is shown; a string kept from earlier stays in the language it was read in.
 */
namespace Tallowgate.Play;

/// <summary>The fixed texts that code shows, each in the current language.</summary>
public static class LocalizationTerms
{
    public static class Game
    {
        public static string Claim => Localization.Get("Game/Claim");
        public static string Items => Localization.Get("Game/Items");
        public static string StatusActive => Localization.Get("Game/StatusActive");
        public static string StatusInactive => Localization.Get("Game/StatusInactive");
        /// <summary>
        /// An underscore in a property name matches a space in its key, here "Game/Try It", while
        /// StatusActive has neither. The keys are plain strings, so the compiler does not notice
        /// when one no longer matches its entry.
        /// </summary>
        public static string Try_It => Localization.Get("Game/Try It");
    }

    public static class Notifications
    {
        public static string New_Item_Body_Forgot => Localization.Get("Notifications/New Item Body Forgot");
        public static string New_Item_Body_Waiting => Localization.Get("Notifications/New Item Body Waiting");
        public static string New_Item_Title => Localization.Get("Notifications/New Item Title");
        public static string New_Reward_Body => Localization.Get("Notifications/New Reward Body");
        public static string New_Reward_Body_Amount => Localization.Get("Notifications/New Reward Body Amount");
        public static string New_Reward_Title => Localization.Get("Notifications/New Reward Title");
    }

    public static class Settings
    {
        public static string Quality_Very_Low => Localization.Get("Settings/Quality Very Low");
        public static string Quality_Low => Localization.Get("Settings/Quality Low");
        public static string Quality_Medium => Localization.Get("Settings/Quality Medium");
        public static string Quality_High => Localization.Get("Settings/Quality High");
        public static string Quality_Ultra => Localization.Get("Settings/Quality Ultra");
    }

    public static class Toasts
    {
        public static string NextItemSelected => Localization.Get("Toasts/NextItemSelected");
        public static string NotEnoughGold => Localization.Get("Toasts/NotEnoughGold");
        /// <summary>
        /// UIScreenGame.TryToQuit shows this after the first request to quit.
        /// </summary>
        public static string QuitMsg => Localization.Get("Toasts/QuitMsg");
    }
}
