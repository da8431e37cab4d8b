namespace Tallowgate.Device;

/// <summary>
/// A calendar that stands still until it is moved, forward or back. Its timers and its stopwatch count only the time that it
/// is moved forward, and a timer that falls due fires on the thread that moves it, before the move returns.
/// </summary>
public sealed class ManualCalendar(DateTime startUtc) : TimeProvider
{
    private readonly Lock timersLock = new();
    private readonly List<ManualTimer> timers = [];
    private long ticks = startUtc.Ticks;
    private long elapsed;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref elapsed);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref ticks, time.Ticks);
        var now = Interlocked.Add(ref elapsed, Math.Max(0, time.Ticks));
        while (NextDue(now) is { } due)
            due.Callback(due.State);
    }

    /// <summary>
    /// Takes the earliest timer that has fallen due, and sets it for its next period if it has one. It runs at every frame,
    /// so it allocates nothing.
    /// </summary>
    private ManualTimer? NextDue(long now)
    {
        lock (timersLock)
        {
            ManualTimer? due = null;
            foreach (var timer in timers)
            {
                if (timer.DueAt <= now && (due is null || timer.DueAt < due.DueAt))
                    due = timer;
            }

            if (due is null)
                return null;

            if (due.Period > 0)
                due.DueAt += due.Period;
            else
                timers.Remove(due);
            return due;
        }
    }

    private sealed class ManualTimer(ManualCalendar calendar, TimerCallback callback, object? state) : ITimer
    {
        public TimerCallback Callback => callback;

        public object? State => state;

        public long DueAt { get; set; }

        public long Period { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (calendar.timersLock)
            {
                calendar.timers.Remove(this);
                if (dueTime == Timeout.InfiniteTimeSpan)
                    return true;

                (DueAt, Period) = (calendar.GetTimestamp() + dueTime.Ticks,
                    period == Timeout.InfiniteTimeSpan ? 0 : Math.Max(1, period.Ticks));
                calendar.timers.Add(this);
                return true;
            }
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
