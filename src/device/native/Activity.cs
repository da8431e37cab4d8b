namespace Tallowgate.Device;

/// <summary>The phone's screen that runs the game. It serves as its own package manager, window manager and display.</summary>
internal sealed class Activity(DeviceFacts facts) : NativeStandIn
{
    private const float ScreenInches = 6f;

    public Activity GetPackageManager() => this;

    public Activity GetWindowManager() => this;

    public Activity GetDefaultDisplay() => this;

    public Intent? GetLaunchIntentForPackage(string package) =>
        facts.InstalledApps.Contains(package) ? new Intent(package) : null;

    /// <summary>Whatever its size, the window counts as a phone's screen.</summary>
    public void GetMetrics(DisplayMetrics metrics) => metrics.Xdpi = metrics.Ydpi = Display.Size.Length() / ScreenInches;

    public void StartActivity(Intent intent) => EngineLog.Info($"The desktop has no screen for {intent.Action}.");
}

/// <summary>A request to the phone to open something.</summary>
internal sealed class Intent(string action) : NativeStandIn
{
    public string Action => action;
}

/// <summary>The screen's pixels to the inch.</summary>
internal sealed class DisplayMetrics : NativeStandIn
{
    public float Xdpi { get; set; }

    public float Ydpi { get; set; }
}
