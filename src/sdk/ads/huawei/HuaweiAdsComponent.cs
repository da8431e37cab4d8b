/*
 * Each handler goes through Heard, which logs the message and returns Service.Events, on which the
 * handler raises the matching event if there is one. Load results of interstitials and videos are
 * also noted on the service, and a failed load or a closed ad asks for the next one. The handlers
 * are reached by name, so renaming one cuts it off from its message.
 */
using System.Runtime.CompilerServices;
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>Receives the Huawei plug-in's messages by method name, and turns them into the provider's events.</summary>
public sealed class HuaweiAdsComponent : SdkComponent
{
    /// <summary>
    /// Must be set before the first message arrives, because every handler reads Service.Events
    /// through Heard.
    /// </summary>
    public HuaweiAdsService Service { get; set; } = null!;

    private void OnInterstitialLoadSucceeded()
    {
        Heard().OnInterstitialCachedSuccessfulEvent();
        Service.Interstitial.NoteLoaded();
    }

    private void OnInterstitialLoadFailed()
    {
        Heard().OnInterstitialCachedFailEvent();
        // Noted before the next load is asked for, so that the request starts with this failure on
        // record.
        Service.Interstitial.NoteLoadFailed();
        Service.LoadNextInterstitial();
    }

    private void OnInterstitialOpened() => Heard().OnInterstitialDisplayEvent(Service.Interstitial.Id);

    private void OnInterstitialClicked() => Heard().OnInterstitialClickedEvent();

    private void OnInterstitialClosed()
    {
        Heard().OnEndOfAdEvent();
        Service.LoadNextInterstitial();
    }

    private void OnInterstitialFailed() => Heard().OnAdFailEvent();

    private void OnVideoLoadSucceeded()
    {
        Heard().OnVideoCachedSuccessfulEvent();
        Service.Video.NoteLoaded();
    }

    private void OnVideoLoadFailed()
    {
        Heard().OnVideoCachedFailEvent();
        Service.Video.NoteLoadFailed();
        Service.LoadNextVideo();
    }

    private void OnVideoOpened() => Heard().OnVideoDisplayEvent(Service.Video.Id, realVideo: true);

    private void OnVideoClicked() => Heard().OnVideoClickEvent(realVideo: true);

    private void OnVideoRewarded() => Heard().OnVideoSuccessEvent(realVideo: true);

    private void OnVideoCancelled() => Heard().OnVideoCaneceledEvent(realVideo: true);

    private void OnVideoFailed() => Heard().OnVideoFailEvent(Service.Video.Id, realVideo: true);

    private void OnVideoFinished() => Heard();

    private void OnVideoClosed()
    {
        // Closing raises no event, since the rewarded, cancelled and failed messages tell the
        // outcome; it only prompts the next load.
        Heard();
        Service.LoadNextVideo();
    }

    private void OnBannerLoadSucceeded()
    {
        Heard();
        // A banner that is not wanted when its load ends stays unshown.
        if (Service.IsBannerWanted)
            Service.ShowBanner();
    }

    private void OnBannerLoadFailed() => Heard();

    private void OnBannerOpened() => Heard().OnBannerShowEvent();

    private void OnBannerClicked() => Heard().OnClickOnBannerEvent(Service.Banner.Id);

    private void OnBannerClosed() => Heard().OnBannerHideEvent();

    private void OnBannerFailed() => Heard().OnBannerIsNotShownEvent();

    /// <summary>Logs the message, and hands back the events to announce it on.</summary>
    private AdProviderEvents Heard([CallerMemberName] string message = "")
    {
        // The compiler fills in the calling method's name, so a bare Heard() in OnVideoClosed logs
        // "HuaweiAdsComponent::OnVideoClosed".
        Log.InfoFormat("{0}::{1}", nameof(HuaweiAdsComponent), message);
        return Service.Events;
    }
}
