/*
 * Takes a rewarded video from request to outcome through videoState. ShowVideo moves Idle to
 * OnScreen and calls the vendor; a close moves on to Closed, waits for a late reward and ends in
 * DecideOutcome. A failure moves to Failing and, at the end of the frame, to ReplaceOrGiveUp,
 * which lets an interstitial take over or reports the failure. Until the state is Idle again, new
 * requests are refused.
 */
using Pellmoor;

namespace Tallowgate.Sdk;

// Rewarded videos.
public abstract partial class MediationProvider
{
    internal const string ShowedVideosKey = "ombrix_showed_video";
    internal const string CanceledVideosKey = "ombrix_canceled_video";

    /// <summary>Some networks report the reward only after the close, so the outcome waits this long.</summary>
    private const float LateRewardSeconds = 1f;

    private VideoState videoState;
    private bool wasRewarded;
    private string lastRewardedPlacement = "";

    private enum VideoState
    {
        Idle,
        OnScreen,
        Closed,
        Failing,
        ReplacedByInterstitial,
    }

    protected static bool InterstitialMayReplaceVideo =>
        FirebaseRemoteConfig.GetValueForKey("OMBRIX_SHOW_INTERSTITIAL_WHEN_VIDEO_FAIL") == "TRUE";

    public bool IsVideoAvailable(string placement) => CanServe(AdType.rewarded) && HasVideo(placement);

    /// <summary>
    /// Turns false as soon as the video closes, although ShowVideo refuses new requests until the
    /// outcome is decided.
    /// </summary>
    public bool IsVideoShowed() => videoState == VideoState.OnScreen;

    public virtual void ShowVideo(string placement)
    {
        // The earlier request keeps its state, and with it its own outcome.
        if (videoState != VideoState.Idle)
        {
            After(Wait.EndOfFrame, () => Events.OnVideoFailEvent(placement, realVideo: true));
            return;
        }

        // Stored before the availability check, because ReplaceOrGiveUp needs it to name the
        // interstitial and the failure.
        lastRewardedPlacement = placement;
        if (!IsVideoAvailable(placement))
        {
            FailVideo();
            return;
        }

        // State and reward flag are set before PlayVideo, so that callbacks raised inside that
        // call are accepted and an early reward is not wiped out.
        videoState = VideoState.OnScreen;
        wasRewarded = false;
        Events.OnGetVideoRequestEvent();
        AddToCounter(ShowedVideosKey, 1);
        PlayVideo(placement);
    }

    public virtual void OnVideoOpened() => Events.OnVideoDisplayEvent(lastRewardedPlacement, realVideo: true);

    /// <summary>
    /// Only noted here. DecideOutcome reads the flag later, so a reward counts whether it comes
    /// before the close or during the wait after it.
    /// </summary>
    public virtual void OnVideoRewarded(string placement) => wasRewarded = true;

    public virtual void OnVideoClosed()
    {
        if (videoState != VideoState.OnScreen)
            return;

        videoState = VideoState.Closed;
        BeginDecision();
    }

    public virtual void OnVideoShowFailed()
    {
        if (videoState != VideoState.OnScreen)
            return;

        // Takes back the one that ShowVideo added, so that a video which never played does not
        // lower the cancel percentage.
        AddToCounter(ShowedVideosKey, -1);
        FailVideo();
    }

    protected static string InterstitialFor(string videoPlacement) => videoPlacement + "_interstitial";

    protected abstract bool HasVideo(string placement);

    protected abstract void PlayVideo(string placement);

    protected virtual void BeginDecision() => After(Wait.RealSeconds(LateRewardSeconds), DecideOutcome);

    /// <summary>A count of videos is never below nothing, and stops at the top instead of wrapping.</summary>
    private static void AddToCounter(string key, int amount)
    {
        var count = OutsideNumber.Stored(key, 0, 0, int.MaxValue);
        SettingsStore.SetInt(key, OutsideNumber.Within(Saturating.Add(count, amount), 0, int.MaxValue));
    }

    private void DecideOutcome()
    {
        // Idle before the events, so that a listener may ask for the next video straight away.
        videoState = VideoState.Idle;
        if (wasRewarded)
        {
            Events.OnVideoSuccessEvent(realVideo: true);
        }
        else
        {
            AddToCounter(CanceledVideosKey, 1);
            Events.OnVideoCaneceledEvent(realVideo: true);
        }
    }

    private void FailVideo()
    {
        videoState = VideoState.Failing;
        // Deferred, so that a caller of ShowVideo does not get the failure event before its own
        // call has returned.
        After(Wait.EndOfFrame, ReplaceOrGiveUp);
    }

    private void ReplaceOrGiveUp()
    {
        var placement = InterstitialFor(lastRewardedPlacement);
        // The setting is tested first, since asking about readiness would start an interstitial
        // load even with replacement switched off.
        if (InterstitialMayReplaceVideo && IsInterstitialReady(placement))
        {
            // Must precede the show: the interstitial's callbacks read this state to decide whose
            // events to raise, and EndInterstitial resets it.
            videoState = VideoState.ReplacedByInterstitial;
            ShowAdWithLocation(placement);
        }
        else
        {
            videoState = VideoState.Idle;
            Events.OnVideoFailEvent(lastRewardedPlacement, realVideo: true);
        }
    }
}
