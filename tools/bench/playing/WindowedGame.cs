namespace Tallowgate.Bench;

/// <summary>The real game in its real window, stepped and drawn a sixtieth of a game second at a time.</summary>
internal sealed class WindowedGame : IDisposable
{
    public static readonly (int Width, int Height) Size = (540, 960);

    private readonly GameWindow window = new(Size);
    private List<double>? times;

    public WindowedGame(SavedGame save)
    {
        Host = new DesktopHost(window, save.Options);
        Controls = new HeadlessHost(save.Calendar, RunFrame);
    }

    public DesktopHost Host { get; }

    public HeadlessHost Controls { get; }

    /// <summary>
    /// The milliseconds of each frame of a stretch of play, but for those that a full-screen ad covers, which cost little.
    /// </summary>
    public List<double> TimeFrames(Action<List<double>> play)
    {
        var timed = times = [];
        play(timed);
        times = null;
        return timed;
    }

    public void Dispose()
    {
        Host.Dispose();
        window.Dispose();
    }

    private void RunFrame(float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        if (Host.Step(seconds))
            Host.Draw();
        if (Clock.DeltaTime > 0)
            times?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
