using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>
/// Posts each paid impression to the publisher, oldest first. What is not yet accepted is kept across launches.
/// </summary>
public sealed class AdImpressionTracker : SdkComponent
{
    internal const string QueueKey = "MP_IMP_LIST";

    /// <summary>
    /// The records kept while the service takes none. Each takes about three hundred bytes of the store, and every save writes
    /// them all: a hundred keep that within some thirty kilobytes, and the newest are the ones still worth sending.
    /// </summary>
    internal const int MaxKept = 100;

    private const string ServerVersion = "v1";

    // Both lie below the address that the property list gives.
    private const string MoPubServerApi = "send-data/";
    private const string IronSourceServerApi = "send-data/ironsource/";

    private static readonly PublisherClient Client = new();

    private JsonArray impressionList = [];
    private Routine? sending;
    private bool hasToldOfDropping;
    private Uri? service;

    private static string UnixTime => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    public void Initialize()
    {
        Uri.TryCreate(PackagedConfiguration.Require("AdRevenue_url"), UriKind.Absolute, out service);
        impressionList = LoadQueue();
        DropOldest();
        StartSending();
    }

    public void TrackImpression(JsonObject? data, string mediation, double? revenue)
    {
        if (data is null)
            return;

        LifetimeRevenue.Add(revenue ?? 0);
        data["ad_mediation"] = mediation;
        data["app_id"] = Ombrix.GetAppId();
        data["appsflyer_id"] = Vendors.Linked.AppsFlyer.DeviceId;
        data["server_version"] = ServerVersion;
        data["event_timestamp"] = UnixTime;
        impressionList.Add(data);
        DropOldest();
        StoreQueue();
        StartSending();
    }

    /// <summary>The reply's text, or null unless the service answered 200.</summary>
    private static async Task<string?> Post(Uri address, string json)
    {
        try
        {
            using var body = new StringContent(json, new MediaTypeHeaderValue("application/json"));
            var answer = await Client.PostAsync(address, body);
            return answer.Status == HttpStatusCode.OK ? answer.Body : null;
        }
        catch (Exception exception) when (PublisherClient.IsTransportFailure(exception) || exception is IOException)
        {
            return null;
        }
    }

    private static void LogReply(string text)
    {
        const string Prefix = "AdImpressionTracker :: SendingImpressionData :: ";
        if (JsonTexts.Parse(text) is not { } reply)
            EngineLog.Error(Prefix + "Can't Deserialize server response :: It is not a JSON object.");
        else if (reply.GetValueOrDefault("status") != "ok")
            EngineLog.Error(Prefix + "Server Error :: " + ServerText.ForLog(reply.GetValueOrDefault("message")));
        else
            EngineLog.Info(Prefix + "OK");
    }

    private static JsonArray LoadQueue()
    {
        try
        {
            var stored = SettingsStore.GetString(QueueKey, "[]");
            var queue = JsonNode.Parse(stored, documentOptions: new() { AllowDuplicateProperties = false }) as JsonArray ?? [];
            queue.RemoveAll(record => record is not JsonObject);
            return queue;
        }
        catch (JsonException exception)
        {
            EngineLog.Error(
                $"AdImpressionTracker :: DeserializeImpressions :: Can't Deserialize impression list :: {exception.Message}");
            return [];
        }
    }

    /// <summary>Keeps the newest records within the bound, and says so once a run.</summary>
    private void DropOldest()
    {
        var excess = impressionList.Count - MaxKept;
        if (excess <= 0)
            return;

        for (var index = 0; index < excess; index++)
            impressionList.RemoveAt(0);
        if (!hasToldOfDropping)
        {
            EngineLog.Warning($"AdImpressionTracker :: The service has not taken {MaxKept + excess} impression records; the " +
                $"oldest {excess} are dropped, and from now on the oldest whenever more than the newest {MaxKept} wait.");
        }

        hasToldOfDropping = true;
    }

    private void StoreQueue()
    {
        if (impressionList.Count == 0)
            SettingsStore.DeleteKey(QueueKey);
        else
            SettingsStore.SetString(QueueKey, impressionList.ToJsonString());
        SettingsStore.Save();
    }

    private void StartSending()
    {
        if (service is not null && sending is not { IsRunning: true })
            sending = StartRoutine(SendAll(service));
    }

    private IEnumerator<Wait> SendAll(Uri address)
    {
        var failCount = 0;
        while (impressionList is [{ } record, ..])
        {
            record["request_timestamp"] = UnixTime;
            var api = record["ad_mediation"]?.ToString() == MoPubProvider.AdMediationName ? MoPubServerApi : IronSourceServerApi;
            var post = Post(new Uri(address, api + ServerVersion), record.ToJsonString());
            yield return Wait.Until(() => post.IsCompleted);

            if (post.Result is { } reply)
            {
                failCount = 0;
                LogReply(reply);

                // The record may have been dropped for newer ones while it was out.
                impressionList.Remove(record);
                StoreQueue();
            }
            else
            {
                failCount = Saturating.Add(failCount, 1);
                yield return Wait.Seconds(MathF.Pow(failCount, 3f));
            }
        }
    }
}
