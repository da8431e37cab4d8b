namespace Tallowgate.Bench;

/// <summary>What the game costs while nobody plays: on the game screen, and then minimised.</summary>
internal static class RestTrial
{
    private const int IdleFrames = 600;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(3);

    public static void Run()
    {
        using var save = SavedGame.Midway(GameMode.Normal);
        using var game = new WindowedGame(save);
        new Player(game.Controls).SitThroughIntro();
        game.Controls.Wait(3f);
        game.Controls.WaitForOutside(() => Background.IsIdle);

        var before = GC.GetTotalAllocatedBytes(precise: true);
        game.Controls.Step(IdleFrames);
        Figure.Print("idle_bytes", GC.GetTotalAllocatedBytes(precise: true) - before);
        Figure.Print("idle_frames", IdleFrames);

        Xdotool("windowunmap");
        game.Controls.WaitForOutside(() => App.IsPaused);
        var watch = Task.Run(WatchMinimised);
        game.Host.Run();
        watch.Wait();
    }

    private static void WatchMinimised()
    {
        Thread.Sleep(Settling);
        var (frames, used) = (Clock.FrameCount, Environment.CpuUsage.TotalTime);
        Thread.Sleep(Watching);
        Figure.Print("minimised_cpu_percent", (Environment.CpuUsage.TotalTime - used) / Watching * 100);
        Figure.Print("minimised_frames", Clock.FrameCount - frames);
        App.Quit();
        Xdotool("windowmap");
    }

    /// <summary>With no window manager to ask, this does to the window what one would do to minimise or restore it.</summary>
    private static void Xdotool(string command) =>
        Process.Start("xdotool", ["search", "--name", "^Tallowgate$", command]).Dispose();
}
