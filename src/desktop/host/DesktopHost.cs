using System.Globalization;
using Tallowgate.Device;

namespace Tallowgate.Desktop;

/// <summary>
/// Runs the game in a window. <see cref="Run"/> plays it to the end; a tool may call <see cref="Step"/> and <see cref="Draw"/>
/// itself.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly FrameRenderer renderer;
    private readonly AudioOutput audio = new();
    private readonly ControllerRumble rumble = new();
    private readonly DesktopNotifications notifications = new();
    private bool hasDrawn;

    public DesktopHost(GameWindow window, LaunchOptions options, Action? buildScene = null)
    {
        this.window = window;
        events = new WindowEvents(window, rumble, audio);
        (Platform.Haptics, Platform.Notifications, Platform.Browser) = (rumble, notifications, OpenInBrowser);

        // The driver compiles the renderer's shaders on another core while the game is put together.
        renderer = window.Alongside(
            () => new FrameRenderer(window.Gl),
            () => Launcher.Start(
                options with { SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName }, buildScene));
    }

    public void Run()
    {
        var pacer = new FramePacer();
        while (!App.IsQuitRequested)
        {
            if (App.IsPaused)
            {
                SleepWhilePaused();
                pacer.Restart();
            }
            else if (Step(pacer.AwaitFrame()))
            {
                Draw();
            }
        }
    }

    /// <summary>Takes in the window's events and runs one frame of the game, unless they paused it.</summary>
    public bool Step(float seconds)
    {
        events.Pump();
        if (App.IsPaused)
            return false;

        audio.KeepPlaying();

        GameLoop.Step(seconds);
        return true;
    }

    public void Draw()
    {
        renderer.Draw();
        window.Present();
        if (!hasDrawn)
            FinishStarting();
        hasDrawn = true;
    }

    public void Dispose()
    {
        GameLoop.Stop();
        notifications.Dispose();
        audio.Close();
    }

    private static void OpenInBrowser(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            EngineLog.Warning($"No browser opened {page}: {SDL_GetError()}");
    }

    private void SleepWhilePaused()
    {
        audio.Close();
        while (App.IsPaused && !App.IsQuitRequested)
            events.Pump(awaitFirst: true);
        if (!App.IsPaused)
            audio.Open();
    }

    /// <summary>What the first picture need not wait for.</summary>
    private async void FinishStarting()
    {
        audio.Open();
        ControllerRumble.WatchForControllers();
        using var icon = await Task.Run(WindowIcon.Paint);
        window.ShowIcon(icon);
    }
}
