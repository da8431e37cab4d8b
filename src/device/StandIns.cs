using Pellmoor.CrossPromo;

namespace Tallowgate.Device;

/// <summary>
/// Everything that stands in for the phone, the vendors and the publisher's servers. Tests reach them through here.
/// </summary>
public sealed class StandIns
{
    private StandIns(DeviceFacts facts)
    {
        Facts = facts;
        Native = new NativeRegistry(new Activity(facts));
        // Picks up Platform.Network as it stands before Install replaces it with this very object,
        // so construction must come before those assignments.
        Publisher = new PublisherNetwork(facts.PublisherUrl, Platform.Network);
        Ads = new AdNetwork(facts);
        Vendors = new Vendors(
            new IronSourceStandIn(Ads), new MoPubStandIn(Ads), new AppsFlyerStandIn(Analytics), new FacebookStandIn());

        Native.Add(AndroidUtils.NativeClass, new UtilsPlugin(facts));
        Native.Add(PrivacyPolicyView.NativeClass, new PrivacyPopupPlugin());
        Native.Add(FirebaseRemoteConfig.NativeClass, new RemoteConfigPlugin());
        Native.Add(FirebaseBinding.NativeClass, new AnalyticsPlugin(Analytics));
        Native.Add(AndroidFirebaseCrashlyticsService.NativeClass, new CrashPlugin(Analytics));
        Native.Add(AndroidFirebaseMessagingService.NativeClass, new PushPlugin());
        Native.Add(AndroidFirebaseInAppMessagingService.NativeClass, new InAppMessagingPlugin(Analytics));
        Native.Add(MediationProvider.AdSettingsClass, new AdSettingsPlugin());
        Native.Add(HuaweiAdsService.NativeClass, new HuaweiAdsPlugin(Ads));
        Native.Add(Banner.NativeClass, new BannerWebView());
        Native.Add(Interstitial.NativeClass, new FullScreenWebViews());
        Native.Add(Rewarded.NativeClass, new FullScreenWebViews());

        Publisher.Route("/ad-revenue/send-data/", AdRevenueServer.Answer);
        HouseAdServer.AddTo(Publisher);
    }

    /// <summary>
    /// Null until Install has run, despite its type, so reading a member through it earlier throws.
    /// </summary>
    public static StandIns Current { get; private set; } = null!;

    public DeviceFacts Facts { get; }

    public NativeRegistry Native { get; }

    public PublisherNetwork Publisher { get; }

    public AdNetwork Ads { get; }

    public Vendors Vendors { get; }

    private AnalyticsFile Analytics { get; } = new();

    internal static void Install()
    {
        Current = new StandIns(DeviceFacts.Read());
        Platform.Device = Current.Facts;
        Platform.Native = Current.Native;
        Platform.Network = Current.Publisher;
        Vendors.Linked = Current.Vendors;
    }
}
