namespace Tallowgate.Engine;

/// <summary>Native calls with typed results.</summary>
public static class NativeCalls
{
    public static T Call<T>(this INativeObject target, string method, params object?[] arguments) =>
        (T)target.Call(method, arguments)!;

    /// <summary>Calls a method that answers with another native object.</summary>
    public static INativeObject Ask(this INativeObject target, string method, params object?[] arguments) =>
        target.Call<INativeObject>(method, arguments);

    public static T Get<T>(this INativeObject target, string field) => (T)target.Get(field)!;

    /// <summary>Whether the package can be launched. A native error counts as no.</summary>
    public static bool HasApp(this INativeBridge native, string package)
    {
        try
        {
            return native.CurrentActivity.Ask("getPackageManager").Call("getLaunchIntentForPackage", package) is not null;
        }
        catch (NativeException)
        {
            return false;
        }
    }
}
