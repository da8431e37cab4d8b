namespace Tallowgate.Sdk;

/// <summary>The rules that both mediation providers follow. A subclass supplies its vendor's calls and peculiarities.</summary>
public abstract partial class MediationProvider : SdkComponent, IAdsProvider, IMediationListener
{
    public const string AdSettingsClass = "com.facebook.ads.AdSettings";

    private AdImpressionTracker impressionTracker = null!;

    public AdProviderEvents Events { get; } = new();

    protected bool HasConsent { get; private set; }

    /// <summary>The vendor's name in revenue records and banner clicks.</summary>
    protected abstract string MediationName { get; }

    /// <summary>The vendor's name in analytics.</summary>
    protected virtual string PlatformName => MediationName;

    protected virtual bool ReportsRevenue => true;

    public void SetConsent(bool hasConsent) => HasConsent = hasConsent;

    public void Initialize(string[] ids, bool autoInterstitialCaching)
    {
        EngineLog.Info($"START Init {MediationName}");
        impressionTracker = AddChild<AdImpressionTracker>();
        impressionTracker.Initialize();
        if (HasConsent)
            Platform.Native.Class(AdSettingsClass).Call("setDataProcessingOptions", Array.Empty<string>(), 0, 0);
        StartVendor(ids, autoInterstitialCaching);
        EngineLog.Info($"END Init {MediationName}");
    }

    public void OnImpression(AdImpression impression)
    {
        if (ReportsRevenue)
            impressionTracker.TrackImpression(impression.Data, MediationName, impression.Revenue);

        FirebaseBinding.LogEvent("ad_impression", new Dictionary<string, object>
        {
            ["ad_platform"] = PlatformName,
            ["ad_source"] = impression.Network,
            ["ad_format"] = impression.Format,
            ["ad_unit_name"] = impression.UnitName,
            ["currency"] = impression.Currency,
            ["value"] = impression.Revenue ?? 0d,
        });
    }

    protected abstract void StartVendor(string[] ids, bool autoInterstitialCaching);

    /// <summary>False until the vendor is initialized, and for a format whose id is missing.</summary>
    protected abstract bool CanServe(AdType format);
}
