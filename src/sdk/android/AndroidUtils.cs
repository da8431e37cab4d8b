/*
 * Answers questions about the device and copies C# dictionaries into Android containers. GetProp
 * and IsHmsOnly ask the native object behind Utils, while the storefront is read from the
 * application id. Both Create methods let NativeFormOf choose how a value crosses over, so support
 * for another type is added there once and serves the two containers.
 */
namespace Tallowgate.Sdk;

/// <summary>What kind of phone this is, and native containers for our maps.</summary>
public static class AndroidUtils
{
    public const string NativeClass = "com.quorvane.corlanandroidnative.Utils";

    private static bool? isHmsOnly;

    /// <summary>The store that this build was made for.</summary>
    public enum Storefront
    {
        GooglePlayStore,
        HuaweiAppGallery,
    }

    internal static INativeObject Utils => Platform.Native.Class(NativeClass).Ask("instance");

    /// <summary>
    /// The device has Huawei's services only, so nothing may be sent to Firebase. Settled at the first question.
    /// </summary>
    public static bool IsHmsOnly() =>
        isHmsOnly ??= Utils.Call<bool>("IsHmsOnly") || PackagedConfiguration.IsOnInAnyCase("FORCE_HMS");

    /// <summary>
    /// The suffix is matched with its case: "game.huawei" gives HuaweiAppGallery, while
    /// "game.Huawei" gives GooglePlayStore, the answer for whatever doesn't match.
    /// </summary>
    public static Storefront GetCurrentStorefront() =>
        Platform.Device.ApplicationId.EndsWith(".huawei", StringComparison.Ordinal)
            ? Storefront.HuaweiAppGallery
            : Storefront.GooglePlayStore;

    public static string GetProp(string key) => Utils.Call<string>("GetAndroidSystemProperty", key);

    public static INativeObject CreateAndroidBundleFromDictionary(IReadOnlyDictionary<string, object> map)
    {
        var bundle = Platform.Native.New("android.os.Bundle");
        foreach (var (key, value) in map)
        {
            // The pattern fails on null, so an entry whose value is null or of a type that
            // NativeFormOf doesn't list is left out without an error.
            if (NativeFormOf(value) is var (put, _))
                bundle.Call(put, key, value);
        }

        return bundle;
    }

    public static INativeObject CreateJavaMapFromDictionary(IReadOnlyDictionary<string, object> map)
    {
        var native = Platform.Native;
        var javaMap = native.New("java.util.HashMap");
        foreach (var (key, value) in map)
        {
            // A HashMap holds objects, so key and value are boxed first: the int 5 goes in as a
            // java.lang.Integer, where the bundle takes it through putInt.
            if (NativeFormOf(value) is var (_, box))
                javaMap.Call("put", native.New("java.lang.String", key), native.New(box, value));
        }

        return javaMap;
    }

    private static (string Put, string Box)? NativeFormOf(object value) => value switch
    {
        string => ("putString", "java.lang.String"),
        bool => ("putBoolean", "java.lang.Boolean"),
        int => ("putInt", "java.lang.Integer"),
        long => ("putLong", "java.lang.Long"),
        float => ("putFloat", "java.lang.Float"),
        double => ("putDouble", "java.lang.Double"),
        _ => null,
    };
}
