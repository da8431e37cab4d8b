using static Tallowgate.Play.RemoteParameters;
using Pellmoor;

namespace Tallowgate.Play;

// The counters of sessions, seconds and objects by which advertisements are paced.
public sealed partial class GameManager
{
    private const string SessionCountKey = "_game_sessionCount";
    private const string TimeInGameKey = "_game_timeInGame";

    /// <summary>
    /// One key is both the switch, when it reads as a boolean, and the seconds of grace, when it reads as a number.
    /// </summary>
    private const string GraceAfterVideoKey = "_GAME_RESET_INTERSTITIAL_AD_COUNTER_AFTER_VIDEO";

    /// <summary>
    /// The most objects between interstitials, and the largest factor of that count. Together they keep the count within a
    /// whole number, where it would otherwise turn negative and let an interstitial in after every object.
    /// </summary>
    private const int MostObjectsBetweenAds = 100_000;
    private const float LargestObjectCountFactor = 100f;

    public int timeFromLastInterstitial;
    public int timeToShowNoInternet;

    private int maxAmountOfObjectsToShowAd = 15;
    private int amountOfShreddedObjectsToShowInterstitial = 15;
    private int adIteration;
    private bool firstItemShred = true;

    /// <summary>Readable before the manager is created.</summary>
    public static int StoredSessionCount => SaveDataManager.GetInt(SessionCountKey, 0, 0);

    public int currentSession
    {
        get => StoredSessionCount;
        set => SaveDataManager.SetInt(SessionCountKey, value);
    }

    public int timeInGame
    {
        get => SaveDataManager.GetInt(TimeInGameKey, 0, 0);
        set => SaveDataManager.SetInt(TimeInGameKey, value);
    }

    // Seconds and sessions are counted from 0, so a gap or threshold below it would mean nothing that 0 does not.
    public bool interstitialCanBeShowTime =>
        timeFromLastInterstitial >= GetParameter("minInterstitialIntervalInSeconds_v2", 30, min: 0);

    public bool showNoInternet => timeToShowNoInternet >= GetParameter("timeToShowNoInternetInSeconds", 120, min: 0);

    /// <summary>A new player is left in peace at first.</summary>
    public bool adsAvailable()
    {
        if (currentSession >= GetParameter("adsMinSession", 2, min: 0)
            || timeInGame >= GetParameter("adsMinTimeInGameInSeconds_GP", 60, min: 0))
            return true;

        ResetNoInternetCounter();
        return false;
    }

    public void ResetNoInternetCounter() => timeToShowNoInternet = 0;

    public void ResetTimeOnInterstitial() => timeFromLastInterstitial = 0;

    public void StartGameTimer() => CallEvery(1f, CountGameTime, firstAfter: 1f);

    public void CountGameTime()
    {
        timeInGame = Saturating.Add(timeInGame, 1);
        timeFromLastInterstitial = Saturating.Add(timeFromLastInterstitial, 1);
        timeToShowNoInternet = Saturating.Add(timeToShowNoInternet, 1);
    }

    public void SetupAmountOfObjectsToShowAd()
    {
        var key = adIteration switch
        {
            0 => "_GAME_AMOUNT_OF_SHREDDED_TO_SHOW_AD_0_V2",
            1 => "_GAME_AMOUNT_OF_SHREDDED_TO_SHOW_AD_1_V2",
            2 => "_GAME_AMOUNT_OF_SHREDDED_TO_SHOW_AD_2_V2",
            _ => "_GAME_AMOUNT_OF_SHREDDED_TO_SHOW_AD_V2",
        };
        var amount = GetParameter(key, 1, min: 0, max: MostObjectsBetweenAds);
        maxAmountOfObjectsToShowAd = ProgressionManager.instance.upgradeMultipleShred >= 1
            ? (int)(amount * GetParameter("_GAME_MULTIPLE_ITEMS_ADS_MULTIPLICATOR", 1.5f, min: 0f, max: LargestObjectCountFactor))
            : amount;
        adIteration++;
    }

    public void ResetAdCounter(bool afterViewAd) => amountOfShreddedObjectsToShowInterstitial =
        (int)((afterViewAd ? GetParameter("_GAME_VIEW_AD_COUNTER_MULTIPLIER", 2f, min: 0f, max: LargestObjectCountFactor) : 1f)
            * maxAmountOfObjectsToShowAd);

    /// <summary>The counter stops at its lowest rather than wrapping round to a high one that lets an interstitial in.</summary>
    public void ResetAdCounterAfterVideo() =>
        timeFromLastInterstitial = Saturating.Subtract(timeFromLastInterstitial, GetParameter(GraceAfterVideoKey, 20, min: 0));

    /// <summary>The shredder's pacing by objects. The press asks for its interstitials as it pays.</summary>
    public void HandleAfterObjectShredded()
    {
        if (firstItemShred)
            Analytics.OnShred();
        firstItemShred = false;
        amountOfShreddedObjectsToShowInterstitial--;

        var countsObjects = QVSDKWrapper.interstitialPlacementVariant
            is InterstitialPlacementVariant.OnShreddedObjects or InterstitialPlacementVariant.OnShreddedAndVideoRejection;
        var isAvailable = countsObjects && QVSDKWrapper.IsInterstitialAvailable(QVSDKWrapper.MenuPlacement);
        if (!isAvailable || amountOfShreddedObjectsToShowInterstitial > 0)
            return;

        QVSDKWrapper.ShowInterstitial(QVSDKWrapper.MenuPlacement);
        SetupAmountOfObjectsToShowAd();
        ResetAdCounter(afterViewAd: false);
    }

    private void OnVideoWatched()
    {
        if (!GetParameter(GraceAfterVideoKey, true))
            return;

        ResetAdCounter(afterViewAd: true);
        ResetAdCounterAfterVideo();
    }
}
