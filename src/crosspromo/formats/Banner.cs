/*
 * Shows house banners through a native plug-in and routes the plug-in's answers back to them.
 * Calls go out from Banner with its Identifier; answers reach BannerCommunication, which hands
 * them to the controller, and that finds the banner in ActiveAds by the same identifier.
 */
namespace Pellmoor.CrossPromo;

/// <summary>A house banner. It can be hidden and shown again until it is destroyed.</summary>
public sealed class Banner(CrossPromoService service, AdData creative) : WebViewAd(service, AdUnit.Banner, creative)
{
    public const string NativeClass = "com.quorvane.crosspromotion.WebViewBanner";

    private static INativeObject Plugin => Platform.Native.Class(NativeClass);

    /// <summary>
    /// Raises Hidden at once, without waiting for an answer, and leaves IsDestroyed alone so that
    /// the banner can be shown again.
    /// </summary>
    public override void Hide()
    {
        Log.Info("[CP] Hide banner");
        Plugin.Call("HideBanner");
        RaiseHidden();
    }

    public override void Destroy()
    {
        base.Destroy();
        Plugin.Call("UnloadBanner");
    }

    protected override void ShowNatively(string? hostPage, string contents) =>
        Plugin.Call("ShowBanner", Identifier, hostPage, contents);
}

/// <summary>The controller of banners. It passes over answers about a banner that it does not know.</summary>
public sealed class BannerController(CrossPromoService service) : WebViewAdController<Banner>(service)
{
    public const string ReceiverName = "core_CrossPromo_banners";

    public override AdUnit SupportedAdUnit => AdUnit.Banner;

    public static Vector2 GetSupportedBannerSize() => new(320, 50);

    /// <summary>
    /// Messages are only logged until the receiver has its controller.
    /// </summary>
    public override void Initialize() =>
        NativeProxyUtility.GetOrAddNativeProxy<BannerCommunication>(ReceiverName).Controller = this;

    public override void Deinitialize() => NativeProxyUtility.RemoveNativeProxy<BannerCommunication>(ReceiverName);

    protected override Banner CreateAd(AdData creative) => new(Service, creative);

    /// <summary>
    /// An unknown identifier gives null without a log entry or an exception, whatever the event.
    /// </summary>
    protected override Banner? Find(string identifier, string eventName) => ActiveAds.GetValueOrDefault(identifier);

    /// <summary>
    /// The displaced banner is marked destroyed, so CheckUsable rejects it from then on. It stays
    /// in ActiveAds until OnBannerUnloaded removes it, and Hidden is not raised here.
    /// </summary>
    private void OnOverridden(string identifier)
    {
        Log.Warning("You've shown another banner w/o properly destroying previous banner.");
        ActiveAds.GetValueOrDefault(identifier)?.IsDestroyed = true;
    }

    /// <summary>
    /// Received logs the name of the calling method, so renaming one of these changes the log too.
    /// </summary>
    private sealed class BannerCommunication : AdReceiver<BannerController>
    {
        public void OnBannerFailedToShow(string identifier) => Received(identifier)?.OnExecuted(identifier, isShown: false);

        public void OnBannerShown(string identifier) => Received(identifier)?.OnExecuted(identifier, isShown: true);

        public void OnBannerClicked(string identifier) => Received(identifier)?.OnClicked(identifier);

        public void OnBannerOverriden(string identifier) => Received(identifier)?.OnOverridden(identifier);

        public void OnBannerUnloaded(string identifier) => Received(identifier)?.ActiveAds.Remove(identifier);
    }
}
