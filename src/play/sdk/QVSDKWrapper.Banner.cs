using Tallowgate.Sdk;

namespace Tallowgate.Play;

// The banner at the bottom of the window.
public sealed partial class QVSDKWrapper
{
    public static bool banerIsActive { get; private set; }

    /// <summary>A refusal is not remembered: the game asks again each time its screen comes in.</summary>
    public static void ShowBanner()
    {
        if (IsInReviewMode() || banerIsActive || !RemoteParameters.GetParameter("_GAME_BANNERS_ENABLED", true)
            || WaitsForTutorial("_GAME_BANNERS_AFTER_TUTORIAL") || !GameManager.instance.adsAvailable())
            return;

        banerIsActive = true;
        Ombrix.ShowBanner();
    }

    public static void HideBanner()
    {
        if (!banerIsActive)
            return;

        banerIsActive = false;
        Ombrix.HideBanner();
    }
}
