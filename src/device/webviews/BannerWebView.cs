/*
 * Keeps at most one banner and reports what happens to it to BannerController by message.
 * ShowBanner starts the load and records that the banner is wanted; OnLoaded builds the view later
 * and applies the latest wish, so a HideBanner in between leaves it inactive. Drop ends a banner
 * that is replaced, unloaded or failed.
 */
using Pellmoor.CrossPromo;

namespace Tallowgate.Device;

/// <summary>The plug-in that shows house banners. It holds one, which stays loaded while it is hidden.</summary>
internal sealed class BannerWebView : NativeStandIn
{
    public const string ObjectName = "House Banner";

    /// <summary>
    /// Set when a load starts, not when it ends, so asking for the same banner meanwhile does not
    /// load it twice.
    /// </summary>
    private string? loadedIdentifier;
    private WebViewContent? content;
    private SceneObject? view;
    private bool isWanted;

    public void ShowBanner(string identifier, string hostPage, string contents)
    {
        if (identifier != loadedIdentifier)
        {
            Drop("OnBannerOverriden");
            loadedIdentifier = identifier;
            content = new WebViewContent(contents, videoSize: (640, 100), BannerView.HouseCreativeSize, OnLoaded);
        }

        SetWanted(true);
    }

    public void HideBanner() => SetWanted(false);

    public void UnloadBanner() => Drop("OnBannerUnloaded");

    private void OnLoaded(Sprite? creative)
    {
        if (creative is null)
        {
            Drop("OnBannerFailedToShow");
            return;
        }

        view = Canvas.CreateRoot(ObjectName, Cover.BannerSortOrder).SceneObject;
        BannerView.House(view.Transform, creative).Clicked += () => Send("OnBannerClicked");
        SetWanted(isWanted);
    }

    private void SetWanted(bool wanted)
    {
        isWanted = wanted;
        view?.SetActive(wanted);
        if (wanted && view is not null)
            Send("OnBannerShown");
    }

    private void Drop(string message)
    {
        // Goes first, because Send needs the identifier that is cleared below.
        Send(message);
        // A load still under way gives no answer once closed, so it cannot bring back a view for a
        // dropped banner.
        content?.Close();
        view?.SetActive(false);
        view?.Destroy();
        (loadedIdentifier, content, view) = (null, null, null);
    }

    private void Send(string method)
    {
        if (loadedIdentifier is not null)
            Later.Send(BannerController.ReceiverName, method, loadedIdentifier);
    }
}
