namespace Pellmoor.CrossPromo;

/// <summary>Hands out web-view ads, and remembers them by identifier for the plug-in's answers.</summary>
public abstract class WebViewAdController<TAd>(CrossPromoService service) : AdUnitControllerBase(service) where TAd : WebViewAd
{
    protected Dictionary<string, TAd> ActiveAds { get; } = [];

    public sealed override IAd? GetAdForPlacement(string placement)
    {
        if (NextCreative(placement, requireHostContent: true) is not { } creative)
            return null;

        var ad = CreateAd(creative);
        return ActiveAds[ad.Identifier] = ad;
    }

    internal void OnExecuted(string identifier, bool isShown) => Find(identifier, "an 'executed'")?.OnExecuted(isShown);

    internal void OnClicked(string identifier) => Find(identifier, "a 'clicked'")?.Click();

    /// <summary>The ad that the plug-in has closed, of which nothing more will be heard.</summary>
    internal TAd? TakeHidden(string identifier)
    {
        var ad = Find(identifier, "a 'hidden'");
        ActiveAds.Remove(identifier);
        return ad;
    }

    protected abstract TAd CreateAd(AdData creative);

    protected virtual TAd? Find(string identifier, string eventName)
    {
        if (!ActiveAds.TryGetValue(identifier, out var ad))
            Log.Warning(
                $"Received {eventName} event for {SupportedAdUnit.ToString().ToLowerInvariant()} which is no longer available.");
        return ad;
    }
}
