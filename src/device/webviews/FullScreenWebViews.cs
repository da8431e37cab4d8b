/*
 * Shows one ad per call and keeps nothing between calls: the identifier and callbacks live in the
 * closures handed to Open. Open loads the creative, reports through shown whether there is one,
 * and only then opens the card, whose click and closing go back to the caller. An ad that fails to
 * load gets the failure report alone, with no closing event after it.
 */
using Pellmoor.CrossPromo;

namespace Tallowgate.Device;

/// <summary>The plug-in that shows house interstitials and rewarded ads, on the same card as the networks' ads.</summary>
internal sealed class FullScreenWebViews : NativeStandIn
{
    public const string InterstitialName = "House Interstitial";
    public const string RewardedName = "House Rewarded";

    public void ShowInterstitial(string identifier, string hostPage, string contents)
    {
        Open(InterstitialName, isVideo: false, contents,
            shown: isShown => Send(isShown ? "OnAdShown" : "OnAdFailedToShow"),
            clicked: () => Send("OnAdClicked"),
            closed: _ => Send("OnAdHidden"));

        void Send(string method) => Later.Send(InterstitialController.ReceiverName, method, identifier);
    }

    public void ShowRewarded(string identifier, string hostPage, string contents, INativeListener listener)
    {
        Open(RewardedName, isVideo: true, contents,
            shown: isShown => Send("shown", isShown),
            clicked: () => Send("click", true),
            closed: isWatched => Send("hidden", isWatched));

        // The flag is spelled out because bool.ToString would give "True", not "true".
        void Send(string eventId, bool data) =>
            Later.Run(() => listener.Receive("OnAdEventReceived", identifier, eventId, data ? "true" : "false"));
    }

    private static void Open(string name, bool isVideo, string contents, Action<bool> shown, Action clicked, Action<bool> closed)
    {
        WebViewContent? content = null;
        content = new WebViewContent(contents, videoSize: (480, 480), AdCardView.HouseCreativeSize, creative =>
        {
            shown(creative is not null);
            if (creative is null)
                return;

            AdCard.Open(name, isVideo, root => AdCardView.House(root, creative, isVideo), clicked, isWatched =>
            {
                // The content stays open while the card is up, since closing it destroys the
                // object that plays the video. It is not null here, because the constructor
                // returns before the creative arrives.
                content!.Close();
                closed(isWatched);
            });
        });
    }
}
