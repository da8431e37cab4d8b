/*
 * Shows the native popup and turns its closing into a finished task. Show puts a receiver object
 * in place, opens the popup with texts from the configuration and waits until the receiver raises
 * PopupClosed. It then returns each consent it was given as Granted, and the caller stores them.
 * Only one popup can be open at a time.
 */
namespace Pellmoor.Consent;

/// <summary>The terms and privacy notice, as a native popup. Acknowledging it grants every consent that was asked for.</summary>
public sealed class PrivacyPolicyView : IConsentView
{
    public const string NativeClass = "com.quorvane.privacy.PrivacyPopup";
    public const string ProxyObjectName = "core_default_pp_tos_view";

    /// <summary>Shared by all views, since the service makes a new one for every show.</summary>
    private static bool isShowing;

    /// <summary>
    /// 31 without 8 leaves 23. A configuration that gives this view the advertising identifier is
    /// therefore turned down by ConsentService before Show.
    /// </summary>
    public ConsentType SupportedConsentTypes => ConsentType.All & ~ConsentType.AdvertisingIdentifier;

    public async Task<ConsentViewResult> Show(IReadOnlyList<ConsentAnswer> consentsStatuses)
    {
        if (isShowing)
            return new ConsentViewResult("Can't show multiple consent screens at once");

        isShowing = true;
        try
        {
            var closed = new TaskCompletionSource();
            var receiver = NativeProxyUtility.GetOrAddNativeProxy<PrivacyPolicyViewController>(ProxyObjectName);
            // Subscribed before the popup opens, so that its closing can't be missed.
            receiver.PopupClosed += () => closed.TrySetResult();
            ShowPopup();
            await closed.Task;
        }
        finally
        {
            // Runs on failure too. Otherwise isShowing would stay true and every later show would
            // be refused.
            NativeProxyUtility.RemoveNativeProxy<PrivacyPolicyViewController>(ProxyObjectName);
            isShowing = false;
        }

        return new ConsentViewResult([.. consentsStatuses.Select(asked => asked with { Status = ConsentStatus.Granted })]);
    }

    private static void ShowPopup()
    {
        var node = Core.Config.GetDeserializedPropertyTree<PrivacyPolicyViewConfigNode>(
            PrivacyPolicyViewConfigNode.ConfigNodeKey);
        var popup = Platform.Native.Class(NativeClass);
        // The pause setting is passed before the call that opens the popup.
        popup.Call("ConfigureTosAndPrivacyPolicyPopup", node.pauseEngineWhenDisplayingPopup);
        popup.Call(
            "ShowTosAndPrivacyPolicyPopup",
            Translated(node.popupTitle),
            Translated(node.popupContent),
            Translated(node.termsOfServiceButtonLabel),
            Translated(node.privacyPolicyButtonLabel),
            Translated(node.acknowledgeButtonLabel),
            node.termsOfServiceUrl,
            node.privacyPolicyUrl);
    }

    /// <summary>
    /// Without a localization service or a translation, the key itself is shown, so plain text
    /// works as well.
    /// </summary>
    private static string Translated(string key) => Core.Localization?.TryGetTranslation(key, out var text) == true ? text : key;
}

/// <summary>Receives the native popup's message.</summary>
public sealed class PrivacyPolicyViewController : Component
{
    public event Action? PopupClosed;

    /// <summary>
    /// Raising the event ends the wait in Show.
    /// </summary>
    private void NativePopupClosed() => PopupClosed?.Invoke();
}
