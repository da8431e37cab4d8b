/*
 * Holds what PrivacyPolicyView passes to the native popup, read from the configuration each time
 * the popup is shown.
 */
namespace Pellmoor.Consent;

/// <summary>The privacy notice's addresses and words. Each text may be a localization key.</summary>
public sealed class PrivacyPolicyViewConfigNode : ConfigNode
{
    public const string ConfigNodeKey = "core.default_pp_screen";

    public string? termsOfServiceUrl;
    public string? privacyPolicyUrl;
    public bool pauseEngineWhenDisplayingPopup = true;
    /// <summary>
    /// This and the other texts are looked up as keys first, and appear as written when no
    /// translation is found.
    /// </summary>
    public string popupTitle = "Important Notice";
    public string popupContent = "I confirm I have read and accept the Privacy Policy and Terms of Service.";
    public string privacyPolicyButtonLabel = "Privacy Policy";
    public string termsOfServiceButtonLabel = "Terms of Service";
    public string acknowledgeButtonLabel = "Accept & Continue";

    public override string Key => ConfigNodeKey;
}
