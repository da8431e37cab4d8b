using System.Net;

namespace Pellmoor.CrossPromo;

/// <summary>
/// Visits the tracking address itself, so that the click is counted and the player lands straight in the store.
/// </summary>
public sealed class RedirectAndOpenStoreClickTarget : IClickTarget
{
    private HttpClient? client;

    public int Priority => 80;

    // The player is waiting, so a silent tracker is soon left to the browser.
    public void Initialize() => client = AdHttp.NewClient(TimeSpan.FromSeconds(5));

    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (client is null || !Uri.TryCreate(adInfo.clickTrackingUrl, UriKind.Absolute, out var tracker)
            || tracker.Scheme is not ("http" or "https"))
            return false;

        try
        {
            using var response = await client.GetAsync(tracker, HttpCompletionOption.ResponseHeadersRead);
            var next = response.StatusCode == HttpStatusCode.Found ? response.Headers.Location : tracker;
            if (next is null || !Uri.TryCreate(tracker, next, out var address))
                return false;

            Addresses.Open(address.Host.Contains(Addresses.StoreHost) ? $"market://details{address.Query}" : address.AbsoluteUri);
        }
        catch (Exception exception) when (PublisherClient.IsTransportFailure(exception))
        {
            Addresses.Open(adInfo.clickTrackingUrl);
        }

        return true;
    }
}

/// <summary>The last resort: opens the tracking address with the system.</summary>
public sealed class DefaultClickTarget : IClickTarget
{
    public int Priority => -1000;

    public Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (string.IsNullOrEmpty(adInfo.clickTrackingUrl))
            return Task.FromResult(false);

        Addresses.Open(adInfo.clickTrackingUrl);
        return Task.FromResult(true);
    }
}
