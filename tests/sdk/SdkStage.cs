using System.Text.Json.Nodes;
using Tallowgate.Device;
using Tallowgate.Sdk;

namespace Tallowgate.Tests;

/// <summary>The SDK on its stand-ins with no game around it, and a record of what it announces.</summary>
internal static class SdkStage
{
    /// <summary>House ads arrive in their own time, and count as fill. None is shown for a game that is installed.</summary>
    private const string NoHouseAds =
        """ "installedApps": ["com.brightfold.bloophop", "com.brightfold.wobblestack", "com.brightfold.orbitpips"] """;

    private static readonly List<string> Heard = [];

    public static AdNetwork Ads => StandIns.Current.Ads;

    public static IronSourceStandIn IronSource => (IronSourceStandIn)Vendors.Linked.IronSource;

    public static AppsFlyerStandIn AppsFlyer => (AppsFlyerStandIn)Vendors.Linked.AppsFlyer;

    /// <summary>
    /// A folder whose files choose the provider "IS", "MP" or "Huawei". The settings are members of a JSON object.
    /// </summary>
    public static PlayerFolder Folder(string provider = "IS", string remote = "", string device = "") =>
        new PlayerFolder { Stage = Stage.Services }
            .Write("remote-config.json", Json(remote, provider == "MP" ? "\"ads_mediation\": \"MP\"" : ""))
            .Write("device.json", Json(NoHouseAds, device,
                provider == "Huawei" ? "\"applicationId\": \"com.brightfold.tallowgate.huawei\"" : ""));

    public static void StartSdk(this HeadlessHost host, bool accept = true)
    {
        Ombrix.VideoDisplayEvent += () => Heard.Add("video shown");
        Ombrix.VideoSuccessEvent += () => Heard.Add("video rewarded");
        Ombrix.VideoCancelEvent += () => Heard.Add("video cancelled");
        Ombrix.VideoFailEvent += () => Heard.Add("video failed");
        Ombrix.InterstitialDisplayEvent += () => Heard.Add("interstitial shown");
        Ombrix.InterstitialCloseEvent += () => Heard.Add("interstitial closed");
        Ombrix.InterstitialFailEvent += () => Heard.Add("interstitial failed");
        Ombrix.StartOmbrix();
        if (accept)
            host.AcceptNotice();
        host.Wait(0.2f);
    }

    /// <summary>Lets all late answers arrive, and asserts that exactly these were announced since the last time.</summary>
    public static void Expect(this HeadlessHost host, params string[] events)
    {
        host.Wait(2f);
        Assert.Equal(events, Heard);
        Heard.Clear();
    }

    public static List<JsonNode> AnalyticsLines() =>
        Path.Combine(App.DataFolder, "analytics.jsonl") is var path && File.Exists(path)
        ? [.. File.ReadAllLines(path).Select(line => JsonNode.Parse(line)!)]
        : [];

    public static List<string> AnalyticsEvents() => [.. AnalyticsLines().Select(line => (string)line["event"]!)];

    /// <summary>That parameter of each such event that has it.</summary>
    public static List<string> Reported(string name, string parameter) =>
    [
        .. AnalyticsLines().Where(line => (string?)line["event"] == name)
            .Select(line => line["parameters"]![parameter]?.ToString()).OfType<string>(),
    ];

    private static string Json(params string[] members) => $"{{{string.Join(',', members.Where(member => member != ""))}}}";
}
