using System.Runtime.CompilerServices;
using Pellmoor;

namespace Tallowgate.Sdk;

/// <summary>Receives the Huawei plug-in's messages by method name, and turns them into the provider's events.</summary>
public sealed class HuaweiAdsComponent : SdkComponent
{
    public HuaweiAdsService Service { get; set; } = null!;

    private void OnInterstitialLoadSucceeded()
    {
        Heard().InterstitialCachedSuccessfulEvent?.Invoke();
        Service.Interstitial.NoteLoaded();
    }

    private void OnInterstitialLoadFailed()
    {
        Heard().InterstitialCachedFailEvent?.Invoke();
        Service.Interstitial.NoteLoadFailed();
        Service.LoadNextInterstitial();
    }

    private void OnInterstitialOpened() => Heard().InterstitialDisplayEvent?.Invoke(Service.Interstitial.Id);

    private void OnInterstitialClicked() => Heard().InterstitialClickedEvent?.Invoke();

    private void OnInterstitialClosed()
    {
        Heard().EndOfAdEvent?.Invoke();
        Service.LoadNextInterstitial();
    }

    private void OnInterstitialFailed() => Heard().AdFailEvent?.Invoke();

    private void OnVideoLoadSucceeded()
    {
        Heard().VideoCachedSuccessfulEvent?.Invoke();
        Service.Video.NoteLoaded();
    }

    private void OnVideoLoadFailed()
    {
        Heard().VideoCachedFailEvent?.Invoke();
        Service.Video.NoteLoadFailed();
        Service.LoadNextVideo();
    }

    private void OnVideoOpened() => Heard().VideoDisplayEvent?.Invoke(Service.Video.Id, realVideo: true);

    private void OnVideoClicked() => Heard().VideoClickEvent?.Invoke(realVideo: true);

    private void OnVideoRewarded() => Heard().VideoSuccessEvent?.Invoke(realVideo: true);

    private void OnVideoCancelled() => Heard().VideoCaneceledEvent?.Invoke(realVideo: true);

    private void OnVideoFailed() => Heard().VideoFailEvent?.Invoke(Service.Video.Id, realVideo: true);

    private void OnVideoFinished() => Heard();

    private void OnVideoClosed()
    {
        Heard();
        Service.LoadNextVideo();
    }

    private void OnBannerLoadSucceeded()
    {
        Heard();
        if (Service.IsBannerWanted)
            Service.ShowBanner();
    }

    private void OnBannerLoadFailed() => Heard();

    private void OnBannerOpened() => Heard().BannerShowEvent?.Invoke();

    private void OnBannerClicked() => Heard().ClickOnBannerEvent?.Invoke(Service.Banner.Id);

    private void OnBannerClosed() => Heard().BannerHideEvent?.Invoke();

    private void OnBannerFailed() => Heard().BannerIsNotShownEvent?.Invoke();

    /// <summary>Logs the message, and hands back the events to announce it on.</summary>
    private AdProviderEvents Heard([CallerMemberName] string message = "")
    {
        Log.InfoFormat("{0}::{1}", nameof(HuaweiAdsComponent), message);
        return Service.Events;
    }
}
