namespace Tallowgate.Sdk;

/// <summary>The vendors' SDKs that are linked into this build. The host supplies them before the first frame.</summary>
public sealed record Vendors(IIronSourceSdk IronSource, IMoPubSdk MoPub, IAppsFlyerSdk AppsFlyer, IFacebookSdk Facebook)
{
    public static Vendors Linked
    {
        get => field ?? throw new InvalidOperationException("The host has not supplied the vendors' SDKs.");
        set;
    }
}
