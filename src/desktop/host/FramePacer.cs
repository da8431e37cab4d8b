namespace Tallowgate.Desktop;

/// <summary>Holds frames to the target rate by sleeping, whether or not the screen's refresh does.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private ulong lastStart = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Sleeps until the next frame is due, and answers the seconds since the last one began.</summary>
    public float AwaitFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);

        // Counting from when the frame was due keeps oversleeping from adding up; a late frame is not made up for.
        due = Math.Max(due, now) + (ulong)(NanosecondsPerSecond / Math.Max(App.TargetFrameRate, 1));
        var previous = lastStart;
        lastStart = SDL_GetTicksNS();
        return (float)((lastStart - previous) / NanosecondsPerSecond);
    }

    /// <summary>Leaves the time until now out of the next frame.</summary>
    public void Restart() => lastStart = SDL_GetTicksNS();
}
