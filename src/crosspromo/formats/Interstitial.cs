/*
 * Shows full-screen house ads through a native plug-in, each for one showing. ShowNatively sends
 * the ad's Identifier along, and the plug-in's messages bring it back to the receiver, which
 * passes them to the controller. The message that the ad was hidden ends in Hide, which uses the
 * ad up.
 */
namespace Pellmoor.CrossPromo;

/// <summary>A full-screen house ad, good for one showing.</summary>
public sealed class Interstitial(CrossPromoService service, AdData creative) : WebViewAd(service, AdUnit.Interstitial, creative)
{
    public const string NativeClass = "com.quorvane.crosspromotion.WebViewInterstitial";

    /// <summary>
    /// Makes no call to the plug-in. Hidden is raised before the flag is set, so its handlers still
    /// see IsDestroyed as false.
    /// </summary>
    public override void Hide()
    {
        RaiseHidden();
        IsDestroyed = true;
    }

    protected override void ShowNatively(string? hostPage, string contents) =>
        Platform.Native.Class(NativeClass).Call("ShowInterstitial", Identifier, hostPage, contents);
}

/// <summary>The controller of interstitials.</summary>
public sealed class InterstitialController(CrossPromoService service) : WebViewAdController<Interstitial>(service)
{
    public const string ReceiverName = "core_CrossPromo_Interstitials";

    public override AdUnit SupportedAdUnit => AdUnit.Interstitial;

    /// <summary>
    /// Until the controller is set, the receiver logs messages and drops them.
    /// </summary>
    public override void Initialize() =>
        NativeProxyUtility.GetOrAddNativeProxy<InterstitialCommunication>(ReceiverName).Controller = this;

    public override void Deinitialize() => NativeProxyUtility.RemoveNativeProxy<InterstitialCommunication>(ReceiverName);

    protected override Interstitial CreateAd(AdData creative) => new(Service, creative);

    private sealed class InterstitialCommunication : AdReceiver<InterstitialController>
    {
        public void OnAdFailedToShow(string identifier) => Received(identifier)?.OnExecuted(identifier, isShown: false);

        public void OnAdShown(string identifier) => Received(identifier)?.OnExecuted(identifier, isShown: true);

        public void OnAdClicked(string identifier) => Received(identifier)?.OnClicked(identifier);

        /// <summary>
        /// If TakeHidden finds no ad, nothing is hidden or raised.
        /// </summary>
        public void OnAdHidden(string identifier) => Received(identifier)?.TakeHidden(identifier)?.Hide();
    }
}
