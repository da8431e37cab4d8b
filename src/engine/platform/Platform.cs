namespace Tallowgate.Engine;

/// <summary>The device around the game. The host fills it in before the engine starts; what it leaves out is absent.</summary>
public static class Platform
{
    public static IHaptics? Haptics { get; set; }

    public static INotifications? Notifications { get; set; }

    /// <summary>Shows a web page outside the game. Game code goes through <see cref="Addresses.Open"/>.</summary>
    public static Action<Uri>? Browser { get; set; }

    public static IFolderLock? FolderLock { get; set; }

    public static IDevice Device { get => field ?? throw Absent(nameof(Device)); set; }

    public static INativeBridge Native { get => field ?? throw Absent(nameof(Native)); set; }

    /// <summary>Carries every web request. It follows no redirect by itself.</summary>
    public static HttpMessageHandler Network
    {
        get => field ??= new SocketsHttpHandler { AllowAutoRedirect = false };
        set;
    }

    private static NativeException Absent(string what) => new($"The host has not supplied Platform.{what}.");
}
