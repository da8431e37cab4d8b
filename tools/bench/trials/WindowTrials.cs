namespace Tallowgate.Bench;

/// <summary>
/// The game's window against the bare one: the same window and context, drawing only the gradient.
/// Frames follow each other without a rest, and each is timed from its input to the end of its swap.
/// </summary>
internal static class WindowTrials
{
    public const string FirstFrameStamp = "first_frame_stamp";

    private const int BareFrames = 2000;
    private const int CrushingFrames = 2400;
    private const int ShopSwipes = 12;

    public static void BareStart()
    {
        using var window = new GameWindow(WindowedGame.Size);
        BareFrame(window)();
        Figure.Print(FirstFrameStamp, Stopwatch.GetTimestamp());
    }

    public static void Start()
    {
        using var save = SavedGame.None();
        using var game = new WindowedGame(save);
        game.Controls.Step();
        Figure.Print(FirstFrameStamp, Stopwatch.GetTimestamp());
    }

    public static void Bare()
    {
        using var window = new GameWindow(WindowedGame.Size);
        var frame = BareFrame(window);
        var times = new List<double>(BareFrames);
        while (times.Count < BareFrames)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Figure.Print("bare_frame_median_ms", times.Median());
        Figure.Print("bare_frame_p99_ms", times.Percentile(99));
        Figure.Print("bare_peak_memory_mb", PeakMemory());
    }

    /// <summary>Nothing is warmed up: timing starts when the intro ends, so every first showing counts.</summary>
    public static void Play()
    {
        using var save = SavedGame.Midway(GameMode.MovingBelt);
        using var game = new WindowedGame(save);
        var player = new Player(game.Controls);
        player.SitThroughIntro();

        var crushing = game.TimeFrames(times => player.Crush(until: () => times.Count >= CrushingFrames));
        Figure.Print("objects_crushed", player.Crushed);
        Figure.Print("frame_median_ms", crushing.Median());
        Figure.Print("frame_p99_ms", crushing.Percentile(99));
        Figure.Print("frame_worst_ms", crushing.Max());

        player.OpenShop();
        var scrolling = game.TimeFrames(_ => player.ScrollShop(ShopSwipes));
        Figure.Print("shop_median_ms", scrolling.Median());
        Figure.Print("shop_p99_ms", scrolling.Percentile(99));
        Figure.Print("peak_memory_mb", PeakMemory());
    }

    private static Action BareFrame(GameWindow window)
    {
        var (painter, gradient) = (new BackgroundPainter(window.Gl), new Gradient(Color.Black, Color.White));
        return () =>
        {
            SDL.SDL3.SDL_PumpEvents();
            painter.Paint(gradient);
            window.Present();
        };
    }

    private static double PeakMemory() => Process.GetCurrentProcess().PeakWorkingSet64 / Figure.Megabyte;
}
