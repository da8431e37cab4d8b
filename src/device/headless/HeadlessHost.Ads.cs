namespace Tallowgate.Device;

// What a player does with the privacy notice and with ads. Each waits for its screen, and returns when the game has heard.
public sealed partial class HeadlessHost
{
    /// <summary>The mediation providers decide a second after the close.</summary>
    private const float VideoOutcomeSeconds = 1.2f;

    public bool IsNoticeShown => Cover.Top?.SceneObject.Name == PrivacyPopupPlugin.CoverName;

    public bool IsVideoShown => StandIns.Current.Ads.Video.IsShowing;

    public bool IsInterstitialShown => StandIns.Current.Ads.Interstitial.IsShowing;

    public bool IsBannerShown => StandIns.Current.Ads.Banner.IsShowing;

    /// <summary>
    /// Accepts the notice, unless an earlier launch has. If the SDK runs, waits for remote values and loaded ads.
    /// </summary>
    public void AcceptNotice()
    {
        Step();
        WaitUntil(() => IsNoticeShown || HasAnsweredNotice());
        if (IsNoticeShown)
            Click($"{PrivacyPopupPlugin.CoverName}/Accept");
        WaitUntil(HasAnsweredNotice);

        if (Scene.Find(nameof(Ombrix)) is null)
            return;

        WaitUntil(() => Ombrix.InitializationComplete);
        if (StandIns.Current.Facts.AdFill)
            WaitUntil(() => StandIns.Current.Ads.Video.IsLoaded);
        Step(2);
    }

    public void WatchVideo()
    {
        WaitUntil(() => IsVideoShown);
        WaitUntil(() => !IsVideoShown);
        Wait(VideoOutcomeSeconds);
    }

    public void CloseVideoEarly()
    {
        CloseAd(AdCard.VideoName);
        Wait(VideoOutcomeSeconds);
    }

    public void CloseInterstitial() => CloseAd(AdCard.InterstitialName);

    private static bool HasAnsweredNotice() =>
        Pellmoor.Core.GetService<IConsentService>()?.GetConsentStatus(ConsentType.Analytics) > ConsentStatus.Unknown;

    private void CloseAd(string name)
    {
        var close = $"{name}/Close";
        WaitUntil(() => CanClick(close), what: close);
        Click(close);
        Step(3);
    }
}
