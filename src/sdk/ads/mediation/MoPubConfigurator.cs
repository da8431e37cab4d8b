/*
 * Assembles what MoPubProvider passes to its vendor's Initialize. Each network in the table has
 * its parameters looked up, is skipped if one is empty, and otherwise joins the list under an
 * adapter class name made from its own name.
 */
namespace Tallowgate.Sdk;

/// <summary>Builds the second vendor's configuration. A network takes part only when all its parameters have values.</summary>
public static class MoPubConfigurator
{
    /// <summary>
    /// Setting is the key that the adapter receives, Parameter the name looked up through Ombrix.
    /// Name becomes part of the adapter's class name, and a Setting repeated within one network
    /// would make ToDictionary throw.
    /// </summary>
    private static readonly (string Name, (string Setting, string Parameter)[] Settings)[] Networks =
    [
        ("Fyber", [("KEY_FYBER_APP_ID", "Fyber_AppId")]),
        ("AdColony", [("appId", "AdColony_appId"), ("allZoneIds", "adColony_allZoneIds")]),
        ("AppLovin", [("sdk_key", "AppLovin_id")]),
        ("Chartboost", [("appId", "ChartBoost_id"), ("appSignature", "ChartBoost_signature")]),
        ("Pangle", [("app_id", "Pangle_id")]),
        ("Tapjoy", [("sdkKey", "Tapjoy_sdk_key")]),
        ("Vungle", [("appId", "Vungle_id")]),
        ("IronSource", [("applicationKey", "IronSource_moPub_id")]),
    ];

    public static MoPubConfiguration GetConfiguration(string moPubId)
    {
        var networks = new List<MediatedNetwork>();
        foreach (var (name, keys) in Networks)
        {
            if (name == "AppLovin")
                EngineLog.Info("MoPubConfiguration :: AddAppLovinIfPossible");

            var settings = keys.ToDictionary(key => key.Setting, key => Ombrix.GetParameter(key.Parameter));
            // AdColony with an appId but no allZoneIds is left out as a whole.
            if (settings.ContainsValue(""))
                continue;

            var adapter = $"com.mopub.mobileads.{name}AdapterConfiguration";
            EngineLog.Info($"MoPubConfiguration :: AddProividerIfPossible :: {adapter}");
            networks.Add(new MediatedNetwork(adapter, settings));
        }

        // The match is exact, so "info" in lower case gets 70, just as an unset value does.
        var logLevel = Ombrix.GetParameter("MP_LOG_LEVEL") switch
        {
            "Info" => 30,
            "Debug" => 20,
            _ => 70,
        };
        return new MoPubConfiguration(moPubId, logLevel, networks);
    }
}
