/*
 * Asks the platform whether given packages are installed; the static question goes through the
 * instance that OnCreate stores, so it answers false until the component has been created.
 */
namespace Tallowgate.Sdk;

/// <summary>Tells which other apps are installed.</summary>
public sealed class WhitelistMechanism : SdkComponent
{
    private static readonly string[] SocialApps =
        ["com.facebook.orca", "com.facebook.mlite", "com.facebook.lite", "com.facebook.katana"];

    private static WhitelistMechanism? instance;

    public static bool IsFbInstalled() => instance is not null && SocialApps.Any(instance.HasApp);

    public bool HasApp(string package) => Platform.Native.HasApp(package);

    protected override void OnCreate() => instance = this;
}
