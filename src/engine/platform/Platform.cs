namespace Tallowgate.Engine;

/// <summary>The device around the game. The host fills it in before the engine starts; what it leaves out is absent.</summary>
public static class Platform
{
    public static IHaptics? Haptics { get; set; }

    public static INotifications? Notifications { get; set; }

    /// <summary>Carries every web request. It follows no redirect by itself.</summary>
    public static HttpMessageHandler Network
    {
        get => field ??= new SocketsHttpHandler { AllowAutoRedirect = false };
        set;
    }
}
