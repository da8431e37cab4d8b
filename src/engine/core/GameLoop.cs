namespace Tallowgate.Engine;

/// <summary>Starts the engine, runs its frames and stops it. A host calls this and then draws.</summary>
public static class GameLoop
{
    /// <summary>Raised once when the program ends, after the components' quit callbacks.</summary>
    public static event Action? Stopping;

    public static void Start(LaunchOptions options, Action buildScene)
    {
        App.Configure(options);
        EngineLog.Open(Path.Combine(options.DataFolder, "log.txt"));
        Clock.Calendar = options.Calendar;
        Dice.Seed(options.Seed);
        MainThread.Adopt();
        SettingsStore.Open(options.DataFolder);

        var hooks = LoadHookAttribute.FindAll(options.Assemblies);
        foreach (var hook in hooks[LoadPoint.BeforeScene])
            Guard.Run(hook);
        Scene.Load(buildScene);
        foreach (var hook in hooks[LoadPoint.AfterScene])
            Guard.Run(hook);
    }

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public static void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        MainThread.RunPosted();
        PointerDispatcher.Dispatch();

        while (Clock.TakeFixedStep())
        {
            Callbacks.RunFixedStep();
            Physics.Step();
        }

        Physics.ShowBodies();
        Callbacks.RunFrame();
        DelayedCalls.RunDue();
        Routines.Advance();
        Tweens.Advance();
        Callbacks.RunLateFrame();
        ParticleSystem.AdvanceAll();
        Routines.AdvanceAtEndOfFrame();
        Scene.RemoveDestroyed();
    }

    /// <summary>The window was minimised or restored. A paused game is not stepped.</summary>
    public static void SetPaused(bool paused)
    {
        if (App.IsPaused == paused)
            return;

        App.IsPaused = paused;
        Callbacks.Broadcast(component => component.OnPause(paused));
        if (paused)
            SettingsStore.Save();
    }

    public static void SetFocused(bool focused)
    {
        if (!focused)
            Input.CancelPointer();
        Callbacks.Broadcast(component => component.OnFocus(focused));
    }

    public static void Stop()
    {
        Callbacks.Broadcast(static component => component.OnQuit());
        foreach (var handler in Delegate.EnumerateInvocationList(Stopping))
            Guard.Run(handler);
        SettingsStore.Save();
        Physics.Stop();
        MainThread.Release();
        EngineLog.Close();
    }
}
