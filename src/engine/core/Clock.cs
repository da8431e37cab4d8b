namespace Tallowgate.Engine;

/// <summary>Game time, real time and the calendar. Nothing else in the program reads a clock.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 1f / 60f;

    /// <summary>The most game time that one frame may take, so that a stall never becomes a leap.</summary>
    public const float MaxDeltaTime = 0.05f;

    private static float unsimulatedTime;

    public static float TimeScale { get; set; } = 1f;

    /// <summary>Game seconds since the last frame.</summary>
    public static float DeltaTime { get; private set; }

    public static float SmoothDeltaTime { get; private set; } = FixedDeltaTime;

    public static float RealDeltaTime { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>Real seconds since the start, as of this frame.</summary>
    public static double RealTime { get; private set; }

    public static long FrameCount { get; private set; }

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    /// <summary>The calendar, and the timers and stopwatch that count real time beside it.</summary>
    public static TimeProvider Calendar { get; internal set; } = TimeProvider.System;

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    internal static float FixedStepFraction => Math.Clamp(unsimulatedTime / FixedDeltaTime, 0f, 1f);

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        RealDeltaTime = realSeconds;
        RealTime += realSeconds;
        DeltaTime = MathF.Min(realSeconds, MaxDeltaTime) * TimeScale;
        SmoothDeltaTime = float.Lerp(SmoothDeltaTime, DeltaTime, 0.2f);
        Time += DeltaTime;
        unsimulatedTime += DeltaTime;
    }

    internal static bool TakeFixedStep()
    {
        if (unsimulatedTime < FixedDeltaTime)
            return false;

        unsimulatedTime -= FixedDeltaTime;
        return true;
    }
}
