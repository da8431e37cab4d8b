/*
 * Fills the wanted ad units' waterfalls from one server answer. Initialize reads the configuration
 * and follows consent; the first status other than Unknown starts the query, preceded by the
 * identifier request unless consent was denied. QueryForAdUnitsQueue then repeats Post until
 * TryConclude accepts an answer or the attempts run out, and ProcessQueueResponse passes the
 * creatives to the ad controllers. The hasAsked flag stops later consent changes from querying
 * again until Initialize clears it.
 */
using System.Net;
using Pellmoor.Consent;

namespace Pellmoor.CrossPromo;

/// <summary>
/// Asks the publisher's ad server for its creatives, once in a run, when it is known whether the identifier may be sent.
/// </summary>
public sealed class WrenflyWaterfallSource : WrenflyClient, IWaterfallsSource
{
    private const int Attempts = 3;
    private const int RetrySeconds = 3;
    private const string Path = QueuePayload.Path;

    private Func<AdUnit, IAdUnitController?>? getAdController;
    private WrenflyConfigNode node = new();
    private bool hasAsked;

    private static string AppId => Platform.Device.ApplicationId;

    /// <summary>
    /// Evaluated anew at each use, so the request and the reading of its answer both follow the
    /// node that Initialize last read.
    /// </summary>
    private IEnumerable<WrenflyUnit> WantedUnits => WrenflyUnit.All.Where(unit => unit.IsWanted(node));

    public void Initialize(Func<AdUnit, IAdUnitController?> getAdController)
    {
        (this.getAdController, node, hasAsked) = (getAdController, WrenflyConfigNode.Read(), false);
        Log.Info("Initializing wrenfly waterfall source");
        // Comes after the fields are set, because it reports the current status before it returns
        // and may thereby start the query, which reads node and hasAsked.
        FollowIdfaConsent();
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        // An answer that arrives after this finds no controller, so its creatives are dropped with
        // a logged error.
        getAdController = null;
    }

    protected override void OnIdfaConsent(ConsentStatus status)
    {
        // Unknown leaves hasAsked false, so the query waits for a later consent change.
        if (hasAsked || status == ConsentStatus.Unknown)
            return;

        hasAsked = true;
        if (status == ConsentStatus.Denied)
        {
            // A refusal still brings ads: the query goes out at once, without asking the device
            // for its identifier.
            QueryServiceForAds();
            return;
        }

        Log.Info("[wrenfly] Get ifda and request ads");
        // The query runs as the continuation because the payload copies Idfa when it is built;
        // started earlier, it would miss the device's answer.
        RequestIdfa(then: QueryServiceForAds);
    }

    private void QueryServiceForAds()
    {
        if (string.IsNullOrEmpty(AppId))
        {
            Log.Warning("[wrenfly] App Id is not set in Wrenfly Config Node. Won't query service for ads.");
        }
        else if (!WantedUnits.Any())
        {
            Log.Warning("[wrenfly] There's no ad unit for which 'Use' is marked as 'true' in the Wrenfly Config Node. " +
                "Won't query service for ads.");
        }
        else
        {
            _ = QueryForAdUnitsQueue(
                new QueuePayload { idfa = Idfa, appId = AppId, adUnits = [.. WantedUnits.Select(unit => unit.WireName)] });
        }
    }

    private async Task QueryForAdUnitsQueue(QueuePayload payload)
    {
        try
        {
            var address = node.AddressOf(Path);
            for (var attempt = 1; attempt <= Attempts; attempt++)
            {
                // Only attempts 2 and 3 wait, so the delays add up to 6 seconds at most and none
                // follows the last failure.
                if (attempt > 1)
                    await MainThread.Delay(TimeSpan.FromSeconds(RetrySeconds));

                Log.InfoFormat("Querying {0} on attempt {1} of {2}", Path, attempt, Attempts);
                // Transport failures come back as an answer with status 0 and count as an attempt.
                // Any other exception from Post reaches the catch below and ends the query without
                // a retry.
                var answer = await Task.Run(() => Post(address, payload));
                if (TryConclude(answer, payload))
                    return;

                Log.Warning($"[wrenfly] Could not fetch data from {Path} on attempt {attempt} of {Attempts}. " +
                    $"Http return code: {(int)answer.Status}. Waiting {RetrySeconds} seconds to retry.");
            }

            Log.ErrorFormat("[wrenfly] Could not fetch data from {0} after {1} failed attempts.", Path, Attempts);
        }
        catch (Exception exception)
        {
            Log.ErrorFormat("[wrenfly] Exception during communication with server.\n{0}", exception);
        }
    }

    /// <summary>
    /// Sends the request, and reads the answer into a queue where it holds one. Run on the thread pool, so that reading a
    /// long answer holds up no frame. The status is 0 when no whole answer came, as when it was too long to read.
    /// </summary>
    private async Task<Answer> Post(Uri address, QueuePayload payload)
    {
        ServerAnswer answer;
        try
        {
            answer = await Http.PostAsync(address, new JsonHttpContent(payload));
        }
        catch (Exception exception) when (PublisherClient.IsTransportFailure(exception))
        {
            return new Answer(0, "", null);
        }

        var (status, body) = answer;
        // A blank body on a success leaves the queue null, which ProcessQueueResponse logs; the
        // query still counts as concluded.
        var holdsQueue = answer.IsSuccess && status != HttpStatusCode.NoContent;
        return new Answer(status, body, holdsQueue && !string.IsNullOrWhiteSpace(body)
            ? Json.DeserializeFromString<QueueResponse>(body)
            : null);
    }

    /// <summary>False when the answer is worth another attempt.</summary>
    private bool TryConclude(Answer answer, QueuePayload sent)
    {
        // NoContent is 204 and lies within the 200 to 299 range, so its case has to come before
        // that one. Status 0, 404 or 503, for example, falls to the default and is tried again.
        switch (answer.Status)
        {
            case HttpStatusCode.BadRequest:
                Log.Error($"[wrenfly] {Path} request returned HTTP 400 Bad Request. No retry attempts will be made.\n" +
                    $"Request sent:{Json.SerializeToString(Withheld(sent))}\nResponse received:{ServerText.ForLog(answer.Body)}");
                return true;
            case HttpStatusCode.NoContent:
                Log.InfoFormat("[wrenfly] {0} request was successful, but no content is available for this app.", Path);
                return true;
            case >= HttpStatusCode.OK and < HttpStatusCode.MultipleChoices:
                ProcessQueueResponse(answer.Queue);
                return true;
            default:
                return false;
        }
    }

    private void ProcessQueueResponse(QueueResponse? response)
    {
        if (response is null)
        {
            Log.Warning("[wrenfly] Queue response was successful, but the response body is null!");
            return;
        }

        // A mismatch is only logged; the creatives are used all the same.
        if (response.appId != AppId)
        {
            Log.WarningFormat(
                "[wrenfly] Queue response has a different app id than queried!. Queried: `{0}` Got: `{1}`",
                AppId, ServerText.ForLog(response.appId));
        }

        if (response.queueAdUnits is not { } units)
        {
            Log.Warning("[wrenfly] Queue response was successful, but it has no ad_units!");
            return;
        }

        foreach (var unit in WantedUnits)
        {
            var entries = unit.ReadEntries(units, node);
            // An empty list never reaches the controller, so whatever waterfall it already has is
            // left alone.
            if (entries.Count == 0)
                Log.WarningFormat("[wrenfly] Response for {0} was successful, but the queue is empty!", unit.LogName);
            else if (getAdController?.Invoke(unit.Unit) is { } controller)
                controller.SetWaterfallsData(entries);
            else
                Log.Error("[wrenfly] Could not communicate with Ad Controller to set waterfalls data");
        }
    }

    /// <summary>The request as the log may show it: the identifier follows the player across games, so it stays out.</summary>
    private static QueuePayload Withheld(QueuePayload sent) => new()
    {
        idfa = sent.idfa == DefaultIdfa ? DefaultIdfa : "withheld",
        idfv = sent.idfv,
        appId = sent.appId,
        adUnits = sent.adUnits,
    };

    /// <param name="Queue">The answer read, for a success that has content.</param>
    private readonly record struct Answer(HttpStatusCode Status, string Body, QueueResponse? Queue);
}
