/*
 * Stands in for the attribution SDK: it writes what the game reports to an AnalyticsFile and
 * answers the listener given to Init. Answers go through Later and look the listener up only when
 * they run, so without an Init by then they are dropped silently. The user id and uninstall token
 * are only kept for reading back.
 */
namespace Tallowgate.Device;

/// <summary>The attribution vendor. No campaign leads to a desktop, so every install is organic.</summary>
internal sealed class AppsFlyerStandIn(AnalyticsFile file) : IAppsFlyerSdk
{
    private IConversionListener? listener;

    public string DeviceId => DeviceFacts.IdFor("attribution");

    /// <summary>Its answer to a start; with null it never answers.</summary>
    public string? ConversionData { get; set; } = """{"af_status": "Organic"}""";

    public string? CustomerUserId { get; private set; }

    public string? UninstallToken { get; private set; }

    public void Init(string developerKey, string appId, IConversionListener listener) => this.listener = listener;

    public void SetCustomerUserId(string id) => CustomerUserId = id;

    public void UpdateServerUninstallToken(string token) => UninstallToken = token;

    public void Start()
    {
        file.Record("attribution_start");
        // The data is taken now, so a change to ConversionData before the answer arrives affects
        // only later starts.
        if (ConversionData is { } data)
            Later.Run(() => listener?.OnConversionDataSuccess(data));
    }

    public void SetAdditionalData(IReadOnlyDictionary<string, string> data) => Record("attribution_data", data);

    public void StartAdRevenueForMoPub() => file.Record("attribution_ad_revenue_start");

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters)
    {
        // Copies the caller's read-only parameters. The indexer sets "app" and "campaign" last, so
        // they replace parameters of the same name.
        var click = new Dictionary<string, string>(parameters) { ["app"] = appId, ["campaign"] = campaign };
        Record("attribution_store_click", click);
        // Escaping keeps a character such as & in the id from starting another query parameter.
        var link = $"market://details?id={Uri.EscapeDataString(appId)}";
        // The listener hears of the link on a later frame, while the link itself is opened within
        // this call.
        Later.Run(() => listener?.OnOpenStoreLinkGenerated(link));
        Addresses.Open(link);
    }

    private void Record(string name, IReadOnlyDictionary<string, string> data) =>
        file.Record(name, data.Select(pair => (pair.Key, (object)pair.Value)));
}
