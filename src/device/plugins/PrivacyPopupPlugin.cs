/*
 * Puts the privacy notice on a Cover and tells the game once it is accepted. The two links open
 * their addresses and leave the cover up. The pause setting is read only when the cover opens, so
 * it must be configured before the notice is shown.
 */
namespace Tallowgate.Device;

/// <summary>Shows the privacy notice. The only way past it is to accept.</summary>
internal sealed class PrivacyPopupPlugin : NativeStandIn
{
    public const string CoverName = "Privacy Notice";

    private bool pausesGame;

    public void ConfigureTosAndPrivacyPolicyPopup(bool pause) => pausesGame = pause;

    public void ShowTosAndPrivacyPolicyPopup(
        string title, string description, string terms, string policy, string accept, string? termsUrl, string? policyUrl)
    {
        var cover = Cover.Open(CoverName, pausesGame);
        var view = PrivacyNoticeView.Build(cover.Transform, new NoticeWords(title, description, terms, policy, accept));
        view.Terms.Clicked += () => Addresses.Open(termsUrl);
        view.Policy.Clicked += () => Addresses.Open(policyUrl);
        view.Accept.Clicked += () =>
        {
            // The cover goes first, so that the game is no longer covered when the message arrives
            // on a later frame.
            cover.Close();
            Later.Send(PrivacyPolicyView.ProxyObjectName, "NativePopupClosed");
        };
    }
}
