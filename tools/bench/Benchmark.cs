/*
 * Runs trials in child processes and compares what they report. Bare and game launches come first,
 * in turn, and give two medians. The other trials then run one by one, their figures gathered by
 * name in one dictionary that the ratios draw on. A failed trial throws from RunApart, so no ratio
 * is printed.
 */
namespace Tallowgate.Bench;

/// <summary>Runs every trial, one after another, and prints what each measured and then the figures that have goals.</summary>
internal static class Benchmark
{
    private const int Starts = 5;

    public static void Run()
    {
        // ToList launches the ten processes once; left lazy, each median below would launch them
        // again. The median of five is the third in order: ceil(5 * 50 / 100) - 1 = 2.
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Bare: TimeStart(Trial.BareStart), Game: TimeStart(Trial.Start))).ToList();
        var bareStart = Figure.Print("bare_first_frame_ms", starts.Select(start => start.Bare).Median());
        var gameStart = Figure.Print("first_frame_ms", starts.Select(start => start.Game).Median());

        Dictionary<string, double> measured = [];
        foreach (var trial in (Trial[])[Trial.Bare, Trial.Play, Trial.Rest, Trial.Headless, Trial.Json])
        {
            foreach (var (name, value) in trial.RunApart())
                measured[name] = Figure.Print(name, value);
        }

        var bareFrame = measured["bare_frame_median_ms"];
        Console.WriteLine();
        Figure.Print("frame_median_ratio", measured["frame_median_ms"] / bareFrame);
        Figure.Print("frame_p99_ratio", measured["frame_p99_ms"] / bareFrame);
        Figure.Print("shop_median_ratio", measured["shop_median_ms"] / bareFrame);
        Figure.Print("first_frame_ratio", gameStart / bareStart);
        Figure.Print("memory_ratio", measured["peak_memory_mb"] / measured["bare_peak_memory_mb"]);
        // Above 1, the game outruns real time: 1200 game seconds in 60 real ones give 20.
        Figure.Print("simulation_speed", measured["headless_game_seconds"] / measured["headless_real_seconds"]);
        Figure.Print("idle_bytes_per_frame", measured["idle_bytes"] / measured["idle_frames"]);
        Figure.Print("heap_growth_ratio", measured["heap_after_20_minutes_mb"] / measured["heap_after_5_minutes_mb"]);
        Figure.Print("json_read_ratio", measured["json_read_ms"] / measured["json_standard_read_ms"]);
    }

    /// <summary>All processes read the same monotonic clock, so the time includes the start of the runtime.</summary>
    private static double TimeStart(Trial trial)
    {
        // Taken before the launch, while the child stamps its own first frame, so its shutdown is
        // not counted.
        var launched = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(launched, (long)trial.RunApart()[WindowTrials.FirstFrameStamp]).TotalMilliseconds;
    }
}
