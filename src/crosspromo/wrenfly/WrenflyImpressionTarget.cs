/*
 * Turns a shown ad into an event payload and posts it without making the caller wait. Initialize
 * has to run first, since it fetches the consent service and, once consent is granted, requests
 * the identifier that later payloads carry. A failed post ends in the log and is not repeated.
 */
using Pellmoor.Consent;

namespace Pellmoor.CrossPromo;

/// <summary>Posts each impression to the publisher's ad server, once, unless the player has refused analytics.</summary>
public sealed class WrenflyImpressionTarget : WrenflyClient, IImpressionTarget
{
    public int Priority => 100;

    public void Initialize() => FollowIdfaConsent();

    public Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        // With no consent service the comparison is null against Denied, so the event is sent; a
        // status of Unknown sends it too.
        if (Consent?.GetConsentStatus(ConsentType.Analytics) == ConsentStatus.Denied)
            return Task.FromResult(false);

        // The task is not awaited, so true means taken over, not delivered: AdTargets stops here
        // even if the post fails later. Consent is read again for idfa because Idfa keeps its
        // value after consent is withdrawn.
        _ = Send(new EventPayload
        {
            adUnitType = adUnit == AdUnit.EmbeddedSquare ? "default" : adUnit.ToString().ToLowerInvariant(),
            promotedAppName = adInfo.promotedAppName,
            promotedAppId = adInfo.promotedAppId,
            promotedAppType = adInfo.promotedMediaType,
            clickTrackingUrl = adInfo.clickTrackingUrl,
            assetUrl = adInfo.creationId,
            idfa = IdfaConsent == ConsentStatus.Granted ? Idfa : DefaultIdfa,
            appId = Platform.Device.ApplicationId,
        });
        return Task.FromResult(true);
    }

    protected override void OnIdfaConsent(ConsentStatus status)
    {
        if (status == ConsentStatus.Granted)
            RequestIdfa();
    }

    private async Task Send(EventPayload payload)
    {
        try
        {
            var answer = await Http.PostAsync(
                WrenflyConfigNode.Read().AddressOf(EventPayload.Path), new JsonHttpContent(payload));
            if (!answer.IsSuccess)
            {
                Log.Error($"[wrenfly] Impression event failed server-side.\nHttp code:{(int)answer.Status}\nMessage:\n" +
                    ServerText.ForLog(answer.Body));
            }
        }
        catch (Exception exception)
        {
            var details = $"\nException:{exception.GetType()}\nMessage:\n{exception.Message}";
            if (PublisherClient.IsTransportFailure(exception))
                Log.Error("[wrenfly] Impression event failed client-side." + details);
            else
                Log.Warning("[wrenfly] Failed to send impression event." + details);
        }
    }
}
