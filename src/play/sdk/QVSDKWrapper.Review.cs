using Pellmoor;

namespace Tallowgate.Play;

// The store: whether it is reviewing this version, and the request for a rating.
public sealed partial class QVSDKWrapper
{
    private const string StorePage = "https://play.google.com/store/apps/details?id=com.brightfold.tallowgate";

    public static bool IsInReviewMode() => RemoteParameters.GetParameter("_GAME_REVIEW_MODE", false);

    /// <summary>A version newer than the one on sale is with the store's reviewers.</summary>
    public static bool IsInReview() =>
        !RemoteParameters.GetParameter("_GAME_DISABLED_REVIEW_ON_ANDROID", true)
        && !RemoteParameters.GetParameter("_GAME_NO_IN_REVIEW", false)
        && Weigh(App.Version) > Weigh(RemoteParameters.GetParameter("ACTUAL_GAME_VERSION", "1.1.5"));

    public static void ShowRateMe()
    {
        if (RemoteParameters.GetParameter("RateMeUseQv", false))
        {
            RateMeOpenStore();
            SaveDataManager.SetBool(ProjectConstants.savePathRateMeActive, false);
        }
        else if (SaveDataManager.GetBool(ProjectConstants.savePathRateMeActive, true))
        {
            PanelsManager.Instance.ShowPopup(PanelsManager.Popup.Rate);
        }
    }

    public static void RateMeOpenStore() => Addresses.Open(RemoteParameters.GetParameter("_GAME_GAME_LINK_GP", StorePage));

    /// <summary>
    /// Each part of a version counts a hundred times the next. Null, which compares false, when a part is no number.
    /// </summary>
    private static double? Weigh(string version) => version.Split('.').Aggregate<string, double?>(
        0, (sum, part) => NumberText.TryParse(part, out int number) ? sum * 100 + number : null);
}
