/*
 * Serves interstitial requests from the ad provider or from a held house ad, and reports both
 * through the same four events. ShowInterstitial picks the source from the interval and
 * normalAdsCounter. A house ad is loaded by LoadHouseAd, shown by TryShowHouseAd and torn down by
 * EndHouseAd, after which a new one can be loaded. Until Initialize has read an interval,
 * ShowInterstitial uses no house ads.
 */
using Pellmoor;
using Pellmoor.CrossPromo;

namespace Tallowgate.Sdk;

/// <summary>
/// Decides who fills an interstitial slot. With an interval N above 0 every N-th is a house ad; with 0 a house ad only
/// makes up for missing fill; with none there are no house ads.
/// </summary>
public sealed class InterstitialMechanism : SdkComponent
{
    private const string IntervalKey = "WrenflyInterstitialInterval";
    private const int NoHouseAds = -1;

    private IAdsProvider? adsProvider;
    private IAd? cpInterstitial;
    private bool isHouseAdShowing;
    private int cpInterstitialInterval = NoHouseAds;
    private int normalAdsCounter;
    private string lastPlacement = "";

    public event Action? InterstitialCloseEvent;

    public event Action<string>? InterstitialDisplayEvent;

    public event Action? InterstitialClickEvent;

    public event Action? InterstitialFailEvent;

    public IAdsProvider AdsProvider
    {
        set
        {
            adsProvider = value;
            // The lambda looks the event up when it fires, so listeners that subscribe after the
            // provider is set are heard too.
            value.Events.EndOfAdEvent += () => InterstitialCloseEvent?.Invoke();
            value.Events.InterstitialClickedEvent += OnClicked;
            value.Events.InterstitialDisplayEvent += placement => InterstitialDisplayEvent?.Invoke(placement);
            value.Events.AdFailEvent += () => InterstitialFailEvent?.Invoke();
        }
    }

    public void Initialize()
    {
        ReadInterval();
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent += ReadInterval;
    }

    public void StartCachingInterstitial() => adsProvider?.StartCachingInterstitial();

    public bool IsInterstitialReady(string placement) =>
        adsProvider?.IsInterstitialReady(placement) == true || IsCpInterstitalReady();

    /// <summary>
    /// Asking also loads and keeps an ad when none is held. While a house ad is showing the answer
    /// is false, so it is not shown twice.
    /// </summary>
    public bool IsCpInterstitalReady() => !isHouseAdShowing && (cpInterstitial ??= LoadHouseAd()) is not null;

    public void ShowInterstitial(string placement)
    {
        lastPlacement = placement;
        // The counter holds the provider ads shown since the last house ad. With interval 3, two
        // provider ads take it from 0 to 2, and 2 + 1 >= 3 makes the third slot a house turn. If
        // no house ad can be had, the provider may serve and the turn stays due.
        var isHouseTurn = cpInterstitialInterval >= 1 && Saturating.Add(normalAdsCounter, 1) >= cpInterstitialInterval;
        if (isHouseTurn && TryShowHouseAd())
            return;

        if (adsProvider?.IsInterstitialReady(placement) == true)
        {
            normalAdsCounter = Saturating.Add(normalAdsCounter, 1);
            adsProvider.ShowAdWithLocation(placement);
        }
        else if (cpInterstitialInterval < 0 || !TryShowHouseAd())
        {
            // Put off to the end of the frame, so the caller has left ShowInterstitial before it
            // hears of the failure.
            After(Wait.EndOfFrame, () => InterstitialFailEvent?.Invoke());
        }
    }

    private void ReadInterval()
    {
        var text = Ombrix.GetParameter(IntervalKey);
        // An empty text keeps the interval already in force.
        if (text == "")
            return;

        // A count of ads is never negative: a text below 0, like one that is not a number, means no house ads.
        cpInterstitialInterval = OutsideNumber.Read(IntervalKey, text, NoHouseAds, 0, int.MaxValue);
        // A house turn will come, so its ad is loaded ahead; with 0 it is loaded only when asked
        // for.
        if (cpInterstitialInterval > 0)
            cpInterstitial ??= LoadHouseAd();
    }

    private bool TryShowHouseAd()
    {
        if (!IsCpInterstitalReady())
            return false;

        normalAdsCounter = 0;
        // Set before Show, so that if the ad fails at once, the flag EndHouseAd clears is not set
        // again afterwards.
        isHouseAdShowing = true;
        cpInterstitial!.Show();
        return true;
    }

    private IAd? LoadHouseAd()
    {
        if (HouseAds.Get(AdUnit.Interstitial) is not { } ad)
            return null;

        ad.Clicked += OnClicked;
        ad.Shown += OnHouseAdShown;
        ad.Hidden += OnHouseAdHidden;
        ad.ShowFailed += OnHouseAdFailed;
        return ad;
    }

    private void EndHouseAd(Action? outcome)
    {
        var ad = cpInterstitial!;
        ad.Clicked -= OnClicked;
        ad.Shown -= OnHouseAdShown;
        ad.Hidden -= OnHouseAdHidden;
        ad.ShowFailed -= OnHouseAdFailed;
        ad.Destroy();
        (cpInterstitial, isHouseAdShowing) = (null, false);
        // Comes last, with the old ad gone and the flag cleared, so a handler may ask for the next
        // interstitial straight away.
        outcome?.Invoke();
    }

    private void OnClicked() => InterstitialClickEvent?.Invoke();

    private void OnHouseAdShown() => InterstitialDisplayEvent?.Invoke(lastPlacement);

    private void OnHouseAdHidden() => EndHouseAd(InterstitialCloseEvent);

    private void OnHouseAdFailed() => EndHouseAd(InterstitialFailEvent);
}
