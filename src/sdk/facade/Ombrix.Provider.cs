/*
 * Holds back the ads until their preconditions are met, then starts one ad provider.
 * WaitBeforeInitAdsProvider is a coroutine that waits in turn for remote configuration, the end of
 * a frame, a deep link delay in a first session, and conversion data; its last step calls InitAds.
 * That asks ChooseProvider for a provider and its id keys, initializes it, and hands it to the
 * banner and interstitial mechanisms, which must exist by then.
 */
using Pellmoor;
using Pellmoor.Consent;
using static Tallowgate.Sdk.AndroidUtils;

namespace Tallowgate.Sdk;

// Choosing and starting the ad provider.
public sealed partial class Ombrix
{
    private const float DefaultDeepLinkSeconds = 6f;

    /// <summary>The ad provider is about to be chosen. Raised once.</summary>
    public static event Action? InitializationStartEvent;

    /// <summary>The ad provider has been chosen.</summary>
    public static bool InitializationComplete { get; private set; }

    private IEnumerator<Wait> WaitBeforeInitAdsProvider(AppsFlyerProvider attribution)
    {
        // A device with Huawei's services only never fetches, and would wait for good.
        if (PackagedConfiguration.IsOn("initialize_after_remote_config") && !IsHmsOnly())
            yield return Wait.Until(() => FirebaseRemoteConfig.FirebaseConfigFetched);
        yield return Wait.EndOfFrame;

        if (isFirstSession && PackagedConfiguration.IsOn("wait_for_deeplink"))
        {
            yield return Wait.RealSeconds(OutsideNumber.Read("deepling_wait_time", GetLocalParameter("deepling_wait_time"),
                DefaultDeepLinkSeconds, 0f, OutsideNumber.LongestWaitSeconds, NumberOrigin.Packaged));
        }

        if (!attribution.HasConversionData)
            yield return Wait.Until(() => attribution.HasConversionData);
        InitAds();
    }

    private void InitAds()
    {
        // Set before the event, so a handler that reads the flag already finds it true.
        InitializationComplete = true;
        Guard.Run(InitializationStartEvent);

        var tag = GetParameter("ads_mediation");
        var (provider, idKeys) = ChooseProvider(tag);
        // Consent goes in before Initialize, and anything but a plain yes counts as no.
        provider.SetConsent(AnswerTo(ConsentType.PrivacyPolicy) == true);
        SetAdEvents(provider);
        Vendors.Linked.AppsFlyer.SetAdditionalData(new Dictionary<string, string> { ["mediation"] = tag == "" ? "IS" : tag });
        provider.Initialize(
            [.. idKeys.Select(PackagedConfiguration.Require)],
            autoInterstitialCaching: !PackagedConfiguration.IsOn("manual_interstitial_caching"));
        bannerMechanism.AdsProvider = provider;
        interstitialMechanism.AdsProvider = provider;
    }

    /// <summary>
    /// The storefront is tested first, so a Huawei build gets its own service even when the tag is
    /// "MP". The ids are passed on in the order of the keys, so that order matters.
    /// </summary>
    private (IAdsProvider Provider, string[] IdKeys) ChooseProvider(string tag) => (GetCurrentStorefront(), tag) switch
    {
        (Storefront.HuaweiAppGallery, _) => (new HuaweiAdsService(), []),
        (_, "MP") => (AddChild<MoPubProvider>(), ["MoPub_rewarded", "MoPub_interstitial", "MoPub_banner"]),
        _ => (AddChild<IronSourceProvider>(), ["IronSource_id"]),
    };
}
