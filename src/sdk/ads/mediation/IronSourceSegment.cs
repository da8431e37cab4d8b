/*
 * Builds the name and value pairs that IronSourceProvider hands to its vendor before
 * initialization: an optional pair from remote configuration, then facts about the player and the
 * device. Numbers are written in the invariant culture, so the decimal sign does not change with
 * the device's language.
 */
using System.Globalization;
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>What the default vendor is told about this player, to choose ads by.</summary>
internal static class IronSourceSegment
{
    public static OrderedDictionary<string, string> Describe()
    {
        var values = new OrderedDictionary<string, string>();
        var name = FirebaseRemoteConfig.GetValueForKey("ironsource_segment_custom_property_name");
        var value = FirebaseRemoteConfig.GetValueForKey("ironsource_segment_custom_property_value");
        if (name != "" && value != "")
            values[name] = value;

        // Written after the remote pair, so a remote property of the same name is overwritten.
        values["CancelPercent"] = CancelPercent().ToString(CultureInfo.InvariantCulture);
        values["RAMMemory"] = Platform.Device.SystemMemoryMegabytes.ToString(CultureInfo.InvariantCulture);
        values["OmbrixVersion"] = OmbrixVersion.Version.Replace(".", "dot");
        if (SettingsStore.HasKey(AppsFlyerProvider.AdSourceKey))
            values["AdSource"] = string.Concat(SettingsStore.GetString(AppsFlyerProvider.AdSourceKey).Split('-', '_', ' '));
        values["FbInstalled"] = WhitelistMechanism.IsFbInstalled() ? "TRUE" : "FALSE";
        return values;
    }

    private static float CancelPercent()
    {
        var showed = OutsideNumber.Stored(MediationProvider.ShowedVideosKey, 0, 0, int.MaxValue);
        var canceled = OutsideNumber.Stored(MediationProvider.CanceledVideosKey, 0, 0, int.MaxValue);
        // One canceled of four shown gives 25. The two counters are stored separately, so three
        // canceled against two shown would give 150 and is cut to 100; a zero count skips the
        // division.
        return showed == 0 || canceled == 0 ? 0f : Math.Min(100f, 100f * canceled / showed);
    }
}
