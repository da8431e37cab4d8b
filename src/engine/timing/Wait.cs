namespace Tallowgate.Engine;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    private double UntilTime { get; init; }

    private double UntilRealTime { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait NextFrame => default;

    /// <summary>After this frame's late callbacks, before drawing.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal IEnumerator<Wait>? InnerSteps { get; private init; }

    internal bool IsOver => Clock.Time >= UntilTime && Clock.RealTime >= UntilRealTime && Condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new() { UntilTime = Clock.Time + seconds };

    public static Wait RealSeconds(float seconds) => new() { UntilRealTime = Clock.RealTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps to their end, as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { InnerSteps = steps };
}
