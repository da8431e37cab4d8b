using Pellmoor;
using Tallowgate.Sdk;

namespace Tallowgate.Play;

// Rewarded videos, and the blocker that asks for a connection when there has been none for long.
public sealed partial class QVSDKWrapper
{
    /// <summary>The placements whose lack of a video has been reported since they last had one.</summary>
    private static readonly HashSet<VideoVariant> isPlacementShown = [];

    private static Action<bool>? videoCallback;
    private static Action? videoStartedCallback;

    /// <summary>Raised after a video that earned its reward.</summary>
    public static event Action? onVideoWatched;

    public static bool IsVideoAvailable(VideoVariant variant)
    {
        if (WaitsForTutorial("_GAME_VIDEO_AFTER_TUTORIAL"))
        {
            GameManager.instance.ResetNoInternetCounter();
            return false;
        }

        if (Ombrix.IsRewardedReady(variant.ToString()))
        {
            isPlacementShown.Remove(variant);
            GameManager.instance.ResetNoInternetCounter();
            return true;
        }

        if (!RemoteParameters.GetParameter("_GAME_CHECK_NO_FILL_ONCE_PER_VARIANT", true) || isPlacementShown.Add(variant))
            Ombrix.TrackNoRewardedVideo(variant.ToString());
        TryShowNoInternet();
        return false;
    }

    /// <summary>
    /// Shows a video; <paramref name="callback"/> learns once whether it earned its reward.
    /// A request made while another is pending takes over that one's video.
    /// </summary>
    public static void WatchVideo(Action<bool> callback, VideoVariant variant, Action? startCallback = null)
    {
        var isPending = videoCallback is not null;
        (videoCallback, videoStartedCallback) = (callback, startCallback);
        if (isPending)
            return;

        interstitialTries = 0;
        Ombrix.ShowRewarded(variant.ToString());
    }

    private static void OnVideoDisplay()
    {
        MuteSound();
        videoStartedCallback?.Invoke();
    }

    private static void OnVideoSuccess()
    {
        EndVideo(rewarded: true);
        onVideoWatched?.Invoke();
        GameManager.instance.ResetNoInternetCounter();
    }

    private static void OnVideoCancel() => EndVideo(rewarded: false);

    private static void OnVideoFail()
    {
        EndVideo(rewarded: false);
        GameManager.instance.ResetNoInternetCounter();
    }

    /// <summary>The sound comes back first, so that the reward is heard.</summary>
    private static void EndVideo(bool rewarded)
    {
        var callback = videoCallback;
        videoCallback = null;
        RestoreSound();
        callback?.Invoke(rewarded);
    }

    /// <summary>Offers keep asking for a video while the blocker is up; they must not each queue a hide of their own.</summary>
    private static void TryShowNoInternet()
    {
        if (!RemoteParameters.GetParameter("useInternetAvailable", true) || !GameManager.instance.showNoInternet
            || instance.IsCallPending(nameof(HideOverlay)))
            return;

        Panels.overlayLoading.Enable(true);
        var seconds = RemoteParameters.GetParameter("noInternetBlockerTime", 20, 0, OutsideNumber.LongestWaitSeconds);
        instance.CallAfter(seconds, HideOverlay);
    }

    private static void HideOverlay()
    {
        Panels.overlayLoading.Disable();
        if (RemoteParameters.GetParameter("resetInternetAvailabilityTimer", true))
            GameManager.instance.ResetNoInternetCounter();
    }
}
