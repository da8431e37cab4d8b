/*
 * Starts the SDK's parts as the player's consent answers come in. FollowConsents subscribes to the
 * consent service and runs CheckAndInitProviders, which runs again on each status change and once
 * the social SDK is ready. That method must therefore bear repetition: appsFlyer, isFbInitStarted
 * and isFbCcpaSet mark what is already done, while the remaining settings are simply applied
 * again. The analytics answer opens attribution, remote configuration and ads, in that order.
 */
using Pellmoor;
using Pellmoor.Consent;

namespace Tallowgate.Sdk;

// What the player's consents allow. Each part starts once, as soon as the consent that it waits for is answered.
public sealed partial class Ombrix
{
    /// <summary>
    /// Null until analytics consent is first answered; ApplyAnalyticsConsent uses that to recognize
    /// the first answer.
    /// </summary>
    private AppsFlyerProvider? appsFlyer;
    private bool isFbInitStarted;
    private bool isFbCcpaSet;
    private bool reviewPopupShowed;

    /// <summary>The social SDK has finished initializing.</summary>
    public static event Action? FbInitComplete;

    public static IConsentService? ConsentService => Core.GetService<IConsentService>();

    /// <summary>Shows the privacy notice again, and completes when it has closed.</summary>
    public static Task ShowConsent() =>
        ConsentService?.AskForConsentAsync(ConsentType.PrivacyPolicy | ConsentType.Analytics) ?? Task.CompletedTask;

    /// <summary>
    /// A store's reviewers expect to be asked about the advertising identifier, so in review mode they are, once.
    /// </summary>
    public static async void SetReviewMode(bool reviewMode)
    {
        // Returning here leaves reviewPopupShowed unset, so a later call can still show the popup,
        // for instance once the SDK is running.
        if (!reviewMode || Running is not { reviewPopupShowed: false } sdk
            || GetParameter("OMBRIX_SHOW_IDFA_POPUP").ToUpperInvariant() == "FALSE")
            return;

        // Set before the await, so a second call made while the popup is open returns at once.
        sdk.reviewPopupShowed = true;
        try
        {
            // An unanswered or granted consent leads to the question; a denied one is not asked
            // about again.
            if (AnswerTo(ConsentType.AdvertisingIdentifier) != false && ConsentService is { } service)
                await service.AskForConsentAsync(ConsentType.AdvertisingIdentifier);
        }
        catch (Exception exception)
        {
            // Nobody can await an async void method, so an exception that left it would reach no
            // caller.
            EngineLog.Error($"Error while showing popup :: {exception}");
        }
    }

    /// <summary>Granted or denied; null while unanswered.</summary>
    private static bool? AnswerTo(ConsentType type) => ConsentService?.GetConsentStatus(type) switch
    {
        ConsentStatus.Granted => true,
        ConsentStatus.Denied => false,
        _ => null,
    };

    private void FollowConsents()
    {
        // Unsubscribing first keeps a repeated call from handling each change twice.
        IgnoreConsents();
        ConsentService?.ConsentStatusChanged += OnConsentStatusChanged;
        // Answers given before the subscription raise no further event, so they are picked up
        // here.
        CheckAndInitProviders();
    }

    private void IgnoreConsents() => ConsentService?.ConsentStatusChanged -= OnConsentStatusChanged;

    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status) => CheckAndInitProviders();

    private void CheckAndInitProviders()
    {
        // The social SDK's callback may arrive after this object has been destroyed.
        if (IsDestroyed)
            return;

        // The pattern matches both true and false, so a refusal is applied too; null, meaning no
        // answer yet, skips the step.
        if (AnswerTo(ConsentType.Analytics) is { } mayCollect)
            ApplyAnalyticsConsent(mayCollect);
        if (AnswerTo(ConsentType.Profiling) is { } mayProfile)
            FirebaseInAppMessaging?.SetAutomaticDataCollectionEnabled(mayProfile);
        UpdateSocialSdk();
        analyticsTracker.TrackNoTablet();
    }

    /// <summary>Any answer starts attribution, remote configuration and ads. Collection follows every later answer too.</summary>
    private void ApplyAnalyticsConsent(bool granted)
    {
        // Remembered now because appsFlyer is assigned just below, and the second check still
        // needs the earlier state.
        var isFirstAnswer = appsFlyer is null;
        if (isFirstAnswer)
        {
            appsFlyer = AddChild<AppsFlyerProvider>();
            appsFlyer.Initialize(
                PackagedConfiguration.Require("AppsFlyer_appId"), PackagedConfiguration.Require("AppsFlyer_devKey"));
        }

        // Passed on before remote configuration and ads start, and again with each later pass, so
        // a changed answer takes effect.
        FirebaseBinding.SetConsent(granted);
        SetCrashlyticsCollectionEnabled(granted);
        if (isFirstAnswer)
        {
            StartRemoteConfig();
            StartRoutine(WaitBeforeInitAdsProvider(appsFlyer!));
        }
    }

    private void StartRemoteConfig()
    {
        // Initialize reaches the plug-in through the instance that this component stores in
        // OnCreate, so it has to be added first. The handlers are attached before Initialize, so
        // that its success message leads to the first fetch.
        AddChild<FirebaseRemoteConfig>();
        BackFromBackgroundEvent += FirebaseRemoteConfig.FetchFirebaseRemoteConfig;
        FirebaseRemoteConfig.FirebaseRemoteConfigInitializedSuccessfulEvent += FirebaseRemoteConfig.FetchFirebaseRemoteConfig;
        FirebaseRemoteConfig.Initialize();
    }

    private void UpdateSocialSdk()
    {
        var social = Vendors.Linked.Facebook;
        // Before initialization the settings below are skipped; the callback in StartSocialSdk
        // runs CheckAndInitProviders again, which brings control back here to apply them.
        if (!social.IsInitialized)
        {
            StartSocialSdk(social);
            return;
        }

        if (!isFbCcpaSet && AnswerTo(ConsentType.PrivacyPolicy) == true)
        {
            social.SetDataProcessingOptions([]);
            isFbCcpaSet = true;
        }

        // Applied on each pass, unlike the data processing options, so a later change of the
        // answer reaches the social SDK.
        if (AnswerTo(ConsentType.AdvertisingIdentifier) is { } mayTrack)
            social.SetAdvertiserTrackingEnabled(mayTrack);
    }

    private void StartSocialSdk(IFacebookSdk social)
    {
        if (isFbInitStarted)
            return;

        // Set before the id is looked up, so a missing id is logged once and not retried at each
        // consent change. The social SDK then stays off and FbInitComplete is not raised.
        isFbInitStarted = true;
        if (PackagedConfiguration.Require("Facebook_appId") is not { Length: > 0 } appId)
            return;

        var options = new FacebookOptions(
            appId, Cookies: true, Logging: true, Status: true, Xfbml: false, FrictionlessRequests: true, "en_US");
        social.Init(options, () =>
        {
            FbInitComplete?.Invoke();
            CheckAndInitProviders();
        });
    }
}
