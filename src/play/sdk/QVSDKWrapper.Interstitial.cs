/*
 * Decides whether an interstitial may show and spaces out those that may. ShowInterstitial checks
 * the game's gates, lets a remotely set number of requests pass, then stores placement and
 * callback in static fields and, by default after a loading overlay, hands over to Ombrix. The
 * SDK's display, close and fail events come back to OnInterstitialDisplay and OnInterstitialEnd,
 * which deal with sound and overlay. OnFrame polls StartCachingInterstitialsOnceDue, so caching
 * begins independently of any request.
 */
using Pellmoor;
using Tallowgate.Sdk;

namespace Tallowgate.Play;

// Interstitials: the game's gates and its pacing.
public sealed partial class QVSDKWrapper
{
    /// <summary>The one placement that the game asks interstitials for.</summary>
    public const string MenuPlacement = "MENU";

    /// <summary>
    /// Kept in a field because the start is reported later, by an SDK event; it stays set until the
    /// next accepted request replaces it.
    /// </summary>
    private static Action? interstitialStartedCallback;
    /// <summary>
    /// Requests let pass since the last accepted one. WatchVideo zeroes it too, so a rewarded video
    /// pushes the next interstitial back.
    /// </summary>
    private static int interstitialTries;
    private static string lastInterstitialVariant = MenuPlacement;

    private bool isInterstitialCacheTurnedOn;

    public static InterstitialPlacementVariant interstitialPlacementVariant =>
        RemoteParameters.GetChoice("interstitialPlacementVariant_v2", InterstitialPlacementVariant.OnShreddedAndVideoRejection);

    private static bool IsHeldByTutorialOrBonus =>
        RemoteParameters.GetParameter("_GAME_INTERSTITIALS_AFTER_TUTORIAL", true)
        && (!TutorialManager.IsFinished || ProgressionManager.instance.goldBonusActive);

    private static bool IsHeldByAutoShred =>
        RemoteParameters.GetParameter("_GAME_DISABLE_INTERSTITIALS_ON_AUTOSHRED_V2", true) && GameManager.isAutoShredActive;

    private static bool IsHeldByFirstSession =>
        GameManager.instance.currentSession <= 1
        && RemoteParameters.GetParameter("_GAME_INTERSTITIALS_ON_FIRST_SESSION_DISABLED", false);

    public static bool IsInterstitialAvailableFromGame() =>
        !IsInReviewMode()
        && RemoteParameters.GetParameter("_GAME_INTERSTITIALS_ENABLED", true)
        && !IsHeldByTutorialOrBonus
        && !IsHeldByAutoShred
        && GameManager.instance.interstitialCanBeShowTime
        && GameManager.instance.adsAvailable()
        && !IsHeldByFirstSession;

    /// <summary>
    /// Adds the SDK's readiness to the game's gates; ShowInterstitial itself checks only the gates.
    /// </summary>
    public static bool IsInterstitialAvailable(string placement) =>
        IsInterstitialAvailableFromGame() && Ombrix.IsInterstitialReady(placement);

    public static void ShowInterstitial(string placement, Action? startCallback = null)
    {
        if (!IsInterstitialAvailableFromGame())
            return;

        // With the default of 1, the first request raises the count from 0 to 1 and returns; the
        // second finds 1 < 1 false and goes on. A setting of 0 lets every request through.
        // Requests stopped by the gates above are not counted.
        if (RemoteParameters.GetParameter("_GAME_INTERSTITIAL_EVERY_X_ELEMENTS_ENABLED", true)
            && interstitialTries < RemoteParameters.GetParameter("_GAME_INTERSTITIAL_EVERY_X_ELEMENTS", 1, min: 0))
        {
            interstitialTries++;
            return;
        }

        interstitialTries = 0;
        GameManager.instance.ResetTimeOnInterstitial();
        (lastInterstitialVariant, interstitialStartedCallback) = (placement, startCallback);
        if (RemoteParameters.GetParameter("loadingOnInterstitial", true))
        {
            Panels.overlayLoading.Enable(false);
            var seconds = RemoteParameters.GetParameter("intestitialLodingTime", 2, 0, OutsideNumber.LongestWaitSeconds);
            instance.CallAfter(seconds, ShowInterstitialDelayed);
        }
        else
        {
            ShowInterstitialDelayed();
        }
    }

    /// <summary>Asks for an interstitial because the player turned a video down, if that is one of the moments for it.</summary>
    public static void ShowInterstitialOnVideoRejection()
    {
        if (interstitialPlacementVariant
                is InterstitialPlacementVariant.OnVideoRejection or InterstitialPlacementVariant.OnShreddedAndVideoRejection
            && IsInterstitialAvailable(MenuPlacement))
            ShowInterstitial(MenuPlacement);
    }

    private static void ShowInterstitialDelayed() => Ombrix.ShowInterstitial(lastInterstitialVariant);

    private static void OnInterstitialDisplay()
    {
        MuteSound();
        interstitialStartedCallback?.Invoke();
    }

    private static void OnInterstitialEnd()
    {
        // Runs on a close and on a failure alike, or a failed ad would leave the loading overlay
        // up.
        Panels.overlayLoading.Disable();
        RestoreSound();
    }

    private void StartCachingInterstitialsOnceDue()
    {
        // OnFrame calls this every frame; the flag lets caching start only once.
        if (isInterstitialCacheTurnedOn || !GameManager.instance.Exists() || !GameManager.instance.interstitialCanBeShowTime)
            return;

        isInterstitialCacheTurnedOn = true;
        Ombrix.StartCachingInterstitial();
    }
}
