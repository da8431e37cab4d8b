namespace Tallowgate.Bench;

/// <summary>
/// Twenty game minutes of crushing on the belt, with no window: how fast they pass, and what stays in the heap.
/// </summary>
internal static class HeadlessTrial
{
    public static void Run()
    {
        using var save = SavedGame.Midway(GameMode.MovingBelt);
        Launcher.Start(save.Options with { IsHeadless = true });
        var player = new Player(new HeadlessHost(save.Calendar));
        player.SitThroughIntro();

        var (began, playing) = (Clock.Time, new Stopwatch());
        foreach (var minutes in (int[])[5, 20])
        {
            playing.Start();
            player.Crush(until: () => Clock.Time - began >= minutes * 60);
            playing.Stop();
            SpinWait.SpinUntil(() => Background.IsIdle);
            Figure.Print($"heap_after_{minutes}_minutes_mb", GC.GetTotalMemory(forceFullCollection: true) / Figure.Megabyte);
        }

        Figure.Print("headless_objects_crushed", player.Crushed);
        Figure.Print("headless_game_seconds", Clock.Time - began);
        Figure.Print("headless_real_seconds", playing.Elapsed.TotalSeconds);
        GameLoop.Stop();
    }
}
