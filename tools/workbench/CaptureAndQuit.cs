namespace Tallowgate.Workbench;

/// <summary>Lets a scene settle for a moment, saves its picture and ends the program.</summary>
internal sealed class CaptureAndQuit : Component
{
    private const float SettlingSeconds = 0.75f;

    public required string path;

    protected override void OnFirstFrame() => CallAfter(SettlingSeconds, () =>
    {
        ScreenCapture.Save(path);
        App.Quit();
    });
}
