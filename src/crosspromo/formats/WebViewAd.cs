namespace Pellmoor.CrossPromo;

/// <summary>An ad that the phone's web-view plug-in shows, and reports on by its identifier.</summary>
public abstract class WebViewAd(CrossPromoService service, AdUnit unit, AdData creative) : HouseAd(service, unit, creative)
{
    /// <summary>Under this key the hosting page is told where the content lies.</summary>
    public const string ContentKey = "$asset_path_0$";

    private bool impressionTracked;

    public string Identifier { get; } = Guid.NewGuid().ToString();

    public sealed override void Show()
    {
        if (!CheckUsable())
            return;

        var contents = Json.SerializeToString(new Dictionary<string, string?> { [ContentKey] = Creative.localContentAssetUrl });
        Log.Info($"[CP] Show {Unit.ToString().ToLowerInvariant()} with id {Identifier}.\n" +
            $"Host asset {Creative.localHostAssetUrl}\nContents:{contents}");
        ShowNatively(Creative.localHostAssetUrl, contents);
    }

    public sealed override void Click()
    {
        ReportClick();
        RaiseClicked();
    }

    public override void Destroy() => IsDestroyed = true;

    public sealed override void Impress()
    {
        if (impressionTracked)
            return;

        impressionTracked = true;
        ReportImpression();
    }

    /// <summary>
    /// The plug-in has tried to show the ad. A failure is taken for a broken file, which costs at worst one download in the
    /// next run.
    /// </summary>
    internal void OnExecuted(bool isShown)
    {
        if (!isShown)
        {
            Service.DiscardCreative(Creative);
            RaiseShowFailed();
            return;
        }

        Impress();
        RaiseShown();
    }

    protected abstract void ShowNatively(string? hostPage, string contents);
}
