using Pellmoor;
using Pellmoor.CrossPromo;

namespace Tallowgate.Play;

// The cross-promotion square: where it lives, and how often it shows.
public sealed partial class QVSDKWrapper
{
    private static bool isWrenflyReady;
    private static bool waitForWrenflyToShow;
    private static bool lockWrenflyShow;
    private static int showExecutionCount;
    private static int nextTimeShowAvailable;

    /// <summary>Where the square lives: on the game screen or inside reward popups.</summary>
    public enum WrenflyVariant
    {
        Menu,
        Popup,
    }

    public static WrenflyVariant currentVariant => RemoteParameters.GetChoice("wrenflyVariant", WrenflyVariant.Popup);

    /// <summary>The square has been shown at least once.</summary>
    public static bool isWrenflyShowed { get; private set; }

    private static bool HasWrenflyVideo => isWrenflyReady && instance.wrenflyVideo?.IsVideoReady() == true;

    public static void ShowWrenfly(bool unlockShow, WrenflyVariant variant, bool withoutCount = false)
    {
        if (variant != currentVariant)
            return;

        CancelWrenflyTimers();
        if (nextTimeShowAvailable == 0)
            ResetNextTimeShowWrenflyTime();
        if (!IsWrenflyAllowed(variant))
            return;

        lockWrenflyShow &= !unlockShow;
        if (lockWrenflyShow)
            return;

        waitForWrenflyToShow = !HasWrenflyVideo;
        if (waitForWrenflyToShow || !TakeWrenflyTurn(withoutCount))
            return;

        // 0 keeps the square up. Any other wait is whole seconds, so at least one; one below 0 would hide it at once.
        if (RemoteParameters.GetParameter("wrenflyTimeToHide", 30, min: 0) is not 0 and var seconds)
            instance.CallAfter(seconds, HideWrenflyAndShowAfterTime);
        instance.wrenflyVideo?.ShowAd();
        isWrenflyShowed = true;
    }

    public static void HideWrenfly(bool lockShow, WrenflyVariant variant)
    {
        if (variant != currentVariant)
            return;

        CancelWrenflyTimers();
        if (!IsWrenflyAllowed(variant))
            return;

        lockWrenflyShow |= lockShow;
        waitForWrenflyToShow = false;
        instance.wrenflyVideo?.HideAd();
    }

    private static bool IsWrenflyAllowed(WrenflyVariant variant) =>
        RemoteParameters.GetParameter("_GAME_WRENFLY_ENABLED", true)
        && !WaitsForTutorial("_GAME_WRENFLY_AFTER_TUTORIAL")
        && (variant != WrenflyVariant.Menu
            || PanelsManager.Instance is { currentScreen: PanelsManager.Screen.Game, currentPopup: PanelsManager.Popup.None })
        && GameManager.instance.adsAvailable()
        && !IsInReviewMode();

    /// <summary>Counts a call. The square shows on the first one, and again a drawn number of calls after each show.</summary>
    private static bool TakeWrenflyTurn(bool withoutCount)
    {
        if (!withoutCount)
            showExecutionCount++;
        if (showExecutionCount == 1)
            return true;
        if (showExecutionCount != nextTimeShowAvailable + 1)
            return false;

        ResetNextTimeShowWrenflyTime();
        showExecutionCount = 1;
        return true;
    }

    /// <summary>Calls are counted from 0, so a count below it would mean nothing that 0 does not.</summary>
    private static void ResetNextTimeShowWrenflyTime()
    {
        var (suffix, min, max) = currentVariant == WrenflyVariant.Menu ? ("_0", 2, 4) : ("_1", 0, 0);
        nextTimeShowAvailable = Dice.Range(
            RemoteParameters.GetParameter("wrenflyShowUpEveryCallsMin" + suffix, min, min: 0),
            RemoteParameters.GetParameter("wrenflyShowUpEveryCallsMax" + suffix, max, min: 0));
        showExecutionCount = RemoteParameters.GetParameter("wrenflyShowUpEveryCallsOnStart" + suffix, 0, min: 0);
    }

    private static void CancelWrenflyTimers()
    {
        instance.CancelCalls(nameof(HideWrenflyAndShowAfterTime));
        instance.CancelCalls(nameof(ShowWrenflyAfterTime));
    }

    private static void HideWrenflyAndShowAfterTime()
    {
        HideWrenfly(lockShow: true, WrenflyVariant.Menu);
        instance.CallAfter(RemoteParameters.GetDelay("wrenflyTimeToShowAgain", 60), ShowWrenflyAfterTime);
    }

    private static void ShowWrenflyAfterTime() => ShowWrenfly(unlockShow: true, WrenflyVariant.Menu);

    private static void ShowWrenflyOnceReady()
    {
        isWrenflyReady = isWrenflyReady || Core.GetService<ICrossPromoService>() is { IsInitialized: true };
        if (waitForWrenflyToShow && HasWrenflyVideo)
            ShowWrenfly(unlockShow: false, WrenflyVariant.Menu);
    }
}
